namespace IdleArcher.Desktop.Tests;

/// <summary>Game time a headless run spends passing the loading gate (its bar takes 3 s), added to runs that need the main scene.</summary>
internal static class GateTime
{
    public const double Seconds = 4;
}
