/*
 * Checks contacts, motion and queries of the 2D physics through the engine's components. Most
 * tests place objects with KinematicTriggerBall or StaticBox, run frames so that fixed steps
 * happen, and read the ContactRecorder on each object. The sizes matter for the numbers used: a
 * ball has radius 0.25 and a box reaches 0.5 from its centre, so they touch within 0.75. Contacts
 * arrive as enter and exit pairs, and both partners are expected to get theirs.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class PhysicsWorldTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TriggerEntersOnceAfterTheStepAndExitsWhenApart()
    {
        var (mover, moverLog) = KinematicTriggerBall("Mover", new Vector3(-3, 0, 0), new Vector2(5, 0));
        var (_, gateLog) = StaticBox("Gate", Vector3.Zero, trigger: true);

        engine.Frames(18); // 0.6 s: the ball has been inside the gate (0.45 s to 0.75 s) for several steps
        Assert.Equal(new[] { "trigger-enter:Gate" }, moverLog.Calls);
        Assert.Equal(new[] { "trigger-enter:Mover" }, gateLog.Calls);

        engine.Frames(30);
        // After 48 frames, or 1.6 s at speed 5, the ball is near x = 5, well clear of the gate.
        Assert.True(mover.transform.position.X > 2);
        Assert.Equal(new[] { "trigger-enter:Gate", "trigger-exit:Gate" }, moverLog.Calls);
        Assert.Equal(new[] { "trigger-enter:Mover", "trigger-exit:Mover" }, gateLog.Calls);
        // Callbacks are held back until the step is over, so game code may change objects from
        // within them.
        Assert.False(moverLog.CalledInsideStep || gateLog.CalledInsideStep);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void BallBouncesOffAnEdgeByItsBounciness(float bounciness, bool expectRebound)
    {
        Physics2D.gravity = new Vector2(0, -10);
        var floor = new GameObject("Floor");
        floor.AddComponent<EdgeCollider2D>().points = new[] { new Vector2(-5, 0), new Vector2(5, 0) };
        var ball = new GameObject("Ball");
        // The ball falls 1.75 before its edge reaches the floor. At gravity 10 that takes about
        // 0.59 s and ends at a speed of about 5.9, which is why the impact check asks for more
        // than 5.
        ball.transform.position = new Vector3(0, 2, 0);
        ball.AddComponent<Rigidbody2D>();
        var circle = ball.AddComponent<CircleCollider2D>();
        circle.radius = 0.25f;
        circle.sharedMaterial = new PhysicsMaterial2D(bounciness, 0);
        var log = ball.AddComponent<ContactRecorder>();

        var lowest = float.MaxValue;
        var highestAfterImpact = float.MinValue;
        // 45 frames are 1.5 s. A full rebound peaks near 1.18 s and would land again near 1.77 s,
        // so the run holds the peak but only one impact.
        for (var i = 0; i < 45; i++)
        {
            engine.Frames(1);
            var y = ball.transform.position.Y;
            lowest = Math.Min(lowest, y);
            // Counted only from the first contact on; otherwise the starting height of 2 would
            // pass for a rebound.
            if (log.Collisions.Count > 0) highestAfterImpact = Math.Max(highestAfterImpact, y);
        }

        Assert.Equal(1, log.Count("collision-enter"));
        var hit = log.Collisions[0];
        Assert.Same(floor, hit.gameObject);
        Assert.True(hit.contact.normal.Y > 0.99f, $"normal {hit.contact.normal} should point from the floor to the ball");
        Assert.True(hit.relativeVelocity.Y < -5f, $"impact velocity {hit.relativeVelocity}");
        Assert.InRange(hit.contact.point.Y, -0.05f, 0.05f);
        // The centre rests at the radius, 0.25, so this allows a sink of 0.05.
        Assert.True(lowest > 0.2f, "the ball must not sink through the edge");
        if (expectRebound) Assert.True(highestAfterImpact > 1.5f, $"rebound reached only {highestAfterImpact}");
        else Assert.True(highestAfterImpact < 0.35f, $"a dead ball rose to {highestAfterImpact}");
    }

    [Fact]
    public void BodyFollowsTheTransformBothWays()
    {
        Physics2D.gravity = Vector2.Zero;
        var go = new GameObject("Body");
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>();
        rb.velocity = new Vector2(3, 0);
        rb.angularVelocity = 90;

        engine.Frames(30);
        // One second at 3 units and 90 degrees per second. The loose precision leaves room for a
        // step more or less.
        Assert.Equal(3f, go.transform.position.X, 1);
        Assert.Equal(90f, go.transform.rotation, 0);

        // A move by code is taken into the body, not overwritten by the old body pose.
        go.transform.position = new Vector3(-10, 4, 2);
        engine.Frames(1);
        // A step adds 3 x 0.02 = 0.06, so x should be about -9.94 or -9.88. Landing near 3 would
        // mean the body had overwritten the move.
        Assert.InRange(go.transform.position.X, -9.99f, -9.85f); // one or two fixed steps on from the new place
        Assert.Equal(4f, go.transform.position.Y, 3);
        // The body lives in the plane, so writing its pose back must leave the depth alone.
        Assert.Equal(2f, go.transform.position.Z);
        Assert.Equal(rb.position.X, go.transform.position.X, 4);
    }

    [Fact]
    public void GravityScalesPerBodyAndStaticCollidersStayPut()
    {
        var falling = new GameObject("Falling").AddComponent<Rigidbody2D>();
        var floating = new GameObject("Floating").AddComponent<Rigidbody2D>();
        floating.gravityScale = 0;
        var wall = new GameObject("Wall");
        wall.AddComponent<BoxCollider2D>();
        // Moved after the collider was added. Without a rigidbody the wall must neither fall nor
        // be pulled back to where it was made.
        wall.transform.position = new Vector3(50, 0, 0);

        engine.Frames(30);
        // These bounds rely on the default gravity. Other tests here change Physics2D.gravity, so
        // a new runtime must start with its own value.
        Assert.InRange(falling.transform.position.Y, -5.2f, -4.6f); // about g t^2 / 2
        Assert.Equal(0f, floating.transform.position.Y);
        Assert.Equal(new Vector3(50, 0, 0), wall.transform.position);
    }

    [Fact]
    public void DestroyedObjectStopsCollidingAndItsPartnerGetsTheExit()
    {
        var (_, moverLog) = KinematicTriggerBall("Mover", Vector3.Zero, Vector2.Zero);
        var (gate, _) = StaticBox("Gate", Vector3.Zero, trigger: true);
        var (farGate, _) = StaticBox("FarGate", new Vector3(3, 0, 0), trigger: true);
        engine.Frames(2);
        Assert.Equal(new[] { "trigger-enter:Gate" }, moverLog.Calls);

        gate.Destroy();
        farGate.Destroy();
        // Read after the requests but before a frame: destruction waits for the end of the frame,
        // so both bodies are still counted.
        var before = engine.Runtime.Physics.BodyCount;
        engine.Frames(2);
        Assert.Equal(before - 2, engine.Runtime.Physics.BodyCount);
        // The ball never moved. The exit comes only from the gate's removal, and the ball must
        // hear of it although its partner is gone.
        Assert.Equal(new[] { "trigger-enter:Gate", "trigger-exit:Gate" }, moverLog.Calls);

        // The far gate is gone before the ball gets there.
        moverLog.transform.position = new Vector3(3, 0, 0);
        engine.Frames(5);
        // The ball now sits where the far gate was, and a leftover body would add a third call.
        Assert.Equal(2, moverLog.Calls.Count);
    }

    [Fact]
    public void DeactivatedObjectLeavesTheWorldAndReentersWhenActive()
    {
        var (mover, moverLog) = KinematicTriggerBall("Mover", Vector3.Zero, Vector2.Zero);
        var (_, gateLog) = StaticBox("Gate", Vector3.Zero, trigger: true);
        engine.Frames(2);

        // Neither object moves in this test, so leaving and re-entering the world is what causes
        // the exit and the second enter. The switched-off ball gets its own exit as well.
        mover.SetActive(false);
        engine.Frames(2);
        mover.SetActive(true);
        engine.Frames(2);

        Assert.Equal(new[] { "trigger-enter:Gate", "trigger-exit:Gate", "trigger-enter:Gate" }, moverLog.Calls);
        Assert.Equal(new[] { "trigger-enter:Mover", "trigger-exit:Mover", "trigger-enter:Mover" }, gateLog.Calls);
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        Physics2D.IgnoreLayerCollision(3, 4);
        var (mover, moverLog) = KinematicTriggerBall("Mover", Vector3.Zero, Vector2.Zero);
        var (gate, _) = StaticBox("Gate", Vector3.Zero, trigger: true);
        // The layers are set after the colliders exist but before the first step, and must be in
        // force by then.
        mover.layer = 3;
        gate.layer = 4;
        engine.Frames(3);
        Assert.Empty(moverLog.Calls);

        // Lifting the rule must bring the contact about by itself, although the two shapes have
        // overlapped all along and nothing moves.
        Physics2D.IgnoreLayerCollision(3, 4, ignore: false);
        engine.Frames(2);
        Assert.Equal(new[] { "trigger-enter:Gate" }, moverLog.Calls);
    }

    [Fact]
    public void RaycastFindsTheNearestColliderOnTheMask()
    {
        var (near, _) = StaticBox("Near", new Vector3(2, 0, 0), trigger: false);
        StaticBox("Far", new Vector3(5, 0, 0), trigger: false);
        // Runs a step first, so the query meets colliders that are in the world at their set
        // places.
        engine.Frames(1);

        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0));
        Assert.Same(near, hit.collider!.gameObject);
        // The near box is centred at 2, so its face is at 1.5, and the normal there points back
        // towards the ray's start.
        Assert.Equal(1.5f, hit.distance, 2);
        Assert.Equal(-1f, hit.normal.X, 3);

        near.layer = 5;
        // The mask has every bit set but the fifth, so the near box is skipped and the ray goes on
        // to the far one. The layer change counts without another frame.
        var masked = Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0), 100, ~(1 << 5));
        Assert.Equal("Far", masked.collider!.gameObject.name);
        // A ray that meets nothing gives a hit that reads as false, not null.
        Assert.False(Physics2D.Raycast(Vector2.Zero, new Vector2(-1, 0)));
    }

    [Fact]
    public void OverlapPointFindsTheShapeHoldingThePointOnTheMask()
    {
        var (box, _) = StaticBox("Box", new Vector3(2, 0, 0), trigger: true);
        StaticBox("Other", new Vector3(5, 0, 0), trigger: false);
        engine.Frames(1);

        // The box covers x from 1.5 to 2.5 and y from -0.5 to 0.5, so this point is just inside a
        // corner and the next one just outside. Being a trigger does not hide it from the query.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(2.4f, -0.4f))!.gameObject);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.6f, 0)));
        box.layer = 5;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2, 0), ~(1 << 5)));
        box.SetActive(false);
        // The frame lets the deactivation reach the physics world before the query.
        engine.Frames(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2, 0)));
    }

    private (GameObject, ContactRecorder) KinematicTriggerBall(string name, Vector3 at, Vector2 velocity)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var rb = go.AddComponent<Rigidbody2D>();
        // Kinematic, so gravity leaves it alone and it keeps the given velocity; this makes
        // contact times easy to work out.
        rb.bodyType = RigidbodyType2D.Kinematic;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = 0.25f;
        circle.isTrigger = true;
        rb.velocity = velocity;
        return (go, go.AddComponent<ContactRecorder>());
    }

    private (GameObject, ContactRecorder) StaticBox(string name, Vector3 at, bool trigger)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        // Gets no rigidbody, which makes it static, and keeps the collider's default size of one
        // unit.
        go.AddComponent<BoxCollider2D>().isTrigger = trigger;
        return (go, go.AddComponent<ContactRecorder>());
    }
}
