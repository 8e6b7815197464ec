/*
 * Starts a whole game in a GameFixture and checks the timed buffs and the video boxes on the
 * shop's daily page. The buff tests write level, run count or time left straight into the
 * GameManager arrays, step some frames and read back the arrays, the popup or the player's stats.
 * The box tests reach their cell through the Box helper and call GetReward, then wait, because the
 * reward comes some frames after the request. ADSManager.Instance is read once the fixture exists,
 * and its video switches must be set before the request.
 */
using IdleArcher.Engine;
using IdleArcher.Game;
using static IdleArcher.Game.Tests.Taps;

namespace IdleArcher.Game.Tests.Ads;

public class BuffAndBoxTests
{
    /// <summary>
    /// Strength follows the new level as 20 + 20 x level: level 2 gives 60, level 0 gives 20, level
    /// 10 gives 220. At level 1 the fourth run raises the level and puts the count back to 0, while
    /// at level 10 the count just goes from 30 to 31.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2, 0, 60)]     // the run that makes 4 of 4 levels up
    [InlineData(0, 0, 0, 1, 20)]
    [InlineData(10, 30, 10, 31, 220)] // the top level only counts runs
    public void A_finished_run_counts_toward_the_level(int level, int exp, int newLevel, int newExp, int strength)
    {
        using var game = new GameFixture();
        var gm = game.Game;
        (gm.buffLevel[0], gm.buffExp[0]) = (level, exp);
        gm.StartBuff(0);
        // 0.01 s is shorter than one frame of a thirtieth of a second, so the buff runs out in the
        // frames below instead of after its twenty minutes.
        gm.buffTime[0] = 0.01f;
        game.RunFrames(2);
        Assert.Equal((false, newLevel, newExp, strength, true), (gm.buffSts[0], gm.buffLevel[0], gm.buffExp[0], gm.buffValue[0], gm.buffFirst[0]));
    }

    [Fact]
    public void The_popup_shows_level_runs_time_and_the_free_run_only_until_the_buff_first_finished()
    {
        using var game = new GameFixture();
        game.FinishTutorialToday();
        var gm = game.Game;
        (gm.buffLevel[2], gm.buffExp[2]) = (10, 5);
        Tap(game, BuffButton.ButtonName);
        var popup = Component.FindObjectOfType<ADSBuffPopup>()!;
        Assert.True(popup.gameObject.activeInHierarchy);
        Tap(game, ADSBuffPopup.PopupName + "/FreeButton0");
        game.RunFrames(1);

        Assert.Equal("5/22", popup.ExpText[2]!.text);
        Assert.Equal("x220%", popup.ValueText[2]!.text);
        Assert.Equal("+20%", popup.ValueText[1]!.text);
        Assert.True(gm.buffSts[0]);
        // The buff starts at 20:00 and part seconds are dropped, so one frame is enough to read
        // 19:59.
        Assert.Equal("19:59", popup.BuffTime[0]!.text);
        Assert.True(popup.BuffBox[0]!.activeSelf);
        Assert.False(popup.BuffBox[1]!.activeSelf);

        // A buff that has finished once has used up its free run. The direct call must then do
        // nothing, not just the button be hidden, and buff 2 keeps its own button.
        gm.buffFirst[1] = true;
        popup.FreeBuffOn(1);
        game.RunFrames(1);
        Assert.False(gm.buffSts[1]);
        Assert.False(popup.FreeButton[1]!.gameObject.activeSelf);
        Assert.True(popup.FreeButton[2]!.gameObject.activeSelf);
    }

    [Fact]
    public void With_auto_buffs_an_ended_buff_restarts_at_the_next_step_and_the_stats_take_it_again()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var player = gm.player!;
        gm.StartBuff(0);
        var buffed = player.finalAttackPower;
        gm.buffAuto = true;
        gm.buffTime[0] = 0.01f;
        game.RunFrames(2);
        Assert.True(gm.buffSts[0]);
        Assert.True(gm.buffTime[0] > 1199f);
        Assert.Equal(1, gm.buffExp[0]);
        // One counted run leaves the buff at level 0 with the same strength, so the restarted buff
        // must bring attack power back to at least the first run's value.
        Assert.True(player.finalAttackPower >= buffed);
        var button = Component.FindObjectOfType<BuffButton>()!;
        // The test itself started buff 0 alone, yet with buffAuto set the button counts three.
        Assert.Equal(3, button.cnt);
        Assert.False(button.RedMark!.activeSelf);
    }

    [Theory]
    [InlineData(1, "05:00")]
    [InlineData(10, "30:00")]
    public void A_box_grant_starts_the_cool_down_and_the_box_locks_with_the_time_left(int box, string shown)
    {
        using var game = new GameFixture();
        var cell = Box(game, box);
        cell.GetReward();
        game.RunFrames(2);
        Assert.Equal(0f, game.Game.dailyAdsCoolTime[box]);   // paid out, grant not yet made
        // These frames cover the wait between payout and grant. It is the grant that starts the
        // cool-down and takes one view off the count.
        game.RunFrames(3);
        Assert.True(cell.Lock!.activeSelf);
        Assert.False(cell.AdsButton!.interactable);
        Assert.Equal(shown, cell.TimeText!.text);
        Assert.Equal(game.Game.daliyAdsRewardMaxCnt[box] - 1, game.Game.dailyAdsRewardCnt[box]);
    }

    [Fact]
    public void A_box_video_closed_early_costs_nothing()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        ADSManager.Instance!.video.closedEarly = true;
        var cell = Box(game, 3);
        cell.GetReward();
        // Six frames outlast the five in which a paid video is granted, so unchanged values mean
        // that nothing is still on its way.
        game.RunFrames(6);
        Assert.Equal((0f, 5), (gm.dailyAdsCoolTime[3], gm.dailyAdsRewardCnt[3]));
        Assert.True(cell.AdsButton!.interactable);
    }

    [Fact]
    public void A_box_request_that_cannot_show_costs_nothing()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        ADSManager.Instance!.video.cannotShow = true;
        var cell = Box(game, 1);
        cell.GetReward();
        game.RunFrames(5);
        Assert.Equal((0f, 5, 1), (gm.dailyAdsCoolTime[1], gm.dailyAdsRewardCnt[1], ADSManager.Instance.refused));
        Assert.False(cell.Lock!.activeSelf);
    }

    [Fact]
    public void Box_two_has_no_cool_down_and_shows_done_after_its_one_view()
    {
        using var game = new GameFixture();
        var gm = game.Game;
        var cell = Box(game, 2);
        cell.GetReward();
        game.RunFrames(5);
        Assert.False(cell.Lock!.activeSelf);
        Assert.True(cell.CompleteMark!.activeSelf);
        Assert.False(cell.AdsButton!.interactable);
        Assert.False(cell.RedMark!.activeSelf);
        // The count of videos shown is taken first, to prove that a further request on a finished
        // box does not start another one.
        var shown = ADSManager.Instance!.video.shown;
        cell.GetReward();
        Assert.Equal(shown, ADSManager.Instance.video.shown);
    }

    /// <summary>
    /// Opens the shop, lets one frame pass and moves to the daily page before searching. The cell
    /// is matched by its type, not by its position, and First throws if there is none.
    /// </summary>
    private static DailyAdsBox Box(GameFixture game, int box)
    {
        game.Game.OpenMenu(GachaPage.PageIndex);
        game.RunFrames(1);
        Tap(game, "ShopMenu/BottomButton1");
        return game.Runtime.Scenes.FindObjectsOfType<DailyAdsBox>().First(b => b.type == box);
    }
}
