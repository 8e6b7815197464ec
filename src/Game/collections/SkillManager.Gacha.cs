using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class SkillManager
{
    /// <summary>
    /// The skill gacha's 21 rows, levels 0 to 20, built with the manager (also a copy that later loses to the single
    /// instance) and never changed. The companion gacha uses the same rows.
    /// </summary>
    public readonly List<GachaLevel> gachaLevels = NewGachaTable();

    /// <summary>A new copy of the skill gacha table: required experience, then the percents Common to Exotic.</summary>
    public static List<GachaLevel> NewGachaTable() => new()
    {
        new(0, 0, 100f, 0f, 0f, 0f, 0f, 0f, 0f),
        new(1, 30, 100f, 0f, 0f, 0f, 0f, 0f, 0f),
        new(2, 90, 75f, 25f, 0f, 0f, 0f, 0f, 0f),
        new(3, 240, 47f, 43f, 10f, 0f, 0f, 0f, 0f),
        new(4, 540, 19f, 56f, 23f, 2f, 0f, 0f, 0f),
        new(5, 1080, 20.24f, 45f, 28.7f, 6f, 0.06f, 0f, 0f),
        new(6, 2160, 19.89f, 31f, 37f, 12f, 0.11f, 0f, 0f),
        new(7, 4320, 19.8399f, 22f, 34f, 24f, 0.1601f, 0f, 0f),
        new(8, 7560, 7.6795f, 18f, 29f, 45f, 0.3205f, 0f, 0f),
        new(9, 11880, 7.358f, 10f, 22f, 60f, 0.642f, 0f, 0f),
        new(10, 17280, 9.21f, 9.5f, 10f, 70f, 1.27f, 0.02f, 0f),
        new(11, 23760, 10.0513f, 10.0514f, 11.1682f, 67.0092f, 1.6399f, 0.08f, 0f),
        new(12, 31320, 10.0469f, 9.4887f, 11.1632f, 66.9792f, 2.162f, 0.16f, 0f),
        new(13, 39960, 10.0761f, 9.5163f, 10.6359f, 67.1742f, 2.2775f, 0.32f, 0f),
        new(14, 49680, 10.52f, 9.8027f, 10.7591f, 65.7501f, 2.6097f, 0.5584f, 0f),
        new(15, 60480, 10.6717f, 10.0439f, 11.2994f, 62.7746f, 4.3168f, 0.8931f, 0.0005f),
        new(16, 72360, 10.381f, 9.7704f, 10.9917f, 61.065f, 6.6623f, 1.1196f, 0.01f),
        new(17, 85320, 9.816f, 9.5706f, 11.0429f, 55.2147f, 13.011f, 1.2555f, 0.0893f),
        new(18, 99360, 9.7775f, 9.5331f, 10.9998f, 48.8878f, 18.7819f, 1.8405f, 0.1794f),
        new(19, 108000, 9.2342f, 9.2342f, 11.081f, 43.0928f, 24.938f, 2.2f, 0.2198f),
        new(20, 0, 8.7565f, 8.5064f, 10.633f, 37.5281f, 31.3048f, 3.0023f, 0.2689f),
    };

    /// <summary>One skill grade drawn on the row of the player's skill gacha level.</summary>
    public SkillGrade GetRandomSkillGrade()
    {
        var gm = GameManager.Instance!;
        return (SkillGrade)GachaLevel.Row(gachaLevels, gm.skillGachaLevel).DrawGrade(GachaLevel.Roll(Runtime.Current.Random));
    }

    /// <summary>Skill pulls earn one experience each toward the next skill gacha level.</summary>
    public void AddGachaExperience(int experience)
    {
        var gm = GameManager.Instance!;
        GachaLevel.AddExperience(gachaLevels, ref gm.skillGachaLevel, ref gm.skillExperience, experience);
    }
}
