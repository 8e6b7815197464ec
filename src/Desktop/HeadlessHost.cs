using System.Diagnostics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Desktop;

/// <summary>
/// Runs the game (or another <see cref="HostApp"/>) with no window and no audio, 1/30 s of game time per frame, as fast
/// as the CPU allows. Text is measured with the shipped font, as in the window. The game starts at the loading gate and
/// passes it by itself (<see cref="GateAutopilot"/>); scheduled taps count from the main scene's first frame, or from
/// the first frame of an app without the gate. The screens are audited
/// after every frame at the gate, once the main scene is in, <see cref="AuditDelaySeconds"/> after each tap and at the end.
/// </summary>
public static class HeadlessHost
{
    public const float FrameSeconds = 1f / 30f;
    /// <summary>Game time a screen gets to react to a tap before it is audited.</summary>
    public const double AuditDelaySeconds = 0.5;

    /// <summary>
    /// Runs to the end, lets the game save, and writes the one summary line to <paramref name="output"/>; false when
    /// the final save failed.
    /// </summary>
    public static bool Run(RuntimeOptions options, double? seconds, TextWriter output, IReadOnlyList<ScheduledTap>? presses = null, HostApp? app = null)
    {
        app ??= HostApp.Game;
        var wall = Stopwatch.StartNew();
        var runtime = app.Start(WithFontMeasurer(options));
        var gate = new GateAutopilot();
        var atGate = app.PassesGate;
        var audit = RunSummary.CreateAudit();
        var taps = new TapScript(presses ?? Array.Empty<ScheduledTap>(), AuditDelaySeconds);
        taps.Settled += () => audit.Check(runtime);
        var saved = false;
        // Without the gate the app's own scene is there from the first frame.
        double? startupSeconds = atGate ? null : ProcessClock.SecondsSinceStart();
        try
        {
            var frames = seconds is { } limit ? FramesFor(limit) : long.MaxValue;
            for (long i = 0; i < frames && !runtime.QuitRequested; i++)
            {
                if (atGate && !gate.BeforeFrame(runtime))
                {
                    atGate = false;
                    startupSeconds = ProcessClock.SecondsSinceStart();
                    audit.Check(runtime);
                }
                if (!atGate) taps.BeforeFrame(runtime, FrameSeconds);
                runtime.RunFrame(FrameSeconds);
                // Every frame of the gate is looked at: its popups come and go without taps.
                if (i == 0 || atGate) audit.Check(runtime);
            }
            audit.Check(runtime);
        }
        finally
        {
            saved = GameBoot.Shutdown(runtime);
        }
        var figures = new ProcessFigures(startupSeconds, ProcessClock.PeakWorkingSetMB());
        output.WriteLine("summary: " + RunSummary.ToJson(runtime, wall.Elapsed.TotalSeconds, audit, figures, app.SummaryBlocks?.Invoke(runtime)));
        return saved;
    }

    /// <summary>Frames that cover <paramref name="seconds"/> of game time; counted, not summed, so no drift.</summary>
    public static long FramesFor(double seconds) => (long)Math.Ceiling(seconds * 30 - 1e-9);

    /// <summary>The options with the shipped font's measurer, unless the caller brought one.</summary>
    private static RuntimeOptions WithFontMeasurer(RuntimeOptions options) => options.TextMeasurer != null ? options : new RuntimeOptions
    {
        DataRoot = options.DataRoot, SaveDir = options.SaveDir, Clock = options.Clock, Random = options.Random,
        Headless = options.Headless, Audio = options.Audio,
        TextMeasurer = new RaylibTextMeasurer(FontDataAdvances.ForData(options.DataRoot)),
    };
}
