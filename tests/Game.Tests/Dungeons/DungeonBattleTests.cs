/*
 * Plays the four dungeon kinds from entry to payout. CallDungeon starts a run, and running frames
 * takes it from Walking to Fighting and then to DungeonRewarded on a win or WaitingRestart on a
 * loss. Kills or lost boss health release five reward balls, and the pockets they land in decide
 * the bonus or box that comes on top of the base in enemyGoldDef. Tests of a whole run step
 * through frames, while tests of the payout fill in the kind, base and pocket list by hand and
 * call DungeonReward directly.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.Tests.Dungeons.DungeonRig;
using static IdleArcher.Game.Tests.Taps;

namespace IdleArcher.Game.Tests.Dungeons;

public class DungeonBattleTests
{
    [Theory]
    [InlineData(StageManager.BallRaid)]
    [InlineData(StageManager.MonsterWave)]
    [InlineData(StageManager.BossWave)]
    [InlineData(StageManager.StoneRaid)]
    public void A_strong_hero_clears_each_dungeon_and_is_paid_once_all_five_balls_land(int kind)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var stage = StageManager.Instance!;
        // Two keys, so the one left at the end shows that exactly one was spent.
        SetKeys(gm, 2);
        MakeStrong(game);
        var before = Currency(gm, kind);
        // The position on the main stage ladder, which a dungeon run must leave unchanged.
        var ladder = (gm.difficulty, gm.stage, gm.chapter, gm.step);

        stage.CallDungeon(kind);
        Assert.Equal(kind, stage.BattleSts);
        // Waiting for the losing state too ends the wait at once if the hero fails, and the next
        // assertion then reports the wrong state.
        Assert.True(RunUntil(game, 70, StageManager.DungeonRewarded, StageManager.WaitingRestart), "the run did not end");

        Assert.Equal(StageManager.DungeonRewarded, stage.stageSts);
        Assert.Equal(5, stage.dungeonRewardCnt);
        Assert.All(stage.rewardGiven, Assert.True);
        // Pocket types up to 2 pay currency. Type 3 gives a box, which is not part of this sum.
        var bonus = BigInteger.Zero;
        foreach (var type in stage.dungeonRewardList)
            if (type <= 2) bonus += StageManager.Bonus(stage.enemyGoldDef, type);
        // Payment happens once: a second payout would exceed the base plus the landed bonuses.
        Assert.Equal(before + stage.enemyGoldDef + bonus, Currency(gm, kind));
        Assert.True(GameObject.Find(DungeonRewardPopup.PopupName)!.activeSelf);
        Assert.Equal(1, kind switch { 1 => gm.dungeonTicketPinball, 2 => gm.dungeonTicketGold, 3 => gm.dungeonTicketDia, _ => gm.dungeonTicketPinpoint });
        Assert.Equal(ladder, (gm.difficulty, gm.stage, gm.chapter, gm.step));

        // Closing the popup leaves the dungeon and opens the entry popup again for the same kind.
        Tap(game, DungeonRewardPopup.PopupName + "/CloseButton");
        Assert.Equal(0, stage.BattleSts);
        Assert.Equal(StageManager.Walking, stage.stageSts);
        Assert.False(stage.DungeonCanvas!.activeSelf);
        Assert.True(GameObject.Find(DungeonEnterPopup.PopupName)!.activeSelf);
        Assert.Equal(kind, GameObject.Find(DungeonEnterPopup.PopupName)!.GetComponent<DungeonEnterPopup>()!.DungeonType);
    }

    /// <summary>
    /// Types 0, 1 and 2 add 10, 20 and 30 percent of the base, and each type 3 gives a box: 100000
    /// + 10000 + 20000 + 30000 = 160000 with two boxes. Every bonus is truncated by itself, so a
    /// base of 7 gains 0 + 1 + 2 and pays 10; truncating the sum of 4.2 would pay 11.
    /// </summary>
    [Theory]
    [InlineData(100000, new[] { 0, 1, 2, 3, 3 }, 160000, 2)]
    [InlineData(150000, new[] { 0 }, 165000, 0)]
    [InlineData(1000, new[] { 2, 2, 2, 2, 2 }, 2500, 0)]
    [InlineData(7, new[] { 0, 1, 2, 9 }, 10, 0)]             // 0.7, 1.4, 2.1 truncate to 0, 1, 2; type 9 pays nothing
    public void The_reward_adds_each_landed_ball_bonus_to_the_base(int reward, int[] slots, int paid, int boxes)
    {
        using var game = new GameFixture();
        var stage = StageManager.Instance!;
        var goldBefore = game.Game.gold;
        // The kind selects the currency, and the monster wave pays gold.
        stage.dungeonNum = StageManager.MonsterWave;
        stage.enemyGoldDef = reward;
        stage.dungeonRewardList.AddRange(slots);

        stage.DungeonReward();

        Assert.Equal(goldBefore + paid, game.Game.gold);
        var popup = GameObject.Find(DungeonRewardPopup.PopupName)!.GetComponent<DungeonRewardPopup>()!;
        Assert.Equal(boxes > 0, popup.BoxReward!.activeSelf);
        if (boxes > 0) Assert.Equal("x" + boxes, popup.BoxRewardText!.text);
        Assert.Equal(boxes, popup.popupBonusPanel!.childCount);
        Assert.Equal(slots.Contains(9), game.Logged("Unknown reward type: 9"));
    }

    /// <summary>
    /// Clearing stage 3 with a limit of 5 changes neither number. Clearing stage 5 at a limit of 5
    /// moves both to 6. The key is spent in both cases.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 5)]
    [InlineData(5, 5, 6, 6)]
    public void Clearing_the_highest_stage_unlocks_and_selects_the_next(int selected, int limit, int selectedAfter, int limitAfter)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.dungeonStageDia = selected;
        gm.dungeonStageLimitDia = limit;
        gm.dungeonTicketDia = 1;
        var stage = StageManager.Instance!;
        stage.dungeonNum = StageManager.BossWave;

        stage.DungeonReward();

        Assert.Equal((selectedAfter, limitAfter), (gm.dungeonStageDia, gm.dungeonStageLimitDia));
        Assert.Equal(0, gm.dungeonTicketDia);
    }

    [Fact]
    public void Giving_up_pays_nothing_spends_no_key_and_the_fail_popup_leads_out()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        SetKeys(gm, 1);
        var stage = StageManager.Instance!;
        var balls = gm.PinballCnt;
        stage.CallDungeon(StageManager.BallRaid);
        Assert.True(RunUntil(game, 5, StageManager.Fighting));

        Tap(game, "DungeonCanvas/GiveUpButton");

        Assert.Equal(StageManager.WaitingRestart, stage.stageSts);
        Assert.True(stage.dungeonUi!.DungeonFailPopup!.activeSelf);
        Assert.Equal(balls, gm.PinballCnt);
        // The key is still there, so entering a dungeon does not take it; the winning runs above
        // end with one fewer.
        Assert.Equal(1, gm.dungeonTicketPinball);
        Assert.Equal(1, gm.dungeonStageLimitPinball);
        // Giving up must leave no reward ball in play, as one landing later would still count.
        Assert.Empty(GameObject.FindGameObjectsWithTag(DungeonBottom.BallTag));

        Tap(game, DungeonCanvas.FailPopupName + "/CloseButton");
        Assert.Equal(0, stage.BattleSts);
        Assert.False(stage.dungeonUi!.DungeonFailPopup!.activeSelf);
    }

    [Fact]
    public void The_countdown_runs_out_on_a_boss_the_hero_cannot_fell()
    {
        using var game = new GameFixture();
        var stage = StageManager.Instance!;
        var gm = game.Game;
        gm.dungeonStagePinpoint = 40;
        // The health keeps the hero alive and the high stage keeps the boss standing, so the clock
        // is what ends this run.
        gm.player!.finalHealth = BigInteger.Pow(10, 15);
        gm.playerMotion!.PlayerReset();
        stage.CallDungeon(StageManager.StoneRaid);
        Assert.True(RunUntil(game, 5, StageManager.Fighting));
        game.RunFrames(30);
        var label = stage.dungeonUi!.DungeonBossTimeText!.text;
        // One short stretch into the fight the label must read between 50.0s and 59.9s, with one
        // decimal.
        Assert.Matches(@"^5\d\.\ds$", label);

        // The limit is a little above the countdown, so the run has to end by itself inside it.
        Assert.True(RunUntil(game, 62, StageManager.WaitingRestart));
        Assert.True(stage.dungeonTime <= 0f);
        Assert.True(stage.dungeonUi!.DungeonFailPopup!.activeSelf);
    }

    [Fact]
    public void The_boss_wave_counts_down_only_for_its_last_boss()
    {
        using var game = new GameFixture();
        MakeStrong(game);
        var stage = StageManager.Instance!;
        var timer = stage.dungeonUi!.DungeonBossTimeObj!;
        stage.CallDungeon(StageManager.BossWave);
        var shownEarly = false;
        for (var i = 0; i < 60 * 30 && stage.dungeonWave < 4; i++)
        {
            game.RunFrames(1);
            // The flag remembers a sighting in any frame. The wave is tested again because it can
            // reach 4 during the frame just run, when showing the timer is right.
            shownEarly |= timer.activeSelf && stage.dungeonWave < 4;
        }
        Assert.False(shownEarly);
        // The time is still full when wave 4 begins, so the earlier bosses used none of it.
        Assert.Equal(StageManager.DungeonSeconds, stage.dungeonTime);
        Assert.True(RunUntil(game, 60, StageManager.DungeonRewarded));
    }

    /// <summary>
    /// In the monster wave each seventh kill releases a ball. The boss wave has four bosses for
    /// five balls, so the fourth kill releases two and its count appears twice.
    /// </summary>
    [Theory]
    [InlineData(StageManager.MonsterWave, new[] { 7, 14, 21, 28, 35 })]
    [InlineData(StageManager.BossWave, new[] { 1, 2, 3, 4, 4 })]        // the last boss carries balls 4 and 5
    public void Kills_release_the_reward_balls_by_the_kind_rule(int kind, int[] killsAtRelease)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.player!.CalculateFinalStats();
        // Without attack power the hero kills nothing, so the kills counted below are the test's
        // own, and the huge health keeps the run from ending early.
        gm.player.finalAttackPower = 0;
        gm.player.finalHealth = BigInteger.Pow(10, 15);
        var stage = StageManager.Instance!;
        stage.CallDungeon(kind);
        var kills = 0;
        var released = new List<int>();
        // The loop ends when the run leaves both Walking and Fighting, or after 1800 frames if it
        // never does.
        for (var frame = 0; frame < 60 * 30 && stage.stageSts is StageManager.Walking or StageManager.Fighting; frame++)
        {
            // At most one enemy is felled per frame, which ties each release to a definite kill
            // count.
            var target = stage.FieldEnemies.FirstOrDefault(e => e.live && e.hp > 0);
            if (stage.stageSts == StageManager.Fighting && target != null)
            {
                target.hp = 0;
                kills++;
            }
            // After the frame, each ball newly marked as given is recorded with the current kill
            // count, so two balls from one kill add the same number twice.
            game.RunFrames(1);
            while (released.Count < stage.rewardGiven.Count(g => g)) released.Add(kills);
        }
        Assert.Equal(killsAtRelease, released);
        // The fifth ball comes at kill 35, but the wave has 36 enemies, so the run goes on for one
        // more kill.
        Assert.Equal(kind == StageManager.MonsterWave ? 36 : 4, kills);
    }

    [Theory]
    [InlineData(false, 2)]   // one hit from full to half releases balls 1 and 2 in the same frame
    [InlineData(true, 5)]    // a maximum health of 0 counts as 0 %, so every ball is out
    public void The_raid_boss_releases_every_ball_its_health_passed_in_one_frame(bool noMaximum, int released)
    {
        using var game = new GameFixture();
        var stage = StageManager.Instance!;
        stage.CallDungeon(StageManager.BallRaid);
        Assert.True(RunUntil(game, 5, StageManager.Fighting));
        // One frame with an undamaged boss shows that no ball is out before its health drops.
        game.RunFrames(1);
        Assert.DoesNotContain(true, stage.rewardGiven);
        var boss = stage.BossEnemy!;
        // Health of 1 keeps the boss alive, so the release comes from the zero maximum, which must
        // not cause a division by zero.
        if (noMaximum) (boss.maxHp, boss.hp) = (0, 1);
        else boss.hp = boss.maxHp / 2;

        game.RunFrames(1);

        // The flags are filled from the front: two released balls mean true, true, false, false,
        // false.
        Assert.Equal(Enumerable.Range(1, 5).Select(k => k <= released), stage.rewardGiven);
        Assert.Equal(released, stage.targetSliderValue);
    }

    [Fact]
    public void A_reward_ball_that_has_not_landed_in_ten_seconds_lands_in_its_nearest_pocket()
    {
        using var game = new GameFixture();
        var stage = StageManager.Instance!;
        stage.CallDungeon(StageManager.MonsterWave);
        PinballManager.Instance!.CreateDungeonBall(5);
        var ball = GameObject.FindGameObjectsWithTag(DungeonBottom.BallTag).Single().GetComponent<PinballBall>()!;
        // A kinematic body is not moved by gravity or collisions, so this ball cannot reach a
        // pocket by itself.
        ball.body!.bodyType = RigidbodyType2D.Kinematic;
        // Setting the age to the limit reaches the rescue at once, without running frames for the
        // whole wait.
        ball.age = PinballBall.RescueAfterSeconds;

        game.RunFrames(2);

        Assert.Empty(GameObject.FindGameObjectsWithTag(DungeonBottom.BallTag));
        Assert.Equal(1, stage.dungeonRewardCnt);
        Assert.True(game.Logged("Stuck reward ball landed in dungeon pocket"));
    }

    [Theory]
    [InlineData(6, 7)]
    [InlineData(1, 7)]
    public void A_sweep_pays_only_the_base_of_the_chosen_stage_and_takes_a_key(int selected, int limit)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var stage = StageManager.Instance!;
        gm.dungeonTicketGold = 1;
        gm.dungeonStageGold = selected;
        gm.dungeonStageLimitGold = limit;
        var gold = gm.gold;

        stage.DungeonRewardSweep(StageManager.MonsterWave);

        // The expected pay is worked out from the table row and the selected stage, with no bonus,
        // since a sweep drops no balls.
        var row = EnemyManager.Instance!.GetDungeonData(StageManager.MonsterWave, 0)!;
        Assert.Equal(gold + StageManager.BaseReward(StageManager.MonsterWave, row, selected), gm.gold);
        Assert.Equal(0, gm.dungeonTicketGold);
        // Neither number moves, so a sweep does not unlock the next stage.
        Assert.Equal((selected, limit), (gm.dungeonStageGold, gm.dungeonStageLimitGold));
        var ui = stage.dungeonUi!;
        // The lit reward object stands at the kind's number minus one, here index 1 for the
        // monster wave.
        Assert.Equal(new[] { false, true, false, false }, Array.ConvertAll(ui.DungeonRewardObj, o => o!.activeSelf));

        // With no key left, a second sweep must not push the count below zero.
        stage.DungeonRewardSweep(StageManager.MonsterWave);
        Assert.Equal(0, gm.dungeonTicketGold);
    }

    [Fact]
    public void Dungeon_diamonds_stop_at_the_largest_count_instead_of_overflowing()
    {
        using var game = new GameFixture();
        var stage = StageManager.Instance!;
        // Five below the largest int, so adding the base of 1000 and its bonus would wrap to a
        // negative number if the sum were not capped.
        game.Game.dia = int.MaxValue - 5;
        stage.dungeonNum = StageManager.BossWave;
        stage.enemyGoldDef = 1000;
        stage.dungeonRewardList.Add(2);

        stage.DungeonReward();

        Assert.Equal(int.MaxValue, game.Game.dia);
    }

    /// <summary>
    /// The finished power is cut down, not each step: 1.5 squared is 2.25 and gives 2, whereas
    /// truncating after each factor would give 1. In the same way 1.2 to the third is 1.728 and
    /// gives 1, and to the fourth 2.0736 and gives 2.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, "1")]
    [InlineData(1.5f, 2, "2")]
    [InlineData(1.2f, 3, "1")]
    [InlineData(1.2f, 4, "2")]
    public void Growth_powers_truncate_and_a_power_past_a_double_is_exact(float factor, int steps, string expected)
    {
        Assert.Equal(BigInteger.Parse(expected), StageManager.GrowthPower(factor, steps));
    }

    [Fact]
    public void A_growth_power_too_large_for_a_double_is_taken_exactly()
    {
        // A double ends just below 2 to the 1024th, so this power needs whole-number arithmetic.
        Assert.Equal(BigInteger.Pow(2, 1100), StageManager.GrowthPower(2f, 1100));
        // 1.5 is 3/2, so its 2000th power is 3^2000 divided by 2^2000; the right shift by 2000
        // bits does that division and drops the fraction.
        Assert.Equal(BigInteger.Pow(3, 2000) >> 2000, StageManager.GrowthPower(1.5f, 2000));
    }

    [Fact]
    public void The_monster_wave_reward_grows_by_an_exact_power()
    {
        var row = new DungeonData { reward = 500, rewardIncrease = 2 };
        // The exponent is the stage minus one: stage 3 pays 500 * 2^2 = 2000, and stage 100 below
        // uses 2^99.
        Assert.Equal(new BigInteger(2000), StageManager.BaseReward(StageManager.MonsterWave, row, 3));
        Assert.Equal(500 * BigInteger.Pow(2, 99), StageManager.BaseReward(StageManager.MonsterWave, row, 100));
        // The boss wave grows by addition: stage 6 is five steps above the first, so 500 + 5 * 2 =
        // 510.
        Assert.Equal(new BigInteger(510), StageManager.BaseReward(StageManager.BossWave, row, 6));
    }
}
