/*
 * Runs the program's entry point and checks its exit code, its console output and the log files
 * left in the save folder. RunInProcess calls Program.Main directly with the console redirected,
 * and Dispose puts the console back afterwards. RunChild starts the built executable instead, for
 * the case where a second process must be refused. Each test works in its own save folder, which
 * the constructor creates beforehand because some tests place a log there first.
 */
using System.Diagnostics;
using IdleArcher.Desktop;
using IdleArcher.Engine;
using Debug = IdleArcher.Engine.Debug;

namespace IdleArcher.Desktop.Tests;

/// <summary>How the executable ends when its save folder cannot be had, and what a run leaves of the last run's log.</summary>
public sealed class HostExitTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-exit-" + Guid.NewGuid().ToString("N"));
    private readonly TextWriter stdout = Console.Out;
    private readonly TextWriter stderr = Console.Error;

    public HostExitTests() => Directory.CreateDirectory(saveDir);

    public void Dispose()
    {
        // RunInProcess leaves the console redirected, so the writers captured when the test object
        // was built are restored here.
        Console.SetOut(stdout);
        Console.SetError(stderr);
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    /// <summary>
    /// The first folder lies in Linux's /proc, where ordinary directories cannot be made; the
    /// second needs a directory beneath log.txt, which the test writes as a file.
    /// </summary>
    [Theory]
    [InlineData("/proc/idlearcher")]
    [InlineData("{save}/log.txt/saves")]
    public void A_save_folder_that_cannot_be_created_gives_one_line_and_exit_1(string folder)
    {
        File.WriteAllText(Path.Combine(saveDir, "log.txt"), "a file, not a folder");
        // The folder name is random for each test, so the attribute carries a {save} mark that is
        // filled in here.
        var (code, output, errors) = RunInProcess("--headless", "--seconds", "1", "--save-dir", folder.Replace("{save}", saveDir));

        Assert.Equal(Program.ExitFailed, code);
        Assert.Equal("", output);
        var line = Assert.Single(Lines(errors));
        Assert.StartsWith("IdleArcher: the save folder ", line);
        Assert.Contains("could not be created", line);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_second_instance_on_a_held_folder_says_so_and_exits_1_without_touching_the_running_log(bool headless)
    {
        File.WriteAllText(Path.Combine(saveDir, "log.txt"), "the running game's log\n");
        // The using keeps the lock until the test ends, so it is still held while the child runs.
        using var running = SaveFolderLock.TryAcquire(saveDir);
        Assert.True(running!.Held);

        // Another process: the lock must hold across processes, not only inside one runtime.
        var args = new List<string> { "--seconds", "1", "--save-dir", saveDir };
        if (headless) args.Insert(0, "--headless");
        var (code, output, errors) = await RunChild(args);

        Assert.Equal(Program.ExitFailed, code);
        Assert.DoesNotContain("summary:", output);
        var line = Assert.Single(Lines(errors));
        Assert.Equal($"IdleArcher: {HostSetup.FolderInUseMessage(saveDir)}", line);
        // The refused instance must leave the log alone: neither overwritten nor moved to
        // log.prev.txt, as a normal start would do.
        Assert.Equal("the running game's log\n", File.ReadAllText(Path.Combine(saveDir, "log.txt")));
        Assert.False(File.Exists(Path.Combine(saveDir, "log.prev.txt")));
    }

    [Fact]
    public void A_run_keeps_the_last_runs_log_and_prints_only_its_summary_while_the_log_gets_everything()
    {
        // The invariant culture keeps the dot in "4.5", which the argument parser expects.
        var seconds = (0.5 + GateTime.Seconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var first = RunInProcess("--headless", "--seconds", seconds, "--save-dir", saveDir);
        // Read before the second run, which moves this text to log.prev.txt and begins a new
        // log.txt.
        var firstLog = File.ReadAllText(Path.Combine(saveDir, "log.txt"));
        var (code, output, _) = RunInProcess("--headless", "--seconds", seconds, "--save-dir", saveDir);

        Assert.Equal(Program.ExitOk, first.Code);
        Assert.Equal(Program.ExitOk, code);
        Assert.Equal(firstLog, File.ReadAllText(Path.Combine(saveDir, "log.prev.txt")));
        // Only the first run starts without a save; the second finds the one the first wrote and
        // logs that its data was loaded.
        Assert.Contains("Save file not found.", firstLog);
        var log = File.ReadAllText(Path.Combine(saveDir, "log.txt"));
        Assert.Contains("Data loaded asynchronously.", log);
        Assert.Contains("\"gold\":", log);
        var line = Assert.Single(Lines(output));
        Assert.StartsWith("summary: {", line);
    }

    private static (int Code, string Output, string Errors) RunInProcess(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Console.SetOut(output);
        Console.SetError(errors);
        var toConsole = Debug.ToConsole;
        // Console logging is switched on before Main, so summary-only output cannot be due to a
        // flag that an earlier test left off. The finally block restores the old value.
        Debug.ToConsole = true;
        try
        {
            var code = Program.Main(args);
            return (code, output.ToString(), errors.ToString());
        }
        finally
        {
            Debug.ToConsole = toConsole;
        }
    }

    private static async Task<(int Code, string Output, string Errors)> RunChild(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "IdleArcher.exe" : "IdleArcher"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // ArgumentList passes each entry as one argument, so a save path with spaces needs no
        // quoting.
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // No display: the refusal must not depend on a window opening.
        start.Environment.Remove("DISPLAY");
        using var child = Process.Start(start)!;
        // Both reads start before the wait; otherwise a child that fills one pipe would block on
        // it and never exit.
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        // After a minute the wait throws a cancellation exception, so a child that hangs fails the
        // test instead of stalling the run.
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await child.WaitForExitAsync(timeout.Token);
        return (child.ExitCode, await output, await errors);
    }

    /// <summary>
    /// Trimming also removes the carriage return of Windows line endings.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
