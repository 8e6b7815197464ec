/*
 * Exercises PlayerStat on a bare runtime: level prices and refusals, starting values,
 * regeneration, death and critical hits. Log lines are part of the expected behaviour, so several
 * tests read them from the runtime alongside the numbers.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

public class PlayerStatTests
{
    private static PlayerStat Make(BareRuntime rig, int gold)
    {
        var stat = new GameObject("Stats").AddComponent<PlayerStat>();
        stat.gold = gold;
        // One frame lets the component start before a test touches its stats.
        rig.RunFrames(1);
        return stat;
    }

    /// <summary>
    /// Attack power costs 100 at level 1 and 50 more per level, so level 3 costs 200 and 500 gold
    /// leaves 300. Having exactly the price is enough, while 149 against 150 changes neither level
    /// nor gold.
    /// </summary>
    [Theory]
    // gold, level before, level after, gold after, refused
    [InlineData(100, 1, 2, 0, false)]
    [InlineData(150, 2, 3, 0, false)]
    [InlineData(149, 2, 2, 149, true)]
    [InlineData(500, 3, 4, 300, false)]
    public void A_level_costs_its_current_price_and_too_little_gold_is_refused(int gold, int level, int levelAfter, int goldAfter, bool refused)
    {
        using var rig = new BareRuntime();
        var stats = Make(rig, gold);
        var attack = stats.attackPower;
        attack.level = level;
        stats.LevelUpStat(attack);
        Assert.Equal(levelAfter, attack.level);
        Assert.Equal(goldAfter, stats.gold);
        var messages = rig.Lines.Select(l => l.Message).ToList();
        if (refused) Assert.Contains(PlayerStat.NoGoldLine, messages);
        else Assert.Contains($"Attack Power leveled up to {levelAfter}. New value: {attack.CurrentValue}", messages);
    }

    [Fact]
    public void Stats_start_at_level_one_with_their_table_values()
    {
        using var rig = new BareRuntime();
        var stats = Make(rig, 0);
        Assert.Equal(100, stats.attackPower.CurrentGoldCost);
        Assert.Equal(10f, stats.attackPower.CurrentValue);
        stats.attackPower.level = 3;
        Assert.Equal(200, stats.attackPower.CurrentGoldCost);
        // Attack starts at 10 and gains 2 per level: 10 + 2 * 2 = 14 at level 3.
        Assert.Equal(14f, stats.attackPower.CurrentValue);
        Assert.Equal(0.1f, stats.criticalChance.CurrentValue);
        Assert.Equal("Triple Shot Chance", stats.tripleShotChance.statName);
    }

    [Fact]
    public void Health_regenerates_without_ceiling_and_a_hit_of_exactly_what_is_left_kills()
    {
        using var rig = new BareRuntime();
        var stats = Make(rig, 0);
        var start = stats.health.baseValue;
        rig.RunFrames(30);
        // Thirty frames are one second, in which about one point of health returns; the margin
        // covers the float sums.
        Assert.InRange(stats.health.baseValue - start, 0.99f, 1.01f);
        // The hit equals the remaining health, so death must come at zero and not only below it.
        stats.TakeDamage(stats.health.baseValue);
        Assert.Equal(0f, stats.health.baseValue);
        Assert.Contains(rig.Lines, l => l.Message == PlayerStat.DiedLine);
    }

    [Fact]
    public void About_one_hit_in_ten_is_critical_for_one_and_a_half_times_the_attack()
    {
        // A fixed seed makes the number of critical hits the same on every run.
        using var rig = new BareRuntime(seed: 3);
        var stats = Make(rig, 0);
        var hits = Enumerable.Range(0, 2000).Select(_ => stats.CalculateDamage()).ToList();
        Assert.All(hits, h => Assert.True(h == 10f || h == 15f));
        // A chance of 0.1 over 2000 hits gives 200 on average; the range allows 60 either way.
        Assert.InRange(hits.Count(h => h == 15f), 140, 260);
        // Each critical hit writes its line once, so both counts must match.
        Assert.Equal(hits.Count(h => h == 15f), rig.Lines.Count(l => l.Message == PlayerStat.CriticalLine));
    }
}
