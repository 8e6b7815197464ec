using System.Diagnostics;

namespace IdleArcher.Desktop;

/// <summary>Figures of this process the hosts report: time since it started and its peak memory.</summary>
public static class ProcessClock
{
    /// <summary>Wall seconds since the operating system started this process.</summary>
    public static double SecondsSinceStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    /// <summary>The largest working set this process has had, in megabytes.</summary>
    public static double PeakWorkingSetMB()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / 1_048_576.0;
    }
}
