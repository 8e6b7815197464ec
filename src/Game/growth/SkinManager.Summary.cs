/*
 * Collects the skin and hero state of a run into nested dictionaries for the headless summary.
 * Both methods read from the GameManager they are given; Summary also asks the scene for the skin
 * and slate managers and does without either if it is absent. The keys are the same in every case,
 * so a reader meets a null or a zero, not a missing entry.
 */
namespace IdleArcher.Game;

public partial class SkinManager
{
    /// <summary>The headless summary's "skins" block: the worn skin, the items, the hero's look, every row, the skill counts.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var manager = SceneLookup<SkinManager>.Current;
        // Without a slate manager "points" and "active" are null, which keeps "not known" apart
        // from a real count of 0.
        var slates = SceneLookup<SlateManager>.Current;
        var rows = new List<Dictionary<string, object?>>(gm.playerSkin.Count);
        foreach (var row in gm.playerSkin)
            rows.Add(new Dictionary<string, object?>
            {
                ["id"] = row.id,
                ["owned"] = row.owned,
                ["level"] = row.level,
                ["exp"] = row.exp,
                ["points"] = slates?.GetCurrentAvailablePoints(row.id),
                ["active"] = slates?.GetActivatedNodeCount(row.id),
            });
        return new Dictionary<string, object?>
        {
            ["worn"] = gm.currentSkin,
            ["items"] = gm.skinExpWater,
            ["heroLook"] = gm.playerMotion?.SkinRender?.sprite?.Path,
            ["rows"] = rows,
            ["skill"] = new Dictionary<string, int>
            {
                ["uses"] = manager?.skillUses ?? 0,
                ["blows"] = manager?.skillBlows ?? 0,
                ["strikes"] = manager?.skillStrikes ?? 0,
            },
            ["effectsShown"] = manager?.effectsShown ?? new int[EffectCount],
        };
    }

    /// <summary>The headless summary's "hero" block: the final stats the skins feed, big ones as decimal text.</summary>
    public static Dictionary<string, object?> HeroSummary(GameManager gm)
    {
        var hero = gm.player;
        // Attack, health and critical damage go out as text so that no digits are lost in a
        // reader's number type. With no hero each value is null, not "0".
        return new Dictionary<string, object?>
        {
            ["finalAttackPower"] = hero?.finalAttackPower.ToString(),
            ["finalHealth"] = hero?.finalHealth.ToString(),
            ["finalCriticalDamage"] = hero?.finalCriticalDamage.ToString(),
            ["finalGetGoldIncrease"] = hero?.finalGetGoldIncrease,
            ["finalSkillDamageIncrease"] = hero?.finalSkillDamageIncrease,
        };
    }
}
