namespace IdleArcher.Game;

public partial class TutorialManager
{
    // New-content page shown when tutorial stage i starts (index = stage; stage 0 starts with the game).
    private static readonly int[] StagePages = { -1, 0, 3, 8, 4, 14, 27, 20 };

    /// <summary>When the current tutorial stage is complete and stages remain, opens the next stage's new-content page and clears the completion.</summary>
    public void ProceedToNextStage()
    {
        var gm = GameManager.Instance;
        if (gm == null || !gm.stageCompleted || gm.currentStageIndex >= tutorialStages.Count) return;
        var k = gm.currentStageIndex;
        if (k > 0 && k < StagePages.Length) gm.OpenNewContentPopup(StagePages[k]);
        gm.stageCompleted = false;
    }
}
