namespace IdleArcher.Game;

/// <summary>The feature a slotted support rune gives.</summary>
public enum SupportRuneFeature
{
    None = 0, SkillDamageIncrease = 1, SkillCooldownReduction = 2, SkillCritChance = 3, SkillDoubleShotChance = 4,
    CompanionCritChance = 5, Evasion = 6, Lifesteal = 7, DamageReduction = 8, RandomSkill = 9, GoldGain = 10,
}
