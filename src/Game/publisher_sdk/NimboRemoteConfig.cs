/*
 * Fetches the remote settings and copies them into the predefined statics the rest of the SDK
 * reads. Initialize hands FetchAsync to the main thread and returns; the fetch sets the defaults,
 * fetches and activates, and a failure in any of these is logged, not passed on. Either way the
 * values are then read from the service, IsFetchCompleted is set and OnFetchCompleted is raised.
 * Completion therefore does not mean success, which FetchSucceeded tells apart.
 */
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The SDK's remote configuration: one fetch per launch, its eleven values copied into the predefined statics.</summary>
public sealed class NimboRemoteConfig
{
    public const string FetchErrorLine = "error prod, use default";

    /// <summary>The built-in defaults, in the order they are handed to the service.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, object>> Defaults = new KeyValuePair<string, object>[]
    {
        new("TEST_AD_MODE", false),
        new("INTERSTITIAL_AD_TIME_INTERVAL", 60),
        new("INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT", 3),
        new("INTERSTITIAL_AD_FREQUENCY_INTERVAL", 60),
        new("INTERSTITIAL_AD_INTERVAL_DEPENDENCY", "OR"),
        new("RV_RESET_INT_QUEUE", true),
        new("INTERSTITIAL_FIRST_SHOW_TIME", 60),
        new("INTERSTITIAL_SESSION_SHOW_TIME", 1),
        new("REVIEW_MODE", "0"),
        new("SHOW_PRIVACY_POLICY_POPUP_ON_START", false),
        new("TEST_DEVICES_IDFA", "[]"),
    };

    public IRemoteConfigService? service;
    /// <summary>
    /// Turns true after the values are copied, also when the fetch failed.
    /// </summary>
    public bool IsFetchCompleted { get; private set; }
    /// <summary>Whether the fetch itself went through (false: the defaults stand).</summary>
    public bool FetchSucceeded { get; private set; }
    /// <summary>
    /// Not repeated for late subscribers: check IsFetchCompleted first and subscribe only while it
    /// is false.
    /// </summary>
    public event Action? OnFetchCompleted;

    /// <summary>Starts the fetch and returns at once.</summary>
    public void Initialize(IRemoteConfigService remote)
    {
        service = remote;
        Runtime.Current.MainThread.Run(() => FetchAsync(remote));
    }

    private async Task FetchAsync(IRemoteConfigService remote)
    {
        NimboSdk.AddSdkLog("RemoteConfig initialize start");
        try
        {
            // The defaults go in before the fetch, so the service has values to answer with if the
            // fetch then fails.
            await remote.SetDefaultsAsync(Defaults);
            Debug.Log("Fetching data...");
            var fetch = remote.FetchAsync(TimeSpan.Zero);
            // The task is kept in a variable so the filter can ask whether it was cancelled. Both
            // cases are rethrown with a fixed message, which the outer catch logs in place of the
            // service's own error.
            try { await fetch; }
            catch (Exception) when (fetch.IsCanceled) { throw new InvalidOperationException("Fetch canceled."); }
            catch (Exception) { throw new InvalidOperationException("Fetch encountered an error."); }
            // The fetch task can finish without an exception and still have failed, so the
            // service's own status is checked as well.
            if (!remote.LastFetchSucceeded) throw new InvalidOperationException("Fetch failed :: " + remote.LastFetchFailure);
            await remote.ActivateAsync();
            // Set only after activation, so an error while activating also counts as a failed
            // fetch.
            FetchSucceeded = true;
        }
        catch (Exception e)
        {
            // The exception ends here so that the copy and the completion event below still run;
            // listeners waiting for the event are not left hanging by a failed fetch.
            Debug.LogError(FetchErrorLine);
            Debug.LogError(e.Message);
        }
        NimboSdk.AddSdkLog("RemoteConfig configured and ready!");
        OnCompleteFetch(remote, NimboSdk.Statics.predefined);
        NimboSdk.AddSdkLog("TEST_AD_MODE: " + (NimboSdk.Statics.predefined.TEST_AD_MODE ? "True" : "False"));
        if (NimboSdk.Statics.predefined.REVIEW_MODE) NimboSdk.AddQaLog("Review Mode");
        // The flag is set before the event, so a handler that checks it already sees true.
        IsFetchCompleted = true;
        OnFetchCompleted?.Invoke();
    }

    /// <summary>
    /// Overwrites all the predefined fields, whether the fetch succeeded or not. A new setting
    /// needs a line here, a field in NimboPredefined and an entry in Defaults.
    /// </summary>
    private static void OnCompleteFetch(IRemoteConfigService remote, NimboPredefined values)
    {
        values.TEST_AD_MODE = remote.GetValue("TEST_AD_MODE").BooleanValue;
        values.INTERSTITIAL_AD_TIME_INTERVAL = RemoteConfigValue.TruncateToInt(remote.GetValue("INTERSTITIAL_AD_TIME_INTERVAL").DoubleValue);
        values.INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT = RemoteConfigValue.TruncateToInt(remote.GetValue("INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT").DoubleValue);
        values.INTERSTITIAL_AD_FREQUENCY_INTERVAL = RemoteConfigValue.TruncateToInt(remote.GetValue("INTERSTITIAL_AD_FREQUENCY_INTERVAL").DoubleValue);
        values.INTERSTITIAL_AD_INTERVAL_DEPENDENCY = remote.GetValue("INTERSTITIAL_AD_INTERVAL_DEPENDENCY").StringValue;
        values.RV_RESET_INT_QUEUE = remote.GetValue("RV_RESET_INT_QUEUE").BooleanValue;
        values.INTERSTITIAL_FIRST_SHOW_TIME = remote.GetValue("INTERSTITIAL_FIRST_SHOW_TIME").IntValue;
        // The field starts at 30 while the default handed to the service is 1, so the value can
        // change here even without a remote setting.
        values.INTERSTITIAL_SESSION_SHOW_TIME = remote.GetValue("INTERSTITIAL_SESSION_SHOW_TIME").IntValue;
        values.SHOW_PRIVACY_POLICY_POPUP_ON_START = remote.GetValue("SHOW_PRIVACY_POLICY_POPUP_ON_START").BooleanValue;
        values.REVIEW_MODE = IsReviewMode(remote.GetValue("REVIEW_MODE").StringValue, ApplicationInfo.Version);
        values.TEST_DEVICE_IDS = ParseTestDevices(remote.GetValue("TEST_DEVICES_IDFA").StringValue);
    }

    /// <summary>"0" is off; any other text is on exactly when it is the app's version text (both trimmed).</summary>
    public static bool IsReviewMode(string? text, string version)
    {
        var value = (text ?? "").Trim();
        // With version "1.2.0", the text " 1.2.0 " is on while "1.2" and "1" are off. "0" stays
        // off even if the version itself were "0".
        return value != "0" && value == version.Trim();
    }

    /// <summary>The test devices: a JSON array of texts; anything else is an empty list and a log line.</summary>
    public static IReadOnlyList<string> ParseTestDevices(string? text)
    {
        try
        {
            // Null or empty text is not valid JSON and throws, as does an array holding a number
            // such as [1]; both end at the warning below.
            var ids = JsonSerializer.Deserialize<List<string>>(text ?? "");
            // The JSON text null gives a null list. One null entry rejects the whole list, so
            // ["a", null] yields no devices and callers never meet a null id.
            if (ids != null && !ids.Contains(null!)) return ids;
        }
        catch (JsonException) { }
        Debug.LogWarning("TEST_DEVICES_IDFA is not a JSON array of texts; no test devices");
        return Array.Empty<string>();
    }
}
