/*
 * Drives the stage loop through a headless BattleRig and checks how steps, bosses, failures and
 * restarts follow one another. RunUntil advances the rig until a condition holds, within a limit,
 * and can run an action along the way, such as KillAll to win the fights. Tests set the store
 * first and then call CalculateFinalStats, because changes such as a new moving speed take effect
 * through it. WithRow supplies a rig on a table with a single known row.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

public class StageLoopTests
{
    [Theory]
    [InlineData(DifficultyType.Easy, 1, 1, "3 3 3 3")]
    [InlineData(DifficultyType.Easy, 1, 2, "3 3 3 5")]
    [InlineData(DifficultyType.Easy, 1, 3, "3 3 5 5")]
    [InlineData(DifficultyType.Easy, 1, 4, "3 5 5 5")]
    [InlineData(DifficultyType.Easy, 1, 5, "3 5 5 7")]
    [InlineData(DifficultyType.Easy, 1, 6, "3 5 7 9")]
    [InlineData(DifficultyType.Easy, 2, 1, "3 5 7 9")]
    [InlineData(DifficultyType.Normal, 1, 1, "3 5 7 9")]
    public void Wave_counts_by_position_and_step(DifficultyType d, int stage, int chapter, string expected)
    {
        // Steps 0 to 3 are the four waves before the boss. The counts grow until Easy 1-6 and stay
        // at 3 5 7 9 in the later positions tested.
        var counts = string.Join(" ", Enumerable.Range(0, 4).Select(step => StageManager.WaveCount(d, stage, chapter, step)));
        Assert.Equal(expected, counts);
    }

    /// <summary>
    /// The row sits at Easy 2-1, where steps 0 to 3 have 3, 5, 7 and 9 enemies. So 1000 over 3
    /// gives 333, and 1000 at step 2 over 7 gives 142, with the remainder of 6 dropped. A total of
    /// 2 over 3 gives each enemy 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 3, 333)]
    [InlineData(2, 0, 3, 0)]
    [InlineData(1000, 2, 7, 142)]
    public void Step_health_is_shared_out_by_truncation(int health, int step, int count, int each)
    {
        using var rig = WithRow(health, step, gold: 100);
        // A bonus of 10 percent turns the row's 100 gold into the 110 expected below.
        rig.Store.getGoldIncrease = 10;
        rig.Player.CalculateFinalStats();
        // Enemies with 0 health fall at once, so the stage may already be Cleared when the
        // condition is checked; the second half accepts that case.
        rig.RunUntil(() => rig.Stage.spwnSts && rig.Stage.stageSts == StageManager.Fighting || rig.Stage.stageSts == StageManager.Cleared, 200);
        var spawned = rig.Stage.FieldEnemies;
        Assert.Equal(count, spawned.Count);
        Assert.All(spawned, e => Assert.Equal(new BigInteger(each), e.maxHp));
        // Gold is carried whole by every enemy, with the gold bonus applied once here.
        Assert.All(spawned, e => Assert.Equal(new BigInteger(110), e.rewardGold));
    }

    [Fact]
    public void Enemies_born_without_health_fall_at_once_and_the_step_is_cleared()
    {
        using var rig = WithRow(2, 0, gold: 1);
        // No kill action is passed: 2 health over 3 enemies is 0 each, and the step has to clear
        // by itself.
        rig.RunUntil(() => rig.Store.step == 1, 200);
        Assert.Equal(DifficultyType.Easy, rig.Store.difficulty);
    }

    /// <summary>
    /// Ten stages of ten chapters make 100 bosses. The hook names carry difficulty, stage and
    /// chapter, so index 9 is the boss of 1-10 and the last one is that of 10-10. The save and
    /// score hooks fire once in the whole climb, not once per boss.
    /// </summary>
    [Fact]
    public void Easy_1_1_climbs_to_Normal_1_1_with_each_hook_once()
    {
        using var rig = new BattleRig();
        rig.Store.movingSpeed = 0.1f;
        rig.Player.CalculateFinalStats();
        rig.Backend.loginSts = true;
        rig.RunUntil(() => rig.Store.difficulty == DifficultyType.Normal, 40_000, rig.KillAll);
        Assert.Equal(("Normal 1-1", 0, false), (rig.Position, rig.Store.step, rig.Store.stepBoss));
        Assert.Equal(0, rig.Stage.stageFails);
        Assert.Equal(1, rig.HookCount("ClickSave"));
        Assert.Equal(1, rig.HookCount("MyScoreCalculate"));
        var bosses = rig.Hooks.Where(h => h.StartsWith("analytics: boss_", StringComparison.Ordinal)).ToList();
        Assert.Equal(100, bosses.Count);
        Assert.Equal("analytics: boss_0_1_1", bosses[0]);
        Assert.Equal("analytics: boss_0_1_10", bosses[9]);
        Assert.Equal("analytics: boss_0_10_10", bosses[^1]);
        Assert.Equal(100, rig.HookCount("StagePassCheck"));
        Assert.DoesNotContain(rig.Log, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Doom3_10_10_stays_in_Doom3_and_starts_again_from_stage_1()
    {
        using var rig = new BattleRig();
        rig.Store.difficulty = DifficultyType.Doom3;
        rig.Store.stage = rig.Store.chapter = 10;
        rig.Store.movingSpeed = 0.1f;
        rig.Player.CalculateFinalStats();
        // Calling the boss skips the four steps, so a single kill completes the last position.
        rig.Stage.CallBoss();
        rig.RunUntil(() => rig.Store.chapter == 1, 400, rig.KillAll);
        Assert.Equal("Doom3 1-1", rig.Position);
        Assert.Contains("Difficulty out of range", rig.Lines(LogLevel.Warning));
        Assert.Contains("analytics: boss_18_10_10", rig.Hooks);
    }

    [Fact]
    public void A_failed_boss_repeats_the_steps_until_it_is_called()
    {
        using var rig = new BattleRig();
        // Past the opening chapters, whose bosses fall to level-1 arrows.
        rig.Store.chapter = 5;
        rig.Store.movingSpeed = 0.1f;
        rig.Player.CalculateFinalStats();
        // Clear the four steps; leave the boss alone until its timer runs out.
        rig.RunUntil(() => rig.Stage.BossSpawned, 2_000, () => { if (!rig.Stage.bossSts) rig.KillAll(); });
        rig.RunUntil(() => rig.Stage.stageSts == StageManager.WaitingRestart, 30 * 16);
        // The failure only schedules the restart; this waits until it has run and the step is back
        // at 0.
        rig.RunUntil(() => !rig.Stage.IsInvoking(nameof(StageManager.RestartStage)), 90);
        Assert.Equal((0, true, false, 1), (rig.Store.step, rig.Store.stepBoss, rig.Stage.bossSts, rig.Stage.stageFails));

        // Two rounds of the four steps bring no boss while it is due but not called.
        var bossesSeen = 0;
        for (var fight = 0; fight < 8; fight++)
        {
            // The state stays Cleared for a while after a win. Without first waiting for it to
            // change, the next wait would end at once and count the same fight twice.
            rig.RunUntil(() => rig.Stage.stageSts != StageManager.Cleared, 30);
            rig.RunUntil(() => rig.Stage.stageSts == StageManager.Cleared, 300, () =>
            {
                if (rig.Stage.bossSts) bossesSeen++;
                rig.KillAll();
            });
        }
        Assert.Equal(0, bossesSeen);
        Assert.Equal("Easy 1-5", rig.Position);

        // Once called and beaten, the boss moves the chapter from 5 to 6 and is no longer due.
        rig.Stage.CallBoss();
        rig.RunUntil(() => rig.Store.chapter == 6, 600, rig.KillAll);
        Assert.False(rig.Store.stepBoss);
    }

    [Fact]
    public void Calling_the_boss_drops_a_pending_restart()
    {
        using var rig = new BattleRig();
        rig.Store.movingSpeed = 0.1f;
        rig.Store.stepBoss = true;
        rig.Player.CalculateFinalStats();
        rig.RunUntil(() => rig.Stage.stageSts == StageManager.Fighting && rig.Stage.spwnSts, 300);
        rig.Stage.stageSts = StageManager.Failed; // the hero fell
        // One frame lets the stage notice the failure and schedule RestartStage, which the next
        // check confirms.
        rig.Frames(1);
        Assert.True(rig.Stage.IsInvoking(nameof(StageManager.RestartStage)));
        rig.Stage.CallBoss();
        // Runs past the moment the restart would have fired. If it were still pending it would
        // interrupt the boss fight, which must still be on at step 4, the one after the four
        // waves.
        rig.Seconds(StageManager.RestartDelay + 0.5f);
        Assert.True(rig.Stage.bossSts);
        Assert.Equal(4, rig.Store.step);
        Assert.True(rig.Stage.BossSpawned);
    }

    [Fact]
    public void A_boss_killed_in_the_last_frame_is_a_clear_even_while_it_fades()
    {
        using var rig = new BattleRig();
        // The hero holds its fire, so the scripted kill is the boss's only death.
        rig.Motion.enabled = false;
        rig.Store.movingSpeed = 0.1f;
        rig.Player.CalculateFinalStats();
        rig.Stage.CallBoss();
        rig.RunUntil(() => rig.Stage.BossSpawned, 300);
        // Leaves under 0.05 seconds on the boss timer, so the time runs out while the killed boss
        // is still fading.
        rig.RunUntil(() => rig.Stage.bossTime < 0.05f, 30 * 16);
        rig.KillAll();
        rig.Seconds(Enemy.FadeSeconds + 0.5f);
        Assert.Equal("Easy 1-2", rig.Position);
        Assert.DoesNotContain(rig.Stage.FieldEnemies, e => e.enemyClass == EnemyClass.Boss);
    }

    [Fact]
    public void The_fading_enemies_of_a_cleared_step_do_not_hold_the_next_fight()
    {
        using var rig = new BattleRig();
        rig.Store.movingSpeed = 0.05f; // the next fight begins while the last kills still fade
        rig.Player.CalculateFinalStats();
        rig.RunUntil(() => rig.Store.step == 2, 400, rig.KillAll);
        // Compared once as the new step begins and again after the fades are over. A fading enemy
        // that still lowered the new fight's count would break the second comparison.
        Assert.Equal(rig.Stage.FieldEnemies.Count, rig.Stage.enemyCnt);
        rig.Seconds(Enemy.FadeSeconds + 0.2f);
        Assert.Equal(rig.Stage.FieldEnemies.Count, rig.Stage.enemyCnt);
        Assert.True(rig.Stage.enemyCnt >= 0);
    }

    [Fact]
    public void A_position_without_a_row_is_logged_and_lost_not_cleared()
    {
        // Declared before the rig so that it is disposed after it: the table files outlast the rig
        // that reads them.
        using var data = new EnemyTableTests.TempData();
        data.Write("enemyData", new { enemies = Array.Empty<object>() });
        using var rig = new BattleRig(data.Root);
        rig.Store.movingSpeed = 0.1f;
        rig.Player.CalculateFinalStats();
        rig.Seconds(6f);
        Assert.Equal(("Easy 1-1", 0), (rig.Position, rig.Store.step));
        Assert.Contains("Enemy data for stage 1, chapter 1, difficulty Easy not found!", rig.Lines(LogLevel.Error));
        Assert.Contains(rig.Lines(LogLevel.Warning), l => l.Contains("the fight is lost", StringComparison.Ordinal));
        // Each walk ends in a lost fight and a restart 2 seconds later.
        Assert.Equal(rig.Lines(LogLevel.Warning).Count(l => l.Contains("the fight is lost", StringComparison.Ordinal)), rig.Stage.stageFails);
        // Six seconds leave room for at least two rounds of walk, loss and restart.
        Assert.True(rig.Stage.stageFails >= 2);
    }

    [Fact]
    public void A_step_4_left_from_a_called_boss_is_fought_on_the_last_row_and_wraps_to_step_0()
    {
        using var rig = new BattleRig();
        rig.Store.movingSpeed = 0.1f;
        // Sets up step 4 with the boss due but not called. There is no fifth wave, so the fight
        // uses the row of step 3, which has 9 enemies at Easy 1-6. Winning it returns to step 0
        // and leaves the chapter at 6, as no boss was beaten.
        rig.Store.chapter = 6;
        rig.Store.step = 4;
        rig.Store.stepBoss = true;
        rig.Player.CalculateFinalStats();
        rig.RunUntil(() => rig.Stage.spwnSts && rig.Stage.stageSts == StageManager.Fighting, 300);
        Assert.Equal(9, rig.Stage.FieldEnemies.Count);
        rig.RunUntil(() => rig.Store.step == 0, 60, rig.KillAll);
        Assert.Equal("Easy 1-6", rig.Position);
        Assert.Contains(rig.Lines(LogLevel.Warning), l => l.StartsWith("Step 4 has no enemy health row", StringComparison.Ordinal));
    }

    [Fact]
    public void The_moving_speed_bonus_shortens_the_walk()
    {
        using var rig = new BattleRig();
        // The bonus comes from a mastery here and not from the movingSpeed field, so this also
        // covers how CalculateFinalStats gathers it.
        rig.Store.masteries.Add(new Mastery { masteryType = MasteryType.MovingSpeed, currentLevel = 1, value = 100 });
        rig.Player.CalculateFinalStats();
        rig.Seconds(1.1f);
        Assert.Equal(StageManager.Fighting, rig.Stage.stageSts);
    }

    [Fact]
    public void No_fight_begins_while_the_tutorial_starts_a_stage()
    {
        using var rig = new BattleRig();
        rig.Store.stageCompleted = false;
        rig.Seconds(5f);
        Assert.Equal(StageManager.Walking, rig.Stage.stageSts);
        // The walk's clock keeps running past 4 seconds, which shows that the fight is held back
        // and the loop itself is not stopped.
        Assert.True(rig.Stage.moveTime > 4f);
    }

    /// <summary>
    /// Builds a rig at Easy 2-1 on a table holding only that row. The four steps share one health
    /// value, so the step passed in decides only the number of enemies. The temporary data must
    /// outlive this method, so it is handed to the rig as Owned and callers dispose just the rig.
    /// </summary>
    private static BattleRig WithRow(int health, int step, int gold)
    {
        var data = new EnemyTableTests.TempData();
        data.Write("enemyData", new
        {
            enemies = new[]
            {
                new
                {
                    difficulty = "Easy", stage = 2, chapter = 1,
                    healthStep0 = health.ToString(), healthStep1 = health.ToString(), healthStep2 = health.ToString(), healthStep3 = health.ToString(),
                    attackPower = "1", goldReward = gold.ToString(), bossHealth = "10", bossAttackPower = "1", bossGoldReward = "10",
                },
            },
        });
        var rig = new BattleRig(data.Root) { Owned = data };
        rig.Store.stage = 2;
        rig.Store.step = step;
        rig.Store.movingSpeed = 0.1f;
        rig.Player.CalculateFinalStats();
        return rig;
    }
}
