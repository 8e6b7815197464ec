/*
 * Checks the soul bonus that slotted companions give together, and that the shipped table makes it
 * reachable. CompanionManager counts the soul marks over the slots and publishes the active soul
 * in its actSoul fields. The first test fills the slots with bare records and needs no units; the
 * second reads the real companion rows.
 */
namespace IdleArcher.Game.Tests.Collections;

public class CompanionSoulTests
{
    /// <summary>
    /// After the slots come the expected soul, marks, chance and damage. The damage in these cases
    /// is soul x (100 + sum of levels): soul 2 with levels 3 + 5 + 2 + 10 gives 2 x 120 = 240, and
    /// soul 3 with levels summing to 10 gives 330.
    /// </summary>
    public static TheoryData<(int Soul1, int Soul2, int Level)[], int, int, float, int> Loadouts() => new()
    {
        // The worked example: three companions with soul 2 and a fourth with souls 2 and 6.
        { new[] { (2, 0, 3), (2, 0, 5), (2, 0, 2), (2, 6, 10) }, 2, 4, 2f, 240 },
        // Souls 3 and 5 both complete: the lower id is active; every slotted level counts.
        { new[] { (3, 5, 1), (5, 3, 1), (3, 5, 1), (5, 3, 1), (0, 0, 6) }, 3, 4, 3f, 330 },
        // Three marks are not enough.
        { new[] { (4, 1, 9), (4, 2, 9), (4, 3, 9) }, 0, 0, 0f, 0 },
        // Two equal souls count twice.
        { new[] { (6, 6, 2), (6, 6, 3) }, 6, 4, 6f, 630 },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void The_lowest_soul_with_four_marks_is_active_and_grows_with_every_slotted_level(
        (int Soul1, int Soul2, int Level)[] slotted, int soul, int marks, float chance, int damage)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = CompanionManager.Instance!;
        for (var i = 0; i < slotted.Length; i++)
            gm.equippedCompanions[i] = new CompanionData { num = i + 1, soul1 = slotted[i].Soul1, soul2 = slotted[i].Soul2, level = slotted[i].Level };
        // A record of number 0 is an empty slot, whatever it carries.
        if (slotted.Length < 6) gm.equippedCompanions[5] = new CompanionData { num = 0, soul1 = soul, soul2 = soul, level = 50 };

        // The bonus is worked out during a frame, so the fields are read after one has run.
        game.RunFrames(1);

        Assert.Equal((soul, marks, chance, damage), (manager.actSoulNum, manager.actSoulCnt, manager.actSoulChance, manager.actSoulDamage));
        Assert.Equal(CompanionManager.SoulIds, manager.equipSoul.Length);
    }

    [Fact]
    public void The_shipped_table_lets_every_soul_be_completed_by_four_companions_and_keeps_commons_plain()
    {
        using var game = new GameFixture();
        var units = game.Game.companions;
        foreach (var grade in Enum.GetValues<CompanionGrade>())
            Assert.True(units.Count(u => u.data.companionGrade == grade) >= (grade <= CompanionGrade.Epic ? 6 : 3), $"{grade} rows");
        foreach (var unit in units)
        {
            var souls = (unit.soul1, unit.soul2);
            if (unit.data.companionGrade == CompanionGrade.Common) Assert.Equal((0, 0), souls);
            else Assert.True(souls.soul1 is >= 1 and <= 7 && souls.soul2 is >= 1 and <= 7, $"{unit.data.companionName} carries two marks");
        }
        for (var soul = 1; soul <= 7; soul++)
        {
            // A companion with the same soul twice adds 2 marks, and the four highest
            // contributions are the most that four slots can reach.
            var best = units.Select(u => (u.soul1 == soul ? 1 : 0) + (u.soul2 == soul ? 1 : 0)).OrderDescending().Take(4).Sum();
            Assert.True(best >= CompanionManager.SoulMarksToActivate, $"soul {soul} has only {best} marks among its best four");
        }
        // Numbers must run from 1 to 6 in table order, without gaps or repeats.
        foreach (var grade in new[] { CompanionGrade.Common, CompanionGrade.Uncommon, CompanionGrade.Rare })
            Assert.Equal(Enumerable.Range(1, 6), units.Where(u => u.data.companionGrade == grade).Select(u => u.data.num));
    }
}
