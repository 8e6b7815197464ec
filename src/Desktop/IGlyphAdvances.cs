namespace IdleArcher.Desktop;

/// <summary>The shipped font's glyph advances at the pixel sizes text is drawn with.</summary>
public interface IGlyphAdvances
{
    /// <summary>The pixel size whose advances, scaled, stand for <paramref name="fontSize"/>.</summary>
    int PixelSizeFor(float fontSize);

    /// <summary>A glyph's advance in pixels at <paramref name="pixelSize"/> (one of <see cref="PixelSizeFor"/>'s answers).</summary>
    float AdvanceOf(int pixelSize, int codePoint);
}
