/*
 * Feeds pointer input to the running engine and checks which UI object reacts. Input calls set the
 * pointer's state, and the following frame lets the event system find the object under it and
 * raise down, up and click. Tests build buttons with UiBuilder, collect the callbacks in a list or
 * counter, and compare that with what should have fired. Coordinates count from the bottom left,
 * with Y growing upwards.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class EventSystemTests : IDisposable
{
    /// <summary>
    /// The centre of both buttons, which span 100 to 200 on each axis.
    /// </summary>
    private static readonly Vector2 Overlap = new(150, 150);
    private readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    // Two buttons overlap at (150, 150): A first, B later in sibling order, unless a case moves them.
    [Theory]
    [InlineData("later sibling is on top", "B")]
    [InlineData("higher canvas order wins over sibling order", "A")]
    [InlineData("group not blocking raycasts lets hits through", "A")]
    [InlineData("inactive object is never hit", "A")]
    [InlineData("destroyed object is never hit", "A")]
    [InlineData("masked-out part is not hit", "A")]
    [InlineData("non-target graphic is skipped", "A")]
    public void Top_most_target_takes_the_click(string situation, string expected)
    {
        var canvas = UiBuilder.Canvas();
        var a = UiBuilder.Button(canvas.transform, "A", 100, 100, 100, 100);
        Transform bParent = canvas.transform;
        // Cases are picked by the opening words of the text in InlineData, so the two must change
        // together. A text that matches none leaves the plain overlap, where B wins.
        if (situation.StartsWith("higher canvas")) bParent = UiBuilder.Canvas("Back", order: -1).transform;
        // The mask ends at 140, so B, though it still reaches from 100 to 200, is cut off at 150.
        if (situation.StartsWith("masked")) bParent = MaskAt(canvas.transform, 0, 0, 140, 140);
        var b = UiBuilder.Button(bParent, "B", 100, 100, 100, 100);
        if (situation.StartsWith("group")) b.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        if (situation.StartsWith("inactive")) b.gameObject.SetActive(false);
        if (situation.StartsWith("non-target")) b.GetComponent<Image>()!.raycastTarget = false;
        // Destroying takes effect at the end of a frame, so one must pass before the click.
        if (situation.StartsWith("destroyed")) { b.gameObject.Destroy(); harness.Frames(1); }
        var clicks = new List<string>();
        a.onClick.AddListener(() => clicks.Add("A"));
        b.onClick.AddListener(() => clicks.Add("B"));

        Click(Overlap);

        // Compares the whole list, so a click that reached both buttons would fail as well.
        Assert.Equal(new[] { expected }, clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_target()
    {
        var canvas = UiBuilder.Canvas();
        var a = UiBuilder.Button(canvas.transform, "A", 0, 0, 100, 100);
        var b = UiBuilder.Button(canvas.transform, "B", 200, 0, 100, 100);
        var log = new List<string>();
        a.onClick.AddListener(() => log.Add("A click"));
        b.onClick.AddListener(() => log.Add("B click"));
        a.onPointerDown.AddListener(() => log.Add("A down"));
        a.onPointerUp.AddListener(() => log.Add("A up"));

        harness.Runtime.Input.PointerDown(new Vector2(50, 50));
        harness.Frames(1);
        Assert.True(a.isPressed);
        // Released over B. The press belongs to A, which gets the up event but no click, and B,
        // never pressed, gets nothing.
        harness.Runtime.Input.PointerUp(new Vector2(250, 50));
        harness.Frames(1);
        Assert.Equal(new[] { "A down", "A up" }, log);

        log.Clear();
        Click(new Vector2(50, 50));
        Assert.Equal(new[] { "A down", "A up", "A click" }, log);
    }

    [Fact]
    public void Press_and_release_within_one_frame_still_clicks_once()
    {
        var a = UiBuilder.Button(UiBuilder.Canvas().transform, "A", 0, 0, 100, 100);
        var clicks = 0;
        a.onClick.AddListener(() => clicks++);
        // Both changes arrive before a frame runs, so the press must not be lost to the release.
        // The second frame would show a click raised twice.
        harness.Runtime.Input.PointerDown(new Vector2(50, 50));
        harness.Runtime.Input.PointerUp(new Vector2(50, 50));
        harness.Frames(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Non_interactable_button_or_group_swallows_the_click_without_firing()
    {
        var canvas = UiBuilder.Canvas();
        var under = UiBuilder.Button(canvas.transform, "Under", 0, 0, 100, 100);
        var a = UiBuilder.Button(canvas.transform, "A", 0, 0, 100, 100);
        var fired = new List<string>();
        under.onClick.AddListener(() => fired.Add("Under"));
        a.onClick.AddListener(() => fired.Add("A"));

        // The button's own flag first, then the group's. The flag is set back in between so that
        // the second click is stopped by the group alone. Under lies in the same place and would
        // fire if the blocked button let the pointer through.
        a.interactable = false;
        Click(new Vector2(50, 50));
        a.interactable = true;
        a.gameObject.AddComponent<CanvasGroup>().interactable = false;
        Click(new Vector2(50, 50));

        Assert.Empty(fired);
        Assert.Equal(a.disabledColor, a.GetComponent<Image>()!.stateTint);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_cancels_the_click_on_the_cell()
    {
        var canvas = UiBuilder.Canvas();
        var view = MaskAt(canvas.transform, 0, 0, 300, 300);
        view.gameObject.AddComponent<Image>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = UiBuilder.Box(view, "Content", 0, -700, 300, 1000); // top at the view's top
        scroll.content = content;
        // At 900 inside content that starts at -700, the cell covers 200 to 300 on screen, so the
        // press at 250 lands on it.
        var cell = UiBuilder.Button(content, "Cell", 0, 900, 300, 100);
        var clicks = 0;
        cell.onClick.AddListener(() => clicks++);
        harness.Frames(1);

        harness.Runtime.Input.PointerDown(new Vector2(150, 250));
        harness.Frames(1);
        // Moves 80 up while pressed, and the content follows: -700 + 80 = -620. The release is
        // still part of the drag, so the cell must drop its press without a click.
        harness.Runtime.Input.PointerPosition = new Vector2(150, 330);
        harness.Frames(1);
        harness.Runtime.Input.PointerUp(new Vector2(150, 330));
        harness.Frames(1);

        Assert.Equal(0, clicks);
        Assert.Equal(-620, content.anchoredPosition.Y, 3);
        Assert.False(cell.isPressed);
    }

    [Fact]
    public void Pointer_over_ui_reports_the_object_under_the_pointer()
    {
        var a = UiBuilder.Button(UiBuilder.Canvas().transform, "A", 0, 0, 100, 100);
        // Hovering alone is tested: no press is needed, but a frame must run before the result is
        // updated.
        harness.Runtime.Input.PointerPosition = new Vector2(50, 50);
        harness.Frames(1);
        Assert.True(harness.Runtime.Events.IsPointerOverUI);
        Assert.Same(a.gameObject, harness.Runtime.Events.ObjectUnderPointer);
        harness.Runtime.Input.PointerPosition = new Vector2(500, 500);
        harness.Frames(1);
        Assert.False(harness.Runtime.Events.IsPointerOverUI);
    }

    /// <summary>
    /// Returns the masked box for use as a parent, since the mask clips what lies beneath it in the
    /// hierarchy.
    /// </summary>
    private static RectTransform MaskAt(Transform parent, float x, float y, float w, float h)
    {
        var rt = UiBuilder.Box(parent, "Mask", x, y, w, h);
        rt.gameObject.AddComponent<Mask>();
        return rt;
    }

    /// <summary>
    /// Gives press and release a frame each, as a normal tap would. Tests that need both in one
    /// frame, or a move between them, call the input directly.
    /// </summary>
    private void Click(Vector2 at)
    {
        harness.Runtime.Input.PointerDown(at);
        harness.Frames(1);
        harness.Runtime.Input.PointerUp(at);
        harness.Frames(1);
    }
}
