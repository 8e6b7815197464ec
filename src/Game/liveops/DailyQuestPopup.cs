using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The daily-quest popup: eleven cells in claim order, the box of quest 12 and the countdown.</summary>
public class DailyQuestPopup : Behaviour
{
    public DailyQuestBox[] questItems = Array.Empty<DailyQuestBox>();
    public Text? TimeText;
    public RectTransform? content;

    private DailyQuestManager? manager;
    private readonly int[] order = new int[DailyQuestManager.VideoQuestCount];

    protected override void Start() => manager = DailyQuestManager.Instance;

    protected override void Update()
    {
        if (TimeText != null && manager != null) TimeText.text = manager.RestTime();
    }

    /// <summary>Scrolls the list to <paramref name="y"/>, keeping its horizontal place.</summary>
    public void SetContentPositionY(float y)
    {
        if (content == null) return;
        content.anchoredPosition = new System.Numerics.Vector2(content.anchoredPosition.X, y);
    }

    /// <summary>Gives the cells their quests: waiting rewards first, then counting before finished, list order within.</summary>
    public void UpdateQuestUI()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        var count = SortedOrder(gm.dailyQuests, order);
        for (var i = 0; i < questItems.Length; i++) questItems[i].questId = i < count ? order[i] : 0;
    }

    /// <summary>Writes the ids of quests 1 to 11 into <paramref name="into"/> in display order; returns how many.</summary>
    public static int SortedOrder(List<DailyQuest> quests, int[] into)
    {
        var count = 0;
        for (var rank = 0; rank < 4; rank++)
            foreach (var quest in quests)
                if (quest.questId != DailyQuestManager.CompletedQuestsId && Rank(quest) == rank && count < into.Length)
                    into[count++] = quest.questId;
        return count;
    }

    private static int Rank(DailyQuest quest) => (quest.isRewardAvailable ? 0 : 2) + (quest.isCompleted ? 1 : 0);
}
