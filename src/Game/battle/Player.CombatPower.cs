/*
 * Boils the hero's final stats, a few stat levels and the loadout down to one combatPower figure,
 * and totals the possession percentages of what is owned. CalculateCombatPower reads the final
 * fields as they stand, so CalculateFinalStats calls it only after filling them. The Owned helpers
 * have two users, the GetTotalBonus methods and AddPossessionBonuses, so a change in one moves
 * both the totals and the stats themselves.
 */
using System.Numerics;

namespace IdleArcher.Game;

public partial class Player
{
    // Per grade, Common to Exotic: weight per level of an equipped skill, and fixed weight of a slotted rune.
    private static readonly BigInteger[] SkillWeight =
    {
        1_000, 6_000, 100_000, 3_000_000, 150_000_000, 10_000_000_000, 1_000_000_000_000,
    };
    private static readonly BigInteger[] RuneWeight =
    {
        0, 100_000, 1_000_000, 10_000_000, 150_000_000, 10_000_000_000, 1_000_000_000_000,
    };

    /// <summary>
    /// Sums the final stats, a few stat levels and the loadout with fixed weights into <see cref="combatPower"/>, and
    /// lets the store report a change. Runs as the last step of every final-stat recalculation.
    /// </summary>
    public void CalculateCombatPower()
    {
        var gm = Store;
        // Multi and triple shot count from level 2, because RaiseLevel sets their chance to level
        // - 1 and level 1 is therefore worth 0. Evasion and lifesteal lose their fraction before
        // weighting, so 3.9 adds 3,000,000. The BigInteger casts stand on the int operand so that
        // the product cannot wrap.
        var power = finalAttackPower + finalHealth + 5 * finalHealthRegen
            + 100 * (BigInteger)gm.attackSpeedLevel
            + 10_000 * (BigInteger)gm.criticalChanceLevel
            + 1_000 * finalCriticalDamage
            + (gm.multiShotChanceLevel >= 2 ? gm.multiShotChanceLevel : 0)
            + (gm.tripleShotChanceLevel >= 2 ? gm.tripleShotChanceLevel : 0)
            + 100 * finalNormalMonsterDamage
            + 1_000 * finalBossMonsterDamage
            + 1_000 * finalSkillDamage
            + 10_000 * (BigInteger)finalCompanionAttackSpeedIncrease
            + 1_000_000 * (BigInteger)Math.Truncate(finalEvasion)
            + 1_000_000 * (BigInteger)Math.Truncate(finalLifesteal)
            + SkillPart(gm) + CompanionPart(gm) + RunePart(gm);
        // The old figure is saved before the field is overwritten, since CheckCombatPower compares
        // the two.
        var previous = combatPower;
        combatPower = power;
        gm.CheckCombatPower(previous, power);
    }

    /// <summary>Attack possession percentage of the owned equipment, skills and companions, as one figure.</summary>
    public BigInteger GetTotalBonusAttack()
    {
        var gm = Store;
        return OwnedEquipmentBonus(gm, attackSlots: true) + OwnedSkillBonus(gm) + OwnedCompanionBonus(gm);
    }

    /// <summary>Health possession percentage of the owned equipment.</summary>
    public BigInteger GetTotalBonusHealth() => OwnedEquipmentBonus(Store, attackSlots: false);

    /// <summary>
    /// A level above 0 marks an item as owned. The percentage is read from bonusAttackPower for
    /// both groups; the slot type alone decides whether it counts for attack or health.
    /// </summary>
    private static BigInteger OwnedEquipmentBonus(GameManager gm, bool attackSlots)
    {
        var sum = BigInteger.Zero;
        foreach (var item in gm.equipments)
            if (item != null && item.level > 0 && IsAttackSlot(item.equipmentType) == attackSlots) sum += item.bonusAttackPower;
        return sum;
    }

    private static BigInteger OwnedSkillBonus(GameManager gm)
    {
        var sum = BigInteger.Zero;
        foreach (var skill in gm.skills)
            if (skill != null && skill.level > 0) sum += skill.bonusAttackPower;
        return sum;
    }

    private static BigInteger OwnedCompanionBonus(GameManager gm)
    {
        var sum = BigInteger.Zero;
        foreach (var unit in gm.companions)
            if (unit != null && unit.data != null && unit.data.level >= 1) sum += unit.data.bonusAttackPower;
        return sum;
    }

    /// <summary>
    /// Weight is multiplied by level: a Common skill at level 3 adds 3 × 1,000 = 3,000.
    /// </summary>
    private static BigInteger SkillPart(GameManager gm)
    {
        var sum = BigInteger.Zero;
        foreach (var skill in gm.equippedSkills)
            if (skill != null) sum += skill.level * GradeWeight(SkillWeight, (int)skill.skillGrade);
        return sum;
    }

    private static BigInteger CompanionPart(GameManager gm)
    {
        var sum = BigInteger.Zero;
        foreach (var companion in gm.equippedCompanions)
            if (companion != null && companion.num != 0) sum += companion.attackPower;
        return sum;
    }

    private static BigInteger RunePart(GameManager gm)
    {
        var sum = BigInteger.Zero;
        // The smaller of the two counts keeps the index inside the list and leaves out runes
        // beyond the open slots.
        var slots = Math.Min(gm.currentMaxRunes, gm.equippedRunes.Count);
        for (var i = 0; i < slots; i++)
        {
            var rune = gm.equippedRunes[i];
            if (rune != null && rune.id != 0) sum += GradeWeight(RuneWeight, (int)rune.runeGrade);
        }
        return sum;
    }

    /// <summary>
    /// A grade outside the table weighs 0 instead of throwing.
    /// </summary>
    private static BigInteger GradeWeight(BigInteger[] weights, int grade) =>
        grade >= 0 && grade < weights.Length ? weights[grade] : BigInteger.Zero;
}
