namespace IdleArcher.Game;

/// <summary>The runtime state of one tutorial stage.</summary>
public partial class TutorialStage
{
    public string stageName = "";
    public List<TutorialStep> steps = new();
    public bool isCompleted;

    /// <summary>True, and the stage marked completed, once every step is completed.</summary>
    public bool CheckCompletion()
    {
        foreach (var step in steps)
            if (!step.isCompleted) return false;
        isCompleted = true;
        return true;
    }
}
