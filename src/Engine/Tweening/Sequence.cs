namespace IdleArcher.Engine;

/// <summary>
/// Tweens, pauses and callbacks laid out on one timeline. Children belong to the sequence from the moment they are
/// added and are stepped only through it. Each child reads its start value when the timeline reaches it. When the
/// sequence loops, children replay and their callbacks fire again each loop.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> children = new();
    private readonly List<float> starts = new();
    private float appendAt;
    private float lastStart;
    private float cursor;

    internal Sequence() : base(0, null, Ease.Linear) { }

    /// <summary>Adds <paramref name="tween"/> after everything appended so far.</summary>
    public Sequence Append(Tween tween)
    {
        Place(appendAt, tween);
        lastStart = appendAt;
        appendAt += tween.TotalDuration;
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> starting with the last appended one.</summary>
    public Sequence Join(Tween tween)
    {
        Place(lastStart, tween);
        appendAt = Math.Max(appendAt, lastStart + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        Place(Math.Max(0, time), tween);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = appendAt;
        appendAt += Math.Max(0, seconds);
        SetDuration(Math.Max(Duration, appendAt));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the timeline reaches this point.</summary>
    public Sequence AppendCallback(Action action) => Append(new CallbackTween().OnComplete(action));

    /// <summary>Calls <paramref name="action"/> <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence InsertCallback(float time, Action action) => Insert(time, new CallbackTween().OnComplete(action));

    private protected override void OnStart() => cursor = 0;

    private protected override void Apply(float eased)
    {
        var time = eased * Duration;
        if (time >= cursor)
            for (var i = 0; i < children.Count; i++) Seek(i, time);
        else
            for (var i = children.Count - 1; i >= 0; i--) Seek(i, time);
        cursor = time;
    }

    internal int KillChildren(object candidate, bool complete)
    {
        var killed = 0;
        foreach (var child in children)
        {
            if (!child.IsActive) continue;
            if (child is Sequence nested) killed += nested.KillChildren(candidate, complete);
            if (!child.Targets(candidate)) continue;
            child.Kill(complete);
            killed++;
        }
        return killed;
    }

    private void Place(float time, Tween tween)
    {
        if (tween == this || tween.owner != null || tween.started || !tween.IsActive)
            throw new InvalidOperationException("Only a fresh tween can be added to a sequence.");
        if (tween.Loops < 0) throw new InvalidOperationException("A tween inside a sequence cannot loop forever.");
        tween.owner = this;
        children.Add(tween);
        starts.Add(time);
        SetDuration(Math.Max(Duration, time + tween.TotalDuration));
    }

    private void Seek(int i, float time)
    {
        var child = children[i];
        if (!child.IsActive) return;
        if (child.TargetGone)
        {
            child.KillSilently();
            return;
        }
        var local = time - starts[i];
        if (local < 0)
        {
            if (child.started && child.position >= 0) child.Rewind();
            return;
        }
        local = Math.Min(local, child.TotalDuration);
        if (child.started && child.position == local) return;
        child.Goto(local);
    }
}
