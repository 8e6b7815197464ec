using System.Diagnostics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Desktop;

/// <summary>Runs the game with no window and no audio, 1/30 s of game time per frame, as fast as the CPU allows.</summary>
public static class HeadlessHost
{
    public const float FrameSeconds = 1f / 30f;

    /// <summary>
    /// Runs to the end, lets the game save, and writes the one summary line to <paramref name="output"/>; false when
    /// the final save failed.
    /// </summary>
    public static bool Run(RuntimeOptions options, double? seconds, TextWriter output)
    {
        var wall = Stopwatch.StartNew();
        var runtime = GameBoot.Start(options, settleUnshownTutorial: true);
        var saved = false;
        try
        {
            if (seconds is { } limit) RunFrames(runtime, FramesFor(limit));
            else RunUntilQuit(runtime);
        }
        finally
        {
            saved = GameBoot.Shutdown(runtime);
        }
        output.WriteLine("summary: " + RunSummary.ToJson(runtime, wall.Elapsed.TotalSeconds));
        return saved;
    }

    /// <summary>Frames that cover <paramref name="seconds"/> of game time; counted, not summed, so no drift.</summary>
    public static long FramesFor(double seconds) => (long)Math.Ceiling(seconds * 30 - 1e-9);

    private static void RunFrames(Runtime runtime, long frames)
    {
        for (long i = 0; i < frames && !runtime.QuitRequested; i++) runtime.RunFrame(FrameSeconds);
    }

    private static void RunUntilQuit(Runtime runtime)
    {
        while (!runtime.QuitRequested) runtime.RunFrame(FrameSeconds);
    }
}
