using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Root of an interface tree. Every canvas covers the whole 9:19 frame in reference units
/// (<see cref="ReferenceWidth"/> x <see cref="ReferenceHeight"/>, origin bottom-left, y up); higher
/// <see cref="sortingOrder"/> draws on top and takes pointer input first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 2280f;
    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    public int sortingOrder;
}
