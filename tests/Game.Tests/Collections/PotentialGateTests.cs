/*
 * Fixes the rules for raising and re-rolling a slot's potential. The first tests pin the plain
 * lookups: the cap from the total item level, the price, the frame stage, the thresholds and the
 * roll ranges. The later ones combine them in a live game, where a raise needs an open slot, a
 * level below the cap and enough diamonds. Slot state sits in arrays on the game manager indexed
 * by equipment type, and the weapon is index 0.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Collections;

public class PotentialGateTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A total exactly on a threshold still has the lower cap: 150 gives 5 and 151 gives 10, 1950
    /// gives 95 and 1951 gives 100. Past the last step the cap stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(150, 5)]
    [InlineData(151, 10)]
    [InlineData(250, 10)]
    [InlineData(1950, 95)]
    [InlineData(1951, 100)]
    [InlineData(2000, 100)]
    [InlineData(99999, 100)]
    public void The_highest_potential_follows_the_slot_s_total_item_level(int total, int highest) =>
        Assert.Equal(highest, PotenManager.GetMaxEnhancementLevel(total));

    /// <summary>
    /// The price follows bands of ten levels: level 10 costs 100, level 11 costs 200 and level 100
    /// costs 1000. Levels outside 1 to 100 cost 0. The stage stays within 1 to 9, so level 91 has
    /// the tenth price but the ninth frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 100, 1)]
    [InlineData(10, 100, 1)]
    [InlineData(11, 200, 2)]
    [InlineData(91, 1000, 9)]
    [InlineData(100, 1000, 9)]
    [InlineData(101, 0, 9)]
    [InlineData(-3, 0, 1)]
    public void Price_and_frame_stage_by_potential_level(int level, int price, int stage)
    {
        Assert.Equal(price, PotenManager.GetEnhancementCost(level));
        Assert.Equal(stage, PotenManager.GetEnhancementStage(level));
        Assert.False(string.IsNullOrEmpty(PotenManager.LevelBoxSprite(level)));
    }

    /// <summary>
    /// Here a threshold counts as soon as it is equalled, so 150 already gives 1, although the cap
    /// above rises only at 151.
    /// </summary>
    [Theory]
    [InlineData(149, 0)]
    [InlineData(150, 1)]
    [InlineData(1999, 19)]
    [InlineData(2000, 20)]
    [InlineData(5000, 20)]
    public void Thresholds_reached_by_a_total_level(int total, int reached) => Assert.Equal(reached, EquipmentManager.GetCurrentPotenLevel(total));

    /// <summary>
    /// The argument is the number of thresholds already reached, used as an index: 0 asks for the
    /// first, 19 for the last, and 20 has no next one, which -1 signals.
    /// </summary>
    [Fact]
    public void The_threshold_list_ends_at_2000_and_past_it_there_is_none()
    {
        Assert.Equal(150, EquipmentManager.GetNextLevelThreshold(0));
        Assert.Equal(2000, EquipmentManager.GetNextLevelThreshold(19));
        Assert.Equal(-1, EquipmentManager.GetNextLevelThreshold(20));
    }

    /// <summary>
    /// Level 0 has an empty range of 0 to 0. From level 10 on the range no longer grows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 20, 120)]
    [InlineData(10, 6750, 8200)]
    [InlineData(11, 6750, 8200)]
    [InlineData(100, 6750, 8200)]
    public void Re_roll_ranges_keep_level_ten_s_range_above_it(int level, int lowest, int highest) =>
        Assert.Equal((lowest, highest), EquipmentManager.GetAttackPowerRangeByLevel(level));

    /// <summary>
    /// Sets both stage conditions explicitly, so that no case depends on how a new game starts. In
    /// the table below gloves follow index 4, shields follow index 6 and weapons need neither.
    /// </summary>
    private void OpenSlots(bool four, bool six)
    {
        Gm.stageConditionEquipment[4] = four;
        Gm.stageConditionEquipment[6] = six;
    }

    /// <summary>
    /// Clears the slot's rows before putting the whole total on the first one, because the total is
    /// a sum over the rows and leftover levels would be added to it.
    /// </summary>
    private void TotalLevel(EquipmentType type, int total)
    {
        foreach (var e in Gm.equipments) if (e.equipmentType == type) e.level = 0;
        Gm.equipments.First(e => e.equipmentType == type).level = total;
    }

    /// <summary>
    /// The price tested is that of the level to be reached. From 0 the next level costs 100, so 99
    /// diamonds fail; from 99 it costs 1000. With total 150 the cap is 5, so potential 5 is stuck
    /// whatever the diamonds, while 151 lifts the cap to 10.
    /// </summary>
    [Theory]
    // slot, slot 4 open, slot 6 open, total item level, potential level, diamonds => can rise
    [InlineData(EquipmentType.Gloves, true, false, 200, 0, 100, true)]
    [InlineData(EquipmentType.Necklace, true, false, 200, 0, 100, false)]
    [InlineData(EquipmentType.Gloves, false, false, 200, 0, 100, false)]
    [InlineData(EquipmentType.Shield, false, true, 200, 0, 100, true)]
    [InlineData(EquipmentType.Weapon, false, false, 200, 0, 99, false)]
    [InlineData(EquipmentType.Weapon, false, false, 150, 5, 1000, false)]
    [InlineData(EquipmentType.Weapon, false, false, 151, 5, 100, true)]
    [InlineData(EquipmentType.Weapon, false, false, 5000, 99, 1000, true)]
    [InlineData(EquipmentType.Weapon, false, false, 5000, 100, 1000, false)]
    public void The_red_mark_test_needs_an_open_slot_room_below_the_maximum_and_the_next_price(EquipmentType type, bool four, bool six, int total,
        int level, int diamonds, bool expected)
    {
        OpenSlots(four, six);
        TotalLevel(type, total);
        Gm.EquipmentPotenLevel[(int)type] = level;
        Gm.dia = diamonds;

        Assert.Equal(expected, EquipmentManager.CheckNextPotenLevel(type));
    }

    [Fact]
    public void A_raise_is_refused_without_the_gate_and_otherwise_charges_the_next_level_s_price()
    {
        // A total of 5000 puts the cap at 100, so at level 10 the diamonds alone decide.
        TotalLevel(EquipmentType.Weapon, 5000);
        Gm.EquipmentPotenLevel[0] = 10;
        // Level 11 costs 200. With 199 the raise is refused and nothing is charged; with 250 it
        // succeeds and leaves 50.
        Gm.dia = 199;
        Assert.False(EquipmentManager.EquipmentPotentialLevelUp(EquipmentType.Weapon));
        Assert.Equal((10, 199), (Gm.EquipmentPotenLevel[0], Gm.dia));

        Gm.dia = 250;
        var before = Gm.player!.finalAttackPower;
        Assert.True(EquipmentManager.EquipmentPotentialLevelUp(EquipmentType.Weapon));
        Assert.Equal((11, 50), (Gm.EquipmentPotenLevel[0], Gm.dia));
        Assert.True(Gm.player.finalAttackPower > before);

        // At the maximum, ample diamonds do not help and the level must not pass 100.
        Gm.EquipmentPotenLevel[0] = 100;
        Gm.dia = 5000;
        Assert.False(EquipmentManager.EquipmentPotentialLevelUp(EquipmentType.Weapon));
        Assert.Equal(100, Gm.EquipmentPotenLevel[0]);
    }

    [Fact]
    public void A_paid_re_roll_at_level_one_lands_on_the_fifty_steps_and_costs_100()
    {
        Gm.EquipmentPotenLevel[0] = 1;
        Gm.dia = 99;
        EquipmentManager.ChageEquipmentPotential(EquipmentType.Weapon);
        Assert.Equal((99, 0), (Gm.dia, Gm.EquipmentPotenValue[0]));

        // Level 1 rolls between 20 and 120 in steps of 50, which leaves 20, 70 and 120. If these
        // come up equally often, forty rolls miss one of them less than once in a million runs.
        var seen = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            // Refilled before every roll, so that each one can be paid and must end at exactly 0.
            Gm.dia = 100;
            EquipmentManager.ChageEquipmentPotential(EquipmentType.Weapon);
            Assert.Equal(0, Gm.dia);
            seen.Add(Gm.EquipmentPotenValue[0]);
        }
        Assert.Equal(new[] { 20, 70, 120 }, seen.OrderBy(v => v));
    }

    [Fact]
    public void Total_level_sums_every_row_of_the_slot_owned_or_not()
    {
        // Starting levels would add to the sum, so all are cleared. The boots then give 4 + 7 + 0
        // = 11, and the weapon's 50 must stay out.
        foreach (var e in Gm.equipments) e.level = 0;
        var boots = Gm.equipments.Where(e => e.equipmentType == EquipmentType.Boots).Take(3).ToList();
        (boots[0].level, boots[1].level) = (4, 7);
        Gm.equipments.First(e => e.equipmentType == EquipmentType.Weapon).level = 50;

        Assert.Equal(11, EquipmentManager.CalculateTotalLevelByType(EquipmentType.Boots));
    }
}
