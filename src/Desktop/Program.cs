using IdleArcher.Engine;

namespace IdleArcher.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;
    /// <summary>A headless run whose final save could not be written.</summary>
    public const int ExitNotSaved = 3;

    public static int Main(string[] argv)
    {
        var args = HostArguments.Parse(argv, out var error);
        if (args == null)
        {
            Console.Error.WriteLine($"IdleArcher: {error}");
            Console.Error.WriteLine(HostArguments.Usage);
            return ExitUsage;
        }
        if (args.Help) { Console.WriteLine(HostArguments.Usage); return ExitOk; }
        var options = HostSetup.CreateOptions(args, HostSetup.DataRootNextToExecutable(), DateTime.UtcNow);
        Debug.OpenLogFile(HostSetup.LogFilePath(options));
        try
        {
            return args.Headless ? RunHeadless(args, options) : RunWindow(args, options);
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

    private static int RunHeadless(HostArguments args, RuntimeOptions options)
    {
        return HeadlessHost.Run(options, args.Seconds, Console.Out, args.Presses) ? ExitOk : ExitNotSaved;
    }

    // Kept apart so the headless path never loads a Raylib type.
    private static int RunWindow(HostArguments args, RuntimeOptions options)
    {
        if (!DisplayCheck.HasDisplay(out var why))
        {
            Console.Error.WriteLine($"IdleArcher: cannot open a window: {why}. Use --headless to run without one.");
            return ExitFailed;
        }
        return WindowHost.Run(args, options);
    }
}
