/*
 * Tests the popup shown after a dungeon clear, from the weighted draw of a box to the item or
 * currency it grants. ShowRewards takes the dungeon kind, the base, the bonus and the number of
 * boxes, and makes one draw per box. Most tests swap the popup's table for one or two rows, so the
 * outcome is known whatever the random numbers are, and compare the game's counters before and
 * after. The draw itself is checked on the full table with fixed rolls.
 */
using System.Numerics;
using IdleArcher.Engine;
using Row = IdleArcher.Game.DungeonRewardPopup.RewardItem;

namespace IdleArcher.Game.Tests.Dungeons;

/// <summary>The clear popup's lines, the box table's draw and what each kind of box grants.</summary>
public sealed class BonusBoxTests
{
    /// <summary>
    /// Uses the popup of the running scene and switches it on, so that hiding it later is a real
    /// change of state.
    /// </summary>
    private static DungeonRewardPopup Popup(GameFixture game)
    {
        var popup = StageManager.Instance!.dungeonUi!.rewardPopup!;
        popup.gameObject.SetActive(true);
        return popup;
    }

    /// <summary>The popup drawing only from <paramref name="rows"/>.</summary>
    private static DungeonRewardPopup Only(GameFixture game, params Row[] rows)
    {
        // The popup's own list is refilled in place. With a single row, each draw must return that
        // row.
        var popup = Popup(game);
        popup.rewardItems.Clear();
        popup.rewardItems.AddRange(rows);
        return popup;
    }

    /// <summary>
    /// Row 1 brings the running weight to 4, so a roll of exactly 4 still belongs to it and 4.01
    /// goes on to row 2. Likewise 46 ends at row 8, and 46.01 passes over the weightless row 9 to
    /// row 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(4f, 1)]
    [InlineData(4.01f, 2)]
    [InlineData(46f, 8)]      // rows 1 to 8 weigh 46: row 9 weighs nothing and is never reached
    [InlineData(46.01f, 10)]
    [InlineData(100f, 40)]
    [InlineData(150f, 40)]    // past the total (rounding at the top): the last row
    public void A_roll_draws_the_first_row_whose_running_weight_reaches_it(float roll, int id)
    {
        var rows = new DungeonRewardPopup().rewardItems;
        Assert.Equal(40, rows.Count);
        Assert.Equal(Enumerable.Range(1, 40), rows.Select(r => r.id));
        // The weights are floats, so their sum is compared with 100 within a small tolerance.
        Assert.InRange(DungeonRewardPopup.Total(rows), 99.99f, 100.01f);

        Assert.Equal(id, DungeonRewardPopup.Pick(rows, roll).id);
    }

