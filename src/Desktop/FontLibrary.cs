using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>
/// The shipped font at the pixel sizes the game draws. Each size's atlases hold the characters drawn at that size:
/// text about to be drawn is announced with <see cref="Need"/>, and <see cref="RefreshIfChanged"/> (once per frame,
/// before drawing) puts the size's newcomers into a small extra atlas; a character not yet in one draws as '?'.
/// Advances are read from the font data on the CPU for every character of <see cref="Glyphs"/>, so sizes used only to
/// measure text upload nothing.
/// </summary>
public sealed class FontLibrary : IDisposable, IGlyphAdvances
{
    public const string FontFile = "fonts/NanumGothic.ttf";
    /// <summary>Past this many atlases a size is rebuilt as one, so drawing it does not switch textures often.</summary>
    public const int MaxPagesPerSize = 8;
    private const int MinPixelSize = 8;
    private const int MaxPixelSize = 200;

    private readonly Dictionary<int, LoadedFont> fonts = new();
    private readonly List<LoadedFont> loaded = new();
    private readonly IGlyphAtlasLoader atlases;
    private readonly FontDataAdvances advances;
    private int[] codePointBuffer = Array.Empty<int>();

    public CodePointSet Glyphs { get; }

    public FontLibrary(string dataRoot, CodePointSet glyphs)
        : this(File.ReadAllBytes(Path.Combine(dataRoot, FontFile)), glyphs, null) { }

    /// <summary>With <paramref name="atlases"/> null the atlases are raylib's, uploaded to the window.</summary>
    public FontLibrary(byte[] ttf, CodePointSet glyphs, IGlyphAtlasLoader? atlases)
    {
        Glyphs = glyphs;
        this.atlases = atlases ?? new RaylibGlyphAtlas(ttf);
        advances = new FontDataAdvances(ttf, glyphs);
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

    /// <summary>The font to draw <paramref name="fontSize"/> with; a size never announced gets printable ASCII at once.</summary>
    public LoadedFont Get(float fontSize)
    {
        var font = SizeFor(fontSize);
        if (font.PageCount == 0) AddPage(font);
        return font;
    }

    /// <summary>Asks for <paramref name="text"/>'s characters at <paramref name="fontSize"/>, in atlas from the next refresh.</summary>
    public void Need(float fontSize, string text) => SizeFor(fontSize).Wanted.Add(text);

    public int PixelSizeFor(float fontSize) => AtlasSizeFor(fontSize);

    /// <summary>
    /// A glyph's advance in pixels at that size. A character seen for the first time joins the set, so the next
    /// refresh puts it into the atlases.
    /// </summary>
    public float AdvanceOf(int pixelSize, int codePoint)
    {
        Glyphs.AddCodePoint(codePoint);
        return advances.AdvanceOf(pixelSize, codePoint);
    }

    /// <summary>Gives every drawn size an atlas of the characters it was asked for since its last one.</summary>
    public void RefreshIfChanged()
    {
        for (var i = 0; i < loaded.Count; i++)
        {
            var font = loaded[i];
            if (font.Covered == font.Wanted.Count) continue;
            if (font.PageCount >= MaxPagesPerSize) font.Clear(atlases);
            AddPage(font);
        }
    }

    public void Dispose()
    {
        foreach (var font in loaded) font.Clear(atlases);
        fonts.Clear();
        loaded.Clear();
    }

    private LoadedFont SizeFor(float fontSize)
    {
        var size = AtlasSizeFor(fontSize);
        if (fonts.TryGetValue(size, out var font)) return font;
        font = new LoadedFont(size);
        fonts[size] = font;
        loaded.Add(font);
        return font;
    }

    private void AddPage(LoadedFont font)
    {
        var atlas = atlases.Load(font.PixelSize, Newcomers(font), out var whole);
        if (!whole && font.PageCount > 0)
        {
            // A few glyphs alone can fail to pack where the size's whole set packs: rebuild the size as one atlas.
            atlases.Unload(atlas);
            font.Clear(atlases);
            atlas = atlases.Load(font.PixelSize, Newcomers(font), out whole);
        }
        if (!whole) Debug.LogWarning($"Some glyphs at {font.PixelSize} px found no place in their atlas; they draw wrong.");
        font.AddPage(atlas, Newcomers(font));
    }

    /// <summary>The characters asked for at the size that its atlases do not hold yet, in the order they were asked for.</summary>
    private ReadOnlySpan<int> Newcomers(LoadedFont font)
    {
        var all = font.Wanted.All;
        var count = all.Count - font.Covered;
        if (codePointBuffer.Length < count) codePointBuffer = new int[count + 256];
        for (var i = 0; i < count; i++) codePointBuffer[i] = all[font.Covered + i];
        return codePointBuffer.AsSpan(0, count);
    }
}
