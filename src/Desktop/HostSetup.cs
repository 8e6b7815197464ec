using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>Turns the command line into the runtime's options.</summary>
public static class HostSetup
{
    public const string LogFileName = "log.txt";

    /// <summary>
    /// Headless runs read a simulated clock that starts at <paramref name="utcNow"/> and moves with game time, so
    /// hours pass in seconds; the window reads the machine's clock.
    /// </summary>
    public static RuntimeOptions CreateOptions(HostArguments args, string dataRoot, DateTime utcNow) => new()
    {
        DataRoot = dataRoot,
        SaveDir = Path.GetFullPath(args.SaveDir ?? RuntimeOptions.DefaultSaveDir()),
        Clock = args.Headless ? new SimulatedClock(utcNow) : new SystemClock(),
        Random = args.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom(),
        Headless = args.Headless,
    };

    public static string DataRootNextToExecutable() => Path.Combine(AppContext.BaseDirectory, "data");

    public static string LogFilePath(RuntimeOptions options) => Path.Combine(options.SaveDir, LogFileName);
}
