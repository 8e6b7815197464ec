using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Tutorial;

/// <summary>
/// The main scene with a small tutorial of three stages (steps: 2, 3 with goal 2 at step 1, 2) and a hint panel per
/// step carrying a label and a "Highlight" image, started at stage 0 as a new game is.
/// </summary>
internal sealed class TutorialRig : IDisposable
{
    public static readonly int[][] Goals = { new[] { 1, 1 }, new[] { 1, 2, 1 }, new[] { 1, 1 } };

    public GameFixture Game { get; }
    public TutorialManager Manager { get; }
    public GameManager Store => Game.Game;
    /// <summary>The analytics events sent, without the start-up lines of the relay and the SDK.</summary>
    public string[] Events => Game.Lines.Select(l => l.Message)
        .Where(m => m.StartsWith("analytics: ", StringComparison.Ordinal) && !m.StartsWith("analytics: dependencies ", StringComparison.Ordinal)
                    && !m.StartsWith("analytics: user_property", StringComparison.Ordinal)).ToArray();

    public TutorialRig()
    {
        Game = new GameFixture();
        Game.FinishTutorial();
        Manager = TutorialManager.Instance!;
        Manager.tutorialStages = new List<TutorialStage>();
        Manager.uiObjectList = new List<GameObject>();
        for (var k = 0; k < Goals.Length; k++)
        {
            var stage = new TutorialStage { stageName = "S" + k };
            for (var i = 0; i < Goals[k].Length; i++)
            {
                stage.steps.Add(new TutorialStep { stepName = $"{k}-{i}", stepDescription = "x", uiObjectName = Panel(k, i), actionGoal = Goals[k][i] });
                var panel = GameObject.CreateUI(Panel(k, i));
                GameObject.CreateUI("Label", panel.transform).AddComponent<Text>();
                GameObject.CreateUI(TutorialManager.HighlightName, panel.transform).AddComponent<Image>();
                panel.SetActive(false);
                Manager.uiObjectList.Add(panel);
            }
            Manager.tutorialStages.Add(stage);
        }
        Store.currentStageIndex = 0;
        Store.stageInProgress = true;
        Store.stageCompleted = false;
        Manager.StartTutorial();
    }

    public static string Panel(int stage, int step) => $"Hint{stage}_{step}";

    public GameObject PanelOf(int stage, int step) => Manager.uiObjectList.Single(p => p.name == Panel(stage, step));

    public string Label(int stage, int step) => PanelOf(stage, step).GetComponentInChildren<Text>()!.text;

    public (int Stage, int Step) Position => (Store.currentStageIndex, Store.currentStepIndex);

    /// <summary>Runs frames until the current step's text is typed out (one character a frame at most).</summary>
    public void TypeOut()
    {
        for (var i = 0; i < 200 && Manager.isTyping; i++) Game.RunFrames(1);
        Assert.False(Manager.isTyping);
    }

    public void Dispose() => Game.Dispose();
}
