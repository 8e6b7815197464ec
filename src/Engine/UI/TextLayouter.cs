using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Breaks plain text into lines: at '\n', and with wrapping at spaces; a word wider than the line is cut between
/// characters (so Hangul breaks between syllables only when a word cannot fit whole). Widths come from the
/// runtime's <see cref="ITextMeasurer"/>.
/// </summary>
internal sealed class TextLayouter
{
    private readonly List<(int Start, int End, float Width)> lines = new();
    private ITextMeasurer measurer = new ApproximateTextMeasurer();
    private string plain = "";
    private float size;

    public int LineCount => lines.Count;
    /// <summary>Whether the last break had to cut a word between characters.</summary>
    public bool CutWords { get; private set; }
    public float LineHeight { get; private set; }

    /// <summary>Lays out at one font size; wrapWidth null disables wrapping.</summary>
    public void Break(string text, ITextMeasurer m, float fontSize, float? wrapWidth)
    {
        plain = text;
        measurer = m;
        size = fontSize;
        lines.Clear();
        CutWords = false;
        var probe = m.Measure("A", fontSize).Y;
        LineHeight = probe > 0 ? probe : fontSize * 1.2f;
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            BreakParagraph(start, end < 0 ? text.Length : end, wrapWidth);
            if (end < 0) break;
            start = end + 1;
        }
    }

    public float WidestLine
    {
        get
        {
            var w = 0f;
            foreach (var l in lines) w = Math.Max(w, l.Width);
            return w;
        }
    }

    public float Height => lines.Count * LineHeight;

    /// <summary>Whether the lines fit a box of that size (a hair of slack for float sums).</summary>
    public bool Fits(Vector2 box) => WidestLine <= box.X + 0.01f && Height <= box.Y + 0.01f;

    /// <summary>Writes the lines into <paramref name="layout"/> as styled, aligned pieces.</summary>
    public void Emit(TextLayout layout, List<StyledSpan> spans, Vector2 box, TextAnchor alignment)
    {
        layout.segments.Clear();
        layout.FontSize = size;
        layout.LineHeight = LineHeight;
        layout.LineCount = lines.Count;
        layout.Size = new Vector2(WidestLine, Height);
        layout.Fits = Fits(box) && !CutWords;
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var top = row == 0 ? 0 : row == 1 ? (box.Y - Height) / 2 : box.Y - Height;
        for (var j = 0; j < lines.Count; j++)
        {
            var (start, end, width) = lines[j];
            var left = column == 0 ? 0 : column == 1 ? (box.X - width) / 2 : box.X - width;
            EmitLine(layout, spans, j, start, end, left, top + j * LineHeight);
        }
    }

    private void EmitLine(TextLayout layout, List<StyledSpan> spans, int line, int start, int end, float left, float y)
    {
        foreach (var span in spans)
        {
            var a = Math.Max(start, span.Start);
            var b = Math.Min(end, span.End);
            if (b <= a) continue;
            var x = a == start ? 0 : Width(start, a);
            layout.segments.Add(new TextSegment
            {
                Text = plain[a..b],
                Offset = new Vector2(left + x, y),
                Width = Width(start, b) - x,
                Bold = span.Bold,
                Line = line,
                TagColor = span.Color,
            });
        }
    }

    private void BreakParagraph(int p0, int p1, float? wrapWidth)
    {
        var ls = p0;
        var pos = p0;
        while (wrapWidth is { } max && pos < p1)
        {
            var we = pos;
            while (we < p1 && plain[we] != ' ') we++;
            var se = we;
            while (se < p1 && plain[se] == ' ') se++;
            if (Width(ls, we) <= max) { pos = se; continue; }
            if (pos > ls)
            {
                AddLine(ls, pos);
                ls = pos;
                if (Width(ls, we) <= max) { pos = se; continue; }
            }
            var cut = CutPoint(ls, we, max);
            CutWords = true;
            AddLine(ls, cut);
            ls = pos = cut;
        }
        AddLine(ls, p1);
    }

    /// <summary>The longest prefix of the word [ls, we) that fits, at least one character (a pair of surrogates counts as one).</summary>
    private int CutPoint(int ls, int we, float max)
    {
        var k = Step(ls, we);
        while (k < we)
        {
            var next = Step(k, we);
            if (Width(ls, next) > max) break;
            k = next;
        }
        return k;
    }

    private int Step(int i, int limit) => i + 1 < limit && char.IsHighSurrogate(plain[i]) ? i + 2 : i + 1;

    private void AddLine(int start, int end)
    {
        var e = end;
        while (e > start && plain[e - 1] == ' ') e--;
        lines.Add((start, e, e > start ? Width(start, e) : 0));
    }

    private float Width(int start, int end) => end <= start ? 0 : measurer.Measure(plain[start..end], size).X;
}
