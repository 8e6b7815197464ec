/*
 * Drives the tutorial step by step and checks how taps (CompleteStep) and game reports
 * (ReportTutorialStep) move it on. Most tests use TutorialRig's small table of three stages, while
 * the restart and reward tests run on a plain GameFixture. Position lives in the store as a stage
 * and step index, whereas typing state, panels and action counts belong to the manager. A step's
 * text has to be typed out, or its typing ended, before a tap can complete it, so tests call
 * TypeOut before tapping.
 */
using System.Numerics;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Tutorial;

public class TutorialStepTests
{
    [Fact]
    public void A_stage_first_step_ignores_taps_until_typed_out_then_a_tap_moves_on()
    {
        using var rig = new TutorialRig();
        Assert.True(rig.PanelOf(0, 0).activeSelf);
        Assert.True(rig.Manager.isTyping);

        // On a stage's first step a tap during typing is dropped entirely: it neither moves on nor
        // finishes the text.
        rig.Manager.CompleteStep();
        Assert.Equal((0, 0), rig.Position);
        Assert.True(rig.Manager.isTyping);

        rig.TypeOut();
        Assert.True(rig.Manager.firstLock);
        Assert.Equal(rig.Manager.tutorialStages[0].steps[0].GetDescription(), rig.Label(0, 0));
        rig.Manager.CompleteStep();

        Assert.Equal((0, 1), rig.Position);
        Assert.False(rig.PanelOf(0, 0).activeSelf);
        Assert.True(rig.PanelOf(0, 1).activeSelf);
    }

    [Fact]
    public void A_tap_while_typing_only_finishes_the_text_and_the_next_tap_counts()
    {
        using var rig = new TutorialRig();
        rig.TypeOut();
        rig.Manager.CompleteStep();
        // At most one character appears per frame, so two frames leave the text partly typed.
        rig.Game.RunFrames(2);
        Assert.True(rig.Manager.isTyping);
        var whole = rig.Manager.tutorialStages[0].steps[1].GetDescription();
        Assert.NotEqual(whole, rig.Label(0, 1));

        // Past the first step, a tap during typing completes the text and is used up by that, so
        // the position stays at (0, 1).
        rig.Manager.CompleteStep();
        Assert.False(rig.Manager.isTyping);
        Assert.Equal(whole, rig.Label(0, 1));
        Assert.Equal((0, 1), rig.Position);
        // Further frames must not touch the label, which would change if the typing were still
        // running behind the finished text.
        rig.Game.RunFrames(5);
        Assert.Equal(whole, rig.Label(0, 1));

        // Stage 0 has two steps, so completing step 1 wraps the position to (1, 0).
        rig.Manager.CompleteStep();
        Assert.Equal((1, 0), rig.Position);
    }

    [Theory]
    // A report that completes a stage's first step while it types ends the typing, so the step moves on at once;
    // on a later step the same. A report of another position changes nothing.
    [InlineData(0, 0, 0, 0, 0, 1)]
    [InlineData(0, 1, 0, 1, 1, 0)]
    [InlineData(0, 1, 1, 1, 0, 1)]
    [InlineData(0, 0, 2, 0, 0, 0)]
    public void A_report_counts_only_at_its_own_position(int atStage, int atStep, int reportStage, int reportStep, int thenStage, int thenStep)
    {
        using var rig = new TutorialRig();
        if (atStep == 1)
        {
            // Step 0 ignores taps while it types, so it must be typed out before the tap that
            // leads to step 1.
            rig.TypeOut();
            rig.Manager.CompleteStep();
        }
        // The cases concern reports that arrive during typing, so this confirms the starting state
        // first.
        Assert.True(rig.Manager.isTyping);
        Assert.Equal((atStage, atStep), rig.Position);

        BattleServices.ReportTutorialStep(reportStage, reportStep);

        Assert.Equal((thenStage, thenStep), rig.Position);
        // In the second case the report ends stage 0, and stage 1 then waits with its panel
        // hidden, so stageCompleted is accepted in place of a visible panel.
        Assert.True(rig.PanelOf(thenStage, thenStep).activeSelf || rig.Store.stageCompleted);
    }

    [Fact]
    public void A_step_of_goal_two_shows_its_count_and_completes_on_the_second_action()
    {
        using var rig = new TutorialRig();
        rig.Store.currentStageIndex = 1;
        rig.Manager.StartTutorial();
        rig.TypeOut();
        rig.Manager.CompleteStep();
        Assert.Equal((1, 1), rig.Position);

        // The first report raises the count to 1 of 2, which redraws the label but leaves the step
        // open.
        BattleServices.ReportTutorialStep(1, 1);
        Assert.Equal((1, 1), rig.Position);
        Assert.Contains("(1/2)", rig.Label(1, 1));
        Assert.False(rig.Manager.isTyping);

        // A tap counts as an action too: 1 + 1 reaches the goal of 2 and the step completes.
        rig.Manager.CompleteStep();
        Assert.Equal((1, 2), rig.Position);
        // The tutorial now stands at (1, 2), so a late report for (1, 1) must not count towards
        // the new step.
        BattleServices.ReportTutorialStep(1, 1);
        Assert.Equal((1, 2), rig.Position);
    }

