namespace IdleArcher.Game;

/// <summary>The single manager of attendance rewards.</summary>
public partial class AttendanceManager : Singleton<AttendanceManager>
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>Gives <see cref="GameManager.attendanceData"/> a fresh record: today, no days, one unclaimed flag per table row.</summary>
    public void LoadAttendanceData()
    {
        StartupTrace.Note(nameof(LoadAttendanceData));
        var gm = GameManager.Instance!;
        var record = new AttendanceData
        {
            firstLoginDate = Engine.Runtime.Current.Clock.Now.ToString(DateFormat, System.Globalization.CultureInfo.InvariantCulture),
            consecutiveDays = 0,
        };
        for (var i = 0; i < gm.attendanceRewards.Count; i++) record.rewardsClaimed.Add(false);
        gm.attendanceData = record;
    }
}
