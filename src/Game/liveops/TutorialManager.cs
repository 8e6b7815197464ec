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

    /// <summary>With <see cref="settleUnshownTutorial"/> on, marks every tutorial stage finished (after the load).</summary>
    public void SettleUnshownTutorial(GameManager gm)
    {
        if (!settleUnshownTutorial) return;
        if (tutorialStages.Count == 0) LoadTutorialData();
        var stageCount = Math.Max(tutorialStages.Count, 1);
        if (gm.currentStageIndex >= stageCount && !gm.stageInProgress) return;
        gm.currentStageIndex = stageCount;
        gm.currentStepIndex = 0;
        gm.stageInProgress = false;
        gm.stageCompleted = true;
        Debug.Log("All tutorials completed.");
    }

    private void LoadTutorialData()
    {
        var table = CatalogueTable.Load<TutorialData>(TablePath, "Tutorial JSON file not found!");
        if (table == null) return;
        tutorialStages = new List<TutorialStage>(table.stages.Count);
        foreach (var row in table.stages) tutorialStages.Add(FromRow(row));
    }

    private static TutorialStage FromRow(TutorialStageData row)
    {
        var stage = new TutorialStage { stageName = row.stageName };
        foreach (var step in row.steps)
            stage.steps.Add(new TutorialStep
            {
                stepName = step.stepName, stepDescription = step.stepDescription,
                uiObjectName = step.uiObjectName, actionGoal = step.actionGoal,
            });
        return stage;
    }
}
