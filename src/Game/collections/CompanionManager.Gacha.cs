using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class CompanionManager
{
    /// <summary>The companion gacha's 21 rows, levels 0 to 20: the skill gacha's rows.</summary>
    public List<GachaLevel> gachaLevels = SkillManager.NewGachaTable();

    /// <summary>Rebuilds <see cref="gachaLevels"/>.</summary>
    public void InitializeGachaLevels() => gachaLevels = SkillManager.NewGachaTable();

    /// <summary>One companion grade drawn on the row of the player's companion gacha level.</summary>
    public CompanionGrade GetRandomCompanionGrade()
    {
        var gm = GameManager.Instance!;
        return (CompanionGrade)GachaLevel.Row(gachaLevels, gm.companionGachaLevel).DrawGrade(GachaLevel.Roll(Runtime.Current.Random));
    }

    /// <summary>Companion pulls earn one experience each toward the next companion gacha level.</summary>
    public void AddGachaExperience(int experience)
    {
        var gm = GameManager.Instance!;
        GachaLevel.AddExperience(gachaLevels, ref gm.companionGachaLevel, ref gm.companionExperience, experience);
    }

    /// <summary>
    /// The units a pull of <paramref name="drawn"/> picks from: that grade's, or when the catalogue has none, the
    /// nearest lower grade's that has some, else the nearest higher one's, so a paid pull always gives a companion.
    /// Empty only when the catalogue is.
    /// </summary>
    public List<Companion> PullPool(CompanionGrade drawn)
    {
        var pool = GetCompanionsByGrade(drawn);
        for (var g = (int)drawn - 1; pool.Count == 0 && g >= 0; g--) pool = GetCompanionsByGrade((CompanionGrade)g);
        for (var g = (int)drawn + 1; pool.Count == 0 && g < GachaLevel.GradeCount; g++) pool = GetCompanionsByGrade((CompanionGrade)g);
        return pool;
    }
}
