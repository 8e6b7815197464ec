/*
 * Checks when an interstitial request is let through: the play-time threshold, the count of tries,
 * the time and frequency tests, and the AND or OR mode that joins those two. Further tests cover
 * load retries and the replacement of a waiting request. The pacing tests bring the SDK up through
 * UpAt, use Request and Wait to move through ads and seconds, then read the mediation's counts,
 * the log or the returned condition. SDK state is static and reached through NimboSdk, so a test
 * has to create its rig before touching the context, config or ad counters.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class PacingTests
{
    private static NimboAds Ads => NimboSdk.Statics.ads;

    private static SdkRig UpAt(float playTime, string? dependency = null)
    {
        var rig = new SdkRig();
        rig.StartUp();
        // Set after StartUp, because start-up loads the play time from the prefs and the config
        // from the fetch, and would overwrite values set earlier.
        NimboSdk.Context.PlayTime = playTime;
        if (dependency != null) NimboSdk.RemoteConfig.Predefined.INTERSTITIAL_AD_INTERVAL_DEPENDENCY = dependency;
        return rig;
    }

    private static void Request(SdkRig rig)
    {
        NimboSdk.Ads.ShowInterstitialAd(1, "stage");
        rig.RunFrames(2);
    }

    private static void Wait(SdkRig rig, int seconds) => rig.Clock.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void OrModeFromSixtySecondsNeedsThreeTriesThenPacesByTimeAndFrequency()
    {
        using var rig = UpAt(60f);
        Request(rig);
        Assert.True(rig.Logged("Need more 2 tries (code:1)"));
        Wait(rig, 10);
        Request(rig);
        Assert.True(rig.Logged("Need more 1 tries (code:1)"));
        Wait(rig, 10);
        Request(rig);
        Assert.Equal(1, rig.Mediation.interstitialsShown);
        Wait(rig, 10);
        Request(rig); // d = 0: the frequency test lets it through within the interval
        Assert.Equal(2, rig.Mediation.interstitialsShown);
        Wait(rig, 10);
        Request(rig);
        Assert.True(rig.Logged("OR condition But all is not True"));
        Assert.Equal(2, rig.Mediation.interstitialsShown);
        // The gap since the second ad grows to about 70 seconds, past the default interval of 60,
        // so the time test passes again.
        Wait(rig, 60);
        Request(rig);
        Assert.Equal(3, rig.Mediation.interstitialsShown);
    }

    [Fact]
    public void PlayTimeBelowTheFirstSessionThresholdShowsNothingAndLaterSessionsUseTheSessionThreshold()
    {
        using (var rig = UpAt(59.5f))
        {
            Request(rig);
            Assert.True(rig.Logged("Need more Play Time to show IS"));
            // In a later session 1 second of play time is enough, though the first session refused
            // 59.5. Both limits are inclusive: exactly 60 passes in the test above.
            NimboSdk.Context.Session = 2;
            NimboSdk.Context.PlayTime = 1f;
            Assert.Equal(NimboAds.InterstitialCondition.Success, Ads.CheckInterstitialCondition());
        }
    }

    /// <summary>
    /// Case and outer spaces are ignored, but the whole text has to match: ANDOR and the empty text
    /// fall to OR.
    /// </summary>
    [Theory]
    [InlineData("AND", true)]
    [InlineData(" and ", true)]
    [InlineData("aNd", true)]
    [InlineData("OR", false)]
    [InlineData("", false)]
    [InlineData("ANDOR", false)]
    public void DependencyTextPicksTheMode(string text, bool and)
    {
        using var rig = UpAt(100f, text);
        // A fresh launch: the time test passes (no close yet) and d = -3 fails the frequency test.
        Ads._recentTimeStampIsAds = Ads.Now;
        // Either mode refuses when both tests fail, so the returned condition tells which mode was
        // read.
        var expected = and ? NimboAds.InterstitialCondition.AndConditionFailed : NimboAds.InterstitialCondition.OrConditionFailed;
        Assert.Equal(expected, Ads.CheckInterstitialCondition());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(2, false)]
    public void FrequencyIntervalZeroPassesOnlyAtTheFirstShowPlacement(int tries, bool passes)
    {
        // In the default OR mode an ad stamped now fails the time test, which leaves the decision
        // to the frequency test: 3 tries give d = 0 and pass, while 2 give -1 and 4 give 1.
        using var rig = UpAt(100f);
        NimboSdk.RemoteConfig.Predefined.INTERSTITIAL_AD_FREQUENCY_INTERVAL = 0;
        Ads._recentTimeStampIsAds = Ads.Now;
        Ads._tryCountToShowIS = tries;
        Assert.Equal(passes, Ads.CheckInterstitialCondition() == NimboAds.InterstitialCondition.Success);
    }

    [Fact]
    public void AndModeFromAFreshLaunchNeedsAQueueResetAndTheTimeInterval()
    {
        using var rig = UpAt(100f, "AND");
        for (var i = 0; i < 3; i++) Request(rig);
        Assert.Equal(3, rig.Count(NimboSdk.QaLogPrefix + "AND condition But no show"));
        // The rewarded ad satisfies the frequency test, yet the request right after it is still
        // refused until 60 seconds have gone by, so in AND mode neither test is enough alone.
        NimboSdk.Ads.ShowRewardedAd(9, "reset");
        rig.RunFrames(3);
        Request(rig);
        Assert.Equal(0, rig.Mediation.interstitialsShown);
        Wait(rig, 60);
        Request(rig);
        Assert.Equal(1, rig.Mediation.interstitialsShown);
    }

    [Fact]
    public void OrModeAfterAClosedRewardedAdPassesAtOnceByFrequency()
    {
        using var rig = UpAt(100f);
        NimboSdk.Ads.ShowRewardedAd(9, "reset");
        rig.RunFrames(3);
        Request(rig);
        Assert.Equal(1, rig.Mediation.interstitialsShown);
    }

    [Fact]
    public void LoadFailuresRetryWithDoublingDelaysCappedAtSixtyFour()
    {
        // The delay is 2 to the power of the attempt: attempt 6 gives 64 seconds, and attempt 7
        // stays there instead of reaching 128.
        Assert.Equal(new[] { 2f, 4f, 8f, 16f, 32f, 64f, 64f }, Enumerable.Range(1, 7).Select(NimboAds.RetryDelay));
        using var rig = new SdkRig(beforeStart: r => r.Mediation.noFill = true);
        rig.RunFrames(5);
        Assert.Equal(1, rig.Count(NimboSdk.SdkLogPrefix + "load fail interstitial : local-interstitial"));
        // At 30 frames a second this covers the first delay of 2 seconds with 3 frames to spare;
        // the second failure then waits 4 seconds, and the load that succeeds sets the attempt
        // back to 0.
        rig.RunFrames(30 * 2 + 3);
        Assert.Equal(2, rig.Count(NimboSdk.SdkLogPrefix + "load fail interstitial : local-interstitial"));
        rig.Mediation.noFill = false;
        rig.RunFrames(30 * 4 + 3);
        Assert.Equal(0, Ads._interstitialLoadRetryAttempt);
    }

    [Fact]
    public void ARequestWhileAnotherWaitsForALoadReplacesIt()
    {
        using var rig = new SdkRig(beforeStart: r => r.Mediation.noFill = true);
        rig.StartUp();
        // Calling the ads object directly goes around the pacing, which would refuse at so short a
        // play time. The 5 seconds below leave room for the 2-second retry.
        Ads.ShowInterstitial("local-interstitial", 1, "first");
        Ads.ShowInterstitial("local-interstitial", 2, "second");
        rig.Mediation.noFill = false;
        rig.RunFrames(30 * 5);
        Assert.Equal(1, rig.Mediation.interstitialsShown);
        Assert.Equal(2, NimboSdk.Context.LastISPlacementId);
    }
}
