namespace IdleArcher.Game;

public partial class QuestManager
{
    public const int FirstQuestTutorialStep = 21;

    private GameManager? store;

    protected override void Update()
    {
        if (!init || CurrentQuest == null) return;
        store ??= GameManager.Instance;
        if (store != null) CurrentQuest.QuestCheck(store);
    }

    /// <summary>Claims the current quest when it is completed: tutorial hooks, the reward, then the next quest.</summary>
    public void CompleteQuest()
    {
        var quest = CurrentQuest;
        if (quest == null || !quest.isCompleted || quest.isRewarded) return;
        var gm = GameManager.Instance!;
        if (quest.questId == 1) BattleServices.ReportTutorialStep(0, FirstQuestTutorialStep);
        else if (quest.questId == 2) TutorialManager.Instance?.ProceedToNextStage();
        GiveReward(quest.rewardType, quest.rewardAmount);
        quest.isRewarded = true;
        gm.currentQuestProgress = 0;
        StartNextQuest();
    }

    /// <summary>Moves the chain on past a completed and claimed quest, into the next cycle after the last repeating one.</summary>
    public void StartNextQuest()
    {
        var done = CurrentQuest;
        if (done == null || !done.isCompleted || !done.isRewarded) return;
        var gm = GameManager.Instance!;
        gm.currentQuestIndex++;
        done.isCompleted = done.isRewarded = false;
        if (!done.training) done.progress = 0;
        if (gm.currentQuestIndex > LastSequentialId + RepeatingQuestCount * (gm.repeatCicle + 1)) gm.repeatCicle++;
        PickCurrent(gm);
    }

    private void PickCurrent(GameManager gm)
    {
        if (gm.currentQuestIndex <= LastSequentialId)
        {
            CurrentQuest = FindById(gm.sequentialQuests, gm.currentQuestIndex);
            return;
        }
        CurrentQuest = FindById(gm.repeatingQuests, gm.currentQuestIndex - RepeatingQuestCount * gm.repeatCicle);
        if (CurrentQuest != null) CheckGoal(CurrentQuest, gm.repeatCicle);
    }

    /// <summary>
    /// Scales a repeating quest to cycle <paramref name="cycle"/> from its table values: level goals rise by 150 a cycle
    /// up to the stat's highest level, dungeon stages by 2, stage goals by one stage and then to the next difficulty.
    /// </summary>
    public static void CheckGoal(Quest quest, int cycle)
    {
        quest.goal = quest.orgGoal;
        quest.stage = quest.orgStage;
        quest.difficulty = quest.orgDifficulty;
        switch (quest.Kind)
        {
            case QuestGoalKind.Level:
                quest.goal = Math.Min(quest.orgGoal + 150 * cycle, Quest.StatMaxLevel(quest.orgStage));
                break;
            case QuestGoalKind.Dungeon:
                quest.stage = quest.orgStage + 2 * cycle;
                break;
            case QuestGoalKind.Stage when quest.orgStage + cycle <= 10:
                quest.stage = quest.orgStage + cycle;
                break;
            case QuestGoalKind.Stage:
                var next = quest.orgDifficulty + 1;
                if (Enum.IsDefined(next)) quest.difficulty = next;
                else Engine.Debug.LogWarning("Difficulty out of range");
                break;
        }
    }

    /// <summary>Pays the reward at once; the icons that fly after it are only a show.</summary>
    private void GiveReward(RewardType rewardType, int rewardAmount)
    {
        RewardGrant.Pay(GameManager.Instance!, rewardType, rewardAmount);
        FlyIcons(rewardType);
    }
}
