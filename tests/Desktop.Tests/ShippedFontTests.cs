/*
 * Checks the shipped font against the characters that the game's data uses, without drawing
 * anything. TrueTypeCharacterMap reads the font's bytes, and CodePointSet gathers the code points
 * from the JsonData folder. A second test asks the reader about known characters, including one
 * the font lacks, so a reader that said yes to everything could not hide a gap.
 */
using System.Globalization;
using System.Text;
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

/// <summary>A character the font lacks draws as '?', so every text the game ships must be covered by it.</summary>
public class ShippedFontTests
{
    private static readonly string DataRoot = Path.Combine(AppContext.BaseDirectory, "data");
    private static readonly TrueTypeCharacterMap Font =
        new(File.ReadAllBytes(Path.Combine(DataRoot, FontLibrary.FontFile)));

    [Fact]
    public void Covers_every_character_of_the_data_tables_and_texts()
    {
        var glyphs = CodePointSet.CreateForData(Path.Combine(DataRoot, "JsonData"));
        var missing = new List<string>();
        // Gathers all gaps before asserting, so one failure names them all, in the form U+0041.
        foreach (var codePoint in glyphs.All)
            if (!Font.HasGlyph(codePoint) && !HasNoInk(codePoint)) missing.Add($"U+{codePoint:X4}");
        Assert.True(missing.Count == 0, "no glyph for " + string.Join(", ", missing));
    }

    [Theory]
    [InlineData('A', true)]
    [InlineData('?', true)]
    [InlineData('궁', true)]
    [InlineData('힣', true)]
    [InlineData(CodePointSet.JamoFirst, true)]
    [InlineData(0x1F600, false)]   // no colour emoji in a text face
    public void The_character_map_reader_answers_known_characters(int codePoint, bool expected)
    {
        Assert.Equal(expected, Font.HasGlyph(codePoint));
    }

    /// <summary>
    /// Spaces and format characters draw nothing, so lacking a glyph for them is no gap.
    /// </summary>
    private static bool HasNoInk(int codePoint)
    {
        var rune = new Rune(codePoint);
        return Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
    }
}
