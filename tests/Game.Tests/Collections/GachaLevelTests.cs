/*
 * Tests the gacha level table, which gives each level its price in experience and its chances per
 * grade. The table tests share one static table, so none of them may alter it; level and
 * experience are passed by reference, and a roll from 0 to 100 comes back as a grade index. The
 * last two tests start a game to check that skill pulls follow the table and that saved levels are
 * brought into range at load.
 */
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class GachaLevelTests
{
    private static readonly List<GachaLevel> Table = SkillManager.NewGachaTable();

    /// <summary>
    /// Level 0 costs nothing, so even adding 0 leads to level 1. Levels 1 and 2 cost 30 and 90, so
    /// 120 reaches level 3 exactly. At 19, 107,990 + 30 pays 108,000 and carries 20 over; level 20
    /// takes in no more.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30, 2, 0)]
    [InlineData(1, 0, 120, 3, 0)]
    [InlineData(0, 0, 10, 1, 10)]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(19, 107_990, 30, 20, 20)]
    [InlineData(20, 20, 5_000, 20, 20)]
    [InlineData(5, 1_000, 79, 5, 1_079)]
    public void Experience_rises_through_every_level_it_pays_for(int level, int experience, int add, int expectedLevel, int expectedExperience)
    {
        GachaLevel.AddExperience(Table, ref level, ref experience, add);
        Assert.Equal((expectedLevel, expectedExperience), (level, experience));
    }

    /// <summary>
    /// The border belongs to the lower grade: at level 2 a roll of 75 is Common and the next float
    /// above it Uncommon. At levels 10, 13, 18 and 20 a roll of 100 exceeds the rounded running sum
    /// and must still land on a grade.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, SkillGrade.Common)]
    [InlineData(1, 100f, SkillGrade.Common)]
    [InlineData(2, 75f, SkillGrade.Common)]
    [InlineData(2, 75.00001f, SkillGrade.Uncommon)]
    [InlineData(2, 100f, SkillGrade.Uncommon)]
    [InlineData(4, 98f, SkillGrade.Rare)]
    [InlineData(4, 98.5f, SkillGrade.Epic)]
    [InlineData(5, 100f, SkillGrade.Legendary)]
    [InlineData(10, 100f, SkillGrade.Mythic)]
    [InlineData(13, 100f, SkillGrade.Mythic)]
    [InlineData(18, 100f, SkillGrade.Exotic)]
    [InlineData(20, 100f, SkillGrade.Exotic)]
    public void A_roll_lands_on_the_first_grade_whose_running_sum_reaches_it(int level, float roll, SkillGrade expected)
    {
        Assert.Equal(expected, (SkillGrade)Table[level].DrawGrade(roll));
    }

    [Fact]
    public void Rows_are_numbered_by_level_add_up_to_100_and_a_zero_roll_is_common()
    {
        Assert.Equal(GachaLevel.LastLevel + 1, Table.Count);
        for (var i = 0; i < Table.Count; i++)
        {
            Assert.Equal(i, Table[i].level);
            Assert.Equal(100.0, Table[i].gradeProbabilities.Sum(p => (double)p), 3);
            Assert.Equal(0, Table[i].DrawGrade(0f));
        }
        // The last level has no price because it cannot rise.
        Assert.Equal(0, Table[GachaLevel.LastLevel].requiredExperience);
        Assert.Equal(SkillGrade.Uncommon, (SkillGrade)Table[2].DrawGrade(float.BitIncrement(75f)));
    }

    [Fact]
    public void The_rows_whose_float_sum_falls_short_of_100_are_the_ones_named()
    {
        // Folding in float keeps the rounding of each step; a sum in double would hide the
        // shortfall.
        var shortRows = Table.Where(r => r.gradeProbabilities.Aggregate(0f, (s, p) => s + p) < 100f).Select(r => r.level);
        Assert.Equal(new[] { 10, 13, 18, 20 }, shortRows);
    }

    [Fact]
    public void Skill_pulls_draw_on_the_players_row_and_earn_its_experience()
    {
        using var fixture = new GameFixture();
        var gm = fixture.Game;
        var skills = SkillManager.Instance!;
        Assert.Equal(1, gm.skillGachaLevel);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(SkillGrade.Common, skills.GetRandomSkillGrade()));

        skills.AddGachaExperience(30);

        Assert.Equal((2, 0), (gm.skillGachaLevel, gm.skillExperience));
        Assert.True(fixture.Logged("Gacha level up! New level: 2"));
        // Uncommon gets a quarter of the rolls at level 2, so the chance that 200 pulls all miss
        // it is 0.75 to the power of 200, practically none.
        var grades = Enumerable.Range(0, 200).Select(_ => skills.GetRandomSkillGrade()).Distinct().Order();
        Assert.Equal(new[] { SkillGrade.Common, SkillGrade.Uncommon }, grades);
    }

    [Fact]
    public void A_saved_gacha_level_out_of_range_is_clamped_at_load_and_logged()
    {
        var dir = Path.Combine(Path.GetTempPath(), "idlearcher-gacha-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // Written before the fixture is made, because loading and clamping happen while it
            // starts. The equipment level of 20 is just in range and must leave no log line.
            new SaveFile(Path.Combine(dir, "SaveFile.json")).SaveRaw(GameManager.PlayerDataKey,
                """{ "skillGachaLevel": 99, "skillExperience": 5, "companionGachaLevel": -3, "equipmentGachaLevel": 20 }""");
            using var fixture = new GameFixture(dir);
            var gm = fixture.Game;

            Assert.Equal((20, 0, 20), (gm.skillGachaLevel, gm.companionGachaLevel, gm.equipmentGachaLevel));
            Assert.True(fixture.Logged("Saved skill gacha level 99 is outside 0 to 20; using 20."));
            Assert.True(fixture.Logged("Saved companion gacha level -3 is outside 0 to 20; using 0."));
            Assert.False(fixture.Logged("Saved equipment gacha level"));
            var summary = JsonDocument.Parse(RunSummary.ToJson(fixture.Runtime, 0)).RootElement.GetProperty("gachaLevels");
            Assert.Equal((20, 0, 20), (summary.GetProperty("skill").GetInt32(), summary.GetProperty("companion").GetInt32(), summary.GetProperty("equipment").GetInt32()));
        }
        finally
        {
            // The fixture is declared inside the try block, so it is disposed before its directory
            // is deleted.
            Directory.Delete(dir, true);
        }
    }
}
