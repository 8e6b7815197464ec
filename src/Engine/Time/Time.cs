namespace IdleArcher.Engine;

/// <summary>Frame timing of the running <see cref="Runtime"/>, under the engine's usual names.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;
    public const int TargetFrameRate = 30;

    private static TimeState S => Runtime.Current.TimeState;

    // Inside a fixed step the step itself is the elapsed game time; the time scale only changes how many steps run.
    public static float deltaTime => S.InFixedStep ? FixedStep : S.DeltaTime;
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;
    public static float fixedDeltaTime => FixedStep;
    public static float time => S.Time;
    public static float unscaledTime => S.UnscaledTime;
    public static float realtimeSinceStartup => S.UnscaledTime;
    public static int frameCount => S.FrameCount;
    public static float timeScale { get => S.TimeScale; set => S.TimeScale = Math.Max(0, value); }
}

/// <summary>The mutable timing state behind <see cref="Time"/>.</summary>
public sealed class TimeState
{
    // Totals run in double: a float sum of 1/30 s steps drifts visibly after a few simulated hours.
    private double time;
    private double unscaledTime;

    public float DeltaTime;
    public float UnscaledDeltaTime;
    public int FrameCount;
    public float TimeScale = 1f;
    public bool InFixedStep;

    public float Time => (float)time;
    public float UnscaledTime => (float)unscaledTime;
    internal double TimeExact => time;
    internal double UnscaledTimeExact => unscaledTime;

    /// <summary>Starts a frame of <paramref name="unscaledDelta"/> seconds.</summary>
    internal void BeginFrame(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        unscaledTime += unscaledDelta;
        time += DeltaTime;
    }
}
