using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>
/// What a save holds through bad input: a broken table under a saved game, a bad table row, values out of range.
/// Each case: the input, what the next start loads, what the file holds after the next save.
/// </summary>
public class SaveContentTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "idlearcher-content-" + Guid.NewGuid().ToString("N"));
    private string SaveDir => Path.Combine(root, "save");
    private string SaveFilePath => Path.Combine(SaveDir, "SaveFile.json");

    public SaveContentTests() => Directory.CreateDirectory(SaveDir);

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>A keyed catalogue: its table, a numeric field to spoil, and the levels of its live and saved rows.</summary>
    private sealed record Collection(
        string Table, string List, string NumberField,
        Func<GameManager, List<int>> LiveLevels, Action<GameManager, int, int> SetLevel, Func<PlayerData, List<int>?> SavedLevels);

    private static readonly Dictionary<string, Collection> Collections = new[]
    {
        new Collection("skills", "skills", "cooldown",
            gm => gm.skills.Select(s => s.level).ToList(), (gm, i, v) => gm.skills[i].level = v,
            d => d.skills?.Select(s => s.level).ToList()),
        new Collection("runes", "runes", "value",
            gm => gm.allRunes.Select(r => r.level).ToList(), (gm, i, v) => gm.allRunes[i].level = v,
            d => d.allRunes?.Select(r => r.level).ToList()),
        new Collection("masteries", "masteries", "maxLevel",
            gm => gm.masteries.Select(m => m.currentLevel).ToList(), (gm, i, v) => gm.masteries[i].currentLevel = v,
            d => d.masteries?.Select(m => m.currentLevel).ToList()),
        new Collection("pinballabilities", "pinballAbilities", "abilityMaxLevel",
            gm => gm.pinballAbilities.Select(a => a.abilityLevel).ToList(), (gm, i, v) => gm.pinballAbilities[i].abilityLevel = v,
            d => d.pinballAbilities?.Select(a => a.abilityLevel).ToList()),
    }.ToDictionary(c => c.Table);

    [Theory]
    [InlineData("skills", true)]
    [InlineData("skills", false)]
    [InlineData("runes", true)]
    [InlineData("runes", false)]
    [InlineData("masteries", true)]
    [InlineData("masteries", false)]
    [InlineData("pinballabilities", true)]
    [InlineData("pinballabilities", false)]
    public async Task A_broken_table_under_a_saved_game_keeps_every_saved_row_until_it_is_mended(string table, bool truncated)
    {
        var c = Collections[table];
        int savedRows;
        List<int> savedLevels;
        using (var first = new GameFixture(SaveDir))
        {
            for (var i = 0; i < 6; i++) c.SetLevel(first.Game, i, i + 1);
            first.Quit();
            savedLevels = c.SavedLevels(ReadBack())!;
            savedRows = savedLevels.Count;
        }

        // Row 4 spoilt: the whole table unreadable, or that one row a wrong-typed value.
        var broken = BrokenData(table, json => truncated ? json[..(json.Length / 2)] : SpoilRow(json, c.List, 3, c.NumberField, "\"many\""));
        using (var second = new GameFixture(SaveDir, broken))
        {
            Assert.True(second.Logged(truncated ? $"JsonData/{table} could not be read: " : $"JsonData/{table} row 4 skipped: "));
            Assert.Equal(truncated ? 0 : savedRows - 1, c.LiveLevels(second.Game).Count);
            second.Game.stageInProgress = false;
            second.RunFrames(60);
            Assert.True(await second.Game.SaveDataAsync());
            var afterAutosave = c.SavedLevels(ReadBack())!;
            Assert.Equal(savedRows, afterAutosave.Count);
            Assert.Equal(savedLevels.Order(), afterAutosave.Order());
            second.Quit();
        }

        using var mended = new GameFixture(SaveDir);
        Assert.Equal(savedLevels, c.LiveLevels(mended.Game));
        // A save the game wrote itself holds nothing out of range.
        Assert.False(mended.Logged("Save field "));
    }

    [Fact]
    public void Runes_of_a_broken_table_keep_their_kind_lists_and_ownership_through_the_save()
    {
        int[] counts;
        using (var first = new GameFixture(SaveDir))
        {
            var gm = first.Game;
            gm.skillRunes[0].level = 2;
            gm.normalRunes[1].level = 1;
            gm.ownedRunes.Add(gm.skillRunes[0]);
            gm.ownedRunes.Add(gm.normalRunes[1]);
            gm.equippedRunes[0] = gm.normalRunes[1];
            first.Quit();
            counts = RuneCounts(ReadBack());
        }
        Assert.Equal(2, counts[4]);

        using (var second = new GameFixture(SaveDir, BrokenData("runes", json => "{")))
        {
            Assert.Empty(second.Game.allRunes);
            second.Quit();
            Assert.Equal(counts, RuneCounts(ReadBack()));
            Assert.Equal(1, ReadBack().equippedRunes![0]!.level);
        }

        using var mended = new GameFixture(SaveDir);
        Assert.Equal(2, mended.Game.ownedRunes.Count);
        Assert.Equal(2, mended.Game.skillRunes[0].level);
    }

    [Fact]
    public void A_slotted_skill_whose_row_is_gone_stays_in_its_slot()
    {
        using (var first = new GameFixture(SaveDir))
        {
            var skill = first.Game.skills[3];
            skill.level = 4;
            first.Game.equippedSkills[0] = skill;
            first.Quit();
        }

        using (var second = new GameFixture(SaveDir, BrokenData("skills", json => SpoilRow(json, "skills", 3, "skillGrade", "\"Shiny\""))))
        {
            Assert.True(second.Logged("JsonData/skills row 4 skipped: \"Shiny\" is not a SkillGrade."));
            Assert.Equal(4, second.Game.equippedSkills[0]!.level);
            second.Quit();
        }

        using var mended = new GameFixture(SaveDir);
        Assert.Same(mended.Game.skills[3], mended.Game.equippedSkills[0]);
        Assert.Equal(4, mended.Game.skills[3].level);
    }

    [Theory]
    [InlineData("equipments", "equipments", 5, "equipmentType", "\"Sword\"", "\"Sword\" is not a EquipmentType.")]
    [InlineData("equipments", "equipments", 1, "attackPower", "\"12x\"", "")]
    [InlineData("skills", "skills", 10, "attackPercentage", "\"-\"", "")]
    [InlineData("runes", "runes", 2, "runeGrade", "\"Golden\"", "\"Golden\" is not a RuneGrade.")]
    [InlineData("companions", "companions", 7, "attackSpeed", "[1]", "")]
    [InlineData("masteries", "masteries", 3, "masteryType", "\"Luck\"", "\"Luck\" is not a MasteryType.")]
    [InlineData("pinballabilities", "pinballAbilities", 1, "abilityBaseValue", "true", "")]
    [InlineData("mainquests", "mainquests", 9, "rewardType", "\"Hugs\"", "\"Hugs\" is not a RewardType.")]
    [InlineData("mainquests", "mainquests", 4, "questId", "null", "")]
    public void A_bad_row_is_logged_by_its_number_and_the_rest_of_its_table_loads(
        string table, string list, int row, string field, string badValue, string reason)
    {
        int shipped;
        using (var plain = new GameFixture(Path.Combine(root, "plain")))
            shipped = CatalogueCount(plain.Game, table);

        using var fixture = new GameFixture(SaveDir, BrokenData(table, json => SpoilRow(json, list, row - 1, field, badValue)));

        Assert.True(fixture.Logged($"JsonData/{table} row {row} skipped: {reason}"));
        Assert.Equal(shipped - 1, CatalogueCount(fixture.Game, table));
        Assert.True(fixture.Game.startupDone);
    }

    [Theory]
    [InlineData("""{ "stage": 0 }""", "stage", "1")]
    [InlineData("""{ "stage": 11 }""", "stage", "10")]
    [InlineData("""{ "chapter": -3 }""", "chapter", "1")]
    [InlineData("""{ "chapter": 99 }""", "chapter", "10")]
    [InlineData("""{ "step": 9 }""", "step", "4")]
    [InlineData("""{ "difficulty": 40 }""", "difficulty", "Doom3")]
    [InlineData("""{ "difficulty": -2 }""", "difficulty", "Easy")]
    [InlineData("""{ "gold": "-5" }""", "gold", "0")]
    [InlineData("""{ "PinballCnt": "-1" }""", "PinballCnt", "0")]
    [InlineData("""{ "dia": -4 }""", "dia", "0")]
    [InlineData("""{ "skillGachaTicket": -1 }""", "skillGachaTicket", "0")]
    [InlineData("""{ "attackPowerLevel": -7 }""", "attackPowerLevel", "1")]
    [InlineData("""{ "playTime": -2 }""", "playTime", "0")]
    [InlineData("""{ "playTime": 1e39 }""", "playTime", "0")]
    [InlineData("""{ "playTime": "NaN" }""", "playTime", "0")]
    [InlineData("""{ "spinCoolTime": "Infinity" }""", "spinCoolTime", "0")]
    [InlineData("""{ "movingSpeed": "NaN" }""", "movingSpeed", "2")]
    [InlineData("""{ "dungeonStageLimitGold": -1 }""", "dungeonStageGold", "1")]
    public async Task An_out_of_range_value_is_clamped_at_load_with_a_line_naming_it_and_saved_clamped(string record, string field, string loaded)
    {
        WriteRecord(record);

        using var fixture = new GameFixture(SaveDir);
        var gm = fixture.Game;

        var named = JsonNode.Parse(record)!.AsObject().Single().Key;
        Assert.True(fixture.Logged($"Save field {named} held "));
        AssertLoaded(loaded, Value(typeof(GameManager), gm, field));
        using (JsonDocument.Parse(RunSummary.ToJson(fixture.Runtime, 1))) { }
        Assert.True(await gm.SaveDataAsync());
        AssertLoaded(loaded, Value(typeof(PlayerData), ReadBack(), field));
    }

    // The first frame has already counted its play time.
    private static void AssertLoaded(string expected, string actual)
    {
        if (double.TryParse(expected, System.Globalization.CultureInfo.InvariantCulture, out var number))
            Assert.InRange(double.Parse(actual, System.Globalization.CultureInfo.InvariantCulture), number, number + GameFixture.Frame * 1.01);
        else Assert.Equal(expected, actual);
    }

    [Fact]
    public void The_summary_is_written_for_any_store_state()
    {
        using var fixture = new GameFixture(SaveDir);
        var gm = fixture.Game;
        gm.playTime = float.PositiveInfinity;
        gm.difficulty = (DifficultyType)99;
        gm.gold = BigInteger.MinusOne;

        using var summary = JsonDocument.Parse(RunSummary.ToJson(fixture.Runtime, double.NaN));

        Assert.Equal(JsonValueKind.Null, summary.RootElement.GetProperty("playTime").ValueKind);
        Assert.Equal(JsonValueKind.Null, summary.RootElement.GetProperty("wallSeconds").ValueKind);
        Assert.Equal("99", summary.RootElement.GetProperty("difficulty").GetString());
        Assert.False(summary.RootElement.GetProperty("saved").GetBoolean());
    }

    private PlayerData ReadBack() => new SaveFile(SaveFilePath).Load<PlayerData>(GameManager.PlayerDataKey)!;

    private void WriteRecord(string record) =>
        File.WriteAllText(SaveFilePath, $$"""{ "{{GameManager.PlayerDataKey}}": {{record}} }""");

    /// <summary>The shipped data with one table rewritten by <paramref name="spoil"/>.</summary>
    private string BrokenData(string table, Func<string, string> spoil)
    {
        var folder = GameFixture.DataWithout(Path.Combine(root, "data-" + Guid.NewGuid().ToString("N")));
        var path = Path.Combine(folder, "JsonData", table + ".json");
        File.WriteAllText(path, spoil(File.ReadAllText(path)));
        return folder;
    }

    private static string SpoilRow(string json, string list, int index, string field, string value)
    {
        var table = JsonNode.Parse(json)!;
        table[list]![index]![field] = JsonNode.Parse(value);
        return table.ToJsonString();
    }

    private static int CatalogueCount(GameManager gm, string table) => table switch
    {
        "equipments" => gm.equipments.Count,
        "skills" => gm.skills.Count,
        "runes" => gm.allRunes.Count,
        "companions" => gm.companionsData.Count,
        "masteries" => gm.masteries.Count,
        "pinballabilities" => gm.pinballAbilities.Count,
        "mainquests" => gm.allQuests.Count,
        _ => throw new ArgumentOutOfRangeException(nameof(table)),
    };

    private static int[] RuneCounts(PlayerData d) =>
        new[] { d.allRunes!.Count, d.normalRunes!.Count, d.skillRunes!.Count, d.supportRunes!.Count, d.ownedRunes!.Count };

    private static string Value(Type type, object owner, string field) =>
        Convert.ToString(type.GetField(field)!.GetValue(owner), System.Globalization.CultureInfo.InvariantCulture)!;
}
