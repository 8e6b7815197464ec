/*
 * Fills a skill row from a cloud JSON object, one CloudFields read per member, each keyed by the
 * member's own name.
 */
using System.Text.Json;

namespace IdleArcher.Game;

public partial class SkillData
{
    /// <summary>
    /// Declared explicitly because the constructor below suppresses the implicit parameterless one,
    /// which object initialisers and plain deserialisation rely on.
    /// </summary>
    public SkillData() { }

    /// <summary>From a parsed cloud record; every key must be present (<see cref="InvalidDataException"/> otherwise).</summary>
    public SkillData(JsonElement record)
    {
        // nameof ties each key to its member, so renaming a member also changes the key looked up
        // in records already stored.
        skillGrade = CloudFields.Text(record, nameof(skillGrade));
        skillName = CloudFields.Text(record, nameof(skillName));
        skillDescription = CloudFields.Text(record, nameof(skillDescription));
        cooldown = CloudFields.Float(record, nameof(cooldown));
        // These four amounts stay text here, while Skill holds them as BigInteger, so digits
        // beyond long or double range survive the read.
        attackPercentage = CloudFields.Text(record, nameof(attackPercentage));
        attackPercentageIncrease = CloudFields.Text(record, nameof(attackPercentageIncrease));
        bonusAttackPower = CloudFields.Text(record, nameof(bonusAttackPower));
        bonusAttackPowerIncrease = CloudFields.Text(record, nameof(bonusAttackPowerIncrease));
        skillImagePath = CloudFields.Text(record, nameof(skillImagePath));
        gradeImagePath = CloudFields.Text(record, nameof(gradeImagePath));
        num = CloudFields.Int(record, nameof(num));
        useDuration = CloudFields.Float(record, nameof(useDuration));
        hitDamageTime = CloudFields.Float(record, nameof(hitDamageTime));
        totalAttack = CloudFields.Bool(record, nameof(totalAttack));
        hitCount = CloudFields.Int(record, nameof(hitCount));
        hitCool = CloudFields.Float(record, nameof(hitCool));
        level = CloudFields.Int(record, nameof(level));
        currentCount = CloudFields.Int(record, nameof(currentCount));
    }
}
