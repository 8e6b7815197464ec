/*
 * Checks how runes enter, change and leave the equipment slots, and how skills and player stats
 * follow. The slots are a list on the game, of which currentMaxRunes says how many are open; tests
 * set that number first, since equipping looks for an empty slot only among those. Some tests
 * write into the list directly to set up states that equipping would not produce. Runes are
 * matched by key rather than by reference. A second pair of lists, for skill and support runes,
 * has its own open counts and works apart from the first.
 */
using System.Numerics;

namespace IdleArcher.Game.Tests.Summon;

public class RuneSlotTests
{
    [Theory]
    [InlineData(0, 0, false)]   // no open slot: nothing goes in and nothing is marked
    [InlineData(4, 3, true)]    // three of four open slots taken
    [InlineData(3, 3, false)]   // every open slot taken, the fourth still locked
    [InlineData(7, 6, true)]
    public void Equip_goes_to_the_first_empty_open_slot_and_fails_when_none_is(int open, int filled, bool placed)
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        // Ids from 100 keep the fillers from matching the rune under test, which would otherwise
        // be refused as already equipped.
        var spare = Enumerable.Range(0, filled).Select(i => new Rune { id = 100 + i, runeType = RuneType.Support }).ToList();
        for (var i = 0; i < filled; i++) gm.equippedRunes[i] = spare[i];
        gm.currentMaxRunes = open;
        Assert.Equal(placed, rig.Runes.NoneSlotCheck());
        Assert.Equal(placed, rig.Runes.EquipRuneCount());
        var rune = rig.Rune(RuneType.Support, RuneGrade.Epic, 2);

        Assert.Equal(placed, rig.Runes.EquipRune(rune));

