namespace IdleArcher.Game;

/// <summary>The stat a normal rune raises.</summary>
public enum NormalRuneType
{
    None = 0, AttackPower = 1, Health = 2, HealthRegen = 3, CriticalDamage = 4, NormalMonsterDamage = 5,
    BossMonsterDamage = 6, GoldGain = 7, CompanionDamage = 8, Evasion = 9, Lifesteal = 10, SkillCooldown = 11,
}
