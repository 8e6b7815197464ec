namespace IdleArcher.Game;

public partial class AttendanceManager
{
    /// <summary>
    /// The daily attendance check. A day is counted only together with its reward grant, which the attendance rules
    /// bring; until then no day is counted, so that none is used up without paying.
    /// </summary>
    public void CheckAttendance() { }
}
