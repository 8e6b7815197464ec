using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One row of a gacha level table (skill, companion or equipment draws): the experience that leaves the level and the
/// percent of each grade. The grade draw and the experience rule below are the same for the three kinds.
/// </summary>
public sealed class GachaLevel
{
    /// <summary>The top level; its row is never left.</summary>
    public const int LastLevel = 20;
    /// <summary>Common to Exotic: the three kinds number their seven grades alike.</summary>
    public const int GradeCount = 7;

    /// <summary>The level of the row, equal to its index in its table.</summary>
    public readonly int level;
    /// <summary>Experience needed to leave this level; 0 on the last row (and on row 0, which any call leaves).</summary>
    public readonly int requiredExperience;
    /// <summary>Percent per grade, indexed by the grade's number (Common first); they add up to 100.</summary>
    public readonly float[] gradeProbabilities;

    public GachaLevel(int level, int requiredExperience, params float[] gradeProbabilities)
    {
        if (gradeProbabilities.Length != GradeCount)
            throw new ArgumentException($"A gacha level row needs {GradeCount} grade percents.", nameof(gradeProbabilities));
        this.level = level;
        this.requiredExperience = requiredExperience;
        this.gradeProbabilities = gradeProbabilities;
    }

    /// <summary>A roll for <see cref="DrawGrade(float)"/>: uniform from 0 to 100, both ends included.</summary>
    public static float Roll(IRandom random) => random.value * 100f;

    /// <summary>
    /// The grade number that <paramref name="roll"/> lands on: grades are walked Common first with a single-precision
    /// running sum, and the first whose sum reaches the roll wins, so a grade of 0 percent is never drawn. Some rows'
    /// sums end a hair below 100; a roll past the end gives the last grade that can be drawn, the one the top of the
    /// range belongs to.
    /// </summary>
    public int DrawGrade(float roll)
    {
        var sum = 0f;
        var last = 0;
        for (var grade = 0; grade < GradeCount; grade++)
        {
            var percent = gradeProbabilities[grade];
            if (percent > 0f) last = grade;
            sum += percent;
            if (roll <= sum) return grade;
        }
        return last;
    }

    /// <summary>The row for <paramref name="level"/>, kept inside the table.</summary>
    public static GachaLevel Row(List<GachaLevel> table, int level) => table[Math.Clamp(level, 0, table.Count - 1)];

    /// <summary>
    /// Adds experience to a kind's level (nothing is added at the last level), then rises while the experience pays
    /// for leaving the current level; what is left stays toward the next. One call may raise several levels.
    /// </summary>
    public static void AddExperience(List<GachaLevel> table, ref int level, ref int experience, int amount)
    {
        var last = table.Count - 1;
        if (level < last) experience += amount;
        while (level < last && experience >= table[level].requiredExperience)
        {
            experience -= table[level].requiredExperience;
            level++;
            Debug.Log($"Gacha level up! New level: {level}");
        }
    }

    /// <summary>
    /// Keeps the three saved gacha levels within 0 to <see cref="LastLevel"/>, since the draws and the boxes look their
    /// row up by them; a level out of range is logged and set to the nearest end.
    /// </summary>
    public static void ClampSavedLevels(GameManager gm)
    {
        gm.skillGachaLevel = Clamped(gm.skillGachaLevel, "skill");
        gm.companionGachaLevel = Clamped(gm.companionGachaLevel, "companion");
        gm.equipmentGachaLevel = Clamped(gm.equipmentGachaLevel, "equipment");
    }

    /// <summary>The three gacha levels for the run summary.</summary>
    public static Dictionary<string, int> Summary(GameManager gm) => new()
    {
        ["skill"] = gm.skillGachaLevel,
        ["companion"] = gm.companionGachaLevel,
        ["equipment"] = gm.equipmentGachaLevel,
    };

    private static int Clamped(int level, string kind)
    {
        var clamped = Math.Clamp(level, 0, LastLevel);
        if (clamped != level) Debug.LogWarning($"Saved {kind} gacha level {level} is outside 0 to {LastLevel}; using {clamped}.");
        return clamped;
    }
}
