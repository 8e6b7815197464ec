using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// The battle actors' calls into neighbouring systems, gathered so each has one place. Calls whose owner has not
/// landed yet are partial methods: they compile to nothing until the owning system implements them in its own
/// partial file of this class (sound effects, the tutorial hook, skill and skin-skill resets).
/// </summary>
public static partial class BattleServices
{
    /// <summary>Credits gold that reached the interface.</summary>
    public static void AddGold(GameManager gm, BigInteger amount) => gm.AddGold(amount);

    /// <summary>Credits pinball balls that reached the interface.</summary>
    public static void AddPinBall(GameManager gm, BigInteger amount) => gm.AddPinBall(amount);

    /// <summary>Credits pin points that reached the interface.</summary>
    public static void AddPinPoint(GameManager gm, BigInteger amount) => gm.AddPinPoint(amount);

    /// <summary>Flips automatic skill casting.</summary>
    public static void ToggleAutoSkill(GameManager gm) => SkillManager.ToggleAutoSkill(gm);

    /// <summary>Plays a sound effect by index (0 a hit, 4 an upgrade).</summary>
    public static void PlaySound(int index) => PlaySoundEffect(index);

    /// <summary>Reports one action of tutorial stage <paramref name="stage"/>, step <paramref name="step"/>.</summary>
    public static void ReportTutorialStep(int stage, int step) => TutorialStep(stage, step);

    /// <summary>Makes an equipped skill ready again with its effect hidden, for the next fight.</summary>
    public static void ResetSkill(Skill skill) => SkillInit(skill);

    /// <summary>Makes the worn skin's skill ready again.</summary>
    public static void ResetSkinSkill(Skin? skin)
    {
        if (skin != null) SkinSkillInit(skin);
    }

    /// <summary>Removes the effect object of a running instant skill.</summary>
    public static void DestroyInstantSkill() => DestroyInstantSkillObject();

    static partial void PlaySoundEffect(int index);
    static partial void TutorialStep(int stage, int step);
    static partial void SkillInit(Skill skill);
    static partial void SkinSkillInit(Skin skin);
    static partial void DestroyInstantSkillObject();
}
