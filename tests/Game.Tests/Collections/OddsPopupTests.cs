/*
 * Covers the summon odds panels: how percentages are written, which page opens, how paging wraps,
 * and what the rune panel says in each of two languages. The gacha levels live in the game
 * manager, while the page belongs to the table. Several tests therefore set a level, open or page
 * the table, and check that the level has not moved.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class OddsPopupTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;
    private ProbabilityTable Table => Gm.probabilityTable!;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The fourth decimal is padded with zeros, so 100 reads 100.0000% and 0 still gets a full
    /// text.
    /// </summary>
    [Theory]
    [InlineData(19.8399f, "19.8399%")]
    [InlineData(100f, "100.0000%")]
    [InlineData(0.1601f, "0.1601%")]
    [InlineData(0f, "0.0000%")]
    public void Percents_show_four_decimals(float percent, string text) => Assert.Equal(text, ProbabilityTable.FormatPercent(percent));

    /// <summary>
    /// Pages run from 1 to 20. A level outside that range opens the nearest end: 0 opens page 1 and
    /// 25 opens page 20.
    /// </summary>
    [Theory]
    // type, current level => page opened on
    [InlineData(ProbabilityTable.SkillType, 1, 1)]
    [InlineData(ProbabilityTable.SkillType, 0, 1)]
    [InlineData(ProbabilityTable.CompanionType, 20, 20)]
    [InlineData(ProbabilityTable.EquipmentType, 7, 7)]
    [InlineData(ProbabilityTable.EquipmentType, 25, 20)]
    public void Opens_on_the_nearest_shown_level_with_its_own_title_alone(int type, int level, int page)
    {
        (Gm.equipmentGachaLevel, Gm.skillGachaLevel, Gm.companionGachaLevel) = (level, level, level);

        Gm.OpenProbabilityTable(type);

        Assert.True(Table.gameObject.activeSelf);
        Assert.Equal(page, Table.page);
        Assert.Equal("LEVEL " + page, Table.PageText!.text);
        // The type constant doubles as the index of its title, so reordering the titles or the
        // constants would show the wrong heading.
        for (var i = 0; i < Table.Titles.Length; i++) Assert.Equal(i == type, Table.Titles[i]!.activeSelf);
        Assert.Equal(level, Gm.skillGachaLevel);
    }

    [Fact]
    public void Level_seven_of_the_skill_odds_reads_its_row_and_paging_wraps_at_both_ends()
    {
        Gm.skillGachaLevel = 7;
        Gm.OpenProbabilityTable(ProbabilityTable.SkillType);
        // The level indexes the list directly, with no offset of one. The texts must follow the
        // row's own grade order.
        var row = SkillManager.Instance!.gachaLevels[7].gradeProbabilities;
        Assert.Equal(row.Select(ProbabilityTable.FormatPercent), Table.GradeTexts.Select(t => t!.text));
        Assert.Equal("19.8399%", Table.GradeTexts[0]!.text);

        // Sets the page without redrawing. NextPage then wraps from 20 to 1 and writes the label,
        // and PrevPage wraps from 1 back to 20.
        Table.page = 20;
        Table.NextPage();
        Assert.Equal((1, "LEVEL 1"), (Table.page, Table.PageText!.text));
        Table.PrevPage();
        Assert.Equal(20, Table.page);
        Table.PrevPage();
        Assert.Equal(19, Table.page);
        Assert.Equal(7, Gm.skillGachaLevel);
    }

    [Fact]
    public void Paging_the_equipment_odds_leaves_the_equipment_gacha_level_alone()
    {
        Gm.equipmentGachaLevel = 3;
        Gm.OpenProbabilityTable(ProbabilityTable.EquipmentType);
        for (var i = 0; i < 25; i++) Table.NextPage();
        Assert.Equal(3, Gm.equipmentGachaLevel);
        // Starting at 3, 25 steps reach 28, and one wrap over 20 pages leaves 8.
        Assert.Equal(8, Table.page);
    }

    [Theory]
    [InlineData("en", "Rune Summon Odds")]
    [InlineData("ko", "룬 소환 확률")]
    public void The_rune_odds_state_the_fixed_table_in_the_chosen_language(string language, string title)
    {
        LanguageManager.Instance!.SwitchLanguage(language);
        // The game starts again after the switch, so the panel has to be fetched after this line
        // to belong to the running game.
        fixture.Restart();
        var panel = Gm.RuneProbabilityTable!;
        Gm.OpenProbabilityTableRune();
        Assert.True(panel.activeSelf);
        var texts = panel.GetComponentsInChildren<Text>().Select(t => t.text).ToList();
        Assert.Contains(title, texts);
        // Filtering on the percent sign keeps the figures and drops titles and labels. The
        // comparison is ordered, so it also fixes the sequence of the texts in the panel.
        Assert.Equal(new[] { "99%", "1%", "39.9%", "30%", "20%", "9%", "1%", "0.1%" }, texts.Where(t => t.EndsWith('%')));
        Gm.CloseProbabilityTableRune();
        Assert.False(panel.activeSelf);
    }
}
