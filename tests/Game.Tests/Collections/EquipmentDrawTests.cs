/*
 * Checks equipment draws: the level table, the grade roll, the drops and the random item given for
 * time offline. PerformGacha takes a type, counts its drop in GameManager's equipmentsTemp and
 * earns experience, while GiveRandomEquipment goes by what the player owns. xUnit makes a new
 * instance of the class for each test, so the fixture field gives each one a fresh game. Level,
 * experience and owned rows live in GameManager, and a test sets them before it draws.
 */
using IdleArcher.Engine;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Collections;

public sealed class EquipmentDrawTests : IDisposable
{
    private readonly GameFixture fixture = new();
    private GameManager Gm => fixture.Game;
    private static EquipmentManager Manager => EquipmentManager.Instance!;

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_table_has_its_own_experience_column_on_the_skill_percents()
    {
        var table = Manager.gachaLevels;
        Assert.Equal(21, table.Count);
        // The index is the gacha level: row 1 asks 50 and row 19 asks 600000, while row 20 asks 0
        // because no level follows it.
        Assert.Equal(new[] { 0, 50, 250, 600000, 0 }, new[] { 0, 1, 2, 19, 20 }.Select(i => table[i].requiredExperience));
        var skills = SkillManager.NewGachaTable();
        Assert.All(Enumerable.Range(0, 21), i => Assert.Equal(skills[i].gradeProbabilities, table[i].gradeProbabilities));
    }

    [Fact]
    public void At_level_1_every_drop_is_common_and_the_50th_raises_the_level()
    {
        Gm.equipmentGachaLevel = 1;
        Gm.equipmentExperience = 0;
        for (var i = 0; i < 49; i++) Gm.equipmentGacha!.PerformGacha(EquipmentType.Boots);
        Assert.Equal((1, 49), (Gm.equipmentGachaLevel, Gm.equipmentExperience));
        // Common boots must account for all 49 drops, the same number as the total over all
        // temporary items below.
        Assert.Equal(49, Gm.equipmentsTemp.Where(e => e.equipmentType == EquipmentType.Boots && e.equipmentGrade == EquipmentGrade.Common).Sum(e => e.currentCount));
        Assert.Equal(49, Manager.GetTotalTempEquipmentCount());

        Gm.equipmentGacha!.PerformGacha(EquipmentType.Boots);
        Assert.Equal((2, 0), (Gm.equipmentGachaLevel, Gm.equipmentExperience));
        Assert.True(fixture.Logged("Gacha level up! New level: 2"));
    }

    [Theory]
    [InlineData(19, 0.9975f, false, EquipmentGrade.Mythic)]   // row 19 has Mythic up to 99.7802
    [InlineData(19, 0.9975f, true, EquipmentGrade.Exotic)]    // the high roll is on row 20, Exotic from 99.7311
    [InlineData(20, 0.9975f, true, EquipmentGrade.Exotic)]    // at the top the high roll stays on row 20
    [InlineData(20, 0.9975f, false, EquipmentGrade.Exotic)]
    public void The_high_roll_draws_one_row_higher_up_to_the_last(int level, float unit, bool high, EquipmentGrade expected)
    {
        var dice = new ScriptedRandom();
        dice.Floats.Enqueue(unit);
        // The scripted roll of 0.9975 means 99.75 percent, between the Exotic start of row 20 and
        // the Mythic end of row 19, so the grade tells which row was used.
        fixture.Runtime.Random = dice;
        Gm.equipmentGachaLevel = level;
        Assert.Equal(expected, high ? Manager.GetRandomEquipmentGradeHigh() : Manager.GetRandomEquipmentGrade());
    }

    [Fact]
    public void At_level_20_drops_earn_no_experience()
    {
        Gm.equipmentGachaLevel = 20;
        Gm.equipmentExperience = 7;
        Gm.equipmentGacha!.PerformGachaHigh(EquipmentType.Weapon);
        Assert.Equal((20, 7), (Gm.equipmentGachaLevel, Gm.equipmentExperience));
        // The drop itself still counts; only the experience stops at the top level.
        Assert.Equal(1, Manager.GetTotalTempEquipmentCount());
    }

