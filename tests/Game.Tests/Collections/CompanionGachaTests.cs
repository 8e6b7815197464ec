/*
 * Checks what a companion pull gives and what it earns: copies, gacha experience and level, daily
 * quest progress and the result popup. PerformGacha leaves its units in gachaResults and feeds the
 * level and experience held by GameManager, while CompanionManager has the level table and the
 * pool of companions for a drawn grade. No test here scripts the random source, so they assert
 * totals, grades and bounds, not particular units.
 */
namespace IdleArcher.Game.Tests.Collections;

public class CompanionGachaTests
{
    [Fact]
    public void Pulls_at_level_1_are_all_common_give_one_copy_each_and_earn_their_experience_and_quests()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var daily = gm.dailyQuests.First(q => q.questId == CompanionGacha.DailyQuestId);
        var before = daily.progress1;
        Assert.Same(gm.companionGacha, CompanionManager.FindObjectOfType<CompanionGacha>());

        gm.companionGacha!.PerformGacha(30);

        var results = gm.companionGacha.gachaResults;
        Assert.Equal(30, results.Count);
        Assert.All(results, u => Assert.Equal(CompanionGrade.Common, u.data.companionGrade));
        foreach (var unit in results.Distinct())
        {
            var copies = results.Count(u => u == unit);
            // A unit's first copy is spent on reaching level 1, so one pulled 4 times ends with 3
            // spare copies.
            Assert.Equal((1, copies - 1), (unit.data.level, unit.data.currentCount));
        }
        // A pull earns 1 experience and level 1 asks for 30, so the 30th pull lands exactly on
        // level 2 with nothing over.
        Assert.Equal((2, 0), (gm.companionGachaLevel, gm.companionExperience));
        // Quest progress stops at its goal, however many pulls go beyond it.
        Assert.Equal(Math.Min(before + 30, daily.goal1), daily.progress1);
        Assert.True(results.Distinct().Count() > 1, "the pick within a grade is spread over its companions");
    }

    /// <summary>
    /// One grant may cross several levels: 400 pays for levels 1 to 3, 360 in all, and leaves 40 at
    /// level 4. At level 20, the top, the grant is dropped and the 5 held stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 400, 4, 40)]
    [InlineData(1, 0, 30, 2, 0)]
    [InlineData(20, 5, 1000, 20, 5)]
    public void Experience_climbs_every_level_it_pays_for(int level, int experience, int add, int expectedLevel, int expectedExperience)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.companionGachaLevel = level;
        gm.companionExperience = experience;
        CompanionManager.Instance!.AddGachaExperience(add);
        Assert.Equal((expectedLevel, expectedExperience), (gm.companionGachaLevel, gm.companionExperience));
    }

    [Fact]
    public void The_companion_table_is_the_skill_table()
    {
        using var game = new GameFixture();
        var companion = CompanionManager.Instance!.gachaLevels;
        var skill = SkillManager.Instance!.gachaLevels;
        Assert.Equal(skill.Select(r => (r.level, r.requiredExperience)), companion.Select(r => (r.level, r.requiredExperience)));
        Assert.Equal(skill.SelectMany(r => r.gradeProbabilities), companion.SelectMany(r => r.gradeProbabilities));
    }

    /// <summary>
    /// The search goes down before it goes up. Mythic ends at Rare though Exotic has a row, while
    /// Common has nothing below it and goes up to Uncommon.
    /// </summary>
    [Theory]
    [InlineData(CompanionGrade.Uncommon, CompanionGrade.Uncommon)]
    [InlineData(CompanionGrade.Common, CompanionGrade.Uncommon)]
    [InlineData(CompanionGrade.Epic, CompanionGrade.Rare)]
    [InlineData(CompanionGrade.Mythic, CompanionGrade.Rare)]
    [InlineData(CompanionGrade.Exotic, CompanionGrade.Exotic)]
    public void A_grade_without_companions_pulls_from_the_nearest_lower_grade_else_the_nearest_higher(CompanionGrade drawn, CompanionGrade given)
    {
        using var rows = new CompanionRows(CompanionRows.Row("Uncommon", 1), CompanionRows.Row("Rare", 1), CompanionRows.Row("Exotic", 1));
        var pool = CompanionManager.Instance!.PullPool(drawn);
        Assert.Equal(given, Assert.Single(pool).data.companionGrade);
    }

    [Fact]
    public void Pulls_on_a_table_without_commons_still_give_a_companion_and_count_every_pull()
    {
        // Level 1 draws Commons, and this table has nothing below Rare, so the pulls have to go up
        // to the Rare pool.
        using var rows = new CompanionRows(CompanionRows.Row("Rare", 1), CompanionRows.Row("Rare", 2));
        var gm = rows.Game.Game;

        gm.companionGacha!.PerformGacha(10);

        Assert.Equal(10, gm.companionGacha.gachaResults.Count);
        // An owned unit holds its spare copies plus the one spent on obtaining it; a unit still at
        // level 0 got none.
        Assert.Equal(10, gm.companions.Sum(u => u.data.level == 0 ? 0 : u.data.currentCount + 1));
        Assert.Equal((1, 10), (gm.companionGachaLevel, gm.companionExperience));
    }

    [Fact]
    public void No_pulls_change_nothing()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // A negative count must act as zero pulls, with no experience taken away.
        gm.companionGacha!.PerformGacha(-5);
        Assert.Empty(gm.companionGacha.gachaResults);
        Assert.Equal((1, 0), (gm.companionGachaLevel, gm.companionExperience));
    }

    [Fact]
    public void The_pulls_hand_their_results_to_the_popup_when_there_is_one()
    {
        using var game = new GameFixture();
        var gacha = game.Game.companionGacha!;
        var popup = gacha.gachaResultPopup!;
        Assert.False(popup.gameObject.activeSelf);

        gacha.PerformGacha(3);

        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(GachaResultPopup.CompanionType, popup.GachaType);
        // The popup opens at once but needs frames to finish its reveal; 90 are enough for three
        // results.
        game.RunFrames(90);
        Assert.True(popup.Complete);
        Assert.Equal(3, popup.content!.childCount);
    }
}
