using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The SDK's statics for one engine runtime. A new runtime is a new app load: the host reference is cleared, the
/// service objects are made anew in their order, the subscribers dropped, the SDK uninitialised and the id empty.
/// </summary>
internal sealed class NimboSdkStatics
{
    private static NimboSdkStatics? current;

    public readonly Runtime runtime;
    public NimboSdk? host;
    public readonly NimboAnalyticsEvent analyticsEvent = new();
    public readonly NimboRemoteConfig remoteConfig = new();
    public readonly NimboAds ads;
    public readonly NimboAttribution attribution = new();
    public readonly NimboOfflineChecker offlineChecker = new();
    public readonly NimboTimeSpentLogger timeSpentLogger = new();
    public Action? onInitialized;
    public bool initialized;
    public string cuid = "";
    public NimboSdkConfigs? configs;
    public readonly NimboPredefined predefined = new();
    // The context values that live in memory for one launch.
    public bool showBannerAdsOnInitialized = true;
    public float playTime, sessionPlayTime;
    public int lastISPlacementId, lastRVPlacementId;
    public string? lastISPlacementName, lastRVPlacementName;
    public bool notificationAgreed, isOffline;
    public Action<bool>? onOfflineStatusChanged;
    public int startupStep;
    public bool startupStopped;

    private NimboSdkStatics(Runtime runtime)
    {
        this.runtime = runtime;
        ads = new NimboAds(runtime.Clock);
    }

    public string StartupText => initialized && startupStep > 18 ? "done"
        : (startupStopped ? "stopped at step " : "waiting at step ") + startupStep;

    public static bool Has(Runtime runtime) => current != null && ReferenceEquals(current.runtime, runtime);

    public static NimboSdkStatics Of(Runtime runtime)
    {
        if (!Has(runtime)) current = new NimboSdkStatics(runtime);
        return current!;
    }
}
