/*
 * Starts an engine Runtime with a fixed clock and a seeded random, so that runs repeat, and a save
 * folder unique to each fixture. The test class that holds it must call Dispose, which deletes the
 * folder if it exists.
 */
using IdleArcher.Engine;

namespace IdleArcher.Desktop.Tests;

/// <summary>A bare runtime with a temp save folder, for feeding input through real frames.</summary>
public sealed class RuntimeFixture : IDisposable
{
    public string SaveDir { get; } = Path.Combine(Path.GetTempPath(), "idlearcher-desktop-" + Guid.NewGuid().ToString("N"));
    public Runtime Runtime { get; }

    public RuntimeFixture()
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = SaveDir,
            Clock = new SimulatedClock(new DateTime(2025, 3, 1, 9, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(1),
        });
    }

    public void Dispose()
    {
        if (Directory.Exists(SaveDir)) Directory.Delete(SaveDir, recursive: true);
    }
}
