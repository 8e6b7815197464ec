/*
 * Exercises InterfaceAudit, which looks through a running interface for clipped texts, overlapping
 * labels and the screens on show. A test builds a small tree under the canvas with UiBuilder, tags
 * some roots for the two predicates to find, runs Check and compares the findings with object
 * paths such as Canvas/Popup/First. The constructor sets FixedMeasurer before a label exists, so
 * text sizes follow from character counts: ten characters at size 20 are 10 x 20 x 0.5 = 100 wide.
 * xUnit makes a new instance for each test case, so findings do not carry over between them.
 */
namespace IdleArcher.Engine.Tests;

/// <summary>With <see cref="FixedMeasurer"/>: every character half an em wide, a line one em high.</summary>
public sealed class InterfaceAuditTests : IDisposable
{
    private readonly EngineHarness harness = new();
    /// <summary>
    /// The first predicate marks the roots that are listed in Visited, the second those that may
    /// lie over other labels. Both go by tag, so a test must tag its root before calling Check.
    /// </summary>
    private readonly InterfaceAudit audit = new(go => go.tag == "Screen", go => go.tag == "Overlay");
    private readonly Canvas canvas;

    public InterfaceAuditTests()
    {
        harness.Runtime.TextMeasurer = new FixedMeasurer();
        canvas = UiBuilder.Canvas();
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The box is 24 high and the text shrinks from 20 to 16 at the least. Ten characters need 90 /
    /// (10 x 0.5) = 18 to fit a width of 90. In the wrapping row two words are 5 x 8 = 40 wide at
    /// 16, too much for 20, so the four words take four lines, 64 high.
    /// </summary>
    [Theory]
    [InlineData("fits at its size", "ABCD", 100f, true, false)]             // 4 x 10 = 40 wide
    [InlineData("shrinks, above its smallest size", "ABCDEFGHIJ", 90f, true, false)] // fits at 18
    [InlineData("even its smallest size is too big", "ABCDEFGHIJ", 70f, true, true)] // 10 x 8 = 80 at 16
    [InlineData("no best fit, too long", "ABCDEFGHIJ", 90f, false, true)]
    [InlineData("wraps into too many lines", "AB CD EF GH", 20f, true, true)]
    public void A_label_whose_text_does_not_fit_its_box_at_its_smallest_size_is_clipped(
        string situation, string text, float width, bool bestFit, bool clipped)
    {
        var label = Label(canvas.transform, "Label", 0, 0, width, 24, text);
        label.bestFit = bestFit;
        // The wording of the row switches wrapping on, so a renamed row must keep its "wraps"
        // prefix to test the same thing.
        label.wrap = situation.StartsWith("wraps");

        audit.Check(harness.Runtime);

        Assert.Equal(clipped ? new[] { "Canvas/Label" } : Array.Empty<string>(), audit.Clipped);
    }

    /// <summary>
    /// What counts is the drawn text, not the box. "AB" is 20 wide and centred in 100, so it covers
    /// 40 to 60 in the first box and 100 to 120 in one moved by 60. Texts that merely touch, as at
    /// an offset of 100, do not overlap.
    /// </summary>
    [Theory]
    [InlineData("drawn on top of each other", 0f, 0f, true)]
    [InlineData("side by side", 100f, 0f, false)]
    [InlineData("boxes overlap, centred texts do not", 60f, 0f, false)]  // short texts in the middle of wide boxes
    [InlineData("one line below the other", 0f, 24f, false)]
    public void Labels_of_one_screen_whose_drawn_texts_intersect_overlap(string situation, float dx, float dy, bool overlap)
    {
        var screen = UiBuilder.Box(canvas.transform, "Popup", 0, 0, 600, 600);
        screen.gameObject.tag = "Screen";
        var text = situation.StartsWith("boxes") ? "AB" : "ABCDEFGHIJ";
        Label(screen, "First", 0, 0, 100, 24, text);
        Label(screen, "Second", dx, dy, 100, 24, text);

        audit.Check(harness.Runtime);

        Assert.Equal(overlap ? new[] { "Canvas/Popup/First overlaps Canvas/Popup/Second" } : Array.Empty<string>(), audit.Overlapping);
    }

    [Fact]
    public void Labels_of_different_screens_may_share_a_place_and_hidden_or_empty_ones_are_not_looked_at()
    {
        var page = UiBuilder.Box(canvas.transform, "Page", 0, 0, 600, 600);
        var popup = UiBuilder.Box(canvas.transform, "Popup", 0, 0, 600, 600);
        page.gameObject.tag = popup.gameObject.tag = "Screen";
        Label(page, "Under", 0, 0, 100, 24, "ABCDEFGHIJ");
        Label(popup, "Over", 0, 0, 100, 24, "ABCDEFGHIJ");
        Label(popup, "Blank", 0, 0, 100, 24, " ");
        var faded = UiBuilder.Box(canvas.transform, "Faded", 0, 0, 600, 600);
        faded.gameObject.tag = "Screen";
        faded.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        // Ten characters cannot fit a width of 10 even at size 16, so this label, like Hidden
        // below, would appear in Clipped if its invisible screen were looked at.
        Label(faded, "Ghost", 0, 0, 10, 24, "ABCDEFGHIJ");
        var closed = UiBuilder.Box(canvas.transform, "Closed", 0, 0, 600, 600);
        closed.gameObject.tag = "Screen";
        Label(closed, "Hidden", 0, 0, 10, 24, "ABCDEFGHIJ");
        closed.gameObject.SetActive(false);

        audit.Check(harness.Runtime);

        Assert.Empty(audit.Overlapping);
        Assert.Empty(audit.Clipped);
        Assert.Equal(new[] { "Canvas/Page", "Canvas/Popup" }, audit.Visited);
    }

    /// <summary>
    /// Hud and Message share a place but are not reported, because one of them belongs to the
    /// overlay. Message covers 0 to 100 and Amount 20 to 120 within the same overlay, so that pair
    /// is. Visited stays empty since an overlay is not a screen.
    /// </summary>
    [Fact]
    public void An_overlay_lies_over_the_labels_beneath_it_but_its_own_labels_must_keep_apart()
    {
        Label(canvas.transform, "Hud", 0, 0, 100, 24, "ABCDEFGHIJ");
        var toast = UiBuilder.Box(canvas.transform, "Toast", 0, 0, 600, 600);
        toast.gameObject.tag = "Overlay";
        Label(toast, "Message", 0, 0, 100, 24, "ABCDEFGHIJ");
        Label(toast, "Amount", 20, 0, 100, 24, "ABCDEFGHIJ");

        audit.Check(harness.Runtime);

        Assert.Equal(new[] { "Canvas/Toast/Message overlaps Canvas/Toast/Amount" }, audit.Overlapping);
        Assert.Empty(audit.Visited);
    }

    [Fact]
    public void Findings_are_kept_across_checks_once_each()
    {
        var popup = UiBuilder.Box(canvas.transform, "Popup", 0, 0, 600, 600);
        popup.gameObject.tag = "Screen";
        Label(popup, "Long", 0, 0, 10, 24, "ABCDEFGHIJ");

        audit.Check(harness.Runtime);
        // With the popup hidden, the later checks cannot find it again, so both entries must
        // survive from the first check.
        popup.gameObject.SetActive(false);
        audit.Check(harness.Runtime);
        audit.Check(harness.Runtime);

        Assert.Equal(new[] { "Canvas/Popup" }, audit.Visited);
        Assert.Equal(new[] { "Canvas/Popup/Long" }, audit.Clipped);
    }

    /// <summary>
    /// Sizes 20 and 16 are the basis of the numbers in the rows above. Wrapping is off unless a
    /// test turns it on, which keeps a text on one line.
    /// </summary>
    private static Text Label(Transform parent, string name, float x, float y, float w, float h, string content)
    {
        var text = UiBuilder.Box(parent, name, x, y, w, h).gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = 20;
        text.minFontSize = 16;
        text.wrap = false;
        return text;
    }
}
