namespace IdleArcher.Game;

/// <summary>The runtime state of one tutorial step; counts are not saved.</summary>
public partial class TutorialStep
{
    public string stepName = "";
    public string stepDescription = "";
    public string uiObjectName = "";
    public int actionCount;
    public int actionGoal;
    public bool isCompleted;
}
