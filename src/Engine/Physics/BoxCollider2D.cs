/*
 * Turns a size and the inherited offset into a four-cornered polygon, which the base class
 * requests through CreateShape when the collider is enabled or rebuilt.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace IdleArcher.Engine;

/// <summary>An axis-aligned box in the object's axes (it turns with the object).</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.One;

    /// <summary>
    /// Each side is clamped to at least 0.001 before scaling; Rebuild does nothing until a fixture
    /// exists.
    /// </summary>
    public Vector2 size { get => sizeValue; set { sizeValue = Vector2.Max(value, new Vector2(0.001f)); Rebuild(); } }

    private protected override Shape CreateShape(Vector2 scale)
    {
        var half = sizeValue * scale * 0.5f;
        var c = offset * scale;
        // Corners run counter-clockwise from bottom left.
        var corners = new Vertices(4)
        {
            ToAether(c + new Vector2(-half.X, -half.Y)),
            ToAether(c + new Vector2(half.X, -half.Y)),
            ToAether(c + new Vector2(half.X, half.Y)),
            ToAether(c + new Vector2(-half.X, half.Y)),
        };
        return new PolygonShape(corners, Density);
    }
}
