using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>An axis-aligned rectangle: <see cref="x"/>, <see cref="y"/> is its minimum corner (bottom-left when y is up).</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static readonly Rect zero = new(0, 0, 0, 0);

    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>Edges count as inside, so a point on the border between two rectangles hits both.</summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    public bool Overlaps(Rect other) =>
        other.x < xMax && other.xMax > x && other.y < yMax && other.yMax > y;

    /// <summary>The common part of two rectangles; empty (zero size) when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var x0 = Math.Max(x, other.x);
        var y0 = Math.Max(y, other.y);
        var x1 = Math.Min(xMax, other.xMax);
        var y1 = Math.Min(yMax, other.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : MinMax(x0, y0, x1, y1);
    }
}
