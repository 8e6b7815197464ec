/*
 * Checks the draw commands that BuildDrawList produces from world sprites and interface elements.
 * Each test builds a small scene, asks the harness's runtime for the list, and compares order,
 * kinds, rectangles, source areas or colours with numbers worked out by hand. Canvas rectangles
 * count y upwards from the bottom-left, while source rectangles count rows down from the picture's
 * top. xUnit creates a new instance for each test case, so a scene starts with its own harness,
 * which Dispose releases afterwards.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly EngineHarness harness = new();

    /// <summary>
    /// Set before a test can add a Text, so label layout goes through this measurer from the first
    /// build.
    /// </summary>
    public DrawListTests() => harness.Runtime.TextMeasurer = new FixedMeasurer();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void World_sprites_sort_by_layer_then_order_then_creation_and_come_before_the_interface()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.orthographicSize = 5;
        Renderer("front", "Foreground", 0);
        Renderer("late default", "Default", 0);
        // Order 10 must not lift this sprite above the rest: the layer is compared first, and the
        // order counts only within one layer.
        Renderer("background", "Background", 10);
        Renderer("default order -1", "Default", -1);
        Renderer("later default", "Default", 0);
        // An unknown layer name sorts as Default. With order 0 and the latest creation, this
        // sprite lands after "later default" and still before Foreground.
        Renderer("unknown layer", "NoSuchLayer", 0);
        UiBuilder.Box(UiBuilder.Canvas().transform, "Panel", 0, 0, 10, 10).gameObject.AddComponent<Image>();

        var list = harness.Runtime.BuildDrawList();

        var order = new List<string>();
        // The panel's Image has no sprite, so a null Sprite stands for the interface; world
        // sprites hand back their constructor name as Path.
        foreach (ref readonly var c in list.Commands) order.Add(c.Sprite?.Path ?? "ui");
        Assert.Equal(new[] { "background", "default order -1", "late default", "later default", "unknown layer", "front", "ui" }, order);
    }

    [Fact]
    public void World_sprite_lands_in_canvas_units_with_pivot_scale_and_flip()
    {
        new GameObject("Camera").AddComponent<Camera>().orthographicSize = 5; // 10 world units high: 228 per unit
        var r = Renderer("s", "Default", 0);
        // 100 by 50 pixels become 1 by 0.5 world units, so 100 pixels count as one unit.
        r.sprite = new Sprite("s", 100, 50) { Pivot = new Vector2(0, 0) };
        // The world origin falls on the canvas middle, (540, 1140). One unit right and one down
        // puts the pivot at (768, 912), and the mirrored sprite then spans x from 312 to 768.
        r.transform.position = new Vector3(1, -1, 0);
        r.transform.localScale = new Vector3(-2, 1, 1);

        var c = harness.Runtime.BuildDrawList()[0];

        // Width 1 unit * 2 = 456, height 0.5 = 114; the pivot sits at the bottom-left and the mirror swings it left.
        Assert.True(c.FlipX);
        Assert.Equal(new Rect(540 + 228 - 456, 1140 - 228, 456, 114), Round(c.Rect));
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_with_masks_as_clips_and_group_alpha()
    {
        // Created first but given the higher order, so creation order alone would put its quad in
        // the wrong place.
        var top = UiBuilder.Canvas("Top", order: 5);
        var bottom = UiBuilder.Canvas("Bottom", order: 1);
        UiBuilder.Box(top.transform, "TopPanel", 0, 0, 50, 50).gameObject.AddComponent<Image>();
        var mask = UiBuilder.Box(bottom.transform, "View", 100, 100, 200, 200);
        mask.gameObject.AddComponent<Mask>();
        // Group alpha multiplies the colour's own alpha for children: 0.5 * 0.8 gives the 0.4
        // checked below.
        mask.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inside = UiBuilder.Box(mask, "Inside", 10, 10, 20, 20).gameObject.AddComponent<Image>();
        inside.color = new Color(1, 0, 0, 0.8f);
        // Starts at y 500 in a view only 200 high, so it lies wholly outside the clip and must
        // yield no command.
        UiBuilder.Box(mask, "Scrolled away", 0, 500, 20, 20).gameObject.AddComponent<Image>();

        var list = harness.Runtime.BuildDrawList();

        // The Mask object has no Image, so it adds only the push and pop; the single quad between
        // them is "Inside".
        Assert.Equal(new[] { DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip, DrawCommandKind.Quad }, Kinds(list));
        Assert.Equal(new Rect(100, 100, 200, 200), list[0].Rect);
        // Child offsets add to the parent's corner: 100 + 10 on both axes.
        Assert.Equal(new Rect(110, 110, 20, 20), list[1].Rect);
        Assert.Equal(0.4f, list[1].Color.a, 4);
        // This was the outermost clip, so popping it leaves none in force.
        Assert.False(list[2].ClipActive);
        Assert.Equal(new Rect(0, 0, 50, 50), list[3].Rect);
    }

    /// <summary>
    /// A quarter of the 100 by 40 bar is 25 wide or 10 high. The source shrinks by the same share,
    /// or the picture would be squashed: vertically it keeps the bottom 20 of 80 rows, which start
    /// at row 60.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0, 0, 25, 40, 0, 0, 50, 80)]
    [InlineData(FillMethod.Vertical, 0.25f, 0, 0, 100, 10, 0, 60, 200, 20)]
    public void Filled_images_cut_both_rectangle_and_source(FillMethod method, float fill,
        float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var image = UiBuilder.Box(UiBuilder.Canvas().transform, "Bar", 0, 0, 100, 40).gameObject.AddComponent<Image>();
        image.sprite = new Sprite("bar", 200, 80);
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = fill;

        var c = harness.Runtime.BuildDrawList()[0];

        Assert.Equal(new Rect(x, y, w, h), c.Rect);
        Assert.Equal(new Rect(sx, sy, sw, sh), c.Source);
    }

    [Fact]
    public void Radial_fill_covers_the_filled_share_of_the_rectangle()
    {
        var image = UiBuilder.Box(UiBuilder.Canvas().transform, "Dial", 0, 0, 100, 60).gameObject.AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillAmount = 0.3f;

        var area = 0f;
        foreach (ref readonly var c in harness.Runtime.BuildDrawList().Commands)
        {
            Assert.Equal(DrawCommandKind.Triangle, c.Kind);
            // Half the cross product of two edges is a triangle's area; the absolute value makes
            // the winding direction irrelevant.
            area += 0.5f * MathF.Abs((c.B.X - c.A.X) * (c.C.Y - c.A.Y) - (c.C.X - c.A.X) * (c.B.Y - c.A.Y));
        }
        // Swept area of a rectangle is not linear in the angle; check the quarter and half marks instead.
        Assert.InRange(area, 0.2f * 6000, 0.4f * 6000);
        // Changed after a build, so the next list must be computed from the new amount rather than
        // reuse the old triangles.
        image.fillAmount = 0.5f;
        area = 0;
        foreach (ref readonly var c in harness.Runtime.BuildDrawList().Commands)
            area += 0.5f * MathF.Abs((c.B.X - c.A.X) * (c.C.Y - c.A.Y) - (c.C.X - c.A.X) * (c.B.Y - c.A.Y));
        // A line through the centre halves a rectangle at any angle, so half of 100 * 60 is exact.
        Assert.Equal(3000, area, 1);
    }

    [Fact]
    public void Sliced_image_keeps_borders_and_reads_bottom_rows_for_the_bottom_pieces()
    {
        var image = UiBuilder.Box(UiBuilder.Canvas().transform, "Frame", 0, 0, 300, 100).gameObject.AddComponent<Image>();
        // Left and right borders are 10 and bottom and top 5. They keep their size, leaving 300 -
        // 20 = 280 by 100 - 10 = 90 for the centre.
        image.sprite = new Sprite("frame", 30, 30) { Border = new Vector4(10, 5, 10, 5) };
        image.type = ImageType.Sliced;

        var list = harness.Runtime.BuildDrawList();

        // Pieces run left to right in rows from the bottom up: index 0 is bottom-left, 4 the
        // centre and 8 top-right.
        Assert.Equal(9, list.Count);
        Assert.Equal(new Rect(0, 0, 10, 5), list[0].Rect);       // bottom-left corner on the canvas
        Assert.Equal(new Rect(0, 25, 10, 5), list[0].Source);    // ...from the picture's last rows
        Assert.Equal(new Rect(10, 5, 280, 90), list[4].Rect);    // stretched centre
        Assert.Equal(new Rect(290, 95, 10, 5), list[8].Rect);
        Assert.Equal(new Rect(20, 0, 10, 5), list[8].Source);
    }

    [Fact]
    public void Text_command_carries_the_layout_and_scale()
    {
        var rt = UiBuilder.Box(UiBuilder.Canvas().transform, "Label", 0, 0, 200, 50);
        // Scale enlarges the drawn rectangle, 200 by 50 to 400 by 100, and is also passed on as
        // TextScale.
        rt.localScale = new Vector3(2, 2, 1);
        var label = rt.gameObject.AddComponent<Text>();
        label.text = "<color=red>Hi</color>";

        var c = harness.Runtime.BuildDrawList()[0];

        Assert.Equal(DrawCommandKind.Text, c.Kind);
        Assert.Equal(2, c.TextScale, 4);
        Assert.Equal(new Rect(0, 0, 400, 100), Round(c.Rect));
        // The colour tag is parsed away, so the segment holds only the visible letters.
        Assert.Equal("Hi", c.Text!.GetSegment(0).Text);
    }

    [Fact]
    public void Rebuilding_a_steady_scene_allocates_nothing()
    {
        new GameObject("Camera").AddComponent<Camera>();
        for (var i = 0; i < 50; i++) Renderer("s" + i, i % 2 == 0 ? "Enemy" : "Player", i % 5);
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Box(canvas.transform, "View", 0, 0, 500, 500);
        view.gameObject.AddComponent<Mask>();
        var content = UiBuilder.Box(view, "Content", 0, 0, 500, 500);
        content.gameObject.AddComponent<VerticalLayoutGroup>();
        content.gameObject.AddComponent<ContentSizeFitter>();
        for (var i = 0; i < 20; i++)
        {
            var cell = UiBuilder.Button(content, "Cell" + i, 0, 0, 500, 80);
            UiBuilder.Box(cell.transform, "Label", 0, 0, 500, 80).gameObject.AddComponent<Text>().text = "Row <color=yellow>" + i + "</color>";
        }
        // Frames and two builds run first, so that one-time costs such as first-call setup and
        // buffer growth fall outside the measured build.
        harness.Frames(2);
        harness.Runtime.BuildDrawList();
        harness.Runtime.BuildDrawList();

        // The counter covers only the current thread, so both readings and the build between them
        // must stay on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        harness.Runtime.BuildDrawList();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Makes a 10 by 10 sprite on its own object. The name doubles as the sprite path, which the
    /// sorting test reads back.
    /// </summary>
    private static SpriteRenderer Renderer(string name, string layer, int order)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        r.sprite = new Sprite(name, 10, 10);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    private static DrawCommandKind[] Kinds(DrawList list)
    {
        var kinds = new DrawCommandKind[list.Count];
        for (var i = 0; i < list.Count; i++) kinds[i] = list[i].Kind;
        return kinds;
    }

    /// <summary>
    /// Removes float noise from scaling, so that rectangles can be compared exactly to two
    /// decimals.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.x, 2), MathF.Round(r.y, 2), MathF.Round(r.width, 2), MathF.Round(r.height, 2));
}
