namespace IdleArcher.Game;

/// <summary>The single manager of runes: loads the rune catalogue and its three lists by kind.</summary>
public partial class RuneManager : Singleton<RuneManager>
{
    public const string TablePath = "JsonData/runes";

    /// <summary>
    /// Replaces <see cref="GameManager.allRunes"/> by the table's rows and rebuilds the kind lists from it; in the
    /// developer start every rune is owned at level 1. A missing table is logged and the lists kept.
    /// </summary>
    public void LoadRunesFromJson()
    {
        StartupTrace.Note(nameof(LoadRunesFromJson));
        var runes = CatalogueTable.LoadRows<RuneData, Rune>(TablePath, "runes", "Runes JSON file not found!", FromRow);
        if (runes == null) return;
        var gm = GameManager.Instance!;
        gm.allRunes = runes;
        foreach (var rune in runes)
        {
            if (!gm.MasterMode) break;
            rune.level = 1;
            rune.currentCount = 1;
            gm.ownedRunes.Add(rune);
        }
        gm.normalRunes = OfType(gm.allRunes, RuneType.Normal);
        gm.skillRunes = OfType(gm.allRunes, RuneType.Skill);
        gm.supportRunes = OfType(gm.allRunes, RuneType.Support);
        CheckTable(gm);
    }

    private static Rune FromRow(RuneData row) =>
        new(row.id, row.name, CatalogueTable.ParseName<RuneType>(row.runeType), CatalogueTable.ParseName<RuneGrade>(row.runeGrade),
            CatalogueTable.ParseName<NormalRuneType>(row.normalRuneType), CatalogueTable.ParseName<SupportRuneFeature>(row.supportRuneFeature),
            row.description, row.value, row.valueIncrease, row.runeImage, row.gradeImage, row.level, row.currentCount);

    private static List<Rune> OfType(List<Rune> all, RuneType type)
    {
        var list = new List<Rune>();
        foreach (var rune in all)
            if (rune.runeType == type) list.Add(rune);
        return list;
    }
}
