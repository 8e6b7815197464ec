namespace IdleArcher.Game;

/// <summary>The quest hooks a pull reports to: its main quests (counted only while current) and its daily quest.</summary>
public static class GachaQuests
{
    public static void Report(int[] mainQuestIds, int dailyQuestId, int pulls)
    {
        var quests = QuestManager.Instance;
        if (quests != null)
            foreach (var id in mainQuestIds) quests.UpdateQuestProgress(id, pulls, real: true);
        DailyQuestManager.Instance?.UpdateQuestProgress(dailyQuestId, pulls);
    }
}
