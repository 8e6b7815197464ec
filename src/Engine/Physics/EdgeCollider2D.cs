/*
 * Builds a line collider's shape from a private copy of its points, replaced only after the new
 * ones pass validation.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace IdleArcher.Engine;

/// <summary>An open line through two or more points in the object's axes; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] pointsValue = { new(-0.5f, 0), new(0.5f, 0) };

    /// <summary>The line's points; at least two, consecutive points distinct.</summary>
    public Vector2[] points
    {
        get => (Vector2[])pointsValue.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length < 2) throw new ArgumentException("An edge collider needs at least two points.");
            // Distances are squared, so the limit is 0.0001 units: points 0.00005 apart give
            // 2.5e-9 and are refused. Only neighbours are compared, so a line may end where it
            // began.
            for (var i = 1; i < value.Length; i++)
                if (Vector2.DistanceSquared(value[i], value[i - 1]) < 1e-8f)
                    throw new ArgumentException("An edge collider's consecutive points must differ.");
            pointsValue = (Vector2[])value.Clone();
            Rebuild();
        }
    }

    private protected override Shape CreateShape(Vector2 scale)
    {
        // The offset is added before scaling, so it scales too: x 0.5 with offset 1 and scale 2
        // gives 3.
        if (pointsValue.Length == 2)
            return new EdgeShape(ToAether((pointsValue[0] + offset) * scale), ToAether((pointsValue[1] + offset) * scale));
        var v = new Vertices(pointsValue.Length);
        foreach (var p in pointsValue) v.Add(ToAether((p + offset) * scale));
        return new ChainShape(v);
    }
}
