using Raylib_cs;

namespace IdleArcher.Desktop;

/// <summary>Builds and frees glyph atlases; the window's is raylib's, tests count the calls.</summary>
public interface IGlyphAtlasLoader
{
    /// <summary>An atlas of exactly <paramref name="codePoints"/> at <paramref name="pixelSize"/>.</summary>
    Font Load(int pixelSize, ReadOnlySpan<int> codePoints);

    void Unload(Font font);
}
