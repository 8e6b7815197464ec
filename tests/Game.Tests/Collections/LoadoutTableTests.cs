/*
 * Pins down how the hero treats a record that equals the worn one by key but is a different
 * object, and how wearing an item again reorders the list. Items go on through the hero, and the
 * results are read from the game's list of equipped items.
 */
namespace IdleArcher.Game.Tests.Collections;

/// <summary>The equipment operations of the hero's loadout that ask by key against those that act on the very record.</summary>
public sealed class LoadoutTableTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;
    private Player Hero => Gm.player!;

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("the worn record", true, true)]
    [InlineData("a twin of the worn record", true, false)]        // a save's slot copy: worn by key, not this record
    [InlineData("another item of the slot", false, false)]
    public void Asking_goes_by_key_and_taking_off_by_record(string which, bool equipped, bool unequips)
    {
        var worn = Gm.Row(EquipmentType.Boots, EquipmentGrade.Epic, 2);
        worn.level = 1;
        Hero.EquipItem(worn);
        // The clone shares the worn item's key but not its identity, so it counts as equipped yet
        // cannot be taken off. The last case differs in its final key part, 3 against 2.
        var asked = which switch
        {
            "the worn record" => worn,
            "a twin of the worn record" => worn.CloneRecord(),
            _ => Gm.Row(EquipmentType.Boots, EquipmentGrade.Epic, 3),
        };

        Assert.Equal(equipped, Hero.IsItemEquipped(asked));
        Assert.Equal(unequips, Hero.UnequipItem(asked));
        Assert.Equal(unequips ? 0 : 1, Gm.equippedItems.Count);
    }

    [Fact]
    public void Wearing_the_worn_item_again_moves_it_last_and_keeps_one_per_slot()
    {
        var boots = Gm.Row(EquipmentType.Boots, EquipmentGrade.Common, 1);
        var helmet = Gm.Row(EquipmentType.Helmet, EquipmentGrade.Common, 1);
        Hero.EquipItem(boots);
        Hero.EquipItem(helmet);
        // Taken with both items on, so a bonus counted twice when the boots are worn again would
        // show as a higher attack.
        var attack = Hero.finalAttackPower;

        Assert.True(Hero.EquipItem(boots));

        Assert.Equal(new[] { helmet, boots }, Gm.equippedItems);
        Assert.True(boots.isEquipped);
        Assert.Equal(attack, Hero.finalAttackPower);
    }
}
