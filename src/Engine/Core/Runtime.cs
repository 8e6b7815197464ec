namespace IdleArcher.Engine;

/// <summary>
/// One running game: its scenes, behaviours, clock, dice, stores and the frame loop. The newest runtime is
/// <see cref="Current"/>; each test makes its own.
/// Frame order: starts, input, fixed steps (FixedUpdate, physics, contacts), Update, routines and delayed calls,
/// LateUpdate, tweens, end-of-frame destroys, scene loads.
/// </summary>
public sealed partial class Runtime
{
    public const int MaxFixedStepsPerFrame = 8;

    private static Runtime? current;
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runtime is running.");
    public static bool HasCurrent => current != null;

    private readonly List<Behaviour> all = new();
    // Only the running behaviours with each callback: parked ones are not walked every frame.
    private readonly RunList updaters = new(1);
    private readonly RunList fixedUpdaters = new(2);
    private readonly RunList lateUpdaters = new(4);
    // The canvases among the behaviours: the interface passes look for root canvases every frame.
    private readonly List<Behaviour> canvasBehaviours = new();
    private long nextCreationOrder;
    private readonly List<Behaviour> toStart = new();
    private readonly List<Behaviour> toAwake = new();
    private readonly List<object> destroyQueue = new();
    private double fixedAccumulator;

    public RuntimeOptions Options { get; }
    public IClock Clock { get; }
    public IRandom Random { get; set; }
    public TimeState TimeState { get; } = new();
    public SceneManager Scenes { get; }
    public CoroutineScheduler Routines { get; }
    public InvokeScheduler Invokes { get; }
    /// <summary>The main thread's context: awaits inside frame code resume here, pumped once per frame.</summary>
    public MainThreadContext MainThread { get; }
    public PhysicsWorld Physics { get; }
    public TweenManager Tweens { get; }
    public InputState Input { get; } = new();
    public EventSystem Events { get; }
    public ResourceStore Resources { get; }
    public PreferenceStore Prefs { get; }
    public SaveFile Saves { get; }
    public IAudioService Audio { get; set; }
    public ITextMeasurer TextMeasurer { get; set; }
    public bool Headless => Options.Headless;
    public bool QuitRequested { get; private set; }

    /// <summary>Behaviours alive (for benchmarks and diagnostics).</summary>
    public int BehaviourCount => all.Count;
    /// <summary>Behaviours walked for Update each frame: the running ones, and parked ones until the next pass.</summary>
    internal int UpdaterCount => updaters.Count;

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        Clock = Options.Clock;
        Random = Options.Random;
        Audio = Options.Audio ?? new SilentAudio();
        TextMeasurer = Options.TextMeasurer ?? new ApproximateTextMeasurer();
        current = this;
        Scenes = new SceneManager(this);
        Routines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        MainThread = new MainThreadContext(this);
        Physics = new PhysicsWorld();
        Tweens = new TweenManager();
        Events = new EventSystem(this);
        Resources = new ResourceStore(Options.DataRoot);
        Directory.CreateDirectory(Options.SaveDir);
        Prefs = new PreferenceStore(Path.Combine(Options.SaveDir, "prefs.json"));
        Saves = new SaveFile(Path.Combine(Options.SaveDir, "SaveFile.json"));
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds (headless: exactly 1/30).</summary>
    public void RunFrame(float unscaledDelta)
    {
        var t = TimeState;
        t.BeginFrame(unscaledDelta);
        Clock.Advance(TimeSpan.FromSeconds(unscaledDelta));

        // Frame code that awaits captures the main thread's context, so its continuation comes back to the loop.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            RunStarts();
            Events.Process(Input);
            RunFixedSteps(t.DeltaTime);
            updaters.Run(static b => b.CallUpdate(), nextCreationOrder);
            Routines.Step();
            Invokes.Step();
            MainThread.Pump();
            lateUpdaters.Run(static b => b.CallLateUpdate(), nextCreationOrder);
        }
        finally { SynchronizationContext.SetSynchronizationContext(previous); }
        Tweens.Step(t.DeltaTime, unscaledDelta);
        FlushDestroys();
        Scenes.ProcessLoads();
        Input.EndFrame();
    }

    /// <summary>Tells every running behaviour the application was paused or resumed.</summary>
    public void SendApplicationPause(bool paused)
    {
        RunEach(all, b => b.OnApplicationPause(paused));
        if (paused) Prefs.Save();
    }

    /// <summary>Tells every running behaviour the application is closing.</summary>
    public void SendApplicationQuit()
    {
        RunEach(all, b => b.OnApplicationQuit());
        Prefs.Save();
    }

    private void RunFixedSteps(float delta)
    {
        fixedAccumulator += delta;
        var steps = 0;
        while (fixedAccumulator >= Time.FixedStep - 1e-6 && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= Time.FixedStep;
            steps++;
            TimeState.InFixedStep = true;
            try
            {
                fixedUpdaters.Run(static b => b.CallFixedUpdate(), nextCreationOrder);
                Physics.Step(Time.FixedStep);
            }
            finally { TimeState.InFixedStep = false; }
            Physics.DeliverContacts();
        }
        // A long stall is not caught up beyond the cap; the rest is dropped rather than snowballing.
        if (steps == MaxFixedStepsPerFrame && fixedAccumulator > Time.FixedStep) fixedAccumulator = 0;
    }

    private static void RunEach(List<Behaviour> list, Action<Behaviour> call)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.IsDestroyed || !b.isActiveAndEnabled) continue;
            try { call(b); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    private void RunStarts()
    {
        if (toStart.Count == 0) return;
        // Starts may create objects that need Start too; those wait for the next frame.
        var batch = toStart.ToArray();
        toStart.Clear();
        foreach (var b in batch)
        {
            // One left inactive is queued again when it is next enabled.
            if (b.IsDestroyed || b.started || !b.isActiveAndEnabled) continue;
            b.started = true;
            try { b.CallStart(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
