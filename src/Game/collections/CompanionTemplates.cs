using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The built-in templates behind the companion table's template paths. There are no template files: a unit path
/// "Prefabs/Companions/{grade}_{num}" keys that companion's battlefield figure and an effect path
/// "Prefabs/CompanionEffects/{grade}" that grade's attack flash. A path of another form is logged and the
/// companion takes its grade's default.
/// </summary>
public static class CompanionTemplates
{
    public const string UnitFolder = "Prefabs/Companions/";
    public const string EffectFolder = "Prefabs/CompanionEffects/";

    /// <summary>The unit template path of a companion, as the table writes it.</summary>
    public static string UnitPath(CompanionGrade grade, int num) => UnitFolder + grade + "_" + num;

    /// <summary>The effect template path of a grade, as the table writes it.</summary>
    public static string EffectPath(CompanionGrade grade) => EffectFolder + grade;

    /// <summary>The sprite path of the figure that <paramref name="unitPath"/> keys; the grade's figure for an unknown path.</summary>
    public static string FigureSprite(string unitPath, CompanionGrade grade)
    {
        if (unitPath.StartsWith(UnitFolder, StringComparison.Ordinal))
        {
            var name = unitPath[UnitFolder.Length..];
            var cut = name.LastIndexOf('_');
            if (cut > 0 && IsGrade(name[..cut]) && int.TryParse(name[(cut + 1)..], out var num) && num > 0)
                return ArtPaths.CompanionFigure(name[..cut], num);
        }
        Unknown("unit", unitPath, grade);
        return ArtPaths.CompanionFigure(grade.ToString(), 0);
    }

    /// <summary>The sprite path of the flash that <paramref name="effectPath"/> keys; the grade's flash for an unknown path.</summary>
    public static string EffectSprite(string effectPath, CompanionGrade grade)
    {
        if (effectPath.StartsWith(EffectFolder, StringComparison.Ordinal) && IsGrade(effectPath[EffectFolder.Length..]))
            return ArtPaths.CompanionFlash(effectPath[EffectFolder.Length..]);
        Unknown("effect", effectPath, grade);
        return ArtPaths.CompanionFlash(grade.ToString());
    }

    private static bool IsGrade(string name) => Array.IndexOf(ArtPaths.Grades, name) >= 0;

    private static void Unknown(string kind, string path, CompanionGrade grade) =>
        Debug.LogWarning($"No companion {kind} template at \"{path}\"; using the {grade} one.");
}
