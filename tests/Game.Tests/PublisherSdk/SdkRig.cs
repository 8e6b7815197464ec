using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>
/// A runtime holding only the publisher SDK's host, on a simulated clock and a temporary save folder, with the local
/// stand-ins (the mediation one scriptable). Log lines are captured. A second rig on the same folder is a relaunch.
/// With <c>demo</c> the host is the one of the SDK demo's scene, which is loaded.
/// </summary>
public sealed class SdkRig : IDisposable
{
    public const float Frame = 1f / 30f;
    private readonly bool ownsFolder;
    private readonly List<LogLine> lines = new();

    public string SaveDir { get; }
    public Runtime Runtime { get; }
    public SimulatedClock Clock { get; }
    public NimboSdk Host { get; }
    public LocalMediation Mediation { get; }
    public AppAnalytics Analytics { get; } = new();

    public SdkRig(string? saveDir = null, Action<SdkRig>? beforeStart = null, string? remoteOverrides = null, bool demo = false)
    {
        ownsFolder = saveDir == null;
        SaveDir = saveDir ?? Path.Combine(Path.GetTempPath(), "idlearcher-sdk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(SaveDir);
        if (remoteOverrides != null) File.WriteAllText(Path.Combine(SaveDir, LocalRemoteConfig.UserFile), remoteOverrides);
        Clock = new SimulatedClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        Debug.LineLogged += Add;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = SaveDir,
            Clock = Clock,
            Random = new SeededRandom(3),
        });
        if (demo)
        {
            Runtime.Scenes.Register(NimboSdkDemoScene.Name, NimboSdkDemoScene.Build);
            Runtime.Scenes.LoadSceneImmediate(NimboSdkDemoScene.Name);
        }
        Host = demo ? NimboSdk.Host! : NimboSdk.Place(showLogs: true);
        Mediation = new LocalMediation(Host.canvasRoot, 0f);
        Host.mediation = Mediation;
        Host.appAnalytics = Analytics;
        beforeStart?.Invoke(this);
    }

    public IReadOnlyList<string> Messages
    {
        get { lock (lines) return lines.Select(l => l.Message).ToList(); }
    }

    public bool Logged(string text) => Messages.Any(m => m.Contains(text, StringComparison.Ordinal));

    public int Count(string text) => Messages.Count(m => m == text);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(Frame);
    }

    /// <summary>Runs frames until the SDK is up (a handful at most).</summary>
    public void StartUp()
    {
        RunFrames(5);
        Assert.True(NimboSdk.IsInitialized, NimboSdk.StartupState);
    }

    public T Find<T>(string path) where T : Component =>
        TapScript.Find(Runtime.Scenes, path)?.GetComponent<T>() ?? throw new InvalidOperationException("No " + path);

    public void Tap(string path) => Find<Button>(path).onClick.Invoke();

    public void Dispose()
    {
        Runtime.SendApplicationQuit();
        Debug.LineLogged -= Add;
        if (ownsFolder) Directory.Delete(SaveDir, true);
    }

    private void Add(LogLine line)
    {
        lock (lines) lines.Add(line);
    }
}
