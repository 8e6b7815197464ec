using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// A solid contact as seen by one of its two objects, taken when the contact began (before it was resolved).
/// A value: it may be kept after the callback.
/// </summary>
public readonly struct Collision2D
{
    private readonly ContactPoint2D first;
    private readonly ContactPoint2D second;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity, int contactCount,
        ContactPoint2D first, ContactPoint2D second)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.relativeVelocity = relativeVelocity;
        this.contactCount = contactCount;
        this.first = first;
        this.second = second;
    }

    /// <summary>The collider of the other object.</summary>
    public Collider2D collider { get; }
    /// <summary>This object's own collider in the contact.</summary>
    public Collider2D otherCollider { get; }
    /// <summary>This body's velocity minus the other's, at the moment of impact.</summary>
    public Vector2 relativeVelocity { get; }
    /// <summary>Contact points: 0 to 2.</summary>
    public int contactCount { get; }

    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    /// <summary>The first contact point (a zero point with the contact normal when the shapes only graze).</summary>
    public ContactPoint2D contact => first;

    public ContactPoint2D GetContact(int index) => index switch
    {
        0 => first,
        1 when contactCount > 1 => second,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
