using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>
/// The shipped font at one pixel size, holding only the characters drawn at that size (<see cref="Wanted"/>, printable
/// ASCII to begin with): a first atlas, then one small atlas per batch of characters that arrived later, so a new
/// character never rebuilds what is already uploaded.
/// </summary>
public sealed class LoadedFont
{
    private readonly List<Font> pages = new();
    private readonly Dictionary<int, int> pageOf = new();

    public int PixelSize { get; }
    public CodePointSet Wanted { get; } = CodePointSet.CreatePrintableAscii();
    /// <summary>How many characters of <see cref="Wanted"/>, in the order they were added, the atlases hold.</summary>
    public int Covered { get; private set; }
    public int PageCount => pages.Count;
    /// <summary>The first atlas; it holds '?', which stands for any character not yet in an atlas.</summary>
    public Font Font => pages[0];

    public LoadedFont(int pixelSize) { PixelSize = pixelSize; }

    /// <summary>The atlas to draw <paramref name="codePoint"/> from.</summary>
    public Font PageFor(int codePoint) => pageOf.TryGetValue(codePoint, out var page) ? pages[page] : pages[0];

    /// <summary>Adds an atlas of <paramref name="codePoints"/>, the characters that follow the ones already covered.</summary>
    public void AddPage(Font atlas, ReadOnlySpan<int> codePoints)
    {
        var index = pages.Count;
        pages.Add(atlas);
        foreach (var codePoint in codePoints) pageOf.TryAdd(codePoint, index);
        Covered += codePoints.Length;
    }

    /// <summary>Hands every atlas to <paramref name="unload"/> and starts over with none.</summary>
    public void Clear(IGlyphAtlasLoader unload)
    {
        foreach (var page in pages) unload.Unload(page);
        pages.Clear();
        pageOf.Clear();
        Covered = 0;
    }
}
