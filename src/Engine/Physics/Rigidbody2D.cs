using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace IdleArcher.Engine;

/// <summary>
/// Puts its object under physics. The body follows the transform: a move made by code is taken into the body before
/// the next step, and the body's pose is written back to the transform after it. Colliders on the same object ride
/// on this body. Gravity is <see cref="Physics2D.gravity"/> times <see cref="gravityScale"/>.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float Rad2Deg = 180f / MathF.PI;
    private RigidbodyType2D type = RigidbodyType2D.Dynamic;
    private float massValue = 1f;
    private float dragValue;
    private bool simulatedValue = true;
    private PhysicsBody? holder;

    public float gravityScale = 1f;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            if (type == value) return;
            type = value;
            holder?.RefreshType();
        }
    }

    public bool isKinematic
    {
        get => type == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity
    {
        get => holder == null ? Vector2.Zero : FromAether(holder.body.LinearVelocity);
        set { if (holder != null) holder.body.LinearVelocity = new AetherVector2(value.X, value.Y); }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => holder == null ? 0 : holder.body.AngularVelocity * Rad2Deg;
        set { if (holder != null) holder.body.AngularVelocity = value / Rad2Deg; }
    }

    /// <summary>Mass of a dynamic body, whatever the size of its shapes.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            massValue = Math.Max(1e-4f, value);
            holder?.ApplyMass();
        }
    }

    /// <summary>Linear damping of a dynamic body: the fraction of speed lost per second, roughly.</summary>
    public float drag
    {
        get => dragValue;
        set
        {
            dragValue = Math.Max(0, value);
            holder?.RefreshType();
        }
    }

    /// <summary>False takes the body and its colliders out of the world without removing them.</summary>
    public bool simulated
    {
        get => simulatedValue;
        set
        {
            simulatedValue = value;
            holder?.RefreshEnabled();
        }
    }

    /// <summary>The body's world position (the transform's after each step).</summary>
    public Vector2 position => holder == null ? Vector2.Zero : FromAether(holder.body.Position);

    /// <summary>The body's rotation in degrees.</summary>
    public float rotation => holder == null ? 0 : holder.body.Rotation * Rad2Deg;

    /// <summary>Force: acts over the next step (dynamic bodies only). Impulse: changes velocity now.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (holder == null || type != RigidbodyType2D.Dynamic) return;
        var f = new AetherVector2(force.X, force.Y);
        if (mode == ForceMode2D.Impulse) holder.body.ApplyLinearImpulse(f);
        else holder.body.ApplyForce(f);
    }

    /// <summary>Moves the body to <paramref name="target"/> over the next step, meeting what lies on the way.</summary>
    public void MovePosition(Vector2 target) => holder?.MoveTo(target);

    internal override void OnAttached()
    {
        var shared = Runtime.Current.Physics.Acquire(gameObject);
        if (shared.rigidbody != null)
        {
            Debug.LogError($"{gameObject.name} already has a Rigidbody2D; the second one does nothing.");
            return;
        }
        holder = shared;
        holder.rigidbody = this;
        holder.RefreshType();
        holder.RefreshEnabled();
    }

    internal override void OnDetached()
    {
        if (holder == null) return;
        holder.rigidbody = null;
        holder.RefreshType();
        holder.RefreshEnabled();
        Runtime.Current.Physics.Release(holder);
        holder = null;
    }

    internal override void OnHierarchyActiveChanged(bool active) => holder?.RefreshEnabled();

    private static Vector2 FromAether(AetherVector2 v) => new(v.X, v.Y);
}
