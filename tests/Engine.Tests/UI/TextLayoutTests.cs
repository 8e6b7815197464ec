/*
 * Checks the layout that Text builds through GetLayout: wrapping, shrinking to fit, alignment, and
 * reuse of earlier results. The constructor installs a FixedMeasurer, so a character is half the
 * font size wide and a line as high as the font size, and expected values can be worked out by
 * hand. The same measurer counts its calls, which shows whether a layout was measured again.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private readonly EngineHarness harness = new();
    private readonly FixedMeasurer measurer = new();

    public TextLayoutTests() => harness.Runtime.TextMeasurer = measurer;

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog again and again", 300, 400, 40, false)]
    [InlineData("Supercalifragilisticexpialidocious", 200, 400, 40, false)]
    [InlineData("공격력이증가합니다치명타확률도함께오릅니다", 300, 400, 40, false)]
    [InlineData("보스를 처치하면 <color=yellow>다이아</color>를 획득합니다 그리고 더 많은 보상이 있습니다", 300, 120, 40, true)]
    [InlineData("Line one\nLine two\nLine three\nLine four\nLine five", 400, 100, 40, true)]
    [InlineData("<b>Reward</b> x<color=#FF0000>1,234,567,890</color> gold and a very long tail of words", 250, 90, 48, true)]
    [InlineData("Tiny box that cannot hold this at the minimum size at all", 60, 20, 40, true)]
    public void Lines_never_exceed_the_rectangle(string source, float w, float h, float size, bool bestFit)
    {
        var text = Label(source, w, h, size, bestFit);

        var layout = text.GetLayout();

        for (var i = 0; i < layout.SegmentCount; i++)
        {
            var s = layout.GetSegment(i);
            // Offsets are relative to the left edge of the rectangle, and 0.01 allows for
            // rounding.
            Assert.True(s.Offset.X >= -0.01f && s.Offset.X + s.Width <= w + 0.01f, $"segment '{s.Text}' runs past the width");
        }
        // Without best fit the text keeps its size and may run out at the bottom, so height is
        // checked only with it. In the last row 46 letters at 16 take 368 units, at least seven
        // lines of 60, far over a height of 20; the height must hold there too.
        if (bestFit) Assert.True(layout.Size.Y <= h + 0.01f, $"height {layout.Size.Y} over {h}");
        // Guards against letters lost or repeated while breaking lines. Spaces and line breaks are
        // left out of the comparison, since a break may swallow them.
        Assert.Equal(Strip(text.PlainText), string.Concat(Enumerable.Range(0, layout.SegmentCount).Select(i => layout.GetSegment(i).Text)).Replace(" ", ""));
    }

    [Fact]
    public void Best_fit_keeps_the_size_that_fits_and_shrinks_only_as_needed()
    {
        var roomy = Label("short", 1000, 200, 40, bestFit: true);
        Assert.Equal(40, roomy.GetLayout().FontSize);

        // 20 characters of 0.5 em on one 200-wide line need 20 units per em; three lines of text fit at 20 high too.
        var tight = Label("aaaaaaaaaaaaaaaaaaaa", 200, 1000, 40, bestFit: true);
        Assert.Equal(20, tight.GetLayout().FontSize);
        Assert.Equal(1, tight.GetLayout().LineCount);
    }

    [Fact]
    public void Wraps_at_spaces_and_keeps_korean_words_whole_when_they_fit()
    {
        var text = Label("가나다 라마바 사아자", 100, 400, 20, bestFit: false); // syllables 10 wide: two words and a space make 70, a third needs 110
        var layout = text.GetLayout();
        // The space at the break belongs to neither line.
        Assert.Equal(new[] { "가나다 라마바", "사아자" }, Lines(layout));
    }

    [Fact]
    public void Alignment_places_lines_inside_the_rectangle()
    {
        var text = Label("ab", 100, 100, 20, bestFit: false);
        text.alignment = TextAnchor.LowerRight;
        var s = text.GetLayout().GetSegment(0);
        // The text is 20 by 20 in a box of 100, leaving 80 on each axis. A lower line has the
        // larger y, so offsets count down from the top, unlike canvas coordinates.
        Assert.Equal(new Vector2(80, 80), s.Offset);
    }

    [Fact]
    public void Layout_is_redone_only_when_something_it_depends_on_changed()
    {
        var text = Label("Some words to wrap around", 200, 200, 30, bestFit: true);
        text.GetLayout();
        // Taken after the first layout, so that only later measuring shows up as a difference.
        var calls = measurer.Calls;

        text.GetLayout();
        // Colour does not affect sizes, so the new colour must reach the segments without
        // measuring again. The change of width below does call for it.
        text.color = Color.red;
        var recoloured = text.GetLayout();
        Assert.Equal(calls, measurer.Calls);
        Assert.Equal(Color.red, recoloured.GetSegment(0).Color);

        text.rectTransform.sizeDelta = new Vector2(300, 200);
        text.GetLayout();
        Assert.True(measurer.Calls > calls);
    }

    private Text Label(string source, float w, float h, float size, bool bestFit)
    {
        var rt = UiBuilder.Box(UiBuilder.Canvas().transform, "Label", 0, 0, w, h);
        var text = rt.gameObject.AddComponent<Text>();
        text.text = source;
        text.fontSize = size;
        text.minFontSize = 16;
        text.bestFit = bestFit;
        text.alignment = TextAnchor.UpperLeft;
        return text;
    }

    /// <summary>
    /// Joins the segments that share a line number, since one line may consist of several. GroupBy
    /// keeps the order in which the lines first appear.
    /// </summary>
    private static string[] Lines(TextLayout layout) =>
        Enumerable.Range(0, layout.SegmentCount).Select(layout.GetSegment).GroupBy(s => s.Line)
            .Select(g => string.Concat(g.Select(s => s.Text))).ToArray();

    private static string Strip(string s) => s.Replace(" ", "").Replace("\n", "");
}
