using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>
/// Measures text in canvas units with the shipped font's advances: the window's loaded fonts, or headless the font
/// data read without a window, which give the same numbers. The canvas is drawn one canvas unit to one pixel, so the
/// font's pixel metrics are canvas metrics.
/// </summary>
public sealed class RaylibTextMeasurer : ITextMeasurer
{
    /// <summary>Line advance as a multiple of the font size; the text layout reads it from a one-line measure.</summary>
    public const float LineHeight = 1.2f;

    private readonly IGlyphAdvances fonts;

    public RaylibTextMeasurer(IGlyphAdvances fonts) { this.fonts = fonts; }

    public Vector2 Measure(string text, float fontSize)
    {
        var pixelSize = fonts.PixelSizeFor(fontSize);
        var scale = fontSize / pixelSize;
        float widest = 0, line = 0;
        var lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0;
                lines++;
                continue;
            }
            line += fonts.AdvanceOf(pixelSize, rune.Value) * scale;
        }
        return new Vector2(MathF.Max(widest, line), lines * fontSize * LineHeight);
    }
}
