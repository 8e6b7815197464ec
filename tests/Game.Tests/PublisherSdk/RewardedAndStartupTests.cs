/*
 * Covers rewarded ads from request to payout, the order and stopping points of start-up, the
 * consent popup, and two small text components. Show plays one rewarded ad and returns how often
 * it paid, failed and raised the shared reward event. Faults such as missing fill or a failed
 * dependency check go in through beforeStart, because the first load and the checks run during
 * start-up. Relaunch tests open a second rig on the first one's folder to see what was kept.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class RewardedAndStartupTests
{
    /// <summary>
    /// Counts the outcomes of one show as (paid, failed, relayed). A watched ad gives (1, 0, 1),
    /// since the success callback and the event both fire; a failed one gives (0, 1, 0).
    /// </summary>
    private static (int paid, int failed, int relayed) Show(SdkRig rig)
    {
        int paid = 0, failed = 0, relayed = 0;
        void Relay(int id) => relayed++;
        NimboSdk.Ads.OnReceivedReward += Relay;
        NimboSdk.Ads.ShowRewardedAd(713, "7-13", () => paid++, () => failed++);
        rig.RunFrames(4);
        // Detached so that handlers don't pile up on the event when a test calls Show several
        // times on one rig.
        NimboSdk.Ads.OnReceivedReward -= Relay;
        return (paid, failed, relayed);
    }

    [Fact]
    public void AWatchedAdPaysOnceAndAnEarlyCloseOrADisplayFailurePaysNothing()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        Assert.Equal((1, 0, 1), Show(rig));
        rig.Mediation.closeEarly = true;
        Assert.Equal((0, 1, 0), Show(rig));
        rig.Mediation.displayFails = true;
        Assert.Equal((0, 1, 0), Show(rig));
        Assert.True(rig.Logged("Failed to play rewarded video : local-rewarded"));
        // The counter covers all three shows, so it confirms that the early close and the display
        // failure granted nothing.
        Assert.Equal(1, NimboSdk.Statics.ads.rewardedGranted);
    }

    [Fact]
    public void TheEventFormRaisesTheRewardOnlyOnce()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        var rewards = new List<int>();
        NimboSdk.Ads.OnReceivedReward += rewards.Add;
        // Without callbacks the event is the way the reward arrives, carrying the placement id.
        NimboSdk.Ads.ShowRewardedAd(5, "five");
        rig.RunFrames(4);
        Assert.Equal(new[] { 5 }, rewards);
    }

    [Fact]
    public void WithNoAdLoadedTheShowFailsAtOnce()
    {
        using var rig = new SdkRig(beforeStart: r => r.Mediation.noFill = true);
        rig.StartUp();
        Assert.False(NimboSdk.Ads.IsRewardedAdReady());
        Assert.Equal((0, 1, 0), Show(rig));
        // The failure is reported without the mediation being asked to show anything.
        Assert.Equal(0, rig.Mediation.rewardedShown);
    }

    [Fact]
    public void BeforeStartUpGuardedCallsThrowAndFireAndForgetGoesToTheErrorLog()
    {
        using var rig = new SdkRig();
        Assert.Throws<NimboSdk.NimboSdkNotInitializedException>(() => NimboSdk.Ads.IsRewardedAdReady());
        // The async form doesn't throw at the call: the exception is already in the returned task,
        // wrapped in an AggregateException, hence InnerException below.
        var awaited = NimboSdk.Ads.ShowRewardedAdAsync(1, "one");
        Assert.IsType<NimboSdk.NimboSdkNotInitializedException>(awaited.Exception?.InnerException);
        var outcomes = 0;
        NimboSdk.Ads.ShowRewardedAd(1, "one", () => outcomes++, () => outcomes++);
        // Neither callback runs when the SDK isn't up, so a caller that waits for one of them gets
        // no answer; the exception only shows in the log.
        Assert.Equal(0, outcomes);
        Assert.True(rig.Logged(nameof(NimboSdk.NimboSdkNotInitializedException)));
        // Setting the account level isn't guarded and takes effect before start-up.
        NimboSdk.Event.SetAccountLevel(4);
        Assert.Equal(4, NimboSdk.Context.AccountLevel);
    }

    [Fact]
    public void FirstAndSecondStartKeepOneIdAndCountSessions()
    {
        using var first = new SdkRig();
        first.StartUp();
        var cuid = NimboSdk.CUID;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", cuid);
        Assert.Equal(1, NimboSdk.Context.Session);
        Assert.Equal(NimboSdk.InitTutorialName, SdkSink.Param(Assert.Single(SdkSink.Attribution(first.SaveDir, "tutorial")), "tutorial_name"));
        Assert.Equal("done", NimboSdk.StartupState);
        Assert.Contains(cuid, File.ReadAllText(Path.Combine(first.SaveDir, AnalyticsSink.FileName)));
        first.Runtime.SendApplicationQuit();
        // With the game's save file gone, the second launch can only get the id and the session
        // count from what is stored elsewhere in the folder.
        File.Delete(Path.Combine(first.SaveDir, "SaveFile.json"));

        using var second = new SdkRig(first.SaveDir);
        Assert.False(NimboSdk.IsInitialized);
        second.StartUp();
        Assert.Equal(cuid, NimboSdk.CUID);
        Assert.Equal(2, NimboSdk.Context.Session);
        // The folder holds the lines of both launches, so a single tutorial line means that the
        // second start sent none.
        Assert.Single(SdkSink.Attribution(first.SaveDir, "tutorial"));
    }

    [Fact]
    public void AFailedDependencyCheckStopsStartUpAtItsStep()
    {
        using var rig = new SdkRig(beforeStart: r => r.Analytics.dependencyStatus = "UnavailableOther");
        // Plain frames are run, as this start-up doesn't finish: it stops at step 4, and the
        // config fetch is still not completed.
        rig.RunFrames(10);
        Assert.False(NimboSdk.IsInitialized);
        Assert.Equal("stopped at step 4", NimboSdk.StartupState);
        Assert.False(NimboSdk.RemoteConfig.IsFetchCompleted);
        Assert.True(rig.Logged("UnavailableOther"));
    }

    [Fact]
    public void ASecondHostDestroysItselfAndTheFirstKeepsRunning()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        // The static Host has to stay with the first instance; the frames that follow give the
        // second one time to remove itself.
        var second = NimboSdk.Place(showLogs: false);
        rig.RunFrames(2);
        Assert.True(second.IsDestroyed || second.gameObject.IsDestroyed);
        Assert.Same(rig.Host, NimboSdk.Host);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConsentPopupHoldsStartUpUntilBothBoxesAreTicked(bool agreeAll)
    {
        using var rig = new SdkRig(remoteOverrides: "{\"SHOW_PRIVACY_POLICY_POPUP_ON_START\": true}");
        rig.RunFrames(5);
        // The popup flag comes from the remote config, so the wait at step 11 can only come after
        // the fetch.
        Assert.Equal("waiting at step 11", NimboSdk.StartupState);
        Assert.Contains(NimboPrivacyPolicyPopUp.ResourceName, (List<string>)NimboSdk.Summary()["popups"]!);
        var popup = rig.Find<NimboPrivacyPolicyPopUp>(NimboPrivacyPolicyPopUp.ResourceName);
        if (agreeAll) rig.Tap(NimboPrivacyPolicyPopUp.ResourceName + "/agreeAllAndStartButton");
        else
        {
            // The start button stays disabled with one box ticked and is enabled once both are; a
            // frame after each tap lets the popup update it.
            rig.Tap(NimboPrivacyPolicyPopUp.ResourceName + "/tosCheckBox");
            rig.RunFrames(1);
            Assert.False(popup.startButton!.interactable);
            rig.Tap(NimboPrivacyPolicyPopUp.ResourceName + "/ppCheckBox");
            rig.RunFrames(1);
            Assert.True(popup.startButton.interactable);
            rig.Tap(NimboPrivacyPolicyPopUp.ResourceName + "/startButton");
        }
        rig.RunFrames(8);
        Assert.True(NimboSdk.IsInitialized);
        Assert.True(NimboSdk.PrivacyPolicy.IsConfirmed);
        // Agreeing to everything also accepts notifications, while ticking the two boxes leaves
        // them refused.
        Assert.Equal(agreeAll, NimboSdk.Context.NotificationAgreed);

        // The relaunch shares the folder and so the consent given, and it taps nothing although
        // the flag still asks for the popup.
        using var again = new SdkRig(rig.SaveDir, remoteOverrides: "{\"SHOW_PRIVACY_POLICY_POPUP_ON_START\": true}");
        again.StartUp();
    }

    [Theory]
    [InlineData("ko", "Pages/privacy.html")]
    [InlineData("fr", "Pages/privacy.html")]
    public void TermsLinkFollowsTheLanguage(string language, string page)
    {
        using var rig = new SdkRig();
        rig.StartUp();
        Assert.Equal(page, NimboSdk.PrivacyPolicy.GetTermsLink(language));
    }

    [Fact]
    public void MultiLanguageTextKeepsItsOwnTextWithoutAMatchAndCyclesFromTheFirst()
    {
        using var rig = new SdkRig();
        var label = GameObject.CreateUI("Label").AddComponent<Text>();
        label.text = "own";
        var multi = label.gameObject.AddComponent<NimboMultiLangText>();
        // The codes match no language, so the label keeps its own text after a frame, and the
        // first NextText goes to the first pair and not the second.
        multi.texts.AddRange(new NimboMultiLangText.TextPair[] { new("ja-never", "x"), new("ko-never", "y") });
        rig.RunFrames(1);
        Assert.Equal("own", label.text);
        multi.NextText();
        Assert.Equal("x", label.text);
        var empty = GameObject.CreateUI("Empty").AddComponent<NimboMultiLangText>();
        // An empty list has no text to go to, and the call has to return without throwing.
        empty.NextText();
    }

    [Fact]
    public void TheOnScreenLogKeepsTheNewestLines()
    {
        var text = "";
        for (var i = 0; i < NimboLogText.MaxLines + 5; i++) text = NimboLogText.Append(text, "line " + i);
        Assert.EndsWith("line " + (NimboLogText.MaxLines + 4), text);
        Assert.DoesNotContain("line 4\n", text);
        Assert.True(text.Split('\n').Length <= NimboLogText.MaxLines);
    }
}
