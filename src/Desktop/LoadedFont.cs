using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// A font loaded at one pixel size, the version of the character set its atlas was built from, and each glyph's
/// advance, kept on the managed side so measuring text calls nothing native.
/// </summary>
public sealed unsafe class LoadedFont
{
    private readonly Dictionary<int, float> advances;

    public Font Font { get; }
    public int PixelSize { get; }
    public int Version { get; }

    public LoadedFont(Font font, int pixelSize, int version)
    {
        Font = font;
        PixelSize = pixelSize;
        Version = version;
        advances = new Dictionary<int, float>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = FontDataAdvances.AdvanceOf(glyph, font.Recs[i].Width);
        }
    }

    /// <summary>The glyph's advance in pixels at <see cref="PixelSize"/>; false when the atlas lacks it.</summary>
    public bool TryGetAdvance(int codePoint, out float advance) => advances.TryGetValue(codePoint, out advance);

    /// <summary>Keeps the advance of a glyph measured apart until the atlas is rebuilt with it.</summary>
    public void RememberAdvance(int codePoint, float advance) => advances[codePoint] = advance;
}
