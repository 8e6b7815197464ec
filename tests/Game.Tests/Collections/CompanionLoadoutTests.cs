/*
 * Walks one game through the companion slots: filling, swapping, refusing a closed slot and
 * leaving. The steps build on each other, so their order matters. A change shows in three places
 * that must agree: the slot array in GameManager, equipNum and isEquipped on the record, and
 * whether the unit's object is active.
 */
namespace IdleArcher.Game.Tests.Collections;

public class CompanionLoadoutTests
{
    [Fact]
    public void Companions_fill_the_first_free_usable_slot_swap_into_a_chosen_one_and_leave_it()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var hero = gm.player!;
        var units = gm.companions;
        gm.currentMaxCompanions = 3;
        // A record of number 0 counts as a free slot, so the first companion must replace it.
        gm.equippedCompanions[0] = new CompanionData { num = 0 };

        Assert.True(hero.EquipCompanion(units[0]));
        Assert.True(hero.EquipCompanion(units[1]));
        Assert.True(hero.EquipCompanion(units[2]));
        Assert.False(hero.EquipCompanionCount());
        Assert.False(hero.EquipCompanion(units[3]));
        Assert.Same(units[0].data, gm.equippedCompanions[0]);
        Assert.Equal((2, true), (units[2].data.equipNum, units[2].data.isEquipped));
        Assert.All(units.Take(3), u => Assert.True(u.gameObject.activeSelf));
        Assert.Equal(hero.CompanionPosition(1).position, units[1].transform.position);
        Assert.Equal(Companion.RestScale, units[1].transform.localScale);

        // The swap also has to clear the unit it pushes out: hidden, flag off, equipNum back to 0.
        hero.EquipCompanionChange(units[3], 1);
        Assert.Same(units[3].data, gm.equippedCompanions[1]);
        Assert.False(units[1].gameObject.activeSelf);
        Assert.Equal((0, false), (units[1].data.equipNum, units[1].data.isEquipped));
        Assert.True(units[3].gameObject.activeSelf);
        Assert.True(hero.IsCompanionEquipped(units[3]));
        Assert.False(hero.IsCompanionEquipped(units[1]));

        // Three open slots are 0 to 2, so slot 3 is refused.
        hero.EquipCompanionChange(units[4], 3);
        Assert.Null(gm.equippedCompanions[3]);
        Assert.False(units[4].gameObject.activeSelf);
        Assert.True(game.Logged("Companion slot 3 is not open"));

        Assert.True(hero.UnequipCompanion(units[3]));
        Assert.False(hero.UnequipCompanion(units[3]));
        Assert.Null(gm.equippedCompanions[1]);
        Assert.False(units[3].gameObject.activeSelf);
        Assert.True(hero.EquipCompanionCount());
    }
}
