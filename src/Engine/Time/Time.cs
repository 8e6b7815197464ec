namespace IdleArcher.Engine;

/// <summary>Frame timing of the running <see cref="Runtime"/>, under the engine's usual names.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;
    public const int TargetFrameRate = 30;

    private static TimeState S => Runtime.Current.TimeState;

    public static float deltaTime => S.InFixedStep ? FixedStep * S.TimeScale : S.DeltaTime;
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
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float Time;
    public float UnscaledTime;
    public int FrameCount;
    public float TimeScale = 1f;
    public bool InFixedStep;
    internal float Accumulator;
}
