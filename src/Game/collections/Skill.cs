using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// One skill: its catalogue row and the player's record at once, named by (<see cref="skillGrade"/>, <see cref="num"/>).
/// Saved whole.
/// </summary>
public partial class Skill
{
    public SkillGrade skillGrade;
    public string skillName = "";
    public string skillDescription = "";
    public float cooldown;
    public BigInteger attackPercentage;
    public BigInteger attackPercentageIncrease;
    public BigInteger bonusAttackPower;
    public BigInteger bonusAttackPowerIncrease;
    public int level;
    public int currentCount;
    public int num;
    public bool first;
    public float useDuration;
    public float hitDamageTime;
    public bool totalAttack;
    public int hitCount;
    public float hitCool;
    public SkillState state;
    public float finalCoolTime;
    public string skillImagePath = "";
    public string gradeImagePath = "";
    public BigInteger finalAttackPercentage;

    /// <summary>For the save reader.</summary>
    public Skill() { }

    /// <summary>A catalogue row, ready to cast, with no rune bonus.</summary>
    public Skill(SkillGrade grade, string name, string description, float cooldown,
        BigInteger attackPercentage, BigInteger attackPercentageIncrease, BigInteger bonusAttackPower, BigInteger bonusAttackPowerIncrease,
        int num, float useDuration, float hitDamageTime, bool totalAttack, int hitCount, float hitCool,
        string skillImagePath, string gradeImagePath, int level, int currentCount)
    {
        skillGrade = grade;
        skillName = name;
        skillDescription = description;
        this.cooldown = cooldown;
        this.attackPercentage = attackPercentage;
        this.attackPercentageIncrease = attackPercentageIncrease;
        this.bonusAttackPower = bonusAttackPower;
        this.bonusAttackPowerIncrease = bonusAttackPowerIncrease;
        this.num = num;
        this.useDuration = useDuration;
        this.hitDamageTime = hitDamageTime;
        this.totalAttack = totalAttack;
        this.hitCount = hitCount;
        this.hitCool = hitCool;
        this.skillImagePath = skillImagePath;
        this.gradeImagePath = gradeImagePath;
        this.level = level;
        this.currentCount = currentCount;
        finalAttackPercentage = attackPercentage;
        state = SkillState.Ready;
    }

    /// <summary>Whether <paramref name="other"/> names the same skill.</summary>
    public bool SameKey(Skill other) => skillGrade == other.skillGrade && num == other.num;

    /// <summary>A detached copy for the save snapshot (every field is a value or an immutable text).</summary>
    public Skill CloneRecord() => (Skill)MemberwiseClone();
}
