using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>How a <see cref="PixelCanvas"/> shape is coloured: one colour, a linear gradient, or a radial one.</summary>
public readonly struct Paint
{
    internal enum PaintKind { Solid, Linear, Radial }

    internal readonly PaintKind Kind;
    internal readonly Color From;
    internal readonly Color To;
    internal readonly Vector2 Start;
    // Linear: direction over its squared length, so dot(p - Start, Axis) runs 0..1. Radial: (1 / radius, 0).
    internal readonly Vector2 Axis;

    private Paint(PaintKind kind, Color from, Color to, Vector2 start, Vector2 axis)
    {
        Kind = kind;
        From = from;
        To = to;
        Start = start;
        Axis = axis;
    }

    public static implicit operator Paint(Color c) => new(PaintKind.Solid, c, c, default, default);

    /// <summary>From <paramref name="fromColor"/> at <paramref name="from"/> to <paramref name="toColor"/> at <paramref name="to"/>, constant beyond both.</summary>
    public static Paint LinearGradient(Vector2 from, Vector2 to, Color fromColor, Color toColor)
    {
        var d = to - from;
        var len2 = d.LengthSquared();
        return new Paint(PaintKind.Linear, fromColor, toColor, from, len2 > 0 ? d / len2 : Vector2.Zero);
    }

    /// <summary>Top to bottom, between the rows <paramref name="top"/> and <paramref name="bottom"/>.</summary>
    public static Paint VerticalGradient(float top, float bottom, Color topColor, Color bottomColor) =>
        LinearGradient(new Vector2(0, top), new Vector2(0, bottom), topColor, bottomColor);

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius, eased so the edge is soft.</summary>
    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(PaintKind.Radial, inner, outer, centre, new Vector2(radius > 0 ? 1f / radius : 0, 0));

    internal Color At(float x, float y)
    {
        switch (Kind)
        {
            case PaintKind.Solid: return From;
            case PaintKind.Linear:
                return Color.Lerp(From, To, (x - Start.X) * Axis.X + (y - Start.Y) * Axis.Y);
            default:
                var dx = x - Start.X;
                var dy = y - Start.Y;
                var t = Math.Clamp(MathF.Sqrt(dx * dx + dy * dy) * Axis.X, 0, 1);
                return Color.Lerp(From, To, t * t * (3 - 2 * t));
        }
    }
}
