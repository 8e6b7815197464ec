namespace IdleArcher.Game;

public partial class DailyQuestManager
{
    public const int CompletedQuestsId = 12;
    public const string VideoKeyPrefix = "2-";
    public const int VideoQuestCount = 11;

    /// <summary>The daily-quest popup, refreshed after every report and claim; null until built.</summary>
    public DailyQuestPopup? questUI;

    /// <summary>Makes placements "2-0" to "2-10" claim the second-stage reward of quests 1 to 11.</summary>
    private void JoinVideoRewards(GameManager gm)
    {
        for (var i = 0; i < VideoQuestCount; i++)
        {
            var questId = i + 1;
            gm.SetVideoReward(VideoKeyPrefix + i, () => ClaimReward(questId));
        }
    }

    /// <summary>
    /// Pays the waiting reward of quest <paramref name="questId"/>: the first stage's amount, then (after the video) the
    /// second's. Every claim but quest 12's own counts toward quest 12. Quest 12's second goal may be reached before
    /// its first claim; that claim then leaves the second reward waiting.
    /// </summary>
    public void ClaimReward(int questId)
    {
        var gm = GameManager.Instance!;
        var quest = Find(gm.dailyQuests, questId);
        if (quest == null || !quest.isRewardAvailable) return;
        if (quest.isGoal1Completed && !quest.isGoal1RewardClaimed)
        {
            if (questId != CompletedQuestsId) UpdateQuestProgressfor12(1);
            RewardGrant.Pay(gm, quest.reward.rewardType, quest.reward.amountGoal1);
            quest.isGoal1RewardClaimed = true;
            quest.isRewardAvailable = quest.isCompleted;
            UpdateQuestProgress(questId, 0);
        }
        else if (quest.isCompleted && quest.isGoal1RewardClaimed)
        {
            if (questId != CompletedQuestsId) UpdateQuestProgressfor12(1);
            RewardGrant.Pay(gm, quest.reward.rewardType, quest.reward.amountGoal2);
            quest.isRewardAvailable = false;
        }
        questUI?.UpdateQuestUI();
    }

    /// <summary>One step of quest 12; its second stage counts from the first goal on, claimed or not.</summary>
    public void UpdateQuestProgressfor12(int input)
    {
        var quest = Find(GameManager.Instance!.dailyQuests, CompletedQuestsId);
        if (quest == null || quest.isCompleted) return;
        if (!quest.isGoal1Completed)
        {
            quest.progress1++;
            if (quest.progress1 >= quest.goal1) quest.isGoal1Completed = quest.isRewardAvailable = true;
            return;
        }
        quest.progress2++;
        if (quest.progress2 >= quest.goal2) quest.isCompleted = quest.isRewardAvailable = true;
    }
}
