using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct Bounds2D(Vector2 min, Vector2 max)
{
    public Vector2 center => (min + max) * 0.5f;
    public Vector2 size => max - min;

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, min, max);

    public bool Contains(Vector2 point) => point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
}
