namespace IdleArcher.Game;

/// <summary>The runtime state of one tutorial stage.</summary>
public partial class TutorialStage
{
    public string stageName = "";
    public List<TutorialStep> steps = new();
    public bool isCompleted;
}
