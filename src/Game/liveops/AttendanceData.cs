namespace IdleArcher.Game;

/// <summary>The attendance record: the last counted day, the days counted and the rows paid; saved whole.</summary>
public partial class AttendanceData
{
    /// <summary>The last counted day as "yyyy-MM-dd", local time.</summary>
    public string firstLoginDate = "";
    public int consecutiveDays;
    public List<bool> rewardsClaimed = new();

    /// <summary>A detached copy for the save snapshot.</summary>
    public AttendanceData CloneRecord()
    {
        var copy = (AttendanceData)MemberwiseClone();
        copy.rewardsClaimed = new List<bool>(rewardsClaimed);
        return copy;
    }
}
