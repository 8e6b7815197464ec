/*
 * Pins down what stat levels cost and what buying one changes. Levels are written straight into
 * the store with SetLevel, then prices are read through the player, and purchases go through
 * LevelUpStat. The rigs are built without the battle loop, so no fight changes gold or levels in
 * between. Some prices are compared with fixed digits and others with the static cost functions,
 * which work them out afresh.
 */
using System.Numerics;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

public class StatPriceTests
{
    private static BigInteger Big(string digits) => BigInteger.Parse(digits);

    // Every level at 1 except the one priced.
    [Theory]
    [InlineData("attackPower", 1, "10")]
    [InlineData("health", 1, "10")]
    [InlineData("healthRegen", 1, "15")]
    [InlineData("criticalDamage", 1, "20")]
    [InlineData("criticalChance", 1, "15")]
    [InlineData("attackSpeed", 1, "20")]
    [InlineData("multiShotChance", 1, "10100000000")]
    [InlineData("tripleShotChance", 1, "1100000000000000000000")]
    [InlineData("attackPower", 2, "11")]
    [InlineData("attackPower", 3, "12")]
    [InlineData("attackPower", 10, "19")]
    [InlineData("attackPower", 50, "665")]
    [InlineData("attackPower", 51, "698")]
    [InlineData("attackPower", 200, "988903")]
    [InlineData("attackPower", 201, "998792")]
    [InlineData("health", 200, "988903")]
    [InlineData("healthRegen", 50, "1069")]
    [InlineData("criticalDamage", 50, "1719")]
    [InlineData("criticalDamage", 201, "2629163")]
    [InlineData("criticalChance", 9, "55")]
    [InlineData("criticalChance", 10, "120")]
    [InlineData("criticalChance", 19, "210")]
    [InlineData("criticalChance", 20, "440")]
    [InlineData("attackSpeed", 9, "100")]
    [InlineData("attackSpeed", 10, "220")]
    [InlineData("multiShotChance", 49, "494900000000")]
    [InlineData("multiShotChance", 50, "2525000000000")]
    [InlineData("tripleShotChance", 50, "275000000000000000000000")]
    [InlineData("attack", 1, "0")]
    [InlineData("AttackPower", 1, "0")]
    [InlineData("", 1, "0")]
    public void Price_of_the_next_level(string stat, int level, string expected)
    {
        // attackPower grows by 10 percent up to level 50 (665), by 5 percent up to 200 (665 to
        // 698) and by 1 percent after that (988903 to 998792). The chance and speed stats grow in
        // a line with jumps: criticalChance is 5 × level + 10, doubled at each tenth level, so 9
        // costs 55 and 10 costs 60 × 2 = 120. Keys are case-sensitive and unknown ones cost 0.
        using var rig = new BattleRig(withLoop: false);
        SetLevel(rig.Store, stat, level);
        Assert.Equal(Big(expected), rig.Player.GetLevelUpCost(stat));
    }

    /// <summary>
    /// Targets of 1 and below return the base price. Level 52 is two steps of 5 percent past 665:
    /// 698, then 732 with the fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(1, "10")]
    [InlineData(0, "10")]
    [InlineData(-3, "10")]
    [InlineData(52, "732")]
    public void Compound_curve_edges(int targetLevel, string expected) =>
        Assert.Equal(Big(expected), Player.CalculateLevelUpCost(targetLevel, 10, 110, 105, 101));

    [Fact]
    public void Compound_curve_truncates_after_every_step_not_once_at_the_end()
    {
        // 10 × 1.1^9 rounds to 24, but nine truncated steps give 19.
        Assert.Equal(new BigInteger(19), Player.CalculateLevelUpCost(10, 10, 110, 105, 101));
        // Truncating only once, at the end, would give 23, so the 19 above rules that out as well.
        Assert.NotEqual(new BigInteger(Math.Round(10 * Math.Pow(1.1, 9))), Player.CalculateLevelUpCost(10, 10, 110, 105, 101));
    }

    /// <summary>
    /// GetLevelUpCost must agree with a fresh calculation after each change of level. The repeated
    /// 37 reads an unchanged level, while 5000 to 37 and 12345 to 1 catch a price carried on from a
    /// higher level.
    /// </summary>
    [Fact]
    public void Cached_prices_follow_every_level_change_exactly()
    {
        using var rig = new BattleRig(withLoop: false);
        // Up one at a time across the band edges, then jumps down and up, as a load or a cheat might set them.
        int[] levels = { 1, 2, 3, 49, 50, 51, 52, 199, 200, 201, 202, 5000, 37, 37, 12_345, 1, 300 };
        foreach (var key in new[] { "attackPower", "healthRegen", "criticalDamage" })
        {
            // The stats share the first two growth rates and differ in base price and in the rate
            // past level 200.
            var (baseCost, late) = key switch { "healthRegen" => (15, 101), "criticalDamage" => (20, 102), _ => (10, 101) };
            foreach (var level in levels)
            {
                SetLevel(rig.Store, key, level);
                Assert.Equal(Player.CalculateLevelUpCost(level, baseCost, 110, 105, late), rig.Player.GetLevelUpCost(key));
            }
        }
        foreach (var level in levels)
        {
            SetLevel(rig.Store, "criticalChance", level);
            // criticalChance uses the other formula: at level 37 it is 195 × 2 × 2 × 2 = 1560.
            Assert.Equal(Player.CalculateUpgradeCost(5 * (BigInteger)level + 10, 10, 20, level), rig.Player.GetLevelUpCost("criticalChance"));
        }
    }

