using System.Globalization;

namespace IdleArcher.Game;

public partial class AbilitySlot
{
    // The start read back once per text; the text stays the saved truth.
    private string? readText;
    private DateTime readUtc;

    /// <summary>The research's start as UTC, or null when the text is no ISO 8601 date and time.</summary>
    public DateTime? StartUtc()
    {
        if (ReferenceEquals(readText, upgradeEndTime)) return readUtc;
        if (!DateTimeOffset.TryParse(upgradeEndTime, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var start)
            || !upgradeEndTime.Contains('T'))
            return null;
        readText = upgradeEndTime;
        readUtc = start.UtcDateTime;
        return readUtc;
    }

    /// <summary>Stamps the start as the clock's local time with its offset, in the invariant round-trip form.</summary>
    public void StampStart(IdleArcher.Engine.IClock clock)
    {
        var utc = DateTime.SpecifyKind(clock.UtcNow, DateTimeKind.Utc);
        var offset = TimeSpan.FromMinutes(Math.Round((clock.Now - utc).TotalMinutes));
        upgradeEndTime = new DateTimeOffset(utc).ToOffset(offset).ToString("o", CultureInfo.InvariantCulture);
    }
}
