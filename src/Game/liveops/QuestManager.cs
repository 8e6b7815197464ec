namespace IdleArcher.Game;

/// <summary>The single manager of the main-quest chain: loads the table and picks the current quest.</summary>
public partial class QuestManager : Singleton<QuestManager>
{
    public const string TablePath = "JsonData/mainquests";
    public const int LastSequentialId = 100;
    /// <summary>The repeating quests, ids 101 to 132, that each later cycle runs through again.</summary>
    public const int RepeatingQuestCount = 32;

    /// <summary>The current main quest, or none.</summary>
    public Quest? CurrentQuest;
    /// <summary>Set once the table was read.</summary>
    public bool init;

    /// <summary>
    /// Fills the three quest lists of <see cref="GameManager"/> from the table, starts the chain at quest 1 of cycle 0
    /// and picks it; a missing table is logged and the lists stay empty.
    /// </summary>
    public void LoadQuestsFromJson()
    {
        StartupTrace.Note(nameof(LoadQuestsFromJson));
        init = true;
        var gm = GameManager.Instance!;
        var quests = CatalogueTable.LoadRows<QuestData, Quest>(TablePath, "mainquests", "Cannot find abilities.json file.", FromRow);
        if (quests == null) return;
        gm.allQuests = quests;
        gm.sequentialQuests = new List<Quest>();
        gm.repeatingQuests = new List<Quest>();
        foreach (var quest in quests)
            (quest.questId <= LastSequentialId ? gm.sequentialQuests : gm.repeatingQuests).Add(quest);
        gm.currentQuestIndex = 1;
        gm.repeatCicle = 0;
        PickCurrent(gm);
    }

    /// <summary>
    /// After a load: picks the current quest from the chain position (a saved cycle that does not fit the index is
    /// logged and derived from it), scales it, gives it the saved progress and moves on if it was already claimed.
    /// </summary>
    public void SetQuest()
    {
        StartupTrace.Note(nameof(SetQuest));
        var gm = GameManager.Instance!;
        var cycle = CycleOf(gm.currentQuestIndex);
        if (gm.repeatCicle != cycle)
        {
            Engine.Debug.LogWarning("Saved quest cycle " + gm.repeatCicle + " names no quest for index " + gm.currentQuestIndex + "; cycle " + cycle + " used.");
            gm.repeatCicle = cycle;
        }
        PickCurrent(gm);
        if (CurrentQuest == null) return;
        CurrentQuest.progress = gm.currentQuestProgress;
        StartNextQuest();
    }

    /// <summary>The cycle that chain position <paramref name="index"/> lies in (0 within the sequential quests).</summary>
    public static int CycleOf(int index) => index <= LastSequentialId ? 0 : (index - LastSequentialId - 1) / RepeatingQuestCount;

    /// <summary>
    /// Main-quest progress: with <paramref name="real"/> set only the current quest counts. A missing or completed
    /// quest ignores the call; otherwise its progress grows and it completes at its goal.
    /// </summary>
    public void UpdateQuestProgress(int questId, int amount, bool real)
    {
        if (real && (CurrentQuest == null || CurrentQuest.questId != questId)) return;
        var gm = GameManager.Instance!;
        var quest = FindById(questId <= LastSequentialId ? gm.sequentialQuests : gm.repeatingQuests, questId);
        if (quest == null || quest.isCompleted) return;
        quest.progress += amount;
        gm.currentQuestProgress = quest.progress;
        if (quest.progress >= quest.goal) quest.isCompleted = true;
    }

    private static Quest? FindById(List<Quest> quests, int id)
    {
        foreach (var quest in quests)
            if (quest.questId == id) return quest;
        return null;
    }

    private static Quest FromRow(QuestData row)
    {
        var dungeonNum = row.difficulty switch { "Dungeon1" => 1, "Dungeon2" => 2, "Dungeon3" => 3, "Dungeon4" => 4, _ => 0 };
        var training = row.difficulty == "Training";
        var difficulty = dungeonNum > 0 || training || row.difficulty == "None"
            ? DifficultyType.Easy
            : CatalogueTable.ParseName<DifficultyType>(row.difficulty);
        return new Quest(row.questId, row.questName, row.goal, difficulty, row.stage, row.chapter,
            CatalogueTable.ParseName<RewardType>(row.rewardType), row.rewardAmount, dungeonNum, training, row.move);
    }
}
