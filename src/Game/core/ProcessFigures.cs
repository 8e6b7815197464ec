namespace IdleArcher.Game;

/// <summary>What the host measured of its own process for the summary: seconds from process start to the main scene's first frame (null when it never came) and the peak working set.</summary>
public readonly record struct ProcessFigures(double? StartupSeconds, double PeakWorkingSetMB);
