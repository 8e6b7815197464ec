using System.Numerics;
using System.Text.Json.Serialization;

namespace IdleArcher.Game;

public partial class Skill
{
    /// <summary>Seconds a cast of the attack-speed skill lasts, without and with its rune.</summary>
    public const float AttackSpeedDuration = 5.5f, AttackSpeedRuneDuration = 20.5f;

    /// <summary>
    /// A copy for the random cast: the table fields, level and copies, but neither the description nor the
    /// first-copy reveal; ready, and without the rune's bonus.
    /// </summary>
    public Skill(Skill other)
        : this(other.skillGrade, other.skillName, "", other.cooldown, other.attackPercentage, other.attackPercentageIncrease,
            other.bonusAttackPower, other.bonusAttackPowerIncrease, other.num, other.useDuration, other.hitDamageTime,
            other.totalAttack, other.hitCount, other.hitCool, other.skillImagePath, other.gradeImagePath, other.level, other.currentCount)
    {
    }

    /// <summary>The skill whose rune lengthens its cast and whose cast grants attack speed instead of hits.</summary>
    [JsonIgnore]
    public bool IsAttackSpeedSkill => skillGrade == SkillGrade.Uncommon && num == 1;

    /// <summary>Copies needed to leave the current level.</summary>
    public int GetRequiredCountForNextLevel() => SkillManager.RequiredCount(level);

    /// <summary>True when the copies held pay for the next level.</summary>
    public bool CanLevelUp() => currentCount >= GetRequiredCountForNextLevel();

    /// <summary>
    /// One level, paid in copies: the first copy only makes the skill owned (and due its reveal); later levels grow
    /// the damage and the possession bonus. The slotted rune's bonus is re-applied and the hero's stats recomputed.
    /// </summary>
    public void LevelUp()
    {
        var required = GetRequiredCountForNextLevel();
        if (currentCount < required) return;
        currentCount -= required;
        if (level == 0)
        {
            level = 1;
            first = true;
        }
        else
        {
            level++;
            attackPercentage += attackPercentageIncrease;
            bonusAttackPower += bonusAttackPowerIncrease;
        }
        finalAttackPercentage = attackPercentage;
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (!IsAttackSpeedSkill)
            foreach (var rune in gm.equippedRunes)
                if (rune != null && rune.runeType == RuneType.Skill && RuneFits(rune)) EquipRune(rune);
        gm.player?.CalculateFinalStats();
    }

    /// <summary>Whether <paramref name="rune"/>'s grade and id name this skill.</summary>
    public bool RuneFits(Rune rune) => (int)rune.runeGrade == (int)skillGrade && rune.id == num;

    /// <summary>The rune's effect: a longer cast for the attack-speed skill, a damage percent for any other.</summary>
    public void EquipRune(Rune rune)
    {
        if (IsAttackSpeedSkill) useDuration = AttackSpeedRuneDuration;
        else finalAttackPercentage = RunePercentage(attackPercentage, rune.value);
    }

    /// <summary>Takes the rune's effect off again.</summary>
    public void UnequipRune()
    {
        if (IsAttackSpeedSkill) useDuration = AttackSpeedDuration;
        else finalAttackPercentage = attackPercentage;
    }

    /// <summary>A damage percent raised by a rune of <paramref name="runeValue"/> percent, the value truncated first.</summary>
    public static BigInteger RunePercentage(BigInteger percent, double runeValue) =>
        percent * new BigInteger(Math.Truncate(runeValue)) / 100;
}
