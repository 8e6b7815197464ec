/*
 * Plays the SDK's demo scene through its buttons and checks what a user and the analytics would
 * see: labels, popups, ads shown and attribution lines. Demo finds the TestGame in the rig's
 * runtime, Taps presses a button by the name of its method, and Sent reads back the lines of one
 * event from the save folder. Tests that relaunch make their own folder with TempFolder, dispose
 * one rig before opening the next, and delete the folder in a finally block.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class SdkDemoTests
{
    /// <summary>
    /// Throws at once when the scene holds no TestGame, so a test fails here with a clear message
    /// and not later on a null.
    /// </summary>
    private static TestGame Demo(SdkRig rig) => NimboSdkDemoScene.Find(rig.Runtime) ?? throw new InvalidOperationException("no TestGame");

    /// <summary>The attribution lines of one event sent so far, each as its parameters by key (the first of a repeated key).</summary>
    private static List<Dictionary<string, string>> Sent(SdkRig rig, string eventName) => SdkSink.Attribution(rig.SaveDir, eventName)
        .Select(line => SdkSink.Params(line).DistinctBy(p => p.key).ToDictionary(p => p.key, p => p.value)).ToList();

    /// <summary>
    /// Gives the label texts without their keys, so one assert can look for a text whichever
    /// counter it belongs to.
    /// </summary>
    private static IEnumerable<string?> Labels(SdkRig rig) => ((Dictionary<string, string?>)Demo(rig).Summary()["labels"]!).Values;

    private static string TempFolder() => Path.Combine(Path.GetTempPath(), "idlearcher-demo-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void EveryLaunchBeforeTheFirstStageEndReportsPlayStartWithStageOneAndNoneAfterIt()
    {
        var folder = TempFolder();
        try
        {
            using (var first = new SdkRig(folder, demo: true))
            {
                first.StartUp();
                var start = Assert.Single(Sent(first, "play_start"));
                Assert.Equal("1", start["stage"]);
                // No stage is stored until one ends, which is why the second launch reports stage
                // 1 again.
                Assert.False(first.Runtime.Prefs.HasKey(TestGame.StageKey));
            }
            using (var second = new SdkRig(folder, demo: true))
            {
                second.StartUp();
                Assert.Equal(new[] { "1", "1" }, Sent(second, "play_start").Select(p => p["stage"]));
                // Ending the stage sends play_end and at once a play_start for stage 2, which is
                // the third start in the folder.
                Taps.Tap(second, nameof(TestGame.EndStage));
                Assert.Equal("win", Assert.Single(Sent(second, "play_end"))["result"]);
                Assert.Equal("2", Sent(second, "play_start")[^1]["stage"]);
            }
            using (var third = new SdkRig(folder, demo: true))
            {
                third.StartUp();
                // Still three lines, 1, 1 and 2: with a stage stored, this launch sends no start
                // of its own but does restore stage 2 and its label.
                Assert.Equal(3, Sent(third, "play_start").Count);
                Assert.Equal(2, Demo(third).stage);
                Assert.Equal("Stage: 2", Demo(third).stageText!.text);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Seconds are cut and not rounded, so 3599.5 stays at 59: 59 and doesn't turn into an hour.
    /// Hours don't wrap after a day: 360061 is 100 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(3725f, "Play Time:  01: 02: 05")]
    [InlineData(0f, "Play Time:  00: 00: 00")]
    [InlineData(59.99f, "Play Time:  00: 00: 59")]
    [InlineData(3599.5f, "Play Time:  00: 59: 59")]
    [InlineData(7200f, "Play Time:  02: 00: 00")]
    [InlineData(360061f, "Play Time:  100: 01: 01")]
    public void ThePlayTimeLabelShowsHoursMinutesAndSeconds(float playTime, string expected)
    {
        Assert.Equal(expected, TestGame.FormatPlayTime(playTime));
    }

    [Fact]
    public void TheLabelsFollowTheSdkOnceReadyAndTheCoverHidesTheDemoUntilThen()
    {
        // The failed dependency check goes in before start-up, so this rig never gets as far as
        // being ready.
        using (var stopped = new SdkRig(beforeStart: r => r.Analytics.dependencyStatus = "Missing", demo: true))
        {
            // A start-up that stops keeps the demo covered, and a covered button takes no tap.
            stopped.RunFrames(5);
            Taps.Tap(stopped, nameof(TestGame.GetCoinAsset));
            Assert.True(Demo(stopped).cover!.activeSelf);
            Assert.Equal(0, Demo(stopped).assetCount);
        }
        using var rig = new SdkRig(demo: true);
        var demo = Demo(rig);
        Assert.True(demo.cover!.activeSelf);
        Assert.False(demo.Ready);
        rig.StartUp();
        rig.RunFrames(1);
        Assert.False(demo.cover.activeSelf);
        // The frame below adds about 0.03 seconds to this, and since the label cuts fractions it
        // still reads 5 seconds.
        NimboSdk.Context.PlayTime = 3725f;
        rig.RunFrames(1);
        Assert.Equal("Play Time:  01: 02: 05", demo.playTimeText!.text);
        Assert.Equal("Session: 1", demo.sessionText!.text);
        Taps.Tap(rig, nameof(TestGame.EndTutorial));
        Assert.Equal("Stage: 1", demo.tutorialStageText!.text);
        // The last line is taken because start-up has already sent a tutorial event of its own.
        var tutorial = Sent(rig, "tutorial")[^1];
        Assert.Equal(("1", "tutorial_end"), (tutorial["tutorial_id"], tutorial["tutorial_name"]));
    }

    [Fact]
    public void ARunningDemoFrameAllocatesNothingWhileItsLabelsStand()
    {
        using var rig = new SdkRig(demo: true);
        rig.StartUp();
        // Lets the first-time work of the scene and its labels finish, so that it isn't measured.
        rig.RunFrames(30);
        // Five frames last about 0.17 seconds, so a try can fall between two changes of the
        // play-time label, which would allocate a new text. Taking the fewest bytes of three tries
        // leaves out one that hits a change.
        var (bytes, _) = Allocations.Fewest(() => rig.RunFrames(5), tries: 3);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// The sign of the change picks the direction: -50 is sent as out, the gains as in. Both items
    /// share an object id and name, so the label is what tells A from B.
    /// </summary>
    [Theory]
    [InlineData(nameof(TestGame.GetCoinAsset), "asset", "100", "0", "100", "in", "10000", "get_coin", "Value: 100")]
    [InlineData(nameof(TestGame.LoseCoinAsset), "asset", "-50", "0", "-50", "out", "10001", "lose_coin", "Value: -50")]
    [InlineData(nameof(TestGame.GetItemA), "item", "1", "0", "1", "in", "20000", "get_item", "A Value: 1")]
    [InlineData(nameof(TestGame.GetItemB), "item", "1", "0", "1", "in", "20000", "get_item", "B Value: 1")]
    public void EachCounterButtonStoresItsCountAndReportsTheChange(string button, string eventName, string change, string before,
        string after, string direction, string objectId, string objectName, string label)
    {
        // A new folder makes the count before the tap 0, which the rows rely on.
        var folder = TempFolder();
        try
        {
            using (var rig = new SdkRig(folder, demo: true))
            {
                rig.StartUp();
                Taps.Tap(rig, button);
                var sent = Assert.Single(Sent(rig, eventName));
                Assert.Equal((change, before, after, direction), (sent["var"], sent["pre_var"], sent["curr_var"], sent["gubun"]));
                Assert.Equal((objectId, objectName), (sent["object_id"], sent["object_name"]));
                Assert.Contains(label, Labels(rig));
            }
            // The relaunch taps nothing, so the label can only come from the stored count. Its
            // scope ends with the try block, so the rig is disposed before the folder is deleted.
            using var relaunched = new SdkRig(folder, demo: true);
            relaunched.StartUp();
            relaunched.RunFrames(1);
            Assert.Contains(label, Labels(relaunched));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ShowRewardedWithNoAdReadyShowsTheNotReadyPopupAndStartsNoAd()
    {
        // Missing fill is set before start-up so that no rewarded ad is loaded when the button is
        // tapped.
        using var rig = new SdkRig(beforeStart: r => r.Mediation.noFill = true, demo: true);
        rig.StartUp();
        Taps.Tap(rig, nameof(TestGame.ShowRewarded));
        rig.RunFrames(1);
        var popup = TapScript.Find(rig.Runtime.Scenes, NimboSdk.Ads.AdNotReadyPopup);
        // The pattern also fails on null, so a popup that was never made and one that is hidden
        // are both caught.
        Assert.True(popup is { gameObject.activeInHierarchy: true });
        Assert.Equal(0, rig.Mediation.rewardedShown);
        // The missing log line shows that the demo asked about readiness first and didn't start
        // the show call.
        Assert.False(rig.Logged("Show RV Async"));
        // Once it has grown to its size, its OK closes it.
        rig.RunFrames(15);
        Taps.Tap(rig, NimboSdk.Ads.AdNotReadyPopup + "/okButton");
        Assert.True(popup!.gameObject.IsDestroyed);
    }

    [Fact]
    public void TheAdButtonsShowARewardedAdAnInterstitialAndSwitchTheBanner()
    {
        using var rig = new SdkRig(demo: true);
        rig.StartUp();
        rig.RunFrames(2);
        Taps.Tap(rig, nameof(TestGame.ShowRewarded));
        rig.RunFrames(3);
        Assert.Equal(1, rig.Mediation.rewardedShown);
        // Both kinds of ad report under in_app_ads, so the last line is read after each show,
        // before the next ad adds its own.
        var rewarded = Sent(rig, "in_app_ads")[^1];
        Assert.Equal(("1000", "rv_asset"), (rewarded["placement_id"], rewarded["placement_name"]));

        // The closed rewarded ad reset the interstitial queue: past the play-time threshold the next request passes by its frequency.
        NimboSdk.Context.PlayTime = 100f;
        Taps.Tap(rig, nameof(TestGame.ShowInterstitial));
        rig.RunFrames(3);
        Assert.Equal(1, rig.Mediation.interstitialsShown);
        var interstitial = Sent(rig, "in_app_ads")[^1];
        Assert.Equal(("100", "is"), (interstitial["placement_id"], interstitial["placement_name"]));

        var demo = Demo(rig);
        Taps.Tap(rig, nameof(TestGame.SwitchBanner));
        Assert.True(rig.Mediation.BannerShown);
        // The button's text names what the next tap will do, so it offers to destroy the banner
        // while one is shown and to show it once it is gone.
        Assert.Equal(TestGame.DestroyBannerText, demo.bannerText!.text);
        Taps.Tap(rig, nameof(TestGame.SwitchBanner));
        Assert.False(rig.Mediation.BannerShown);
        Assert.Equal(TestGame.ShowBannerText, demo.bannerText.text);
    }
}
