using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>Turns the command line into the runtime's options and readies the save folder.</summary>
public static class HostSetup
{
    public const string LogFileName = "log.txt";
    public const string PreviousLogFileName = "log.prev.txt";

    /// <summary>
    /// Headless runs read a simulated clock that starts at <paramref name="utcNow"/> and moves with game time, so
    /// hours pass in seconds; the window reads the machine's clock.
    /// </summary>
    public static RuntimeOptions CreateOptions(HostArguments args, string dataRoot, DateTime utcNow, HostApp? app = null) => new()
    {
        DataRoot = dataRoot,
        SaveDir = Path.GetFullPath(args.SaveDir ?? (app ?? HostApp.Game).DefaultSaveDir()),
        Clock = args.Headless ? new SimulatedClock(utcNow) : new SystemClock(),
        Random = args.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom(),
        Headless = args.Headless,
    };

    public static string DataRootNextToExecutable() => Path.Combine(AppContext.BaseDirectory, "data");

    public static string LogFilePath(RuntimeOptions options) => Path.Combine(options.SaveDir, LogFileName);

    public static string PreviousLogFilePath(RuntimeOptions options) => Path.Combine(options.SaveDir, PreviousLogFileName);

    /// <summary>
    /// Creates the save folder and takes its lock for this run. Returns one line saying why the folder cannot be
    /// used, or null; then <paramref name="folderLock"/> is the lock, or null when another instance holds it.
    /// </summary>
    public static string? PrepareSaveFolder(string saveDir, out SaveFolderLock? folderLock)
    {
        folderLock = null;
        try
        {
            Directory.CreateDirectory(saveDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"the save folder {saveDir} could not be created: {e.Message}";
        }
        try
        {
            folderLock = SaveFolderLock.TryAcquire(saveDir);
            return null;
        }
        catch (IOException e)
        {
            return $"the save folder {saveDir} could not be locked: {e.Message}";
        }
    }

    public static string FolderInUseMessage(string saveDir) =>
        $"the save folder {saveDir} is in use by another running IdleArcher; close that one first, or start this one with another --save-dir.";

    /// <summary>What the window run shows when the folder is in use, in both languages of the game.</summary>
    public static IReadOnlyList<string> FolderInUseWindowLines(string saveDir) => new[]
    {
        "IdleArcher is already running on this save folder:",
        saveDir,
        "Close that one first, or start this one with another --save-dir.",
        "",
        "이 저장 폴더는 이미 실행 중인 IdleArcher가 쓰고 있습니다.",
        "먼저 그것을 닫거나, 다른 --save-dir로 시작하세요.",
    };
}
