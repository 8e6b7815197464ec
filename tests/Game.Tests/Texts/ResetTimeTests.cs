/*
 * Pins the calendar arithmetic of GameManager's resets: the next daily, weekly and monthly moment,
 * the countdown text to it, and the week number. The current time is passed in as an argument, so
 * no test depends on the clock. The rows sit at edges such as midnight, month end, leap day and
 * year end.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Texts;

public class ResetTimeTests
{
    /// <summary>
    /// The next reset lies strictly after now: exactly at Monday 00:00 the daily one is a day away
    /// and the weekly one seven days.
    /// </summary>
    public static TheoryData<DateTime, DateTime, DateTime, DateTime> Instants => new()
    {
        // now, next daily, next weekly, next monthly
        { new(2024, 1, 1, 0, 0, 0), new(2024, 1, 2), new(2024, 1, 8), new(2024, 2, 1) },          // a Monday at 00:00
        { new(2024, 1, 7, 23, 59, 59), new(2024, 1, 8), new(2024, 1, 8), new(2024, 2, 1) },       // Sunday night
        { new(2024, 1, 31, 23, 30, 0), new(2024, 2, 1), new(2024, 2, 5), new(2024, 2, 1) },       // last day of a month
        { new(2024, 2, 29, 12, 0, 0), new(2024, 3, 1), new(2024, 3, 4), new(2024, 3, 1) },        // leap day
        { new(2024, 12, 31, 23, 30, 0), new(2025, 1, 1), new(2025, 1, 6), new(2025, 1, 1) },      // year end
        { new(2024, 3, 16, 0, 0, 0), new(2024, 3, 17), new(2024, 3, 18), new(2024, 4, 1) },       // Saturday midnight
    };

    [Theory]
    [MemberData(nameof(Instants))]
    public void Next_resets_fall_on_midnight_monday_and_the_first(DateTime now, DateTime daily, DateTime weekly, DateTime monthly)
    {
        Assert.Equal(daily, GameManager.GetNextDailyReset(now));
        Assert.Equal(weekly, GameManager.GetNextWeeklyReset(now));
        Assert.Equal(monthly, GameManager.GetNextMonthlyReset(now));
    }

    /// <summary>
    /// Thursday 16:55 to Monday 00:00 is 3 days, 7 hours and 5 minutes, hence 03day 07:05. The day
    /// kind has no day part, so a full 24 hours reads 00:00. An unknown kind such as year gives a
    /// blank text.
    /// </summary>
    public static TheoryData<DateTime, string, string, string> Countdowns => new()
    {
        // now, language, kind, text
        { new(2024, 1, 1, 0, 0, 0), "en", "week", "07day 00:00" },
        { new(2024, 1, 1, 0, 0, 0), "en", "day", "00:00" },
        { new(2024, 1, 31, 23, 30, 0), "en", "month", "00day 00:30" },
        { new(2024, 2, 1, 0, 0, 0), "en", "month", "29day 00:00" },
        { new(2024, 1, 4, 16, 55, 0), "en", "week", "03day 07:05" },
        { new(2024, 1, 4, 16, 55, 0), "ko", "week", "03일 07:05" },
        { new(2024, 1, 4, 16, 55, 0), "en", "day", "07:05" },
        { new(2024, 12, 31, 23, 30, 0), "ko", "month", "00일 00:30" },
        { new(2024, 1, 4, 16, 55, 0), "en", "year", "" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void Countdowns_show_days_hours_and_minutes(DateTime now, string language, string kind, string expected) =>
        Assert.Equal(expected, GameManager.ResetTimeText(kind, now, language));

    /// <summary>
    /// When a year starts on a Friday, its first three days still count to week 53 and week 1
    /// starts on the Monday after.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 1, 1)]
    [InlineData(2021, 1, 3, 53)]   // belongs to the last week of the old year
    [InlineData(2021, 1, 4, 1)]
    [InlineData(2024, 6, 15, 24)]
    public void Week_numbers_start_on_monday_with_four_day_first_weeks(int year, int month, int day, int week) =>
        Assert.Equal(week, GameManager.GetWeekOfYear(new DateTime(year, month, day)));
}
