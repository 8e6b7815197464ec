/*
 * Sends ad impressions and connectivity changes through the SDK and reads back the lines that the
 * analytics sinks wrote to the save folder. An impression goes to attribution as a revenue record
 * and an in_app_ads event, and for the common formats to app analytics as well. The placement
 * attached to it comes from the shared NimboSdk.Context, so it has to be set before the impression
 * is raised. The offline tests switch Context.IsOffline and check that attribution records changes
 * of state, not repeated assignments.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>Paid impressions to both analytics services, and the attribution service following the connectivity state.</summary>
public sealed class AdRevenueTests
{
    /// <summary>
    /// The format decides which placement is reported: a banner has a fixed one, an interstitial
    /// takes the last IS values from the context, and both rewarded and MRec take the last RV
    /// values.
    /// </summary>
    [Theory]
    [InlineData(NimboAdFormat.Banner, "1001", "banner_default", "banner")]
    [InlineData(NimboAdFormat.Interstitial, "12", "stage_end", "interstitial")]
    [InlineData(NimboAdFormat.Rewarded, "713", "7-13", "rewarded")]
    [InlineData(NimboAdFormat.MRec, "713", "7-13", "mrec")]
    public void EachImpressionIsARevenueRecordAnInAppAdsEventAndTwoAppAnalyticsLines(NimboAdFormat format, string id, string name, string formatName)
    {
        using var rig = new SdkRig();
        rig.StartUp();
        rig.RunFrames(2);
        // The IS and RV placements differ, so a format that read the wrong pair would show up in
        // the expected id and name.
        NimboSdk.Context.LastISPlacementId = 12;
        NimboSdk.Context.LastISPlacementName = "stage_end";
        NimboSdk.Context.LastRVPlacementId = 713;
        NimboSdk.Context.LastRVPlacementName = "7-13";
        NimboSdk.Statics.ads.Impression(new AdImpression(format, "unit-9", 0.25, "USD", "net", "home"));

        var record = Assert.Single(SdkSink.Attribution(rig.SaveDir, SdkAttribution.AdRevenueEvent));
        var p = SdkSink.Params(record);
        Assert.Equal("cuid", p[0].key);
        // Seven parameters, beginning with cuid, come first; the record's stage and placement
        // follow them.
        Assert.Equal(new[] { ("stage", "0"), ("placement_id", id), ("placement_name", name) }, p.Skip(7));
        Assert.Equal(0.25, (double)record["revenue"]!["amount"]!);
        Assert.Equal("USD", (string)record["revenue"]!["currency"]!);
        Assert.Equal((NimboAttribution.RevenueSource, "net", "home", "unit-9"),
            ((string)record["source"]!, (string)record["network"]!, (string)record["placement"]!, (string)record["unit"]!));

        var ads = Assert.Single(SdkSink.Attribution(rig.SaveDir, "in_app_ads"));
        Assert.Equal(new[]
        {
            ("revenue_usd", "0.25"), ("ad_revenue_network", "net"), ("ad_revenue_placement", "home"), ("ad_revenue_unit", "unit-9"),
            ("placement_id", id), ("placement_name", name),
        }, SdkSink.Own(ads));

        // Contains matches both names, the plain ad_impression and paid_ad_impression, and the
        // next line fixes their order.
        var app = SdkSink.Of(rig.SaveDir, AnalyticsSink.AppAnalytics).Where(l => ((string)l["event"]!).Contains("ad_impression")).ToList();
        Assert.Equal(new[] { "ad_impression", "paid_ad_impression" }, app.Select(l => (string)l["event"]!));
        var values = app[1]["params"]!.AsObject();
        // The key order is part of the check, because the sequences are compared element by
        // element.
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency" }, values.Select(v => v.Key));
        Assert.Equal(formatName, (string)values["ad_format"]!);
        Assert.Equal(0.25, (double)values["value"]!);
    }

    [Fact]
    public void ARewardedInterstitialGoesToAttributionOnly()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        rig.RunFrames(2);
        // This format still gives the in_app_ads event in attribution, but app analytics must hold
        // no impression event for it.
        NimboSdk.Statics.ads.Impression(new AdImpression(NimboAdFormat.RewardedInterstitial, "u", 0.1, "USD", "n", ""));
        Assert.Single(SdkSink.Attribution(rig.SaveDir, "in_app_ads"));
        Assert.DoesNotContain(SdkSink.Of(rig.SaveDir, AnalyticsSink.AppAnalytics), l => (string)l["event"]! == NimboAnalyticsEvent.ImpressionEvent);
    }

    [Fact]
    public void AWatchedGameVideoReportsItsImpressionWithItsPlacement()
    {
        // The rewarded video service is put in before the game starts, so the whole path from
        // AdsReward to the sink runs through the SDK.
        using var game = new GameFixture(beforeStart: _ => Component.FindObjectOfType<ADSManager>()!.service = new NimboRewardedVideo());
        game.RunFrames(5);
        Assert.True(ADSManager.Instance!.AdsReward("7-1"));
        game.RunFrames(10);
        var ads = Assert.Single(SdkSink.Attribution(game.SaveDir, "in_app_ads"));
        // The id fits the placement's two numbers as 7 * 100 + 1 = 701, in the same way as 7-13
        // goes with 713 above.
        Assert.Equal(("701", "7-1"), (SdkSink.Param(ads, "placement_id"), SdkSink.Param(ads, "placement_name")));
        Assert.Equal(LocalMediation.Network, SdkSink.Param(ads, "ad_revenue_network"));
        Assert.Contains(SdkSink.Of(game.SaveDir, AnalyticsSink.AppAnalytics), l => (string)l["event"]! == NimboAnalyticsEvent.PaidImpressionEvent);
    }

    [Fact]
    public void AShownBannerIsOneImpressionAtTheBannerPlacement()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        rig.RunFrames(2);
        NimboSdk.Statics.ads.ShowBanner();
        // Showing a banner that is already up must not count as a second impression; Single below
        // would fail on two.
        NimboSdk.Statics.ads.ShowBanner();
        rig.RunFrames(2);
        var ads = Assert.Single(SdkSink.Attribution(rig.SaveDir, "in_app_ads"));
        Assert.Equal("1001", SdkSink.Param(ads, "placement_id"));
    }

    [Fact]
    public void TheServiceFollowsTheConnectivityStateOnceEachChange()
    {
        using var rig = new SdkRig();
        rig.StartUp();
        // The five assignments are true, true, false, false, true. The repeats are dropped, which
        // leaves the three records true, false, true.
        NimboSdk.Context.IsOffline = true;
        NimboSdk.Context.IsOffline = true;
        NimboSdk.Context.IsOffline = false;
        NimboSdk.Context.IsOffline = false;
        NimboSdk.Event.Log("while_online");
        NimboSdk.Context.IsOffline = true;
        // Events are still written while offline, and each carries the mode that held when it was
        // logged.
        NimboSdk.Event.Log("while_offline");
        var modes = SdkSink.Attribution(rig.SaveDir, SdkAttribution.OfflineModeEvent).Select(l => (bool)l["offline"]!);
        Assert.Equal(new[] { true, false, true }, modes);
        Assert.False((bool)SdkSink.Attribution(rig.SaveDir, "while_online")[0]["offline"]!);
        Assert.True((bool)SdkSink.Attribution(rig.SaveDir, "while_offline")[0]["offline"]!);
        Assert.Equal(3, rig.Messages.Count(m => m.StartsWith("NimboAttribution :: offline mode", StringComparison.Ordinal)));
        Assert.True((bool)NimboSdk.Summary()["offline"]!);
    }

    [Fact]
    public void StartedWhileOfflineTheServiceBeginsInOfflineMode()
    {
        using var rig = new SdkRig();
        // The state is set before Initialize, so the service has to read it at its start; no later
        // change would tell it.
        NimboSdk.Context.IsOffline = true;
        NimboSdk.Statics.attribution.Initialize(new NimboSdkConfigs());
        // The offline record must be the first line in the sink, ahead of anything the service
        // logs at its start.
        var first = SdkSink.Attribution(rig.SaveDir)[0];
        Assert.Equal((SdkAttribution.OfflineModeEvent, true), ((string)first["event"]!, (bool)first["offline"]!));
        Assert.True(NimboSdk.Statics.attribution.service.IsOffline);
    }
}
