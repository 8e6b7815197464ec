using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Places its active children inside its rectangle less <see cref="padding"/>. Children are pinned to the
/// group's top-left and keep their own size unless the group controls an axis. Layout runs once per frame
/// before input and drawing (and on <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>).
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset padding = new();
    /// <summary>Where the block of children sits when it is smaller than the inner area.</summary>
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>Positions (and, where the group controls them, sizes) the children.</summary>
    internal abstract void Arrange();

    /// <summary>The size the children need, padding included, on both axes.</summary>
    internal abstract Vector2 PreferredSize { get; }

    /// <summary>Places a child so its top-left corner is at (x, y) below the group's top-left corner.</summary>
    internal static void PlaceChild(RectTransform child, float x, float y, Vector2 size)
    {
        var top = new Vector2(0, 1);
        child.anchorMin = top;
        child.anchorMax = top;
        child.sizeDelta = size;
        child.anchoredPosition = new Vector2(x + child.pivot.X * size.X, -(y + (1 - child.pivot.Y) * size.Y));
    }

    /// <summary>Fraction of the spare room put before the block: 0, 0.5 or 1 by alignment column (horizontal) or row (vertical).</summary>
    internal float AlignmentShare(bool horizontal)
    {
        var i = horizontal ? (int)childAlignment % 3 : (int)childAlignment / 3;
        return i * 0.5f;
    }

    internal static bool Takes(Transform child) => child is RectTransform && child.gameObject.activeSelf && !child.gameObject.IsDestroyed;
}
