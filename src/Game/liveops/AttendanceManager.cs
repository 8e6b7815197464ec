using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The single manager of attendance rewards: one table row paid for each calendar day played after the tutorial.</summary>
public partial class AttendanceManager : Singleton<AttendanceManager>
{
    public const string DateFormat = "yyyy-MM-dd";
    public const string TablePath = "JsonData/attendanceRewards";

    /// <summary>The day-box popup; null until the scene builds it.</summary>
    public Attend5DayPopup? attendanceUI;
    /// <summary>The main screen's attendance button.</summary>
    public GameObject? AttendButton;

    /// <summary>
    /// Gives <see cref="GameManager.attendanceData"/> a fresh record (today, no days, one unclaimed flag per row),
    /// reading the reward table first when the store has none.
    /// </summary>
    public void LoadAttendanceData()
    {
        StartupTrace.Note(nameof(LoadAttendanceData));
        var gm = GameManager.Instance!;
        if (gm.attendanceRewards.Count == 0) gm.attendanceRewards = LoadTable();
        var record = new AttendanceData
        {
            firstLoginDate = FormatDate(Runtime.Current.Clock.Now),
            consecutiveDays = 0,
        };
        for (var i = 0; i < gm.attendanceRewards.Count; i++) record.rewardsClaimed.Add(false);
        gm.attendanceData = record;
    }

    /// <summary>A day as the record writes it, whatever the machine's culture.</summary>
    public static string FormatDate(DateTime day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The table in day order; a bad row is logged and skipped, a missing table leaves none.</summary>
    private static List<AttendanceReward> LoadTable()
    {
        var rows = CatalogueTable.LoadRows<AttendanceRewardRow, AttendanceReward>(TablePath, "attendanceRewards",
            "Attendance table not found!", FromRow) ?? new List<AttendanceReward>();
        rows.Sort(static (a, b) => a.day.CompareTo(b.day));
        return rows;
    }

    private static AttendanceReward FromRow(AttendanceRewardRow row)
    {
        if (row.rewards == null || row.rewards.Count == 0) throw new InvalidDataException("the row has no rewards");
        var reward = new AttendanceReward { day = row.day };
        foreach (var item in row.rewards)
        {
            if (item.amount <= 0) throw new InvalidDataException("an amount is not positive");
            reward.rewards.Add(new AttendReward { rewardType = CatalogueTable.ParseName<RewardType>(item.rewardType), amount = item.amount });
        }
        return reward;
    }
}
