/*
 * Builds the SDK's host object and brings the SDK up in numbered steps. Place creates the canvases
 * and components, then the host's Start runs StartupAsync on the main thread. Each step relies on
 * earlier ones: settings come first, the remote fetch must end before consent is decided, and the
 * initialized flag is set only after the event services are ready. A failure leaves the step
 * number in place and marks start-up as stopped.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class NimboSdk
{
    public const string PopupTag = "Popup";
    public const string CanvasName = "NimboCanvas";
    /// <summary>Above every canvas of the game, so the SDK's popups and ads cover it.</summary>
    public const int CanvasOrder = 1000;
    public const string CuidProperty = "cuid";

    /// <summary>Places the host with its canvas and its log label; the services are the local stand-ins unless given.</summary>
    public static NimboSdk Place(bool showLogs)
    {
        var go = new GameObject(nameof(NimboSdk));
        // Kept from the start: the first scene's load must not take the host with it.
        DontDestroyOnLoad(go);
        var canvas = GameObject.CreateUI(CanvasName, go.transform).AddComponent<Canvas>();
        canvas.sortingOrder = CanvasOrder;
        var root = canvas.gameObject.GetComponent<RectTransform>()!;
        // InitLog later finds this canvas and its label by these two names, and start-up throws if
        // either is missing.
        var log = GameObject.CreateUI(LogCanvasName, go.transform).AddComponent<Canvas>();
        // One above the popup canvas, so the log stays readable over popups and ads.
        log.sortingOrder = CanvasOrder + 1;
        var label = NimboUi.Rect(TextLogName, log.transform, new Vector2(0, 600), new Vector2(1000, 900));
        var text = label.gameObject.AddComponent<Text>();
        text.fontSize = 24;
        text.alignment = TextAnchor.LowerLeft;
        var host = go.AddComponent<NimboSdk>();
        // These fields are filled before start-up uses them: InitLog reads the two flags, while
        // the popups and the local mediation use canvasRoot.
        host.showSdkLog = host.showQaLog = showLogs;
        host.canvasRoot = root;
        host.playTimer = go.AddComponent<NimboPlayTimer>();
        return host;
    }

    protected override void Update() => Statics.ads.Pump(Time.deltaTime);

    /// <summary>
    /// Called before the work of a step, so after a wait or a failure the number names the step
    /// that did not finish. Missing settings, for example, read as "stopped at step 1".
    /// </summary>
    private void Step(int step) => Statics.startupStep = step;

    private async Task StartupAsync()
    {
        var statics = Statics;
        var runtime = Runtime.Current;
        try
        {
            Step(1);
            statics.configs = NimboSdkConfigs.Load(runtime.Resources);
            Step(2);
            InitLog();
            Step(3);
            await statics.offlineChecker.Run(statics.configs);
            Step(4);
            // The ??= here and below keeps a service that was put on the host beforehand and
            // creates the local one only for an empty field.
            appAnalytics ??= new AppAnalytics();
            if (!await CheckAnalyticsDependencies(appAnalytics))
            {
                // This exit throws nothing, so the flag is the only thing that tells a stop from a
                // wait.
                statics.startupStopped = true;
                return;
            }
            Step(5);
            remoteService ??= new LocalRemoteConfig(runtime.Options.DataRoot, runtime.Options.SaveDir);
            statics.remoteConfig.Initialize(remoteService);
            Step(6);
            Context.ShowBannerAdsOnInitialized = statics.configs.showBannerAdsOnInitialized;
            Step(7);
            mediation ??= new LocalMediation(canvasRoot, runtime.Headless ? 0f : RewardedVideo.WindowSeconds);
            statics.ads.Initialize(statics.configs.adUnitData, mediation);
            Step(8);
            InitCUID(appAnalytics);
            Step(9);
            // Raised before InitTutorialLog runs, which takes session 1 as the first; the save
            // right after also writes a newly made installation id.
            Context.Session += 1;
            runtime.Prefs.Save();
            // The wait ends when the fetch completes, whether it succeeded or failed; the next
            // step reads a remote value that is fixed only then.
            Step(10);
            while (!RemoteConfig.IsFetchCompleted) await runtime.MainThread.Delay(0.01f);
            Step(11);
            if (RemoteConfig.Predefined.SHOW_PRIVACY_POLICY_POPUP_ON_START) await PrivacyPolicy.ShowPopup();
            Step(12);
            statics.analyticsEvent.Initialize(appAnalytics);
            Step(13);
            statics.attribution.Initialize(statics.configs);
            Step(14);
            playTimer?.Initialize();
            Step(15);
            RunRoutine(statics.timeSpentLogger.StartTimeSpentLog());
            Step(16);
            // Has to come before InitTutorialLog, whose event goes through CheckIsInitialized and
            // would otherwise throw and stop start-up.
            statics.initialized = true;
            Step(17);
            InitTutorialLog();
            Step(18);
            statics.onInitialized?.Invoke();
            Step(19);
        }
        catch (Exception)
        {
            // Marks the stop for StartupState, then passes the exception on to the main-thread
            // runner.
            statics.startupStopped = true;
            throw;
        }
    }

    private static async Task<bool> CheckAnalyticsDependencies(IAppAnalytics analytics)
    {
        var status = await analytics.CheckAndFixDependenciesAsync();
        if (status != AppAnalytics.Available)
        {
            Debug.LogError("Could not resolve all analytics dependencies: " + status);
            AddSdkLog("Analytics failed to initialize");
            return false;
        }
        AddSdkLog("Analytics is available");
        return true;
    }

    /// <summary>The installation id: made once, a lower-case GUID, and given to the analytics as a user property.</summary>
    private static void InitCUID(IAppAnalytics analytics)
    {
        var prefs = Runtime.Current.Prefs;
        if (!prefs.HasKey(Context.CuidKey))
            // An identity, not a game roll: drawing it from the game's seeded dice would shift every roll after it.
            prefs.SetString(Context.CuidKey, Guid.NewGuid().ToString("D").ToLowerInvariant());
        // Read back from the store, so a new and an existing id take the same path from here.
        Statics.cuid = prefs.GetString(Context.CuidKey);
        analytics.SetUserProperty(CuidProperty, Statics.cuid);
    }
}
