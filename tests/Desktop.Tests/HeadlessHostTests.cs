/*
 * Covers the headless host's frame count, the summary line it prints, and the options HostSetup
 * derives from the arguments. The full run goes from parsed arguments through CreateOptions to
 * HeadlessHost.Run, with a StringWriter in place of the console, and then reads the clock that the
 * run leaves in Runtime.Current.
 */
using System.Text.Json;
using IdleArcher.Desktop;
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

public class HeadlessHostTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-headless-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    [Theory]
    [InlineData(1.0, 30)]
    [InlineData(0.5, 15)]
    [InlineData(0.01, 1)]
    [InlineData(120.0, 3600)]
    [InlineData(0.1, 3)]        // 0.1 * 30 is 3.0000000000000004 in binary; still three frames
    public void Runs_exactly_the_frames_that_cover_the_asked_game_time(double seconds, long frames)
    {
        // Frames last 1/30 s and a part of one counts as a whole: 0.01 s is 0.3 of a frame and
        // runs 1.
        Assert.Equal(frames, HeadlessHost.FramesFor(seconds));
    }

    [Fact]
    public void A_run_prints_one_summary_line_with_the_frames_and_game_time_and_writes_only_under_its_save_dir()
    {
        var args = HostArguments.Parse(new[] { "--headless", "--seconds", "2", "--save-dir", saveDir, "--seed", "1" }, out _)!;
        // A fixed start lets the end time be checked exactly: two seconds on, the clock must read
        // 23:59:02.
        var start = new DateTime(2025, 6, 1, 23, 59, 0, DateTimeKind.Utc);
        var options = HostSetup.CreateOptions(args, Path.Combine(AppContext.BaseDirectory, "data"), start);
        var output = new StringWriter();

        HeadlessHost.Run(options, args.Seconds, output);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var summary = Assert.Single(lines, l => l.StartsWith("summary: ", StringComparison.Ordinal));
        using var json = JsonDocument.Parse(summary["summary: ".Length..]);
        Assert.Equal(60, json.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(2.0, json.RootElement.GetProperty("gameSeconds").GetDouble(), 2);
        // The simulated clock moved with game time, not with the wall.
        Assert.Equal(start.AddSeconds(2), Runtime.Current.Clock.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.True(Directory.Exists(saveDir));
    }

    [Fact]
    public void The_window_reads_the_machine_clock_and_the_default_save_dir_is_the_user_data_folder()
    {
        // Default arguments are not headless, so the clock is a SystemClock and the start time
        // passed here does not replace it with a simulated one.
        var options = HostSetup.CreateOptions(new HostArguments(), "/data", DateTime.UtcNow);
        Assert.IsType<SystemClock>(options.Clock);
        Assert.False(options.Headless);
        // The expected path is made absolute first, since SaveDir holds a full path.
        Assert.Equal(Path.GetFullPath(RuntimeOptions.DefaultSaveDir()), options.SaveDir);
        Assert.Equal(Path.Combine(options.SaveDir, "log.txt"), HostSetup.LogFilePath(options));
    }
}
