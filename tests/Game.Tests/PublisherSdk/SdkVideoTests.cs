/*
 * Plays rewarded videos from the game's placement funnel, ADSManager, through NimboRewardedVideo
 * and the SDK's mediation, and checks what the player is paid. Game() swaps the service in before
 * the game starts. Frames then have to run twice: first so the SDK comes up, then so the requested
 * video ends. The outcome is read from the game's dia and view count, the funnel's PendingKey and
 * the SDK's own counters.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>The placements' videos played through the publisher SDK, in a whole game.</summary>
public sealed class SdkVideoTests
{
    /// <summary>
    /// Group 7, index 1, so the placement id is 701; watching it to the end pays 1500 dia.
    /// </summary>
    private const string DiaBox = "7-1";

    private static GameFixture Game() =>
        new(beforeStart: _ => Component.FindObjectOfType<ADSManager>()!.service = new NimboRewardedVideo());

    /// <summary>
    /// A key of two numbers maps to group * 100 + index, so "7-13" gives 713. Empty, non-numeric
    /// and three-part keys give 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("7-13", 713)]
    [InlineData("8-0", 800)]
    [InlineData("0-2", 2)]
    [InlineData("10-2", 1002)]
    [InlineData("", 0)]
    [InlineData("x-1", 0)]
    [InlineData("1-2-3", 0)]
    public void PlacementIdIsGroupTimesAHundredPlusIndex(string key, int id) => Assert.Equal(id, NimboRewardedVideo.PlacementId(key));

    [Fact]
    public void AWatchedSdkVideoPaysItsKeyOnce()
    {
        using var game = Game();
        game.RunFrames(5);
        Assert.True(NimboSdk.IsInitialized);
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        var dia = gm.dia;
        Assert.True(ads.AdsReward(DiaBox));
        game.RunFrames(10);
        Assert.Equal(dia + 1500, gm.dia);
        Assert.Equal(1, gm.adsViewsCnt);
        Assert.True(game.Logged("NimboRewardComplete placementId : 701 placementName : " + DiaBox));
        Assert.Null(ads.PendingKey);
        Assert.Equal(1, NimboSdk.Statics.ads.rewardedGranted);
    }

    [Fact]
    public void AnSdkVideoClosedEarlyPaysNothingAndFreesTheFunnel()
    {
        using var game = Game();
        game.RunFrames(5);
        ((LocalMediation)NimboSdk.Host!.mediation!).closeEarly = true;
        var (gm, ads) = (game.Game, ADSManager.Instance!);
        var dia = gm.dia;
        Assert.True(ads.AdsReward(DiaBox));
        game.RunFrames(10);
        Assert.Equal((dia, 0), (gm.dia, gm.adsViewsCnt));
        Assert.Null(ads.PendingKey);
        Assert.Equal(1, NimboSdk.Statics.ads.rewardedClosedEarly);
    }

    /// <summary>
    /// The "Missing" dependency status holds the SDK's startup back, so the request returns false
    /// and is counted as refused, and no view is recorded.
    /// </summary>
    [Fact]
    public void BeforeTheSdkIsUpNoVideoIsReady()
    {
        using var game = new GameFixture(beforeStart: _ =>
        {
            Component.FindObjectOfType<ADSManager>()!.service = new NimboRewardedVideo();
            NimboSdk.Host!.appAnalytics = new AppAnalytics { dependencyStatus = "Missing" };
        });
        game.RunFrames(5);
        var ads = ADSManager.Instance!;
        Assert.False(ads.AdsReward(DiaBox));
        Assert.Equal(1, ads.refused);
        Assert.Equal(0, game.Game.adsViewsCnt);
    }

    [Fact]
    public void ALostSaveFileKeepsTheSdksIdAndSessionCount()
    {
        using var game = new GameFixture();
        game.RunFrames(5);
        var cuid = NimboSdk.CUID;
        game.Quit();
        // The backup goes as well, so neither file can carry the id or the session count into the
        // relaunch.
        File.Delete(game.SaveFilePath);
        File.Delete(game.SaveFilePath + ".bak");
        game.Restart();
        game.RunFrames(5);
        Assert.Equal(cuid, NimboSdk.CUID);
        Assert.Equal(2, NimboSdk.Context.Session);
    }
}
