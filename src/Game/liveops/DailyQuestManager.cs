namespace IdleArcher.Game;

/// <summary>The single manager of the twelve daily quests: the built-in template and the player's list.</summary>
public partial class DailyQuestManager : Singleton<DailyQuestManager>
{
    private static readonly (string description, int goal1, int goal2, RewardType reward, int amount1, int amount2)[] Template =
    {
        ("Summon a skill", 10, 30, RewardType.SkillGachaTicket, 5, 10),
        ("Summon a companion", 10, 30, RewardType.CompanionGachaTicket, 5, 10),
        ("Summon Runes", 10, 30, RewardType.RuneGachaTicket, 5, 10),
        ("Bomb Ball Raid Clear", 1, 1, RewardType.Dia, 500, 1000),
        ("Monster Wave Clear", 1, 1, RewardType.Dia, 500, 1000),
        ("Boss Wave Clear", 1, 1, RewardType.Dia, 500, 1000),
        ("Magic Stone Raid Clear", 1, 1, RewardType.PinballPoint, 100, 200),
        ("Clear one stage", 5, 5, RewardType.Dia, 500, 1000),
        ("Defeat the enemy", 50, 100, RewardType.Dia, 500, 1000),
        ("Get equipment", 10, 30, RewardType.Dia, 500, 1000),
        ("View ad", 2, 5, RewardType.Dia, 500, 1000),
        ("Daily quest completed", 10, 10, RewardType.Dia, 500, 1000),
    };

    /// <summary>The built-in list of the twelve quests.</summary>
    public List<DailyQuest> dailyQuestsTemp = new();

    /// <summary>Builds the twelve quests into <see cref="dailyQuestsTemp"/> and <see cref="GameManager.dailyQuests"/> (the same records).</summary>
    public void LoadDailyQuests()
    {
        StartupTrace.Note(nameof(LoadDailyQuests));
        var gm = GameManager.Instance!;
        dailyQuestsTemp = new List<DailyQuest>(Template.Length);
        gm.dailyQuests = new List<DailyQuest>(Template.Length);
        for (var i = 0; i < Template.Length; i++) AddDailyQuest(i + 1, Template[i]);
    }

    /// <summary>
    /// After a load: a loaded list of twelve takes the template's definitions by position and keeps its progress and
    /// claims; a list of any other length is replaced by the template's records.
    /// </summary>
    public void SetDailyQuest()
    {
        StartupTrace.Note(nameof(SetDailyQuest));
        var gm = GameManager.Instance!;
        if (gm.dailyQuests.Count != dailyQuestsTemp.Count)
        {
            gm.dailyQuests = new List<DailyQuest>(dailyQuestsTemp);
            return;
        }
        for (var i = 0; i < dailyQuestsTemp.Count; i++)
        {
            TakeDefinition(gm.dailyQuests[i], dailyQuestsTemp[i]);
            UpdateQuestProgress(gm.dailyQuests[i].questId, 0);
        }
    }

    /// <summary>
    /// Daily-quest progress by id: counts toward the first goal, then (once its reward is claimed) toward the second;
    /// a reached goal marks a reward available. A missing or completed quest ignores the call.
    /// </summary>
    public void UpdateQuestProgress(int questId, int amount)
    {
        var quest = Find(GameManager.Instance!.dailyQuests, questId);
        if (quest == null || quest.isCompleted) return;
        Count(quest, amount);
        questUI?.UpdateQuestUI();
    }

    private static void Count(DailyQuest quest, int amount)
    {
        if (!quest.isGoal1Completed)
        {
            quest.progress1 += amount;
            if (quest.progress1 < quest.goal1) return;
            quest.progress1 = quest.goal1;
            quest.isGoal1Completed = quest.isRewardAvailable = true;
            Engine.Debug.Log("Goal 1 Completed for Quest " + quest.questName);
            return;
        }
        if (!quest.isGoal1RewardClaimed) return;
        quest.progress2 += amount;
        if (quest.progress2 < quest.goal2) return;
        quest.progress2 = quest.goal2;
        quest.isCompleted = quest.isRewardAvailable = true;
        Engine.Debug.Log("Goal 2 Completed for Quest " + quest.questName);
    }

    private static DailyQuest? Find(List<DailyQuest> quests, int questId)
    {
        for (var i = 0; i < quests.Count; i++)
            if (quests[i].questId == questId) return quests[i];
        return null;
    }

    private static void TakeDefinition(DailyQuest live, DailyQuest template)
    {
        live.questId = template.questId;
        live.questName = template.questName;
        live.description = template.description;
        live.goal1 = template.goal1;
        live.goal2 = template.goal2;
        live.reward = template.reward.CloneRecord();
    }

    private void AddDailyQuest(int id, (string description, int goal1, int goal2, RewardType reward, int amount1, int amount2) row)
    {
        var quest = new DailyQuest
        {
            questId = id, questName = "Daily Quest " + id, description = row.description, goal1 = row.goal1, goal2 = row.goal2,
            reward = new Reward { rewardType = row.reward, amountGoal1 = row.amount1, amountGoal2 = row.amount2 },
        };
        dailyQuestsTemp.Add(quest);
        GameManager.Instance!.dailyQuests.Add(quest);
    }
}
