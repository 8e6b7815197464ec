using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Where two colliders touch; the normal points from the other collider towards this one.</summary>
public readonly record struct ContactPoint2D(Vector2 point, Vector2 normal);
