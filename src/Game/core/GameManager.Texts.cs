using System.Globalization;
using System.Numerics;

namespace IdleArcher.Game;

/// <summary>Amount, time and reset-countdown texts: pure functions of their arguments, in the invariant culture.</summary>
public partial class GameManager
{
    /// <summary>Units of an amount by its count of three-digit groups: none for one group, "A".."Z", then "aa".."zz".</summary>
    public const int CoinUnitCount = 53;

    private const string DayKind = "day";
    private const string WeekKind = "week";
    private const string MonthKind = "month";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly string[] CoinUnits = BuildCoinUnits();
    // PowersOfThousand[i] = 1000^i, for i up to one past the last unit.
    private static readonly BigInteger[] PowersOfThousand = BuildPowersOfThousand(CoinUnitCount + 1);

    /// <summary>Short amount text: below 1000 the number itself, else the leading group with one decimal rounded down and its unit (12,345 gives "12.3A").</summary>
    public static string GetCoinText(BigInteger amount)
    {
        if (amount.Sign < 0) return "-" + GetCoinText(-amount);
        if (amount < 1000) return ((int)amount).ToString(Invariant);
        var groups = GroupCount(amount);
        if (groups > CoinUnitCount) return BeyondLastUnitText(amount, withDecimal: true);
        var value = LeadingValue(amount, groups);
        return value.ToString("N1", Invariant) + CoinUnits[groups - 1];
    }

    /// <summary>
    /// Short damage text: the amount text rounded half up to a whole number (12,345 gives "12A", 12,500 gives "13A").
    /// A value that rounds up to 1000 is written in the next unit ("1B"), never as "1,000A".
    /// </summary>
    public static string GetDamageText(BigInteger amount)
    {
        if (amount.Sign < 0) return "-" + GetDamageText(-amount);
        if (amount < 1000) return ((int)amount).ToString(Invariant);
        var groups = GroupCount(amount);
        if (groups > CoinUnitCount) return BeyondLastUnitText(amount, withDecimal: false);
        var whole = (int)Math.Round(LeadingValue(amount, groups), MidpointRounding.AwayFromZero);
        if (whole < 1000) return whole.ToString(Invariant) + CoinUnits[groups - 1];
        return groups < CoinUnitCount ? "1" + CoinUnits[groups] : "1000" + CoinUnits[CoinUnitCount - 1];
    }

    /// <summary>"HH:MM:SS" of whole hours (not wrapped at 24), minutes and seconds.</summary>
    public static string FormatTime(float seconds) =>
        string.Format(Invariant, "{0:D2}:{1:D2}:{2:D2}", (int)(seconds / 3600f), MinutesOfHour(seconds), (int)(seconds % 60f));

    /// <summary>"MM:SS" of the minutes within the hour and the seconds; the hours are dropped.</summary>
    public static string FormatTime2(float seconds) =>
        string.Format(Invariant, "{0:D2}:{1:D2}", MinutesOfHour(seconds), (int)(seconds % 60f));

    /// <summary>"HH:MM" of whole hours and the minutes within the hour.</summary>
    public static string FormatTime3(float seconds) =>
        string.Format(Invariant, "{0:D2}:{1:D2}", (int)(seconds / 3600f), MinutesOfHour(seconds));

    /// <summary>"DD:HH:MM:SS" of the duration's own components.</summary>
    public static string FormatTimeSpan(TimeSpan span) =>
        string.Format(Invariant, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);

