using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace IdleArcher.Engine;

/// <summary>
/// A shape on its object's body: the object's <see cref="Rigidbody2D"/> when it has one, else a static body of its
/// own. Sizes are in world units and take the object's scale at the time the shape is built (when enabled or when a
/// shape setting changes). A disabled collider, or one on an inactive object, is out of the world.
/// Contacts go to OnTriggerEnter2D / OnTriggerExit2D / OnCollisionEnter2D / OnCollisionExit2D on the behaviours of
/// both objects, after the physics step.
/// </summary>
public abstract class Collider2D : Behaviour
{
    internal const float Density = 1f;
    private static int nextId;

    private Vector2 offsetValue;
    private bool trigger;
    private PhysicsMaterial2D? material;
    private PhysicsBody? body;

    internal readonly int id = ++nextId;
    internal Fixture? fixture;

    /// <summary>Centre of the shape in the object's local space (it scales and turns with the object).</summary>
    public Vector2 offset { get => offsetValue; set { offsetValue = value; Rebuild(); } }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            if (fixture != null) fixture.IsSensor = value;
            body?.RefreshType();
        }
    }

    public PhysicsMaterial2D? sharedMaterial
    {
        get => material;
        set
        {
            material = value;
            if (fixture != null) ApplyMaterial(fixture);
        }
    }

    /// <summary>
    /// The world box around the shape as the last physics step left it (or as built); a collider out of the world
    /// has an empty box at its object's position.
    /// </summary>
    public Bounds2D bounds
    {
        get
        {
            if (fixture == null)
            {
                var p = transform.position;
                return new Bounds2D(new Vector2(p.X, p.Y), new Vector2(p.X, p.Y));
            }
            fixture.Body.GetTransform(out var t);
            var box = new Vector2(float.MaxValue);
            var top = new Vector2(float.MinValue);
            for (var i = 0; i < fixture.Shape.ChildCount; i++)
            {
                fixture.Shape.ComputeAABB(out var aabb, ref t, i);
                box = Vector2.Min(box, new Vector2(aabb.LowerBound.X, aabb.LowerBound.Y));
                top = Vector2.Max(top, new Vector2(aabb.UpperBound.X, aabb.UpperBound.Y));
            }
            return new Bounds2D(box, top);
        }
    }

    /// <summary>Whether the world point lies inside the shape (edges and chains hold no inside).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (fixture == null) return false;
        var p = ToAether(point);
        return fixture.TestPoint(ref p);
    }

    /// <summary>The object's rigidbody, or null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody => body?.rigidbody;

    protected override void OnEnable() => Build();

    protected override void OnDisable() => Tear();

    /// <summary>The shape in body space, scaled by <paramref name="scale"/>.</summary>
    private protected abstract Shape CreateShape(Vector2 scale);

    private protected static nkast.Aether.Physics2D.Common.Vector2 ToAether(Vector2 v) => new(v.X, v.Y);

    /// <summary>Rebuilds the shape after a setting that changes it.</summary>
    private protected void Rebuild()
    {
        if (fixture == null) return;
        Tear();
        Build();
    }

    private void Build()
    {
        if (fixture != null) return;
        body = Runtime.Current.Physics.Acquire(gameObject);
        var scale = transform.lossyScale;
        var f = body.AddCollider(this, CreateShape(new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y))));
        f.IsSensor = trigger;
        ApplyMaterial(f);
        fixture = f;
        body.RefreshType();
    }

    private void Tear()
    {
        if (fixture == null || body == null) return;
        body.RemoveCollider(this);
        fixture = null;
        Runtime.Current.Physics.Release(body);
        body = null;
    }

    private void ApplyMaterial(Fixture f)
    {
        f.Friction = material?.friction ?? 0.4f;
        f.Restitution = material?.bounciness ?? 0f;
    }
}
