/*
 * Decides when an interstitial may appear and carries each request through load, show and close.
 * TryShowInterstitial runs the pacing test and then calls ShowInterstitial, which tests no pacing
 * itself. If no ad is ready the request is parked in waitingInterstitial, and the
 * InterstitialLoaded reply takes it up again. Closing an ad stamps the time the next pacing test
 * measures from.
 */
namespace IdleArcher.Game;

public sealed partial class NimboAds
{
    private static NimboPredefined Remote => NimboSdk.RemoteConfig.Predefined;

    /// <summary>The pacing test on the remote values, the total play time and the injected clock.</summary>
    public InterstitialCondition CheckInterstitialCondition()
    {
        var remote = Remote;
        var threshold = NimboSdk.Context.Session == 1 ? remote.INTERSTITIAL_FIRST_SHOW_TIME : remote.INTERSTITIAL_SESSION_SHOW_TIME;
        if (NimboSdk.Context.PlayTime < threshold) return InterstitialCondition.SessionTimeFailed;
        // Any setting other than AND, null included, means that one passed test is enough.
        var and = (remote.INTERSTITIAL_AD_INTERVAL_DEPENDENCY ?? "").Trim().ToUpperInvariant() == "AND";
        // The limit itself passes: stamp 1000 and interval 30 pass from 1030 on.
        var timePassed = _recentTimeStampIsAds + remote.INTERSTITIAL_AD_TIME_INTERVAL - Now <= 0;
        if (and) return timePassed && FrequencyPasses(remote) ? InterstitialCondition.Success : InterstitialCondition.AndConditionFailed;
        return timePassed || FrequencyPasses(remote) ? InterstitialCondition.Success : InterstitialCondition.OrConditionFailed;
    }

    /// <summary>
    /// Passes at whole steps from the first-show placement: with 3 and an interval of 2, counts 3,
    /// 5 and 7 pass. Count 1 passes too, since -2 % 2 is 0; TryShowInterstitial holds such early
    /// passes back.
    /// </summary>
    private bool FrequencyPasses(NimboPredefined remote)
    {
        var d = (long)_tryCountToShowIS - remote.INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT;
        // An interval of 0 divides nothing: only the first-show placement itself passes.
        return remote.INTERSTITIAL_AD_FREQUENCY_INTERVAL == 0 ? d == 0 : d % remote.INTERSTITIAL_AD_FREQUENCY_INTERVAL == 0;
    }

    public void TryShowInterstitial(int placementId, string placementName)
    {
        interstitialTries++;
        switch (CheckInterstitialCondition())
        {
            case InterstitialCondition.Success:
                _tryCountToShowIS++;
                // With a first-show placement of 3, the first two passes leave 2 and 1 and only
                // log; the third leaves 0 and shows.
                var left = Remote.INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT - _tryCountToShowIS;
                if (left > 0) NimboSdk.AddQaLog($"Need more {left} tries (code:1)");
                else ShowInterstitial(InterstitialUnit, placementId, placementName);
                break;
            case InterstitialCondition.SessionTimeFailed:
                NimboSdk.AddQaLog("Need more Play Time to show IS");
                break;
            case InterstitialCondition.AndConditionFailed:
                NimboSdk.AddQaLog("AND condition But no show");
                break;
            default:
                NimboSdk.AddQaLog("OR condition But all is not True");
                break;
        }
    }

    /// <summary>Shows the loaded interstitial; without one, loads and shows it when it comes. A newer request replaces one still waiting.</summary>
    public void ShowInterstitial(string unitId, int placementId, string placementName)
    {
        NimboSdk.AddSdkLog("Show IS");
        if (mediation == null) return;
        if (mediation.IsInterstitialReady(InterstitialUnit))
        {
            if (unitId != InterstitialUnit)
            {
                NimboSdk.AddSdkLog("different Ad Unit Id : " + InterstitialUnit);
                return;
            }
            NimboSdk.Context.LastISPlacementId = placementId;
            NimboSdk.Context.LastISPlacementName = placementName;
            interstitialsShown++;
            mediation.ShowInterstitial(InterstitialUnit);
            return;
        }
        var alreadyLoading = waitingInterstitial != null;
        waitingInterstitial = (placementId, placementName);
        if (!alreadyLoading) mediation.LoadInterstitial(InterstitialUnit);
    }

    public void ForceResetInterstitialQueue()
    {
        // Makes the difference in FrequencyPasses 0, so that test passes next time, while the time
        // interval starts over from now.
        _tryCountToShowIS = Remote.INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT;
        _recentTimeStampIsAds = Now;
    }

    public void InterstitialLoaded(string unitId)
    {
        NimboSdk.AddSdkLog("OnInterstitialLoadedEvent : " + unitId);
        _interstitialLoadRetryAttempt = 0;
        if (waitingInterstitial is not { } waiting) return;
        // Cleared before the show: if the ad is not ready after all, ShowInterstitial must see no
        // parked request, or it would ask for no load.
        waitingInterstitial = null;
        ShowInterstitial(unitId, waiting.id, waiting.name);
    }

    /// <summary>
    /// A parked request stays parked, so the ad still shows when a retry succeeds.
    /// </summary>
    public void InterstitialLoadFailed(string unitId, string error)
    {
        NimboSdk.AddSdkLog("load fail interstitial : " + unitId);
        Retry(ref _interstitialLoadRetryAttempt, () => mediation?.LoadInterstitial(InterstitialUnit));
    }

    /// <summary>
    /// Loads again without the retry delay and leaves the pacing stamp alone, since no ad was
    /// closed.
    /// </summary>
    public void InterstitialDisplayFailed(string unitId, string error) => mediation?.LoadInterstitial(InterstitialUnit);

    public void InterstitialClosed(string unitId)
    {
        _recentTimeStampIsAds = Now;
        NimboSdk.AddSdkLog("interstitial dismissed : " + unitId);
        mediation?.LoadInterstitial(InterstitialUnit);
    }
}
