/*
 * Follows a companion's record through its life: read from the data table, obtained and levelled
 * with copies, bound again to a save after a restart, and parsed from cloud JSON. The first test
 * runs on a three-row table written by CompanionRows, the cloud test needs no game at all, and the
 * rest use a plain GameFixture. GameManager holds the units and their records, while
 * CompanionManager adds copies and levels them. The manager is reached through a static Instance,
 * so a fixture has to exist before it is read.
 */
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Collections;

public class CompanionCatalogueTests
{
    /// <summary>
    /// The rows leave Common, Epic, Legendary and Mythic empty, so one load shows both the units it
    /// makes and the gaps it logs. The Rare row points at an effect that does not exist, and the
    /// Exotic row has an attack above the signed 64-bit limit of about 9.2 x 10^18.
    /// </summary>
    [Fact]
    public void A_three_row_table_loads_inactive_units_with_their_band_templates_and_names_its_gaps()
    {
        using var rows = new CompanionRows(
            CompanionRows.Row("Uncommon", 1, soul1: 1, soul2: 2),
            CompanionRows.Row("Rare", 1, effect: "Prefabs/Nowhere/Spark"),
            CompanionRows.Row("Exotic", 1, attack: "12345678901234567890"));
        var gm = rows.Game.Game;

        Assert.Equal(new[] { "Uncommon 1", "Rare 1", "Exotic 1" }, gm.companions.Select(u => u.data.companionName));
        Assert.Equal(gm.companions.Select(u => u.data), gm.companionsData);
        Assert.All(gm.companions, u => Assert.False(u.gameObject.activeSelf));
        Assert.Equal(new[] { 1, 1, 3 }, gm.companions.Select(u => u.projectileTemplate));
        Assert.Equal(ArtPaths.CompanionFlash("Uncommon"), gm.companions[0].effectSprite);
        Assert.Equal(ArtPaths.CompanionFlash("Rare"), gm.companions[1].effectSprite);
        // A bad effect path does not drop the row; the load logs it and takes the template of the
        // row's grade.
        Assert.True(rows.Game.Logged("No companion effect template at \"Prefabs/Nowhere/Spark\"; using the Rare one."));
        Assert.Equal(System.Numerics.BigInteger.Parse("12345678901234567890"), gm.companions[2].data.attackPower);
        Assert.Equal((1, 2), (gm.companions[0].soul1, gm.companions[0].soul2));
        foreach (var missing in new[] { "Common", "Epic", "Legendary", "Mythic" })
            Assert.True(rows.Game.Logged($"has no {missing} companion"), missing);
        // Rare has a row, so its bad effect path must not count as a missing grade.
        Assert.False(rows.Game.Logged("has no Rare companion"));
    }

    /// <summary>
    /// Levels 8, 9 and 20 all ask for 15 copies, so a high level must still get an answer instead
    /// of running off the table. Level 0 asks for 1, the copy that obtains the companion.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(8, 15)]
    [InlineData(9, 15)]
    [InlineData(20, 15)]
    public void Copies_for_the_next_level_follow_the_shared_table(int level, int copies)
    {
        using var game = new GameFixture();
        var unit = game.Game.companions[0];
        unit.data.level = level;
        Assert.Equal(copies, unit.GetRequiredCountForNextLevel());
        Assert.Equal(SkillManager.RequiredCount(level), copies);
    }

    [Fact]
    public void The_first_copy_obtains_without_growth_and_later_levels_add_both_increases()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = CompanionManager.Instance!;
        var unit = gm.companions[0];
        var attack = unit.data.attackPower;
        var bonus = unit.data.bonusAttackPower;
        // With a base of 10,000, one percent of bonus is worth 100 attack, so even a small bonus
        // shows in the hero's figure.
        gm.baseAttackPower = 10_000;
        gm.player!.CalculateFinalStats();
        var heroAttack = gm.player.finalAttackPower;

        manager.AddCompanionCount(0, 3);

        // Obtaining spends one of the three copies, 3 - 1 = 2, and moves the level from 0 to 1
        // with the table's attack and bonus unchanged.
        Assert.Equal((1, 2, true), (unit.data.level, unit.data.currentCount, unit.data.first));
        Assert.Equal((attack, bonus), (unit.data.attackPower, unit.data.bonusAttackPower));
        Assert.True(game.Logged($"{unit.data.companionName} has leveled up to 1"));
        // The bonus is a percentage of the hero's base attack, and it has to reach the final stats
        // without the test calling CalculateFinalStats again.
        Assert.Equal(heroAttack + 10_000 * bonus / 100, gm.player.finalAttackPower);

        manager.AddCompanionCount(0, 40);
        // Only the first copy levels by itself. These 40 pile up on the 2 left, although level 1
        // needs just 2 to rise.
        Assert.Equal((1, 42), (unit.data.level, unit.data.currentCount));

        unit.LevelUp();
        // Going from 1 to 2 costs 2 copies, 42 - 2 = 40, and this time both increases are added.
        Assert.Equal((2, 40), (unit.data.level, unit.data.currentCount));
        Assert.Equal(attack + unit.data.attackPowerIncrease, unit.data.attackPower);
        Assert.Equal(bonus + unit.data.bonusAttackPowerIncrease, unit.data.bonusAttackPower);