    [Fact]
    public void A_restart_in_a_running_stage_shows_its_first_step_again_with_no_counts()
    {
        using var game = new GameFixture();
        var manager = TutorialManager.Instance!;
        for (var step = 0; step < 3; step++)
        {
            // The limit of 200 frames keeps a text that never finishes from hanging the test.
            // Three rounds complete steps 0 to 2 and leave the index at 3.
            for (var i = 0; i < 200 && manager.isTyping; i++) game.RunFrames(1);
            manager.CompleteStep();
        }
        Assert.Equal(3, game.Game.currentStepIndex);

        game.Restart();

        // The manager is fetched again after the restart, so the checks read the current instance
        // and not the earlier reference.
        manager = TutorialManager.Instance!;
        Assert.Equal((0, 0, true), (game.Game.currentStageIndex, game.Game.currentStepIndex, game.Game.stageInProgress));
        Assert.All(manager.tutorialStages[0].steps, s => Assert.Equal((0, false), (s.actionCount, s.isCompleted)));
        Assert.True(manager.uiObjectList.Single(p => p.name == "TutorialHint0_0").activeSelf);
        Assert.False(manager.uiObjectList.Single(p => p.name == "TutorialHint0_3").activeSelf);
    }

    [Fact]
    public void The_end_of_a_stage_pays_sends_its_event_and_leaves_the_next_waiting_for_its_gate()
    {
        using var rig = new TutorialRig();
        // The payment is checked as a difference, so the test does not depend on the balance the
        // fixture starts with.
        var balls = rig.Store.PinballCnt;
        rig.TypeOut();
        rig.Manager.CompleteStep();
        rig.TypeOut();
        rig.Manager.CompleteStep();

        Assert.Equal((1, 0), rig.Position);
        Assert.True(rig.Store.stageCompleted);
        Assert.False(rig.Store.stageInProgress);
        Assert.True(rig.Manager.tutorialStages[0].isCompleted);
        Assert.Equal(balls + 50, rig.Store.PinballCnt);
        Assert.Equal(new[] { "analytics: tutorial_complete0" }, rig.Events);
        Assert.Equal(new[] { 0 }, rig.Manager.completedThisRun);
        // No frame runs after the last tap, so stage 1 has had no fixed step in which to start and
        // its panels stay hidden.
        Assert.All(rig.Manager.uiObjectList, p => Assert.False(p.activeSelf));
        // A tap or report while the stage waits does nothing.
        rig.Manager.CompleteStep();
        BattleServices.ReportTutorialStep(1, 0);
        Assert.Equal((1, 0), rig.Position);
        Assert.True(rig.Store.stageCompleted);
    }

    [Fact]
    public void Finishing_the_last_stage_ends_the_tutorial_and_nothing_starts_after()
    {
        using var rig = new TutorialRig();
        // Stage 2 is the last of the rig's three, so finishing it moves the index to 3, one past
        // the end of the list.
        rig.Store.currentStageIndex = 2;
        rig.Manager.StartTutorial();
        rig.TypeOut();
        rig.Manager.CompleteStep();
        rig.TypeOut();
        rig.Manager.CompleteStep();

        Assert.Equal(3, rig.Store.currentStageIndex);
        Assert.Contains("analytics: tutorial_complete2", rig.Events);
        // Neither a direct request nor the per-frame work may start a stage at index 3, where the
        // list has no entry.
        rig.Manager.ProceedToNextStage();
        rig.Game.RunFrames(3);
        Assert.Equal(3, rig.Store.currentStageIndex);
        Assert.False(rig.Store.stageInProgress);
    }

    [Theory]
    // stage, balls, gold, skill / companion / rune tickets, tile touches
    [InlineData(0, 50, 0, 0, 0, 0, 0)]
    [InlineData(1, 50, 5000, 0, 0, 0, 0)]
    [InlineData(3, 100, 0, 30, 0, 0, 0)]
    [InlineData(4, 100, 50000, 0, 0, 0, 0)]
    [InlineData(5, 100, 0, 0, 30, 0, 0)]
    [InlineData(6, 100, 0, 0, 0, 0, 30)]
    [InlineData(7, 100, 0, 0, 0, 30, 0)]
    public void Each_stage_pays_its_own_reward(int stage, int balls, int gold, int skill, int companion, int rune, int touches)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Six balances are recorded, so a reward paid in the wrong currency fails as surely as a
        // wrong amount. Stage 1, for example, must add 50 balls and 5000 gold and leave the other
        // four unchanged.
        var before = (gm.PinballCnt, gm.gold, gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket, gm.tileTouchCnt);
        TutorialManager.PayStageReward(gm, stage);
        Assert.Equal((before.PinballCnt + balls, before.gold + new BigInteger(gold), before.skillGachaTicket + skill,
            before.companionGachaTicket + companion, before.runeGachaTicket + rune, before.tileTouchCnt + touches),
            (gm.PinballCnt, gm.gold, gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket, gm.tileTouchCnt));
    }
}
