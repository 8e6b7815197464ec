/*
 * Logs events through NimboSdk.Event and compares the lines written to the attribution sink,
 * including the order of their parameters. A line starts with a common block (the player id, the
 * stage and the pacing values), followed by the event's own parameters and ten custom slots. The
 * SDK must be started first; tests that need their own settings call Initialize on the attribution
 * object instead. Event names are looked up in the _eventIds table, which some tests change after
 * the start. Stage, account level and play time live in the shared NimboSdk.Context.
 */
using System.Globalization;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>The host game's attribution events as they land in the sink.</summary>
public sealed class EventTests
{
    /// <summary>
    /// The names are listed in the order in which they must appear in the common block, because the
    /// tests compare sequences.
    /// </summary>
    private static readonly string[] Pacing =
    {
        "INTERSTITIAL_AD_FREQUENCY_INTERVAL", "INTERSTITIAL_AD_INTERVAL_DEPENDENCY", "INTERSTITIAL_AD_TIME_INTERVAL",
        "INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT", "INTERSTITIAL_FIRST_SHOW_TIME", "INTERSTITIAL_SESSION_SHOW_TIME",
    };

    /// <summary>
    /// Returns a rig whose SDK has been started; the caller owns it and must dispose it.
    /// </summary>
    private static SdkRig Up()
    {
        var rig = new SdkRig();
        rig.StartUp();
        return rig;
    }

    /// <summary>
    /// The blank slots from the given number up to custom10: from 1 gives ten, and from 2 gives
    /// nine, for an event whose first slot is filled.
    /// </summary>
    private static IEnumerable<(string, string)> EmptyCustoms(int from = 1) =>
        Enumerable.Range(from, 11 - from).Select(i => ("custom" + i, ""));

    [Fact]
    public void PlayStartCarriesTheCommonBlockItsStageTheAccountLevelAndTenEmptyCustoms()
    {
        using var rig = Up();
        NimboSdk.Event.SetAccountLevel(3);
        NimboSdk.Event.LogPlayStart(7);
        var line = Assert.Single(SdkSink.Attribution(rig.SaveDir, "play_start"));
        var p = SdkSink.Params(line);
        Assert.Equal(("cuid", NimboSdk.CUID), p[0]);
        Assert.Equal(("stage", "7"), p[1]);
        // Positions 0 and 1 are the id and the stage, 2 to 7 the six pacing values; the event's
        // own parameters start after those.
        Assert.Equal(Pacing, p.Skip(2).Take(6).Select(x => x.key));
        Assert.Equal("60", SdkSink.Param(line, "INTERSTITIAL_FIRST_SHOW_TIME"));
        Assert.Equal(new[] { ("account_lv", "3") }.Concat(EmptyCustoms()), SdkSink.Own(line));
        // An ordinary event carries no revenue part.
        Assert.Null(line["revenue"]);
        Assert.False((bool)line["offline"]!);
        // Logging the start also moves the context to stage 7, from which the stage parameter of
        // this same line is filled.
        Assert.Equal(7, NimboSdk.Context.Stage);
        // The service's global parameters: the id, the stage at start and the pacing values.
        Assert.Equal(new[] { "cuid", "stage" }.Concat(Pacing), NimboSdk.Statics.attribution.service.globalParameters.Select(g => g.Key));
    }

    [Fact]
    public void PlayEndsReportTimeSinceTheStartAndSinceTheLastEnd()
    {
        using var rig = Up();
        NimboSdk.Event.LogPlayStart(2);
        // 300 frames are ten seconds at 30 frames a second.
        rig.RunFrames(30 * 10);
        NimboSdk.Event.LogPlayEnd("win", "a");
        rig.RunFrames(30 * 30);
        NimboSdk.Event.LogPlayEnd("lose");
        var ends = SdkSink.Attribution(rig.SaveDir, "play_end");
        Assert.Equal(2, ends.Count);
        float F(int i, string key) => float.Parse(SdkSink.Param(ends[i], key), CultureInfo.InvariantCulture);
        Assert.Equal(10f, F(0, "stage_time"), 0.1f);
        // stage_time keeps counting from the start, so the second end reports about 40 s, while
        // play_time counts from the first end and reports about 30 s.
        Assert.Equal(F(0, "stage_time") + 30f, F(1, "stage_time"), 0.1f);
        Assert.Equal(30f, F(1, "play_time"), 0.1f);
        Assert.Equal(new[] { "stage_time", "play_time", "result", "account_lv", "custom1" }, SdkSink.Own(ends[0]).Take(5).Select(p => p.key));
        Assert.Equal(("result", "lose"), SdkSink.Own(ends[1])[2]);
        Assert.Equal("a", SdkSink.Param(ends[0], "custom1"));
    }

