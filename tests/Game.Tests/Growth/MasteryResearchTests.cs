/*
 * Follows a mastery research from its start through the clock, a video grant or a diamond buy-off
 * to the level it yields. StartUpgrade takes the points and records the start in gm.upgradeMaster;
 * CheckUpgradeCompletion or a buy-off then marks it completed. The level itself is raised only
 * later, when frames run with the mastery window open. MasteryInit derives which nodes are open
 * from the levels, so tests that fill nodes by hand call it afterwards. Time comes from the
 * fixture's clock, which tests advance themselves.
 */
using System.Globalization;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Growth;

public class MasteryResearchTests
{
    private static Mastery Node(GameManager gm, int step, int num) => gm.masteries.Single(m => m.step == step && m.num == num);

    /// <summary>
    /// Writes level and state only. The node after it stays locked until MasteryInit runs.
    /// </summary>
    private static void Fill(Mastery node)
    {
        node.currentLevel = node.maxLevel;
        node.state = MasteryState.Complete;
    }

    [Fact]
    public void A_node_opens_only_once_the_one_before_it_is_full_and_the_chain_runs_across_pages()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        Assert.Equal(MasteryState.Possible, Node(gm, 0, 0).state);
        Assert.All(gm.masteries.Where(m => m.step != 0 || m.num != 0), m => Assert.Equal(MasteryState.Locked, m.state));

        for (var n = 0; n < 11; n++) Fill(Node(gm, 0, n));
        var last = Node(gm, 0, 11);
        // One level short of full: the node itself is open, yet the first node of page 1 must stay
        // locked.
        last.currentLevel = last.maxLevel - 1;
        MasteryManager.Instance!.MasteryInit();
        Assert.Equal(MasteryState.Possible, last.state);
        Assert.Equal(MasteryState.Locked, Node(gm, 1, 0).state);

