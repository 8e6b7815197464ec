/*
 * Checks where Debug's lines go: the log file, the kept previous log, the console and a capture.
 * Debug and Console hold process-wide state, so the fields remember both writers and the console
 * switch at the start, and Dispose puts them back for later tests.
 */
namespace IdleArcher.Engine.Tests;

public sealed class DebugLogTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TextWriter stdout = Console.Out;
    private readonly TextWriter stderr = Console.Error;
    private readonly bool toConsole = Debug.ToConsole;

    private string LogPath => folder.File("log.txt");
    private string PreviousPath => folder.File("log.prev.txt");

    public void Dispose()
    {
        // Closed before the folder is removed, also when a test failed before closing it.
        Debug.CloseLogFile();
        Console.SetOut(stdout);
        Console.SetError(stderr);
        Debug.ToConsole = toConsole;
        folder.Dispose();
    }

    [Fact]
    public void A_new_log_keeps_the_last_one_and_the_console_gets_only_warnings_and_errors()
    {
        File.WriteAllText(LogPath, "[error] the crash of the run before\n");
        // Both files exist beforehand, so opening the log has to replace this older one.
        File.WriteAllText(PreviousPath, "two runs ago\n");
        var output = new StringWriter();
        var errors = new StringWriter();
        Console.SetOut(output);
        Console.SetError(errors);
        using var capture = new LogCapture();
        // The capture keeps lines off the console; this test is about the console.
        Debug.ToConsole = true;

        Debug.OpenLogFile(LogPath, PreviousPath);
        Debug.Log("{\"playerData\": \"a long save text\"}");
        Debug.LogWarning("low on disk");
        Debug.LogError("write failed");
        // Closed before reading, so the lines are on disk and the file is free.
        Debug.CloseLogFile();

        Assert.Equal("[error] the crash of the run before\n", File.ReadAllText(PreviousPath));
        Assert.Equal(new[] { "{\"playerData\": \"a long save text\"}", "[warn] low on disk", "[error] write failed" }, File.ReadAllLines(LogPath));
        Assert.Equal("", output.ToString());
        Assert.Equal(new[] { "[warn] low on disk", "[error] write failed" }, errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // The capture sees the plain line too, which the console did not get.
        Assert.Equal(3, capture.Lines.Count);
    }
}
