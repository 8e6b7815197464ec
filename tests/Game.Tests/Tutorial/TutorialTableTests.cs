/*
 * Holds the tutorial data to the positions the game reports, listed in HookSteps. One test walks
 * the table in both languages, checking panels, counters and text fit; another jumps to each hook
 * and reports it; the last works real controls to see that they send their reports. The jumping
 * tests write the store's stage and step directly and then call ShowStep, which has to follow so
 * that the manager takes up the new position.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Tutorial;

/// <summary>The shipped tutorial table, its texts and its hint panels against the rules the game relies on.</summary>
public class TutorialTableTests
{
    // Every (stage, step) some action of the game reports.
    public static readonly (int Stage, int Step)[] HookSteps =
    {
        (0, 5), (0, 10), (0, 12), (0, 13), (0, 14), (0, 16), (0, 19), (0, 21), (1, 1), (1, 4), (1, 6), (2, 1), (2, 4), (2, 7),
        (3, 1), (3, 3), (3, 4), (3, 6), (3, 7), (3, 8), (3, 9), (3, 10), (3, 11), (3, 12), (4, 1), (4, 4), (4, 8),
        (5, 1), (5, 3), (5, 4), (5, 6), (5, 7), (5, 8), (5, 9), (5, 10), (5, 11), (5, 12), (6, 1), (6, 2), (6, 8), (6, 9),
        (6, 11), (6, 13), (7, 1), (7, 3), (7, 4), (7, 6), (7, 7), (7, 11), (7, 14),
    };

    /// <summary>
    /// MemberData needs one object array per case, so (0, 5) becomes { 0, 5 }, matching the test's
    /// stage and step parameters.
    /// </summary>
    public static IEnumerable<object[]> Hooks() => HookSteps.Select(h => new object[] { h.Stage, h.Step });

    [Fact]
    public void The_table_has_its_stages_and_every_step_has_a_panel_and_a_text_that_fits_in_both_languages()
    {
        using var game = new GameFixture();
        var manager = TutorialManager.Instance!;
        var stages = manager.tutorialStages;

        Assert.Equal(8, stages.Count);
        Assert.Equal(22, stages[0].steps.Count);
        var least = new[] { 22, 7, 8, 13, 9, 13, 14, 15 };
        // Stage 0 is held to exactly 22 steps above, so the loop starts at 1. Later stages may
        // grow but not shrink: stage 3 needs 13 steps or more.
        for (var k = 1; k < 8; k++) Assert.True(stages[k].steps.Count >= least[k], $"stage {k} has {stages[k].steps.Count} steps");
        Assert.All(stages, s => Assert.True(s.steps[0].HasText, s.stageName + " starts without text"));
        // Steps count from zero, so the highest one allowed is Count - 1. Hook (0, 21) is just
        // inside stage 0's 22 steps.
        Assert.All(HookSteps, h => Assert.True(h.Step < stages[h.Stage].steps.Count, $"hook {h} lies past its stage"));

        var texts = LanguageManager.Instance!;
        foreach (var language in new[] { LanguageManager.English, LanguageManager.Korean })
        {
            texts.SwitchLanguage(language);
            for (var k = 0; k < stages.Count; k++)
                for (var i = 0; i < stages[k].steps.Count; i++)
                {
                    var step = stages[k].steps[i];
                    var panel = step.GetUIObject(manager.uiObjectList);
                    Assert.True(panel != null, $"no panel {step.uiObjectName}");
                    // A step needs a counter if the game reports it or its goal is above 1. The
                    // equality below works both ways, so a missing counter fails and so does a
                    // stray one.
                    var counted = HookSteps.Contains((k, i)) || step.actionGoal > 1;
                    // The raw text is read because the placeholders are what is being looked for,
                    // while the label further down gets the finished description.
                    var raw = texts.GetTutorialText(step.stepName);
                    Assert.Equal(counted, raw.Contains("{0}/{1}"));
                    panel!.SetActive(true);
                    var label = panel.GetComponentInChildren<Text>()!;
                    label.text = step.GetDescription();
                    // The layout is refreshed after the text is set and the panel shown, so
                    // IsClipped judges this text and not the previous state.
                    game.Runtime.Events.RefreshLayout();
                    Assert.False(label.IsClipped, $"{language} {step.stepName} does not fit: {label.text}");
                    panel.SetActive(false);
                }
        }
        // Checked after both passes, so a text missing in either language is caught.
        Assert.Empty(texts.MissedTexts);
    }

    [Theory]
    [MemberData(nameof(Hooks))]
    public void Each_reported_step_moves_on_by_its_report(int stage, int step)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = TutorialManager.Instance!;
        // The fixture starts with a tutorial stage running, so its panels are hidden before
        // jumping elsewhere.
        foreach (var panel in manager.uiObjectList) panel.SetActive(false);
        gm.currentStageIndex = stage;
        gm.currentStepIndex = step;
        gm.stageInProgress = true;
        manager.ShowStep();
        var goal = manager.tutorialStages[stage].steps[step].actionGoal;

        // One report is sent per required action, so the step should complete on the last of them
        // and not need a tap.
        for (var i = 0; i < goal; i++) BattleServices.ReportTutorialStep(stage, step);

        // A stage's last step leads to the first step of the next stage, as (0, 21) does to (1,
        // 0). Other steps just advance, as (0, 5) does to (0, 6).
        var last = step == manager.tutorialStages[stage].steps.Count - 1;
        Assert.Equal(last ? (stage + 1, 0) : (stage, step + 1), (gm.currentStageIndex, gm.currentStepIndex));
    }

    [Fact]
    public void The_real_controls_report_their_steps()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = TutorialManager.Instance!;
        foreach (var panel in manager.uiObjectList) panel.SetActive(false);
        gm.currentStageIndex = 0;
        gm.currentStepIndex = 14;
        manager.ShowStep();
        game.RunFrames(1);
        // The ring frames the button and the box leaves it free, so the button itself takes the tap.
        var button = TapScript.Find(game.Runtime.Scenes, "MenuButton1")!.CanvasRect;
        var ring = TapScript.Find(game.Runtime.Scenes, "TutorialHint0_14/Highlight")!.CanvasRect;
        var box = TapScript.Find(game.Runtime.Scenes, "TutorialHint0_14")!;
        Assert.True(ring.xMin < button.xMin && ring.yMin < button.yMin && ring.xMax > button.xMax && ring.yMax > button.yMax);
        // Only the button's centre has to be clear of the box; overlap at the edges would pass.
        Assert.False(box.Contains(button.center));

        // No report is sent by the test itself, so reaching step 15 shows that the button's own
        // action sent the one for (0, 14).
        Taps.Tap(game, "MenuButton1");
        Assert.Equal(15, gm.currentStepIndex);

        gm.currentStageIndex = 3;
        gm.currentStepIndex = 7;
        manager.ShowStep();
        var menu = Component.FindObjectOfType<GrowthMenu>()!;
        // Opens the skill panel through the menu's own method instead of a tap, which must report
        // (3, 7) and lead to step 8.
        menu.ShowPanel(menu.panelSkill, menu.buttonSkill);
        Assert.Equal(8, gm.currentStepIndex);
    }
}
