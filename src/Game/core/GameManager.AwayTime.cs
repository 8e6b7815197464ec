using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Time away: at a start with a save and at every resume from the background, the away time comes off the running
/// timers and, from five minutes on, pays the offline reward for up to twelve hours, shown in its popup until claimed.
/// </summary>
public partial class GameManager
{
    public const string PauseTimeKey = "PauseTime";
    /// <summary>Below this tutorial stage time away neither counts nor pays.</summary>
    public const int AwayTimeTutorialStage = 5;
    public const int MinRewardMinutes = 5, MaxRewardMinutes = 720;
    public const int MinutesPerItemDraw = 6, MinutesPerBall = 5, DiamondsPerHour = 10, GoldRewardsPerMinute = 6;

    /// <summary>The offline reward's popup.</summary>
    public OfflineRewardPopup? offlineRewardPopup;
    /// <summary>A reward has been computed and not yet claimed.</summary>
    public bool offRewardPending;
    /// <summary>The pending or last reward was doubled by its video.</summary>
    public bool offRewardDoubled;
    /// <summary>A reward has been computed in this run (the run summary reports the last one).</summary>
    public bool offRewardComputed;

    /// <summary>
    /// The pause hook: going to the background stamps "PauseTime"; coming back measures the time since that stamp and
    /// lets it count. Without a stamp a resume does nothing.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (isDuplicate) return;
        var now = Runtime.Current.Clock.Now;
        if (paused)
        {
            pauseTime = now;
            Prefs.SetString(PauseTimeKey, now.ToBinary().ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (!Prefs.HasKey(PauseTimeKey)) return;
        var text = Prefs.GetString(PauseTimeKey);
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            Debug.LogWarning($"{PauseTimeKey} \"{text}\" is no time; the time away is not counted.");
            return;
        }
        pauseTime = DateTime.FromBinary(code);
        var away = now - pauseTime;
        Debug.Log("timeDifference : " + away.ToString("c", CultureInfo.InvariantCulture));
        CountAwayTime(away);
    }

    /// <summary>
    /// At the end of the load: the time since the last frame of the saved run counts as time away. It runs inside the
    /// load, so a failure here is logged and kept from failing the load, which would turn saving off.
    /// </summary>
    partial void OfflineRewardCheck()
    {
        if (!AwayTimeCounts()) return;
        if (lastLoginTime == DateTime.MinValue)
        {
            Debug.Log("The save has no last frame time; no time away is counted.");
            return;
        }
        try
        {
            CountAwayTime(Runtime.Current.Clock.Now - lastLoginTime);
        }
        catch (Exception e)
        {
            Debug.LogError($"The away-time check failed ({e.GetType().Name}: {e.Message}); the loaded game stands.");
        }
    }

    /// <summary>
    /// Takes the away time off the timers that run while the game is away (tile touches, running ad buffs, the wheel
    /// at rest, the daily ad boxes, running limited offers). A negative time (a clock set back) lengthens them.
    /// </summary>
    public void TimeContentCheck(TimeSpan away)
    {
        var seconds = (long)Math.Truncate(away.TotalSeconds);
        tileTouchCoolTime -= seconds;
        for (var i = 0; i < buffSts.Length && i < buffTime.Length; i++)
            if (buffSts[i]) buffTime[i] -= seconds;
        if (!spinOn) spinCoolTime -= seconds;
        for (var i = 0; i < dailyAdsCoolTime.Length; i++)
            if (dailyAdsCoolTime[i] > 0f) dailyAdsCoolTime[i] -= seconds;
        if (inapp6001PackSts == 1) inapp6001PackTime -= seconds;
        if (inapp6002PackSts == 1) inapp6002PackTime -= seconds;
        if (inapp6003PackSts == 1) inapp6003PackTime -= seconds;
        if (inapp6004PackSts == 1) inapp6004PackTime -= seconds;
        if (inapp5007PackSts == 1) inapp5007PackTime -= seconds;
        if (inapp5008PackSts == 1) inapp5008PackTime -= seconds;
    }

    /// <summary>
    /// Computes the offline reward of <paramref name="away"/> (whole minutes, at most 720) and shows it. A reward still
    /// pending is credited first, so a second resume before the claim never loses it.
    /// </summary>
    public void CalculateReward(TimeSpan away)
    {
        if (offRewardPending) GetOffReward();
        var minutes = (int)Math.Min(MaxRewardMinutes, Math.Truncate(away.TotalMinutes));
        totalMin = minutes;
        RewardEquipment = minutes / MinutesPerItemDraw;
        RewardEquipments = DrawRewardItems(RewardEquipment);
        RewardGoldDef = StageGoldReward() * GoldRewardsPerMinute * minutes;
        RewardBall = minutes / MinutesPerBall;
        RewardDia = minutes / 60 * DiamondsPerHour;
        offRewardPending = true;
        offRewardDoubled = false;
        offRewardComputed = true;
        ShowOfflineReward(false);
    }

