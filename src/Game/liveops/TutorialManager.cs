namespace IdleArcher.Game;

/// <summary>The single manager of the tutorial: reads the tutorial table when it starts.</summary>
public partial class TutorialManager : Singleton<TutorialManager>
{
    public const string TablePath = "JsonData/tutorial_data";

    /// <summary>The tutorial stages in table order.</summary>
    public List<TutorialStage> tutorialStages = new();

    protected override void Start()
    {
        LoadTutorialData();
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