        // With the first slots filled in order, the first empty index equals the number filled,
        // for example 3 after three runes.
        Assert.Equal(placed ? filled : -1, gm.equippedRunes.IndexOf(rune));
        // A repeat is refused in all rows, whether the rune is already in or there was no room to
        // begin with.
        Assert.False(rig.Runes.EquipRune(rune));
    }

    [Fact]
    public void A_support_rune_of_a_slotted_feature_takes_its_place_or_the_first_earlier_empty_slot()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.currentMaxRunes = 3;
        var skillRune = rig.Rune(RuneType.Skill, RuneGrade.Rare, 1);
        var evasion = rig.Rune(RuneType.Support, RuneGrade.Epic, 2);
        var other = new Rune { id = 9, runeType = RuneType.Support, runeGrade = RuneGrade.Rare, supportRuneFeature = SupportRuneFeature.Evasion, value = 3 };
        rig.Runes.EquipRune(skillRune);
        // Written directly to leave slot 1 empty in front of the Evasion rune: skill rune, empty,
        // Evasion.
        gm.equippedRunes[2] = evasion;

        Assert.Equal(RuneEquipOutcome.Equipped, rig.Runes.EquipFromSupportPopup(other));

        // The new Evasion rune goes to the earlier empty slot 1, and the old one leaves slot 2, so
        // two runes of one feature never stand side by side.
        Assert.Equal(new[] { skillRune, other, null }, gm.equippedRunes.Take(3));
        var lifesteal = rig.Rune(RuneType.Support, RuneGrade.Legendary, 1);
        Assert.Equal(RuneEquipOutcome.Equipped, rig.Runes.EquipFromSupportPopup(lifesteal));
        Assert.Same(lifesteal, gm.equippedRunes[2]);
        var damage = rig.Rune(RuneType.Support, RuneGrade.Legendary, 2);
        // All three slots are taken and no slotted rune shares its feature, so the caller has to
        // pick a slot.
        Assert.Equal(RuneEquipOutcome.ChooseSlot, rig.Runes.EquipFromSupportPopup(damage));
        Assert.Equal(RuneEquipOutcome.ChooseSlot, rig.Runes.EquipFromSkillPopup(rig.Rune(RuneType.Skill, RuneGrade.Epic, 1)));

        rig.Runes.ChangeRuneInSlot(damage, 0);
        Assert.Same(damage, gm.equippedRunes[0]);
        // Pushing the skill rune out of slot 0 must also take back its bonus, which leaves the
        // final percentage at the base.
        Assert.Equal(rig.Game.skills.Single(s => s.RuneFits(skillRune)).attackPercentage,
            rig.Game.skills.Single(s => s.RuneFits(skillRune)).finalAttackPercentage);
        // A Normal rune cannot be slotted, so the request leaves slot 1 as it was.
        rig.Runes.ChangeRuneInSlot(rig.Game.normalRunes[0], 1);
        Assert.Same(other, gm.equippedRunes[1]);
    }

    [Fact]
    public void A_skill_rune_of_150_point_7_lifts_a_200_percent_skill_to_300_and_unequipping_restores_it()
    {
        using var rig = new SummonRig();
        rig.Game.currentMaxRunes = 1;
        var rune = rig.Rune(RuneType.Skill, RuneGrade.Rare, 1);
        // The fraction is dropped before multiplying: 200 * 150 / 100 = 300, whereas 150.7 would
        // have given 301.
        rune.value = 150.7;
        var skill = rig.Game.skills.Single(s => s.RuneFits(rune));
        skill.attackPercentage = skill.finalAttackPercentage = new BigInteger(200);

        Assert.True(rig.Runes.EquipRune(rune));
        Assert.Equal(new BigInteger(300), skill.finalAttackPercentage);
        // A separate object with the same id, grade and kind counts as equipped.
        Assert.True(rig.Runes.IsRuneEquipped(new Rune { id = 1, runeGrade = RuneGrade.Rare, runeType = RuneType.Skill }));

        Assert.True(rig.Runes.UnequipRune(rune));
        Assert.Equal(new BigInteger(200), skill.finalAttackPercentage);
        // Once it is out, a second removal reports false.
        Assert.False(rig.Runes.UnequipRune(rune));
    }

    [Fact]
    public void The_attack_speed_skill_rune_switches_the_cast_between_20_5_and_5_5_seconds_also_after_a_save_and_load()
    {
        using var rig = new SummonRig();
        rig.Game.currentMaxRunes = 1;
        var rune = rig.Rune(RuneType.Skill, RuneGrade.Uncommon, 1);
        var skill = rig.Game.skills.Single(s => s.IsAttackSpeedSkill);
        var percent = skill.finalAttackPercentage;

        rig.Runes.EquipRune(rune);
        // This rune lengthens the cast and leaves the attack percentage alone, unlike the other
        // skill runes.
        Assert.Equal((20.5f, percent), (skill.useDuration, skill.finalAttackPercentage));
        rig.Fixture.Restart();

        var gm = rig.Game;
        var loaded = gm.equippedRunes[0]!;
        var reloadedSkill = gm.skills.Single(s => s.IsAttackSpeedSkill);
        // Game, rune and skill are new objects after Restart, so the rune is compared by key and
        // the skill is looked up again.
        Assert.True(loaded.SameKey(rune));
        Assert.Equal(20.5f, reloadedSkill.useDuration);
        Assert.True(RuneManager.Instance!.UnequipRune(loaded));
        Assert.Equal(5.5f, reloadedSkill.useDuration);
        Assert.Null(gm.equippedRunes[0]);
    }

    [Fact]
    public void A_rune_restored_into_a_locked_slot_counts_and_can_still_be_taken_out()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        gm.currentMaxRunes = 2;
        var evasion = rig.Rune(RuneType.Support, RuneGrade.Epic, 2);
        // Slot 5 lies beyond the two open ones. The direct write bypasses the stat update, so the
        // stats are recalculated by hand on the next line.
        gm.equippedRunes[5] = evasion;
        gm.player!.CalculateFinalStats();
        var withRune = gm.player.finalEvasion;

        Assert.True(rig.Runes.IsRuneEquipped(evasion));
        Assert.Equal(-1, rig.Runes.DuplicateSupportRune(evasion));
        Assert.True(rig.Runes.UnequipRune(evasion));

        Assert.Null(gm.equippedRunes[5]);
        // Removal recalculates the stats by itself; the rune's value counts as a whole number.
        Assert.Equal(withRune - (int)evasion.value, gm.player.finalEvasion);
    }

    [Fact]
    public void The_second_pair_of_lists_has_no_open_entry_until_one_is_opened()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var rune = rig.Rune(RuneType.Skill, RuneGrade.Epic, 1);
        var support = rig.Rune(RuneType.Support, RuneGrade.Rare, 1);
        // Nothing has opened these lists yet, so equipping fails although the entries are empty.
        Assert.False(rig.Runes.EquipSkillRune(rune));
        Assert.False(rig.Runes.EquipSupportRuneCount());

        gm.currentMaxSkillRunes = gm.currentMaxSupportRunes = 1;
        Assert.True(rig.Runes.EquipSkillRune(rune));
        Assert.False(rig.Runes.EquipSkillRune(rune));
        Assert.True(rig.Runes.EquipSupportRune(support));
        // The only open skill entry is now taken, so no room is reported.
        Assert.False(rig.Runes.EquipSkillRuneCount());
        // Naming an index bypasses the search for an open entry: index 4 is filled with one entry
        // open, and a Skill rune is accepted in the support list.
        rig.Runes.EquipSupportRuneChange(rune, 4);
        Assert.True(rig.Runes.IsSupportRuneEquipped(rune));
        Assert.True(rig.Runes.UnequipSkillRune(rune));
        Assert.False(rig.Runes.IsSkillRuneEquipped(rune));
        // Nothing done to the second pair of lists may reach the ordinary slots.
        Assert.Null(gm.equippedRunes[0]);
    }
}
