/*
 * Plays a new game frame by frame through GameFixture and checks the hero's figures, the stage
 * phase and the HUD against each other. The managers are read through their static Instance, so
 * each test runs at least one frame first. One test leaves stageCompleted as the new game sets it;
 * the other two turn it on by hand so the battle can go on, one into a normal wave and one into
 * the boss.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>The battle as the main scene builds it, through the real start-up of a new game.</summary>
public class BattleSceneTests
{
    [Fact]
    public void A_new_game_starts_walking_with_the_new_hero_figures()
    {
        using var game = new GameFixture();
        game.RunFrames(2);
        var player = game.Game.player!;
        Assert.Equal(new BigInteger(130_235), player.combatPower);
        Assert.Equal((new BigInteger(10), new BigInteger(100), new BigInteger(5)), (player.finalAttackPower, player.finalHealth, player.finalHealthRegen));
        Assert.Equal(15, game.Game.tileTouchCntMax);
        Assert.Equal(new BigInteger(100), game.Game.playerMotion!.currentHealth);
        var stage = StageManager.Instance!;
        Assert.Equal(StageManager.Walking, stage.stageSts);
        Assert.Equal(1900, EnemyManager.Instance!.EnemyRowCount);
        Assert.DoesNotContain(game.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Once_the_tutorial_lets_it_the_hero_fights_and_the_hud_follows()
    {
        using var game = new GameFixture();
        game.RunFrames(1);
        game.Game.stageCompleted = true;
        game.RunFrames(90);
        var stage = StageManager.Instance!;
        Assert.Equal(StageManager.Fighting, stage.stageSts);
        Assert.Equal(3, stage.FieldEnemies.Count);
        var hud = stage.hud!;
        Assert.Equal("Easy 1-1 ", hud.StepText!.text);
        Assert.True(hud.StepBar!.activeSelf);
        Assert.True(hud.StepFlag[0]!.activeSelf);
        Assert.False(hud.StepFlag[1]!.activeSelf);
        Assert.False(hud.BossButtonObj!.activeSelf);
    }

    [Fact]
    public void The_boss_fight_shows_its_timer_and_a_clear_advances_the_chapter()
    {
        using var game = new GameFixture();
        game.RunFrames(1);
        game.Game.stageCompleted = true;
        var stage = StageManager.Instance!;
        stage.CallBoss();
        // Stopping at the spawn instead of after a fixed wait makes the next 15 frames count from
        // the boss's arrival, which the timer text below relies on. The cap of 120 turns a boss
        // that never comes into a failed assertion instead of an endless loop.
        for (var i = 0; i < 120 && !stage.BossSpawned; i++) game.RunFrames(1);
        game.RunFrames(15);
        var hud = stage.hud!;
        Assert.True(hud.BossTimeObj!.activeSelf && hud.BossMark!.activeSelf);
        Assert.Equal("14.5s", hud.BossTimeText!.text);
        // Each enemy takes exactly its own remaining hp as damage, so the fight ends well before
        // the timer does.
        foreach (var enemy in stage.FieldEnemies) enemy.HpDown(enemy.hp, false);
        game.RunFrames(2);
        Assert.Equal(2, game.Game.chapter);
        Assert.True(hud.BossClear!.activeSelf);
        Assert.False(hud.BossTimeObj.activeSelf);
    }
}
