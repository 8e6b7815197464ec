namespace IdleArcher.Game;

public partial class PotenManager
{
    public const int MaxPotenLevel = 100, StageCount = 9;

    /// <summary>The level frames by stage (index = stage − 1), one picture per band of ten potential levels.</summary>
    public static readonly string[] LevelBoxSprites = BuildLevelBoxSprites();

    /// <summary>
    /// The highest potential level a slot of total item level <paramref name="totalLevel"/> allows: 5 up to 150, then 5 more
    /// per 100 up to 95 at 1950, and 100 from above 1950 on.
    /// </summary>
    public static int GetMaxEnhancementLevel(int totalLevel)
    {
        for (var i = 0; i < EquipmentManager.levelThresholds.Length; i++)
            if (EquipmentManager.levelThresholds[i] >= totalLevel) return 5 * (i + 1);
        return MaxPotenLevel;
    }

    /// <summary>The diamonds that raising the potential to <paramref name="level"/> costs: 100 per started ten levels; 0 outside 1 to 100.</summary>
    public static int GetEnhancementCost(int level) => level < 1 || level > MaxPotenLevel ? 0 : ((level - 1) / 10 + 1) * 100;

    /// <summary>The band of <paramref name="level"/> that picks its frame: 1 up to level 10, one more per ten levels, at most 9.</summary>
    public static int GetEnhancementStage(int level) => level <= 0 ? 1 : Math.Min((level - 1) / 10 + 1, StageCount);

    /// <summary>The level frame of a potential level.</summary>
    public static string LevelBoxSprite(int level) => LevelBoxSprites[GetEnhancementStage(level) - 1];

    // The grade frames stand in for the bands, the top bands sharing the highest grade's frame.
    private static string[] BuildLevelBoxSprites()
    {
        var paths = new string[StageCount];
        for (var i = 0; i < StageCount; i++) paths[i] = ArtPaths.GradeFrameFolder + ArtPaths.Grades[Math.Min(i, ArtPaths.Grades.Length - 1)];
        return paths;
    }
}