    [Fact]
    public void TimeTextsUseAPointWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1,5 with a comma, so a number formatted with the current culture would not
        // match the pattern below.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var rig = Up();
            NimboSdk.Event.LogPlayStart(1);
            // 45 frames are 1.5 s, hence the 1 before the point in the pattern.
            rig.RunFrames(45);
            NimboSdk.Event.LogPlayEnd("win");
            Assert.Matches(@"^1\.\d+$", SdkSink.Param(Assert.Single(SdkSink.Attribution(rig.SaveDir, "play_end")), "stage_time"));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// Ten texts fit exactly and log no error. With 11 or 14 the extra ones are cut, and the error
    /// is written once for the event, not once for each lost text.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(14, 1)]
    public void TheCustomBlockIsAlwaysTenAndLongerListsAreCutWithOneErrorLine(int given, int errors)
    {
        using var rig = Up();
        var texts = Enumerable.Range(1, given).Select(i => "t" + i).ToArray();
        NimboSdk.Event.Log("free_event", texts);
        var own = SdkSink.Own(Assert.Single(SdkSink.Attribution(rig.SaveDir, "free_event")));
        // Given 3 texts, slots 1 to 3 hold t1 to t3 and slots 4 to 10 are blank.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => ("custom" + i, i <= given ? "t" + i : "")), own);
        Assert.Equal(errors, rig.Count(NimboSdk.Event.CustomParameterError));
    }

    /// <summary>
    /// A change of zero counts as out; only a change above zero is in.
    /// </summary>
    [Theory]
    [InlineData(5L, "in")]
    [InlineData(0L, "out")]
    [InlineData(-4L, "out")]
    public void AssetsAndItemsSayInOnlyForAGain(long change, string gubun)
    {
        using var rig = Up();
        NimboSdk.Event.LogAsset(1, "gold", change, 10, 10 + change, 2, "stage_clear", 3, "boss", "x");
        NimboSdk.Event.LogItem("itemA", "Item A", (int)change, 1, 1 + (int)change, 4, "buy", 5, "shop");
        var asset = SdkSink.Own(Assert.Single(SdkSink.Attribution(rig.SaveDir, "asset")));
        var v = change.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(new[]
        {
            ("asset_id", "1"), ("asset_name", "gold"), ("gubun", gubun), ("var", v), ("pre_var", "10"),
            ("curr_var", (10 + change).ToString(CultureInfo.InvariantCulture)), ("action_id", "2"), ("action_name", "stage_clear"),
            ("object_id", "3"), ("object_name", "boss"), ("account_lv", "0"), ("custom1", "x"),
        }.Concat(EmptyCustoms(2)), asset);
        var item = SdkSink.Own(Assert.Single(SdkSink.Attribution(rig.SaveDir, "item")));
        Assert.Equal(new[] { ("item_id", "itemA"), ("item_name", "Item A"), ("gubun", gubun), ("var", v) }, item.Take(4));
        // Eleven parameters of its own plus ten custom slots, the same total as for an asset.
        Assert.Equal(21, item.Count);
    }

    [Fact]
    public void AnAssetChangeBeyondThirtyTwoBitsKeepsItsDigits()
    {
        using var rig = Up();
        // 5,000,000,000 is above the 32-bit limit of 2,147,483,647; a cast to int on the way would
        // wrap it to 705,032,704.
        NimboSdk.Event.LogAsset(1, "gold", 5_000_000_000L, 0, 5_000_000_000L, 0, "", 0, "");
        Assert.Equal("5000000000", SdkSink.Param(Assert.Single(SdkSink.Attribution(rig.SaveDir, "asset")), "var"));
    }

