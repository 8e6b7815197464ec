namespace IdleArcher.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the debug log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>
/// The debug log: every line to the log file (when one is open) and to listeners (tests capture lines through
/// these); warnings and errors also to the console's error stream. Info lines stay off the console, so a script
/// reading the output sees problems and its own results, not the full trace.
/// </summary>
public static class Debug
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogLine>? LineLogged;

    /// <summary>Whether warnings and errors also go to the console.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    /// <summary>
    /// Writes every later line to a new log at <paramref name="path"/> (the previous one is closed). An existing log
    /// there is first moved to <paramref name="previousPath"/> when given, so the last run's errors survive a restart.
    /// </summary>
    public static void OpenLogFile(string path, string? previousPath = null)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                if (previousPath != null) KeepPrevious(path, previousPath);
                file = new StreamWriter(path, append: false) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Log file {path} could not be opened: {e.Message}");
            }
        }
    }

    public static void CloseLogFile()
    {
        lock (Gate) { file?.Dispose(); file = null; }
    }

    private static void KeepPrevious(string path, string previousPath)
    {
        if (!File.Exists(path)) return;
        try { File.Move(path, previousPath, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file {path} could not be kept as {previousPath}: {e.Message}");
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
        lock (Gate)
        {
            if (ToConsole && level != LogLevel.Info) Console.Error.WriteLine(prefix + message);
            file?.WriteLine(prefix + message);
        }
        LineLogged?.Invoke(new LogLine(level, message));
    }
}
