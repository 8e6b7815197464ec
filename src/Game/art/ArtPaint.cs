using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>How a shape is coloured: flat, a two-stop vertical or radial gradient, or a hue sweep around a centre.</summary>
internal readonly struct ArtPaint
{
    private enum Kind { Solid, Linear, Radial, HueSweep }

    private readonly Kind kind;
    private readonly Color from;
    private readonly Color to;
    private readonly Vector2 p0;
    private readonly Vector2 p1;

    private ArtPaint(Kind kind, Color from, Color to, Vector2 p0, Vector2 p1)
    {
        this.kind = kind;
        this.from = from;
        this.to = to;
        this.p0 = p0;
        this.p1 = p1;
    }

    public static ArtPaint Solid(Color c) => new(Kind.Solid, c, c, default, default);

    /// <summary>From <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1 (design units, y down).</summary>
    public static ArtPaint Vertical(Color top, Color bottom, float y0, float y1) =>
        new(Kind.Linear, top, bottom, new Vector2(0, y0), new Vector2(0, y1));

    public static ArtPaint Radial(Color inner, Color outer, Vector2 centre, float radius) =>
        new(Kind.Radial, inner, outer, centre, new Vector2(radius, 0));

    /// <summary>Full rainbow around <paramref name="centre"/>, at the given saturation and value.</summary>
    public static ArtPaint HueSweep(Vector2 centre, float saturation, float value) =>
        new(Kind.HueSweep, new Color(saturation, value, 0), default, centre, default);

    public static implicit operator ArtPaint(Color c) => Solid(c);

    public Color At(Vector2 p)
    {
        switch (kind)
        {
            case Kind.Solid:
                return from;
            case Kind.Linear:
            {
                var axis = p1 - p0;
                var len2 = axis.LengthSquared();
                var t = len2 <= 0 ? 0 : Vector2.Dot(p - p0, axis) / len2;
                return Color.Lerp(from, to, t);
            }
            case Kind.Radial:
                return Color.Lerp(from, to, p1.X <= 0 ? 1 : Vector2.Distance(p, p0) / p1.X);
            default:
            {
                var angle = MathF.Atan2(p.Y - p0.Y, p.X - p0.X) / (2 * MathF.PI);
                return ArtPalette.Hsv(angle, from.r, from.g);
            }
        }
    }
}
