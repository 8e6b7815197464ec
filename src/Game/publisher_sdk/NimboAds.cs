using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The SDK's ads: starts the mediation service once the remote values are known, keeps one interstitial and one
/// rewarded ad loading with a capped retry, paces interstitials by the remote values on the injected clock, and
/// shows rewarded ads as an awaitable outcome.
/// </summary>
public sealed partial class NimboAds : IMediationListener
{
    public enum InterstitialCondition { Success = 0, SessionTimeFailed = 1, AndConditionFailed = 2, OrConditionFailed = 3 }

    private readonly IClock clock;
    public IMediationService? mediation;
    public readonly List<string> bannerUnits = new(), interstitialUnits = new(), rewardedUnits = new();
    public bool IsInitialized { get; private set; }
    public bool IsBannerLoaded { get; private set; }
    public event Action? OnInitialized;
    public event Action? OnBannerLoaded;

    // Counts the pacing test's passes since launch; a queue reset sets it back to the first-show placement.
    internal int _tryCountToShowIS;
    // Unix seconds in 64 bits: a 32-bit stamp overflows in 2038.
    internal long _recentTimeStampIsAds;
    internal int _interstitialLoadRetryAttempt, _rewardedVideoLoadRetryAttempt;

    /// <summary>What the summary reports.</summary>
    public int interstitialTries, interstitialsShown, rewardedShown, rewardedGranted, rewardedClosedEarly;

    private (int id, string name)? waitingInterstitial;
    private TaskCompletionSource<bool>? rewardedOutcome;

    public NimboAds(IClock clock) { this.clock = clock; }

    private string BannerUnit => bannerUnits.Count > 0 ? bannerUnits[0] : "";
    private string InterstitialUnit => interstitialUnits.Count > 0 ? interstitialUnits[0] : "";
    private string RewardedUnit => rewardedUnits.Count > 0 ? rewardedUnits[0] : "";

    public bool BannerShown => mediation?.BannerShown ?? false;

    internal long Now => new DateTimeOffset(clock.UtcNow.ToUniversalTime()).ToUnixTimeSeconds();

    public void Initialize(AdUnitData units, IMediationService service)
    {
        mediation = service;
        bannerUnits.Clear();
        interstitialUnits.Clear();
        rewardedUnits.Clear();
        bannerUnits.Add(units.banner);
        interstitialUnits.Add(units.interstitial);
        rewardedUnits.Add(units.rewarded);
        if (NimboSdk.RemoteConfig.IsFetchCompleted) StartMediation();
        else NimboSdk.RemoteConfig.OnFetchCompleted += StartMediation;
    }

    private void StartMediation()
    {
        NimboSdk.RemoteConfig.OnFetchCompleted -= StartMediation;
        var service = mediation!;
        try
        {
            service.SetTestDevices(NimboSdk.RemoteConfig.Predefined.TEST_DEVICE_IDS ?? Array.Empty<string>());
            service.Start(OnMediationStarted);
        }
        catch (Exception e) { MediationFailed(e); }
    }

