/*
 * Drives FontLibrary through its cycle: Need notes characters for a size, RefreshIfChanged loads
 * the ones that are new, and Get hands out the size's font, whose PageFor picks the atlas that
 * draws a character. Make pairs each library with its own RecordingAtlases, and the tests compare
 * its Loads and Unloaded lists, order included, with the atlases they expect.
 */
using IdleArcher.Desktop;
using Raylib_cs;

namespace IdleArcher.Desktop.Tests;

/// <summary>
/// Each drawn size holds the characters drawn at it and grows by the ones that arrive later; what is already uploaded
/// stays. The atlas loader is a recorder, so no window is needed.
/// </summary>
public class FontLibraryTests
{
    private static readonly byte[] Ttf =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "data", FontLibrary.FontFile));
    private static readonly int Ascii = CodePointSet.CreatePrintableAscii().Count;

    [Fact]
    public void A_glyph_atlas_grows_by_a_new_Korean_character_without_rebuilding_the_others()
    {
        var (library, atlases) = Make();
        library.Need(24, "Lv 1 궁수");
        library.Need(32, "Lv 1");
        library.RefreshIfChanged();
        var small = library.Get(24);
        var large = library.Get(32);
        var firstSmall = small.Font.Texture.Id;

        library.Need(24, "궁수 활");
        library.RefreshIfChanged();
        // The second refresh has nothing new to add, so it must leave Loads at three entries.
        library.RefreshIfChanged();

        // The first text adds 궁 and 수 to the ASCII set at size 24, and "Lv 1" adds nothing at size
        // 32. The later text repeats those two, so its atlas holds 활 alone.
        Assert.Equal(new[] { (24, Ascii + 2), (32, Ascii), (24, 1) }, atlases.Loads.Select(l => (l.Size, l.CodePoints.Length)));
        Assert.Equal(new[] { (int)'활' }, atlases.Loads[2].CodePoints);
        Assert.Empty(atlases.Unloaded);
        Assert.Equal(firstSmall, small.PageFor('A').Texture.Id);
        Assert.Equal(firstSmall, small.PageFor('궁').Texture.Id);
        Assert.Equal(atlases.Loads[2].Id, small.PageFor('활').Texture.Id);
        // A character never asked for at a size draws from its first atlas, as '?'.
        Assert.Equal(large.Font.Texture.Id, large.PageFor('활').Texture.Id);
    }

    [Fact]
    public void A_size_with_too_many_atlases_is_rebuilt_as_one()
    {
        var (library, atlases) = Make();
        var font = library.Get(24);
        // Get loads the first page and each pass asks for one more character. The last pass would
        // exceed the limit, so all MaxPagesPerSize pages are unloaded and one atlas with ASCII and
        // every added character replaces them.
        for (var i = 0; i < FontLibrary.MaxPagesPerSize; i++)
        {
            library.Need(24, char.ConvertFromUtf32('가' + i));
            library.RefreshIfChanged();
        }

        Assert.Equal(1, font.PageCount);
        Assert.Equal(FontLibrary.MaxPagesPerSize, atlases.Unloaded.Count);
        Assert.Equal(Ascii + FontLibrary.MaxPagesPerSize, atlases.Loads[^1].CodePoints.Length);
        Assert.Equal(font.Wanted.Count, font.Covered);
    }

    [Fact]
    public void Newcomers_that_do_not_pack_alone_rebuild_their_size_as_one_atlas()
    {
        var (library, atlases) = Make();
        // The ASCII set still packs, but the two characters of "던전" do not, which forces the
        // rebuild.
        atlases.FewestThatPack = 3;
        var font = library.Get(18);

        library.Need(18, "던전");
        library.RefreshIfChanged();

        Assert.Equal(new[] { Ascii, 2, Ascii + 2 }, atlases.Loads.Select(l => l.CodePoints.Length));
        // Id 2 is the failed atlas of newcomers and id 1 the first ASCII page; both go once atlas
        // 3 holds everything.
        Assert.Equal(new uint[] { 2, 1 }, atlases.Unloaded);
        Assert.Equal(1, font.PageCount);
        Assert.Equal(atlases.Loads[2].Id, font.PageFor('전').Texture.Id);
        Assert.Equal(font.Wanted.Count, font.Covered);
    }

    [Fact]
    public void Measuring_builds_no_atlas_and_reads_the_font_data_advances()
    {
        var (library, atlases) = Make();

        var advance = library.AdvanceOf(64, '뷁');
        library.RefreshIfChanged();

        Assert.Equal(new FontDataAdvances(Ttf, CodePointSet.CreateBase()).AdvanceOf(64, '뷁'), advance);
        Assert.True(advance > 0);
        Assert.Empty(atlases.Loads);
    }

    private static (FontLibrary, RecordingAtlases) Make()
    {
        var atlases = new RecordingAtlases();
        return (new FontLibrary(Ttf, CodePointSet.CreateBase(), atlases), atlases);
    }

    private sealed class RecordingAtlases : IGlyphAtlasLoader
    {
        public readonly List<(int Size, int[] CodePoints, uint Id)> Loads = new();
        public readonly List<uint> Unloaded = new();

        /// <summary>Sets smaller than this fail to pack, as raylib's can.</summary>
        public int FewestThatPack;

        public Font Load(int pixelSize, ReadOnlySpan<int> codePoints, out bool whole)
        {
            // FewestThatPack is 0 unless a test sets it, so by default every load counts as whole.
            whole = codePoints.Length >= FewestThatPack;
            // Ids start at 1 and follow load order, so Loads[2] has id 3.
            var id = (uint)Loads.Count + 1;
            Loads.Add((pixelSize, codePoints.ToArray(), id));
            return new Font { BaseSize = pixelSize, GlyphCount = codePoints.Length, Texture = new Texture2D { Id = id } };
        }

        public void Unload(Font font) => Unloaded.Add(font.Texture.Id);
    }
}
