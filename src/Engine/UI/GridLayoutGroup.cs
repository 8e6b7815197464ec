/*
 * Lays out children in equal cells: it counts the ones Takes accepts, and Shape turns that count
 * into columns and rows under the constraint. PreferredSize and Arrange both go through Shape, so
 * the reported size and the placed cells agree. In Flexible mode the columns depend on the
 * rectangle's current width, so that width must be settled first.
 */
using System.Numerics;

namespace IdleArcher.Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children as equal cells, filled left to right then top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;

    internal override Vector2 PreferredSize
    {
        get
        {
            var (cols, rows) = Shape(CountChildren());
            return new Vector2(Span(cols, cellSize.X, spacing.X) + padding.horizontal, Span(rows, cellSize.Y, spacing.Y) + padding.vertical);
        }
    }

    internal override void Arrange()
    {
        var n = CountChildren();
        var (cols, rows) = Shape(n);
        var inner = rectTransform.rect.size - new Vector2(padding.horizontal, padding.vertical);
        // Alignment shares out the space left around the whole block, so a partly filled last row
        // still starts at the first column.
        var x0 = padding.left + (inner.X - Span(cols, cellSize.X, spacing.X)) * AlignmentShare(true);
        var y0 = padding.top + (inner.Y - Span(rows, cellSize.Y, spacing.Y)) * AlignmentShare(false);
        var k = 0;
        for (var i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform c || !Takes(c)) continue;
            var col = k % cols;
            var row = k / cols;
            PlaceChild(c, x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize);
            k++;
        }
    }

    private (int Cols, int Rows) Shape(int n)
    {
        // A fixed row count is an upper limit: 5 children with 4 rows round up to 2 columns, which
        // fill 3 rows.
        int cols;
        if (constraint == GridConstraint.FixedColumnCount) cols = Math.Max(1, constraintCount);
        else if (constraint == GridConstraint.FixedRowCount) cols = Math.Max(1, (n + Math.Max(1, constraintCount) - 1) / Math.Max(1, constraintCount));
        else
        {
            var inner = rectTransform.rect.width - padding.horizontal;
            // Adding one gap lets n cells need only n - 1: width 320, cells 100, gap 10 gives 330
            // / 110 = 3. The 0.001 absorbs float error at an exact fit.
            cols = Math.Max(1, (int)MathF.Floor((inner + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
        }
        var rows = n == 0 ? 0 : (n + cols - 1) / cols;
        return (n == 0 ? 0 : Math.Min(cols, n), rows);
    }

    private int CountChildren()
    {
        var n = 0;
        for (var i = 0; i < transform.childCount; i++)
            if (Takes(transform.GetChild(i))) n++;
        return n;
    }

    private static float Span(int count, float cell, float gap) => count <= 0 ? 0 : count * cell + (count - 1) * gap;
}
