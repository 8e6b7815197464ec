namespace IdleArcher.Game;

/// <summary>One stage of the tutorial table.</summary>
public partial class TutorialStageData
{
    public string stageName = "";
    public List<TutorialStepData> steps = new();
}
