using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class TutorialManager
{
    /// <summary>
    /// Saves made while the tutorial could not be shown sit at stage 0 though the player went on. Each stage such a
    /// player is past counts done and pays its reward (never paid before), quietly; the tutorial then waits at the
    /// first stage left. A save that is really at stage 0 is left as it is.
    /// </summary>
    public void CatchUp(GameManager gm)
    {
        if (gm.currentStageIndex != 0 || tutorialStages.Count == 0) return;
        var k = 0;
        while (k < tutorialStages.Count && StagePassed(gm, k))
        {
            tutorialStages[k].isCompleted = true;
            PayStageReward(gm, k);
            caughtUpAtLoad.Add(k);
            Debug.Log("Tutorial stage " + k + " counted done");
            k++;
        }
        if (k == 0) return;
        gm.currentStageIndex = k;
        gm.currentStepIndex = 0;
        gm.stageInProgress = false;
        gm.stageCompleted = true;
    }

    // Stages 0 and 1 are behind the player once main quest 1 or 2 was claimed, stages 2 to 6 once the gate of the
    // stage after them is open, the last one from Normal 1-1 on.
    private static bool StagePassed(GameManager gm, int k) => k switch
    {
        0 => gm.currentQuestIndex > 1 || gm.repeatCicle > 0,
        1 => gm.TutorialGateReached(1),
        7 => gm.IsSatisfied(DifficultyType.Normal, 1, 1),
        _ => gm.TutorialGateReached(k + 1),
    };
}
