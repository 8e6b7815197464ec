namespace IdleArcher.Game;

/// <summary>The ad-mediation service: banner, interstitial and rewarded formats on unit ids. Replies come to its listener from <see cref="Pump"/>, on the main thread.</summary>
public interface IMediationService
{
    void SetListener(IMediationListener? listener);
    void SetTestDevices(IReadOnlyList<string> ids);
    void Start(Action started);
    void CreateBanner(string unitId);
    void SetBannerBackground(string unitId, IdleArcher.Engine.Color color);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
    bool BannerShown { get; }
    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId);
    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);
    void ShowRewarded(string unitId);
    void Pump(float deltaTime);
}
