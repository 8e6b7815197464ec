using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>A contact that began or ended during a step, held until the step is over.</summary>
internal readonly record struct ContactEvent(
    Collider2D A,
    Collider2D B,
    bool Begin,
    bool Trigger,
    Vector2 NormalAToB,
    int PointCount,
    Vector2 Point0,
    Vector2 Point1,
    Vector2 VelocityAMinusB);
