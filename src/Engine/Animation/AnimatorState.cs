namespace IdleArcher.Engine;

/// <summary>
/// One clip of an <see cref="Animator"/>: frames shown at a fixed rate, as sprites or through a per-frame callback,
/// once or looping, with events at points of its normalised time (0 start, 1 end of one pass).
/// </summary>
public sealed class AnimatorState
{
    internal readonly List<(float time, Action action)> events = new();

    internal AnimatorState(string name, Sprite[]? sprites, int frameCount, Action<int>? onFrame, float framesPerSecond, bool loop)
    {
        if (frameCount < 1) throw new ArgumentException("A state needs at least one frame.", nameof(frameCount));
        if (framesPerSecond <= 0) throw new ArgumentException("Frames per second must be positive.", nameof(framesPerSecond));
        this.name = name;
        this.sprites = sprites;
        this.frameCount = frameCount;
        this.onFrame = onFrame;
        this.framesPerSecond = framesPerSecond;
        this.loop = loop;
    }

    public string name { get; }
    public Sprite[]? sprites { get; }
    public int frameCount { get; }
    public Action<int>? onFrame { get; }
    public float framesPerSecond { get; }
    public bool loop { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float length => frameCount / framesPerSecond;

    /// <summary>Calls <paramref name="action"/> each time a pass reaches <paramref name="normalizedTime"/> (0..1).</summary>
    public AnimatorState AddEvent(float normalizedTime, Action action)
    {
        events.Add((Math.Clamp(normalizedTime, 0, 1), action));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> each time a pass reaches the start of frame <paramref name="frame"/>.</summary>
    public AnimatorState AddFrameEvent(int frame, Action action) =>
        AddEvent(Math.Clamp(frame, 0, frameCount - 1) / (float)frameCount, action);
}
