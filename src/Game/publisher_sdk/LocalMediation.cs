using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The mediation service's stand-in (there is no ad network). Loads answer on the next frame; a shown ad plays on
/// the video stand-in (on the next frame headless, a 5 s count-down in the window, where closing a rewarded ad early
/// pays nothing). A shown ad is used up until the next load. Every impression earns 0 "USD" on network "local".
/// Tests switch to no fill, a display failure or an early close.
/// </summary>
public sealed class LocalMediation : IMediationService
{
    public const string Network = "local";
    public const string Currency = "USD";

    /// <summary>Loads find no ad.</summary>
    public bool noFill;
    /// <summary>The next show fails to display.</summary>
    public bool displayFails;
    /// <summary>The viewer closes the next ad before it ends.</summary>
    public bool closeEarly;
    public int interstitialsShown, rewardedShown;

    public readonly RewardedVideo player = new();
    private readonly RectTransform? canvasRoot;
    private readonly Queue<Action<IMediationListener>> replies = new();
    private IMediationListener? listener;
    private bool interstitialReady, rewardedReady;
    private GameObject? banner;
    // The start's reply comes before any listener is set.
    private Action<IMediationListener>? startedReply;

    public LocalMediation(RectTransform? canvasRoot, float watchSeconds)
    {
        this.canvasRoot = canvasRoot;
        player.watchSeconds = watchSeconds;
        if (canvasRoot != null && watchSeconds > 0f) RewardedVideoScreen.Build(canvasRoot, player);
    }

    public bool BannerShown { get; private set; }
    public bool BannerCreated { get; private set; }

    public void SetListener(IMediationListener? value) => listener = value;

    public void SetTestDevices(IReadOnlyList<string> ids) => Debug.Log("mediation: " + ids.Count + " test devices");

    public void Start(Action started)
    {
        startedReply = _ => started();
        replies.Enqueue(startedReply);
    }

    public void CreateBanner(string unitId)
    {
        BannerCreated = true;
        if (canvasRoot != null && banner == null)
        {
            var rt = GameObject.CreateUI("NimboBanner", canvasRoot).rectTransform;
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0f);
            rt.sizeDelta = new Vector2(Canvas.ReferenceWidth, 150f);
            rt.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 1f);
            rt.gameObject.SetActive(false);
            banner = rt.gameObject;
        }
        replies.Enqueue(l => l.BannerLoaded(unitId));
    }

    public void SetBannerBackground(string unitId, Color color)
    {
        var image = banner?.GetComponent<Image>();
        if (image != null) image.color = color;
    }

    /// <summary>A banner coming into view is one impression.</summary>
    public void ShowBanner(string unitId)
    {
        if (!BannerShown) replies.Enqueue(l => l.Impression(Impression(NimboAdFormat.Banner, unitId)));
        BannerShown = true;
        banner?.SetActive(true);
    }

    public void HideBanner(string unitId)
    {
        BannerShown = false;
        banner?.SetActive(false);
    }

    public void LoadInterstitial(string unitId) => replies.Enqueue(l =>
    {
        interstitialReady = !noFill;
        if (noFill) l.InterstitialLoadFailed(unitId, "No fill.");
        else l.InterstitialLoaded(unitId);
    });

    public bool IsInterstitialReady(string unitId) => interstitialReady;

    public void ShowInterstitial(string unitId)
    {
        interstitialReady = false;
        if (FailDisplay(l => l.InterstitialDisplayFailed(unitId, "Display failed."))) return;
        interstitialsShown++;
        Play(NimboAdFormat.Interstitial, unitId, null, () => listener?.InterstitialClosed(unitId));
    }

    public void LoadRewarded(string unitId) => replies.Enqueue(l =>
    {
        rewardedReady = !noFill;
        if (noFill) l.RewardedLoadFailed(unitId, "No fill.");
        else l.RewardedLoaded(unitId);
    });

    public bool IsRewardedReady(string unitId) => rewardedReady;

    public void ShowRewarded(string unitId)
    {
        rewardedReady = false;
        if (FailDisplay(l =>
            {
                l.RewardedDisplayFailed(unitId, "Display failed.");
                l.RewardedClosed(unitId);
            })) return;
        rewardedShown++;
        Play(NimboAdFormat.Rewarded, unitId, () => listener?.RewardedGranted(unitId), () => listener?.RewardedClosed(unitId));
    }

    public void Pump(float deltaTime)
    {
        var count = replies.Count;
        for (var i = 0; i < count; i++)
        {
            var reply = replies.Dequeue();
            if (listener != null || reply == startedReply) reply(listener!);
        }
        player.Pump(deltaTime);
    }

    // The stand-in has no placements of its own: it reports none.
    private static AdImpression Impression(NimboAdFormat format, string unitId) => new(format, unitId, 0d, Currency, Network, "");

    private bool FailDisplay(Action<IMediationListener> report)
    {
        if (!displayFails) return false;
        displayFails = false;
        replies.Enqueue(report);
        return true;
    }

    private void Play(NimboAdFormat format, string unitId, Action? granted, Action closed)
    {
        var early = closeEarly;
        closeEarly = false;
        player.closedEarly = early;
        player.Show(new VideoAd(interstitialsShown + rewardedShown, unitId), (_, _) => granted?.Invoke(), () =>
        {
            listener?.Impression(Impression(format, unitId));
            closed();
        });
    }
}
