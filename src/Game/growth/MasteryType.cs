namespace IdleArcher.Game;

/// <summary>Effect of a mastery node; tables name it, saves store the number.</summary>
public enum MasteryType
{
    AttackPower = 0, Health = 1, HealthRegen = 2, CriticalHit = 3, NormalMonster = 4, BossMonster = 5, GoldIncrease = 6,
    MovingSpeed = 7, CompanionAttackPower = 8, CompanionAttackSpeed = 9, MasterPointIncrease = 10, TileTouchIncrease = 11,
}