        last.currentLevel = last.maxLevel;
        MasteryManager.Instance.MasteryInit();
        Assert.Equal(MasteryState.Complete, last.state);
        Assert.Equal(MasteryState.Possible, Node(gm, 1, 0).state);
        // Filling one node opens just its successor, not the rest of the next page.
        Assert.Equal(MasteryState.Locked, Node(gm, 1, 1).state);
    }

    /// <summary>
    /// The price is 50 per started minute: 3600 s cost 60 x 50 = 3000, 59.5 s cost 50, and 60.5 s
    /// already count as two minutes, 100. A watched video takes off 1800 s, so 1799 s run leave
    /// 3600 - 1799 - 1800 = 1 s. A clock set back must not stretch the wait beyond the full 3600 s.
    /// </summary>
    public static TheoryData<string, double, bool, string?, float, bool, int> Clocks => new()
    {
        // name, seconds run, video watched, start text (null: written by the slot), remaining, completed, price
        { "fresh", 0, false, null, 3600f, false, 3000 },
        { "half with video", 1800, true, null, 0f, true, 0 },
        { "just short with video", 1799, true, null, 1f, false, 50 },
        { "59.5 left", 3540.5, false, null, 59.5f, false, 50 },
        { "60.5 left", 3539.5, false, null, 60.5f, false, 100 },
        { "ko-KR text read as local", 600, false, "ko-KR", 3000f, false, 2500 },
        { "+09:00 round trip", 3600, false, "+09:00", 0f, true, 0 },
        { "clock moved back", -900, false, null, 3600f, false, 3000 },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void Remaining_time_completion_and_price_follow_the_injected_clock(string name, double seconds, bool video, string? text,
        float remaining, bool completed, int price)
    {
        // The name only labels the row in the test results.
        _ = name;
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        var node = Node(gm, 0, 0);
        node.time = 3600f;
        gm.masterPoint = node.cost;
        Assert.True(manager.StartUpgrade(node));
        var clock = game.Clock;
        // Despite its name, upgradeEndTime holds the moment the research began: the ko-KR row
        // writes the present time into it, and 600 s later 3000 of 3600 are left. The replacement
        // has to happen before the clock advances, or the elapsed time would be lost.
        gm.upgradeMaster.upgradeEndTime = text switch
        {
            "ko-KR" => clock.Now.ToString(CultureInfo.GetCultureInfo("ko-KR")),
            // The same instant written by a device nine hours east.
            "+09:00" => new DateTimeOffset(clock.UtcNow).ToOffset(TimeSpan.FromHours(9)).ToString("o", CultureInfo.InvariantCulture),
            _ => gm.upgradeMaster.upgradeEndTime,
        };
        gm.masterySaveTimeAds = video;
        clock.Advance(TimeSpan.FromSeconds(seconds));

        manager.CheckUpgradeCompletion();

        var left = manager.GetRemainingUpgradeTime();
        // The tolerance absorbs small rounding yet stays below the one second that separates the
        // 59.5 and 60.5 rows. The price below is compared exactly.
        Assert.Equal(remaining, left, 0.6f);
        Assert.Equal(completed, gm.upgradeMaster.completed);
        Assert.Equal(price, MasteryManager.CalculateInstantCompleteCost(left));
    }

    [Fact]
    public void A_start_no_form_reads_is_logged_and_restarted_never_free()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        var node = Node(gm, 0, 0);
        gm.masterPoint = node.cost;
        manager.StartUpgrade(node);
        gm.upgradeMaster.upgradeEndTime = "not a time";
        // Three days are far longer than the node's 300 s, so an unreadable start treated as long
        // past would finish the research at once.
        game.Clock.Advance(TimeSpan.FromDays(3));

        manager.CheckUpgradeCompletion();

        Assert.True(game.Logged("Research start time could not be read: not a time; restarted"));
        Assert.False(gm.upgradeMaster.completed);
        // The full time is left again, counted from the moment of the check and not from the
        // original start.
        Assert.Equal(node.time, manager.GetRemainingUpgradeTime(), 0.1f);
        Assert.True(MasteryManager.CalculateInstantCompleteCost(manager.GetRemainingUpgradeTime()) > 0);
    }

    [Theory]
    [InlineData("busy")]
    [InlineData("points")]
    [InlineData("locked")]
    [InlineData("last level")]
    public void Refused_starts_change_nothing(string reason)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        var node = Node(gm, 0, 0);
        // Plenty of points, so that a case is refused for its own reason and not for the cost;
        // only the points case lowers them, to one below the price.
        gm.masterPoint = 10_000;
        switch (reason)
        {
            case "busy": gm.upgradeMaster.isOccupied = true; break;
            case "points": gm.masterPoint = node.cost - 1; break;
            case "locked": node = Node(gm, 0, 1); break;
            // Only the level is set and MasteryInit is not run, so the state still says Possible
            // and the refusal has to come from the level.
            default: node.currentLevel = node.maxLevel; break;
        }
        // Taken after the case is arranged, so the comparison covers only what the refused call
        // might alter.
        var before = (gm.masterPoint, node.state, node.isUpgrading, gm.upgradeMaster.upgradeEndTime);

        Assert.False(manager.StartUpgrade(node));
        Assert.Equal(before, (gm.masterPoint, node.state, node.isUpgrading, gm.upgradeMaster.upgradeEndTime));
    }

    [Fact]
    public void Buying_off_takes_the_price_of_the_remaining_time_and_is_refused_without_the_diamonds()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        // With no research running there is nothing to buy off.
        Assert.False(manager.InstantCompleteUpgrade());
        var node = Node(gm, 0, 0);
        // 61 s are two started minutes, so the price is 100: 40 diamonds are refused untouched,
        // and 130 leave 30.
        node.time = 61f;
        gm.masterPoint = node.cost;
        manager.StartUpgrade(node);
        gm.dia = 40;
        Assert.False(manager.InstantCompleteUpgrade());
        Assert.Equal(40, gm.dia);

        gm.dia = 130;
        Assert.True(manager.InstantCompleteUpgrade());
        Assert.Equal(30, gm.dia);
        Assert.True(gm.upgradeMaster.completed);
    }

    [Fact]
    public void The_video_grant_takes_half_an_hour_off_until_the_next_research()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        var node = Node(gm, 0, 0);
        // An hour leaves 1800 s after the grant; the node's own 300 s would be used up entirely
        // and hide the amount taken off.
        node.time = 3600f;
        gm.masterPoint = node.cost * 2;
        manager.StartUpgrade(node);

        gm.ADSReward("5-0");

        Assert.True(gm.masterySaveTimeAds);
        Assert.Equal(1800f, manager.GetRemainingUpgradeTime(), 0.1f);
    }

    [Fact]
    public void A_finished_research_waits_with_the_marks_while_the_screen_is_closed_and_applies_on_opening()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        var node = Node(gm, 0, 0);
        gm.masterPoint = node.cost;
        manager.StartUpgrade(node);
        game.Clock.Advance(TimeSpan.FromSeconds(node.time + 1));
        // Frames make the game notice the expiry by itself; this test never calls
        // CheckUpgradeCompletion.
        game.RunFrames(2);

        Assert.True(gm.upgradeMaster.completed);
        // Completed but not yet applied: the level stays 0 and the node stays in Proceeding until
        // the window is opened.
        Assert.Equal((0, MasteryState.Proceeding), (node.currentLevel, node.state));
        Assert.True(manager.RedMark1!.activeSelf);
        Assert.True(manager.RedMark2!.activeSelf);

        gm.OpenMasteryPopup();
        game.RunFrames(2);

        // The node goes back to Possible, not Complete, because level 1 is not its last.
        Assert.Equal((1, MasteryState.Possible), (node.currentLevel, node.state));
        Assert.False(gm.upgradeMaster.isOccupied);
        Assert.True(manager.masteryMainPopup!.MasteryCompletePopup!.activeSelf);
        Assert.False(manager.RedMark1.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Finishing_a_page_s_last_node_turns_the_window_to_the_next_page_whatever_page_shows(bool lastLevel)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var manager = MasteryManager.Instance!;
        for (var n = 0; n < 11; n++) Fill(Node(gm, 0, n));
        var last = Node(gm, 0, 11);
        // The two cases differ in whether this research fills the node. From level 0 it does not,
        // so the next page's first node stays locked, yet the window must still turn to it and
        // select it.
        last.currentLevel = lastLevel ? last.maxLevel - 1 : 0;
        manager.MasteryInit();
        gm.masterPoint = last.cost;
        Assert.True(manager.StartUpgrade(last));
        gm.dia = 1_000_000;
        manager.InstantCompleteUpgrade();
        gm.OpenMasteryPopup();
        var popup = manager.masteryMainPopup!;
        // Forces page 0 to show, so the later page 1 can only come from the completion being
        // applied in the next frame.
        popup.TurnToPage(0);

        game.RunFrames(1);

        Assert.Equal(1, popup.currentPage);
        var first = Node(gm, 1, 0);
        Assert.Equal(lastLevel ? MasteryState.Possible : MasteryState.Locked, first.state);
        Assert.Same(first, popup.selectMastery);
    }

    [Theory]
    [InlineData(MasteryType.AttackPower)]
    [InlineData(MasteryType.Health)]
    [InlineData(MasteryType.CriticalHit)]
    [InlineData(MasteryType.GoldIncrease)]
    [InlineData(MasteryType.MovingSpeed)]
    [InlineData(MasteryType.MasterPointIncrease)]
    [InlineData(MasteryType.TileTouchIncrease)]
    public void A_levelled_node_feeds_its_stat_and_a_node_at_level_zero_feeds_nothing(MasteryType type)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var player = gm.player!;
        var node = Node(gm, 0, 0);
        node.masteryType = type;
        // Half again of a small snapshot shows where a few percent would truncate to nothing.
        node.value = type == MasteryType.TileTouchIncrease ? 2 : 50;
        // Without growth, the value set above holds at level 1. SetData is not called, as it would
        // rebuild the value from the table.
        node.valueIncrease = 0;
        player.CalculateFinalStats();
        // The node already has its type and value here but is at level 0. The tile count of 15 in
        // this reading shows that such a node adds nothing; level 1 then makes it 17.
        var before = Read(gm, type);

        node.currentLevel = 1;
        player.CalculateFinalStats();
        var after = Read(gm, type);

        if (type == MasteryType.TileTouchIncrease) Assert.Equal((15.0, 17.0), (before, after));
        // Faster walking is kept as a shorter walk before each fight.
        else if (type == MasteryType.MovingSpeed) Assert.Equal(before / 1.5, after, 3);
        else Assert.True(after > before, $"{type}: {before} -> {after}");
    }

    /// <summary>
    /// Brings each stat to double so that one comparison serves them all. The last arm catches
    /// every type not listed, so a new MasteryType needs its own arm here or it would be read as
    /// the tile count.
    /// </summary>
    private static double Read(GameManager gm, MasteryType type)
    {
        var p = gm.player!;
        return type switch
        {
            MasteryType.AttackPower => (double)p.finalAttackPower,
            MasteryType.Health => (double)p.finalHealth,
            MasteryType.CriticalHit => (double)p.finalCriticalDamage,
            MasteryType.GoldIncrease => p.finalGetGoldIncrease,
            MasteryType.MovingSpeed => p.finalMovingSpeed,
            MasteryType.MasterPointIncrease => p.finalMasterPointIncrease,
            _ => gm.tileTouchCntMax,
        };
    }
}