    [Fact]
    public void Purchase_with_exact_gold_succeeds_and_one_short_is_refused()
    {
        using var rig = new BattleRig(withLoop: false);
        var gm = rig.Store;
        // One short of the price of 10: level, base, gold and final attack must all stay as they
        // were.
        gm.gold = 9;
        rig.Player.LevelUpStat("attackPower");
        Assert.Equal((1, new BigInteger(10), new BigInteger(9)), (gm.attackPowerLevel, gm.baseAttackPower, gm.gold));
        Assert.Equal(new BigInteger(10), rig.Player.finalAttackPower);

        // Exact gold is enough and drops to zero. The final attack follows without a separate
        // recalculation by the test, and the next price is 11.
        gm.gold = 10;
        rig.Player.LevelUpStat("attackPower");
        Assert.Equal((2, new BigInteger(20), BigInteger.Zero), (gm.attackPowerLevel, gm.baseAttackPower, gm.gold));
        Assert.Equal(new BigInteger(20), rig.Player.finalAttackPower);
        Assert.Equal(new BigInteger(11), rig.Player.GetLevelUpCost("attackPower"));
    }

    [Theory]
    [InlineData("health", 1, 2, "baseHealth", "110")]
    [InlineData("healthRegen", 9, 10, "healthRegen", "24")]
    [InlineData("attackSpeed", 1, 2, "attackSpeed", "101")]
    [InlineData("criticalDamage", 1, 2, "criticalDamage", "121")]
    [InlineData("criticalChance", 1, 2, "criticalChance", "2")]
    [InlineData("multiShotChance", 1, 2, "multiShotChance", "1")]
    [InlineData("tripleShotChance", 1, 2, "tripleShotChance", "1")]
    public void A_purchase_raises_one_level_and_its_base(string stat, int from, int to, string baseField, string expected)
    {
        using var rig = new BattleRig(withLoop: false);
        SetLevel(rig.Store, stat, from);
        // More than any price in the rows above, so only the effect of the purchase is tested.
        rig.Store.gold = BigInteger.Pow(10, 30);
        rig.Player.LevelUpStat(stat);
        Assert.Equal(to, rig.Player.GetStatLevel(stat));
        // The base value is found by field name and compared as text, so one test covers the
        // fields whatever their numeric type. The name must match the field in GameManager
        // exactly.
        var field = typeof(GameManager).GetField(baseField)!.GetValue(rig.Store)!;
        Assert.Equal(expected, field.ToString());
    }

    [Fact]
    public void Regeneration_square_does_not_wrap()
    {
        // The result is level squared / 10 + level + 4. 46341 is the first level whose square,
        // 2147488281, no longer fits an int: 214748828 + 46341 + 4 = 214795173.
        Assert.Equal(new BigInteger(214_795_173), Player.RegenAt(46_341));
        Assert.Equal(new BigInteger(250_050_004), Player.RegenAt(50_000));
    }

    [Fact]
    public void An_unknown_key_costs_nothing_and_changes_nothing()
    {
        using var rig = new BattleRig(withLoop: false);
        rig.Store.gold = 500;
        rig.Store.baseAttackPower = 999; // a recalculation would show up in the final attack
        // An unknown key is priced at 0, which 500 gold covers, so the refusal cannot come from
        // the gold check.
        rig.Player.LevelUpStat("speed");
        Assert.Equal(new BigInteger(500), rig.Store.gold);
        Assert.Equal(new BigInteger(10), rig.Player.finalAttackPower);
        Assert.Equal(0, rig.Player.GetStatLevel("speed"));
    }

    /// <summary>
    /// Writes only the level: base values and final stats stay as they were until something
    /// recalculates them. A key that is not listed is ignored without an error, which the price
    /// test uses for its unknown names.
    /// </summary>
    internal static void SetLevel(GameManager gm, string stat, int level)
    {
        switch (stat)
        {
            case "attackPower": gm.attackPowerLevel = level; break;
            case "health": gm.healthLevel = level; break;
            case "healthRegen": gm.healthRegenLevel = level; break;
            case "attackSpeed": gm.attackSpeedLevel = level; break;
            case "criticalDamage": gm.criticalDamageLevel = level; break;
            case "criticalChance": gm.criticalChanceLevel = level; break;
            case "multiShotChance": gm.multiShotChanceLevel = level; break;
            case "tripleShotChance": gm.tripleShotChanceLevel = level; break;
        }
    }
}
