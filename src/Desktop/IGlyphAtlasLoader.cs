using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>Builds and frees glyph atlases; the window's is raylib's, tests count the calls.</summary>
public interface IGlyphAtlasLoader
{
    /// <summary>
    /// An atlas of exactly <paramref name="codePoints"/> at <paramref name="pixelSize"/>; <paramref name="whole"/> is
    /// false when some glyph found no place in it (it then draws wrong).
    /// </summary>
    Font Load(int pixelSize, ReadOnlySpan<int> codePoints, out bool whole);

    void Unload(Font font);
}
