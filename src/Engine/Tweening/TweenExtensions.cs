using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Tweens of transforms, interface rectangles and colours. Each starts from the value it finds when it starts and
/// eases with <see cref="Ease.OutQuad"/> unless told otherwise (sequences run their timeline linearly).
/// </summary>
public static class TweenExtensions
{
    /// <summary>Moves to world position <paramref name="to"/>.</summary>
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) =>
        new ValueTween(t, TweenProperty.Position, new Vector4(to, 0), duration);

    public static Tween TweenMoveLocal(this Transform t, Vector3 to, float duration) =>
        new ValueTween(t, TweenProperty.LocalPosition, new Vector4(to, 0), duration);

    /// <summary>Moves to world position <paramref name="to"/> in <paramref name="jumps"/> hops of height <paramref name="power"/>.</summary>
    public static Tween TweenJump(this Transform t, Vector3 to, float power, int jumps, float duration) =>
        new ValueTween(t, to, power, jumps, duration);

    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        new ValueTween(t, TweenProperty.Scale, new Vector4(to, 0), duration);

    public static Tween TweenScale(this Transform t, float to, float duration) =>
        t.TweenScale(new Vector3(to, to, to), duration);

    /// <summary>Turns to world rotation <paramref name="toDegrees"/>, the long way if the numbers say so.</summary>
    public static Tween TweenRotate(this Transform t, float toDegrees, float duration) =>
        new ValueTween(t, TweenProperty.Rotation, new Vector4(toDegrees, 0, 0, 0), duration);

    public static Tween TweenAnchorPos(this RectTransform t, Vector2 to, float duration) =>
        new ValueTween(t, TweenProperty.AnchorPosition, new Vector4(to, 0, 0), duration);

    /// <summary>Changes only the alpha, so a colour set meanwhile is kept.</summary>
    public static Tween TweenFade(this Graphic g, float alpha, float duration) =>
        new ValueTween(g, TweenProperty.GraphicAlpha, new Vector4(0, 0, 0, alpha), duration);

    public static Tween TweenColor(this Graphic g, Color to, float duration) =>
        new ValueTween(g, TweenProperty.GraphicColor, new Vector4(to.r, to.g, to.b, to.a), duration);

    /// <summary>Changes only the alpha, so a colour set meanwhile is kept.</summary>
    public static Tween TweenFade(this SpriteRenderer r, float alpha, float duration) =>
        new ValueTween(r, TweenProperty.SpriteAlpha, new Vector4(0, 0, 0, alpha), duration);

    public static Tween TweenColor(this SpriteRenderer r, Color to, float duration) =>
        new ValueTween(r, TweenProperty.SpriteColor, new Vector4(to.r, to.g, to.b, to.a), duration);

    public static Tween TweenFade(this CanvasGroup g, float alpha, float duration) =>
        new ValueTween(g, TweenProperty.GroupAlpha, new Vector4(alpha, 0, 0, 0), duration);
}
