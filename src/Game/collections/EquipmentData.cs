/*
 * Carries a catalogue row as plain fields, with type, grade and amounts still as text that must be
 * converted before an Equipment can be built from them.
 */
namespace IdleArcher.Game;

/// <summary>One row of the equipment table "JsonData/equipments"; amounts are decimal texts.</summary>
public partial class EquipmentData
{
    public string equipmentType = "";
    public string equipmentGrade = "";
    public int num;
    /// <summary>
    /// "0" parses as a number where an empty text would not.
    /// </summary>
    public string attackPower = "0", attackPowerIncrease = "0";
    public string bonusAttackPower = "0", bonusAttackPowerIncrease = "0";
    public string criticalDamage = "0", criticalDamageIncrease = "0";
    public string normalMonsterDamage = "0", normalMonsterDamageIncrease = "0";
    public string bossMonsterDamage = "0", bossMonsterDamageIncrease = "0";
    public string skillDamage = "0", skillDamageIncrease = "0";
    public int level;
    public int currentCount;
    public bool isEquipped;
    public string equipmentImagePath = "";
    public string equipmentName = "";
}
