/*
 * Checks how rune pulls turn dice rolls into runes, and what the drawn runes then change. Rolls
 * are queued in the rig's dice first, then a pull runs through rig.Runes or a whole batch through
 * runeGacha. Floats are used in a fixed order: Normal or not, then grade, then Skill or Support.
 * An int then picks the rune inside that group, so a missing or swapped roll shifts the whole
 * draw.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Summon;

public class RunePullTests
{
    /// <summary>
    /// A first roll below 99 ends at a Normal rune, so that row queues a single float. From 99 up
    /// the second roll sets the grade: 39.899 is still Uncommon, 39.9 is Rare, 98.9 is Mythic and
    /// 99.9 is Exotic. The third splits at 50, which already counts as Support.
    /// </summary>
    [Theory]
    [InlineData(new[] { 98.999f }, RuneType.Normal, RuneGrade.Common)]
    [InlineData(new[] { 99f, 39.899f, 49.99f }, RuneType.Skill, RuneGrade.Uncommon)]
    [InlineData(new[] { 99f, 39.9f, 49.99f }, RuneType.Skill, RuneGrade.Rare)]
    [InlineData(new[] { 100f, 98.9f, 50f }, RuneType.Support, RuneGrade.Mythic)]
    [InlineData(new[] { 99f, 99.9f, 50f }, RuneType.Support, RuneGrade.Exotic)]
    [InlineData(new[] { 99f, 100f, 0f }, RuneType.Skill, RuneGrade.Exotic)]
    public void Every_roll_counts_below_its_bound_not_at_it(float[] rolls, RuneType type, RuneGrade grade)
    {
        using var rig = new SummonRig();
        foreach (var roll in rolls) rig.Dice.Floats.Enqueue(roll);
        rig.Dice.Ints.Enqueue(0);

        var rune = rig.Runes.GachaRune()!;

        Assert.Equal((type, grade), (rune.runeType, rune.runeGrade));
        Assert.Contains(rune, rig.Game.ownedRunes);
        Assert.Equal(1, rune.level);
    }

    [Fact]
    public void A_new_normal_rune_starts_at_level_one_with_its_copy_and_a_duplicate_adds_a_copy_without_mileage()
    {
        using var rig = new SummonRig();
        var rune = rig.Game.normalRunes[0];
        rig.Dice.Floats.Enqueue(0f);
        rig.Dice.Ints.Enqueue(0);
        rig.Runes.GachaRune();
        Assert.Equal((1, 1, rune.BasicValue + rune.valueIncrease), (rune.level, rune.currentCount, rune.value));

        // The first pull used up its rolls, so the same two are queued again to hit the same rune.
        rig.Dice.Floats.Enqueue(0f);
        rig.Dice.Ints.Enqueue(0);
        rig.Runes.GachaRune();
        Assert.Equal((1, 2, 0), (rune.level, rune.currentCount, rig.Game.gachaMileage));
        Assert.Single(rig.Game.ownedRunes);
    }

    [Fact]
    public void A_new_skill_rune_keeps_its_table_value_and_count()
    {
        using var rig = new SummonRig();
        var rune = rig.Rune(RuneType.Skill, RuneGrade.Rare, 2);
        rig.QueueSkillOrSupport(40f, 10f, 1);

        Assert.Same(rune, rig.Runes.GachaRunePremium());
        // The first copy of a Skill rune leaves the count at 0, whereas a first Normal rune counts
        // 1.
        Assert.Equal((1, 0, rune.BasicValue), (rune.level, rune.currentCount, rune.value));
    }

    [Fact]
    public void Ten_duplicates_from_mileage_three_give_two_premium_tickets_leave_three_and_the_popup_shows_ten()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var rune = rig.Rune(RuneType.Skill, RuneGrade.Uncommon, 1);
        rune.level = 1;
        // Owning the rune beforehand makes all ten draws duplicates, each worth one mileage.
        gm.ownedRunes.Add(rune);
        gm.gachaMileage = 3;
        for (var i = 0; i < 10; i++) rig.QueueSkillOrSupport(0f, 0f);

        gm.runeGacha!.PerformGachaPremium(10);

        Assert.Equal(10, gm.runeGacha.gachaResults.Count);
        // 3 + 10 = 13 mileage pays two tickets at five apiece and leaves 3, while tempGachaMileage
        // keeps the 10 earned by this batch.
        Assert.Equal((3, 2, 10), (gm.gachaMileage, gm.runeMileageGachaTicket, rig.Runes.tempGachaMileage));
        Assert.Equal(1, rune.level);
        var banner = rig.Popup.GachaMileage!;
        rig.Seconds(9.5f);
        Assert.False(banner.activeSelf);
        rig.Seconds(1f);
        Assert.True(banner.activeSelf);
        Assert.Equal("+10", banner.transform.Find("CntText")!.gameObject.GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_batch_counts_for_the_rune_quests_and_recomputes_the_stats_its_normal_runes_raise()
    {
        using var rig = new SummonRig();
        var gm = rig.Game;
        var daily = gm.dailyQuests.First(q => q.questId == RuneGacha.DailyQuestId);
        // Read before the batch, because the pulls themselves trigger the recomputation.
        var health = gm.player!.finalHealth;
        var before = daily.progress1;
        for (var i = 0; i < 10; i++)
        {
            rig.Dice.Floats.Enqueue(0f);
            rig.Dice.Ints.Enqueue(1);
        }

        gm.runeGacha!.PerformGacha(10);

        // Progress stops at the quest's goal, hence the Min.
        Assert.Equal(Math.Min(before + 10, daily.goal1), daily.progress1);
        Assert.Equal(NormalRuneType.Health, gm.normalRunes[1].normalRuneType);
        Assert.True(gm.player.finalHealth > health);
    }
}
