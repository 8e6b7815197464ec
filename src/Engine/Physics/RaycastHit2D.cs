using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>The first collider a ray met; <see cref="collider"/> is null when it met none.</summary>
public readonly record struct RaycastHit2D(Collider2D? collider, Vector2 point, Vector2 normal, float distance)
{
    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
    public Transform? transform => collider?.transform;
}
