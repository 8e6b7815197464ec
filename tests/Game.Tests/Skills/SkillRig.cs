using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Skills;

/// <summary>
/// The actor rig with a skill manager beside it: skills are placed in the store's slots by the test, the stage phase
/// is set by hand, and log lines are kept.
/// </summary>
internal sealed class SkillRig : IDisposable
{
    public readonly ActorRig Actors = new(withDrops: false);
    public readonly SkillManager Skills;
    public readonly List<LogLine> Log = new();

    public SkillRig(int usableSlots = 6)
    {
        Debug.LineLogged += Log.Add;
        Skills = new GameObject("SkillManager").AddComponent<SkillManager>();
        Store.currentMaxSkills = usableSlots;
        Actors.Frames(1);
    }

    public GameManager Store => Actors.Store;
    public PlayerMotion Motion => Actors.Motion;
    public float Now => Time.time;

    /// <summary>A level-1 skill: 1.5 s casts hitting once at 0.3 s, 10 s cooldown, 100 % damage, unless told otherwise.</summary>
    public static Skill Make(SkillGrade grade = SkillGrade.Common, int num = 1, float cooldown = 10f, float useDuration = 1.5f,
        float hitTime = 0.3f, int hitCount = 1, float hitCool = 0.2f, bool totalAttack = false, int percent = 100) =>
        new(grade, grade + " " + num, "", cooldown, percent, 10, 5, 1, num, useDuration, hitTime, totalAttack, hitCount, hitCool,
            ArtPaths.Skill(grade.ToString(), num), ArtPaths.GradeFrame(grade.ToString()), 1, 0);

    public Skill Slot(int slot, Skill skill)
    {
        Store.equippedSkills[slot] = skill;
        return skill;
    }

    /// <summary>An enemy on the field that only skills reach: the loop's count stays 0, so the hero holds its bow.</summary>
    public Enemy Enemy(BigInteger health, float x = 0.6f)
    {
        var enemy = Actors.Spawn(0, health, new System.Numerics.Vector3(x, 1.4f, 0f));
        Actors.Stage.enemyCnt = 0;
        return enemy;
    }

    public void Fight() => Actors.Fight();

    public void Frames(int n) => Actors.Frames(n);

    /// <summary>Runs frames until <paramref name="done"/> holds and returns the game time it first held; fails after <paramref name="seconds"/>.</summary>
    public float TimeWhen(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 30 + 1; i++)
        {
            if (done()) return Now;
            Actors.Frames(1);
        }
        Assert.Fail($"not reached within {seconds} s");
        return 0f;
    }

    public Rune SupportRune(RuneGrade grade, SupportRuneFeature feature) =>
        new(1, "support", RuneType.Support, grade, NormalRuneType.None, feature, "", 1, 0, "", "", 1, 0);

    public void Dispose()
    {
        Debug.LineLogged -= Log.Add;
        Actors.Dispose();
    }
}
