using IdleArcher.Engine;

namespace IdleArcher.Benchmarks;

/// <summary>The headless runtime every benchmark starts from: shipped data, a fixed clock and dice, a temp save folder.</summary>
internal static class BenchRuntime
{
    public static Runtime Create(out string saveDir)
    {
        saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-bench-" + Guid.NewGuid().ToString("N"));
        return new Runtime(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = saveDir,
            Clock = new SimulatedClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(1),
            Headless = true,
        });
    }
}
