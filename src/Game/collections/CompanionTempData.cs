/*
 * Carries a companion's table values as plain fields with defaults, without logic of its own.
 */
namespace IdleArcher.Game;

/// <summary>One row of the companion table "JsonData/companions"; amounts are decimal texts.</summary>
public partial class CompanionTempData
{
    public string companionGrade = "";
    public string companionName = "";
    /// <summary>
    /// Text holds amounts beyond the range of long, and "0" parses as a number where an empty text
    /// would not.
    /// </summary>
    public string attackPower = "0";
    public string attackPowerIncrease = "0";
    public string bonusAttackPower = "0";
    public string bonusAttackPowerIncrease = "0";
    public float attackSpeed;
    public string companionImagePath = "";
    public string gradeImagePath = "";
    public int num;
    public string prefabPath = "";
    public string prefabEffPath = "";
    public int level;
    public int currentCount;
    public int soul1;
    public int soul2;
}
