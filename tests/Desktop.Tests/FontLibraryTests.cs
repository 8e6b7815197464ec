using IdleArcher.Desktop;
using Raylib_cs;

namespace IdleArcher.Desktop.Tests;

/// <summary>
/// Atlases are built per drawn size and grow by the characters that arrive later; what is already uploaded stays.
/// The atlas loader is a recorder, so no window is needed.
/// </summary>
public class FontLibraryTests
{
    private static readonly byte[] Ttf =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "data", FontLibrary.FontFile));

    [Fact]
    public void A_glyph_atlas_grows_by_a_new_Korean_character_without_rebuilding_the_others()
    {
        var (library, atlases, glyphs) = Make();
        var small = library.Get(24);
        var large = library.Get(32);
        var firstSmall = small.Font.Texture.Id;

        glyphs.Add("궁");
        library.RefreshIfChanged();
        library.RefreshIfChanged();

        Assert.Equal(new[] { (24, glyphs.Count - 1), (32, glyphs.Count - 1), (24, 1), (32, 1) }, atlases.Loads.Select(l => (l.Size, l.CodePoints.Length)));
        Assert.Equal(new[] { '궁' }, atlases.Loads[2].CodePoints.Select(c => (char)c));
        Assert.Empty(atlases.Unloaded);
        Assert.Equal(firstSmall, small.Font.Texture.Id);
        Assert.Equal(firstSmall, small.PageFor('A').Texture.Id);
        Assert.Equal(atlases.Loads[2].Id, small.PageFor('궁').Texture.Id);
        Assert.Equal(atlases.Loads[3].Id, large.PageFor('궁').Texture.Id);
    }

    [Fact]
    public void A_size_with_too_many_atlases_is_rebuilt_as_one()
    {
        var (library, atlases, glyphs) = Make();
        var font = library.Get(24);
        for (var i = 0; i < FontLibrary.MaxPagesPerSize; i++)
        {
            glyphs.AddCodePoint('가' + i);
            library.RefreshIfChanged();
        }

        Assert.Equal(1, font.PageCount);
        Assert.Equal(FontLibrary.MaxPagesPerSize, atlases.Unloaded.Count);
        Assert.Equal(glyphs.Count, atlases.Loads[^1].CodePoints.Length);
        Assert.Equal(glyphs.Count, font.Covered);
    }

    [Fact]
    public void Measuring_builds_no_atlas_and_a_measured_newcomer_reaches_the_drawn_sizes()
    {
        var (library, atlases, glyphs) = Make();
        var drawn = library.Get(20);

        var advance = library.AdvanceOf(64, '뷁');
        library.RefreshIfChanged();

        Assert.Equal(new FontDataAdvances(Ttf, CodePointSet.CreateBase()).AdvanceOf(64, '뷁'), advance);
        Assert.Equal(new[] { 20, 20 }, atlases.Loads.Select(l => l.Size));
        Assert.Equal(new[] { (int)'뷁' }, atlases.Loads[1].CodePoints);
        Assert.Equal(glyphs.Count, drawn.Covered);
    }

    private static (FontLibrary, RecordingAtlases, CodePointSet) Make()
    {
        var glyphs = CodePointSet.CreateBase();
        var atlases = new RecordingAtlases();
        return (new FontLibrary(Ttf, glyphs, atlases), atlases, glyphs);
    }

    private sealed class RecordingAtlases : IGlyphAtlasLoader
    {
        public readonly List<(int Size, int[] CodePoints, uint Id)> Loads = new();
        public readonly List<uint> Unloaded = new();

        public Font Load(int pixelSize, ReadOnlySpan<int> codePoints)
        {
            var id = (uint)Loads.Count + 1;
            Loads.Add((pixelSize, codePoints.ToArray(), id));
            return new Font { BaseSize = pixelSize, GlyphCount = codePoints.Length, Texture = new Texture2D { Id = id } };
        }

        public void Unload(Font font) => Unloaded.Add(font.Texture.Id);
    }
}
