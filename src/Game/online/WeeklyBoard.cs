using System.Globalization;

namespace IdleArcher.Game;

/// <summary>The weekly leaderboard's calendar: a week runs from Monday 00:00 UTC to the next.</summary>
public static class WeeklyBoard
{
    public static DateTime WeekStart(DateTime utc) => utc.Date.AddDays(-(((int)utc.DayOfWeek + 6) % 7));

    /// <summary>The next Monday 00:00 UTC; on a Monday, the following one.</summary>
    public static DateTime NextReset(DateTime utc)
    {
        var days = (8 - (int)utc.DayOfWeek) % 7;
        return utc.Date.AddDays(days == 0 ? 7 : days);
    }

    public static string WeekKey(DateTime utc) => WeekStart(utc).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The countdown's text: whole days, then hours and minutes of two digits; seconds are not shown.</summary>
    public static string CountdownText(DateTime utc, bool korean)
    {
        var left = NextReset(utc) - utc;
        return string.Format(CultureInfo.InvariantCulture, korean ? "{0}일 {1:D2}:{2:D2}" : "{0}day {1:D2}:{2:D2}", left.Days, left.Hours, left.Minutes);
    }
}
