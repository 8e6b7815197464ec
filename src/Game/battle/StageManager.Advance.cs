using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class StageManager
{
    public const int ClearedStepsQuestId = 8;
    public const int LastStage = 10, LastChapter = 10;

    /// <summary>
    /// An ordinary step was cleared. After step 3 the step returns to 0 and, the first time, the chapter boss becomes
    /// due and follows the next walk; every later step grows by one, wrapping above 3.
    /// </summary>
    public void StageClear()
    {
        if (gm!.step == 3)
        {
            gm.step = 0;
            if (!gm.stepBoss)
            {
                gm.stepBoss = true;
                bossSts = true;
                ResetHero();
            }
            DailyQuestManager.Instance?.UpdateQuestProgress(ClearedStepsQuestId, 1);
            return;
        }
        gm.step++;
        if (gm.step > 3) gm.step = 0;
    }

    /// <summary>
    /// The chapter boss fell: the banner and sound, the analytics event of the position just cleared, then the advance
    /// through chapter, stage and difficulty with the cloud save and leaderboard hooks.
    /// </summary>
    public void StageBossClear()
    {
        bossOnField = false;
        hud?.SetBossClear(true);
        Invoke(nameof(BossClearHide), BossClearSeconds);
        PlaySoundEffect(1);
        gm!.analyticsManager?.LogEvent(BossEventName(gm.difficulty, gm.stage, gm.chapter));
        var stageChanged = AdvancePosition(gm);
        if (stageChanged && gm.IsSatisfied(DifficultyType.Normal, 1, 1) && IsLoggedIn())
        {
            StartupTrace.Note(nameof(GameManager.MyScoreCalculate));
            gm.MyScoreCalculate();
        }
        gm.stepBoss = false;
        bossSts = false;
        StagePassManager.Instance?.StagePassCheck();
    }

    /// <summary>The analytics event of a boss clear: "boss_" with the difficulty's number, stage and chapter.</summary>
    public static string BossEventName(DifficultyType difficulty, int stage, int chapter) =>
        "boss_" + (int)difficulty + "_" + stage + "_" + chapter;

    /// <summary>Moves the position one chapter on; true when the stage changed.</summary>
    private bool AdvancePosition(GameManager store)
    {
        store.step = 0;
        if (store.chapter < LastChapter)
        {
            store.chapter++;
            return false;
        }
        store.chapter = 1;
        store.stage++;
        if (store.stage > LastStage)
        {
            store.stage = 1;
            AdvanceDifficulty(store);
        }
        return true;
    }

    private void AdvanceDifficulty(GameManager store)
    {
        var next = (DifficultyType)((int)store.difficulty + 1);
        if (Enum.IsDefined(next)) store.difficulty = next;
        else Debug.LogWarning("Difficulty out of range");
        if (!IsLoggedIn()) return;
        var backend = BackendManager.Instance!;
        backend.inappSave = true;
        backend.ClickSave();
    }

    private static bool IsLoggedIn()
    {
        var backend = BackendManager.Instance;
        return backend != null && backend.loginSts;
    }
}
