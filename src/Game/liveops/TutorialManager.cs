using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The single manager of the tutorial: reads the tutorial table when it starts.</summary>
public partial class TutorialManager : Singleton<TutorialManager>
{
    public const string TablePath = "JsonData/tutorial_data";

    /// <summary>The tutorial stages in table order.</summary>
    public List<TutorialStage> tutorialStages = new();

    protected override void Start()
    {
        if (tutorialStages.Count == 0) LoadTutorialData();
    }

    /// <summary>
    /// Scene setting of the played game: no tutorial step can be shown yet (its screens are not built), so none could
    /// ever be finished, and the tutorial counts as done instead of holding the battle and the autosave on a step the
    /// player cannot see. Off by default, so the tutorial's own rules stay testable.
    /// </summary>
    public bool settleUnshownTutorial;

    /// <summary>
    /// With <see cref="settleUnshownTutorial"/> on, marks every tutorial stage finished (after the load), in memory
    /// only: the store keeps the real progress for its saves, so a game saved now meets the real tutorial once its
    /// screens are built.
    /// </summary>
    public void SettleUnshownTutorial(GameManager gm)
    {
        if (!settleUnshownTutorial) return;
        if (tutorialStages.Count == 0) LoadTutorialData();
        var stageCount = Math.Max(tutorialStages.Count, 1);
        if (gm.currentStageIndex >= stageCount && !gm.stageInProgress) return;
        gm.tutorialAsSaved = new TutorialProgress(gm.currentStageIndex, gm.currentStepIndex, gm.stageInProgress, gm.stageCompleted);
        gm.currentStageIndex = stageCount;
        gm.currentStepIndex = 0;
        gm.stageInProgress = false;
        gm.stageCompleted = true;
        Debug.Log("All tutorials completed.");
    }

    /// <summary>Reads the table; one that cannot be read is logged and leaves no stages.</summary>
    private void LoadTutorialData()
    {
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
