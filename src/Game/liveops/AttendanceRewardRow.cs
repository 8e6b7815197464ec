namespace IdleArcher.Game;

/// <summary>One row of "JsonData/attendanceRewards" as written: the day and its rewards.</summary>
public sealed class AttendanceRewardRow
{
    public int day;
    public List<AttendRewardRow>? rewards;
}
