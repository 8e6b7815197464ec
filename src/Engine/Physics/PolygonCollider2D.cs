using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace IdleArcher.Engine;

/// <summary>A convex polygon of 3 to 8 points in the object's axes; other outlines are refused when set.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private const int MaxPoints = 8;
    private Vector2[] pointsValue = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    /// <summary>The outline, either winding. Throws for fewer than 3 or more than 8 points, or a concave outline.</summary>
    public Vector2[] points
    {
        get => (Vector2[])pointsValue.Clone();
        set
        {
            Validate(value);
            pointsValue = (Vector2[])value.Clone();
            Rebuild();
        }
    }

    private protected override Shape CreateShape(Vector2 scale) => new PolygonShape(Outline(pointsValue, offset, scale), Density);

    private static Vertices Outline(Vector2[] source, Vector2 offset, Vector2 scale)
    {
        var v = new Vertices(source.Length);
        foreach (var p in source) v.Add(ToAether((p + offset) * scale));
        v.ForceCounterClockWise();
        return v;
    }

    private static void Validate(Vector2[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.Length < 3 || value.Length > MaxPoints)
            throw new ArgumentException($"A polygon collider needs 3 to {MaxPoints} points, not {value.Length}.");
        var outline = Outline(value, Vector2.Zero, Vector2.One);
        if (!outline.IsConvex() || outline.GetArea() <= 1e-6f)
            throw new ArgumentException("A polygon collider's outline must be convex and enclose an area.");
    }
}
