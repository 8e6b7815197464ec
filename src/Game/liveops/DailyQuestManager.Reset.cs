/*
 * Performs the daily reset at 05:00 and keeps the quest button's red mark up to date. Start
 * registers the video placements; Update then compares the clock each frame with the reset moment
 * that follows GameManager.lastResetTime. A due reset clears the quests, refills the allowances
 * and stamps the new time, which stops it from repeating on the next frame. RestTime counts down
 * to the same moment.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class DailyQuestManager
{
    public const int DailyKeys = 2;
    public const int DailyAdEntries = 2;
    public const int DailySpins = 5;

    /// <summary>The daily reset's hour after local midnight.</summary>
    public static readonly TimeSpan provisionTime = TimeSpan.FromHours(5);

    /// <summary>The red mark of the daily-quest button; null until built.</summary>
    public GameObject? RedMark;
    /// <summary>Resets done in this run.</summary>
    public int resetsThisRun;

    private GameManager? gm;
    private string restText = "";
    private long restMinute = -1;

    protected override void Start()
    {
        gm = GameManager.Instance;
        if (gm != null) JoinVideoRewards(gm);
    }

    protected override void Update()
    {
        if (gm == null) return;
        ResetDailyQuestsIfNeeded();
        CheckRedMark();
    }

    /// <summary>The first 05:00 after <paramref name="lastReset"/>: that day's when the reset came before it, else the next day's.</summary>
    public static DateTime NextResetMoment(DateTime lastReset)
    {
        // On the last date DateTime can hold, adding a day would throw, so the result is capped.
        if (lastReset.Date == DateTime.MaxValue.Date) return DateTime.MaxValue;
        var sameDay = lastReset.Date + provisionTime;
        // A reset at 03:00 on the 10th gives 05:00 on the 10th; one at 14:00 gives 05:00 on the
        // 11th. So does one at exactly 05:00, which would otherwise be due again at once.
        return lastReset < sameDay ? sameDay : sameDay.AddDays(1);
    }

    private void ResetDailyQuestsIfNeeded()
    {
        var now = Runtime.Current.Clock.Now;
        // The stamp below jumps to now, so several missed days bring one reset, not one for each
        // day.
        if (now < NextResetMoment(gm!.lastResetTime)) return;
        ResetDailyQuests(gm);
        ResetDungeonKeys(gm);
        gm.dungeonTicketPinballAds = gm.dungeonTicketGoldAds = gm.dungeonTicketDiaAds = gm.dungeonTicketPinpointAds = DailyAdEntries;
        gm.spinCnt = DailySpins;
        gm.spinCoolTime = 0;
        gm.spinOn = true;
        gm.freeDia1 = gm.freeDia2 = false;
        // The shortest of the three arrays sets the bound, so none is indexed past its end.
        var boxes = Math.Min(gm.dailyAdsRewardCnt.Length, Math.Min(gm.daliyAdsRewardMaxCnt.Length, gm.dailyAdsCoolTime.Length));
        for (var i = 0; i < boxes; i++)
        {
            gm.dailyAdsRewardCnt[i] = gm.daliyAdsRewardMaxCnt[i];
            gm.dailyAdsCoolTime[i] = 0;
        }
        // Marks the clock's reading as local time without converting its value.
        gm.lastResetTime = DateTime.SpecifyKind(now, DateTimeKind.Local);
        resetsThisRun++;
        Debug.Log("Daily reset at " + now.ToString("s", System.Globalization.CultureInfo.InvariantCulture));
        questUI?.UpdateQuestUI();
    }

    private static void ResetDailyQuests(GameManager gm)
    {
        // Clears the records in place, keeping goals and rewards. A reward still waiting is
        // dropped with its flag.
        foreach (var quest in gm.dailyQuests)
        {
            quest.progress1 = quest.progress2 = 0;
            quest.isGoal1Completed = quest.isGoal1RewardClaimed = quest.isCompleted = quest.isRewardAvailable = false;
        }
    }

    private static void ResetDungeonKeys(GameManager gm)
    {
        // Tops keys up to the daily amount without taking any away: 0 becomes 2, 5 stays 5.
        gm.dungeonTicketPinball = Math.Max(gm.dungeonTicketPinball, DailyKeys);
        gm.dungeonTicketGold = Math.Max(gm.dungeonTicketGold, DailyKeys);
        gm.dungeonTicketDia = Math.Max(gm.dungeonTicketDia, DailyKeys);
        gm.dungeonTicketPinpoint = Math.Max(gm.dungeonTicketPinpoint, DailyKeys);
    }

    private void CheckRedMark()
    {
        if (RedMark == null) return;
        var waiting = false;
        foreach (var quest in gm!.dailyQuests) waiting |= quest.isRewardAvailable;
        if (RedMark.activeSelf != waiting) RedMark.SetActive(waiting);
    }

    /// <summary>The time to the next reset as "hh:mm"; the text is formatted again only when the minute changes.</summary>
    public string RestTime()
    {
        // Falls back to the instance when called before Start has set gm.
        var store = gm ?? GameManager.Instance;
        if (store == null) return restText;
        var left = NextResetMoment(store.lastResetTime) - Runtime.Current.Clock.Now;
        // Once the moment has passed but Update hasn't reset yet, the countdown stays at 00:00.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        var minute = (long)left.TotalMinutes;
        // Whole minutes are the cache key: 1 hour 59 minutes 59 seconds gives 119 and shows 01:59
        // until the key drops to 118.
        if (minute == restMinute) return restText;
        restMinute = minute;
        restText = RestText(left);
        return restText;
    }

    /// <summary>A countdown as hours (of the day part) and minutes, seconds dropped.</summary>
    public static string RestText(TimeSpan left) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left.Hours, left.Minutes);
}
