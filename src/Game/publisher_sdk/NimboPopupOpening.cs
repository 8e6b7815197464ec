using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The SDK popups' opening: the panel grows over 0.35 s of game time along an overshooting curve, then holds.</summary>
public sealed class NimboPopupOpening : Behaviour
{
    public const float Seconds = 0.35f;

    public RectTransform? popUpRectTransform;
    private float elapsed;

    public void Begin()
    {
        elapsed = 0f;
        if (popUpRectTransform != null) popUpRectTransform.localScale = Vector3.Zero;
    }

    protected override void Update()
    {
        if (popUpRectTransform == null) return;
        elapsed = MathF.Min(elapsed + Time.deltaTime, Seconds);
        var scale = Curve(elapsed / Seconds);
        popUpRectTransform.localScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Rises past 1 and settles back to 1 at the end.</summary>
    public static float Curve(float t)
    {
        const float overshoot = 1.70158f;
        var u = t - 1f;
        return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
    }
}
