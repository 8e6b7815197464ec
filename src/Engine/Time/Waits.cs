namespace IdleArcher.Engine;

/// <summary>Something a routine can yield to be resumed later.</summary>
public abstract class YieldInstruction
{
    /// <summary>True when the routine may go on.</summary>
    internal abstract bool IsDone(TimeState time);
    /// <summary>Called when the routine starts waiting on this instruction.</summary>
    internal virtual void Begin(TimeState time) { }
}

/// <summary>Waits the given seconds of game time (scaled).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly float seconds;
    private double until;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
    internal override void Begin(TimeState time) => until = time.TimeExact + seconds;
    internal override bool IsDone(TimeState time) => time.TimeExact >= until - 1e-5;
}

/// <summary>Waits the given seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly float seconds;
    private double until;
    public WaitForSecondsRealtime(float seconds) { this.seconds = seconds; }
    internal override void Begin(TimeState time) => until = time.UnscaledTimeExact + seconds;
    internal override bool IsDone(TimeState time) => time.UnscaledTimeExact >= until - 1e-5;
}

/// <summary>Waits until the predicate holds (checked once per frame).</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> predicate;
    public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
    internal override bool IsDone(TimeState time) => predicate();
}

/// <summary>Waits while the predicate holds (checked once per frame).</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> predicate;
    public WaitWhile(Func<bool> predicate) { this.predicate = predicate; }
    internal override bool IsDone(TimeState time) => !predicate();
}
