using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A ball on a board: a physics circle that falls through the pins. One that has not reached a pocket
/// <see cref="RescueAfterSeconds"/> after its drop is landed by its board in the pocket below it, so no ball is ever lost.
/// </summary>
public sealed class PinballBall : Behaviour
{
    public const float RescueAfterSeconds = 10f;
    /// <summary>
    /// The sideways speed a pin gives a ball that strikes it, world units per second, either way at random: without
    /// it a ball slides from pin to pin along one diagonal and most balls end at the walls.
    /// </summary>
    public const float PinKick = 0.9f;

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
        // A ball come to rest on a pin or a divider's top is nudged off it.
        if (body != null && age > 0.5f && body.velocity.LengthSquared() < 1e-4f) Kick(0);
        if (age < RescueAfterSeconds || catcher == null) return;
        var pocket = catcher.PocketBelow(this);
        if (pocket != null) catcher.Catch(pocket, this, rescued: true);
    }

    private void OnCollisionEnter2D(Collision2D collision) => Kick(body?.velocity.Y ?? 0);

    private void Kick(float down)
    {
        if (body == null) return;
        var side = Runtime.Current.Random.Range(-PinKick, PinKick);
        body.velocity = new System.Numerics.Vector2(side == 0 ? PinKick : side, down);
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
