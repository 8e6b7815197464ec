/*
 * Checks that RichTextParser.Parse returns the text without its recognised tags and fills a list
 * with spans that index into that returned text. Describe turns each span into a short string, so
 * a row can state text, colour and boldness in one line.
 */
namespace IdleArcher.Engine.Tests;

public sealed class RichTextParserTests
{
    // Spans written as "text|colour|b" with colour as #RRGGBBAA or "-" for none.
    [Theory]
    [InlineData("plain", "plain", "plain|-|")]
    [InlineData("<color=yellow>Gold</color> +5", "Gold +5", "Gold|#FFFF00FF|; +5|-|")]
    [InlineData("<color=red>a</color><color=green>b</color><color=orange>c</color><color=white>d</color>", "abcd",
        "a|#FF0000FF|;b|#008000FF|;c|#FFA500FF|;d|#FFFFFFFF|")]
    [InlineData("<color=grey>+0%</color>", "+0%", "+0%|#808080FF|")]
    [InlineData("<color=#12AB34>x</color>", "x", "x|#12AB34FF|")]
    [InlineData("<color=#12AB3480>x</color>", "x", "x|#12AB3480|")]
    [InlineData("<b>Big</b> win", "Big win", "Big|-|b; win|-|")]
    [InlineData("<color=red>r<b>rb</b><color=#0000FF>blue</color>r</color>", "rrbbluer",
        "r|#FF0000FF|;rb|#FF0000FF|b;blue|#0000FFFF|;r|#FF0000FF|")]
    [InlineData("<color=red>unclosed", "unclosed", "unclosed|#FF0000FF|")]
    [InlineData("a < b and <i>c</i>", "a < b and <i>c</i>", "a < b and <i>c</i>|-|")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x", "<color=nocolour>x|-|")]
    [InlineData("line\n<color=red>two</color>", "line\ntwo", "line\n|-|;two|#FF0000FF|")]
    public void Parses_tags_into_plain_text_and_styled_spans(string source, string plain, string spans)
    {
        // Nested tags split the text, and closing one brings back the style around it. A colour of
        // six digits gets full alpha. An unknown tag stays as literal text; an unknown colour name
        // keeps its opening tag, yet its closing tag is still removed.
        var list = new List<StyledSpan>();
        var text = RichTextParser.Parse(source, richText: true, list);

        Assert.Equal(plain, text);
        Assert.Equal(spans, string.Join(";", list.Select(s => Describe(text, s))));
    }

    [Fact]
    public void Without_rich_text_tags_stay_literal()
    {
        var list = new List<StyledSpan>();
        Assert.Equal("<b>x</b>", RichTextParser.Parse("<b>x</b>", richText: false, list));
        // Plain text still yields one span, so a caller can draw from the list in either mode.
        Assert.Single(list);
    }

    private static string Describe(string text, StyledSpan s)
    {
        // Channels run from 0 to 1 and are rounded, not cut off, when scaled to 255, so a byte
        // such as 80 hex survives the trip through floating point.
        var colour = s.Color is { } c ? "#" + string.Concat(new[] { c.r, c.g, c.b, c.a }.Select(v => ((int)MathF.Round(v * 255)).ToString("X2"))) : "-";
        return $"{text[s.Start..s.End]}|{colour}|{(s.Bold ? "b" : "")}";
    }
}
