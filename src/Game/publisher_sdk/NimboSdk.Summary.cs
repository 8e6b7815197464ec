/*
 * Collects the SDK's state into nested dictionaries for the headless summary. Most values are read
 * directly from the runtime's statics, the open popups are found by walking the host's canvas, and
 * AddEventsSummary adds the play time, context and event counts at the end. No initialised check
 * is made, and the "initialized" and "startup" entries tell how far start-up came.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>The headless summary's "sdk" block.</summary>
    public static Dictionary<string, object?> Summary()
    {
        var s = Statics;
        var p = s.predefined;
        // The keys repeat the field names except for the last, where "TEST_DEVICES_IDFA" carries
        // TEST_DEVICE_IDS.
        var remote = new Dictionary<string, object?>
        {
            ["TEST_AD_MODE"] = p.TEST_AD_MODE,
            ["INTERSTITIAL_AD_TIME_INTERVAL"] = p.INTERSTITIAL_AD_TIME_INTERVAL,
            ["INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT"] = p.INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT,
            ["INTERSTITIAL_AD_FREQUENCY_INTERVAL"] = p.INTERSTITIAL_AD_FREQUENCY_INTERVAL,
            ["INTERSTITIAL_AD_INTERVAL_DEPENDENCY"] = p.INTERSTITIAL_AD_INTERVAL_DEPENDENCY,
            ["RV_RESET_INT_QUEUE"] = p.RV_RESET_INT_QUEUE,
            ["INTERSTITIAL_FIRST_SHOW_TIME"] = p.INTERSTITIAL_FIRST_SHOW_TIME,
            ["INTERSTITIAL_SESSION_SHOW_TIME"] = p.INTERSTITIAL_SESSION_SHOW_TIME,
            ["REVIEW_MODE"] = p.REVIEW_MODE,
            ["SHOW_PRIVACY_POLICY_POPUP_ON_START"] = p.SHOW_PRIVACY_POLICY_POPUP_ON_START,
            ["TEST_DEVICES_IDFA"] = p.TEST_DEVICE_IDS,
        };
        var ads = s.ads;
        var popups = new List<string>();
        // Without a host or a canvas the popup list stays empty.
        var root = Host?.canvasRoot;
        if (root != null)
            for (var i = 0; i < root.transform.childCount; i++)
            {
                var child = root.transform.GetChild(i).gameObject;
                // Counts only direct children of the canvas that are active and carry the popup
                // tag; the last test leaves out an object that is destroyed but still listed as a
                // child.
                if (child.activeSelf && child.tag == PopupTag && !child.IsDestroyed) popups.Add(child.name);
            }
        // "fetch" has three states: null while the fetch is open, then "ok" or "failed".
        var summary = new Dictionary<string, object?>
        {
            ["initialized"] = s.initialized,
            ["startup"] = s.StartupText,
            ["appVersion"] = ApplicationInfo.Version,
            ["cuid"] = s.cuid,
            ["session"] = Context.Session,
            ["fetch"] = s.remoteConfig.IsFetchCompleted ? (s.remoteConfig.FetchSucceeded ? "ok" : "failed") : null,
            ["remoteConfig"] = remote,
            ["ads"] = new Dictionary<string, object?>
            {
                ["initialized"] = ads.IsInitialized,
                ["banner"] = ads.BannerShown,
                ["interstitial"] = new Dictionary<string, object?> { ["tries"] = ads.interstitialTries, ["shown"] = ads.interstitialsShown },
                ["rewarded"] = new Dictionary<string, object?> { ["shown"] = ads.rewardedShown, ["granted"] = ads.rewardedGranted, ["closedEarly"] = ads.rewardedClosedEarly },
            },
            ["consent"] = new Dictionary<string, object?> { ["confirmed"] = PrivacyPolicy.IsConfirmed, ["notificationAgreed"] = Context.NotificationAgreed },
            ["popups"] = popups,
            ["watchdog"] = s.offlineChecker.Summary(),
        };
        // Writes into the same dictionary by key, so a name used in both places would silently
        // replace the value set above.
        AddEventsSummary(summary);
        return summary;
    }
}
