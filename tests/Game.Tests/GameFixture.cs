using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>
/// A headless game on a simulated clock, seeded dice and a temporary save folder, with the main scene loaded and its
/// first frame run (every Start done). Log lines are captured. Disposing quits the game and deletes the folder.
/// </summary>
public sealed class GameFixture : IDisposable
{
    public const float Frame = 1f / 30f;
    /// <summary>A fixed local start: a Wednesday, so day, week and month resets are predictable.</summary>
    public static readonly DateTime DefaultStart = new(2025, 3, 12, 10, 0, 0);

    private readonly bool ownsFolder;
    private readonly bool online;
    private bool running;
    private readonly object linesGate = new();
    private readonly List<LogLine> lines = new();

    public string SaveDir { get; }
    public string DataRoot { get; }
    public SimulatedClock Clock { get; }
    public Runtime Runtime { get; private set; } = null!;
    public GameManager Game => Runtime.Scenes.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("No state store in the scene.");
    public string SaveFilePath => Runtime.Saves.FilePath;

    /// <param name="saveDir">Reuse a folder (a second run of one game); a new temporary one when null.</param>
    /// <param name="dataRoot">Data tables to read; the shipped ones when null.</param>
    /// <param name="beforeStart">Runs after the scene is built and awake, before its first frame (its Starts).</param>
    /// <param name="online">Connects the backend client to the stand-in in the save folder, as a played game does.</param>
    public GameFixture(string? saveDir = null, string? dataRoot = null, DateTime? startLocal = null, int seed = 7,
        Action<Runtime>? beforeStart = null, bool online = false)
    {
        this.online = online;
        ownsFolder = saveDir == null;
        SaveDir = saveDir ?? Path.Combine(Path.GetTempPath(), "idlearcher-tests-" + Guid.NewGuid().ToString("N"));
        DataRoot = dataRoot ?? Path.Combine(AppContext.BaseDirectory, "data");
        Clock = SimulatedClock.AtLocal(startLocal ?? DefaultStart);
        Debug.ToConsole = false;
        Debug.LineLogged += Capture;
        Start(seed, beforeStart);
    }

    public IReadOnlyList<LogLine> Lines
    {
        get { lock (linesGate) return lines.ToArray(); }
    }

    public bool Logged(string text) => Lines.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Puts the game past the tutorial, as a player who finished it: the fight runs and no hint shows.</summary>
    public void FinishTutorial()
    {
        var gm = Game;
        gm.currentStageIndex = GameManager.FinishedTutorialStage;
        gm.currentStepIndex = 0;
        gm.stageInProgress = false;
        gm.stageCompleted = true;
        foreach (var panel in TutorialManager.Instance!.uiObjectList) panel.SetActive(false);
    }

    /// <summary>
    /// Past the tutorial with today's attendance counted and paid, as a player who finished it earlier today: the
    /// screens open with no attendance window over them.
    /// </summary>
    public void FinishTutorialToday()
    {
        FinishTutorial();
        var record = Game.attendanceData;
        record.consecutiveDays = 1;
        record.firstLoginDate = AttendanceManager.FormatDate(Clock.Now);
        if (record.rewardsClaimed.Count > 0) record.rewardsClaimed[0] = true;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(Frame);
    }

    /// <summary>Ends this run as the host does (final save) and starts the next one on the same folder.</summary>
    public void Restart(Action<Runtime>? beforeStart = null)
    {
        Quit();
        Start(7, beforeStart);
    }

    /// <summary>Ends the run as the host does: every behaviour hears the quit (the store writes its final save). Once.</summary>
    public void Quit()
    {
        if (!running) return;
        running = false;
        GameBoot.Shutdown(Runtime);
    }

    /// <summary>A data folder holding the shipped tables except <paramref name="missing"/> (e.g. "runes").</summary>
    public static string DataWithout(string folder, params string[] missing)
    {
        var source = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file);
            if (missing.Any(m => relative == Path.Combine("JsonData", m + ".json"))) continue;
            var target = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return folder;
    }

    public void Dispose()
    {
        // A run already followed by another must not write into the folder again.
        if (running && ReferenceEquals(Engine.Runtime.HasCurrent ? Engine.Runtime.Current : null, Runtime)) Quit();
        Debug.LineLogged -= Capture;
        if (ownsFolder && Directory.Exists(SaveDir)) Directory.Delete(SaveDir, recursive: true);
    }

    private void Start(int seed, Action<Runtime>? beforeStart)
    {
        var options = new RuntimeOptions
        {
            DataRoot = DataRoot, SaveDir = SaveDir, Clock = Clock, Random = new SeededRandom(seed), Headless = true,
        };
        Runtime = GameBoot.Start(options, online: online);
        running = true;
        beforeStart?.Invoke(Runtime);
        Runtime.RunFrame(Frame);
    }

    private void Capture(LogLine line)
    {
        lock (linesGate) lines.Add(line);
    }
}
