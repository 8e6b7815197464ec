using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The start of a timed slot, kept as text: written as the clock's local time with its offset in the invariant
/// round-trip form, read back in that form or, for older saves, as a local time in the device's or a common culture.
/// </summary>
public static class StartTimeText
{
    private static readonly CultureInfo[] OlderForms = { CultureInfo.GetCultureInfo("ko-KR"), CultureInfo.GetCultureInfo("en-US"), CultureInfo.InvariantCulture };

    /// <summary>The clock's current local time with its offset, as "o" text.</summary>
    public static string Stamp(IClock clock) =>
        new DateTimeOffset(DateTime.SpecifyKind(clock.Now, DateTimeKind.Unspecified), Offset(clock)).ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The instant a start text names, or false when no known form reads it.</summary>
    public static bool TryRead(string? text, IClock clock, out DateTimeOffset start)
    {
        start = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out start)) return true;
        if (TryLocal(text, CultureInfo.CurrentCulture, clock, out start)) return true;
        foreach (var culture in OlderForms)
            if (TryLocal(text, culture, clock, out start)) return true;
        return false;
    }

    /// <summary>Seconds from <paramref name="start"/> to now; never below 0, so a clock moved back gives no time away.</summary>
    public static double ElapsedSeconds(DateTimeOffset start, IClock clock) =>
        Math.Max(0, (new DateTimeOffset(DateTime.SpecifyKind(clock.UtcNow, DateTimeKind.Utc)) - start).TotalSeconds);

    private static bool TryLocal(string text, CultureInfo culture, IClock clock, out DateTimeOffset start)
    {
        start = default;
        if (!DateTime.TryParse(text, culture, DateTimeStyles.AllowWhiteSpaces, out var local)) return false;
        start = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Offset(clock));
        return true;
    }

    // The clock's own zone offset, whole minutes as offsets must be.
    private static TimeSpan Offset(IClock clock) => TimeSpan.FromMinutes(Math.Round((clock.Now - clock.UtcNow).TotalMinutes));
}
