using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The single manager of rewarded-video placements: a placement plays one video and, once it paid out, hands its
/// key to <see cref="GameManager.ADSReward"/>. Owners of both ad-removing packs get the grant at once. One request
/// at a time: while a video shows or its grant waits, further requests are refused.
/// </summary>
public partial class ADSManager : Singleton<ADSManager>
{
    /// <summary>Seconds between the end of a watched video and its grant.</summary>
    public const float GrantDelay = 0.1f;
    public const string AdsEventPrefix = "ADS_";
    public const string BusyToast = "TryAgain";

    /// <summary>Developer settings: load the test unit (and send no attribution event); the live and test units.</summary>
    public bool isTestMode;
    public string adUnitId = "local-rewarded", adUnitTestId = "local-rewarded-test";

    /// <summary>The stand-in service; tests script it.</summary>
    public RewardedVideo video = new();
    /// <summary>The service the placements play through.</summary>
    public IRewardedVideoService? service;
    /// <summary>The key of the request on its way (video on show or grant waiting), else of the last request.</summary>
    public string rewardInput = "";
    /// <summary>The loaded video ready to show.</summary>
    public VideoAd? rewardedAd;
    /// <summary>Set by the earned callback; the frame step turns it into the grant.</summary>
    public bool completVideo;
    /// <summary>A request is on its way: its video shows or its grant waits.</summary>
    public bool busy;
    /// <summary>Requests refused this run (one already on its way, or no video could show).</summary>
    public int refused;

    private VideoAd? showing;
    private bool grantWaiting;

    /// <summary>The key whose video shows or whose grant waits; null when none.</summary>
    public string? PendingKey => busy ? rewardInput : null;

    protected override void Start()
    {
        service ??= video;
        if (!Runtime.Current.Headless) video.watchSeconds = RewardedVideo.WindowSeconds;
        LoadRewardedAd();
    }

    protected override void Update()
    {
        service?.Pump(Time.deltaTime);
        if (!completVideo) return;
        completVideo = false;
        grantWaiting = true;
        Invoke(nameof(RewardShow), GrantDelay);
    }

    /// <summary>
    /// Asks for placement <paramref name="index"/>'s reward; true when a video started (or, ad-free, the grant came).
    /// Refused, with the toast, while another request is on its way or when no video can show.
    /// </summary>
    public bool AdsReward(string index)
    {
        if (busy)
        {
            Refuse($"Rewarded video {index} refused: {rewardInput} is still on its way.");
            return false;
        }
        rewardInput = index;
        var gm = GameManager.Instance;
        if (gm == null) return false;
        if (gm.OwnsAdFreePacks())
        {
            busy = true;
            RewardShow();
            return true;
        }
        return ShowAd();
    }

    /// <summary>Shows the loaded video when it can show; in every case the next one starts loading into a fresh handle.</summary>
    public bool ShowAd()
    {
        service ??= video;
        var ad = rewardedAd;
        var shown = ad != null && service.CanShow(ad);
        if (shown)
        {
            busy = true;
            showing = ad;
            rewardedAd = null;
            service.Show(ad!, OnEarned, OnClosed);
        }
        LoadRewardedAd();
        if (!shown) Refuse($"No rewarded video could show for {rewardInput}.");
        return shown;
    }

    /// <summary>Releases a video held but not shown and loads the next one.</summary>
    public void LoadRewardedAd()
    {
        service ??= video;
        if (rewardedAd != null)
        {
            service.Release(rewardedAd);
            rewardedAd = null;
        }
        Debug.Log("Loading the rewarded ad.");
        service.Load(isTestMode ? adUnitTestId : adUnitId, OnLoaded);
    }

    /// <summary>The grant step: counts the view and pays the key of the request on its way.</summary>
    public void RewardShow()
    {
        grantWaiting = false;
        busy = false;
        Debug.Log("rewardInput : " + rewardInput);
        var gm = GameManager.Instance;
        if (gm == null) return;
        gm.adsViewsCnt++;
        gm.ADSReward(rewardInput);
    }

    private void OnLoaded(VideoAd? ad, string error)
    {
        if (ad == null)
        {
            Debug.LogError("Rewarded ad failed to load an ad with error : " + error);
            return;
        }
        Debug.Log("Rewarded ad loaded with response : " + ad.unitId + " #" + ad.id);
        if (rewardedAd != null) service?.Release(rewardedAd);
        rewardedAd = ad;
    }

    private void OnEarned(string type, double amount)
    {
        Debug.Log($"Rewarded ad rewarded the user. Type: {type}, amount: {amount}, rewardInput: {rewardInput}.");
        completVideo = true;
        GameManager.Instance?.analyticsManager?.LogEvent(AdsEventPrefix + rewardInput);
    }

    private void OnClosed()
    {
        if (showing != null) service?.Release(showing);
        showing = null;
        if (!completVideo && !grantWaiting) busy = false;
    }

    private void Refuse(string line)
    {
        refused++;
        Debug.Log(line);
        ToastPopup.Show(BusyToast, "");
    }
}
