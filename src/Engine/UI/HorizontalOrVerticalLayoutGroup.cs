using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>Children in one row or column, <see cref="spacing"/> apart, in sibling order (first at the top or left).</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    /// <summary>The group sets each child's width (a column: to the inner width).</summary>
    public bool childControlWidth;
    /// <summary>The group sets each child's height (a row: to the inner height).</summary>
    public bool childControlHeight;

    /// <summary>True for a column, false for a row.</summary>
    protected abstract bool Vertical { get; }

    internal override Vector2 PreferredSize
    {
        get
        {
            float along = 0, across = 0;
            var n = 0;
            for (var i = 0; i < transform.childCount; i++)
            {
                if (transform.GetChild(i) is not RectTransform c || !Takes(c)) continue;
                var s = c.rect.size;
                along += Vertical ? s.Y : s.X;
                across = Math.Max(across, Vertical ? s.X : s.Y);
                n++;
            }
            if (n > 1) along += spacing * (n - 1);
            return Vertical
                ? new Vector2(across + padding.horizontal, along + padding.vertical)
                : new Vector2(along + padding.horizontal, across + padding.vertical);
        }
    }

    internal override void Arrange()
    {
        var inner = rectTransform.rect.size - new Vector2(padding.horizontal, padding.vertical);
        var needed = PreferredSize - new Vector2(padding.horizontal, padding.vertical);
        var cursor = Vertical
            ? padding.top + (inner.Y - needed.Y) * AlignmentShare(false)
            : padding.left + (inner.X - needed.X) * AlignmentShare(true);
        for (var i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform c || !Takes(c)) continue;
            var size = c.rect.size;
            if (Vertical && childControlWidth) size.X = inner.X;
            if (!Vertical && childControlHeight) size.Y = inner.Y;
            if (Vertical)
            {
                var x = padding.left + (inner.X - size.X) * AlignmentShare(true);
                PlaceChild(c, x, cursor, size);
                cursor += size.Y + spacing;
            }
            else
            {
                var y = padding.top + (inner.Y - size.Y) * AlignmentShare(false);
                PlaceChild(c, cursor, y, size);
                cursor += size.X + spacing;
            }
        }
    }
}
