using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace IdleArcher.Engine;

/// <summary>
/// 2D physics of the running game, stepped inside the fixed step. Contacts found during a step are only recorded
/// there; they are delivered after it, each pair's enter once until its exit. Enters go to active, enabled
/// behaviours; exits to every live behaviour of the object. Objects that are destroyed or made inactive leave the
/// world and their partners get the exit.
/// </summary>
public sealed class PhysicsWorld
{
    private const int LayerCount = 32;
    private readonly World world = new(AetherVector2.Zero);
    private readonly Dictionary<GameObject, PhysicsBody> byObject = new();
    private readonly List<PhysicsBody> bodies = new();
    private readonly Dictionary<(int, int), TouchingPair> touching = new();
    private readonly List<(int, int)> endedPairs = new();
    private readonly int[] layerMasks = new int[LayerCount];
    private readonly RayCastReportFixtureDelegate rayCallback;
    private readonly QueryReportFixtureDelegate pointCallback;
    private Collider2D? pointHit;
    private AetherVector2 pointAt;
    private int pointMask;
    private List<ContactEvent> pending = new();
    private List<ContactEvent> delivering = new();
    private RaycastHit2D rayHit;
    private int rayMask;
    private Vector2 rayOrigin;

    internal PhysicsWorld()
    {
        Array.Fill(layerMasks, ~0);
        world.ContactManager.BeginContact = OnBeginContact;
        world.ContactManager.EndContact = OnEndContact;
        rayCallback = OnRayHit;
        pointCallback = OnPointQuery;
    }

