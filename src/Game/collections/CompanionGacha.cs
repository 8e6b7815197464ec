using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The companion pull (<see cref="GameManager.companionGacha"/>). Its callers (the gacha front end, the result
/// popup's repeat buttons, rewarded videos) pay for the pulls first; this only draws and grants.
/// </summary>
public partial class CompanionGacha : Behaviour
{
    public static readonly int[] MainQuestIds = { 53, 77, 98, 121 };
    public const int DailyQuestId = 2;

    /// <summary>The result popup; pulls work without it.</summary>
    public GachaResultPopup? gachaResultPopup;
    /// <summary>The units drawn by the last call, in draw order, one entry per pull.</summary>
    public List<Companion> gachaResults = new();

    /// <summary>
    /// Performs <paramref name="gachaCount"/> pulls: each draws a grade on the player's row, picks one of its
    /// companions uniformly (from a neighbouring grade when the catalogue has none of it) and gives it one copy, which
    /// obtains it when it was not owned. Every pull earns one gacha experience and counts for the quests.
    /// </summary>
    public void PerformGacha(int gachaCount)
    {
        gachaResults = new List<Companion>(Math.Max(gachaCount, 0));
        if (gachaCount <= 0) return;
        var manager = CompanionManager.Instance;
        var gm = GameManager.Instance;
        if (manager == null || gm == null) return;
        var random = Runtime.Current.Random;
        for (var i = 0; i < gachaCount; i++)
        {
            var pool = manager.PullPool(manager.GetRandomCompanionGrade());
            if (pool.Count == 0) continue;
            var unit = pool[random.Range(0, pool.Count)];
            gachaResults.Add(unit);
            manager.AddCompanionCount(gm.companions.IndexOf(unit), 1);
        }
        manager.AddGachaExperience(gachaCount);
        if (gachaResultPopup != null)
        {
            gachaResultPopup.gameObject.SetActive(true);
            gachaResultPopup.ShowPopupCompanion(gachaResults);
        }
        ReportQuests(gachaCount);
    }

    private static void ReportQuests(int pulls)
    {
        var quests = QuestManager.Instance;
        if (quests != null)
            foreach (var id in MainQuestIds) quests.UpdateQuestProgress(id, pulls, real: true);
        DailyQuestManager.Instance?.UpdateQuestProgress(DailyQuestId, pulls);
    }
}
