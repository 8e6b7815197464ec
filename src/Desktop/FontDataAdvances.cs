using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// The shipped font's advances read without a window: raylib's font-data loading rasterises on the CPU and needs no
/// graphics context. The sizes, the character set and the rules are the window's (<see cref="FontLibrary"/>), so text
/// measured here measures the same as in the window.
/// </summary>
public sealed unsafe class FontDataAdvances : IGlyphAdvances
{
    private readonly byte[] ttf;
    private readonly CodePointSet glyphs;
    private readonly Dictionary<int, Dictionary<int, float>> bySize = new();

    public FontDataAdvances(string dataRoot, CodePointSet glyphs)
        : this(File.ReadAllBytes(Path.Combine(dataRoot, FontLibrary.FontFile)), glyphs) { }

    public FontDataAdvances(byte[] ttf, CodePointSet glyphs)
    {
        this.ttf = ttf;
        this.glyphs = glyphs;
    }

    /// <summary>The font's advances for the characters of the shipped data.</summary>
    public static FontDataAdvances ForData(string dataRoot) =>
        new(dataRoot, CodePointSet.CreateForData(Path.Combine(dataRoot, "JsonData")));

    public int PixelSizeFor(float fontSize) => FontLibrary.AtlasSizeFor(fontSize);

    public float AdvanceOf(int pixelSize, int codePoint)
    {
        if (!bySize.TryGetValue(pixelSize, out var advances)) bySize[pixelSize] = advances = Load(pixelSize);
        if (advances.TryGetValue(codePoint, out var advance)) return advance;
        advance = MeasureAlone(ttf, pixelSize, codePoint);
        // A character the font lacks draws as '?', so it takes that much room.
        if (advance <= 0 && advances.TryGetValue('?', out var fallback)) advance = fallback;
        advances[codePoint] = advance;
        return advance;
    }

    /// <summary>raylib's own measuring rule: a glyph without an advance takes its box width.</summary>
    internal static float AdvanceOf(in GlyphInfo glyph, float boxWidth) =>
        glyph.AdvanceX != 0 ? glyph.AdvanceX : boxWidth + glyph.OffsetX;

    /// <summary>One glyph's advance at one size, read on its own.</summary>
    internal static float MeasureAlone(byte[] ttf, int size, int codePoint)
    {
        GlyphInfo* glyph;
        fixed (byte* data = ttf) glyph = Raylib.LoadFontData(data, ttf.Length, size, &codePoint, 1, FontType.Default);
        if (glyph == null) return 0;
        var advance = AdvanceOf(*glyph, glyph->Image.Width);
        Raylib.UnloadFontData(glyph, 1);
        return advance;
    }

    private Dictionary<int, float> Load(int size)
    {
        var all = glyphs.All;
        var codePoints = new int[all.Count];
        for (var i = 0; i < codePoints.Length; i++) codePoints[i] = all[i];
        var advances = new Dictionary<int, float>(codePoints.Length);
        // With no code points raylib would load its default set instead.
        if (codePoints.Length == 0) return advances;
        GlyphInfo* loaded;
        fixed (byte* data = ttf)
        fixed (int* points = codePoints)
            loaded = Raylib.LoadFontData(data, ttf.Length, size, points, codePoints.Length, FontType.Default);
        if (loaded == null) return advances;
        for (var i = 0; i < codePoints.Length; i++) advances[loaded[i].Value] = AdvanceOf(loaded[i], loaded[i].Image.Width);
        Raylib.UnloadFontData(loaded, codePoints.Length);
        return advances;
    }
}
