using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// A punch of a transform's scale: it snaps toward a target, wobbles back and settles on the scale it started from,
/// so a punch never leaves the object changed. The wobble is its own curve; the tween's ease (linear by default)
/// only reshapes time.
/// </summary>
internal sealed class PunchTween : Tween
{
    /// <summary>Share of the duration spent reaching the target.</summary>
    private const float RiseShare = 0.12f;
    /// <summary>Half-waves of the wobble after the peak.</summary>
    private const float Wobbles = 3f;

    private readonly Transform transform;
    private readonly Vector3 to;
    private Vector3 from;

    public PunchTween(Transform transform, Vector3 to, float duration) : base(duration, transform, Ease.Linear)
    {
        this.transform = transform;
        this.to = to;
    }

    /// <summary>How far toward the target the punch stands at progress <paramref name="t"/>: 0 at both ends, 1 at the peak.</summary>
    public static float Curve(float t)
    {
        if (t <= 0f || t >= 1f) return 0f;
        if (t < RiseShare) return MathF.Sin(t / RiseShare * MathF.PI / 2f);
        var g = (t - RiseShare) / (1f - RiseShare);
        var fade = 1f - g;
        return MathF.Cos(Wobbles * MathF.PI * g) * fade * fade * fade;
    }

    private protected override void OnStart() => from = transform.localScale;

    private protected override void Apply(float eased) => transform.localScale = from + (to - from) * Curve(eased);
}
