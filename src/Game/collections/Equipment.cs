using System.Numerics;

namespace IdleArcher.Game;

/// <summary>
/// One equipment item: a catalogue row and the player's record of it at once. Named by
/// (<see cref="equipmentType"/>, <see cref="equipmentGrade"/>, <see cref="num"/>). Saved whole.
/// </summary>
public partial class Equipment
{
    public EquipmentType equipmentType;
    public EquipmentGrade equipmentGrade;
    public string equipmentName = "";
    public BigInteger attackPower, attackPowerIncrease;
    public BigInteger bonusAttackPower, bonusAttackPowerIncrease;
    public BigInteger critDamage, critDamageIncrease;
    public BigInteger normalMonsterDamage, normalMonsterDamageIncrease;
    public BigInteger bossMonsterDamage, bossMonsterDamageIncrease;
    public BigInteger skillDamage, skillDamageIncrease;
    public BigInteger BasicAttackPower, BasicBonusAttackPower, BasicCritDamage, BasicNormalMonsterDamage, BasicBossMonsterDamage, BasicSkillDamage;
    public string equipmentImagePath = "";
    public string gradeImagePath = "";
    public string typeImagePath = "";
    public int num;
    public int level;
    public int currentCount;
    public bool isEquipped;

    /// <summary>For the save reader.</summary>
    public Equipment() { }

    /// <summary>A catalogue row; the Basic values start equal to the given stats.</summary>
    public Equipment(EquipmentType type, EquipmentGrade grade, int number, string name,
        BigInteger attackPower, BigInteger attackPowerIncrease, BigInteger bonusAttackPower, BigInteger bonusAttackPowerIncrease,
        BigInteger critDamage, BigInteger critDamageIncrease, BigInteger normalMonsterDamage, BigInteger normalMonsterDamageIncrease,
        BigInteger bossMonsterDamage, BigInteger bossMonsterDamageIncrease, BigInteger skillDamage, BigInteger skillDamageIncrease,
        string equipmentImagePath, string gradeImagePath, string typeImagePath, int level, int currentCount, bool isEquipped)
    {
        equipmentType = type;
        equipmentGrade = grade;
        num = number;
        equipmentName = name;
        this.attackPower = BasicAttackPower = attackPower;
        this.attackPowerIncrease = attackPowerIncrease;
        this.bonusAttackPower = BasicBonusAttackPower = bonusAttackPower;
        this.bonusAttackPowerIncrease = bonusAttackPowerIncrease;
        this.critDamage = BasicCritDamage = critDamage;
        this.critDamageIncrease = critDamageIncrease;
        this.normalMonsterDamage = BasicNormalMonsterDamage = normalMonsterDamage;
        this.normalMonsterDamageIncrease = normalMonsterDamageIncrease;
        this.bossMonsterDamage = BasicBossMonsterDamage = bossMonsterDamage;
        this.bossMonsterDamageIncrease = bossMonsterDamageIncrease;
        this.skillDamage = BasicSkillDamage = skillDamage;
        this.skillDamageIncrease = skillDamageIncrease;
        this.equipmentImagePath = equipmentImagePath;
        this.gradeImagePath = gradeImagePath;
        this.typeImagePath = typeImagePath;
        this.level = level;
        this.currentCount = currentCount;
        this.isEquipped = isEquipped;
    }

    /// <summary>Whether <paramref name="other"/> names the same item.</summary>
    public bool SameKey(Equipment other) =>
        equipmentType == other.equipmentType && equipmentGrade == other.equipmentGrade && num == other.num;

    /// <summary>A detached copy for the save snapshot (every field is a value or an immutable text).</summary>
    public Equipment CloneRecord() => (Equipment)MemberwiseClone();
}
