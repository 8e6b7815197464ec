using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>
/// The SDK's app-analytics side: switches collection on and reports each paid banner, interstitial, rewarded and
/// medium-rectangle impression as "ad_impression" and then "paid_ad_impression".
/// </summary>
public sealed partial class NimboAnalyticsEvent
{
    public const string AdPlatform = "local";
    public const string ImpressionEvent = "ad_impression";
    public const string PaidImpressionEvent = "paid_ad_impression";

    public bool initialized;
    private IAppAnalytics? analytics;

    public void Initialize(IAppAnalytics service)
    {
        analytics = service;
        service.SetAnalyticsCollectionEnabled(true);
        NimboSdk.Statics.ads.WhenStarted(() => NimboSdk.Statics.ads.OnAdRevenuePaid += OnAdRevenuePaid);
        initialized = true;
        NimboSdk.AddSdkLog("Analytics events ready");
    }

    /// <summary>Hands an event straight to the app-analytics service.</summary>
    public void LogEvent(string name, JsonObject parameters) => analytics?.LogEvent(name, parameters);

    private void OnAdRevenuePaid(AdImpression impression)
    {
        if (impression.Format == NimboAdFormat.RewardedInterstitial) return;
        LogEvent(ImpressionEvent, Parameters(impression));
        LogEvent(PaidImpressionEvent, Parameters(impression));
    }

    private static JsonObject Parameters(AdImpression impression) => new()
    {
        ["ad_platform"] = AdPlatform,
        ["ad_source"] = impression.Network,
        ["ad_unit_name"] = impression.UnitId,
        ["ad_format"] = impression.FormatName,
        ["value"] = impression.Revenue,
        ["currency"] = NimboAttribution.RevenueCurrency,
    };
}
