/*
 * Checks how RectTransform turns anchors, pivot, size, offsets and scale into a rectangle in
 * canvas coordinates, and how writing a position works back to the anchored position. The tests
 * build a parent of known size with UiBuilder, set up a child and compare its CanvasRect with
 * numbers worked out by hand. Coordinates start at the bottom-left of the canvas and y grows
 * upwards.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class RectTransformTests : IDisposable
{
    private readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    // Parent: 1000 x 500 with its bottom-left at (40, 100) on the canvas.
    [Theory]
    [InlineData("centred", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 440, 300, 200, 100)]
    [InlineData("offset from centre", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 30, -20, 470, 280, 200, 100)]
    [InlineData("pivot bottom-left at top-right anchor", 1, 1, 1, 1, 0, 0, 50, 50, 0, 0, 1040, 600, 50, 50)]
    [InlineData("stretch with margins", 0, 0, 1, 1, 0.5f, 0.5f, -20, -40, 0, 0, 50, 120, 980, 460)]
    [InlineData("stretch width, fixed height at top", 0, 1, 1, 1, 0.5f, 1, 0, 80, 0, 0, 40, 520, 1000, 80)]
    [InlineData("half width from the left", 0, 0, 0.5f, 1, 0, 0, 0, 0, 10, 0, 50, 100, 500, 500)]
    public void Rectangle_follows_anchors_pivot_and_size(string _, float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float sizeX, float sizeY, float posX, float posY, float x, float y, float w, float h)
    {
        // The parent's centre is (540, 350) and its top-right corner (1040, 600). A size is added
        // to the span between the anchors: in the margin row 1000 - 20 = 980 by 500 - 40 = 460,
        // which centred gives (50, 120). The first string only names the case in the test output.
        var parent = UiBuilder.Box(UiBuilder.Canvas().transform, "Parent", 40, 100, 1000, 500);
        var child = GameObject.CreateUI("Child", parent).rectTransform;
        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        child.pivot = new Vector2(pivotX, pivotY);
        child.sizeDelta = new Vector2(sizeX, sizeY);
        child.anchoredPosition = new Vector2(posX, posY);

        AssertRect(new Rect(x, y, w, h), child.CanvasRect);
    }

    [Fact]
    public void Nested_scale_applies_about_each_pivot()
    {
        var canvas = UiBuilder.Canvas();
        var outer = GameObject.CreateUI("Outer", canvas.transform).rectTransform; // centred 100 x 100
        outer.localScale = new Vector3(2, 2, 1);
        var inner = GameObject.CreateUI("Inner", outer).rectTransform;
        inner.sizeDelta = new Vector2(20, 10);
        inner.anchoredPosition = new Vector2(10, 0);
        inner.localScale = new Vector3(0.5f, 3, 1);

        // Inner centre: canvas centre + 2 * 10 in x; size 20*0.5*2 by 10*3*2.
        AssertRect(new Rect(540 + 20 - 10, 1140 - 30, 20, 60), inner.CanvasRect);
        // The rectangle spans 550 to 570 and 1110 to 1170. The first point is 25 above the centre,
        // within reach only because both vertical scales apply; the second lies 5 past the right
        // edge.
        Assert.True(inner.Contains(new Vector2(560, 1165)));
        Assert.False(inner.Contains(new Vector2(575, 1140)));
    }

    [Fact]
    public void Stretched_child_follows_a_parent_resize_and_position_writes_move_the_anchored_position()
    {
        var parent = UiBuilder.Box(UiBuilder.Canvas().transform, "Parent", 0, 0, 200, 100);
        var fill = GameObject.CreateUI("Fill", parent).rectTransform;
        fill.StretchToParent();
        var pinned = GameObject.CreateUI("Pinned", parent).rectTransform;
        pinned.anchorMin = pinned.anchorMax = new Vector2(1, 1);
        pinned.sizeDelta = new Vector2(10, 10);

        // The parent is resized after its children are set up, so both must follow from their
        // anchors: Fill takes the new size, and Pinned stays centred on the top-right corner, now
        // (400, 300).
        parent.sizeDelta = new Vector2(400, 300);
        AssertRect(new Rect(0, 0, 400, 300), fill.CanvasRect);
        AssertRect(new Rect(395, 295, 10, 10), pinned.CanvasRect);

        pinned.position = new Vector3(100, 50, 0);
        // The anchored position is the distance from the anchor at (400, 300), so 100 - 400 = -300
        // and 50 - 300 = -250.
        Assert.Equal(new Vector2(-300, -250), pinned.anchoredPosition);
        pinned.localPosition = Vector3.Zero; // the parent's pivot is its bottom-left
        Assert.Equal(new Vector2(-400, -300), pinned.anchoredPosition);
    }

    [Fact]
    public void Offsets_inset_a_stretched_rectangle()
    {
        var parent = UiBuilder.Box(UiBuilder.Canvas().transform, "Parent", 0, 0, 200, 100);
        var child = GameObject.CreateUI("Child", parent).rectTransform;
        // The arguments are the left, bottom, right and top insets, leaving 200 - 10 - 30 = 160 by
        // 100 - 20 - 5 = 75. The offsets are measured from the anchors, so the right and top
        // insets come back negative in offsetMax.
        child.StretchToParent(10, 20, 30, 5);
        AssertRect(new Rect(10, 20, 160, 75), child.CanvasRect);
        Assert.Equal(new Vector2(10, 20), child.offsetMin);
        Assert.Equal(new Vector2(-30, -5), child.offsetMax);
    }

    /// <summary>
    /// Scales and anchors are applied in floating point, so each component may differ by just under
    /// 0.01.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(MathF.Abs(expected.x - actual.x) < 0.01f && MathF.Abs(expected.y - actual.y) < 0.01f
            && MathF.Abs(expected.width - actual.width) < 0.01f && MathF.Abs(expected.height - actual.height) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}
