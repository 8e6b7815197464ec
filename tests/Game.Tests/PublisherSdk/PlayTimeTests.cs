/*
 * Drives the play timer frame by frame at 30 frames a second and compares the total, its stored
 * copy in the prefs and the time_spent lines sent for whole minutes. Relaunches are played by a
 * second rig on the first one's save folder, so Minutes then returns the lines of both launches.
 * NimboSdk.Context belongs to the newest rig, so values of an earlier launch have to be copied
 * before the next rig is made.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>Play time over launches and the time-spent minute that comes of it.</summary>
public sealed class PlayTimeTests
{
    private static List<string> Minutes(SdkRig rig) =>
        SdkSink.Attribution(rig.SaveDir, "time_spent").Select(l => SdkSink.Param(l, "play_time")).ToList();

    [Fact]
    public void AFreshInstallSendsAMinuteEverySixtySecondsWithItsParameters()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        NimboSdk.Event.LogPlayStart(5);
        // Start-up has already used a few frames, so stopping 10 frames short keeps the total
        // under 60 seconds. The next run brings it to 5410 frames, just over 180 seconds.
        rig.RunFrames(30 * 60 - 10);
        Assert.Empty(Minutes(rig));
        rig.RunFrames(30 * 120 + 20);
        Assert.Equal(new[] { "60", "120", "180" }, Minutes(rig));
        var line = SdkSink.Attribution(rig.SaveDir, "time_spent")[2];
        Assert.Equal(new[] { ("stage", "5"), ("play_time", "180"), ("account_lv", "0") }, SdkSink.Own(line));
        // The common block's stage and the event's own: the key repeats.
        Assert.Equal(2, SdkSink.Params(line).Count(p => p.key == "stage"));
        Assert.Equal(3, NimboSdk.Statics.timeSpentLogger.MinutesPassed);
        Assert.Equal(3, (int)NimboSdk.Summary()["minutesPassed"]!);
    }

    [Fact]
    public void AQuitTwentySecondsAfterAMinuteFinishesThatMinuteFortySecondsIntoTheNextLaunch()
    {
        using var first = new SdkRig();
        first.StartUp();
        first.RunFrames(30 * 80);
        Assert.Equal(new[] { "60" }, Minutes(first));
        // Read before the quit and the second rig, as the static context will then describe the
        // new launch.
        var played = NimboSdk.Context.PlayTime;
        first.Runtime.SendApplicationQuit();

        using var second = new SdkRig(first.SaveDir);
        second.StartUp();
        // Start-up's few frames count already.
        Assert.Equal(played, NimboSdk.Context.PlayTime, 0.3f);
        Assert.Equal(NimboSdk.Context.PlayTime - played, NimboSdk.Context.SessionPlayTime, 0.001f);
        // About 80 seconds are stored, so 38 more reach 118 and send nothing; the 4 seconds after
        // that pass 120.
        second.RunFrames(30 * 38);
        Assert.Equal(new[] { "60" }, Minutes(second));
        second.RunFrames(30 * 4);
        Assert.Equal(new[] { "60", "120" }, Minutes(second));
        Assert.Equal(42f, NimboSdk.Context.SessionPlayTime, 0.3f);
    }

    [Fact]
    public void AStoredTotalBehindTheLastMinuteHoldsTheNextOneBackAMinuteAtMost()
    {
        using var first = new SdkRig();
        first.StartUp();
        first.RunFrames(30 * 61);
        // As after a run that ended without quitting, before the minute kept the total with it.
        first.Runtime.Prefs.SetFloat(NimboPlayTimer.KEY_TIMER, 0f);
        first.Runtime.Prefs.Save();

        using var second = new SdkRig(first.SaveDir);
        second.StartUp();
        // The total restarts from 0 and reaches only about 61 seconds, yet the line says 120: the
        // next minute follows the minutes already sent, not the stored total.
        second.RunFrames(30 * 61);
        Assert.Equal(new[] { "60", "120" }, Minutes(second));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TenMinutesAwayAddNothingAndTheTotalIsStoredOnLeaving(bool byFocus)
    {
        using var rig = new SdkRig();
        rig.StartUp();
        rig.RunFrames(30);
        if (byFocus) rig.Runtime.SendApplicationFocus(false);
        else rig.Runtime.SendApplicationPause(true);
        var before = NimboSdk.Context.PlayTime;
        Assert.Equal(before, rig.Runtime.Prefs.GetFloat(NimboPlayTimer.KEY_TIMER));
        if (byFocus) rig.Runtime.SendApplicationFocus(true);
        else rig.Runtime.SendApplicationPause(false);
        // One frame with a delta of 600 seconds stands for the absence. It adds nothing, while the
        // three ordinary frames after it count in full.
        rig.Runtime.RunFrame(600f);
        Assert.Equal(before, NimboSdk.Context.PlayTime);
        rig.RunFrames(3);
        Assert.Equal(before + 3 * SdkRig.Frame, NimboSdk.Context.PlayTime, 0.001f);
    }

    [Fact]
    public void BeforeStartUpTheTimerNeitherCountsNorStores()
    {
        using var rig = new SdkRig(beforeStart: r => r.Runtime.Prefs.SetFloat(NimboPlayTimer.KEY_TIMER, 500f));
        // Neither an explicit store nor a loss of focus may write the unloaded total of 0 over the
        // 500 seconds in the prefs; start-up then continues from 500.
        rig.Host.playTimer!.Store();
        rig.Runtime.SendApplicationFocus(false);
        Assert.Equal(0f, NimboSdk.Context.PlayTime);
        Assert.Equal(500f, rig.Runtime.Prefs.GetFloat(NimboPlayTimer.KEY_TIMER));
        rig.Runtime.SendApplicationFocus(true);
        rig.StartUp();
        Assert.InRange(NimboSdk.Context.PlayTime, 500f, 500.2f);
    }
}
