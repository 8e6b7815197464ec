using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Root of an interface tree. Every canvas covers the whole 9:19 frame in reference units
/// (<see cref="ReferenceWidth"/> x <see cref="ReferenceHeight"/>, origin bottom-left, y up); higher
/// <see cref="sortingOrder"/> draws on top and takes pointer input first (equal orders: the later canvas).
/// Its object sits at the frame's centre, so positions of interface objects read in canvas units.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 2280f;
    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    public int sortingOrder;

    internal override void OnAttached()
    {
        if (transform is RectTransform rt)
        {
            rt.canvas = this;
            rt.pivot = new Vector2(0.5f, 0.5f);
        }
        transform.localPosition = new Vector3(ReferenceWidth / 2, ReferenceHeight / 2, 0);
    }

    internal override void OnDetached()
    {
        if (transform is RectTransform rt && rt.canvas == this) rt.canvas = null;
    }

    /// <summary>Whether this canvas heads its own tree rather than sitting inside another canvas's tree.</summary>
    internal bool IsRoot
    {
        get
        {
            for (var p = transform.parent; p != null; p = p.parent)
                if (p.gameObject.GetComponent<Canvas>() is { } c && !c.IsDestroyed) return false;
            return true;
        }
    }
}
