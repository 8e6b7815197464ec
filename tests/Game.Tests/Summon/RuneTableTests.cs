/*
 * Checks how the game copes with rune and skill tables that lack entries, and that the shipped
 * rune table lacks none. Tests with a reduced table write it into a private temporary data folder
 * and start the rig on that folder, because the table is read and its gaps are logged while the
 * game starts. A draw that finds nothing first tries the other kind in the same grade, then a
 * neighbouring grade. With no rune at all the pull is refused.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace IdleArcher.Game.Tests.Summon;

public class RuneTableTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test gets its own folder and parallel
    /// runs cannot collide.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "idlearcher-runes-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The test on the shipped table never creates the folder, and deleting a missing directory
        // would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_table_without_mythic_support_runes_says_so_and_a_mythic_support_draw_takes_the_mythic_skill_rune()
    {
        var data = WithRunes(rows => rows.Where(r => !(r["runeType"]!.GetValue<string>() == "Support" && r["runeGrade"]!.GetValue<string>() == "Mythic")));
        using var rig = new SummonRig(data);
        Assert.True(rig.Fixture.Logged("Rune table: no Support rune of grade Mythic"));
        // The warning must name only the kind that is missing.
        Assert.False(rig.Fixture.Logged("Rune table: no Skill rune"));
        // Grade roll 99 lies between 98.9 and 99.9, so it is Mythic; kind roll 60 asks for
        // Support, which this table cannot give.
        rig.QueueSkillOrSupport(99f, 60f);

        var rune = rig.Runes.GachaRunePremium()!;

        Assert.Equal((RuneType.Skill, RuneGrade.Mythic), (rune.runeType, rune.runeGrade));
    }

    [Fact]
    public void A_grade_with_neither_kind_takes_the_nearest_grade_below_first()
    {
        var data = WithRunes(rows => rows.Where(r => r["runeGrade"]!.GetValue<string>() != "Legendary"));
        using var rig = new SummonRig(data);
        // Roll 90 asks for a Legendary Skill rune. Both kinds are gone in that grade, so the
        // search moves down to Epic before it would look up at Mythic.
        rig.QueueSkillOrSupport(90f, 10f);

        Assert.Equal(RuneGrade.Epic, rig.Runes.GachaRunePremium()!.runeGrade);
    }

    [Fact]
    public void A_table_with_no_rune_refuses_the_pull_before_any_charge()
    {
        var data = WithRunes(_ => Enumerable.Empty<JsonNode>());
        using var rig = new SummonRig(data);
        // Exactly the price of ten rune pulls, plus some premium tickets, so that a refusal cannot
        // be put down to lack of means.
        rig.Game.dia = 2000;
        rig.Game.runeMileageGachaTicket = 3;

        rig.Box<GachaBoxRune>("RuneGachaBox").GetGacha(10);
        rig.Box<GachaBoxRune>("RuneGachaBox").GetGachaPrimium();

        Assert.Equal((2000, 3), (rig.Game.dia, rig.Game.runeMileageGachaTicket));
        Assert.False(rig.Popup.gameObject.activeSelf);
        Assert.True(rig.Fixture.Logged("Rune table: no Normal rune"));
    }

    [Fact]
    public void A_skill_table_without_common_skills_says_so_and_level_one_pulls_take_the_next_grade()
    {
        var data = GameFixture.DataWithout(folder, "skills");
        var source = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "JsonData", "skills.json")))!;
        // A JsonNode can have only one parent, so rows are cloned before they go into the new
        // array.
        var rows = source["skills"]!.AsArray().Where(r => r!["skillGrade"]!.GetValue<string>() != "Common").Select(r => r!.DeepClone()).ToArray();
        File.WriteAllText(Path.Combine(data, "JsonData", "skills.json"), new JsonObject { ["skills"] = new JsonArray(rows) }.ToJsonString());
        using var rig = new SummonRig(data);
        Assert.True(rig.Fixture.Logged("Skill table: no skill of grade Common"));

        // Ten pulls stay below the thirty that reach level two, so the whole batch is drawn with
        // the odds of level one.
        rig.Game.skillGacha!.PerformGacha(10);

        Assert.Equal(10, rig.Game.skillGacha.gachaResults.Count);
        Assert.All(rig.Game.skillGacha.gachaResults, s => Assert.Equal(SkillGrade.Uncommon, s.skillGrade));
    }

    [Fact]
    public void The_shipped_table_has_one_normal_rune_per_stat_and_both_other_kinds_in_every_pulled_grade_with_texts()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Compares order as well as content: the runes must stand in the order of the enum,
        // without gaps or repeats.
        Assert.Equal(Enum.GetValues<NormalRuneType>().Where(t => t != NormalRuneType.None), gm.normalRunes.Select(r => r.normalRuneType));
        foreach (var grade in new[] { RuneGrade.Uncommon, RuneGrade.Rare, RuneGrade.Epic, RuneGrade.Legendary, RuneGrade.Mythic, RuneGrade.Exotic })
        {
            Assert.Contains(gm.skillRunes, r => r.runeGrade == grade);
            Assert.Contains(gm.supportRunes, r => r.runeGrade == grade);
        }
        // A skill rune that fits no skill could be equipped without any effect.
        Assert.All(gm.skillRunes, r => Assert.Contains(gm.skills, s => s.RuneFits(r)));
        Assert.All(gm.skillRunes.Concat(gm.supportRunes), r => Assert.Equal(0, r.valueIncrease));
        Assert.False(game.Logged("Rune table:"));
        var texts = LanguageManager.Instance!;
        foreach (var language in new[] { "en", "ko" })
        {
            texts.currentLanguage = language;
            foreach (var rune in gm.allRunes)
            {
                Assert.False(string.IsNullOrEmpty(texts.GetRuneNameText(rune.name)));
                var description = texts.GetRuneDescriptText(rune.name);
                // Splitting on the placeholder gives one piece more than its occurrences, so this
                // demands exactly one place for the value.
                Assert.Equal(1, description.Split("{0}").Length - 1);
            }
        }
        // Checked after both languages, since the lookups above are what would record a missing
        // text.
        Assert.Empty(texts.MissedTexts);
    }

    /// <summary>
    /// Writes a data folder whose rune table holds only the rows that keep lets through, and
    /// returns its path for a SummonRig. Rows are cloned after filtering because they still belong
    /// to the parsed source array.
    /// </summary>
    private string WithRunes(Func<IEnumerable<JsonNode>, IEnumerable<JsonNode>> keep)
    {
        var data = GameFixture.DataWithout(folder, "runes");
        var source = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "JsonData", "runes.json")))!;
        var rows = keep(source["runes"]!.AsArray().Select(r => r!)).Select(r => r.DeepClone()).ToArray();
        File.WriteAllText(Path.Combine(data, "JsonData", "runes.json"), new JsonObject { ["runes"] = new JsonArray(rows) }.ToJsonString());
        return data;
    }
}
