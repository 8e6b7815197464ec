namespace IdleArcher.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the debug log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>The debug log: console, an optional log file, and listeners (tests capture lines through these).</summary>
public static class Debug
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogLine>? LineLogged;

    /// <summary>Whether lines also go to the console.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    /// <summary>Appends every later line to the given file (the previous one is closed).</summary>
    public static void OpenLogFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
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

    private static void Write(LogLevel level, string message)
    {
        var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
        lock (Gate)
        {
            if (ToConsole)
            {
                if (level == LogLevel.Info) Console.WriteLine(prefix + message);
                else Console.Error.WriteLine(prefix + message);
            }
            file?.WriteLine(prefix + message);
        }
        LineLogged?.Invoke(new LogLine(level, message));
    }
}
