namespace IdleArcher.Game;

/// <summary>The single manager of skins: the built-in skin table bound to the player's skin rows.</summary>
public partial class SkinManager : Singleton<SkinManager>
{
    private const SkinEffect Atk = SkinEffect.AttackPower, Hp = SkinEffect.Health, Crit = SkinEffect.CriticalHit,
        Gold = SkinEffect.GoldIncrease, Comp = SkinEffect.CompanionAttackPower, Skill = SkinEffect.SkillPower;

    private static readonly (SkinEffect kind, int value)[] PlainEffects =
        { (Hp, 25), (Atk, 25), (Crit, 25), (Atk, 50), (Gold, 25), (Skill, 25), (Comp, 25), (Hp, 50), (Hp, 100), (Atk, 100) };

    private static readonly (string name, string grade, string skillName, string skillScript, (SkinEffect, int)[] effects)[] Table =
    {
        ("Orange", "B", "", "", PlainEffects),
        ("Tiger", "A", "Tiger Claw", "Basic attacks have a 10% chance to deal 5000% attack power as single-target damage.",
            new[] { (Crit, 25), (Crit, 50), (Atk, 25), (Atk, 50), (Gold, 25), (Skill, 25), (Comp, 25), (Atk, 100), (Crit, 100), (Crit, 250) }),
        ("Pirate King", "S", "Departure", "Every 10 seconds, launch a ship each dealing 10000% ATK as 5 bombardments.",
            new[] { (Skill, 25), (Skill, 50), (Atk, 25), (Atk, 50), (Gold, 25), (Skill, 100), (Comp, 25), (Crit, 25), (Skill, 250), (Skill, 500) }),
        ("Gray", "B", "", "", PlainEffects),
        ("Calico", "B", "", "", PlainEffects),
        ("Soda", "A", "", "",
            new[] { (Skill, 25), (Skill, 50), (Atk, 25), (Atk, 50), (Gold, 25), (Skill, 50), (Comp, 25), (Crit, 25), (Skill, 125), (Skill, 250) }),
        ("Zombi", "S", "", "",
            new[] { (Atk, 25), (Atk, 50), (Crit, 25), (Atk, 100), (Gold, 25), (Skill, 25), (Comp, 25), (Gold, 50), (Atk, 250), (Atk, 500) }),
    };

    /// <summary>The worn skin's record (<see cref="GameManager.currentSkin"/>); null before the skins are built.</summary>
    public Skin? CurrentSkin
    {
        get
        {
            var gm = GameManager.Instance;
            if (gm == null) return null;
            foreach (var skin in gm.skinData)
                if (skin.playerSkin.id == gm.currentSkin) return skin;
            return null;
        }
    }

    /// <summary>
    /// Replaces <see cref="GameManager.skinData"/> by the seven skins, each bound to the <see cref="PlayerSkin"/> row of its
    /// id (a missing row is added, so that every skin has one).
    /// </summary>
    public void InitializeDefaultSkins()
    {
        StartupTrace.Note(nameof(InitializeDefaultSkins));
        var gm = GameManager.Instance!;
        var list = new List<Skin>(Table.Length);
        for (var id = 0; id < Table.Length; id++) list.Add(Build(id, RowFor(gm.playerSkin, id)));
        gm.skinData = list;
    }

    private static PlayerSkin RowFor(List<PlayerSkin> rows, int id)
    {
        foreach (var row in rows)
            if (row.id == id) return row;
        var added = new PlayerSkin(id, id == 0, 1, 0);
        rows.Add(added);
        return added;
    }

    private static Skin Build(int id, PlayerSkin row)
    {
        var (name, grade, skillName, skillScript, effects) = Table[id];
        var skin = new Skin { playerSkin = row, name = name, grade = grade, skillName = skillName, skillScript = skillScript };
        for (var i = 0; i < Skin.Effects; i++) (skin.skinEffect[i], skin.EffectValue[i]) = effects[i];
        skin.RecomputeBonuses();
        return skin;
    }
}
