using System.Numerics;

namespace IdleArcher.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// A label. With <see cref="richText"/>, &lt;color=name|#hex&gt;...&lt;/color&gt; and &lt;b&gt; tags are markup.
/// Text wraps at the rectangle's width and, with <see cref="bestFit"/>, shrinks towards <see cref="minFontSize"/>
/// so it is never clipped; when even that size would not fit it keeps shrinking, since cut-off text hides
/// information where a smaller one only looks tighter. The layout is kept and redone only when the text, a size
/// setting, the rectangle or the measurer changed.
/// </summary>
public sealed class Text : Graphic
{
    private const float SmallestFontSize = 4f;

    public string text = "";
    public float fontSize = 40f;
    public float minFontSize = 16f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public bool richText = true;
    public bool wrap = true;
    public bool bestFit = true;
    /// <summary>Outline colour drawn around the glyphs; clear for none.</summary>
    public Color outlineColor = Color.clear;

    private readonly TextLayout layout = new();
    private readonly TextLayouter layouter = new();
    private readonly List<StyledSpan> spans = new();
    private string plain = "";
    private LayoutKey laidOut;
    private string? parsedText;
    private bool parsedRich;
    private Color appliedColor;
    private (string Text, float Width, float FontSize, ITextMeasurer? Measurer, Vector2 Size) preferred;

    public Text() { raycastTarget = false; }

    /// <summary>The text without markup.</summary>
    public string PlainText { get { Parse(); return plain; } }

    /// <summary>The current layout for the rectangle as it is now.</summary>
    public TextLayout GetLayout()
    {
        var key = new LayoutKey(text, fontSize, minFontSize, alignment, richText, wrap, bestFit, rectTransform.rect.size, Runtime.Current.TextMeasurer);
        if (key != laidOut)
        {
            Relayout(key);
            laidOut = key;
            appliedColor = color;
            layout.ApplyColor(color);
        }
        else if (appliedColor != color)
        {
            appliedColor = color;
            layout.ApplyColor(color);
        }
        return layout;
    }

    /// <summary>
    /// Whether the text as laid out now is cut off or squeezed: it does not fit its rectangle whole, or best fit had to
    /// go below <see cref="minFontSize"/> to make it fit.
    /// </summary>
    public bool IsClipped
    {
        get
        {
            var shown = GetLayout();
            return !shown.Fits || (bestFit && shown.FontSize < SmallestAllowedSize);
        }
    }

    /// <summary>Height the text needs at <see cref="fontSize"/> when wrapped at the rectangle's width (no best fit).</summary>
    public float preferredHeight => Preferred(rectTransform.rect.width).Y;

    /// <summary>Width of the widest line at <see cref="fontSize"/>, breaking at '\n' only.</summary>
    public float preferredWidth => Preferred(float.PositiveInfinity).X;

    private Vector2 Preferred(float width)
    {
        var measurer = Runtime.Current.TextMeasurer;
        if (preferred.Text == text && preferred.Width == width && preferred.FontSize == fontSize && preferred.Measurer == measurer)
            return preferred.Size;
        Parse();
        var probe = new TextLayouter();
        probe.Break(plain, measurer, fontSize, wrap && float.IsFinite(width) ? width : null);
        preferred = (text, width, fontSize, measurer, new Vector2(probe.WidestLine, probe.Height));
        return preferred.Size;
    }

    private void Relayout(LayoutKey key)
    {
        Parse();
        var box = key.Size;
        float? wrapWidth = wrap ? Math.Max(0, box.X) : null;
        var size = bestFit ? BestFitSize(box, wrapWidth) : fontSize;
        layouter.Break(plain, key.Measurer, size, wrapWidth);
        layouter.Emit(layout, spans, box, alignment);
    }

    /// <summary>
    /// The largest size from <see cref="fontSize"/> down (whole sizes between) that fits without cutting a word;
    /// when no size down to <see cref="minFontSize"/> manages that, the largest that fits with words cut.
    /// </summary>
    private float BestFitSize(Vector2 box, float? wrapWidth)
    {
        var floor = SmallestAllowedSize;
        if (FitsAt(fontSize, box, wrapWidth, strict: true)) return fontSize;
        if (FitsAt(floor, box, wrapWidth, strict: true)) return Largest(floor, fontSize, box, wrapWidth, strict: true);
        if (FitsAt(fontSize, box, wrapWidth, strict: false)) return fontSize;
        if (!FitsAt(SmallestFontSize, box, wrapWidth, strict: false)) return SmallestFontSize;
        return Largest(SmallestFontSize, fontSize, box, wrapWidth, strict: false);
    }

    /// <summary>Bisects whole sizes between <paramref name="lo"/> (fits) and <paramref name="hi"/> (does not).</summary>
    private float Largest(float lo, float hi, Vector2 box, float? wrapWidth, bool strict)
    {
        while (true)
        {
            var mid = MathF.Floor((lo + hi) / 2);
            if (mid <= lo || mid >= hi) return lo;
            if (FitsAt(mid, box, wrapWidth, strict)) lo = mid;
            else hi = mid;
        }
    }

    private float SmallestAllowedSize => Math.Clamp(minFontSize, SmallestFontSize, Math.Max(SmallestFontSize, fontSize));

    private bool FitsAt(float size, Vector2 box, float? wrapWidth, bool strict)
    {
        layouter.Break(plain, Runtime.Current.TextMeasurer, size, wrapWidth);
        return layouter.Fits(box) && (!strict || !layouter.CutWords);
    }

    private void Parse()
    {
        if (ReferenceEquals(parsedText, text) && parsedRich == richText) return;
        plain = RichTextParser.Parse(text ?? "", richText, spans);
        parsedText = text;
        parsedRich = richText;
    }

    private readonly record struct LayoutKey(string Text, float FontSize, float MinFontSize, TextAnchor Alignment,
        bool RichText, bool Wrap, bool BestFit, Vector2 Size, ITextMeasurer Measurer);
}
