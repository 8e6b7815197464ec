namespace IdleArcher.Game;

public partial class TutorialManager
{
    /// <summary>The tutorial's position and what this run did to it, for the run summary.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var manager = Instance;
        return new Dictionary<string, object?>
        {
            ["stage"] = gm.currentStageIndex,
            ["step"] = gm.currentStepIndex,
            ["inProgress"] = gm.stageInProgress,
            ["waiting"] = gm.stageCompleted,
            ["completed"] = manager?.completedThisRun.ToArray() ?? Array.Empty<int>(),
            ["caughtUp"] = manager?.caughtUpAtLoad.ToArray() ?? Array.Empty<int>(),
        };
    }
}
