/*
 * Sets up one engine run per test: the constructor empties the static call log, starts capturing
 * debug output and builds the runtime; tests then drive it with Frames and end with Dispose. The
 * call log and debug hooks are static, so only one harness may be live at a time.
 */
namespace IdleArcher.Engine.Tests;

/// <summary>A headless runtime with a set clock, seeded dice, a temp save folder and a captured log.</summary>
public sealed class EngineHarness : IDisposable
{
    public const float Frame30 = 1f / 30f;

    private readonly TempFolder folder = new();

    public EngineHarness()
    {
        CallLog.Clear();
        // Capture starts before the runtime is built, so lines logged during its construction are
        // caught too.
        Log = new LogCapture();
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = folder.Path,
            SaveDir = folder.Path,
            Clock = new SimulatedClock(new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(7),
            Headless = true,
        });
    }

    public Runtime Runtime { get; }
    public LogCapture Log { get; }

    public void Frames(int count, float seconds = Frame30)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(seconds);
    }

    public void Dispose()
    {
        Log.Dispose();
        folder.Dispose();
    }
}