    /// <summary>"HH:MM:SS" of a running time, each part floored.</summary>
    public static string FormatPlayTime(float time)
    {
        var hours = (int)MathF.Floor(time / 3600f);
        var minutes = (int)MathF.Floor(time % 3600f / 60f);
        var seconds = (int)MathF.Floor(time % 60f);
        return string.Format(Invariant, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
    }

    /// <summary>The next local midnight.</summary>
    public static DateTime GetNextDailyReset(DateTime now) => now.Date.AddDays(1);

    /// <summary>The next Monday 00:00; on a Monday, the Monday a week later.</summary>
    public static DateTime GetNextWeeklyReset(DateTime now)
    {
        var days = (8 - (int)now.DayOfWeek) % 7;
        return now.Date.AddDays(days == 0 ? 7 : days);
    }

    /// <summary>00:00 on the first day of the next month.</summary>
    public static DateTime GetNextMonthlyReset(DateTime now) =>
        new DateTime(now.Year, now.Month, 1, 0, 0, 0, now.Kind).AddMonths(1);

    /// <summary>
    /// Week of the year, weeks starting on Monday, the first week being the first with four days in the year: the
    /// ISO weeks, whatever the machine's culture. The last days of December can fall in week 1 of the next year and
    /// the first days of January in the last week of the old one, so a week never changes number mid-week.
    /// </summary>
    public static int GetWeekOfYear(DateTime date) => ISOWeek.GetWeekOfYear(date);

    /// <summary>The date as year × 1000 + day of the year: equal exactly on the same calendar date.</summary>
    public static int GetDayKey(DateTime date) => date.Year * 1000 + date.DayOfYear;

    /// <summary>The week as its own year × 100 + <see cref="GetWeekOfYear"/>: equal exactly within one Monday-to-Sunday week.</summary>
    public static int GetWeekKey(DateTime date) => ISOWeek.GetYear(date) * 100 + GetWeekOfYear(date);

    /// <summary>The month as year × 100 + month.</summary>
    public static int GetMonthKey(DateTime date) => date.Year * 100 + date.Month;

    // Saves made before the periods carried their year hold the bare day of the year (1 to 366) or week (1 to 53).
    private const int YearlessDayLimit = 1000, YearlessWeekLimit = 100;

    /// <summary>
    /// Whether a saved period is the current one. A bare number from an older save is taken as this year's, so it
    /// gives one reset when it differs and none when it matches; the stamp that follows carries the year.
    /// </summary>
    private static bool SamePeriod(int saved, int current, int yearlessLimit) =>
        saved == current || (saved > 0 && saved < yearlessLimit && saved == current % yearlessLimit);

    /// <summary>Countdown from the frame's clock stamp to the next reset of "day", "week" or "month"; empty for any other kind.</summary>
    public string ResetTime(string kind)
    {
        var language = LanguageManager.HasInstance ? LanguageManager.Instance!.currentLanguage : LanguageManager.English;
        return ResetTimeText(kind, currentDate, language);
    }

    /// <summary>"HH:MM" for "day"; "DDday HH:MM" (Korean "DD일 HH:MM") for "week" and "month"; empty for any other kind.</summary>
    public static string ResetTimeText(string kind, DateTime now, string language)
    {
        DateTime next;
        switch (kind)
        {
            case DayKind: next = GetNextDailyReset(now); break;
            case WeekKind: next = GetNextWeeklyReset(now); break;
            case MonthKind: next = GetNextMonthlyReset(now); break;
            default: return "";
        }
        var remaining = next - now;
        var hoursAndMinutes = TwoDigits(remaining.Hours) + ":" + TwoDigits(remaining.Minutes);
        if (kind == DayKind) return hoursAndMinutes;
        var dayWord = language == LanguageManager.Korean ? "일" : "day";
        return remaining.Days.ToString("D2", Invariant) + dayWord + " " + hoursAndMinutes;
    }

    private static int MinutesOfHour(float seconds) => (int)(seconds % 3600f / 60f);

    private static string TwoDigits(int value) => value <= 9 ? "0" + value.ToString(Invariant) : value.ToString(Invariant);

    /// <summary>Number of three-digit groups of an amount of at least 1000, found without dividing.</summary>
    private static int GroupCount(BigInteger amount)
    {
        var groups = 1;
        while (groups < PowersOfThousand.Length && amount >= PowersOfThousand[groups]) groups++;
        return groups;
    }

    /// <summary>
    /// The top group with one decimal, rounded down; the lower groups never carry into it. Each step is a
    /// single-precision operation so every screen shows the same digits for the same amount.
    /// </summary>
    private static float LeadingValue(BigInteger amount, int groups)
    {
        var topTwoGroups = (int)(amount / PowersOfThousand[groups - 2]);
        var value = (float)topTwoGroups;
        value = (float)(value / 1000f);
        value = (float)(value * 10f);
        value = MathF.Floor(value);
        return (float)(value / 10f);
    }

    /// <summary>Amounts past the last unit are written in "zz" with their whole leading number, without separators.</summary>
    private static string BeyondLastUnitText(BigInteger amount, bool withDecimal)
    {
        var lastUnit = CoinUnits[CoinUnitCount - 1];
        var tenths = amount / (PowersOfThousand[CoinUnitCount - 1] / 10);
        if (withDecimal) return (tenths / 10).ToString(Invariant) + "." + ((int)(tenths % 10)).ToString(Invariant) + lastUnit;
        return ((tenths + 5) / 10).ToString(Invariant) + lastUnit;
    }

    private static string[] BuildCoinUnits()
    {
        var units = new string[CoinUnitCount];
        units[0] = "";
        for (var i = 0; i < 26; i++)
        {
            units[1 + i] = ((char)('A' + i)).ToString();
            units[27 + i] = new string((char)('a' + i), 2);
        }
        return units;
    }

    private static BigInteger[] BuildPowersOfThousand(int count)
    {
        var powers = new BigInteger[count];
        powers[0] = BigInteger.One;
        for (var i = 1; i < count; i++) powers[i] = powers[i - 1] * 1000;
        return powers;
    }
}
