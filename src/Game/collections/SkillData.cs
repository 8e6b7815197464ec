/*
 * SkillManager.FromRow turns each row into a Skill, parsing the grade name and the amount texts on
 * the way. Starting level and copies come from GameManager.MasterMode, not from the row.
 */
namespace IdleArcher.Game;

/// <summary>The text form of a skill: a row of "JsonData/skills"; amounts are decimal texts.</summary>
public partial class SkillData
{
    public string skillGrade = "";
    public string skillName = "";
    public string skillDescription = "";
    public float cooldown;
    public string attackPercentage = "0";
    public string attackPercentageIncrease = "0";
    public string bonusAttackPower = "0";
    public string bonusAttackPowerIncrease = "0";
    public string skillImagePath = "";
    public string gradeImagePath = "";
    public int num;
    public float useDuration;
    /// <summary>
    /// Seconds from the start of a cast to its hits; it counts inside useDuration, not on top of
    /// it.
    /// </summary>
    public float hitDamageTime;
    public bool totalAttack;
    public int hitCount;
    public float hitCool;
    public int level;
    public int currentCount;
}
