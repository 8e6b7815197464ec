/*
 * Drives input fields, toggles, sliders, scroll views and layout groups through the engine as a
 * player would, and checks their state and the events they raise. Pointer and key input is queued
 * on the runtime's InputState and takes effect when harness.Frames runs, so a test must advance a
 * frame before it looks at the result. Tap wraps a press and a release in one frame each. The
 * layout tests compare rectangles in canvas coordinates, with y growing upwards.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    private InputState Input => harness.Runtime.Input;

    [Fact]
    public void Input_field_takes_focus_on_press_edits_with_keys_and_ends_on_enter()
    {
        var canvas = UiBuilder.Canvas();
        var box = UiBuilder.Box(canvas.transform, "Name", 0, 0, 400, 80);
        box.gameObject.AddComponent<Image>();
        var field = box.gameObject.AddComponent<InputField>();
        field.characterLimit = 4;
        var ended = new List<string>();
        var changes = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        field.onValueChanged.AddListener(changes.Add);

        // Typed before the field has focus, this text must be dropped and not kept for later, as
        // the list of changes below shows.
        Input.TypeText("ignored while unfocused");
        harness.Frames(1);
        Tap(new Vector2(10, 10));
        Assert.True(field.isFocused);

        // Keys queued within one frame are applied in order, and each edit raises its own change.
        // Backspace takes off the second syllable; the limit of 4 then drops the "c", which raises
        // no change.
        Input.TypeText("홍길");
        Input.PressBackspace();
        Input.TypeText("동abc");
        harness.Frames(1);
        Assert.Equal("홍동ab", field.text);
        Assert.Equal(new[] { "홍", "홍길", "홍", "홍동", "홍동a", "홍동ab" }, changes);

        Input.PressEnter();
        // This comes after Enter in the same frame, when the edit has already ended, so the text
        // stays as it was.
        Input.TypeText("z");
        harness.Frames(1);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "홍동ab" }, ended);
        Assert.Equal("홍동ab", field.text);
    }

    [Fact]
    public void Input_field_ends_its_edit_when_the_press_goes_elsewhere()
    {
        var canvas = UiBuilder.Canvas();
        var box = UiBuilder.Box(canvas.transform, "Name", 0, 0, 400, 80);
        box.gameObject.AddComponent<Image>();
        var field = box.gameObject.AddComponent<InputField>();
        var ended = 0;
        field.onEndEdit.AddListener(_ => ended++);
        Tap(new Vector2(10, 10));
        // The point lies outside the field, which is 400 by 80, and nothing else is there. Losing
        // focus this way ends the edit just once.
        Tap(new Vector2(900, 900));
        Assert.False(field.isFocused);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on()
    {
        var canvas = UiBuilder.Canvas();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var a = Toggle(canvas.transform, "A", 0, group);
        var b = Toggle(canvas.transform, "B", 200, group);
        var seen = new List<string>();
        a.onValueChanged.AddListener(v => seen.Add("A " + v));
        b.onValueChanged.AddListener(v => seen.Add("B " + v));

        Tap(new Vector2(50, 50));
        Tap(new Vector2(250, 50));
        Tap(new Vector2(250, 50)); // the one that is on stays on

        // The toggle being replaced reports before the new one. The third tap raises nothing,
        // because the group does not let its active toggle be switched off.
        Assert.Equal(new[] { "A True", "A False", "B True" }, seen);
        Assert.True(b.isOn);
        Assert.True(b.graphic!.enabled);
        Assert.False(a.graphic!.enabled);
    }

    [Theory]
    [InlineData(0, 10, false, 15, 10)]
    [InlineData(0, 10, false, -3, 0)]
    [InlineData(0, 10, true, 3.6f, 4)]
    [InlineData(5, 5, false, 7, 5)]
    public void Slider_value_is_clamped_and_rounded(float min, float max, bool whole, float set, float expected)
    {
        // The range is set before the value, so the value meets its final limits. With equal
        // limits the range is empty and the value settles on that single number.
        var slider = UiBuilder.Box(UiBuilder.Canvas().transform, "Slider", 0, 0, 100, 20).gameObject.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        slider.value = set;
        Assert.Equal(expected, slider.value);
    }

    [Fact]
    public void Slider_follows_a_press_and_drag_and_moves_its_fill()
    {
        var canvas = UiBuilder.Canvas();
        var rt = UiBuilder.Box(canvas.transform, "Slider", 100, 100, 200, 40);
        rt.gameObject.AddComponent<Image>();
        var slider = rt.gameObject.AddComponent<Slider>();
        var fill = GameObject.CreateUI("Fill", rt).rectTransform;
        slider.fillRect = fill;
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        // The slider spans x from 100 to 300. The press gives 50 / 200 x 10 = 2.5, and a half must
        // round up to 3 rather than to the even 2. The drag gives 7.65, so 8, and the release past
        // the right end is clamped to 10.
        Input.PointerDown(new Vector2(150, 120));
        harness.Frames(1);
        Input.PointerPosition = new Vector2(253, 120);
        harness.Frames(1);
        Input.PointerUp(new Vector2(400, 120));
        harness.Frames(1);

        Assert.Equal(new[] { 3f, 8f, 10f }, values);
        // The fill is moved through its anchor, which at the full value reaches the right edge.
        Assert.Equal(new Vector2(1, 1), fill.anchorMax);
    }

    [Fact]
    public void Vertical_list_with_fitter_grows_and_the_scroll_view_clamps_it()
    {
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Box(canvas.transform, "View", 0, 0, 300, 500);
        view.gameObject.AddComponent<Mask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = GameObject.CreateUI("Content", view).rectTransform;
        // Anchors and pivot on the view's top edge make the anchored y equal to the distance
        // scrolled. The zero size leaves the width to the anchors and the height to the fitter.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.padding = new RectOffset(0, 0, 10, 10);
        layout.spacing = 20;
        layout.childControlWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>();
        scroll.content = content;
        var cells = new List<RectTransform>();
        // The layout group overrides the position and the width of 50, but keeps the height of
        // 200, as only the width is controlled.
        for (var i = 0; i < 5; i++) cells.Add(UiBuilder.Box(content, "Cell" + i, 0, 0, 50, 200));

        harness.Frames(2);

        Assert.Equal(10 + 5 * 200 + 4 * 20 + 10, content.rect.height, 3);
        Assert.Equal(new Rect(0, 500 - 10 - 200, 300, 200), cells[0].CanvasRect);
        Assert.Equal(new Rect(0, 500 - 10 - 200 - 220, 300, 200), cells[1].CanvasRect);

        // The content is 1100 high in a view of 500, so scrolling runs from 0 at the top,
        // normalized 1, to 600 at the bottom, normalized 0. Positions written beyond either end
        // are pulled back on the next frame.
        scroll.verticalNormalizedPosition = 0; // bottom: content bottom meets view bottom
        Assert.Equal(1100 - 500, content.anchoredPosition.Y, 3);
        content.anchoredPosition = new Vector2(0, 5000);
        harness.Frames(1);
        Assert.Equal(600, content.anchoredPosition.Y, 3);
        content.anchoredPosition = new Vector2(0, -50);
        harness.Frames(1);
        Assert.Equal(0, content.anchoredPosition.Y, 3);
        Assert.Equal(1, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Grid_places_cells_in_rows_with_alignment()
    {
        var grid = UiBuilder.Box(UiBuilder.Canvas().transform, "Grid", 0, 0, 340, 400);
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 50);
        g.spacing = new Vector2(10, 5);
        g.childAlignment = TextAnchor.UpperCenter;
        var cells = new List<RectTransform>();
        for (var i = 0; i < 4; i++) cells.Add(UiBuilder.Box(grid, "C" + i, 0, 0, 1, 1));

        // Lays out the cells at once, so no frame has to run before the checks.
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);

        // Three columns (3*100+2*10 = 320 of 340) centred: 10 spare each side.
        Assert.Equal(new Rect(10, 350, 100, 50), cells[0].CanvasRect);
        Assert.Equal(new Rect(230, 350, 100, 50), cells[2].CanvasRect);
        // A fourth column would need 430, so this cell starts the second row at 400 - 50 - 5 - 50
        // = 295. It lines up with the first column instead of being centred on its own.
        Assert.Equal(new Rect(10, 295, 100, 50), cells[3].CanvasRect);
    }

    /// <summary>
    /// The check mark is a separate image, so a test can read from its enabled flag whether the
    /// toggle shows as on.
    /// </summary>
    private Toggle Toggle(Transform parent, string name, float x, ToggleGroup group)
    {
        var rt = UiBuilder.Box(parent, name, x, 0, 100, 100);
        rt.gameObject.AddComponent<Image>();
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.graphic = UiBuilder.Box(rt, "Check", 0, 0, 10, 10).gameObject.AddComponent<Image>();
        toggle.group = group;
        return toggle;
    }

    /// <summary>
    /// Press and release need a frame each, so that the widgets see both states.
    /// </summary>
    private void Tap(Vector2 at)
    {
        Input.PointerDown(at);
        harness.Frames(1);
        Input.PointerUp(at);
        harness.Frames(1);
    }
}
