using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A bar of the dungeon board that turns on its own; turned by velocity, so it strikes the balls it sweeps.</summary>
public sealed class PachinPointDungeon : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 100f;
    public int rotationDirection = 1;
    public Rigidbody2D? body;

    protected override void FixedUpdate()
    {
        if (body != null) body.angularVelocity = rotationSpeed * rotationDirection;
    }
}
