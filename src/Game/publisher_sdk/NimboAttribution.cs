/*
 * Turns game and ad activity into calls on the attribution service. Initialize wires it up: it
 * follows the offline state, sets the session parameters, loads the event tokens and the store
 * table, starts the service and subscribes to paid impressions. Afterwards events from both
 * LogEvent overloads and LogPurchase end in Track, which puts the common block on each before
 * sending it; a paid impression also sends a revenue record that is built separately. The tokens,
 * cuid and pacing values are instance state filled during start-up, so what an event carries
 * depends on when it is sent.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The SDK's attribution events: the service started with the settings (the app token is a secret and never logged),
/// following the connectivity watchdog into and out of offline mode, every event with the common block (cuid, stage,
/// the six pacing values) before its own parameters, and each paid impression as an ad revenue record and "in_app_ads".
/// </summary>
public sealed partial class NimboAttribution
{
    public const string RevenueSource = "local_mediation";
    public const string RevenueCurrency = "USD";
    /// <summary>
    /// The fixed placement reported for banner impressions; the other formats take theirs from the
    /// context's last shown placement.
    /// </summary>
    public const string BannerPlacementId = "1001";
    public const string BannerPlacementName = "banner_default";
    public const string UnknownStore = "unknown";

    /// <summary>
    /// Set near the end of Initialize; the sending methods here don't check it.
    /// </summary>
    public bool initialized;
    /// <summary>The attribution service; the local stand-in unless a test sets another before start-up.</summary>
    public SdkAttribution service = new();

    /// <summary>
    /// Event tokens by predefined event. The table is empty until Initialize, and Token gives ""
    /// for a missing entry, so a predefined event logged earlier is dropped.
    /// </summary>
    internal readonly Dictionary<PredefinedEvent, string> _eventIds = new();
    internal Param _param_cuid = new("cuid", "");
    /// <summary>
    /// Stays empty until the remote fetch has completed; events sent before that carry only cuid
    /// and stage as their common block.
    /// </summary>
    internal readonly List<Param> _pacingParams = new();
    /// <summary>
    /// Replaced by the settings' table in Initialize; until then GetStoreName answers UnknownStore
    /// for every installer.
    /// </summary>
    private IReadOnlyDictionary<string, string> storeTypes = new Dictionary<string, string>();

    /// <summary>
    /// Call once: each call subscribes the handlers again, and a doubled ad handler would report
    /// one impression twice.
    /// </summary>
    public void Initialize(NimboSdkConfigs configs)
    {
        // The handler below only hears changes raised after it is added, so an offline state
        // already in force is passed on by hand first.
        if (NimboSdk.Context.IsOffline) service.SetOfflineMode(true);
        NimboSdk.Context.OnOfflineStatusChanged += OnOfflineStatusChanged;
        _param_cuid = new Param("cuid", NimboSdk.CUID);
        SetSessionParameter(_param_cuid.key, _param_cuid.value);
        // A snapshot of the stage at start-up. Events and ad records read the stage again when
        // they are sent, so theirs can be newer.
        SetSessionParameter("stage", NimboSdk.Event.Whole(NimboSdk.Context.Stage));
        // When the fetch is already over there is no completion left to wait for, so the values
        // are added at once; otherwise the handler adds them later and then unsubscribes itself.
        if (NimboSdk.RemoteConfig.IsFetchCompleted) AddPacingParameters();
        else NimboSdk.RemoteConfig.OnFetchCompleted += AddPacingParameters;
        // The tokens must be in place before impressions can arrive, because OnAdRevenuePaidEvent
        // looks up the in_app_ads token.
        FillEventIds(configs);
        storeTypes = configs.storeTypes;
        service.Start(new AttributionConfig(configs.appToken, configs.attributionEnvironment, "info",
            SuppressLogLevel: false, SendInBackground: false, LaunchDeferredDeepLink: true));
        NimboSdk.Statics.ads.WhenStarted(() => NimboSdk.Statics.ads.OnAdRevenuePaid += OnAdRevenuePaidEvent);
        initialized = true;
        NimboSdk.AddSdkLog("Attribution ready (" + configs.attributionEnvironment + ")");
    }

    /// <summary>One more global callback parameter of the service.</summary>
    public void SetSessionParameter(string key, string value) => service.AddGlobalCallbackParameter(key, value);

    /// <summary>The store behind <paramref name="installerName"/> by the settings' table, else "unknown".</summary>
    public string GetStoreName(string? installerName) =>
        installerName != null && storeTypes.TryGetValue(installerName, out var store) ? store : UnknownStore;

    /// <summary>Sends a predefined event when its token is set; an empty token switches it off.</summary>
    public void LogEvent(PredefinedEvent e, IReadOnlyList<Param> parameters)
    {
        var token = Token(e);
        if (token.Length == 0) return;
        LogEvent(token, parameters);
    }

    /// <summary>Sends an event by its token as given.</summary>
    public void LogEvent(string token, IReadOnlyList<Param> parameters)
    {
        // A null token becomes "". Unlike the overload for predefined events, this one sends an
        // empty token on instead of dropping the event.
        Track(new AttributionEvent(token ?? ""), parameters);
    }

    /// <summary>"in_app_purchase" always (even with an empty token), then "mobile_purchase" when its token is set.</summary>
    public void LogPurchase(string isoCurrencyCode, double price, string transactionId, IReadOnlyList<Param> parameters)
    {
        SendPurchase(Token(PredefinedEvent.in_app_purchase), isoCurrencyCode, price, transactionId, parameters);
        // With both tokens set, one purchase makes two events with the same price and transaction
        // id: a price of 4.99 is reported as 4.99 under each token, not split.
        var mobile = Token(PredefinedEvent.mobile_purchase);
        if (mobile.Length > 0) SendPurchase(mobile, isoCurrencyCode, price, transactionId, parameters);
    }

    /// <summary>
    /// Reports one impression twice over: first as a revenue record, then as a predefined event. An
    /// empty in_app_ads token stops only the event, since the record needs no token.
    /// </summary>
    internal void OnAdRevenuePaidEvent(AdImpression impression)
    {
        // Only banners and interstitials have their own case. Every other format,
        // RewardedInterstitial included, reports the last RV placement. The ids and names come
        // from the context, not from the impression, so they are right only while the context
        // still holds the placement that was shown.
        var (placementId, placementName) = impression.Format switch
        {
            NimboAdFormat.Banner => (BannerPlacementId, BannerPlacementName),
            NimboAdFormat.Interstitial => (NimboSdk.Event.Whole(NimboSdk.Context.LastISPlacementId), NimboSdk.Context.LastISPlacementName ?? ""),
            _ => (NimboSdk.Event.Whole(NimboSdk.Context.LastRVPlacementId), NimboSdk.Context.LastRVPlacementName ?? ""),
        };
        var record = new AttributionAdRevenue(RevenueSource);
        record.SetRevenue(impression.Revenue, RevenueCurrency);
        record.network = impression.Network;
        record.placement = impression.Placement;
        record.unit = impression.UnitId;
        // The record does not pass through Track, so the common values are added here by hand. A
        // parameter added to AddCommon must be added here too if ad revenue should carry it.
        record.AddCallbackParameter(_param_cuid.key, _param_cuid.value);
        foreach (var p in _pacingParams) record.AddCallbackParameter(p.key, p.value);
        record.AddCallbackParameter("stage", NimboSdk.Event.Whole(NimboSdk.Context.Stage));
        record.AddCallbackParameter("placement_id", placementId);
        record.AddCallbackParameter("placement_name", placementName);
        service.TrackAdRevenue(record);
        // Revenue goes out as invariant text, so 0.0125 is "0.0125" even on a device whose
        // language writes a decimal comma.
        LogEvent(PredefinedEvent.in_app_ads, new Param[]
        {
            new("revenue_usd", impression.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            new("ad_revenue_network", impression.Network),
            new("ad_revenue_placement", impression.Placement),
            new("ad_revenue_unit", impression.UnitId),
            new("placement_id", placementId),
            new("placement_name", placementName),
        });
    }

    /// <summary>
    /// Sends whatever token it is given, empty or not; the caller decides whether to skip. The
    /// transaction id is added before Track, so it precedes the common block.
    /// </summary>
    private void SendPurchase(string token, string currency, double price, string transactionId, IReadOnlyList<Param> parameters)
    {
        var e = new AttributionEvent(token);
        e.SetRevenue(price, currency);
        e.AddCallbackParameter("transaction_id", transactionId);
        Track(e, parameters);
    }

    /// <summary>The common block, then the event's own parameters in their order.</summary>
    private void Track(AttributionEvent e, IReadOnlyList<Param> parameters)
    {
        AddCommon(e);
        for (var i = 0; i < parameters.Count; i++) e.AddCallbackParameter(parameters[i].key, parameters[i].value);
        service.TrackEvent(e);
    }

    /// <summary>
    /// Covers both a predefined event without an entry and an entry whose setting is null; callers
    /// can test Length without a null check.
    /// </summary>
    private string Token(PredefinedEvent e) => _eventIds.GetValueOrDefault(e) ?? "";

    /// <summary>
    /// Reads the stage and the pacing list at the moment of sending, so two events of one session
    /// may differ in both.
    /// </summary>
    private void AddCommon(AttributionEvent e)
    {
        e.AddCallbackParameter(_param_cuid.key, _param_cuid.value);
        e.AddCallbackParameter("stage", NimboSdk.Event.Whole(NimboSdk.Context.Stage));
        foreach (var p in _pacingParams) e.AddCallbackParameter(p.key, p.value);
    }

    private void OnOfflineStatusChanged(bool offline)
    {
        service.SetOfflineMode(offline);
        Debug.Log("NimboAttribution :: offline mode " + (offline ? "on" : "off"));
    }

    private void AddPacingParameters()
    {
        // Keeps a later completion from running this again. When Initialize called the method
        // directly nothing was subscribed, and removing an absent handler does nothing.
        NimboSdk.RemoteConfig.OnFetchCompleted -= AddPacingParameters;
        var p = NimboSdk.RemoteConfig.Predefined;
        // Clearing first keeps the list at six entries however often this runs.
        _pacingParams.Clear();
        _pacingParams.Add(new("INTERSTITIAL_AD_FREQUENCY_INTERVAL", NimboSdk.Event.Whole(p.INTERSTITIAL_AD_FREQUENCY_INTERVAL)));
        _pacingParams.Add(new("INTERSTITIAL_AD_INTERVAL_DEPENDENCY", p.INTERSTITIAL_AD_INTERVAL_DEPENDENCY ?? ""));
        _pacingParams.Add(new("INTERSTITIAL_AD_TIME_INTERVAL", NimboSdk.Event.Whole(p.INTERSTITIAL_AD_TIME_INTERVAL)));
        _pacingParams.Add(new("INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT", NimboSdk.Event.Whole(p.INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT)));
        _pacingParams.Add(new("INTERSTITIAL_FIRST_SHOW_TIME", NimboSdk.Event.Whole(p.INTERSTITIAL_FIRST_SHOW_TIME)));
        _pacingParams.Add(new("INTERSTITIAL_SESSION_SHOW_TIME", NimboSdk.Event.Whole(p.INTERSTITIAL_SESSION_SHOW_TIME)));
        // The same six values also become session parameters of the service, besides being added
        // to each event by AddCommon.
        foreach (var param in _pacingParams) SetSessionParameter(param.key, param.value);
    }

    /// <summary>
    /// Every predefined event needs its line here: one left out gets "" from Token, and LogEvent
    /// then drops it without a log line.
    /// </summary>
    private void FillEventIds(NimboSdkConfigs c)
    {
        _eventIds[PredefinedEvent.play_start] = c.eventId_play_start;
        _eventIds[PredefinedEvent.play_end] = c.eventId_play_end;
        _eventIds[PredefinedEvent.time_spent] = c.eventId_time_spent;
        _eventIds[PredefinedEvent.in_app_purchase] = c.eventId_in_app_purchase;
        _eventIds[PredefinedEvent.mobile_purchase] = c.eventId_mobile_purchase;
        _eventIds[PredefinedEvent.asset] = c.eventId_asset;
        _eventIds[PredefinedEvent.item] = c.eventId_item;
        _eventIds[PredefinedEvent.tutorial] = c.eventId_tutorial;
        _eventIds[PredefinedEvent.in_app_ads] = c.eventId_in_app_ads;
    }
}
