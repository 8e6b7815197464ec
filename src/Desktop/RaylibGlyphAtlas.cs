using System.Globalization;
using System.Text;
using IdleArcher.Engine;
using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// Glyph atlases rasterised by raylib from the shipped font and uploaded at once. Only the texture and the glyph boxes
/// are kept: the per-glyph bitmaps raylib leaves on the CPU side are freed after the upload.
/// </summary>
public sealed unsafe class RaylibGlyphAtlas : IGlyphAtlasLoader
{
    private readonly byte[] ttf;
    private readonly HashSet<int> absentFromFont = new();

    public RaylibGlyphAtlas(byte[] ttf) { this.ttf = ttf; }

    public Font Load(int pixelSize, ReadOnlySpan<int> codePoints, out bool whole)
    {
        Font font;
        // The type needs its dot: without it raylib silently loads its default font.
        fixed (byte* type = ".ttf\0"u8)
        fixed (byte* data = ttf)
        fixed (int* points = codePoints)
            font = Raylib.LoadFontFromMemory((sbyte*)type, data, ttf.Length, pixelSize, points, codePoints.Length);
        if (!PackedWhole(font))
        {
            // The default packer can drop the last glyph of a set, or, for a few glyphs, place some outside the
            // atlas it sized; the skyline packer does neither.
            Raylib.UnloadFont(font);
            font = LoadWithSkylinePacker(pixelSize, codePoints);
            RememberAbsentGlyphs(font);
        }
        whole = PackedWhole(font);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        FreeGlyphBitmaps(font);
        return font;
    }

    public void Unload(Font font) => Raylib.UnloadFont(font);

    private Font LoadWithSkylinePacker(int size, ReadOnlySpan<int> codePoints)
    {
        const int padding = 4;
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* points = codePoints)
            glyphs = Raylib.LoadFontData(data, ttf.Length, size, points, codePoints.Length, FontType.Default);
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, size, padding, 1);
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = codePoints.Length,
            GlyphPadding = padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        return font;
    }

    /// <summary>Drawing reads the atlas texture and the boxes; the bitmaps were only needed to build the atlas.</summary>
    private static void FreeGlyphBitmaps(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    private bool PackedWhole(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            if (!InsideAtlas(font, i)) return false;
            if (IsBlank(font, i) && !absentFromFont.Contains(font.Glyphs[i].Value)) return false;
        }
        return true;
    }

    private static bool InsideAtlas(Font font, int i)
    {
        var box = font.Recs[i];
        return box.X >= 0 && box.Y >= 0 && box.X + box.Width <= font.Texture.Width && box.Y + box.Height <= font.Texture.Height;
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
