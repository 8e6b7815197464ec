using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The single manager of skins: the built-in skin table bound to the player's skin rows.</summary>
public partial class SkinManager : Singleton<SkinManager>
{
    public const int Orange = 0, Tiger = 1, PirateKing = 2, Soda = 5, Zombi = 6;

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

    /// <summary>
    /// Replaces <see cref="GameManager.skinData"/> by the seven skins, each bound to the <see cref="PlayerSkin"/> row of its
    /// id (a missing row is added, so that every skin has one). Rows and the worn id that no play can reach are put
    /// back in range first, each with a log line.
    /// </summary>
    public void InitializeDefaultSkins()
    {
        StartupTrace.Note(nameof(InitializeDefaultSkins));
        var gm = GameManager.Instance!;
        CheckWornId(gm);
        gm.skinData = new List<Skin>(Table.Length);
        for (var id = 0; id < Table.Length; id++)
        {
            var (name, grade, skillName, skillScript, effects) = Table[id];
            var kinds = new SkinEffect[Skin.Effects];
            var values = new int[Skin.Effects];
            for (var i = 0; i < Skin.Effects; i++) (kinds[i], values[i]) = effects[i];
            AddSkin(CheckedRow(RowFor(gm.playerSkin, id)), name, grade, skillName, skillScript, kinds, values);
        }
        FollowWornSkin(gm);
    }

    /// <summary>Builds one skin record bound to <paramref name="row"/>, its owned-effect sums taken from the row's level, and appends it.</summary>
    public void AddSkin(PlayerSkin row, string name, string grade, string skillName, string skillScript, SkinEffect[] kinds, int[] values)
    {
        var skin = new Skin { playerSkin = row, name = name, grade = grade, skillName = skillName, skillScript = skillScript };
        Array.Copy(kinds, skin.skinEffect, Skin.Effects);
        Array.Copy(values, skin.EffectValue, Skin.Effects);
        skin.CheckOwnedEffect();
        GameManager.Instance!.skinData.Add(skin);
    }

    private static void CheckWornId(GameManager gm)
    {
        if (gm.currentSkin >= 0 && gm.currentSkin < Table.Length) return;
        Debug.LogWarning($"Unknown worn skin {gm.currentSkin}; wearing skin 0");
        gm.currentSkin = 0;
    }

    private static PlayerSkin RowFor(List<PlayerSkin> rows, int id)
    {
        foreach (var row in rows)
            if (row.id == id) return row;
        var added = new PlayerSkin(id, id == 0, 1, 0);
        rows.Add(added);
        return added;
    }

    // A level outside 1-100 or experience outside 0 .. level × 100 - 1 cannot come from play; the row is kept, clamped.
    private static PlayerSkin CheckedRow(PlayerSkin row)
    {
        var level = Math.Clamp(row.level, 1, Skin.MaxLevel);
        if (level != row.level)
        {
            Debug.LogWarning($"Skin {row.id} level {row.level} out of range; set to {level}");
            row.level = level;
        }
        var exp = Math.Clamp(row.exp, 0, level * Skin.ExpPerLevel - 1);
        if (exp != row.exp)
        {
            Debug.LogWarning($"Skin {row.id} experience {row.exp} out of range; set to {exp}");
            row.exp = exp;
        }
        return row;
    }
}
