using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

/// <summary>The headless measurer reads the shipped font without a window; its numbers must not depend on how a glyph was read.</summary>
public class FontDataAdvancesTests
{
    private static readonly string DataRoot = Path.Combine(AppContext.BaseDirectory, "data");

    [Theory]
    [InlineData('뷁', 32)]
    [InlineData('W', 18)]
    [InlineData('W', 120)]
    public void A_glyph_read_on_its_own_measures_as_one_read_with_the_whole_set(int codePoint, int size)
    {
        var withIt = CodePointSet.CreateBase();
        withIt.AddCodePoint(codePoint);
        var without = CodePointSet.CreateBase();
        if (codePoint < 0x80) without = new CodePointSet();

        var inSet = new FontDataAdvances(DataRoot, withIt).AdvanceOf(size, codePoint);
        var alone = new FontDataAdvances(DataRoot, without).AdvanceOf(size, codePoint);

        Assert.True(inSet > 0);
        Assert.Equal(inSet, alone);
    }

    [Fact]
    public void A_character_the_font_lacks_takes_the_room_of_the_question_mark_it_draws_as()
    {
        var advances = FontDataAdvances.ForData(DataRoot);
        Assert.Equal(advances.AdvanceOf(32, '?'), advances.AdvanceOf(32, 0x1F600));
    }

    [Fact]
    public void Text_is_measured_with_real_advances_at_the_window_sizes()
    {
        var measurer = new RaylibTextMeasurer(FontDataAdvances.ForData(DataRoot));

        Assert.True(measurer.Measure("iiii", 40).X < measurer.Measure("WWWW", 40).X / 2);
        Assert.True(measurer.Measure("훈련", 40).X > measurer.Measure("ii", 40).X);
        // 41 px is drawn with the 42 px font scaled down, so it measures as that font does.
        Assert.Equal(measurer.Measure("Training", 42).X * 41 / 42, measurer.Measure("Training", 41).X, 3);
        Assert.Equal(2 * 40 * RaylibTextMeasurer.LineHeight, measurer.Measure("a\nb", 40).Y, 3);
    }
}
