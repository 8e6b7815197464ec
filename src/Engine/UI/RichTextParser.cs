/*
 * Turns marked-up text into a plain string and a list of styled runs whose offsets count
 * characters of that plain string, not of the source. Parse scans once from left to right,
 * TryApplyTag updates the colour stack and bold depth for each accepted tag, and AddSpan closes
 * the run that ended there. The runs come out in order, without gaps or overlaps, and together
 * cover the whole plain text.
 */
using System.Text;

namespace IdleArcher.Engine;

/// <summary>
/// Reads &lt;color=name|#RRGGBB|#RRGGBBAA&gt;...&lt;/color&gt; and &lt;b&gt;...&lt;/b&gt; (nested, unclosed tags run to
/// the end). Anything that is not one of these tags, or a colour that cannot be read, stays literal text.
/// </summary>
public static class RichTextParser
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Hex(0x00FFFF), ["black"] = Hex(0x000000), ["blue"] = Hex(0x0000FF), ["brown"] = Hex(0xA52A2A),
        ["cyan"] = Hex(0x00FFFF), ["darkblue"] = Hex(0x0000A0), ["fuchsia"] = Hex(0xFF00FF), ["green"] = Hex(0x008000),
        ["grey"] = Hex(0x808080), ["gray"] = Hex(0x808080), ["lightblue"] = Hex(0xADD8E6), ["lime"] = Hex(0x00FF00),
        ["magenta"] = Hex(0xFF00FF), ["maroon"] = Hex(0x800000), ["navy"] = Hex(0x000080), ["olive"] = Hex(0x808000),
        ["orange"] = Hex(0xFFA500), ["purple"] = Hex(0x800080), ["red"] = Hex(0xFF0000), ["silver"] = Hex(0xC0C0C0),
        ["teal"] = Hex(0x008080), ["white"] = Hex(0xFFFFFF), ["yellow"] = Hex(0xFFFF00),
    };

    /// <summary>A colour by name (as the tags accept them) or by hex code.</summary>
    public static bool TryParseColor(string value, out Color color)
    {
        // Outer spaces go first, then quotes, so "red" in quotes matches; spaces inside the quotes
        // stay and make the name fail.
        var v = value.Trim().Trim('"', '\'');
        if (Names.TryGetValue(v, out color)) return true;
        return v.StartsWith('#') && Color.TryParseHex(v, out color);
    }

    /// <summary>Fills <paramref name="spans"/> and returns the text without markup.</summary>
    public static string Parse(string source, bool richText, List<StyledSpan> spans)
    {
        spans.Clear();
        if (!richText || source.IndexOf('<') < 0)
        {
            // Empty text gives an empty list, not a zero-length span.
            if (source.Length > 0) spans.Add(new StyledSpan(0, source.Length, null, false));
            return source;
        }
        var plain = new StringBuilder(source.Length);
        var colors = new Stack<Color>();
        var bold = 0;
        var spanStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            var close = source[i] == '<' ? source.IndexOf('>', i + 1) : -1;
            // Taken before TryApplyTag changes the stack and depth, because the text collected so
            // far belongs to the old style.
            var before = (color: colors.Count > 0 ? colors.Peek() : (Color?)null, bold: bold > 0);
            if (close < 0 || !TryApplyTag(source.AsSpan(i + 1, close - i - 1), colors, ref bold))
            {
                // Only this one character becomes literal and the scan resumes right after it, so
                // a real tag further on is still found: in "<<b>x" the first '<' is kept and "<b>"
                // then applies.
                plain.Append(source[i++]);
                continue;
            }
            AddSpan(spans, spanStart, plain.Length, before.color, before.bold);
            spanStart = plain.Length;
            i = close + 1;
        }
        AddSpan(spans, spanStart, plain.Length, colors.Count > 0 ? colors.Peek() : null, bold > 0);
        return plain.ToString();
    }

    private static void AddSpan(List<StyledSpan> spans, int start, int end, Color? color, bool bold)
    {
        if (end <= start) return;
        // Neighbours in the same style (e.g. around an empty tag pair) merge into one span.
        if (spans.Count > 0 && spans[^1] is var last && last.End == start && last.Color == color && last.Bold == bold)
            spans[^1] = last with { End = end };
        else spans.Add(new StyledSpan(start, end, color, bold));
    }

    /// <summary>
    /// True means the tag is dropped from the text, which includes a closing tag with nothing open.
    /// On false, colours and bold are untouched. The two are tracked apart, so they may overlap: in
    /// "&lt;b&gt;&lt;color=red&gt;x&lt;/b&gt;y" the y is red but not bold.
    /// </summary>
    private static bool TryApplyTag(ReadOnlySpan<char> tag, Stack<Color> colors, ref int bold)
    {
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) { bold++; return true; }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) { if (bold > 0) bold--; return true; }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { if (colors.Count > 0) colors.Pop(); return true; }
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryParseColor(tag[6..].ToString(), out var c))
        {
            colors.Push(c);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Makes room for an opaque alpha byte: 0xFFA500 becomes 0xFFA500FF.
    /// </summary>
    private static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