    [Theory]
    [InlineData("mobile_purchase", new[] { "in_app_purchase", "mobile_purchase" })]
    [InlineData("", new[] { "in_app_purchase" })]
    public void APurchaseGoesOutWithRevenueAndTheMobileOneOnlyWithItsToken(string mobileToken, string[] sent)
    {
        using var rig = Up();
        // The token is set after the start, so the lookup has to happen when the event is logged.
        NimboSdk.Statics.attribution._eventIds[NimboAttribution.PredefinedEvent.mobile_purchase] = mobileToken;
        NimboSdk.Event.LogIAP("KRW", 1200.5, "tx-1", "pack_1", "Starter", true, "c");
        // The suffix matches both purchase events, and any other lines from the start are left
        // out.
        var lines = SdkSink.Attribution(rig.SaveDir).Where(l => ((string)l["event"]!).EndsWith("purchase", StringComparison.Ordinal)).ToList();
        Assert.Equal(sent, lines.Select(l => (string)l["event"]!));
        foreach (var line in lines)
        {
            var p = SdkSink.Params(line);
            // A purchase puts its transaction id ahead of the common block. That moves everything
            // on by one place, so the event's own parameters begin at 9 instead of 8.
            Assert.Equal(("transaction_id", "tx-1"), p[0]);
            Assert.Equal(("cuid", NimboSdk.CUID), p[1]);
            Assert.Equal(new[] { ("item_id", "pack_1"), ("item_name", "Starter"), ("is_test_purchase", "1"), ("account_lv", "0"), ("store_type", "unknown"), ("custom1", "c") },
                p.Skip(9).Take(6));
            Assert.Equal(1200.5, (double)line["revenue"]!["amount"]!);
            Assert.Equal("KRW", (string)line["revenue"]!["currency"]!);
        }
    }

    [Fact]
    public void APriceThatIsNotANumberDropsOnlyThatLineWithAWarning()
    {
        using var rig = Up();
        // NaN cannot be written as a JSON number, so this line is dropped; the event logged next
        // must still arrive.
        NimboSdk.Event.LogIAP("USD", double.NaN, "tx", "i", "n", false);
        NimboSdk.Event.Log("after");
        Assert.Empty(SdkSink.Attribution(rig.SaveDir, "in_app_purchase"));
        Assert.Single(SdkSink.Attribution(rig.SaveDir, "after"));
        Assert.True(rig.Logged("analytics: the event in_app_purchase is dropped"));
    }

    [Fact]
    public void AnEmptyTokenSwitchesAnEventOffButAPurchaseStillGoesOut()
    {
        using var rig = Up();
        var ids = NimboSdk.Statics.attribution._eventIds;
        // All three tokens are emptied, but only the purchase is sent without one; the play start
        // and the mobile purchase are held back.
        ids[NimboAttribution.PredefinedEvent.play_start] = "";
        ids[NimboAttribution.PredefinedEvent.in_app_purchase] = "";
        ids[NimboAttribution.PredefinedEvent.mobile_purchase] = "";
        NimboSdk.Event.LogPlayStart(4);
        NimboSdk.Event.LogIAP("USD", 1, "tx", "i", "n", false);
        Assert.Empty(SdkSink.Attribution(rig.SaveDir, "play_start"));
        // The stage is set even though its event was switched off, so later events still report
        // the right stage.
        Assert.Equal(4, NimboSdk.Context.Stage);
        var purchase = Assert.Single(SdkSink.Attribution(rig.SaveDir, ""));
        Assert.Equal("0", SdkSink.Param(purchase, "is_test_purchase"));
    }

    /// <summary>
    /// The installer name is looked up in the settings' storeTypes; a name that is not in the
    /// table, or a null one, gives unknown.
    /// </summary>
    [Theory]
    [InlineData("com.android.vending", "google_play")]
    [InlineData("local", "unknown")]
    [InlineData(null, "unknown")]
    public void TheStoreNameComesFromTheSettingsTable(string? installer, string store)
    {
        // StartUp is not called here, so that Initialize can be given this test's own store table.
        using var rig = new SdkRig();
        NimboSdk.Statics.attribution.Initialize(new NimboSdkConfigs { storeTypes = { ["com.android.vending"] = "google_play" } });
        Assert.Equal(store, NimboSdk.Statics.attribution.GetStoreName(installer));
    }

