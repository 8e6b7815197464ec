/*
 * Follows a rewarded video from the request to the grant. AdsReward takes a reward key and keeps
 * it in PendingKey while the video is on its way; the frames that the test runs then bring the
 * payout and, a little later, the grant by GameManager. The tests set switches on ads.video to
 * make it fail, close early or last longer, and compare diamonds, view count and log lines.
 * Because request, payout and grant fall in different frames, the frame counts matter: about
 * thirty make a second.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Ads;

public class VideoFunnelTests
{
    /// <summary>
    /// The key most tests request; its grant is 1500 diamonds, which is the step the sums below are
    /// built from.
    /// </summary>
    private const string DiaBox = "7-1";

    [Fact]
    public void A_watched_video_pays_its_key_a_tenth_of_a_second_after_it_ends_and_releases_its_handle()
    {
        using var game = new GameFixture();
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        var dia = gm.dia;
        // Kept before the request, because AdsReward replaces the handle at once and the old one
        // could not be checked for release afterwards.
        var firstHandle = ads.rewardedAd;

        Assert.True(ads.AdsReward(DiaBox));
        Assert.Equal(DiaBox, ads.PendingKey);
        Assert.NotSame(firstHandle, ads.rewardedAd);   // the next video loads into a fresh handle
        game.RunFrames(2);
        Assert.Equal(dia, gm.dia);                      // paid out, grant still waiting
        Assert.True(game.Logged("analytics: " + ADSManager.AdsEventPrefix + DiaBox));
        Assert.True(firstHandle!.released);

        // The tenth of a second is three frames, so the grant falls in this second pair. It also
        // clears PendingKey, which lets the next request in.
        game.RunFrames(2);
        Assert.Equal(dia + 1500, gm.dia);
        Assert.Equal(1, gm.adsViewsCnt);
        Assert.Null(ads.PendingKey);
        Assert.True(game.Logged("rewardInput : " + DiaBox));
        Assert.True(game.Logged("analytics: " + GameManager.VideoFinishedEvent));
    }

    /// <summary>
    /// The last column is the count of refusals. A video that never starts counts as refused, but
    /// one that was shown and closed early does not. In the first row closedEarly has no effect, as
    /// no video is shown.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 1)]   // no fill: refused with the toast
    [InlineData(true, true, false, 1)]    // the service cannot show the video
    [InlineData(true, false, true, 0)]    // shown, then closed before it paid
    public void A_video_that_does_not_pay_grants_nothing_and_leaves_nothing_pending(bool fills, bool cannotShow, bool closedEarly, int refused)
    {
        using var game = new GameFixture();
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        ads.video.loaded = fills;
        ads.video.cannotShow = cannotShow;
        ads.video.closedEarly = closedEarly;
        var dia = gm.dia;

        ads.AdsReward(DiaBox);
        // Well over the four frames a paid video needs, so a late grant would be seen.
        game.RunFrames(10);

        Assert.Equal((dia, 0, refused), (gm.dia, gm.adsViewsCnt, ads.refused));
        Assert.Null(ads.PendingKey);
        Assert.False(game.Logged(ADSManager.AdsEventPrefix + DiaBox));
        Assert.Equal(!fills, game.Logged("Rewarded ad failed to load an ad with error : "));
    }

    [Fact]
    public void A_second_request_while_the_first_is_on_its_way_is_refused_and_the_first_pays_its_own_key()
    {
        using var game = new GameFixture();
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        var (dia, balls) = (gm.dia, gm.pinballPoint);

        Assert.True(ads.AdsReward(DiaBox));
        game.RunFrames(2);                 // paid out, grant waiting
        Assert.False(ads.AdsReward("7-2"));
        game.RunFrames(3);

        Assert.Equal((dia + 1500, balls), (gm.dia, gm.pinballPoint));
        Assert.Equal(1, ads.refused);
        Assert.True(game.Logged("refused"));
        // The refusal lasts only as long as the first request: once that is granted, the same key
        // is accepted.
        Assert.True(ads.AdsReward("7-2"));
    }

    [Fact]
    public void Owners_of_both_ad_free_packs_are_paid_at_once_without_a_video_while_one_pack_still_shows_it()
    {
        using var game = new GameFixture();
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        gm.inapp5001Pack = true;
        var dia = gm.dia;
        ads.AdsReward(DiaBox);
        Assert.Equal((1, dia), (ads.video.shown, gm.dia));
        // Lets the first video pay its 1500 before the second pack is owned, so the 3000 below is
        // one grant by video and one without.
        game.RunFrames(4);

        gm.inapp5010Pack = true;
        ads.AdsReward(DiaBox);
        // No frames run between the request and this check, so the grant must be immediate. The
        // video count stays at 1, and the ad event is logged for the shown video alone.
        Assert.Equal((1, dia + 3000, 2), (ads.video.shown, gm.dia, gm.adsViewsCnt));
        Assert.Equal(1, game.Lines.Count(l => l.Message.Contains(ADSManager.AdsEventPrefix + DiaBox)));
    }

    [Fact]
    public void Test_mode_loads_the_test_unit_and_sends_no_attribution_event()
    {
        using var game = new GameFixture();
        var ads = ADSManager.Instance!;
        ads.isTestMode = true;
        // The video must be loaded again after the switch, as the handle from the start of the
        // game was requested before test mode was on.
        ads.LoadRewardedAd();
        game.RunFrames(1);
        Assert.Equal(ads.adUnitTestId, ads.video.lastUnit);

        ads.AdsReward(DiaBox);
        game.RunFrames(4);
        Assert.Equal(1, game.Game.adsViewsCnt);
        Assert.True(game.Logged("analytics: " + ADSManager.AdsEventPrefix + DiaBox));
        Assert.False(game.Logged("analytics: " + GameManager.VideoFinishedEvent));
    }

    [Fact]
    public void In_the_window_the_video_runs_five_seconds_and_its_close_button_forfeits_it()
    {
        using var game = new GameFixture();
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        // Replaces the short running time that the other tests rely on with the length used in the
        // window.
        ads.video.watchSeconds = RewardedVideo.WindowSeconds;
        var dia = gm.dia;

        ads.AdsReward(DiaBox);
        game.RunFrames(30 * 4);
        Assert.True(ads.video.Playing);
        Assert.Equal(dia, gm.dia);
        // 120 frames have passed, so 30 more complete the five seconds and the last 4 cover the
        // delay before the grant.
        game.RunFrames(30 + 4);
        Assert.Equal(dia + 1500, gm.dia);

        game.RunFrames(1);
        ads.AdsReward(DiaBox);
        game.RunFrames(30);
        // Closed after one second of five, so the video has not paid and the total stays at the
        // 1500 from the first one.
        Component.FindObjectOfType<RewardedVideoScreen>()!.CloseVideo();
        game.RunFrames(10);
        Assert.Equal((dia + 1500, false), (gm.dia, ads.video.Playing));
        Assert.Null(ads.PendingKey);
    }
}
