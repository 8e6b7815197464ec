/*
 * Tests levelling, equipping and looking up equipment through the manager and hero of a running
 * game. A test writes level and copy counts straight onto catalogue rows, calls the manager or
 * hero, then checks the rows, the worn list and the hero's final stats. A row is the same object
 * in the inventory and in the worn list, so a change shows in both. xUnit builds a new instance
 * per test, so each one starts from its own fixture, which Dispose ends.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class EquipmentInventoryTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;
    private EquipmentManager Manager => EquipmentManager.Instance!;
    private Player Hero => Gm.player!;

    public void Dispose() => fixture.Dispose();

    private Equipment Row(EquipmentType type, EquipmentGrade grade, int num) => Gm.Row(type, grade, num);

    /// <summary>
    /// The level is written directly, so no copies are spent and the hero's stats are not
    /// recomputed; a test that reads those must trigger that itself.
    /// </summary>
    private Equipment Owned(EquipmentType type, EquipmentGrade grade, int num)
    {
        var row = Row(type, grade, num);
        row.level = 1;
        return row;
    }

    /// <summary>
    /// Starts inactive and is registered before the call under test, so finding it active
    /// afterwards shows that the manager opened it.
    /// </summary>
    private EnhanceResultPopup HiddenPopup()
    {
        var popup = new GameObject("EnhanceResultPopup").AddComponent<EnhanceResultPopup>();
        popup.gameObject.SetActive(false);
        Manager.enhanceResultPopup = popup;
        return popup;
    }

    /// <summary>
    /// Levels 1, 2 and 3 cost 3, 5 and 7 copies. From level 1, 15 copies pay for all three, while
    /// 14 pay 3 + 5 and leave 6, one short of the next 7.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 4, 0)]
    [InlineData(1, 14, 3, 6)]
    [InlineData(0, 1, 1, 0)]
    public void Level_all_raises_as_far_as_the_copies_go_and_shows_one_line_per_item(int level, int count, int expectedLevel, int left)
    {
        var item = Row(EquipmentType.Boots, EquipmentGrade.Rare, 3);
        (item.level, item.currentCount) = (level, count);
        // Level 2 needs 5 copies and this row holds 4, so it must stay as it is and add no line to
        // the popup.
        var other = Row(EquipmentType.Boots, EquipmentGrade.Common, 1);
        (other.level, other.currentCount) = (2, 4);
        var popup = HiddenPopup();
        Assert.True(Manager.CanLevelUpAnyEquipmentOfType(EquipmentType.Boots));

        Manager.LevelUpAllEquipmentOfType2(EquipmentType.Boots);

        Assert.True(popup.gameObject.activeSelf);
        var line = Assert.Single(popup.Entries);
        Assert.Same(item, line.Item);
        Assert.Equal((level, expectedLevel), (line.PreviousLevel, line.CurrentLevel));
        Assert.Equal((expectedLevel, left), (item.level, item.currentCount));
        Assert.Equal((2, 4), (other.level, other.currentCount));
    }

    [Fact]
    public void Level_all_where_nothing_can_rise_shows_no_popup()
    {
        // One copy is enough to raise this weapon from level 0, so the form without a type answers
        // true while the shield form stays false.
        Row(EquipmentType.Weapon, EquipmentGrade.Epic, 1).currentCount = 1;
        var popup = HiddenPopup();
        Assert.False(Manager.CanLevelUpAnyEquipmentOfType(EquipmentType.Shield));

        Manager.LevelUpAllEquipmentOfType2(EquipmentType.Shield);

        Assert.False(popup.gameObject.activeSelf);
        Assert.Empty(popup.Entries);
        Assert.True(Manager.CanLevelUpAnyEquipmentOfType());
    }

    [Fact]
    public void Level_all_without_a_popup_still_levels()
    {
        var item = Row(EquipmentType.Helmet, EquipmentGrade.Common, 2);
        // Levels 0, 1 and 2 cost 1 + 3 + 5 = 9, so the first call uses up the copies and the
        // second finds nothing to raise.
        item.currentCount = 9;

        Manager.LevelUpAllEquipmentOfType2(EquipmentType.Helmet);
        Manager.LevelUpAllEquipmentOfType(EquipmentType.Helmet);

        Assert.Equal((3, 0), (item.level, item.currentCount));
    }

    [Fact]
    public void Equip_best_breaks_a_tie_by_catalogue_order_and_the_test_then_answers_false()
    {
        var earlier = Owned(EquipmentType.Weapon, EquipmentGrade.Rare, 2);
        var later = Owned(EquipmentType.Weapon, EquipmentGrade.Epic, 1);
        // Rare stands before Epic in the catalogue, so with equal attack power the first one met
        // must win. The check for something better is strict: a tie with the worn item is false,
        // one point more is true.
        later.attackPower = earlier.attackPower;
        Owned(EquipmentType.Weapon, EquipmentGrade.Common, 4);
        Assert.True(Manager.HasHigherAttackPowerEquipment(EquipmentType.Weapon));

        Manager.EquipHighestAttackPowerEquipment(EquipmentType.Weapon);

        Assert.Same(earlier, Assert.Single(Gm.equippedItems));
        Assert.True(earlier.isEquipped);
        Assert.False(Manager.HasHigherAttackPowerEquipment(EquipmentType.Weapon));
        later.attackPower += 1;
        Assert.True(Manager.HasHigherAttackPowerEquipment(EquipmentType.Weapon));
    }

    [Fact]
    public void Equip_best_on_a_worn_only_item_moves_it_to_the_end_and_recomputes()
    {
        var shield = Owned(EquipmentType.Shield, EquipmentGrade.Mythic, 2);
        var weapon = Owned(EquipmentType.Weapon, EquipmentGrade.Common, 1);
        Hero.EquipItem(shield);
        Hero.EquipItem(weapon);
        var health = Hero.finalHealth;
        // Spoiled on purpose: only a recomputation during the next call can bring the old value
        // back, although the shield is worn already.
        Hero.finalHealth = 0;

        Manager.EquipHighestAttackPowerEquipment(EquipmentType.Shield);

        Assert.Equal(new[] { weapon, shield }, Gm.equippedItems);
        Assert.Equal(health, Hero.finalHealth);
        Manager.EquipHighestAttackPowerEquipment(EquipmentType.Gloves);
        Assert.Equal(2, Gm.equippedItems.Count);
    }

    [Fact]
    public void The_slot_tests_look_at_each_type_and_the_plain_forms_at_any()
    {
        Assert.False(Manager.HasHigherAttackPowerEquipment());
        Owned(EquipmentType.Gloves, EquipmentGrade.Rare, 1);

        Assert.True(Manager.HasHigherAttackPowerEquipment(EquipmentType.Gloves));
        Assert.False(Manager.HasHigherAttackPowerEquipment(EquipmentType.Helmet));
        Assert.True(Manager.HasHigherAttackPowerEquipment());
        Manager.EquipHighestAttackPowerEquipment(EquipmentType.Gloves);
        Assert.False(Manager.HasHigherAttackPowerEquipment());
    }

    [Fact]
    public void A_second_weapon_replaces_the_first_and_only_the_very_record_comes_off()
    {
        var first = Owned(EquipmentType.Weapon, EquipmentGrade.Legendary, 1);
        var second = Owned(EquipmentType.Weapon, EquipmentGrade.Legendary, 2);
        // The levels were set directly, so both possession bonuses enter the stats only here. The
        // bare value holds them already, and wearing a weapon adds just its own percentage of the
        // base.
        Hero.CalculateFinalStats();
        var bare = Hero.finalAttackPower;
        Hero.EquipItem(first);

        Assert.True(Hero.EquipItem(second));

        Assert.False(first.isEquipped);
        Assert.Same(second, Hero.GetEquippedItem(EquipmentType.Weapon));
        Assert.Same(second, Hero.GetEquippedItemByType(EquipmentType.Weapon));
        Assert.Equal(bare + Player.PercentOf(Gm.baseAttackPower, second.attackPower), Hero.finalAttackPower);
        // Removal goes by reference: the clone has the right key but is another object, and the
        // first weapon is no longer worn, so both are refused.
        Assert.False(Hero.UnequipItem(second.CloneRecord()));
        Assert.False(Hero.UnequipItem(first));
        Assert.True(Hero.UnequipItem(second));
        Assert.Empty(Gm.equippedItems);
        Assert.False(second.isEquipped);
        Assert.Null(Hero.GetEquippedItem(EquipmentType.Weapon));
        Assert.Equal(bare, Hero.finalAttackPower);
    }

    [Fact]
    public void Adding_copies_by_index_takes_at_most_one_level_and_ignores_a_bad_index()
    {
        var index = Gm.equipments.IndexOf(Row(EquipmentType.LegArmor, EquipmentGrade.Uncommon, 5));

        // The first copy lifts the row from 0 to 1 and 9 remain, although 3 + 5 of them would pay
        // for two more levels. The level sum of 1 at the end shows that the two bad indexes raised
        // no row.
        Manager.AddEquipmentCount(index, 10);
        Manager.AddEquipmentCount(-1, 10);
        Manager.AddEquipmentCount(Gm.equipments.Count, 10);

        var item = Gm.equipments[index];
        Assert.Equal((1, 9), (item.level, item.currentCount));
        Assert.True(fixture.Logged(item.equipmentName + " has leveled up to 1"));
        Assert.Equal(1, Gm.equipments.Sum(e => e.level));
    }

    [Fact]
    public void Lookups_keep_catalogue_order()
    {
        var rareBoots = Manager.GetEquipmentsByGradeAndType(EquipmentGrade.Rare, EquipmentType.Boots);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, rareBoots.Select(e => e.num));
        Assert.Equal(40, Manager.GetEquipmentsByGrade(EquipmentGrade.Exotic).Count);
        // Grade and number alone can match several types; the first match in catalogue order is a
        // weapon.
        Assert.Equal(EquipmentType.Weapon, Manager.GetEquipmentByGradeAndNum(EquipmentGrade.Mythic, 5)!.equipmentType);
        Assert.Same(Gm.equipments[^1], Manager.GetEquipment(Gm.equipments.Count - 1));
        Assert.Null(Manager.GetEquipment(-1));
        Assert.Null(Manager.GetEquipment(Gm.equipments.Count));
    }
}
