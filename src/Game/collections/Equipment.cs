using System.Numerics;
using IdleArcher.Engine;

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

    /// <summary>
    /// A stand-alone owned copy (level 1, one copy, not worn) of another item, as the offline reward hands out; it is
    /// never levelled or rebuilt, so its Basic values stay 0.
    /// </summary>
    public Equipment(Equipment other)
    {
        equipmentType = other.equipmentType;
        equipmentGrade = other.equipmentGrade;
        num = other.num;
        equipmentName = other.equipmentName;
        attackPower = other.attackPower;
        attackPowerIncrease = other.attackPowerIncrease;
        bonusAttackPower = other.bonusAttackPower;
        bonusAttackPowerIncrease = other.bonusAttackPowerIncrease;
        critDamage = other.critDamage;
        critDamageIncrease = other.critDamageIncrease;
        normalMonsterDamage = other.normalMonsterDamage;
        normalMonsterDamageIncrease = other.normalMonsterDamageIncrease;
        bossMonsterDamage = other.bossMonsterDamage;
        bossMonsterDamageIncrease = other.bossMonsterDamageIncrease;
        skillDamage = other.skillDamage;
        skillDamageIncrease = other.skillDamageIncrease;
        equipmentImagePath = other.equipmentImagePath;
        gradeImagePath = other.gradeImagePath;
        typeImagePath = other.typeImagePath;
        level = 1;
        currentCount = 1;
    }

    /// <summary>Copies needed to leave the current level.</summary>
    public int GetRequiredCountForNextLevel() => EquipmentManager.RequiredCount(level);

    /// <summary>Whether the copies held pay for the next level.</summary>
    public bool CanLevelUp() => currentCount >= GetRequiredCountForNextLevel();

    /// <summary>
    /// Spends the copies of one level and rises one level; from level 2 on each stat grows by its increase (the first
    /// copy only makes the item owned). The hero's final stats are recomputed even when the item is not worn, since
    /// owning it adds its possession bonus. Without enough copies nothing changes.
    /// </summary>
    public void LevelUp()
    {
        var required = GetRequiredCountForNextLevel();
        if (currentCount < required) return;
        currentCount -= required;
        level++;
        if (level >= 2) Grow(1);
        GameManager.Instance?.player?.CalculateFinalStats();
    }

    /// <summary>
    /// Rebuilds the six stats from the catalogue values for the current level, after a cloud load set the level: the
    /// same values the level-up road gives (catalogue value + (level − 1) × increase), so a rebuild never adds a level's
    /// growth that was not earned. The caller recomputes the final stats.
    /// </summary>
    public void SetData()
    {
        attackPower = BasicAttackPower;
        bonusAttackPower = BasicBonusAttackPower;
        critDamage = BasicCritDamage;
        normalMonsterDamage = BasicNormalMonsterDamage;
        bossMonsterDamage = BasicBossMonsterDamage;
        skillDamage = BasicSkillDamage;
        Grow(Math.Max(level - 1, 0));
    }

    /// <summary>Adds copies toward the next level; no level-up and no stat change.</summary>
    public void AddCount(int count) => currentCount += count;

    /// <summary>Marks the item worn; only the hero's equip operations call it.</summary>
    public void Equip() => isEquipped = true;

    /// <summary>Marks the item taken off; only the hero's equip operations call it.</summary>
    public void Unequip() => isEquipped = false;

    /// <summary>
    /// Whether the worn list holds an item of this key (this record or a twin of it), and keeps
    /// <see cref="isEquipped"/> equal to the answer.
    /// </summary>
    public bool IsEquipped()
    {
        var gm = GameManager.Instance;
        var worn = false;
        if (gm != null)
            foreach (var item in gm.equippedItems)
                if (item != null && SameKey(item)) { worn = true; break; }
        isEquipped = worn;
        return worn;
    }

    /// <summary>The picture at <paramref name="path"/>; null when there is none (the miss is logged once per path).</summary>
    public static Sprite? LoadImage(string path)
    {
        var sprite = Resources.LoadSprite(path);
        return ResourceStore.IsPlaceholder(sprite) ? null : sprite;
    }

    /// <summary>The picture at <paramref name="path"/>, loaded once per path and shared.</summary>
    public static Sprite? GetSprite(string path) => LoadImage(path);

    /// <summary>Whether <paramref name="other"/> names the same item.</summary>
    public bool SameKey(Equipment other) =>
        equipmentType == other.equipmentType && equipmentGrade == other.equipmentGrade && num == other.num;

    /// <summary>A detached copy for the save snapshot (every field is a value or an immutable text).</summary>
    public Equipment CloneRecord() => (Equipment)MemberwiseClone();

    private void Grow(int times)
    {
        attackPower += times * attackPowerIncrease;
        bonusAttackPower += times * bonusAttackPowerIncrease;
        critDamage += times * critDamageIncrease;
        normalMonsterDamage += times * normalMonsterDamageIncrease;
        bossMonsterDamage += times * bossMonsterDamageIncrease;
        skillDamage += times * skillDamageIncrease;
    }
}