    [Fact]
    public void TheServiceStartsWithTheSettingsAndTheAppTokenIsNeverWrittenOut()
    {
        using var rig = new SdkRig();
        var attribution = NimboSdk.Statics.attribution;
        attribution.Initialize(new NimboSdkConfigs { appToken = "secret-app-token", attributionEnvironment = "production" });
        var config = attribution.service.Config!;
        // Only the token and the environment were set by the test; the other four values checked
        // are what Initialize passes on by default.
        Assert.Equal(("secret-app-token", "production", "info", false, false, true),
            (config.AppToken, config.Environment, config.LogLevel, config.SuppressLogLevel, config.SendInBackground, config.LaunchDeferredDeepLink));
        // The token's text is searched for in the log messages, in the config's ToString and in
        // the written lines. Adding it to any of these, even for debugging, fails the test.
        Assert.DoesNotContain(rig.Messages, m => m.Contains("secret-app-token", StringComparison.Ordinal));
        Assert.DoesNotContain("secret-app-token", config.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(SdkSink.All(rig.SaveDir), l => l.ToJsonString().Contains("secret-app-token", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTutorialEndStoresItsTimeAndStageAndReportsTimeSinceTheLastOne()
    {
        using var rig = Up();
        // The start itself logs a first tutorial end with id 0, so one line exists before the test
        // logs anything.
        var init = Assert.Single(SdkSink.Attribution(rig.SaveDir, "tutorial"));
        Assert.Equal(new[] { "play_time", "tutorial_id", "tutorial_name", "account_lv" }, SdkSink.Own(init).Take(4).Select(p => p.key));
        Assert.Equal(("tutorial_id", "0"), SdkSink.Own(init)[1]);
        Assert.Equal(("tutorial_name", NimboSdk.InitTutorialName), SdkSink.Own(init)[2]);
        // Read before the next end, which overwrites the stored time; the expected play_time is
        // measured from this value.
        var last = rig.Runtime.Prefs.GetFloat(NimboSdk.Event.LastTutorialEndTimeKey);
        rig.RunFrames(30 * 20);
        NimboSdk.Event.LogTutorialEnd(3, "bow");
        var third = SdkSink.Attribution(rig.SaveDir, "tutorial")[1];
        // No frame runs after the log call, so the context's PlayTime is still the time at which
        // the event was written.
        Assert.Equal(NimboSdk.Context.PlayTime - last, float.Parse(SdkSink.Param(third, "play_time"), CultureInfo.InvariantCulture), 0.001f);
        Assert.Equal(3, NimboSdk.Context.TutorialStage);
        // The new end replaces the stored time, and the next tutorial end will be measured from
        // it.
        Assert.Equal(NimboSdk.Context.PlayTime, rig.Runtime.Prefs.GetFloat(NimboSdk.Event.LastTutorialEndTimeKey));
    }

    [Fact]
    public void BeforeStartUpEveryHostCallThrowsButTheAccountLevelGoesThrough()
    {
        // The rig is made without StartUp, so the SDK counts as not initialized for the calls
        // below.
        using var rig = new SdkRig();
        Action[] guarded =
        {
            () => NimboSdk.Event.LogPlayStart(1), () => NimboSdk.Event.LogPlayEnd("win"), () => NimboSdk.Event.LogTutorialEnd(1, "t"),
            () => NimboSdk.Event.LogIAP("USD", 1, "t", "i", "n", false), () => NimboSdk.Event.LogAsset(1, "a", 1, 0, 1, 0, "", 0, ""),
            () => NimboSdk.Event.LogItem("i", "n", 1, 0, 1, 0, "", 0, ""), () => NimboSdk.Event.Log("e"),
        };
        foreach (var call in guarded) Assert.Throws<NimboSdk.NimboSdkNotInitializedException>(call);
        // LogPlayStart(1) was among the refused calls, so a stage still at 0 shows that it threw
        // before changing the context.
        Assert.Equal(0, NimboSdk.Context.Stage);
        // The account level has no such guard: it only needs the context, and a host may know it
        // before the SDK is up.
        NimboSdk.Event.SetAccountLevel(9);
        Assert.Equal(9, NimboSdk.Context.AccountLevel);
    }
}
