/*
 * Drives the SDK's offline checker with scripted answers and follows its state through pings,
 * popups, the dim and the offline counter. Startup asks a single ping at a gate; after that a
 * check falls due at each interval, and the check popup's OK button runs an extra one. A check
 * asks up to three times and stops at the first good answer. Tests therefore start the SDK, run an
 * interval's frames, then tap popups and run a few frames more, comparing ping totals that include
 * the gate's one.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>The connectivity watchdog on a scripted probe: the gate, the periodic checks, the dim, the counter and the popups.</summary>
public sealed class WatchdogTests
{
    private const string CheckOk = NimboOfflineChecker.CheckInternetPopup + "/okButton";
    private const string RestartOk = NimboOfflineChecker.RestartPleasePopup + "/okButton";
    private const string OfflineLine = NimboOfflineChecker.LogPrefix + "IsOffline = True";
    private const string OnlineLine = NimboOfflineChecker.LogPrefix + "IsOffline = False";
    /// <summary>The shipped interval, 30 s, and a little more.</summary>
    private const int IntervalFrames = 30 * 30 + 5;

    /// <summary>
    /// The probe is set in beforeStart, when the host exists but no frame has run, so that even the
    /// gate's first ping is scripted.
    /// </summary>
    private static SdkRig Rig(ScriptedProbe probe) => new(beforeStart: _ => NimboSdk.Statics.offlineChecker.probe = probe);

    private static NimboOfflineChecker Checker => NimboSdk.Statics.offlineChecker;

    private static List<string> Popups() => ((List<string>)NimboSdk.Summary()["popups"]!);

    /// <summary>
    /// The gate takes the first true. The check then gets false and true and stops there, which
    /// makes three pings, one offline line and one online line; the gate's good answer adds no line
    /// of its own. One failed ping does not touch the counter or the dim.
    /// </summary>
    [Fact]
    public void OneBadSiteAmongGoodOnesLeavesTheCheckOnline()
    {
        var probe = new ScriptedProbe(true, true, false, true);
        using var rig = Rig(probe);
        rig.StartUp();
        rig.RunFrames(IntervalFrames);
        Assert.Equal(3, probe.pings);
        Assert.Equal(1, rig.Count(OfflineLine));
        Assert.Equal(1, rig.Count(OnlineLine));
        Assert.False(NimboSdk.Context.IsOffline);
        Assert.Equal((0, false), (Checker.OfflineCounter, Checker.DimShown));
        Assert.Empty(Popups());
    }

    [Fact]
    public void OfflineAtLaunchTheGateRepeatsItsPopupWithoutCountingAndOpensOnceASiteAnswers()
    {
        var probe = new ScriptedProbe(false);
        using var rig = Rig(probe);
        rig.RunFrames(10);
        Assert.Equal("waiting at step 3", NimboSdk.StartupState);
        Assert.True(NimboSdk.Context.IsOffline);
        Assert.Equal(new[] { NimboOfflineChecker.CheckInternetPopup }, Popups());
        // The gate does not poll: a whole interval passes with the ping total still at one, and a
        // new ping takes a tap on OK.
        rig.RunFrames(IntervalFrames);
        Assert.Equal(1, probe.pings);
        rig.Tap(CheckOk);
        rig.RunFrames(10);
        Assert.Equal(2, probe.pings);
        Assert.Equal(new[] { NimboOfflineChecker.CheckInternetPopup }, Popups());
        // Failures at the gate stay out of the counter, so they cannot lead to the restart popup.
        Assert.Equal((0, false), (Checker.OfflineCounter, Checker.DimShown));
        probe.then = true;
        rig.Tap(CheckOk);
        rig.RunFrames(10);
        Assert.True(NimboSdk.IsInitialized, NimboSdk.StartupState);
        Assert.False(NimboSdk.Context.IsOffline);
        Assert.Empty(Popups());
    }

    [Fact]
    public void FiveOfflineChecksInARowAskForARestartWhoseOkQuits()
    {
        // The gate gets true and the pings after it get false, so the SDK starts and then loses
        // its connection.
        var probe = new ScriptedProbe(false, true);
        using var rig = Rig(probe);
        rig.StartUp();
        rig.RunFrames(IntervalFrames);
        // One gate ping plus a full check of three, since no answer was good: four in all.
        Assert.Equal(1 + NimboOfflineChecker.PingsPerCheck, probe.pings);
        Assert.Equal((1, true), (Checker.OfflineCounter, Checker.DimShown));
        Assert.Equal(new[] { NimboOfflineChecker.CheckInternetPopup }, Popups());
        // Each OK runs another failing check, so the counter climbs from 2 to 4 while the same
        // popup returns. At counter 4 the total is 1 + 4 * 3 = 13 pings.
        for (var counter = 2; counter <= 4; counter++)
        {
            rig.Tap(CheckOk);
            rig.RunFrames(20);
            Assert.Equal(counter, Checker.OfflineCounter);
            Assert.Equal(new[] { NimboOfflineChecker.CheckInternetPopup }, Popups());
            // A periodic check falls due while the extra check's popup waits: it is skipped, not stacked.
            rig.RunFrames(IntervalFrames);
            Assert.Equal((counter, 1 + counter * NimboOfflineChecker.PingsPerCheck), (Checker.OfflineCounter, probe.pings));
        }
        Assert.True(rig.Logged("a check is still running; this one is skipped"));
        // The fifth failure in a row swaps the check popup for the restart one. The quit waits for
        // that popup's OK.
        rig.Tap(CheckOk);
        rig.RunFrames(20);
        Assert.Equal(new[] { NimboOfflineChecker.RestartPleasePopup }, Popups());
        Assert.False(rig.Runtime.QuitRequested);
        rig.Tap(RestartOk);
        rig.RunFrames(1);
        Assert.True(rig.Runtime.QuitRequested);
        var watchdog = (Dictionary<string, object?>)NimboSdk.Summary()["watchdog"]!;
        Assert.Equal(1 + 5 * NimboOfflineChecker.PingsPerCheck, watchdog["pings"]);
        Assert.Equal(5, watchdog["offlineChecksInRow"]);
        Assert.Equal(true, watchdog["dim"]);
        Assert.Equal(true, watchdog["quit"]);
        // Five checks of three failed pings each write one line per ping.
        Assert.Equal(15, rig.Count(OfflineLine));
    }

    [Fact]
    public void BackOnlineTheNextCheckClearsTheCounterAndTheDim()
    {
        var probe = new ScriptedProbe(false, true);
        var changes = new List<bool>();
        using var rig = Rig(probe);
        // Subscribed before startup so that an event from the gate would show up too. The expected
        // true, false means the good gate answer and the second offline check raise nothing: the
        // event marks changes, not checks.
        NimboSdk.Context.OnOfflineStatusChanged += changes.Add;
        rig.StartUp();
        rig.RunFrames(IntervalFrames);
        rig.Tap(CheckOk);
        rig.RunFrames(20);
        Assert.Equal((2, true), (Checker.OfflineCounter, Checker.DimShown));
        probe.then = true;
        rig.Tap(CheckOk);
        rig.RunFrames(20);
        Assert.Equal((0, false), (Checker.OfflineCounter, Checker.DimShown));
        Assert.False(NimboSdk.Context.IsOffline);
        Assert.Empty(Popups());
        Assert.Equal(new[] { true, false }, changes);
        // Cut again: the counter starts over from one, and the dim made before is shown again.
        probe.then = false;
        rig.RunFrames(IntervalFrames);
        Assert.Equal((1, true), (Checker.OfflineCounter, Checker.DimShown));
        Assert.Single(rig.Runtime.Scenes.FindObjectsOfType<Image>(), i => i.gameObject.name == NimboOfflineChecker.DimName);
    }

    [Fact]
    public void AnExtraCheckStillAskingMeetsThePeriodicOneWhichIsSkipped()
    {
        // After the leading value, which answers once the script runs out, come the gate's true,
        // three failures for the periodic check, and a null that leaves the extra check's request
        // open.
        var probe = new ScriptedProbe(false, true, false, false, false, null);
        using var rig = Rig(probe);
        rig.StartUp();
        rig.RunFrames(IntervalFrames);
        rig.Tap(CheckOk);
        rig.RunFrames(5);
        Assert.True(probe.HasOpenRequest);
        // The extra check's request is still out when the periodic one falls due.
        rig.RunFrames(IntervalFrames);
        // One gate ping, three for the failed check and the one still open; the periodic check
        // added none.
        Assert.Equal(5, probe.pings);
        // Set before the open request is answered, so that later pings find the network up. The
        // good answer ends the check at once, which is why the total stays at five.
        probe.then = true;
        probe.Answer(true);
        rig.RunFrames(5);
        Assert.Equal((0, false), (Checker.OfflineCounter, Checker.DimShown));
        Assert.Equal(5, probe.pings);
        Assert.True(rig.Logged("a check is still running; this one is skipped"));
        // The periodic routine goes on with its interval once the check is over.
        rig.RunFrames(IntervalFrames);
        Assert.Equal(6, probe.pings);
    }
    /// <summary>
    /// The closed gate holds back the SDK but not the game: gold still grows, and a video request
    /// is turned down because the SDK is not up.
    /// </summary>
    [Fact]
    public void OfflineAtLaunchTheGamePlaysOnWhileTheSdkWaitsAndItsVideosAreNotReady()
    {
        using var game = new GameFixture(beforeStart: _ =>
        {
            Component.FindObjectOfType<ADSManager>()!.service = new NimboRewardedVideo();
            NimboSdk.Statics.offlineChecker.probe = new ScriptedProbe(false);
        });
        game.FinishTutorial();
        var gold = game.Game.gold;
        game.RunFrames(60 * 30);
        Assert.True(game.Game.gold > gold);
        Assert.Equal("waiting at step 3", NimboSdk.StartupState);
        Assert.Equal(new[] { NimboOfflineChecker.CheckInternetPopup }, Popups());
        Assert.False(ADSManager.Instance!.AdsReward("7-1"));
    }

    [Fact]
    public void WithNoEchoServerEveryPingIsOnlineAndTheFirstSaysSo()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        // Two intervals bring two checks of one ping each, as the first good answer ends a check.
        // With the gate's ping that makes three, of which the two checks' pings write an online
        // line.
        rig.RunFrames(2 * IntervalFrames);
        Assert.Equal(3, Checker.Pings);
        Assert.Equal(1, rig.Count(NimboOfflineChecker.LogPrefix + "no echo server is set: every ping counts as online without a request"));
        Assert.Equal(2, rig.Count(OnlineLine));
    }
}
