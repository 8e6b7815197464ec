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