        // Indexes just below and just past the list must be ignored without throwing.
        manager.AddCompanionCount(-1, 5);
        manager.AddCompanionCount(gm.companions.Count, 5);
        Assert.Equal(40, unit.data.currentCount);
    }

    [Fact]
    public void Level_all_lists_what_rose_and_shows_the_popup_only_when_something_did()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = CompanionManager.Instance!;
        // A bare popup takes the place of the manager's own and starts hidden, so its active state
        // tells whether the call showed it.
        var popup = new GameObject("EnhanceResultPopup").AddComponent<EnhanceResultPopup>();
        popup.gameObject.SetActive(false);
        manager.enhanceResultPopup = popup;
        gm.companions[0].data.level = 1;

        manager.LevelUpAllCompanion();
        Assert.False(popup.gameObject.activeSelf);
        Assert.Empty(popup.Entries);

        // Nine copies pay 2 for level 2 and 3 for level 3; the 4 left fall short of the 5 that
        // level 3 asks. Companion 2 goes from 0 to 1 on its single copy.
        gm.companions[0].data.currentCount = 2 + 3 + 4;
        gm.companions[2].data.currentCount = 1;
        manager.LevelUpAllCompanion();

        Assert.True(popup.gameObject.activeSelf);
        var lines = popup.Entries.Select(l => ((Companion)l.Item, l.PreviousLevel, l.CurrentLevel));
        Assert.Equal(new[] { (gm.companions[0], 1, 3), (gm.companions[2], 0, 1) }, lines);
        Assert.Equal(4, gm.companions[0].data.currentCount);
        Assert.False(manager.CanLevelUpAnyCompanion());
    }

    [Fact]
    public void A_load_rebinds_units_to_saved_records_and_stands_the_slotted_ones_at_their_anchors()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var rare = gm.companions.First(u => u.data.companionGrade == CompanionGrade.Rare && u.data.num == 2);
        rare.data.level = 4;
        rare.data.soul1 = 7;
        gm.equippedCompanions[0] = rare.data;
        // No unit matches Epic 99. The load must keep this record in its slot and stand no unit
        // for it.
        gm.equippedCompanions[1] = new CompanionData { num = 99, companionGrade = CompanionGrade.Epic, level = 3 };

        game.Restart();
        // Manager and units are read again, as the variables above still point at the game before
        // the restart.
        gm = game.Game;

        var unit = gm.companions.First(u => u.data.companionGrade == CompanionGrade.Rare && u.data.num == 2);
        Assert.Equal(4, unit.data.level);
        // Slot and unit must share one record, or levelling the unit would leave the slot behind.
        Assert.Same(unit.data, gm.equippedCompanions[0]);
        Assert.Contains(unit.data, gm.companionsData);
        // The level comes from the save but the souls come from the table, so the saved 7 is
        // overwritten.
        Assert.Equal((unit.soul1, unit.soul2), (unit.data.soul1, unit.data.soul2));
        Assert.NotEqual(7, unit.data.soul1);
        Assert.Equal((0, true), (unit.data.equipNum, unit.data.isEquipped));
        Assert.Equal((99, CompanionGrade.Epic), (gm.equippedCompanions[1]!.num, gm.equippedCompanions[1]!.companionGrade));
        Assert.True(unit.gameObject.activeSelf);
        Assert.Single(gm.companions, u => u.gameObject.activeSelf);
        Assert.Equal(gm.player!.CompanionPosition(0).position, unit.originalPosition);
        Assert.Equal(Companion.RestScale, unit.originalScale);
    }

    [Fact]
    public void Cloud_records_read_numbers_written_as_text_or_bare_and_refuse_a_missing_key()
    {
        using var doc = JsonDocument.Parse("""
            {"num":"3","companionGrade":"Rare","attackPower":"135","attackPowerIncrease":13,"bonusAttackPower":"9",
             "bonusAttackPowerIncrease":"3","attackSpeed":"1.3","isEquipped":"true","level":2,"currentCount":"1",
             "equipNum":"4","first":false,"soul1":"3","soul2":2}
            """);
        var record = new CompanionData2(doc.RootElement);
        // Powers stay text whichever way they were written, so the bare 13 becomes "13", while
        // counts and levels become numbers.
        Assert.Equal((3, "Rare", "135", "13", 1.3f, true, 2, 1, 4, false, 3, 2),
            (record.num, record.companionGrade, record.attackPower, record.attackPowerIncrease, record.attackSpeed, record.isEquipped,
             record.level, record.currentCount, record.equipNum, record.first, record.soul1, record.soul2));
        var slot = new CompanionData3(doc.RootElement);
        Assert.Equal((3, "Rare"), (slot.num, slot.companionGrade));

        // A slot record needs the grade as well as the number, so num alone must throw instead of
        // giving a half-filled record.
        using var partial = JsonDocument.Parse("""{"num":"3"}""");
        Assert.Throws<InvalidDataException>(() => new CompanionData3(partial.RootElement));
        Assert.Throws<InvalidDataException>(() => new CompanionData2(partial.RootElement));
    }
}
