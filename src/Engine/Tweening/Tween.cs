namespace IdleArcher.Engine;

/// <summary>
/// A change of some value over time, stepped by the <see cref="TweenManager"/> after LateUpdate. It starts on the
/// first step after it is made (or after its delay), reading its start value then, so a tween queued behind another
/// picks up where that one left off. Once it completes or is killed it is inactive for good. A tween whose target
/// object is destroyed is killed without touching the target and without its completion callback.
/// </summary>
public abstract class Tween
{
    private float duration;
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private Ease ease;
    private Action? onComplete;
    private Action? onUpdate;
    private int loopIndex;
    private bool reachedEnd;
    private bool paused;

    /// <summary>Seconds since play began, delay included; -1 when rewound before its start inside a sequence.</summary>
    internal float position;
    internal bool started;
    internal bool unscaled;
    internal readonly object? target;
    internal Sequence? owner;

    private protected Tween(float duration, object? target, Ease defaultEase)
    {
        this.duration = Math.Max(0, duration);
        this.target = target;
        ease = defaultEase;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active and not paused.</summary>
    public bool IsPlaying => IsActive && !paused;

    /// <summary>Seconds of one loop.</summary>
    public float Duration => duration;

    /// <summary>Loops to play; -1 plays forever.</summary>
    public int Loops => loops;

    /// <summary>Delay, every loop and all: infinite when looping forever.</summary>
    public float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;

    public Tween SetEase(Ease value) { ease = value; return this; }

    /// <summary>Waits this many seconds before starting (and before reading its start value).</summary>
    public Tween SetDelay(float seconds) { delay = Math.Max(0, seconds); return this; }

    /// <summary>Plays <paramref name="count"/> loops; -1 loops forever (not allowed inside a sequence).</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (owner != null && count < 0) throw new InvalidOperationException("A tween inside a sequence cannot loop forever.");
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>True: advances with unscaled time, so it runs while the game is paused by a zero time scale.</summary>
    public Tween SetUpdate(bool unscaledTime) { unscaled = unscaledTime; return this; }

    /// <summary>Called once when the tween reaches its end (also when killed with completion).</summary>
    public Tween OnComplete(Action action) { onComplete = action; return this; }

    /// <summary>Called after every step that moved the tween.</summary>
    public Tween OnUpdate(Action action) { onUpdate = action; return this; }

    public Tween Pause() { paused = true; return this; }

    public Tween Play() { paused = false; return this; }

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !TargetGone)
        {
            if (loops < 0) FinishOpenEnded();
            else Goto(TotalDuration);
        }
        IsActive = false;
    }

    /// <summary>Kills every tween on <paramref name="target"/> (a component, or every component of an object).</summary>
    public static int KillAll(object target, bool complete = false) => Runtime.Current.Tweens.KillAll(target, complete);

    /// <summary>Reads the start value.</summary>
    private protected abstract void OnStart();

    /// <summary>Shows the state at eased progress <paramref name="eased"/> (0 start, 1 end).</summary>
    private protected abstract void Apply(float eased);

    private protected void SetDuration(float seconds) => duration = Math.Max(0, seconds);

    internal bool TargetGone => target switch
    {
        Component c => !Component.IsAlive(c),
        GameObject g => g.IsDestroyed,
        _ => false,
    };

    internal bool Targets(object candidate) =>
        ReferenceEquals(target, candidate) || (candidate is GameObject g && target is Component c && c.gameObject == g);

    internal void KillSilently() => IsActive = false;

    internal void Advance(float dt) => Goto(position + dt);

    /// <summary>Shows the state <paramref name="time"/> seconds after play began, crossing loop edges in order.</summary>
    internal void Goto(float time)
    {
        if (!IsActive) return;
        position = time;
        var local = time - delay;
        if (local < 0)
        {
            if (!started) return;
            local = 0;
        }
        if (!started)
        {
            started = true;
            OnStart();
        }
        var done = Locate(local, out var loop, out var fraction);
        if (loop != loopIndex) CrossLoops(loop);
        Apply(EaseAt(loop, fraction));
        onUpdate?.Invoke();
        if (done) Finish();
        else reachedEnd = false;
    }

    /// <summary>Puts a sequence child back at its start so its next pass replays it, callbacks included.</summary>
    internal void Rewind()
    {
        if (loopIndex != 0) CrossLoops(0);
        Apply(EaseAt(0, 0));
        position = -1;
        reachedEnd = false;
    }

    private bool Locate(float local, out int loop, out float fraction)
    {
        var finite = loops > 0;
        if (duration <= 0 || (finite && local >= duration * loops))
        {
            loop = finite ? loops - 1 : loopIndex;
            fraction = 1;
            return true;
        }
        loop = (int)(local / duration);
        if (finite) loop = Math.Min(loop, loops - 1);
        fraction = Math.Clamp((local - loop * duration) / duration, 0, 1);
        return false;
    }

    private void CrossLoops(int next)
    {
        var forward = next > loopIndex;
        Apply(EaseAt(loopIndex, forward ? 1 : 0));
        if (loopType == LoopType.Restart) Apply(EaseAt(next, forward ? 0 : 1));
        loopIndex = next;
    }

    private float EaseAt(int loop, float fraction)
    {
        var f = loopType == LoopType.Yoyo && (loop & 1) == 1 ? 1 - fraction : fraction;
        return Easing.Evaluate(ease, f);
    }

    private void FinishOpenEnded()
    {
        Apply(EaseAt(loopIndex, 1));
        Finish();
    }

    private void Finish()
    {
        if (owner == null) IsActive = false;
        if (reachedEnd) return;
        reachedEnd = true;
        onComplete?.Invoke();
    }
}
