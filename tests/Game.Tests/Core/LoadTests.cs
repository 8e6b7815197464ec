/*
 * Covers loading: what a game holds after starting on a complete, partial, missing or damaged
 * save. Each test has its own temporary folder. It either writes a save file by hand or lets a
 * first game save on quitting, then starts a game on that folder and inspects it. The first game
 * must be closed before the second opens the folder, hence the nested using blocks. Several tests
 * also check that slots refer to the catalogue's own objects, not equal copies.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

public class LoadTests : IDisposable
{
    /// <summary>
    /// A new GUID per instance keeps tests that run in parallel out of each other's saves.
    /// </summary>
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-load-" + Guid.NewGuid().ToString("N"));
    private string SaveFilePath => Path.Combine(saveDir, "SaveFile.json");

    /// <summary>
    /// The folder has to exist before the fixture does, since some tests write files into it first.
    /// </summary>
    public LoadTests() => Directory.CreateDirectory(saveDir);

    /// <summary>
    /// Fixtures declared with using inside a test are disposed when the method ends, so the game is
    /// closed before its folder is deleted.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, true);
    }

    [Fact]
    public void An_old_record_keeps_new_game_values_for_what_it_lacks()
    {
        // The record carries the marks of the day on which the fixture's clock starts. With older
        // marks the start could count as a new day, week or month and change the counters checked
        // below.
        var day = GameFixture.DefaultStart;
        WriteRecord($$"""
            { "gold": "123", "dia": 5, "stage": 3, "chapter": 4, "difficulty": 1,
              "stageConditionSupportRune": [true, true], "dailyAdsRewardCnt": [1, 0, 1], "lastResetTime": "{{day:s}}",
              "lastBonusDay": {{day.DayOfYear}}, "lastBonusWeek": {{Week(day)}}, "lastBonusMonth": {{day.Year * 100 + day.Month}},
              "dungeonStageGold": 3, "dungeonStageLimitGold": 7,
              "equippedCompanions": [null, null, null, null, null] }
            """);
        using var fixture = new GameFixture(saveDir);
        var gm = fixture.Game;

        Assert.Equal(new BigInteger(123), gm.gold);
        Assert.Equal(DifficultyType.Normal, gm.difficulty);
        // The record has no such field, so the value of a new game stays.
        Assert.Equal(3, gm.SkillGachaAdsCnt);
        // Saved arrays shorter than today's keep their entries at the front, and the rest comes
        // from a new game. Two saved flags become four here, and three saved ad counts become
        // fourteen below.
        Assert.Equal(new[] { true, true, false, false }, gm.stageConditionSupportRune);
        Assert.Equal(new[] { 1, 0, 1, 5, 5, 5, 2, 2, 2, 2, 2, 2, 2, 2 }, gm.dailyAdsRewardCnt);
        // The saved gold stage is 3 and its limit 7; after the load the stage stands at the limit.
        Assert.Equal(7, gm.dungeonStageGold);
        Assert.Equal(280, gm.equipments.Count);
        Assert.Equal(gm.equipments.Count, gm.equipmentsTemp.Count);
        Assert.Equal(6, gm.equippedSkills.Count);
        // The record lists five companion slots, and the load brings them up to six, all still
        // empty.
        Assert.Equal(6, gm.equippedCompanions.Count);
        Assert.All(gm.equippedCompanions, Assert.Null);
        Assert.Equal(7, gm.equippedRunes.Count);
        Assert.Equal(7, gm.stageConditionRune.Length);
        Assert.Equal(12, gm.dailyQuests.Count);
        Assert.Equal(7, gm.playerSkin.Count);
        Assert.Equal(224, gm.UserNodes.Count);
        Assert.NotNull(gm.attendanceData);
        Assert.NotNull(gm.upgradeMaster);
        Assert.All(gm.upgradeSlots, Assert.NotNull);
        Assert.NotNull(gm.extraData);
        Assert.Equal(49, gm.easyStagePassUser.Count);
        Assert.True(fixture.Logged("Data loaded asynchronously."));
    }

    [Fact]
    public void Slots_point_at_catalogue_rows_after_a_load_so_a_level_up_reaches_what_is_worn()
    {
        // Fills one slot of each kind in a first game and saves by quitting. Slots off the first
        // index are used for skills, companions and runes, so a load that packed them together
        // would fail.
        using (var first = new GameFixture(saveDir))
        {
            var gm = first.Game;
            var weapon = gm.equipments.First(e => e.equipmentType == EquipmentType.Weapon && e.equipmentGrade == EquipmentGrade.Rare);
            weapon.level = 1;
            gm.equippedItems.Add(weapon);
            gm.skills[4].level = 1;
            gm.equippedSkills[1] = gm.skills[4];
            gm.companionsData[2].level = 1;
            gm.equippedCompanions[3] = gm.companionsData[2];
            var rune = gm.skillRunes.First(r => r.runeGrade == RuneGrade.Rare && r.id == 2);
            rune.level = 1;
            gm.ownedRunes.Add(rune);
            gm.equippedRunes[5] = rune;
            first.Quit();
        }

        using var second = new GameFixture(saveDir);
        var g = second.Game;
        var worn = Assert.Single(g.equippedItems);
        // Identity matters here: a slot holding an equal copy would miss later level-ups of the
        // inventory row.
        Assert.Same(g.equipments.Single(e => e.SameKey(worn)), worn);
        Assert.True(worn.isEquipped);
        Assert.Same(g.skills[4], g.equippedSkills[1]);
        Assert.Null(g.equippedSkills[0]);
        Assert.Same(g.companionsData[2], g.equippedCompanions[3]);
        // The companion in the scene, the catalogue and the slot share one data object, and a
        // slotted companion is active after the load.
        Assert.Same(g.companions[2].data, g.equippedCompanions[3]);
        Assert.True(g.companions[2].gameObject.activeSelf);
        var slotted = g.equippedRunes[5]!;
        Assert.Same(g.allRunes.Single(r => r.SameKey(slotted)), slotted);
        Assert.Contains(slotted, g.ownedRunes);

        // Growing the inventory row raises the hero's final attack through the worn slot.
        Assert.NotNull(g.player);
        // Computes the stats once before the change, so that the later difference comes from the
        // added attack power alone.
        g.player!.CalculateFinalStats();
        var before = g.player.finalAttackPower;
        g.equipments.Single(e => e.SameKey(worn)).attackPower += 1000;
        g.player.CalculateFinalStats();
        Assert.True(g.player.finalAttackPower > before);
    }

    [Fact]
    public void A_slotted_skill_rune_raises_its_skill_by_the_truncated_value_and_others_keep_their_percentage()
    {
        using (var first = new GameFixture(saveDir))
        {
            var gm = first.Game;
            var rune = gm.skillRunes.First(r => r.runeGrade == RuneGrade.Rare && r.id == 2);
            rune.level = 1;
            // This value is not the one used after the load, so the expected figure below must be
            // read from the slot in the second game.
            rune.value = 150.7;
            rune.valueIncrease = 0;
            gm.equippedRunes[0] = rune;
            first.Quit();
        }

        using var second = new GameFixture(saveDir);
        var g = second.Game;
        var target = g.skills.Single(s => s.skillGrade == SkillGrade.Rare && s.num == 2);
        // The catalogue's value is the table's; the slot takes the catalogue row, so its table value counts.
        var value = new BigInteger(Math.Truncate(g.equippedRunes[0]!.value));
        // Multiplies before dividing, because BigInteger division drops the remainder. With a base
        // of 150 and a value of 50 this gives 75, whereas dividing first would give 50.
        Assert.Equal(target.attackPercentage * value / 100, target.finalAttackPercentage);
        // Same grade but another number, so the rune must match on both to have an effect.
        var other = g.skills.Single(s => s.skillGrade == SkillGrade.Rare && s.num == 1);
        Assert.Equal(other.attackPercentage, other.finalAttackPercentage);
    }

    /// <summary>
    /// Either a level or a copy is enough: a rune at level 3 with no copies left is still owned.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(3, 0, true)]
    public void A_normal_rune_is_owned_after_a_load_when_it_has_a_level_or_a_copy(int level, int count, bool owned)
    {
        using (var first = new GameFixture(saveDir))
        {
            var rune = first.Game.normalRunes[0];
            rune.level = level;
            rune.currentCount = count;
            first.Quit();
        }

        using var second = new GameFixture(saveDir);
        var g = second.Game;
        var loaded = g.normalRunes[0];
        Assert.Equal(owned, g.ownedRunes.Contains(loaded));
        // The value is rebuilt from the level: at level 3 it is the basic value plus three
        // increases, at level 0 the basic value itself. Six decimals absorb floating-point error.
        Assert.Equal(loaded.BasicValue + level * loaded.valueIncrease, loaded.value, 6);
    }

    [Fact]
    public void No_save_file_clears_the_preferences_but_keeps_what_this_run_wrote()
    {
        // The hook runs once the preferences are read but before the game starts. The old key is
        // therefore still there, and the id written in the hook counts as this run's own.
        File.WriteAllText(Path.Combine(saveDir, "prefs.json"), """{"strings":{"Old":"x","SaveInDate":"y"}}""");
        using var fixture = new GameFixture(saveDir, beforeStart: _ =>
        {
            Assert.True(Prefs.HasKey("Old"));
            Prefs.SetString("GamerId", "player-1");
        });

        Assert.True(fixture.Logged("Save file not found."));
        Assert.False(Prefs.HasKey("Old"));
        Assert.False(Prefs.HasKey("SaveInDate"));
        Assert.Equal("player-1", Prefs.GetString("GamerId"));
    }

    [Fact]
    public async Task An_unreadable_file_is_kept_aside_the_game_starts_new_and_later_saves_leave_it_alone()
    {
        // Kept as bytes so that the file set aside can be compared exactly.
        var garbage = "{ not json at all"u8.ToArray();
        File.WriteAllBytes(SaveFilePath, garbage);
        File.WriteAllText(Path.Combine(saveDir, "prefs.json"), """{"strings":{"GamerId":"player-1"}}""");

        using var fixture = new GameFixture(saveDir);
        var gm = fixture.Game;
        var aside = fixture.Runtime.Saves.LastSetAsidePath;

        Assert.NotNull(aside);
        Assert.Equal(BigInteger.Zero, gm.gold);
        // An unreadable file is not treated like a missing one: the stored preferences survive.
        Assert.Equal("player-1", Prefs.GetString("GamerId"));
        gm.gold = 9;
        // Saves twice, since the second save meets a valid file written by the first and must not
        // disturb the copy either.
        Assert.True(await gm.SaveDataAsync());
        Assert.True(await gm.SaveDataAsync());
        Assert.Equal(garbage, File.ReadAllBytes(aside!));
    }

    [Fact]
    public async Task A_record_that_does_not_fit_is_copied_aside_before_the_first_autosave_replaces_it()
    {
        // The text is valid JSON, so the file can be read, but gold cannot be converted to a
        // number.
        WriteRecord("""{ "gold": "not a number", "dia": 5 }""");
        var original = File.ReadAllBytes(SaveFilePath);

        using var fixture = new GameFixture(saveDir);
        var gm = fixture.Game;
        // The record is rejected as a whole: the valid 5 diamonds are not taken over either.
        Assert.Equal(0, gm.dia);
        Assert.True(await gm.SaveDataAsync());

        // Exactly one copy may exist, and it must hold the bytes from before the first save.
        var copy = Assert.Single(Directory.GetFiles(saveDir, "SaveFile.json.unreadable-*"));
        Assert.Equal(original, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_save_cut_short_between_write_and_rename_leaves_the_last_good_record_loadable()
    {
        using (var first = new GameFixture(saveDir))
        {
            first.Game.gold = 31;
            first.Quit();
        }
        // What a write killed before its rename leaves behind: a partial temporary file beside the good one.
        File.WriteAllText(SaveFilePath + ".tmp", """{"playerData":{"gold":"99""");

        // The load reads the main file and ignores the partial one beside it, so gold is 31 and
        // not the 99 of the broken write.
        using var second = new GameFixture(saveDir);
        Assert.Equal(new BigInteger(31), second.Game.gold);
    }

    /// <summary>
    /// Stores the text as given under the player data key, inside the normal save format. This
    /// allows records that the game itself would not write.
    /// </summary>
    private void WriteRecord(string json) => new SaveFile(SaveFilePath).SaveRaw(GameManager.PlayerDataKey, json);

    /// <summary>
    /// Weeks start on Monday and week 1 is the first with at least four days in the year. A year
    /// starting on a Friday thus opens in the last week of the year before.
    /// </summary>
    private static int Week(DateTime day) =>
        System.Globalization.CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(day,
            System.Globalization.CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
}
