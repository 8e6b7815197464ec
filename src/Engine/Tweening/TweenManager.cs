namespace IdleArcher.Engine;

/// <summary>
/// Runs every live tween once per frame, after LateUpdate. Tweens made during a step wait for the next one.
/// A tween whose callback throws is logged and killed so it cannot fail every frame.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tween> tweens = new();

    /// <summary>Top-level tweens still to run (sequence children are counted in their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in tweens)
                if (t.IsActive && t.owner == null) n++;
            return n;
        }
    }

    /// <summary>Kills every tween on <paramref name="target"/>, also inside sequences; returns how many.</summary>
    public int KillAll(object target, bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.owner != null) continue;
            if (t is Sequence s) killed += s.KillChildren(target, complete);
            if (!t.Targets(target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Step(float dt, float unscaledDt)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.owner != null) continue;
            if (t.TargetGone)
            {
                t.KillSilently();
                continue;
            }
            if (!t.IsPlaying) continue;
            try { t.Advance(t.unscaled ? unscaledDt : dt); }
            catch (Exception e)
            {
                Debug.LogException(e);
                t.KillSilently();
            }
        }
        RemoveFinished();
    }

    private void RemoveFinished()
    {
        var write = 0;
        for (var read = 0; read < tweens.Count; read++)
        {
            var t = tweens[read];
            if (!t.IsActive || t.owner != null) continue;
            tweens[write++] = t;
        }
        tweens.RemoveRange(write, tweens.Count - write);
    }
}
