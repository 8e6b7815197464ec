using System.Globalization;
using System.Text;
using IdleArcher.Engine;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// The shipped font at the pixel sizes the game draws, each with a glyph atlas of exactly the characters in
/// <see cref="Glyphs"/>. A new character is added to the set at once and the atlases are rebuilt at most once per
/// frame, in <see cref="RefreshIfChanged"/>; until then it draws as '?'.
/// </summary>
public sealed unsafe class FontLibrary : IDisposable, IGlyphAdvances
{
    public const string FontFile = "fonts/NanumGothic.ttf";
    private const int MinPixelSize = 8;
    private const int MaxPixelSize = 200;

    private readonly byte[] ttf;
    private readonly Dictionary<int, LoadedFont> fonts = new();
    private readonly HashSet<int> absentFromFont = new();
    private readonly List<int> stale = new();
    private int[] codePointBuffer = Array.Empty<int>();

    public CodePointSet Glyphs { get; }

    public FontLibrary(string dataRoot, CodePointSet glyphs)
    {
        ttf = File.ReadAllBytes(Path.Combine(dataRoot, FontFile));
        Glyphs = glyphs;
    }

    /// <summary>
    /// Sizes are snapped to a ladder (every 2 px up to 48, every 4 to 96, every 8 above) so text that shrinks to fit
    /// does not load a font per pixel; the few percent left over is scaled when drawing.
    /// </summary>
    public static int AtlasSizeFor(float fontSize)
    {
        var size = Math.Clamp((int)MathF.Round(fontSize), MinPixelSize, MaxPixelSize);
        var step = size <= 48 ? 2 : size <= 96 ? 4 : 8;
        return (size + step / 2) / step * step;
    }

    /// <summary>The font to draw <paramref name="fontSize"/> with, loaded on first use.</summary>
    public LoadedFont Get(float fontSize)
    {
        var size = AtlasSizeFor(fontSize);
        if (fonts.TryGetValue(size, out var font)) return font;
        font = Load(size);
        fonts[size] = font;
        return font;
    }

    public int PixelSizeFor(float fontSize) => AtlasSizeFor(fontSize);

    /// <summary>
    /// A glyph's advance in pixels at that size. One the atlas lacks is measured on its own, right away (so text laid
    /// out this frame is laid out right), and queued for the next atlas rebuild.
    /// </summary>
    public float AdvanceOf(int pixelSize, int codePoint)
    {
        var font = Get(pixelSize);
        if (font.TryGetAdvance(codePoint, out var advance)) return advance;
        Glyphs.AddCodePoint(codePoint);
        advance = FontDataAdvances.MeasureAlone(ttf, font.PixelSize, codePoint);
        // A character the font lacks draws as '?', so it takes that much room.
        if (advance <= 0 && font.TryGetAdvance('?', out var fallback)) advance = fallback;
        font.RememberAdvance(codePoint, advance);
        return advance;
    }

    /// <summary>Rebuilds every loaded size whose atlas predates the newest character.</summary>
    public void RefreshIfChanged()
    {
        stale.Clear();
        foreach (var pair in fonts)
            if (pair.Value.Version != Glyphs.Version) stale.Add(pair.Key);
        foreach (var size in stale)
        {
            Raylib.UnloadFont(fonts[size].Font);
            fonts[size] = Load(size);
        }
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values) Raylib.UnloadFont(font.Font);
        fonts.Clear();
    }

    private LoadedFont Load(int size)
    {
        var count = FillCodePoints();
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, size, codePointBuffer, count);
        if (HasBlankGlyph(font))
        {
            // The default packer can drop the last glyph of a set; the skyline packer does not.
            Raylib.UnloadFont(font);
            font = LoadWithSkylinePacker(size, count);
            RememberAbsentGlyphs(font);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new LoadedFont(font, size, Glyphs.Version);
    }

    private int FillCodePoints()
    {
        var all = Glyphs.All;
        if (codePointBuffer.Length < all.Count) codePointBuffer = new int[all.Count + 256];
        for (var i = 0; i < all.Count; i++) codePointBuffer[i] = all[i];
        return all.Count;
    }

    private Font LoadWithSkylinePacker(int size, int count)
    {
        const int padding = 4;
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* codePoints = codePointBuffer)
            glyphs = Raylib.LoadFontData(data, ttf.Length, size, codePoints, count, FontType.Default);
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, size, padding, 1);
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        return font;
    }

    private bool HasBlankGlyph(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
            if (IsBlank(font, i) && !absentFromFont.Contains(font.Glyphs[i].Value)) return true;
        return false;
    }

    private void RememberAbsentGlyphs(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var codePoint = font.Glyphs[i].Value;
            if (IsBlank(font, i) && absentFromFont.Add(codePoint))
                Debug.LogWarning($"The font has no glyph for U+{codePoint:X4}; it draws blank.");
        }
    }

    private static bool IsBlank(Font font, int i) => font.Recs[i].Width <= 0 && !IsBlankByDesign(font.Glyphs[i].Value);

    /// <summary>Spaces, the Hangul fillers and format marks have no ink, so an empty box is right for them.</summary>
    private static bool IsBlankByDesign(int codePoint)
    {
        var rune = new Rune(codePoint);
        return Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
            || codePoint is 0x115F or 0x1160 or 0x3164 or 0xFFA0;
    }
}
