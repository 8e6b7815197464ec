using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The single manager of the tutorial: reads the tutorial table when it starts, shows one hint panel per step and
/// moves on as the player taps the panel or does the step's action (reported through <see cref="GetCurrentStep"/>).
/// The position lives in the state store and is saved with it.
/// </summary>
public partial class TutorialManager : Singleton<TutorialManager>
{
    public const string TablePath = "JsonData/tutorial_data";
    public const string HighlightName = "Highlight";
    public const string CompletedEvent = "tutorial_complete";

    /// <summary>The tutorial stages in table order.</summary>
    public List<TutorialStage> tutorialStages = new();

    /// <summary>Every hint panel of the scene; a step finds its panel here by name.</summary>
    public List<GameObject> uiObjectList = new();

    /// <summary>The current step's text is being typed.</summary>
    public bool isTyping;

    /// <summary>The first step of the current stage has been typed out once; only then does a tap move it on.</summary>
    public bool firstLock;

    /// <summary>Stages finished in this run, in order, and stages counted done at load (old saves), for the summary.</summary>
    public readonly List<int> completedThisRun = new();
    public readonly List<int> caughtUpAtLoad = new();

    private Coroutine? typingRoutine, highlightRoutine;
    private Text? typingLabel;

    protected override void Start()
    {
        if (tutorialStages.Count == 0) LoadTutorialData();
    }

    /// <summary>Reads the table unless it is already read; the store's start-up calls it before it starts the tutorial.</summary>
    public void EnsureLoaded()
    {
        if (tutorialStages.Count == 0) LoadTutorialData();
    }

    /// <summary>Reads the table; one that cannot be read is logged and leaves no stages.</summary>
    private void LoadTutorialData()
    {
        isTyping = false;
        try
        {
            var table = CatalogueTable.Load<TutorialData>(TablePath, "Tutorial JSON file not found!");
            if (table?.stages == null) return;
            var stages = new List<TutorialStage>(table.stages.Count);
            foreach (var row in table.stages)
                if (row != null) stages.Add(FromRow(row));
            tutorialStages = stages;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException)
        {
            Debug.LogError($"{TablePath} could not be read: {e.Message}");
        }
    }

    private static TutorialStage FromRow(TutorialStageData row)
    {
        var stage = new TutorialStage { stageName = row.stageName };
        if (row.steps == null) return stage;
        foreach (var step in row.steps)
            if (step != null) stage.steps.Add(new TutorialStep
            {
                stepName = step.stepName, stepDescription = step.stepDescription,
                uiObjectName = step.uiObjectName, actionGoal = step.actionGoal,
            });
        return stage;
    }
}
