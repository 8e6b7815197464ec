/*
 * Tests a single equipment record: what a level costs and adds, how stats are rebuilt, how copies
 * and worn flags behave, and how pictures and cloud records are read. Tests take a row from the
 * fixture's catalogue, change it directly and compare its six stats, as an array, with a snapshot
 * taken earlier. Stats rise by a fixed increase per level, so the stepwise path through LevelUp
 * and the rebuild through SetData must agree.
 */
using System.Numerics;
using System.Text.Json;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class EquipmentRecordTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;

    public void Dispose() => fixture.Dispose();

    private Equipment Row(EquipmentType type, EquipmentGrade grade, int num) => Gm.Row(type, grade, num);

    private static BigInteger[] Stats(Equipment e) =>
        new[] { e.attackPower, e.bonusAttackPower, e.critDamage, e.normalMonsterDamage, e.bossMonsterDamage, e.skillDamage };

    /// <summary>
    /// Keeps the order used in Stats, because the rebuild test pairs the two arrays by position.
    /// </summary>
    private static BigInteger[] Increases(Equipment e) =>
        new[] { e.attackPowerIncrease, e.bonusAttackPowerIncrease, e.critDamageIncrease, e.normalMonsterDamageIncrease, e.bossMonsterDamageIncrease, e.skillDamageIncrease };

    /// <summary>
    /// Up to level 99 the cases cost twice the current level plus one: 1 at 0, 3 at 1, 199 at 99.
    /// At 100 the price is 250, so 249 copies change nothing; a refused level-up spends none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 7, 2, 4)]
    [InlineData(1, 2, 1, 2)]
    [InlineData(99, 199, 100, 0)]
    [InlineData(100, 250, 101, 0)]
    [InlineData(100, 249, 100, 249)]
    public void One_level_up_spends_the_copies_of_one_level(int level, int count, int expectedLevel, int expectedCount)
    {
        var item = Row(EquipmentType.Gloves, EquipmentGrade.Rare, 2);
        item.level = level;
        item.currentCount = count;

        item.LevelUp();

        Assert.Equal((expectedLevel, expectedCount), (item.level, item.currentCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_rebuild_gives_the_stats_of_the_level_up_road(int level)
    {
        var climbed = Row(EquipmentType.Helmet, EquipmentGrade.Epic, 5);
        var catalogue = Stats(climbed);
        // Cloned before the climb, so it still holds the catalogue stats when SetData has to work
        // out the higher level in one go.
        var rebuilt = climbed.CloneRecord();
        while (climbed.level < level)
        {
            // Adds the exact price of one level each time; if LevelUp refused, the level would
            // stand still and the loop would not end.
            climbed.AddCount(climbed.GetRequiredCountForNextLevel());
            climbed.LevelUp();
        }
        rebuilt.level = level;
        rebuilt.SetData();

        // The step from 0 to 1 adds nothing, so level 6 means five increases and level 1 the plain
        // catalogue values.
        var expected = catalogue.Zip(Increases(climbed), (c, i) => c + (level - 1) * i).ToArray();
        Assert.Equal(expected, Stats(climbed));
        Assert.Equal(expected, Stats(rebuilt));
    }

    [Fact]
    public void A_rebuild_at_level_zero_keeps_the_catalogue_values()
    {
        var item = Row(EquipmentType.Boots, EquipmentGrade.Mythic, 1);
        var catalogue = Stats(item);
        // The wrong value shows that SetData writes stats afresh instead of adding to them. At
        // level 0 the result must not drop one increase below the catalogue.
        item.attackPower = 1;
        item.SetData();
        Assert.Equal(catalogue, Stats(item));
    }

    [Fact]
    public void First_copy_owns_the_item_and_its_possession_bonus_reaches_the_hero_though_it_is_not_worn()
    {
        var item = Row(EquipmentType.Weapon, EquipmentGrade.Exotic, 5);
        var catalogue = Stats(item);
        var before = Gm.player!.finalAttackPower;
        item.AddCount(1);

        // LevelUp itself must refresh the hero, as the test never asks for it. Level 1 leaves the
        // item's stats alone, so the whole gain is the bonus percentage of the base attack.
        item.LevelUp();

        Assert.Equal(catalogue, Stats(item));
        Assert.Empty(Gm.equippedItems);
        Assert.Equal(before + Player.PercentOf(Gm.baseAttackPower, item.bonusAttackPower), Gm.player.finalAttackPower);
    }

    [Fact]
    public void The_copy_constructor_makes_an_owned_loose_copy()
    {
        var source = Row(EquipmentType.Shield, EquipmentGrade.Legendary, 3);
        // Level and worn flag are set on the source to show that neither is carried over; the copy
        // takes the current stats but starts at level 1 with one copy, not worn.
        source.level = 8;
        source.isEquipped = true;

        var copy = new Equipment(source);

        Assert.True(copy.SameKey(source));
        Assert.Equal(Stats(source), Stats(copy));
        Assert.Equal(Increases(source), Increases(copy));
        Assert.Equal((source.equipmentName, source.equipmentImagePath, source.gradeImagePath, source.typeImagePath),
            (copy.equipmentName, copy.equipmentImagePath, copy.gradeImagePath, copy.typeImagePath));
        Assert.Equal((1, 1, false), (copy.level, copy.currentCount, copy.isEquipped));
        Assert.Equal(BigInteger.Zero, copy.BasicAttackPower);
    }

    [Fact]
    public void Is_equipped_asks_the_worn_list_by_key_and_keeps_the_flag_in_step()
    {
        var worn = Row(EquipmentType.Necklace, EquipmentGrade.Rare, 1);
        // The list decides, matching by key: the clone counts as worn although another object is
        // listed, and the stray flag on the other row is cleared just by asking. IsEquipped
        // therefore writes as well as reads.
        Gm.equippedItems.Add(worn);
        var twin = worn.CloneRecord();
        var other = Row(EquipmentType.Necklace, EquipmentGrade.Rare, 2);
        other.isEquipped = true;

        Assert.True(twin.IsEquipped());
        Assert.True(twin.isEquipped);
        Assert.True(Gm.player!.IsItemEquipped(twin));
        Assert.False(other.IsEquipped());
        Assert.False(other.isEquipped);
    }

    [Fact]
    public void Pictures_load_once_per_path_and_a_missing_one_gives_none()
    {
        var item = Row(EquipmentType.Weapon, EquipmentGrade.Common, 5);

        var first = Equipment.GetSprite(item.equipmentImagePath);
        Assert.NotNull(first);
        // The same object comes back, so both methods draw on one cache keyed by path.
        Assert.Same(first, Equipment.LoadImage(item.equipmentImagePath));
        Assert.NotNull(Equipment.LoadImage(item.gradeImagePath));
        Assert.NotNull(Equipment.LoadImage(item.typeImagePath));

        Assert.Null(Equipment.LoadImage("Nowhere/none"));
        Assert.True(fixture.Logged("Failed to load texture from Resources: Nowhere/none"));
    }

    [Fact]
    public void Cloud_records_read_numbers_and_flags_written_as_text_or_bare()
    {
        using var doc = JsonDocument.Parse("""
            { "equipmentType": "Boots", "equipmentGrade": "Epic", "num": "3", "currentCount": 4,
              "level": "7", "isEquipped": "True", "tempCount": 2 }
            """);
        var inventory = new EquipmentData3(doc.RootElement);
        // The shorter record takes four fields and accepts an element that has further keys.
        var worn = new EquipmentData2(doc.RootElement);

        Assert.Equal(("Boots", "Epic", 3, 4, 7, true, 2),
            (inventory.equipmentType, inventory.equipmentGrade, inventory.num, inventory.currentCount, inventory.level, inventory.isEquipped, inventory.tempCount));
        Assert.Equal(("Boots", "Epic", 3, 4), (worn.equipmentType, worn.equipmentGrade, worn.num, worn.currentCount));
    }

    /// <summary>
    /// The cases are a missing key, text that is no number, and a bare 1 where a flag is expected.
    /// The key is searched with its quotes, so a longer word containing it does not pass.
    /// </summary>
    [Theory]
    [InlineData("""{ "equipmentType": "Boots", "equipmentGrade": "Epic", "num": 3, "currentCount": 0, "level": 1, "isEquipped": false }""", "tempCount")]
    [InlineData("""{ "equipmentType": "Boots", "equipmentGrade": "Epic", "num": "x", "currentCount": 0, "level": 1, "isEquipped": false, "tempCount": 0 }""", "num")]
    [InlineData("""{ "equipmentType": "Boots", "equipmentGrade": "Epic", "num": 3, "currentCount": 0, "level": 1, "isEquipped": 1, "tempCount": 0 }""", "isEquipped")]
    public void A_cloud_record_without_a_key_or_with_a_bad_value_is_refused_by_name(string json, string key)
    {
        using var doc = JsonDocument.Parse(json);
        var e = Assert.Throws<InvalidDataException>(() => new EquipmentData3(doc.RootElement));
        Assert.Contains("\"" + key + "\"", e.Message);
    }
}
