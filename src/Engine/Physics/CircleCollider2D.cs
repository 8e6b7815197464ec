using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace IdleArcher.Engine;

/// <summary>A circle; the larger of the object's X and Y scales scales its radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    public float radius { get => radiusValue; set { radiusValue = Math.Max(0.001f, value); Rebuild(); } }

    private protected override Shape CreateShape(Vector2 scale) =>
        new CircleShape(radiusValue * Math.Max(scale.X, scale.Y), Density) { Position = ToAether(offset * scale) };
}
