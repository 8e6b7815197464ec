namespace IdleArcher.Engine;

/// <summary>Surface of a collider. Read when assigned to a collider; assign it again after changing it.</summary>
public sealed class PhysicsMaterial2D
{
    /// <summary>0 keeps none of the impact speed, 1 bounces back at full speed.</summary>
    public float bounciness;
    public float friction = 0.4f;

    public PhysicsMaterial2D() { }

    public PhysicsMaterial2D(float bounciness, float friction)
    {
        this.bounciness = bounciness;
        this.friction = friction;
    }
}
