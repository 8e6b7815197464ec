using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A ball on a board: a physics circle that falls through the pins. One that has not reached a pocket
/// <see cref="RescueAfterSeconds"/> after its drop is landed by its board in the pocket below it, so no ball is ever lost.
/// </summary>
public sealed class PinballBall : Behaviour
{
    public const float RescueAfterSeconds = 10f;

    public IBallCatcher? catcher;
    public Rigidbody2D? body;
    public CircleCollider2D? circle;
    /// <summary>A high ball: its landing draws from the better grade table.</summary>
    public bool high;
    /// <summary>Seconds since the drop, in fixed steps.</summary>
    public float age;

    protected override void OnEnable() => age = 0;

    protected override void FixedUpdate()
    {
        age += Time.fixedDeltaTime;
        if (age < RescueAfterSeconds || catcher == null) return;
        var pocket = catcher.PocketBelow(this);
        if (pocket != null) catcher.Catch(pocket, this, rescued: true);
    }

    /// <summary>Puts the ball at rest at <paramref name="local"/> (board units) and lets it fall.</summary>
    public void Drop(System.Numerics.Vector2 local)
    {
        transform.localPosition = new System.Numerics.Vector3(local, 0);
        transform.localRotation = 0;
        gameObject.SetActive(true);
        if (body == null) return;
        body.velocity = System.Numerics.Vector2.Zero;
        body.angularVelocity = 0;
    }

    /// <summary>Takes the ball off the board, back to its pool.</summary>
    public void Remove()
    {
        gameObject.SetActive(false);
        transform.localPosition = System.Numerics.Vector3.Zero;
    }
}
