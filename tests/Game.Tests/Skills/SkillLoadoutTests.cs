/*
 * Checks how the hero puts skills into the store's slot array and takes them out again. Slots at
 * or above the usable count are locked, so an empty entry there is not a free slot. The tests fill
 * slots directly through the rig, call the hero, then read the array back.
 */
namespace IdleArcher.Game.Tests.Skills;

public class SkillLoadoutTests
{
    [Fact]
    public void Equip_fills_the_first_free_usable_slot_and_refuses_when_only_locked_slots_are_free()
    {
        using var rig = new SkillRig(usableSlots: 3);
        var hero = rig.Actors.Player;
        // Slots 0 to 2 are usable and only 1 is empty, so the second skill must land there. Slot 3
        // is empty too but locked, which is why the fourth skill is refused.
        rig.Slot(0, SkillRig.Make(num: 1));
        rig.Slot(2, SkillRig.Make(num: 3));
        var second = SkillRig.Make(num: 2);

        Assert.True(hero.EquipSkillCount());
        Assert.True(hero.EquipSkill(second));
        Assert.Same(second, rig.Store.equippedSkills[1]);
        // A newly worn skill starts on cooldown, so equipping it does not give an instant cast.
        Assert.Equal(SkillState.OnCooldown, second.state);
        Assert.False(hero.EquipSkillCount());
        Assert.False(hero.EquipSkill(SkillRig.Make(num: 4)));
        Assert.Null(rig.Store.equippedSkills[3]);
    }

    [Fact]
    public void A_record_with_number_0_counts_as_free_and_is_overwritten()
    {
        using var rig = new SkillRig(usableSlots: 1);
        // The slot is not null here, so a null check alone would wrongly call it taken.
        rig.Slot(0, new Skill());
        var skill = SkillRig.Make();
        Assert.True(rig.Actors.Player.EquipSkill(skill));
        Assert.Same(skill, rig.Store.equippedSkills[0]);
    }

    /// <summary>
    /// With two usable slots, index 1 is the last one accepted and 2 the first one locked. A
    /// refusal leaves the slots alone and logs a line.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(-1, false)]
    public void Change_puts_a_skill_only_into_a_usable_slot(int index, bool taken)
    {
        using var rig = new SkillRig(usableSlots: 2);
        var skill = SkillRig.Make(num: 5);
        rig.Actors.Player.EquipSkillChange(skill, index);
        Assert.Equal(taken, rig.Store.equippedSkills.Contains(skill));
        Assert.Equal(!taken, rig.Log.Any(l => l.Message.StartsWith("EquipSkillChange refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void Unequip_takes_only_the_very_record_while_equipped_asks_by_grade_and_number()
    {
        using var rig = new SkillRig(usableSlots: 2);
        var worn = rig.Slot(1, SkillRig.Make(SkillGrade.Rare, 2));
        // Same grade and number but another object: enough to count as equipped, not enough to be
        // removed.
        var twin = SkillRig.Make(SkillGrade.Rare, 2);
        var hero = rig.Actors.Player;

        Assert.True(hero.IsSkillEquipped(twin));
        Assert.False(hero.UnequipSkill(twin));
        Assert.True(hero.UnequipSkill(worn));
        Assert.Null(rig.Store.equippedSkills[1]);
        Assert.False(hero.IsSkillEquipped(worn));
    }
}
