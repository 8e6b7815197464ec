namespace IdleArcher.Engine;

/// <summary>A tap a script asks for: at <see cref="Seconds"/> of game time, on the object <see cref="Path"/> names.</summary>
/// <param name="Seconds">Game seconds after the first frame of the run.</param>
/// <param name="Path">Names separated by '/': the last is the object's, the earlier ones lie above it, in order.</param>
public readonly record struct ScheduledTap(double Seconds, string Path);
