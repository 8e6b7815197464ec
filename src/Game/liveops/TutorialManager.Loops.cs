namespace IdleArcher.Game;

public partial class TutorialManager
{
    // New-content page shown when tutorial stage i starts (index = stage; stage 0 starts with the game).
    private static readonly int[] StagePages = { -1, 0, 3, 8, 4, 14, 27, 20 };

    /// <summary>Starts the waiting stage: clears the screen, announces the stage's feature and shows its first step.</summary>
    public void ProceedToNextStage()
    {
        var gm = GameManager.Instance;
        if (gm == null || !gm.stageCompleted || gm.currentStageIndex >= tutorialStages.Count) return;
        gm.CloseAllMenu();
        var k = gm.currentStageIndex;
        if (k > 0 && k < StagePages.Length) gm.OpenNewContentPopup(StagePages[k]);
        firstLock = false;
        gm.stageCompleted = false;
        ShowStep();
    }
}
