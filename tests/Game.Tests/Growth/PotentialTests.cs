/*
 * Covers raising a slot's potential: the price and chance of a try, the cap set by the slot's
 * equipment levels, the try itself and its effect on attack. Level and failure count are kept per
 * slot in two GameManager arrays indexed by equipment type, while PotenManager works on the slot
 * in its equipmentType. Tests that roll replace the runtime's random source with a scripted one
 * through Rig, so each outcome is chosen in advance.
 */
using IdleArcher.Engine;
using IdleArcher.Game;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Growth;

public class PotentialTests
{
    /// <summary>
    /// Price and chance are asked for the level to be reached, not the present one. In these rows
    /// the price is 100 per started ten of that level: 11 costs 200, 31 costs 400, and 100 costs
    /// 1000. Failures add to the chance: two of them at level 99 lift it from 0.025% to 0.045%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 1f, "100%")]
    [InlineData(10, 3, 200, 0.575f, "57.5%")]
    [InlineData(30, 4, 400, 0.24f, "24%")]
    [InlineData(99, 0, 1000, 0.00025f, "0.025%")]
    [InlineData(99, 2, 1000, 0.00045f, "0.045%")]
    public void The_next_try_s_price_and_chance_count_the_failures_at_the_key_it_reaches(int level, int fails, int cost, float chance, string text)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        gm.EquipmentPotenLevel[0] = level;
        gm.EquipmentPotenFailCnt[0] = fails;
        var manager = PotenManager.Instance!;
        // The chance reads the failures of the selected slot, so the slot has to be set before
        // asking; the price depends on the level alone.
        manager.equipmentType = EquipmentType.Weapon;

        Assert.Equal(cost, PotenManager.GetEnhancementCost(level + 1));
        Assert.Equal(chance, manager.GetEnhancementSuccessRate(level + 1), 6);
        Assert.Equal(text, PotenManager.ChanceLabel(manager.GetEnhancementSuccessRate(level + 1)));
    }

    /// <summary>
    /// Row edges are inclusive at the top: 150 still caps at 5, and 151 moves to 10. A requirement
    /// of -1 means there is no higher row.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 151)]
    [InlineData(150, 5, 151)]
    [InlineData(151, 10, 251)]
    [InlineData(1950, 95, 1951)]
    [InlineData(1951, 100, -1)]
    [InlineData(5000, 100, -1)]
    public void The_cap_and_the_requirement_come_from_one_row(int total, int cap, int requirement)
    {
        Assert.Equal(cap, PotenManager.GetMaxEnhancementLevel(total));
        Assert.Equal(requirement, PotenManager.GetNextEnhancementLevelRequirement(total));
    }

    /// <summary>
    /// The default total of 400 leaves room above level 10, and the diamonds cover several tries.
    /// The caller owns the returned fixture and has to dispose it.
    /// </summary>
    private static (GameFixture Game, ScriptedRandom Dice) Rig(int weaponTotal = 400)
    {
        var game = new GameFixture();
        var dice = new ScriptedRandom();
        game.Runtime.Random = dice;
        var gm = game.Game;
        gm.equipments.First(e => e.equipmentType == EquipmentType.Weapon).level = weaponTotal;
        gm.dia = 10_000;
        return (game, dice);
    }

    [Fact]
    public void A_roll_at_the_chance_succeeds_and_clears_only_its_slot_s_failures_one_above_fails()
    {
        var (game, dice) = Rig();
        using var _ = game;
        var gm = game.Game;
        var manager = PotenManager.Instance!;
        gm.EquipmentPotenLevel[0] = 10;
        gm.EquipmentPotenFailCnt[0] = 2;
        gm.EquipmentPotenFailCnt[1] = 5;

        // With two failures the chance lies below 0.56, so this roll fails. Enhance still returns
        // true, since its result says that a try was made and charged, not that it succeeded.
        dice.Floats.Enqueue(0.56f);
        Assert.True(manager.Enhance());
        Assert.Equal((10, 3, PotenManager.FailTrigger, 9800), (gm.EquipmentPotenLevel[0], gm.EquipmentPotenFailCnt[0], manager.triggerName, gm.dia));

        // The third failure has raised the chance to 0.575, and a roll equal to the chance counts
        // as a success.
        dice.Floats.Enqueue(0.575f);
        Assert.True(manager.Enhance());
        Assert.Equal((11, 0, 5, PotenManager.SuccessTrigger), (gm.EquipmentPotenLevel[0], gm.EquipmentPotenFailCnt[0], gm.EquipmentPotenFailCnt[1], manager.triggerName));
        Assert.Equal((2, 1), (manager.tries, manager.successes));
    }

    [Theory]
    [InlineData("locked slot")]
    [InlineData("capped")]
    [InlineData("top level")]
    [InlineData("diamonds")]
    public void Refused_tries_charge_nothing_and_change_nothing(string reason)
    {
        var (game, _) = Rig();
        using var fixture = game;
        var gm = game.Game;
        var manager = PotenManager.Instance!;
        switch (reason)
        {
            case "locked slot":
                manager.equipmentType = EquipmentType.Necklace;
                // Gives the slot the same 400 as the weapon, so that its being locked, not a low
                // cap, is what refuses the try.
                gm.equipments.First(e => e.equipmentType == EquipmentType.Necklace).level = 400;
                break;
            case "capped": gm.EquipmentPotenLevel[0] = PotenManager.GetMaxEnhancementLevel(EquipmentManager.CalculateTotalLevelByType(EquipmentType.Weapon)); break;
            case "top level":
                gm.equipments.First(e => e.equipmentType == EquipmentType.Weapon).level = 5000;
                gm.EquipmentPotenLevel[0] = 100;
                break;
            // One diamond short of the 100 that a first try costs.
            default: gm.dia = 99; break;
        }
        // The arrays are joined into strings because keeping the arrays themselves would compare
        // the live data with itself and miss a change.
        var before = (gm.dia, string.Join(",", gm.EquipmentPotenLevel), string.Join(",", gm.EquipmentPotenFailCnt));

        Assert.False(manager.Enhance());
        Assert.Equal(before, (gm.dia, string.Join(",", gm.EquipmentPotenLevel), string.Join(",", gm.EquipmentPotenFailCnt)));
    }

    [Fact]
    public void Two_slots_at_level_five_each_add_their_hundred_percent_of_the_attack_snapshot()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var player = gm.player!;
        player.CalculateFinalStats();
        var none = player.finalAttackPower;
        gm.EquipmentPotenLevel[(int)EquipmentType.Weapon] = 5;
        player.CalculateFinalStats();
        var one = player.finalAttackPower - none;
        gm.EquipmentPotenLevel[(int)EquipmentType.Necklace] = 5;
        player.CalculateFinalStats();

        Assert.True(one > 0);
        // The two bonuses have to add up. If the second were applied on top of the first, the
        // total gain would exceed twice the single one.
        Assert.Equal(2 * one, player.finalAttackPower - none);
    }
}
