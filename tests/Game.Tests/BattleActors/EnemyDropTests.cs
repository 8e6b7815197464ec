/*
 * Kills placed enemies and follows the reward into the store. Kill starts the fight, deals damage
 * equal to the enemy's health and runs one frame. With a drop launcher the gold then travels as
 * coins and is credited on arrival, so tests wait before reading it; without one it is there at
 * once. Skin experience and quest progress serve as the count of kills.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>What a kill pays by enemy class, when the pieces arrive, and that each piece pays once.</summary>
public class EnemyDropTests
{
    private static readonly Vector3 Far = new(0.5f, 1.4f, 0f);

    private static void Kill(ActorRig rig, Enemy enemy)
    {
        rig.Fight();
        enemy.TakeDamage(enemy.hp);
        rig.Frames(1);
    }

    [Fact]
    public void An_ordinary_kill_pays_its_gold_when_the_coin_arrives_and_counts_the_kill()
    {
        using var rig = new ActorRig();
        rig.Store.skinData = new List<Skin> { new() { playerSkin = new PlayerSkin(0, true, 1, 0) } };
        var enemy = rig.Spawn(0, 50, Far, gold: 120);
        Kill(rig, enemy);
        Assert.False(enemy.live);
        // The coin is still in flight, while the skin's experience has already risen with the
        // kill.
        Assert.Equal(BigInteger.Zero, rig.Store.gold);
        Assert.Equal(1, rig.Store.skinData[0].playerSkin.exp);

        rig.Seconds(1.7f);
        Assert.Equal(new BigInteger(120), rig.Store.gold);
        Assert.Empty(rig.Drops!.InFlight);
        // The fade ended the enemy after 0.6 seconds.
        Assert.True(enemy.IsDestroyed);
    }

    [Fact]
    public void A_boss_drops_ten_coins_of_a_tenth_and_pieces_worth_its_difficulty()
    {
        using var rig = new ActorRig();
        rig.Store.difficulty = DifficultyType.Hard;
        var boss = rig.SpawnBoss(1000, 25, Far);
        Kill(rig, boss);
        // Ten of the thirty are coins. A tenth of 25 in whole numbers is 2, so together they bring
        // 20.
        Assert.Equal(30, rig.Drops!.InFlight.Count);
        rig.Seconds(2f);
        Assert.Equal(new BigInteger(20), rig.Store.gold);
        Assert.Equal(new BigInteger(100), rig.Store.PinballCnt);
        Assert.Equal(new BigInteger(1000), rig.Store.pinballPoint);
    }

    [Fact]
    public void A_dungeon_enemy_pays_nothing_and_counts_no_quest()
    {
        using var rig = new ActorRig();
        rig.Store.skinData = new List<Skin> { new() { playerSkin = new PlayerSkin(0, true, 1, 0) } };
        var enemy = rig.Spawn(0, 10, Far, EnemyClass.Dungeon, gold: 500);
        Kill(rig, enemy);
        // Waits as long as the boss test does for its pieces, so a late coin would show.
        rig.Seconds(2f);
        Assert.Equal(BigInteger.Zero, rig.Store.gold);
        Assert.Equal(0, rig.Store.skinData[0].playerSkin.exp);
    }

    /// <summary>
    /// At 25% a row of 7 gives 8.75, cut to 8; a second application would give 10, so the credit
    /// shows that the bonus is used once.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(10, 100, 110)]
    [InlineData(25, 7, 8)]
    public void The_gold_bonus_is_applied_once_between_the_row_and_the_credit(int bonus, int rowGold, int credited)
    {
        using var rig = new ActorRig();
        rig.Store.getGoldIncrease = bonus;
        rig.Player.CalculateFinalStats();
        Assert.Equal(bonus, rig.Player.finalGetGoldIncrease);
        // The loop's spawn applies the bonus to the row's gold (as it does for a real fight).
        var fightGold = BattleMath.AddPercent(rowGold, bonus);
        var enemy = rig.Spawn(0, 5, Far, gold: fightGold);
        Kill(rig, enemy);
        rig.Seconds(2f);
        Assert.Equal(new BigInteger(credited), rig.Store.gold);
    }

    [Fact]
    public void A_reused_coin_credits_each_flight_once()
    {
        using var rig = new ActorRig();
        for (var round = 1; round <= 3; round++)
        {
            var enemy = rig.Spawn(0, 5, Far, gold: 100);
            Kill(rig, enemy);
            // Long enough for the coin to land, so it is free for reuse before the next kill.
            rig.Seconds(1.7f);
            Assert.Equal(new BigInteger(100 * round), rig.Store.gold);
        }
        // With no enemy left to kill, a coin that paid again would push the sum past 300.
        rig.Seconds(5f);
        Assert.Equal(new BigInteger(300), rig.Store.gold);
    }

    [Fact]
    public void Without_a_drop_launcher_the_gold_is_credited_at_once()
    {
        using var rig = new ActorRig(withDrops: false);
        var enemy = rig.Spawn(0, 5, Far, gold: 40);
        Kill(rig, enemy);
        Assert.Equal(new BigInteger(40), rig.Store.gold);
    }

    [Fact]
    public void A_kill_reports_the_current_kill_quest_and_daily_quest_nine()
    {
        using var rig = new ActorRig();
        var quest = new Quest(2, "kill", 5, DifficultyType.Easy, 1, 1, RewardType.Dia, 10, 0, false, "");
        rig.Store.sequentialQuests = new List<Quest> { quest };
        rig.Quests.CurrentQuest = quest;
        rig.Daily.LoadDailyQuests();
        var daily = rig.Store.dailyQuests.Find(q => q.questId == Enemy.KillDailyQuestId)!;
        // Kept for comparison, as the loaded quest need not begin at zero.
        var before = daily.progress1;
        var enemy = rig.Spawn(0, 5, Far);
        Kill(rig, enemy);
        Assert.Equal(1, quest.progress);
        Assert.Equal(before + 1, daily.progress1);
        // The next frame finds it no longer live: no second count.
        rig.Frames(3);
        Assert.Equal(1, quest.progress);
    }

    [Fact]
    public void An_enemy_with_no_health_dies_on_its_first_fighting_frame_and_still_pays()
    {
        using var rig = new ActorRig(withDrops: false);
        var enemy = rig.Spawn(0, 0, Far, gold: 9);
        rig.Frames(2);
        // Zero health does not kill outside a fight: two frames have passed before the phase
        // changes and the enemy is still live.
        Assert.True(enemy.live);
        rig.Fight();
        rig.Frames(1);
        Assert.False(enemy.live);
        Assert.Equal(new BigInteger(9), rig.Store.gold);
    }
}
