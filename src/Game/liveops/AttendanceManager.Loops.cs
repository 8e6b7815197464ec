using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class AttendanceManager
{
    // The stored date parsed once per text it holds, not at every fixed step.
    private string? parsedText;
    private DateTime parsedDate;
    private bool parsedOk;

    /// <summary>
    /// The daily check: the first check of a new calendar day after the last counted one counts the day and pays
    /// its row at once; a day already counted, or a clock moved back, counts nothing.
    /// </summary>
    public void CheckAttendance()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        var record = gm.attendanceData;
        var today = Runtime.Current.Clock.Now.Date;
        var rows = gm.attendanceRewards.Count;
        int day;
        if (record.consecutiveDays > 0)
        {
            if (!TryStoredDate(record.firstLoginDate, out var last))
            {
                // An unreadable date must not pay a day twice nor lose one: today becomes the last counted day.
                Debug.LogWarning($"Attendance date \"{record.firstLoginDate}\" does not parse; set to today, nothing counted.");
                record.firstLoginDate = FormatDate(today);
                return;
            }
            if ((today - last.Date).TotalDays <= 0 || record.consecutiveDays >= rows) return;
            record.consecutiveDays++;
            day = record.consecutiveDays;
        }
        else
        {
            record.consecutiveDays = 1;
            day = 1;
        }
        record.firstLoginDate = FormatDate(today);
        GiveReward(day);
        var backend = BackendManager.Instance;
        if (backend != null && backend.loginSts)
        {
            backend.inappSave = true;
            backend.ClickSave();
        }
    }

    /// <summary>
    /// Pays row <paramref name="day"/> (1-based) unless it was paid before, marks it, and shows the popup on that day;
    /// a popup already showing moves to the day, so no counted day goes unpaid.
    /// </summary>
    public void GiveReward(int day)
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        attendanceUI?.Show(day);
        if (day < 1 || day > gm.attendanceRewards.Count) return;
        var claimed = gm.attendanceData.rewardsClaimed;
        while (claimed.Count < day) claimed.Add(false);
        if (claimed[day - 1]) return;
        foreach (var reward in gm.attendanceRewards[day - 1].rewards) RewardGrant.Pay(gm, reward.rewardType, reward.amount);
        claimed[day - 1] = true;
    }

    /// <summary>The attendance button: the popup with the counted days, or, before the tutorial's end, a toast.</summary>
    public void OpenPopup()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (gm.currentStageIndex < GameManager.FinishedTutorialStage)
        {
            ToastPopup.Show("CompleteTutorial", "");
            return;
        }
        attendanceUI?.ShowCounted(gm.attendanceData.consecutiveDays);
    }

#if DEBUG
    /// <summary>
    /// Developer action: plays the next day now, by putting the last counted day one day earlier (a later date would
    /// only hold the next count back), then runs the check.
    /// </summary>
    public void AdvanceToNextDay()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        var record = gm.attendanceData;
        record.firstLoginDate = TryStoredDate(record.firstLoginDate, out var last)
            ? FormatDate(last.AddDays(-1)) : FormatDate(Runtime.Current.Clock.Now);
        CheckAttendance();
    }
#endif

    /// <summary>The attendance record for the run summary.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var popup = Instance?.attendanceUI;
        return new Dictionary<string, object?>
        {
            ["days"] = gm.attendanceData.consecutiveDays,
            ["lastDate"] = gm.attendanceData.firstLoginDate,
            ["claimed"] = gm.attendanceData.rewardsClaimed.ToArray(),
            ["popupDay"] = popup != null && popup.gameObject.activeSelf ? popup.currentDay + 1 : null,
        };
    }

    private bool TryStoredDate(string text, out DateTime date)
    {
        if (!ReferenceEquals(text, parsedText))
        {
            parsedText = text;
            parsedOk = DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out parsedDate);
        }
        date = parsedDate;
        return parsedOk;
    }
}
