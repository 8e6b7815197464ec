/*
 * Turns linear progress into eased progress with stateless arithmetic: Evaluate settles both ends
 * itself, then picks a formula by Ease, Linear falling to the default arm.
 */
namespace IdleArcher.Engine;

/// <summary>The easing curves: each maps 0 to 0 and 1 to 1; Back and Elastic overshoot in between.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves overshoot: InBack dips to about -0.1 near t = 0.42, and OutBack
    /// mirrors that above 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    /// <summary>The eased value of progress <paramref name="t"/> in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0) return 0;
        // Makes the end exact: at 1 the OutElastic formula alone would give about 1.0005.
        if (t >= 1) return 1;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Cube(1 - t),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * Cube(1 - t),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
            Ease.OutBounce => OutBounce(t),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
            Ease.InSine => 1 - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    /// <summary>
    /// Four parabolas that meet at 1, because n equals d * d. Each later arc shifts t to its own
    /// middle, so t = 1.5 / d gives the low point 0.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
