using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace IdleArcher.Engine;

/// <summary>
/// The one physics body of an object: carries its colliders' fixtures and, when present, follows its rigidbody's
/// settings. Keeps the body and the transform in step both ways around each physics step.
/// </summary>
internal sealed class PhysicsBody
{
    private const float Rad2Deg = 180f / MathF.PI;
    private readonly PhysicsWorld world;
    private Vector2 syncedPosition;
    private float syncedRotation;
    private int syncedLayer;
    private bool moving;
    private Vector2 moveTarget;
    private AetherVector2 velocityBeforeMove;

    internal readonly GameObject owner;
    internal readonly Body body;
    internal readonly List<Collider2D> colliders = new();
    internal Rigidbody2D? rigidbody;

    internal PhysicsBody(PhysicsWorld world, GameObject owner, Body body)
    {
        this.world = world;
        this.owner = owner;
        this.body = body;
        body.Tag = this;
        body.SleepingAllowed = false;
        body.IgnoreGravity = true;
        syncedLayer = owner.layer;
        ReadTransform();
        body.SetTransform(new AetherVector2(syncedPosition.X, syncedPosition.Y), syncedRotation / Rad2Deg);
    }

    internal bool IsEmpty => rigidbody == null && colliders.Count == 0;

    /// <summary>Our kinematic bodies with only trigger shapes run as gravity-free dynamic ones so their triggers meet static and kinematic shapes.</summary>
    internal bool IsSensorKinematic { get; private set; }

    /// <summary>Puts the collider's shape on this body; the caller finishes the fixture, then calls <see cref="RefreshType"/>.</summary>
    internal Fixture AddCollider(Collider2D c, Shape shape)
    {
        var f = body.CreateFixture(shape);
        f.Tag = c;
        world.ApplyFilter(f, owner.layer);
        colliders.Add(c);
        return f;
    }

    internal void RemoveCollider(Collider2D c)
    {
        world.EndPairsOf(c);
        colliders.Remove(c);
        body.Remove(c.fixture!);
        RefreshType();
    }

    /// <summary>Maps the rigidbody's type (none means static) onto the engine body, then restores its mass.</summary>
    internal void RefreshType()
    {
        var type = rigidbody?.bodyType ?? RigidbodyType2D.Static;
        IsSensorKinematic = type == RigidbodyType2D.Kinematic && colliders.Count > 0 && AllTriggers();
        var mapped = type switch
        {
            RigidbodyType2D.Dynamic => BodyType.Dynamic,
            RigidbodyType2D.Kinematic => IsSensorKinematic ? BodyType.Dynamic : BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (body.BodyType != mapped) body.BodyType = mapped;
        body.LinearDamping = type == RigidbodyType2D.Dynamic ? rigidbody!.drag : 0f;
        ApplyMass();
    }

    internal void ApplyMass()
    {
        if (rigidbody == null || body.BodyType != BodyType.Dynamic || body.Mass <= 0) return;
        var ratio = rigidbody.mass / body.Mass;
        body.Mass = rigidbody.mass;
        body.Inertia *= ratio;
    }

    internal void RefreshEnabled()
    {
        var on = owner.activeInHierarchy && !owner.IsDestroyed && (rigidbody == null || rigidbody.simulated);
        if (body.Enabled == on) return;
        if (!on)
            foreach (var c in colliders) world.EndPairsOf(c);
        body.Enabled = on;
    }

    internal void MoveTo(Vector2 target)
    {
        moving = true;
        moveTarget = target;
    }

    /// <summary>Pulls moves made by code into the body and queues this step's gravity and scripted motion.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        if (!body.Enabled) return;
        if (owner.layer != syncedLayer) Refilter();
        PushTransformIfMoved();
        if (body.BodyType != BodyType.Dynamic || IsSensorKinematic) { StartMove(dt); return; }
        var scale = rigidbody?.gravityScale ?? 0f;
        if (scale != 0) body.ApplyForce(new AetherVector2(gravity.X * scale * body.Mass, gravity.Y * scale * body.Mass));
        StartMove(dt);
    }

    /// <summary>Writes a moving body's pose back to the transform.</summary>
    internal void AfterStep()
    {
        if (!body.Enabled) return;
        if (moving)
        {
            moving = false;
            body.LinearVelocity = velocityBeforeMove;
        }
        if (body.BodyType == BodyType.Static) return;
        var t = owner.transform;
        var p = body.Position;
        t.position = new Vector3(p.X, p.Y, t.position.Z);
        t.rotation = body.Rotation * Rad2Deg;
        ReadTransform();
    }

    private void StartMove(float dt)
    {
        if (!moving || body.BodyType == BodyType.Static) { moving = false; return; }
        velocityBeforeMove = body.LinearVelocity;
        var p = body.Position;
        body.LinearVelocity = new AetherVector2((moveTarget.X - p.X) / dt, (moveTarget.Y - p.Y) / dt);
    }

    private void PushTransformIfMoved()
    {
        var t = owner.transform;
        var p = t.position;
        var r = t.rotation;
        if (p.X == syncedPosition.X && p.Y == syncedPosition.Y && r == syncedRotation) return;
        body.SetTransform(new AetherVector2(p.X, p.Y), r / Rad2Deg);
        ReadTransform();
    }

    private void ReadTransform()
    {
        var t = owner.transform;
        var p = t.position;
        syncedPosition = new Vector2(p.X, p.Y);
        syncedRotation = t.rotation;
    }

    private void Refilter()
    {
        syncedLayer = owner.layer;
        foreach (var c in colliders) world.ApplyFilter(c.fixture!, syncedLayer);
    }

    private bool AllTriggers()
    {
        foreach (var c in colliders)
            if (!c.isTrigger) return false;
        return true;
    }
}