    private void OnMediationStarted()
    {
        try
        {
            NimboSdk.AddSdkLog("Mediation service started");
            NimboSdk.AddSdkLog("Banner unit : " + BannerUnit);
            NimboSdk.AddSdkLog("Interstitial unit : " + InterstitialUnit);
            NimboSdk.AddSdkLog("Rewarded unit : " + RewardedUnit);
            mediation!.SetListener(this);
            if (NimboSdk.Context.ShowBannerAdsOnInitialized)
            {
                CreateBanner();
                ShowBanner();
            }
            mediation.LoadInterstitial(InterstitialUnit);
            mediation.LoadRewarded(RewardedUnit);
        }
        catch (Exception e)
        {
            MediationFailed(e);
            return;
        }
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    // A failed start leaves ads off: nothing is loaded, so nothing may claim to be ready.
    private static void MediationFailed(Exception e)
    {
        NimboSdk.AddSdkLog(e.Message);
        NimboSdk.AddSdkLog("Mediation service failed to start");
    }

    private void CreateBanner()
    {
        mediation!.CreateBanner(BannerUnit);
        mediation.SetBannerBackground(BannerUnit, new Color(0f, 0f, 0f, 1f));
        bannerCreated = true;
    }

    private bool bannerCreated;

    public void ShowBanner()
    {
        if (mediation == null) return;
        NimboSdk.AddSdkLog("Show Ba");
        // With the start switch off no banner exists yet; one is made here, else no host could ever show one.
        if (!bannerCreated) CreateBanner();
        mediation.ShowBanner(BannerUnit);
    }

    public void DestroyBanner()
    {
        NimboSdk.AddQaLog("Destroy Banner");
        mediation?.HideBanner(BannerUnit);
    }

    public bool IsRewardedReady => IsInitialized && mediation != null && mediation.IsRewardedReady(RewardedUnit);

    /// <summary>Shows a loaded rewarded ad and completes true when it paid, false when closed unpaid or when none was loaded.</summary>
    public Task<bool> ShowRVAsync(int placementId, string placementName)
    {
        if (!IsRewardedReady) return Task.FromResult(false);
        NimboSdk.AddSdkLog("Show RV Async");
        NimboSdk.Context.LastRVPlacementId = placementId;
        NimboSdk.Context.LastRVPlacementName = placementName;
        var outcome = new TaskCompletionSource<bool>();
        rewardedOutcome = outcome;
        rewardedShown++;
        mediation!.ShowRewarded(RewardedUnit);
        return outcome.Task;
    }

    public void Pump(float deltaTime) => mediation?.Pump(deltaTime);

    private void Retry(ref int attempts, Action load)
    {
        attempts++;
        NimboSdk.InvokeAfter(load, RetryDelay(attempts));
    }

    /// <summary>Seconds before the next load after <paramref name="attempts"/> failures in a row: 2, 4, ... 64 at most.</summary>
    public static float RetryDelay(int attempts) => MathF.Pow(2f, Math.Min(6, attempts));

    public void BannerLoaded(string unitId)
    {
        IsBannerLoaded = true;
        OnBannerLoaded?.Invoke();
        NimboSdk.AddSdkLog("OnAdLoadedEvent : " + unitId);
    }

    public void BannerLoadFailed(string unitId, string error)
    {
        NimboSdk.AddSdkLog("Failed to load banner : " + unitId);
        if (error.Length > 0) NimboSdk.AddSdkLog(error);
    }

    public void RewardedLoaded(string unitId)
    {
        NimboSdk.AddSdkLog("Loaded rewarded video : " + unitId);
        _rewardedVideoLoadRetryAttempt = 0;
    }

    public void RewardedLoadFailed(string unitId, string error)
    {
        NimboSdk.AddSdkLog("Failed to load rewarded video : " + unitId);
        if (error.Length > 0) NimboSdk.AddSdkLog(error);
        Retry(ref _rewardedVideoLoadRetryAttempt, () => mediation?.LoadRewarded(RewardedUnit));
    }

    public void RewardedDisplayFailed(string unitId, string error)
    {
        NimboSdk.AddSdkLog("Failed to play rewarded video : " + unitId);
        mediation?.LoadRewarded(RewardedUnit);
        if (error.Length > 0) NimboSdk.AddSdkLog(error);
    }

    public void RewardedGranted(string unitId)
    {
        rewardedGranted++;
        SettleRewarded(true);
        NimboSdk.Ads.InvokeOnReceivedReward(NimboSdk.Context.LastRVPlacementId);
    }

    public void RewardedClosed(string unitId)
    {
        NimboSdk.AddSdkLog("Rewarded video dismiss : " + unitId);
        if (rewardedOutcome != null) rewardedClosedEarly++;
        SettleRewarded(false);
        mediation?.LoadRewarded(RewardedUnit);
        if (NimboSdk.RemoteConfig.Predefined.RV_RESET_INT_QUEUE) ForceResetInterstitialQueue();
    }

    private void SettleRewarded(bool paid)
    {
        var outcome = rewardedOutcome;
        rewardedOutcome = null;
        outcome?.TrySetResult(paid);
    }
}
