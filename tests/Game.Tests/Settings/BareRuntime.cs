/*
 * Gives the settings tests a runtime without the game's own scene: the constructor sets up folder,
 * log capture, runtime and scene in that order, tests drive time with RunFrames, and Dispose ends
 * the capture and deletes the folder.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Settings;

/// <summary>A runtime with one empty scene on a temporary folder (its save and data folder), log lines captured.</summary>
internal sealed class BareRuntime : IDisposable
{
    private readonly List<LogLine> lines = new();

    public BareRuntime(string? folder = null, int seed = 1)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "idlearcher-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Debug.ToConsole = false;
        // Subscribed before the runtime is created, so lines logged during its start are captured
        // too.
        Debug.LineLogged += Capture;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = Folder, SaveDir = Folder, Clock = SimulatedClock.AtLocal(GameFixture.DefaultStart), Random = new SeededRandom(seed),
        });
        Runtime.Scenes.Register("Test", _ => { });
        Runtime.Scenes.LoadSceneImmediate("Test");
    }

    public string Folder { get; }
    public Runtime Runtime { get; }

    public IReadOnlyList<LogLine> Lines
    {
        // Returns a copy made under the lock, so a test can enumerate it while further lines
        // arrive.
        get { lock (lines) return lines.ToArray(); }
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(GameFixture.Frame);
    }

    public void Dispose()
    {
        Debug.LineLogged -= Capture;
        // A folder passed in by the caller is deleted as well, so anything needed later must be
        // copied out before disposal.
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    private void Capture(LogLine line)
    {
        lock (lines) lines.Add(line);
    }
}
