namespace IdleArcher.Game;

/// <summary>One row of the attendance table, set on the scene: the day and its rewards.</summary>
public partial class AttendanceReward
{
    public int day;
    public List<AttendReward> rewards = new();
}
