using System.Globalization;
using System.Numerics;

namespace IdleArcher.Game;

public partial class Player
{
    public const string AttackPowerKey = "attackPower", HealthKey = "health", HealthRegenKey = "healthRegen",
        AttackSpeedKey = "attackSpeed", CriticalDamageKey = "criticalDamage", CriticalChanceKey = "criticalChance",
        MultiShotChanceKey = "multiShotChance", TripleShotChanceKey = "tripleShotChance";

    /// <summary>The eight gold-bought stats, in the order of the stat panel.</summary>
    public static readonly string[] StatKeys =
    {
        AttackPowerKey, HealthKey, HealthRegenKey, AttackSpeedKey, CriticalDamageKey, CriticalChanceKey,
        MultiShotChanceKey, TripleShotChanceKey,
    };

    private const int Attack = 0, Health = 1, Regen = 2, Speed = 3, CritDamage = 4, CritChance = 5, MultiShot = 6, TripleShot = 7;

    private static readonly BigInteger MultiShotBase = BigInteger.Parse("10100000000", CultureInfo.InvariantCulture);
    private static readonly BigInteger TripleShotBase = BigInteger.Parse("1100000000000000000000", CultureInfo.InvariantCulture);

    // PERF: the stat panel asks for all eight prices every frame. A price is kept with the level it was computed for,
    // so a changed level (a purchase, a load) is noticed by the lookup itself; a compound price one level up is a
    // single further step of its loop instead of the whole loop again.
    private readonly int[] pricedLevel = { int.MinValue, int.MinValue, int.MinValue, int.MinValue, int.MinValue, int.MinValue, int.MinValue, int.MinValue };
    private readonly BigInteger[] price = new BigInteger[8];

    /// <summary>Buys one level of <paramref name="statName"/> when the gold suffices, then recomputes the final stats.</summary>
    public void LevelUpStat(string statName)
    {
        var gm = Store;
        var cost = GetLevelUpCost(statName);
        if (gm.gold < cost) return;
        gm.gold -= cost;
        var stat = StatIndex(statName);
        if (stat < 0) return;
        RaiseLevel(gm, stat);
        CalculateFinalStats();
    }

    /// <summary>Gold price of the next level of <paramref name="statName"/>; 0 for a key that names no stat.</summary>
    public BigInteger GetLevelUpCost(string statName)
    {
        var stat = StatIndex(statName);
        if (stat < 0) return BigInteger.Zero;
        var level = LevelOf(Store, stat);
        if (pricedLevel[stat] != level)
        {
            price[stat] = PriceAt(stat, level, pricedLevel[stat], price[stat]);
            pricedLevel[stat] = level;
        }
        return price[stat];
    }

    /// <summary>The current level of <paramref name="statName"/>; 0 for a key that names no stat.</summary>
    public int GetStatLevel(string statName)
    {
        var stat = StatIndex(statName);
        return stat < 0 ? 0 : LevelOf(Store, stat);
    }

    /// <summary>
    /// Compound price curve: <paramref name="baseCost"/> grown by val1 % per level up to level 50, val2 % up to 200 and
    /// val3 % beyond, truncated after every step. A target level of 1 or less gives the base.
    /// </summary>
    public static BigInteger CalculateLevelUpCost(int targetLevel, BigInteger baseCost, int val1, int val2, int val3) =>
        ContinueCompound(baseCost, 1, targetLevel, val1, val2, val3);

    /// <summary>Stepped price curve: <paramref name="basePrice"/> times bitval / 10 (truncated) for every full <paramref name="bit"/> levels.</summary>
    public static BigInteger CalculateUpgradeCost(BigInteger basePrice, int bit, int bitval, int level)
    {
        var c = basePrice;
        var steps = bit > 0 ? level / bit : 0;
        for (var i = 0; i < steps; i++) c = c * bitval / 10;
        return c;
    }

    /// <summary>The compound price at <paramref name="toLevel"/> given the price <paramref name="c"/> at <paramref name="fromLevel"/>.</summary>
    private static BigInteger ContinueCompound(BigInteger c, int fromLevel, int toLevel, int val1, int val2, int val3)
    {
        for (var i = Math.Max(2, fromLevel + 1); i <= toLevel; i++)
        {
            var p = i <= 50 ? val1 : i <= 200 ? val2 : val3;
            c = c * p / 100;
        }
        return c;
    }

    private static BigInteger PriceAt(int stat, int level, int knownLevel, BigInteger knownPrice)
    {
        switch (stat)
        {
            case Attack:
            case Health:
                return Compound(level, 10, 101, knownLevel, knownPrice);
            case Regen:
                return Compound(level, 15, 101, knownLevel, knownPrice);
            case CritDamage:
                return Compound(level, 20, 102, knownLevel, knownPrice);
            case CritChance:
                return CalculateUpgradeCost(5 * (BigInteger)level + 10, 10, 20, level);
            case Speed:
                return CalculateUpgradeCost(10 * (BigInteger)level + 10, 10, 20, level);
            case MultiShot:
                return CalculateUpgradeCost(MultiShotBase * level, 50, 50, level);
            default:
                return CalculateUpgradeCost(TripleShotBase * level, 50, 50, level);
        }
    }

    private static BigInteger Compound(int level, int baseCost, int lateRate, int knownLevel, BigInteger knownPrice)
    {
        // Continuing from a lower known level applies exactly the steps the full loop would still apply.
        if (knownLevel >= 1 && knownLevel <= level) return ContinueCompound(knownPrice, knownLevel, level, 110, 105, lateRate);
        return ContinueCompound(baseCost, 1, level, 110, 105, lateRate);
    }

    private static int StatIndex(string statName) => statName switch
    {
        AttackPowerKey => Attack,
        HealthKey => Health,
        HealthRegenKey => Regen,
        AttackSpeedKey => Speed,
        CriticalDamageKey => CritDamage,
        CriticalChanceKey => CritChance,
        MultiShotChanceKey => MultiShot,
        TripleShotChanceKey => TripleShot,
        _ => -1,
    };

    private static int LevelOf(GameManager gm, int stat) => stat switch
    {
        Attack => gm.attackPowerLevel,
        Health => gm.healthLevel,
        Regen => gm.healthRegenLevel,
        Speed => gm.attackSpeedLevel,
        CritDamage => gm.criticalDamageLevel,
        CritChance => gm.criticalChanceLevel,
        MultiShot => gm.multiShotChanceLevel,
        _ => gm.tripleShotChanceLevel,
    };

    private static void RaiseLevel(GameManager gm, int stat)
    {
        switch (stat)
        {
            case Attack: gm.baseAttackPower = 10 * (BigInteger)(++gm.attackPowerLevel); break;
            case Health: gm.baseHealth = 10 * (BigInteger)(++gm.healthLevel) + 90; break;
            case Regen: gm.healthRegen = RegenAt(++gm.healthRegenLevel); break;
            case Speed: gm.attackSpeed = ++gm.attackSpeedLevel + 99; break;
            case CritDamage: gm.criticalDamage = ++gm.criticalDamageLevel + 119; break;
            case CritChance: gm.criticalChance = ++gm.criticalChanceLevel; break;
            case MultiShot: gm.multiShotChance = ++gm.multiShotChanceLevel - 1; break;
            default: gm.tripleShotChance = ++gm.tripleShotChanceLevel - 1; break;
        }
    }

    /// <summary>Regeneration at level <paramref name="level"/>: L + L² / 10 + 4, the square taken without wrapping.</summary>
    public static BigInteger RegenAt(int level) => level + (long)level * level / 10 + 4;
}
