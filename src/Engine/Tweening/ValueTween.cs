/*
 * Moves a transform, colour, alpha or caller-supplied float from the value found at start to a
 * fixed end value. The base Tween calls OnStart once, after any delay, and Read packs the current
 * value into a vector; each later Apply blends from that vector to the end value and Write unpacks
 * the result. Read, Write and the code that builds the end value must agree on which components a
 * property uses. The property must also suit the target's type, since both methods cast on it.
 */
using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// A tween of one property of one target, held as up to four floats so every kind shares one stepping path with
/// no per-step allocation. Values are not clamped: Back and Elastic easings overshoot as intended.
/// </summary>
internal sealed class ValueTween : Tween
{
    private readonly TweenProperty property;
    private readonly Vector4 to;
    private readonly Func<float>? getter;
    private readonly Action<float>? setter;
    private readonly float jumpPower;
    private readonly int jumps;
    /// <summary>
    /// Captured only once, so loops and replays inside a sequence start from the same value even if
    /// the target has moved since.
    /// </summary>
    private Vector4 from;

    public ValueTween(object target, TweenProperty property, Vector4 to, float duration)
        : base(duration, target, Ease.OutQuad)
    {
        this.property = property;
        this.to = to;
    }

    /// <summary>
    /// Without an explicit target, a setter bound to a component ties the tween to that component's
    /// life. A lambda that captures locals is bound to a closure object instead, so the target
    /// stays null and no object's destruction ends the tween.
    /// </summary>
    public ValueTween(Func<float> getter, Action<float> setter, float to, float duration, object? target)
        : base(duration, target ?? setter.Target as Component, Ease.OutQuad)
    {
        property = TweenProperty.Float;
        this.getter = getter;
        this.setter = setter;
        this.to = new Vector4(to, 0, 0, 0);
    }

    public ValueTween(Transform target, Vector3 to, float power, int jumps, float duration)
        : this(target, TweenProperty.Jump, new Vector4(to, 0), duration)
    {
        jumpPower = power;
        // At least one hop, since zero would keep the height at 0 throughout.
        this.jumps = Math.Max(1, jumps);
    }

    private protected override void OnStart() => from = Read();

    private protected override void Apply(float eased)
    {
        // Blends all four components, used or not. From 2 to 10, an eased value of 0.25 gives 4
        // and an overshoot of 1.1 gives 10.8.
        var v = from + (to - from) * eased;
        if (property == TweenProperty.Jump) v.Y += JumpHeight(eased);
        Write(v);
    }

    /// <summary>
    /// Height above the straight path, a parabola per hop that is 0 at take-off and landing. With 2
    /// jumps, eased 0.25 gives f = 0.5 and the full jumpPower; eased 1 gives f = 0, so the move
    /// ends exactly on its target.
    /// </summary>
    private float JumpHeight(float eased)
    {
        var hop = eased * jumps;
        var f = hop - MathF.Floor(hop);
        return jumpPower * 4 * f * (1 - f);
    }

    private Vector4 Read() => property switch
    {
        TweenProperty.Position or TweenProperty.Jump => new Vector4(((Transform)target!).position, 0),
        TweenProperty.LocalPosition => new Vector4(((Transform)target!).localPosition, 0),
        TweenProperty.Scale => new Vector4(((Transform)target!).localScale, 0),
        TweenProperty.Rotation => new Vector4(((Transform)target!).rotation, 0, 0, 0),
        TweenProperty.AnchorPosition => new Vector4(((RectTransform)target!).anchoredPosition, 0, 0),
        TweenProperty.GraphicColor or TweenProperty.GraphicAlpha => ToVector(((Graphic)target!).color),
        TweenProperty.SpriteColor or TweenProperty.SpriteAlpha => ToVector(((SpriteRenderer)target!).color),
        TweenProperty.GroupAlpha => new Vector4(((CanvasGroup)target!).alpha, 0, 0, 0),
        _ => new Vector4(getter!(), 0, 0, 0),
    };

    private void Write(Vector4 v)
    {
        switch (property)
        {
            case TweenProperty.Position:
            case TweenProperty.Jump:
                ((Transform)target!).position = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalPosition:
                ((Transform)target!).localPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.Scale:
                ((Transform)target!).localScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.Rotation:
                ((Transform)target!).rotation = v.X;
                break;
            case TweenProperty.AnchorPosition:
                ((RectTransform)target!).anchoredPosition = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.GraphicColor:
                ((Graphic)target!).color = ToColor(v);
                break;
            case TweenProperty.GraphicAlpha:
                // The colour is read afresh on each step and only W is used; the blended X, Y and
                // Z head for 0 and must not be written.
                var graphic = (Graphic)target!;
                graphic.color = graphic.color.WithAlpha(v.W);
                break;
            case TweenProperty.SpriteColor:
                ((SpriteRenderer)target!).color = ToColor(v);
                break;
            case TweenProperty.SpriteAlpha:
                var renderer = (SpriteRenderer)target!;
                renderer.color = renderer.color.WithAlpha(v.W);
                break;
            // A group's alpha travels in X, unlike the colour alphas, which use W.
            case TweenProperty.GroupAlpha:
                ((CanvasGroup)target!).alpha = v.X;
                break;
            default:
                setter!(v.X);
                break;
        }
    }

    private static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);
    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
