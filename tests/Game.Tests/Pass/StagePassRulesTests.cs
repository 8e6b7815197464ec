/*
 * Checks the stage pass rules: which rows a position reaches, what a claim pays, when the red
 * marks light, and where the popup opens and scrolls. Most tests create a GameFixture, move the
 * player with MoveTo, which also refreshes the marks, then call the manager and compare balances,
 * claim flags and log lines. Rewards sit in rows with ids from 1, and each row has a matching
 * claim entry at the same index. In both, the suffix 1 stands for the free column and 2 for the
 * paid one. Pass reads a static instance, so a fixture must exist before it is used.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public class StagePassRulesTests
{
    private static StagePassManager Pass => StagePassManager.Instance!;

    /// <summary>
    /// The position is written before StagePassCheck, which derives the pass marks from it; tests
    /// that read easyPassSts or its siblings depend on that order.
    /// </summary>
    private static void MoveTo(GameManager gm, DifficultyType difficulty, int stage, int chapter)
    {
        (gm.difficulty, gm.stage, gm.chapter) = (difficulty, stage, chapter);
        Pass.StagePassCheck();
    }

    /// <summary>
    /// Reaching is strict. Row 1 stands at 1-5, so a player at 1-5 has not reached it and one at
    /// 1-6 has. Difficulty outranks stage and chapter: Normal 1-1 reaches the last easy row, which
    /// Easy 10-10 does not, and Normal 5-5 reaches nothing on the Hard pass.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Easy, 1, 5, DifficultyType.Easy, 1, false)]
    [InlineData(DifficultyType.Easy, 1, 6, DifficultyType.Easy, 1, true)]
    [InlineData(DifficultyType.Easy, 10, 1, DifficultyType.Easy, 45, false)]
    [InlineData(DifficultyType.Easy, 10, 3, DifficultyType.Easy, 45, true)]
    [InlineData(DifficultyType.Easy, 10, 9, DifficultyType.Easy, 48, true)]
    [InlineData(DifficultyType.Easy, 10, 10, DifficultyType.Easy, 49, false)]
    [InlineData(DifficultyType.Normal, 1, 1, DifficultyType.Easy, 49, true)]
    [InlineData(DifficultyType.Normal, 1, 1, DifficultyType.Normal, 1, false)]
    [InlineData(DifficultyType.Normal, 5, 5, DifficultyType.Hard, 1, false)]
    [InlineData(DifficultyType.Extreme, 1, 1, DifficultyType.Hard, 49, true)]
    public void A_row_is_reached_once_the_player_stands_past_it(DifficultyType at, int stage, int chapter, DifficultyType pass, int id, bool reached)
    {
        using var game = new GameFixture();
        MoveTo(game.Game, at, stage, chapter);
        // Ids start at 1 and the list at 0, so row 45 is found at index 44.
        Assert.Equal(reached, StagePassManager.IsReached(game.Game, Pass.Rows(pass)[id - 1]));
    }

    // Sums of each column by kind over the 49 rows of the reward table.
    [Theory]
    [InlineData(DifficultyType.Easy, false, "Dia 16000, SkillGachaTicket 50, Gold 25, ExpWater 50, CompanionGachaTicket 50, RuneGachaTicket 40, DungeonTicketPinball 2, DungeonTicketGold 2, DungeonTicketDia 2, DungeonTicketPinpoint 2, PinballCnt 100")]
    [InlineData(DifficultyType.Easy, true, "Dia 192500, SkillGachaTicket 300, TicketBundle 19, Gold 75, ExpWater 500, CompanionGachaTicket 300, RuneGachaTicket 240, PinballCnt 1000")]
    [InlineData(DifficultyType.Normal, false, "Dia 11000, SkillGachaTicket 50, DungeonTicketPinball 3, Gold 25, ExpWater 50, CompanionGachaTicket 50, DungeonTicketGold 3, DungeonTicketDia 3, DungeonTicketPinpoint 4, RuneGachaTicket 40, PinballCnt 100")]
    [InlineData(DifficultyType.Normal, true, "Dia 445000, SkillGachaTicket 2500, TicketBundle 44, Gold 75, ExpWater 1000, CompanionGachaTicket 2500, RuneGachaTicket 2200, PinballCnt 2000")]
    [InlineData(DifficultyType.Hard, false, "Dia 28400, SkillGachaTicket 50, DungeonTicketPinball 2, Gold 25, ExpWater 50, CompanionGachaTicket 50, DungeonTicketGold 2, DungeonTicketDia 1, DungeonTicketPinpoint 2, RuneGachaTicket 40, PinballCnt 100")]
    [InlineData(DifficultyType.Hard, true, "Dia 890000, SkillGachaTicket 5000, TicketBundle 88, Gold 75, ExpWater 2000, CompanionGachaTicket 5000, RuneGachaTicket 4400, PinballCnt 4000")]
    public void Every_column_sums_by_kind_to_the_table(DifficultyType pass, bool paid, string sums)
    {
        using var game = new GameFixture();
        var rows = Pass.Rows(pass);
        // Ids must run 1 to 49 in order, because other tests find a row or its claim by index.
        Assert.Equal(Enumerable.Range(1, 49), rows.Select(r => r.id));
        Assert.All(rows, r => Assert.Equal(pass, r.difficultyType));
        var got = rows.GroupBy(r => paid ? r.passRewardType2 : r.passRewardType1)
            .ToDictionary(g => g.Key.ToString(), g => g.Sum(r => paid ? r.rewardCnt2 : r.rewardCnt1));
        // An entry such as "Dia 16000" becomes the key Dia with the value 16000.
        var want = sums.Split(", ").Select(s => s.Split(' ')).ToDictionary(p => p[0], p => int.Parse(p[1]));
        // Both sides are sorted by kind so that table order does not matter; a missing or extra
        // kind still fails.
        Assert.Equal(want.OrderBy(p => p.Key), got.OrderBy(p => p.Key));
        // One claim entry for each row, or the paired indexing of rows and claims would break.
        Assert.Equal(49, StagePassManager.Claims(game.Game, pass).Count);
    }

    /// <summary>
    /// Claiming one row sweeps up every reached, unclaimed row of its column, including those after
    /// it: row 4 is asked for, and rows 5 and 6 are paid as well.
    /// </summary>
    [Fact]
    public void Row_four_at_Easy_2_5_collects_rows_one_to_six_merged_by_kind()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        MoveTo(gm, DifficultyType.Easy, 2, 5);
        // Gold is priced by the enemy at the player's own position, not by the position of the row
        // being claimed.
        var monsterGold = EnemyManager.Instance!.GetEnemyData(DifficultyType.Easy, 2, 5)!.goldReward;
        var (gold, dia, tickets, water) = (gm.gold, gm.dia, gm.skillGachaTicket, gm.skinExpWater);
        Pass.GetAllFreeReward(Pass.easyStagePass[3], gm.easyStagePassUser[3]);
        // One unit of pass gold pays 1000 times that enemy's reward.
        Assert.Equal(gold + monsterGold * 1000, gm.gold);
        Assert.Equal((dia + 3000, tickets + 10, water + 10), (gm.dia, gm.skillGachaTicket, gm.skinExpWater));
        var (main, lines) = Pass.lastClaim!.Value;
        // The row asked for is reported apart as the main reward; the other five rows are merged
        // by kind, which is how 3000 dia shows up as a single line.
        Assert.Equal((PassRewardType.Gold, 1), (main.passRewardType, main.rewardCnt));
        Assert.Equal(new[] { (PassRewardType.Dia, 3000), (PassRewardType.SkillGachaTicket, 10), (PassRewardType.ExpWater, 10) },
            lines.Select(l => (l.passRewardType, l.rewardCnt)));
        // Seven entries are compared so that the first unreached row is seen to stay unclaimed.
        Assert.Equal(new[] { true, true, true, true, true, true, false }, gm.easyStagePassUser.Take(7).Select(c => c.rewardSts1));
        Assert.All(gm.easyStagePassUser, c => Assert.False(c.rewardSts2));
        // A second claim of a row already taken pays nothing.
        Assert.False(Pass.GetFreeReward(gm.easyStagePassUser[0], Pass.easyStagePass[0], "Easy"));
        Assert.Equal(dia + 3000, gm.dia);
    }

    /// <summary>
    /// The key figures are pinball, gold, dia and pinpoint in that order. A new game holds 2 of
    /// each, so one bundle gives 3 3 3 3 and two dia keys give 2 2 4 2. It also starts with 10
    /// balls, hence 110.
    /// </summary>
    [Theory]
    [InlineData(PassRewardType.TicketBundle, 1, "keys 3 3 3 3")]
    [InlineData(PassRewardType.DungeonTicketDia, 2, "keys 2 2 4 2")]
    [InlineData(PassRewardType.Gold, 5, "gold 10000000")]
    [InlineData(PassRewardType.ExpWater, 10, "water 10")]
    [InlineData(PassRewardType.PinballCnt, 100, "balls 110")]
    [InlineData(PassRewardType.Dia, 1000, "dia 1000")]
    public void Each_kind_pays_into_its_own_store(PassRewardType kind, int amount, string expected)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // A fixed enemy reward makes the gold row predictable: 2000 * 5 * 1000 = 10000000.
        EnemyManager.Instance!.GetEnemyData(gm.difficulty, gm.stage, gm.chapter)!.goldReward = 2000;
        (gm.gold, gm.dia) = (0, 0);
        Assert.True(StagePassManager.Grant(gm, kind, amount));
        // The first word of the expected text picks which balance is read; any word not listed
        // falls through to dia.
        var got = expected.Split(' ')[0] switch
        {
            "keys" => $"keys {gm.dungeonTicketPinball} {gm.dungeonTicketGold} {gm.dungeonTicketDia} {gm.dungeonTicketPinpoint}",
            "gold" => "gold " + gm.gold,
            "water" => "water " + gm.skinExpWater,
            "balls" => "balls " + gm.PinballCnt,
            _ => "dia " + gm.dia,
        };
        Assert.Equal(expected, got);
    }

    [Fact]
    public void Gold_where_no_enemy_row_exists_is_logged_and_its_row_stays_unclaimed()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // Past every easy row, at a place the enemy table has no row for.
        MoveTo(gm, DifficultyType.Easy, 11, 1);
        var gold = gm.gold;
        // All 49 rows are reached from here, so the sweep takes the whole free column and skips
        // just the gold rows it cannot price.
        Pass.GetAllFreeReward(Pass.easyStagePass[0], gm.easyStagePassUser[0]);
        Assert.Equal(gold, gm.gold);
        Assert.True(game.Logged("Stage pass gold: no enemy row"));
        var unclaimed = gm.easyStagePassUser.Where(c => !c.rewardSts1).Select(c => c.id);
        // A failed grant must not set the claim flag, or the player would lose the gold for good.
        Assert.Equal(Pass.easyStagePass.Where(r => r.passRewardType1 == PassRewardType.Gold).Select(r => r.id), unclaimed);
        Assert.DoesNotContain(Pass.lastClaim!.Value.Lines, l => l.passRewardType == PassRewardType.Gold);
        // The unclaimed gold rows still count as waiting, so the mark stays lit.
        Assert.True(Pass.easyPassSts);
    }

    [Fact]
    public void A_column_claim_refuses_an_unreached_row_and_a_locked_paid_column()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        MoveTo(gm, DifficultyType.Easy, 2, 5);
        var dia = gm.dia;
        // Index 6 is row 7, which Easy 2-5 does not reach. The whole claim is refused: rows 1 to 6
        // are not collected in its place.
        Pass.GetAllFreeReward(Pass.easyStagePass[6], gm.easyStagePassUser[6]);
        Assert.True(game.Logged("row 7 of the Easy pass is not reached; free claim refused"));
        // Row 1 is reached, so the locked column is the sole ground for this refusal.
        Pass.GetAllPassReward(Pass.easyStagePass[0], gm.easyStagePassUser[0]);
        Assert.True(game.Logged("the paid column of the Easy pass is locked; claim refused"));
        Assert.Equal(dia, gm.dia);
        Assert.All(gm.easyStagePassUser, c => Assert.False(c.rewardSts1 || c.rewardSts2));
        // A refused claim leaves no summary behind.
        Assert.Null(Pass.lastClaim);
        // This flag opens the paid column of the easy pass; the reach limit still applies, so row
        // 7 stays unpaid.
        gm.inapp7001Pack = true;
        Pass.GetAllPassReward(Pass.easyStagePass[0], gm.easyStagePassUser[0]);
        Assert.Equal(new[] { true, true, true, true, true, true, false }, gm.easyStagePassUser.Take(7).Select(c => c.rewardSts2));
        Assert.Equal(dia + 5000 + 5000, gm.dia);
    }

    // The player stands at Normal 1-1 with every free reward of the easy pass claimed; only paid rewards wait.
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    public void Paid_rewards_mark_a_pass_only_with_its_own_flag(bool easyFlag, bool normalFlag, bool bundleFlag, bool marked)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        // With the free column used up, a lit mark can come from the paid column alone.
        foreach (var claim in gm.easyStagePassUser) claim.rewardSts1 = true;
        (gm.inapp7001Pack, gm.inapp7002Pack, gm.inapp7004Pack) = (easyFlag, normalFlag, bundleFlag);
        MoveTo(gm, DifficultyType.Normal, 1, 1);
        // Normal 1-1 reaches all easy rows but no normal row, so the normal flag has nothing to
        // light, and the bundle flag does not open the easy column.
        Assert.Equal((marked, false, false), (Pass.easyPassSts, Pass.normalPassSts, Pass.hardPassSts));
        Assert.Equal(marked, Pass.ButtonRedMark[0]!.activeSelf);
        Assert.Equal(marked, Pass.StagePassButtonRedMark!.activeSelf);
    }

    [Fact]
    public void Marks_light_on_a_boss_clear_past_1_5_and_clear_once_everything_is_claimed()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        Assert.False(Pass.easyPassSts || Pass.normalPassSts || Pass.hardPassSts);
        Assert.False(Pass.StagePassButtonRedMark!.activeSelf);
        (gm.stage, gm.chapter) = (1, 5);
        // The boss clear moves the player from 1-5 to 1-6, which reaches row 1. The test makes no
        // check of its own here, so the clear has to refresh the marks.
        StageManager.Instance!.StageBossClear();
        Assert.Equal((1, 6), (gm.stage, gm.chapter));
        Assert.True(Pass.easyPassSts);
        Assert.True(Pass.StagePassButtonRedMark.activeSelf);
        gm.inapp7001Pack = gm.inapp7002Pack = gm.inapp7003Pack = true;
        // Extreme 1-1 lies past every row of all three passes, so one claim for each column,
        // started from row 1, empties it.
        MoveTo(gm, DifficultyType.Extreme, 1, 1);
        Assert.True(Pass.easyPassSts && Pass.normalPassSts && Pass.hardPassSts);
        foreach (var pass in new[] { DifficultyType.Easy, DifficultyType.Normal, DifficultyType.Hard })
        {
            Pass.GetAllFreeReward(Pass.Rows(pass)[0], StagePassManager.Claims(gm, pass)[0]);
            Pass.GetAllPassReward(Pass.Rows(pass)[0], StagePassManager.Claims(gm, pass)[0]);
        }
        Assert.False(Pass.easyPassSts || Pass.normalPassSts || Pass.hardPassSts);
        Assert.False(Pass.StagePassButtonRedMark.activeSelf);
        Assert.All(Pass.ButtonRedMark, m => Assert.False(m!.activeSelf));
    }

    // Claim patterns of the first rows: "F" free claimed, "B" both claimed, "-" nothing; "all" every row free, "ALL" every row both.
    [Theory]
    [InlineData("", false, 0)]
    [InlineData("", true, 0)]
    [InlineData("F", false, 0)]
    [InlineData("BBB", false, 500)]
    [InlineData("BBB", true, 500)]
    [InlineData("FFF", false, 500)]
    [InlineData("FFF", true, 0)]
    [InlineData("all", false, 12000)]
    [InlineData("all", true, 0)]
    [InlineData("ALL", true, 12000)]
    public void A_page_scrolls_to_the_row_before_the_first_with_something_left(string pattern, bool paidOpen, int y)
    {
        var claims = Enumerable.Range(1, 49).Select(id => new StagePassUser { id = id }).ToList();
        for (var i = 0; i < claims.Count; i++)
        {
            // Rows beyond the end of a short pattern count as unclaimed.
            var mark = pattern switch { "all" => 'F', "ALL" => 'B', _ => i < pattern.Length ? pattern[i] : '-' };
            claims[i].rewardSts1 = mark != '-';
            claims[i].rewardSts2 = mark == 'B';
        }
        // A row is 250 high. "BBB" leaves row 4 first, so the page shows from row 3: index 2 * 250
        // = 500. With row 1 itself left the index is held at 0, and with nothing left it is the
        // last row: 48 * 250 = 12000. A free-only claim counts as something left once the paid
        // column is open.
        Assert.Equal(y, StagePassManager.ScrollIndex(claims, paidOpen) * StagePassManager.RowHeight);
    }

    /// <summary>
    /// A waiting reward outranks the player's own difficulty: at Hard with easy rewards left, page
    /// 0 opens and not page 2. Extreme has no pass of its own here, so its row relies on a marked
    /// one. The paid flags stay off, so free claims alone decide the marks.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Easy, false, false, 0)]
    [InlineData(DifficultyType.Normal, false, false, 1)]
    [InlineData(DifficultyType.Hard, false, false, 2)]
    [InlineData(DifficultyType.Hard, true, false, 0)]
    [InlineData(DifficultyType.Extreme, false, true, 1)]
    public void The_popup_opens_on_the_players_pass_or_the_first_marked_one(DifficultyType at, bool easyLeft, bool normalLeft, int page)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        foreach (var c in gm.easyStagePassUser) c.rewardSts1 = !easyLeft;
        foreach (var c in gm.normalStagePassUser) c.rewardSts1 = !normalLeft;
        foreach (var c in gm.hardStagePassUser) c.rewardSts1 = true;
        MoveTo(gm, at, 1, 1);
        Assert.Equal(page, Pass.ChoosePage(gm));
        gm.OpenStagePassPopup();
        game.RunFrames(1);
        // The opened popup must land on the page that ChoosePage gave, not merely agree with the
        // rule in isolation.
        Assert.Equal(page, gm.StagePassPopup!.GetComponent<StagePassPopup>()!.CurrentPage);
    }
}
