using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Settings and queries of the running game's <see cref="PhysicsWorld"/>.</summary>
public static class Physics2D
{
    /// <summary>Raycasts reach this far when no distance is given.</summary>
    public const float DefaultRayDistance = 1000f;
    public const int AllLayers = ~0;

    public static Vector2 gravity
    {
        get => Runtime.Current.Physics.Gravity;
        set => Runtime.Current.Physics.Gravity = value;
    }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Runtime.Current.Physics.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        Runtime.Current.Physics.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>The nearest collider along the ray (triggers included); a ray starting inside a shape does not hit it.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = DefaultRayDistance, int layerMask = AllLayers) =>
        Runtime.Current.Physics.Raycast(origin, direction, distance, layerMask);

    /// <summary>A collider whose shape holds the point (triggers included); null if none.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        Runtime.Current.Physics.OverlapPoint(point, layerMask);
}