    /// <summary>World units per second squared; (0, -9.81) unless set.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Bodies in the world (diagnostics and tests).</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Whether shapes on layers <paramref name="a"/> and <paramref name="b"/> pass through each other.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        SetBit(a, b, !ignore);
        SetBit(b, a, !ignore);
        foreach (var pb in bodies)
            foreach (var c in pb.colliders)
                ApplyFilter(c.fixture!, pb.owner.layer);
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (layerMasks[a] & (1 << b)) == 0;
    }

    /// <summary>The nearest collider along the ray, triggers included, on layers in <paramref name="layerMask"/>.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        rayHit = default;
        if (direction.LengthSquared() < 1e-12f || distance <= 0) return rayHit;
        var end = origin + Vector2.Normalize(direction) * distance;
        rayMask = layerMask;
        rayOrigin = origin;
        world.RayCast(rayCallback, new AetherVector2(origin.X, origin.Y), new AetherVector2(end.X, end.Y));
        return rayHit;
    }

    /// <summary>A collider whose shape holds the point, triggers included, on layers in <paramref name="layerMask"/>; null if none.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask)
    {
        pointHit = null;
        pointMask = layerMask;
        pointAt = new AetherVector2(point.X, point.Y);
        var box = new AABB(new AetherVector2(point.X - 0.001f, point.Y - 0.001f), new AetherVector2(point.X + 0.001f, point.Y + 0.001f));
        world.QueryAABB(pointCallback, ref box);
        return pointHit;
    }

    internal PhysicsBody Acquire(GameObject owner)
    {
        if (byObject.TryGetValue(owner, out var existing)) return existing;
        var body = world.CreateBody(AetherVector2.Zero, 0, BodyType.Static);
        var pb = new PhysicsBody(this, owner, body);
        byObject.Add(owner, pb);
        bodies.Add(pb);
        pb.RefreshEnabled();
        return pb;
    }

    /// <summary>Removes an object's body once neither a rigidbody nor a collider needs it.</summary>
    internal void Release(PhysicsBody pb)
    {
        if (!pb.IsEmpty) return;
        byObject.Remove(pb.owner);
        bodies.Remove(pb);
        world.Remove(pb.body);
    }

    internal void ApplyFilter(Fixture f, int layer)
    {
        layer = Math.Clamp(layer, 0, LayerCount - 1);
        f.CollisionCategories = (Category)(1 << layer);
        f.CollidesWith = (Category)layerMasks[layer];
    }

    internal void Step(float dt)
    {
        var g = Gravity;
        for (var i = 0; i < bodies.Count; i++) bodies[i].BeforeStep(dt, g);
        world.Step(dt);
        for (var i = 0; i < bodies.Count; i++) bodies[i].AfterStep();
    }

    internal void DeliverContacts()
    {
        if (pending.Count == 0) return;
        // Callbacks may end contacts (deactivating an object); those wait for the next delivery.
        (pending, delivering) = (delivering, pending);
        for (var i = 0; i < delivering.Count; i++)
        {
            var e = delivering[i];
            Dispatch(e.A, e.B, e, true);
            Dispatch(e.B, e.A, e, false);
        }
        delivering.Clear();
    }

    /// <summary>
    /// Ends every contact of <paramref name="c"/> now. The engine drops contacts of a disabled body without telling,
    /// so a collider leaving the world reports its exits itself.
    /// </summary>
    internal void EndPairsOf(Collider2D c)
    {
        foreach (var (key, pair) in touching)
            if (key.Item1 == c.id || key.Item2 == c.id) endedPairs.Add(key);
        foreach (var key in endedPairs)
        {
            var pair = touching[key];
            touching.Remove(key);
            pending.Add(Ended(pair.A, pair.B, pair.Trigger));
        }
        endedPairs.Clear();
    }

    private bool OnBeginContact(Contact contact)
    {
        if (!TryColliders(contact, out var a, out var b)) return true;
        var key = Key(a, b);
        if (touching.TryGetValue(key, out var pair))
        {
            touching[key] = pair with { Contacts = pair.Contacts + 1 };
            return true;
        }
        var e = Describe(contact, a, b, true);
        touching[key] = new TouchingPair(a, b, e.Trigger, 1);
        pending.Add(e);
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (!TryColliders(contact, out var a, out var b)) return;
        var key = Key(a, b);
        if (!touching.TryGetValue(key, out var pair)) return;
        if (pair.Contacts > 1)
        {
            touching[key] = pair with { Contacts = pair.Contacts - 1 };
            return;
        }
        touching.Remove(key);
        pending.Add(Ended(pair.A, pair.B, pair.Trigger));
    }

    private static ContactEvent Ended(Collider2D a, Collider2D b, bool trigger) =>
        new(a, b, false, trigger, Vector2.Zero, 0, Vector2.Zero, Vector2.Zero, Vector2.Zero);

    private static ContactEvent Describe(Contact contact, Collider2D a, Collider2D b, bool begin)
    {
        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        var count = 0;
        AetherVector2 normal = default;
        FixedArray2<AetherVector2> points = default;
        if (!trigger)
        {
            contact.GetWorldManifold(out normal, out points);
            count = contact.Manifold.PointCount;
        }
        var va = contact.FixtureA.Body.LinearVelocity;
        var vb = contact.FixtureB.Body.LinearVelocity;
        return new ContactEvent(a, b, begin, trigger, new Vector2(normal.X, normal.Y), count,
            count > 0 ? new Vector2(points[0].X, points[0].Y) : Vector2.Zero,
            count > 1 ? new Vector2(points[1].X, points[1].Y) : Vector2.Zero,
            new Vector2(va.X - vb.X, va.Y - vb.Y));
    }

    private static bool TryColliders(Contact contact, out Collider2D a, out Collider2D b)
    {
        a = (contact.FixtureA.Tag as Collider2D)!;
        b = (contact.FixtureB.Tag as Collider2D)!;
        return a != null && b != null;
    }

    /// <summary>A pair of colliders in touch, through one or more engine contacts (a chain touches per segment).</summary>
    private readonly record struct TouchingPair(Collider2D A, Collider2D B, bool Trigger, int Contacts);

    private static (int, int) Key(Collider2D a, Collider2D b) => a.id < b.id ? (a.id, b.id) : (b.id, a.id);

    private static void Dispatch(Collider2D self, Collider2D other, in ContactEvent e, bool selfIsA)
    {
        var owner = self.gameObject;
        if (owner.IsDestroyed) return;
        var collision = e.Trigger ? default : Perspective(self, other, e, selfIsA);
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Exits also reach an object that just went inactive, so what it counted in it can count back out.
            if (components[i] is not Behaviour b || b.IsDestroyed || (e.Begin && !b.isActiveAndEnabled)) continue;
            var hooks = ContactHooks.For(b.GetType());
            try { Call(hooks, b, other, collision, e); }
            catch (Exception ex) { Debug.LogException(ex); }
        }
    }

    private static void Call(ContactHooks hooks, Behaviour b, Collider2D other, in Collision2D collision, in ContactEvent e)
    {
        if (e.Trigger)
        {
            if (e.Begin) hooks.TriggerEnter?.Invoke(b, other);
            else hooks.TriggerExit?.Invoke(b, other);
        }
        else if (e.Begin) hooks.CollisionEnter?.Invoke(b, collision);
        else hooks.CollisionExit?.Invoke(b, collision);
    }

    /// <summary>The contact seen from <paramref name="self"/>: normal towards self, velocity relative to the other.</summary>
    private static Collision2D Perspective(Collider2D self, Collider2D other, in ContactEvent e, bool selfIsA)
    {
        var normal = selfIsA ? -e.NormalAToB : e.NormalAToB;
        var velocity = selfIsA ? e.VelocityAMinusB : -e.VelocityAMinusB;
        return new Collision2D(other, self, velocity, e.PointCount,
            new ContactPoint2D(e.Point0, normal), new ContactPoint2D(e.Point1, normal));
    }

    private float OnRayHit(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D c || (rayMask & (1 << c.gameObject.layer)) == 0) return -1;
        var p = new Vector2(point.X, point.Y);
        rayHit = new RaycastHit2D(c, p, new Vector2(normal.X, normal.Y), Vector2.Distance(rayOrigin, p));
        return fraction;
    }

    private bool OnPointQuery(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || (pointMask & (1 << c.gameObject.layer)) == 0 || !fixture.TestPoint(ref pointAt)) return true;
        pointHit = c;
        return false;
    }

    private void SetBit(int layer, int other, bool on)
    {
        if (on) layerMasks[layer] |= 1 << other;
        else layerMasks[layer] &= ~(1 << other);
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer));
    }
}
