/*
 * Start fills the stat fields with fresh level 1 objects, and Update then adds regeneration to
 * health each frame. Combat callers use TakeDamage, which lowers the same health value, and the
 * chance methods, which draw a new random number per call. LevelUpStat spends the gold field on
 * whichever Stat it is handed.
 */
using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A self-contained hero-stat component with float stats, its own gold and a level-up rule; the hero's real stats
/// are the big-integer ones of <see cref="Player"/>, which this never touches.
/// </summary>
public sealed class PlayerStat : Behaviour
{
    public const string DiedLine = "Player has died.";
    public const string CriticalLine = "Critical Hit!";
    public const string NoGoldLine = "Not enough gold to level up this stat.";

    public Stat attackPower = new(), attackSpeed = new(), health = new(), healthRegen = new(), criticalDamage = new(),
        criticalChance = new(), multiShotChance = new(), tripleShotChance = new();
    public int gold;

    protected override void Start() => InitializeStats();

    protected override void Update() => RegenerateHealth();

    /// <summary>
    /// Replaces the Stat objects, so levels return to 1 and a reference taken earlier no longer
    /// points at the hero's stat; gold is kept.
    /// </summary>
    public void InitializeStats()
    {
        attackPower = Make("Attack Power", 10f, 2f);
        attackSpeed = Make("Attack Speed", 1f, 0.1f);
        health = Make("Health", 100f, 10f);
        healthRegen = Make("Health Regen", 1f, 0.1f);
        criticalDamage = Make("Critical Damage", 1.5f, 0.1f);
        criticalChance = Make("Critical Chance", 0.1f, 0.01f);
        multiShotChance = Make("Multi Shot Chance", 0.05f, 0.01f);
        tripleShotChance = Make("Triple Shot Chance", 0.01f, 0.01f);
    }

    /// <summary>The health's base value is the current health; it regenerates without a ceiling.</summary>
    public void RegenerateHealth() => health.baseValue += Time.deltaTime * healthRegen.CurrentValue;

    public void TakeDamage(float damage)
    {
        health.baseValue -= damage;
        // Exactly zero counts as dead, and health may go below zero because nothing clamps it.
        if (health.baseValue <= 0f) Die();
    }

    public void Die() => Debug.Log(DiedLine);

    public float CalculateDamage()
    {
        var damage = attackPower.CurrentValue;
        // With a critical chance of 0.1, a roll of 0.05 is critical: attack power 10 times
        // critical damage 1.5 gives 15.
        if (Runtime.Current.Random.value < criticalChance.CurrentValue)
        {
            Debug.Log(CriticalLine);
            return damage * criticalDamage.CurrentValue;
        }
        return damage;
    }

    public bool CanMultiShot() => Runtime.Current.Random.value < multiShotChance.CurrentValue;

    public bool CanTripleShot() => Runtime.Current.Random.value < tripleShotChance.CurrentValue;

    public void LevelUpStat(Stat stat)
    {
        // Read once before LevelUp, so the check and the deduction use the same price; gold equal
        // to it is enough.
        var cost = stat.CurrentGoldCost;
        if (gold < cost)
        {
            Debug.Log(NoGoldLine);
            return;
        }
        gold -= cost;
        stat.LevelUp();
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "{0} leveled up to {1}. New value: {2}", stat.statName, stat.level, stat.CurrentValue));
    }

    private static Stat Make(string name, float baseValue, float valuePerLevel) => new()
    {
        statName = name, baseValue = baseValue, valuePerLevel = valuePerLevel, level = 1, baseGoldCost = 100, goldCostPerLevel = 50,
    };
}
