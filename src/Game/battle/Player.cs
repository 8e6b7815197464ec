using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The hero's stat model (<see cref="GameManager.player"/>): gold-bought stat levels and their prices, the final stats
/// folded from every growth source, and the combat power. It keeps no saved state; levels and bases live in the store.
/// </summary>
public partial class Player : Behaviour
{
    /// <summary>Attack points of an arrow before bonuses.</summary>
    public BigInteger finalAttackPower;
    /// <summary>Maximum health.</summary>
    public BigInteger finalHealth;
    /// <summary>Health restored per regeneration tick.</summary>
    public BigInteger finalHealthRegen;
    /// <summary>Attack-speed points; the hero fires every 100 / points seconds.</summary>
    public int finalAttackSpeed;
    /// <summary>Percent of attack that a critical arrow deals.</summary>
    public BigInteger finalCriticalDamage;
    /// <summary>Per mille.</summary>
    public int finalCriticalChance;
    /// <summary>Per mille chance of a two-arrow volley.</summary>
    public int finalMultiShotChance;
    /// <summary>Per mille chance of a three-arrow volley.</summary>
    public int finalTripleShotChance;
    /// <summary>Percent more arrow damage against ordinary enemies.</summary>
    public BigInteger finalNormalMonsterDamage;
    /// <summary>Percent more arrow damage against bosses.</summary>
    public BigInteger finalBossMonsterDamage;
    /// <summary>Percent; shown and counted in the combat power.</summary>
    public BigInteger finalSkillDamage;
    /// <summary>Percent more gold from kills.</summary>
    public int finalGetGoldIncrease;
    /// <summary>Seconds the hero walks before each fight.</summary>
    public float finalMovingSpeed;
    /// <summary>Percent more companion damage.</summary>
    public int finalCompanionAttakIncrease;
    /// <summary>Percent shorter companion attack interval.</summary>
    public int finalCompanionAttackSpeedIncrease;
    /// <summary>Percent more mastery points from the tile game.</summary>
    public int finalMasterPointIncrease;
    /// <summary>Percent chance to evade an enemy hit.</summary>
    public float finalEvasion;
    /// <summary>Lifesteal percent.</summary>
    public float finalLifesteal;
    /// <summary>Percent shorter skill cooldowns.</summary>
    public float finalSkillCooldown;
    /// <summary>Percent less damage taken.</summary>
    public int finalDamageReduction;
    /// <summary>Percent more skill damage.</summary>
    public int finalSkillDamageIncrease;
    /// <summary>Percent chance of a 150 % skill hit.</summary>
    public int finalSkillCritChance;
    /// <summary>Percent chance that a skill restarts at once when its use ends.</summary>
    public int finalSkillDoubleShotChance;
    /// <summary>Percent chance of a 150 % companion shot.</summary>
    public int finalCompanionCritChance;

    /// <summary>The figure of the last recalculation; 0 before the first.</summary>
    public BigInteger combatPower;

    private GameManager? store;

    /// <summary>The state store this hero reads; resolved once and kept.</summary>
    internal GameManager Store
    {
        get
        {
            if (!IsAlive(store)) store = GameManager.Instance ?? throw new InvalidOperationException("The hero has no state store.");
            return store!;
        }
        set => store = value;
    }
}
