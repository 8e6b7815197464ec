/*
 * Redirects the static Debug log into a list by subscribing to its event and switching the console
 * off; Dispose undoes both.
 */
namespace IdleArcher.Engine.Tests;

/// <summary>Collects debug log lines while alive and keeps them off the console.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly bool toConsole;

    public LogCapture()
    {
        // Remembers the earlier setting so Dispose can put it back, whatever it was.
        toConsole = Debug.ToConsole;
        Debug.ToConsole = false;
        Debug.LineLogged += Add;
    }

    public List<LogLine> Lines { get; } = new();

    /// <summary>
    /// The query is lazy: enumerating the result again also sees lines added since.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose()
    {
        Debug.LineLogged -= Add;
        Debug.ToConsole = toConsole;
    }

    private void Add(LogLine line)
    {
        lock (Lines) Lines.Add(line);
    }
}
