namespace IdleArcher.Engine;

/// <summary>The wall clock the game reads. Local time for rules, UTC where a rule says so.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
    /// <summary>Moves the clock on by game time (headless runs and tests); a real clock ignores it.</summary>
    void Advance(TimeSpan by);
}

/// <summary>Reads the machine's clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public void Advance(TimeSpan by) { }
}

/// <summary>A clock that starts at a given instant and moves only with <see cref="Advance"/>.</summary>
public sealed class SimulatedClock : IClock
{
    private DateTime utc;
    private readonly TimeZoneInfo zone;

    public SimulatedClock(DateTime startUtc, TimeZoneInfo? zone = null)
    {
        utc = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        this.zone = zone ?? TimeZoneInfo.Local;
    }

    /// <summary>A clock showing the given local time in the given zone (UTC when none).</summary>
    public static SimulatedClock AtLocal(DateTime local, TimeZoneInfo? zone = null)
    {
        var z = zone ?? TimeZoneInfo.Utc;
        return new SimulatedClock(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), z), z);
    }

    public DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Local);
    public DateTime UtcNow => utc;
    public void Advance(TimeSpan by) => utc += by;
    public void Set(DateTime newUtc) => utc = DateTime.SpecifyKind(newUtc, DateTimeKind.Utc);
}