    /// <summary>
    /// The video's doubling ("4-0"): each item one more copy, gold, balls and diamonds twice. Only a pending reward not
    /// yet doubled is doubled; a late or repeated grant does nothing.
    /// </summary>
    public void OffRewardDouble()
    {
        if (!offRewardPending || offRewardDoubled)
        {
            Debug.LogWarning("No offline reward waits to be doubled.");
            return;
        }
        foreach (var item in RewardEquipments) item.AddCount(1);
        RewardGoldDef *= 2;
        RewardBall = DoubledSaturating(RewardBall);
        RewardDia = DoubledSaturating(RewardDia);
        offRewardDoubled = true;
        ShowOfflineReward(true);
    }

    /// <summary>
    /// Credits the pending reward once: item copies into their rows (a never-owned row takes its first level when the
    /// copies allow), gold, balls and diamonds. Without a pending reward nothing is paid.
    /// </summary>
    public void GetOffReward()
    {
        if (!offRewardPending) return;
        offRewardPending = false;
        foreach (var item in RewardEquipments)
        {
            var row = EquipmentManager.FindByKey(equipments, item);
            if (row == null) continue;
            row.AddCount(item.currentCount);
            if (row.level == 0) row.LevelUp();
        }
        gold += RewardGoldDef;
        PinballCnt += RewardBall;
        dia = (int)Math.Min(int.MaxValue, (long)dia + RewardDia);
    }

    /// <summary>The last reward computed in this run for the run summary; null when none was.</summary>
    public Dictionary<string, object?>? OfflineRewardSummary()
    {
        if (!offRewardComputed) return null;
        var items = 0;
        foreach (var item in RewardEquipments) items += item.currentCount;
        return new Dictionary<string, object?>
        {
            ["minutes"] = totalMin,
            ["itemDraws"] = RewardEquipment,
            ["items"] = items,
            ["gold"] = RewardGoldDef.ToString(CultureInfo.InvariantCulture),
            ["balls"] = RewardBall,
            ["diamonds"] = RewardDia,
            ["doubled"] = offRewardDoubled,
            ["pending"] = offRewardPending,
        };
    }

    /// <summary>Whether time away counts: from the fifth tutorial stage on.</summary>
    private bool AwayTimeCounts() => currentStageIndex >= AwayTimeTutorialStage;

    private void CountAwayTime(TimeSpan away)
    {
        if (!AwayTimeCounts()) return;
        TimeContentCheck(away);
        if (away.TotalMinutes >= MinRewardMinutes) CalculateReward(away);
    }

    /// <summary>Draws the reward's items, one stand-alone copy per kind with its count, highest grade first.</summary>
    private static List<Equipment> DrawRewardItems(int draws)
    {
        var items = new List<Equipment>();
        var manager = EquipmentManager.Instance;
        if (manager == null) return items;
        for (var i = 0; i < draws; i++)
        {
            var drawn = manager.GiveRandomEquipment();
            if (drawn == null) continue;
            var held = EquipmentManager.FindByKey(items, drawn);
            if (held != null) held.AddCount(1);
            else items.Add(new Equipment(drawn));
        }
        items.Sort((a, b) => b.equipmentGrade.CompareTo(a.equipmentGrade));
        return items;
    }

    /// <summary>The gold reward of one enemy at the current position; 0 (logged by the table) without a row.</summary>
    private BigInteger StageGoldReward()
    {
        var row = EnemyManager.Instance?.GetEnemyData(difficulty, stage, chapter);
        if (row != null) return row.goldReward;
        Debug.LogWarning("The offline reward pays no gold: the current stage has no enemy row.");
        return BigInteger.Zero;
    }

    private static int DoubledSaturating(int value) => (int)Math.Min(int.MaxValue, 2L * value);

    private void ShowOfflineReward(bool doubled)
    {
        if (offlineRewardPopup == null) return;
        offlineRewardPopup.gameObject.SetActive(true);
        offlineRewardPopup.ShowPopupOffline(totalMin, RewardEquipments, RewardGoldDef, RewardDia, RewardBall, doubled);
    }
}
