/*
 * Covers the settleUnshownTutorial setting, which makes a new game behave as if the tutorial were
 * finished. The setting is applied by a hook that runs before start-up. The live game then counts
 * as past the last tutorial stage, but its save must still hold the true, untouched progress, so
 * that a later start without the setting begins the tutorial from stage zero.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>The played game while the tutorial's screens do not exist: nothing may wait on a step nobody sees.</summary>
public class UnshownTutorialTests
{
    private static void Settle(Runtime runtime) =>
        runtime.Scenes.FindObjectOfType<TutorialManager>()!.settleUnshownTutorial = true;

    [Fact]
    public void A_new_played_game_counts_the_tutorial_done_then_fights_and_autosaves()
    {
        using var game = new GameFixture(beforeStart: Settle);
        var gm = game.Game;
        Assert.False(gm.stageInProgress);
        Assert.True(gm.stageCompleted);
        // An index equal to the number of stages is one past the last, which is how a finished
        // tutorial looks.
        Assert.Equal(TutorialManager.Instance!.tutorialStages.Count, gm.currentStageIndex);
        Assert.True(game.Logged("All tutorials completed."));

        game.RunFrames(3 * 30);
        // The autosave writes on a worker; give it real time to land.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(game.SaveFilePath), TimeSpan.FromSeconds(20)), "the autosave ran");
        // Having left Walking shows that the game itself moved on, in addition to the autosave.
        Assert.NotEqual(StageManager.Walking, StageManager.Instance!.stageSts);
    }

    [Fact]
    public async Task A_save_made_while_the_tutorial_is_skipped_keeps_its_real_progress_for_the_real_tutorial()
    {
        string saveDir;
        using (var played = new GameFixture(beforeStart: Settle))
        {
            saveDir = played.SaveDir;
            Assert.Equal(TutorialManager.Instance!.tutorialStages.Count, played.Game.currentStageIndex);
            Assert.True(await played.Game.SaveDataAsync());
            var saved = new SaveFile(played.SaveFilePath).Load<PlayerData>(GameManager.PlayerDataKey)!;
            // The live index equals the stage count at this moment, so a zero in the file means
            // the save did not simply copy the live value.
            Assert.Equal(0, saved.currentStageIndex);
            Assert.Equal(0, saved.currentStepIndex);
            Assert.True(saved.stageInProgress);
            Assert.False(saved.stageCompleted);
            // The first game has to quit before the second opens the same folder; its last save
            // must keep the real progress as well.
            played.Quit();

            // The build that has the tutorial's screens meets the tutorial at its start.
            using var built = new GameFixture(saveDir);
            Assert.Equal(0, built.Game.currentStageIndex);
            Assert.True(built.Game.stageInProgress);
        }
    }

    [Fact]
    public void Without_the_setting_the_new_game_keeps_its_tutorial_state()
    {
        using var game = new GameFixture();
        Assert.True(game.Game.stageInProgress);
        Assert.Equal(0, game.Game.currentStageIndex);
    }
}
