/*
 * Checks that the game's loops cope with a TutorialManager that is absent for some frames, either
 * switched off before the start or destroyed and replaced. Both tests put the state at a mark
 * where the tutorial would advance and use stageCompleted as the witness: it stays true while no
 * manager is there and turns false once one is.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Loops;

public class LateManagerTests
{
    [Fact]
    public void A_manager_missing_at_the_first_step_is_driven_once_it_arrives()
    {
        GameObject? tutorial = null;
        using var game = new GameFixture(beforeStart: _ =>
        {
            tutorial = Component.FindObjectOfType<TutorialManager>()!.gameObject;
            tutorial.SetActive(false);
        });
        var gm = game.Game;
        gm.currentStageIndex = 2;
        gm.stageCompleted = true;
        gm.stageInProgress = false;
        gm.difficulty = DifficultyType.Easy;
        gm.stage = 1;
        gm.chapter = 3;

        // Steps without a tutorial manager: nothing advances, and nothing breaks.
        game.RunFrames(3);
        Assert.True(gm.stageCompleted);

        tutorial!.SetActive(true);
        game.RunFrames(2);

        Assert.False(gm.stageCompleted);
    }

    [Fact]
    public void A_manager_destroyed_and_replaced_is_the_new_one_the_loops_drive()
    {
        using var rig = new LoopRig();
        Component.Destroy(Component.FindObjectOfType<TutorialManager>()!.gameObject);
        rig.Frame();
        // The mark is set only after a frame has followed the destroy, so the old manager cannot
        // be the one that advances it.
        rig.Store.currentStageIndex = 2;
        rig.Store.stageCompleted = true;
        rig.Store.stageInProgress = false;
        rig.MoveTo(DifficultyType.Easy, 1, 3);
        rig.Frame(3);
        Assert.True(rig.Store.stageCompleted);

        new GameObject("LateTutorial").AddComponent<TutorialManager>();
        rig.Frame(2);

        Assert.False(rig.Store.stageCompleted);
    }
}
