namespace IdleArcher.Game;

/// <summary>What the mediation service reports, each with the unit id.</summary>
public interface IMediationListener
{
    void BannerLoaded(string unitId);
    void BannerLoadFailed(string unitId, string error);
    void InterstitialLoaded(string unitId);
    void InterstitialLoadFailed(string unitId, string error);
    void InterstitialDisplayFailed(string unitId, string error);
    void InterstitialClosed(string unitId);
    void RewardedLoaded(string unitId);
    void RewardedLoadFailed(string unitId, string error);
    void RewardedDisplayFailed(string unitId, string error);
    void RewardedGranted(string unitId);
    void RewardedClosed(string unitId);
    /// <summary>An ad was seen and paid: its format, unit, revenue, currency, network and placement.</summary>
    void Impression(AdImpression impression);
}