    [Fact]
    public void Many_draws_never_give_the_weightless_row()
    {
        using var game = new GameFixture();
        var popup = Popup(game);
        var drawn = Enumerable.Range(0, 3000).Select(_ => popup.GetRandomReward().id).ToHashSet();
        Assert.DoesNotContain(9, drawn);
        // Drawing the last row as well shows that the rolls cover the table to its end.
        Assert.Contains(40, drawn);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 500, 2)]
    public void A_clear_without_boxes_shows_the_base_line_and_the_bonus_line_only_with_a_bonus(int boxes, int bonus, int lines)
    {
        using var game = new GameFixture();
        var popup = Popup(game);

        popup.ShowRewards(StageManager.MonsterWave, 1000, bonus, boxes);

        Assert.Equal(lines, popup.popupBasicPanel!.childCount);
        Assert.False(popup.BoxReward!.activeSelf);
        Assert.Equal(0, popup.popupBonusPanel!.childCount);
        Assert.True(game.Logged("boxCnt : 0"));
    }

    [Fact]
    public void Five_boxes_give_five_items_each_logged_and_hiding_empties_the_popup()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // The last argument is the amount: five boxes of 2000 make the 10000 gold expected below.
        var popup = Only(game, new Row(6, "Gold", 1, 2000));
        var gold = gm.gold;

        popup.ShowRewards(StageManager.BossWave, 10, 0, 5);

        Assert.Equal(5, popup.popupBonusPanel!.childCount);
        Assert.Equal("x5", popup.BoxRewardText!.text);
        Assert.Equal(gold + 10000, gm.gold);
        Assert.Equal(5, game.Lines.Count(l => l.Message == "획득한 보상: Gold, 수량: 2000"));

        // Hiding is what clears both panels and the box area; without it the lines of one clear
        // would still be there at the next.
        popup.gameObject.SetActive(false);
        Assert.Equal((0, 0), (popup.popupBasicPanel!.childCount, popup.popupBonusPanel.childCount));
        Assert.False(popup.BoxReward!.activeSelf);
    }

    [Fact]
    public void Equipment_boxes_draw_only_unlocked_slot_types_numbers_one_to_five_and_add_copies_without_levels()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Unlocks the first four slot types and locks the rest, so any type above 3 among the
        // grown items would be a wrong draw.
        for (var i = 0; i < gm.stageConditionEquipment.Length; i++) gm.stageConditionEquipment[i] = i < 4;
        // Count and level are stored as values for each item, because ShowRewards changes the same
        // equipment objects.
        var before = gm.equipments.ToDictionary(e => e, e => (e.currentCount, e.level));
        var popup = Only(game, new Row(12, "EquipmentRare", 1, 10));

        popup.ShowRewards(StageManager.BallRaid, 10, 0, 40);

        var grown = gm.equipments.Where(e => e.currentCount != before[e].currentCount).ToList();
        Assert.NotEmpty(grown);
        Assert.All(grown, e =>
        {
            Assert.InRange((int)e.equipmentType, 0, 3);
            Assert.InRange(e.num, 1, 5);
            Assert.Equal(EquipmentGrade.Rare, e.equipmentGrade);
            Assert.Equal(before[e].level, e.level);
        });
        // 40 boxes of 10 copies make 400. The sum also shows that no copies were spent on levels.
        Assert.Equal(400, grown.Sum(e => e.currentCount - before[e].currentCount));
        // More than one type among the results means the slot type is not drawn once for the whole
        // batch.
        Assert.True(grown.Select(e => e.equipmentType).Distinct().Count() > 1);
    }

    [Fact]
    public void A_companion_box_makes_an_unowned_companion_owned_and_only_adds_copies_to_an_owned_one()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var unowned = gm.companions.Single(c => c.data.companionGrade == CompanionGrade.Uncommon && c.data.num == 2);
        (unowned.data.level, unowned.data.currentCount) = (0, 0);
        var popup = Only(game, new Row(21, "CompanionUncommon2", 1, 5));

        popup.ShowRewards(StageManager.BallRaid, 10, 0, 1);

        Assert.Equal(1, unowned.data.level);
        // Becoming owned costs RequiredCount(0) of the five new copies, and the rest stay on the
        // count.
        Assert.Equal(5 - SkillManager.RequiredCount(0), unowned.data.currentCount);

        popup.ShowRewards(StageManager.BallRaid, 10, 0, 1);
        Assert.Equal(1, unowned.data.level);
        // The second box adds its five copies in full: the level stays at 1, and the cost of
        // becoming owned is taken once over both boxes.
        Assert.Equal(10 - SkillManager.RequiredCount(0), unowned.data.currentCount);
    }

    [Fact]
    public void A_skill_box_for_an_unowned_skill_makes_it_owned()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var skill = gm.skills.Single(s => s.skillGrade == SkillGrade.Rare && s.num == 3);
        (skill.level, skill.currentCount) = (0, 0);
        // The box holds a single copy, so one copy has to be enough to take the skill from level 0
        // to 1.
        var popup = Only(game, new Row(40, "SkillRare3", 1, 1));

        popup.ShowRewards(StageManager.BallRaid, 10, 0, 1);

        Assert.Equal(1, skill.level);
    }

    [Fact]
    public void A_box_whose_item_is_missing_pays_nothing_and_the_other_boxes_still_pay()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // The companion is gone from the game while its row stays in the table, so drawing that
        // row finds nothing to give.
        gm.companions.RemoveAll(c => c.data.companionGrade == CompanionGrade.Common && c.data.num == 1);
        var popup = Only(game, new Row(14, "CompanionCommon1", 1, 10), new Row(8, "Ball", 1, 100));
        var balls = gm.PinballCnt;

        popup.ShowRewards(StageManager.BallRaid, 10, 0, 30);

        var missing = game.Lines.Count(l => l.Message == "Bonus box item missing: 14");
        // How the 30 boxes split is random. Requiring 1 to 29 misses makes sure that both rows
        // were drawn, or the sums below would prove little.
        Assert.InRange(missing, 1, 29);
        // If 12 boxes miss, the other 18 pay 1800 balls. The base of 10 is not in the sum, because
        // ShowRewards displays it without paying it.
        Assert.Equal(balls + 100 * (30 - missing), gm.PinballCnt);
        Assert.Equal(30 - missing, popup.popupBonusPanel!.childCount);
    }

    [Fact]
    public void Currency_boxes_add_their_amounts_to_their_fields()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var start = (gm.skinExpWater, gm.pinballPoint, gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket, gm.dia);
        var popup = Popup(game);
        // Gold (6) and balls (8) are left out here, as other tests in the class pay them.
        foreach (var id in new[] { 1, 2, 3, 4, 5, 7 })
        {
            // Rows are stored in id order from 1, hence the index id - 1. They come from a new
            // popup because the scene's table is emptied on each pass.
            var row = new DungeonRewardPopup().rewardItems[id - 1];
            popup.rewardItems.Clear();
            popup.rewardItems.Add(row);
            popup.ShowRewards(StageManager.BallRaid, 10, 0, 1);
        }

        Assert.Equal((start.skinExpWater + 30, start.pinballPoint + 100, start.skillGachaTicket + 10, start.companionGachaTicket + 10,
            start.runeGachaTicket + 10, start.dia + 1000), (gm.skinExpWater, gm.pinballPoint, gm.skillGachaTicket, gm.companionGachaTicket, gm.runeGachaTicket, gm.dia));
    }
}
