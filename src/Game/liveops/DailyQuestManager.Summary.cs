/*
 * Turns the daily state held by GameManager into lists and dictionaries for the run summary.
 * QuestsSummary gives one row per quest in list order, and DailySummary gathers the reset time,
 * countdown and allowances. Neither changes quests or allowances, though asking for the countdown
 * may renew the text RestTime caches.
 */
using System.Globalization;

namespace IdleArcher.Game;

public partial class DailyQuestManager
{
    /// <summary>The twelve daily quests' states, for the run summary.</summary>
    public static List<Dictionary<string, object?>> QuestsSummary(GameManager gm)
    {
        var rows = new List<Dictionary<string, object?>>(gm.dailyQuests.Count);
        foreach (var q in gm.dailyQuests)
            rows.Add(new Dictionary<string, object?>
            {
                ["id"] = q.questId, ["progress1"] = q.progress1, ["progress2"] = q.progress2, ["goal1Done"] = q.isGoal1Completed,
                ["goal1Claimed"] = q.isGoal1RewardClaimed, ["completed"] = q.isCompleted, ["rewardWaiting"] = q.isRewardAvailable,
            });
        return rows;
    }

    /// <summary>The daily reset and the allowances it refills, for the run summary.</summary>
    public static Dictionary<string, object?> DailySummary(GameManager gm)
    {
        // Without a manager the countdown is null and the resets are 0; the values read from gm
        // are still given. The ad box entries refer to gm's own arrays, so a kept summary follows
        // later changes to them.
        var manager = Instance;
        return new Dictionary<string, object?>
        {
            ["lastReset"] = gm.lastResetTime.ToString("s", CultureInfo.InvariantCulture),
            ["countdown"] = manager?.RestTime(),
            ["resets"] = manager?.resetsThisRun ?? 0,
            ["adEntries"] = new[] { gm.dungeonTicketPinballAds, gm.dungeonTicketGoldAds, gm.dungeonTicketDiaAds, gm.dungeonTicketPinpointAds },
            ["spins"] = new Dictionary<string, object?> { ["count"] = gm.spinCnt, ["coolTime"] = gm.spinCoolTime, ["on"] = gm.spinOn },
            ["freeDia"] = new[] { gm.freeDia1, gm.freeDia2 },
            ["adBoxCounts"] = gm.dailyAdsRewardCnt,
            ["adBoxCoolTimes"] = gm.dailyAdsCoolTime,
        };
    }
}
