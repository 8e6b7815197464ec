using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class SkinManager
{
    /// <summary>Experience one skin item gives.</summary>
    public const int ExpPerItem = 100;

    /// <summary>Stands in for the worn skin until the records are built, so the lookup never returns null.</summary>
    private static readonly Skin Placeholder = new() { playerSkin = new PlayerSkin(-1, false, 1, 0), grade = "B" };

    private GameManager? store;

    /// <summary>The worn skin's record; followed every frame and whenever a change of skin or a rebuild needs it at once.</summary>
    public Skin CurrentSkin { get; private set; } = Placeholder;

    /// <summary>
    /// The worn skin's record for any caller (the hero, the monsters, the recomputation): the manager's when there is
    /// one, else looked up in the store; the placeholder when no record matches.
    /// </summary>
    public static Skin Worn(GameManager gm)
    {
        var manager = SceneLookup<SkinManager>.Current;
        return manager != null ? manager.FollowWornSkin(gm) : Find(gm);
    }

    /// <summary>Points <see cref="CurrentSkin"/> at the record of <see cref="GameManager.currentSkin"/>.</summary>
    public Skin FollowWornSkin(GameManager gm)
    {
        var skin = Find(gm);
        if (!ReferenceEquals(skin, CurrentSkin)) CurrentSkin = skin;
        return skin;
    }

    private static Skin Find(GameManager gm)
    {
        var skins = gm.skinData;
        for (var i = 0; i < skins.Count; i++)
            if (skins[i].playerSkin.id == gm.currentSkin) return skins[i];
        return Placeholder;
    }

    /// <summary>
    /// Wears an owned skin: its skill starts a full cooldown from now (also when it was already worn) and the final
    /// stats follow. An unknown or unowned id is refused and logged.
    /// </summary>
    public bool EquipSkin(int id)
    {
        var gm = Store;
        Skin? skin = null;
        foreach (var s in gm.skinData)
            if (s.playerSkin.id == id) skin = s;
        if (skin == null || !skin.playerSkin.owned)
        {
            Debug.LogWarning(skin == null ? $"EquipSkin: no skin {id}" : $"EquipSkin: skin {id} is not owned");
            return false;
        }
        gm.currentSkin = id;
        CurrentSkin = skin;
        skin.lastUsedTime = Time.time;
        skin.state = SkillState.OnCooldown;
        gm.player?.CalculateFinalStats();
        return true;
    }

    /// <summary>
    /// Experience for <paramref name="skin"/>; when the level-up changed its owned-effect sums and the skin is owned, the
    /// final stats are recomputed in the same frame.
    /// </summary>
    public static void GiveExp(GameManager gm, Skin skin, int amount)
    {
        var before = skin.SkinAttackBonus + skin.SkinHealthBonus + skin.SkinCriticalBonus + skin.SkinGoldBonus
            + skin.SkinCompanionBonus + skin.SkinSkillBonus;
        var level = skin.playerSkin.level;
        skin.AddExp(amount);
        if (skin.playerSkin.level == level || !skin.playerSkin.owned) return;
        var after = skin.SkinAttackBonus + skin.SkinHealthBonus + skin.SkinCriticalBonus + skin.SkinGoldBonus
            + skin.SkinCompanionBonus + skin.SkinSkillBonus;
        if (after != before) gm.player?.CalculateFinalStats();
    }

    /// <summary>One kill's experience for the worn skin.</summary>
    public static void AddKillExp(GameManager gm) => GiveExp(gm, Worn(gm), 1);

    /// <summary>Spends one skin item on skin <paramref name="id"/> for 100 experience; refused at level 100 or without items.</summary>
    public bool SpendExpItem(int id)
    {
        var gm = Store;
        if (gm.skinExpWater <= 0) return false;
        foreach (var skin in gm.skinData)
        {
            if (skin.playerSkin.id != id || skin.playerSkin.level >= Skin.MaxLevel) continue;
            gm.skinExpWater--;
            GiveExp(gm, skin, ExpPerItem);
            return true;
        }
        return false;
    }

    /// <summary>The figure of skin <paramref name="id"/>: skin 0 is the plain archer.</summary>
    public static string FigurePath(int id) => id == Orange ? ArtPaths.Hero : ArtPaths.HeroSkin(id);

    /// <summary>The arrow of skin <paramref name="id"/>.</summary>
    public static string ArrowPath(int id) => ArtPaths.SkinArrow(id);

    private GameManager Store => store ??= GameManager.Instance!;
}
