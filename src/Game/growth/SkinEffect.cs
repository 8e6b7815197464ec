namespace IdleArcher.Game;

/// <summary>Kind of a skin's owned effect.</summary>
public enum SkinEffect
{
    AttackPower = 0, Health = 1, CriticalHit = 2, GoldIncrease = 3, CompanionAttackPower = 4, SkillPower = 5,
}
