/*
 * Numbers the effects a slate node can carry in Node.Type; the explicit values keep each number
 * fixed when members are reordered or inserted.
 */
namespace IdleArcher.Game;

/// <summary>Effect of a slate node.</summary>
public enum NodeType
{
    AttackPowerIncrease = 0, HealthIncrease = 1, CritDamageIncrease = 2, GoldAcquisitionIncrease = 3, GoldDropChanceOnKill = 4,
    BallDropChanceOnKill = 5, HitCountIncrease = 6, AdditionalHitDamage = 7, SkillDamageIncrease = 8, SkillCastChanceIncrease = 9,
    SkillCooldownReduction = 10, AllSkillDamage = 11, AllSkillCooldown = 12, CompanionDamage = 13, CompanionASPD = 14,
}