    [Fact]
    public void A_drop_with_no_row_of_its_grade_and_type_adds_nothing_but_still_earns_experience()
    {
        // Level 1 rolls Common, so with the Common gloves removed the drop can't find a row.
        Gm.equipments.RemoveAll(e => e.equipmentType == EquipmentType.Gloves && e.equipmentGrade == EquipmentGrade.Common);
        Gm.equipmentGachaLevel = 1;
        Gm.equipmentExperience = 0;
        Gm.equipmentGacha!.PerformGacha(EquipmentType.Gloves);
        Assert.Equal(0, Manager.GetTotalTempEquipmentCount());
        Assert.Equal(1, Gm.equipmentExperience);
    }

    [Fact]
    public void Owning_only_common_items_gives_only_common_offline_items_and_owning_nothing_gives_none()
    {
        Assert.Null(Manager.GiveRandomEquipment());
        Assert.True(fixture.Logged("No equipment available."));

        // A level above 0 marks a row as owned. Only the owned types may come up, and 60 draws
        // give a wrong type or grade many chances to show.
        Gm.Row(EquipmentType.Helmet, EquipmentGrade.Common, 2).level = 1;
        Gm.Row(EquipmentType.Shield, EquipmentGrade.Common, 1).level = 3;
        for (var i = 0; i < 60; i++)
        {
            var item = Manager.GiveRandomEquipment()!;
            Assert.Equal(EquipmentGrade.Common, item.equipmentGrade);
            Assert.Contains(item.equipmentType, new[] { EquipmentType.Helmet, EquipmentType.Shield });
        }
    }

    [Fact]
    public void A_lone_mythic_weapon_gives_weapons_of_common_to_epic()
    {
        Gm.Row(EquipmentType.Weapon, EquipmentGrade.Mythic, 1).level = 1;
        Assert.Equal(EquipmentGrade.Mythic, Manager.GetMaxGradeForEachType()[EquipmentType.Weapon]);
        var grades = new HashSet<EquipmentGrade>();
        // Owning a Mythic does not bring Mythics: the draw ends at Epic. The set must match
        // exactly, so there are 400 draws to make it very likely that the rarest of the four
        // grades turns up too.
        for (var i = 0; i < 400; i++)
        {
            var item = Manager.GiveRandomEquipment()!;
            Assert.Equal(EquipmentType.Weapon, item.equipmentType);
            grades.Add(item.equipmentGrade);
        }
        Assert.Equal(new[] { EquipmentGrade.Common, EquipmentGrade.Uncommon, EquipmentGrade.Rare, EquipmentGrade.Epic }, grades.Order());
    }

    /// <summary>
    /// The roll is scaled to 100, and the first grade whose running total lies above it wins. With
    /// 75 and 25, a roll of 0.74 is below 75 and gives Common, while 0.75 is not and goes on to
    /// Uncommon. At 1 no total is above the roll, so the last grade with a weight is taken and a
    /// trailing zero is passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100f }, 1f, EquipmentGrade.Common)]
    [InlineData(new[] { 75f, 25f }, 0.74f, EquipmentGrade.Common)]
    [InlineData(new[] { 75f, 25f }, 0.75f, EquipmentGrade.Uncommon)]
    [InlineData(new[] { 57.72574f, 25.88733f, 12.77969f, 3.60724f }, 1f, EquipmentGrade.Epic)]   // the top of the range: the last weighted grade
    [InlineData(new[] { 50f, 50f, 0f }, 1f, EquipmentGrade.Uncommon)]
    public void The_weighted_pick_walks_the_weights_in_order(float[] weights, float unit, EquipmentGrade expected)
    {
        Assert.Equal(expected, EquipmentManager.GetRandomGrade(weights, unit));
    }
}
