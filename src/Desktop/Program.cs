using IdleArcher.Engine;

namespace IdleArcher.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;
    /// <summary>A headless run whose final save could not be written.</summary>
    public const int ExitNotSaved = 3;

    public static int Main(string[] argv) => Run(argv, HostApp.Game);

    /// <summary>Runs <paramref name="app"/> on this host with the command line <paramref name="argv"/>; returns the exit code.</summary>
    public static int Run(string[] argv, HostApp app)
    {
        var args = HostArguments.Parse(argv, out var error);
        if (args == null)
        {
            Console.Error.WriteLine($"{app.Name}: {error}");
            Console.Error.WriteLine(app.Usage);
            return ExitUsage;
        }
        if (args.Help) { Console.WriteLine(app.Usage); return ExitOk; }
        var options = HostSetup.CreateOptions(args, HostSetup.DataRootNextToExecutable(), DateTime.UtcNow, app);
        if (HostSetup.PrepareSaveFolder(options.SaveDir, out var folderLock) is { } problem)
        {
            Console.Error.WriteLine($"{app.Name}: {problem}");
            return ExitFailed;
        }
        if (folderLock == null) return RefuseSecondInstance(args, options, app);
        using (folderLock)
        {
            // Rotated only now, with the folder held: a refused second instance must not move the running game's log.
            Debug.OpenLogFile(HostSetup.LogFilePath(options), HostSetup.PreviousLogFilePath(options));
            if (!folderLock.Held) Debug.LogWarning($"The save folder {options.SaveDir} is read-only; nothing can be saved there.");
            else IdleArcher.Game.ProceduralArt.UseDiskCache(Path.Combine(options.SaveDir, "art-cache"));
            try
            {
                IdleArcher.Game.DeviceStatus.Source = new SystemDeviceStatus();
                return args.Headless ? RunHeadless(args, options, app) : RunWindow(args, options, app);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                return ExitFailed;
            }
            finally
            {
                Debug.CloseLogFile();
            }
        }
    }

    private static int RunHeadless(HostArguments args, RuntimeOptions options, HostApp app)
    {
        return HeadlessHost.Run(options, args.Seconds, Console.Out, args.Presses, app) ? ExitOk : ExitNotSaved;
    }

    // Kept apart so the headless path never loads a Raylib type.
    private static int RunWindow(HostArguments args, RuntimeOptions options, HostApp app)
    {
        if (!DisplayCheck.HasDisplay(out var why))
        {
            Console.Error.WriteLine($"{app.Name}: cannot open a window: {why}. Use --headless to run without one.");
            return ExitFailed;
        }
        return WindowHost.Run(args, options, app);
    }

    /// <summary>Another instance plays on this save folder: say so (the window run in a small window too) and stop.</summary>
    private static int RefuseSecondInstance(HostArguments args, RuntimeOptions options, HostApp app)
    {
        Console.Error.WriteLine($"{app.Name}: {HostSetup.FolderInUseMessage(options.SaveDir)}");
        if (!args.Headless && DisplayCheck.HasDisplay(out _)) ShowFolderInUse(args, options, app);
        return ExitFailed;
    }

    // Kept apart so the headless path never loads a Raylib type.
    private static void ShowFolderInUse(HostArguments args, RuntimeOptions options, HostApp app) =>
        MessageWindow.Show(app.Name, options.DataRoot, HostSetup.FolderInUseWindowLines(options.SaveDir), args.Seconds);
}
