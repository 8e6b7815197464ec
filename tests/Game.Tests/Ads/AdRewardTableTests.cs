/*
 * Checks what GameManager.ADSReward grants for the key of a watched advertisement. A key consists
 * of a group and a row: the tests use group 7 for the daily boxes, 0 for timed buffs and 8 for a
 * summon. Each test starts a fresh GameFixture, notes the state, calls ADSReward and compares the
 * result, often through Fields, which copies the counters so that a reward landing in the wrong
 * place is noticed too. Refused grants are also checked by their log message.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Ads;

public class AdRewardTableTests
{
    /// <summary>Every daily ad box but the gold one: key, amount added, the field it lands in.</summary>
    public static TheoryData<string, int, string> BoxRows() => new()
    {
        { "7-1", 1500, nameof(GameManager.dia) },
        { "7-2", 500, nameof(GameManager.pinballPoint) },
        { "7-3", 30, nameof(GameManager.skillGachaTicket) },
        { "7-4", 30, nameof(GameManager.companionGachaTicket) },
        { "7-5", 30, nameof(GameManager.runeGachaTicket) },
        { "7-6", 1, nameof(GameManager.dungeonTicketPinball) },
        { "7-7", 1, nameof(GameManager.dungeonTicketGold) },
        { "7-8", 1, nameof(GameManager.dungeonTicketDia) },
        { "7-9", 1, nameof(GameManager.dungeonTicketPinpoint) },
        { "7-10", 15, nameof(GameManager.tileTouchCnt) },
        { "7-11", 1, nameof(GameManager.tileItemRainbow) },
        { "7-12", 1, nameof(GameManager.tileItemBomb) },
        { "7-13", 5, nameof(GameManager.skinExpWater) },
    };

    [Theory]
    [MemberData(nameof(BoxRows))]
    public void A_box_key_adds_its_amount_to_its_field_only_takes_a_view_and_shows_the_amount(string key, int amount, string field)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // What follows "7-" is the box number, which indexes the view counters and is also the
        // icon the popup shows: "7-10" gives 10.
        var box = int.Parse(key[2..]);
        var before = Fields(gm);
        var views = gm.dailyAdsRewardCnt[box];

        gm.ADSReward(key);

        var after = Fields(gm);
        // Goes through all the copied counters, so the named field must rise by the exact amount
        // and the others must stay put.
        foreach (var (name, value) in before)
            Assert.Equal(name == field ? value + amount : value, after[name]);
        Assert.Equal(views - 1, gm.dailyAdsRewardCnt[box]);
        var popup = gm.dailyAdsRewardPopup!;
        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal((box, amount.ToString()), (popup.shownIcon, popup.CntText!.text));
        Assert.False(popup.FirstPurchaseEventObj!.activeSelf);
    }

    [Fact]
    public void The_gold_box_pays_an_hour_of_the_current_stages_gold_and_shows_what_it_paid()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Read before the reward, with the difficulty, stage and chapter the game is in, since the
        // payment depends on that enemy row.
        var row = EnemyManager.Instance!.GetEnemyData(gm.difficulty, gm.stage, gm.chapter)!;
        var gold = gm.gold;

        gm.ADSReward("7-0");

        var paid = row.goldReward * 1000 * gm.dailyAdsReward[0];
        // Without this check a zero reward would let the comparison of gold pass and prove
        // nothing.
        Assert.True(paid > 0);
        Assert.Equal(gold + paid, gm.gold);
        Assert.Equal(GameManager.GetCoinText(paid), gm.dailyAdsRewardPopup!.CntText!.text);
        // Box 0 starts the day with 5 views, and one has been used.
        Assert.Equal(4, gm.dailyAdsRewardCnt[0]);
    }

    [Fact]
    public void The_gold_box_without_an_enemy_row_takes_nothing()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // No enemy data exists for this chapter, so the amount cannot be worked out. The view must
        // then be kept along with the gold, so that the player does not lose it for nothing.
        gm.chapter = 99;
        var gold = gm.gold;
        gm.ADSReward("7-0");
        Assert.Equal((gold, 5), (gm.gold, gm.dailyAdsRewardCnt[0]));
        Assert.True(game.Logged("no enemy row"));
    }

    [Fact]
    public void Box_two_pays_once_a_day_and_a_second_grant_is_refused_without_going_below_zero()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var points = gm.pinballPoint;
        gm.ADSReward("7-2");
        gm.ADSReward("7-2");
        // The box starts with a single view. The first call pays 500 and uses it up; the second
        // must neither pay nor bring the count to -1.
        Assert.Equal((points + 500, 0), (gm.pinballPoint, gm.dailyAdsRewardCnt[2]));
        Assert.True(game.Logged("Daily ad box 2 has no views left today"));
    }

    [Fact]
    public void A_summon_video_key_with_no_pulls_left_today_pulls_nothing()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // The counter is emptied by hand. The grant must leave it at 0 and add no results to the
        // summon.
        gm.SkillGachaAdsCnt = 0;
        gm.ADSReward("8-0");
        Assert.Equal((0, 0), (gm.SkillGachaAdsCnt, gm.skillGacha!.gachaResults.Count));
        Assert.True(game.Logged("No Skill summon video left today"));
    }

    [Theory]
    [InlineData("0-0", 0)]
    [InlineData("0-1", 1)]
    [InlineData("0-2", 2)]
    public void A_buff_key_starts_its_buff_for_twenty_minutes_and_the_stats_take_it_at_once(string key, int buff)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var player = gm.player!;
        var stats = (player.finalAttackPower, player.finalGetGoldIncrease, player.finalCriticalDamage);
        // A leftover time shows that the reward sets the clock instead of adding to it: the result
        // is 20 x 60 = 1200 seconds, not 1300.
        gm.buffTime[buff] = 100;
        gm.ADSReward(key);
        Assert.Equal((true, 1200f), (gm.buffSts[buff], gm.buffTime[buff]));
        for (var i = 0; i < 3; i++) Assert.Equal(i == buff, gm.buffSts[i]);
        // Compares the stats straight after the call, without running a frame. Buff 0 raises
        // attack power, 1 gold gain and 2 critical damage, and neither of the other two stats may
        // rise along with it.
        var raised = (player.finalAttackPower > stats.finalAttackPower, player.finalGetGoldIncrease > stats.finalGetGoldIncrease,
            player.finalCriticalDamage > stats.finalCriticalDamage);
        Assert.Equal((buff == 0, buff == 1, buff == 2), raised);
    }

    [Fact]
    public void A_key_of_no_row_grants_nothing_but_still_counts_the_video()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var before = Fields(gm);
        // The number is copied out here, since the quest is looked up again after the calls.
        var quest = gm.dailyQuests.First(q => q.questId == GameManager.VideoDailyQuestId).progress1;
        gm.ADSReward("2-11");
        gm.ADSReward("7-14");
        Assert.Equal(before, Fields(gm));
        // Both unknown keys count as a watched video, hence 2, although the counters above are
        // unchanged.
        Assert.Equal(quest + 2, gm.dailyQuests.First(q => q.questId == GameManager.VideoDailyQuestId).progress1);
    }

    /// <summary>
    /// BigInteger holds gold as well as the smaller counters, so that one dictionary can carry them
    /// all. The keys match the field names in BoxRows; a new box that pays into another field needs
    /// an entry here too, or the comparison would pass over it.
    /// </summary>
    private static Dictionary<string, BigInteger> Fields(GameManager gm) => new()
    {
        [nameof(GameManager.gold)] = gm.gold,
        [nameof(GameManager.dia)] = gm.dia,
        [nameof(GameManager.pinballPoint)] = gm.pinballPoint,
        [nameof(GameManager.skillGachaTicket)] = gm.skillGachaTicket,
        [nameof(GameManager.companionGachaTicket)] = gm.companionGachaTicket,
        [nameof(GameManager.runeGachaTicket)] = gm.runeGachaTicket,
        [nameof(GameManager.dungeonTicketPinball)] = gm.dungeonTicketPinball,
        [nameof(GameManager.dungeonTicketGold)] = gm.dungeonTicketGold,
        [nameof(GameManager.dungeonTicketDia)] = gm.dungeonTicketDia,
        [nameof(GameManager.dungeonTicketPinpoint)] = gm.dungeonTicketPinpoint,
        [nameof(GameManager.tileTouchCnt)] = gm.tileTouchCnt,
        [nameof(GameManager.tileItemRainbow)] = gm.tileItemRainbow,
        [nameof(GameManager.tileItemBomb)] = gm.tileItemBomb,
        [nameof(GameManager.skinExpWater)] = gm.skinExpWater,
    };
}
