using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Gate;

/// <summary>
/// A headless game started at the loading gate, on a simulated clock and a temporary save folder (kept across
/// <see cref="Restart"/>), with its log captured. Nothing passes the gate by itself: the test presses.
/// </summary>
public sealed class GateRig : IDisposable
{
    public const float Frame = 1f / 30f;

    private readonly List<string> lines = new();
    private readonly object gate = new();

    public string SaveDir { get; } = Path.Combine(Path.GetTempPath(), "idlearcher-gate-" + Guid.NewGuid().ToString("N"));
    public string BackendFile => Path.Combine(SaveDir, DocumentStore.FileName);
    public Runtime Runtime { get; private set; } = null!;

    public GateRig(Action<string>? prepareFolder = null)
    {
        Directory.CreateDirectory(SaveDir);
        prepareFolder?.Invoke(SaveDir);
        Debug.ToConsole = false;
        Debug.LineLogged += Capture;
        Start();
    }

    public LoadingSceneManager? Gate => Runtime.Scenes.FindObjectOfType<LoadingSceneManager>();
    public LoginManager Login => Gate!.LoginPopup!.GetComponent<LoginManager>()!;
    public BackendManager Backend => Runtime.Scenes.FindObjectOfType<BackendManager>()!;
    public bool InMainScene => Runtime.Scenes.activeScene.name == GameBoot.MainBattleSceneName;
    public string ToastText => Runtime.Scenes.FindObjectOfType<ToastPopup>() is { toastPanel.activeSelf: true } t ? t.toastText!.text : "";

    public string[] Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    public bool Logged(string text)
    {
        lock (gate) return lines.Any(l => l.Contains(text, StringComparison.Ordinal));
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(Frame);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds (at most ten seconds of game time); false when it never did.</summary>
    public bool RunUntil(Func<bool> done)
    {
        for (var i = 0; i < 300; i++)
        {
            if (done()) return true;
            Runtime.RunFrame(Frame);
        }
        return done();
    }

    /// <summary>Ends the run as the host does and starts again at the gate on the same folder.</summary>
    public void Restart()
    {
        GameBoot.Shutdown(Runtime);
        Start();
    }

    public void Dispose()
    {
        if (Engine.Runtime.HasCurrent && ReferenceEquals(Engine.Runtime.Current, Runtime)) GameBoot.Shutdown(Runtime);
        Debug.LineLogged -= Capture;
        try { Directory.Delete(SaveDir, recursive: true); }
        catch (IOException) { }
    }

    private void Start()
    {
        Runtime = GameBoot.StartAtGate(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"), SaveDir = SaveDir,
            Clock = SimulatedClock.AtLocal(GameFixture.DefaultStart), Random = new SeededRandom(3), Headless = true,
        });
    }

    private void Capture(LogLine line)
    {
        lock (gate) lines.Add(line.Message);
    }
}
