namespace IdleArcher.Game;

/// <summary>The remote values the SDK reads, as they stand before the fetch until the fetch has copied them in.</summary>
public sealed class NimboPredefined
{
    public bool TEST_AD_MODE;
    public int INTERSTITIAL_AD_TIME_INTERVAL;
    public int INTERSTITIAL_AD_FREQUENCY_INTERVAL;
    public string? INTERSTITIAL_AD_INTERVAL_DEPENDENCY;
    public int INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT;
    public bool RV_RESET_INT_QUEUE;
    public bool REVIEW_MODE;
    public bool SHOW_PRIVACY_POLICY_POPUP_ON_START;
    public int INTERSTITIAL_FIRST_SHOW_TIME = 60;
    public int INTERSTITIAL_SESSION_SHOW_TIME = 30;
    public IReadOnlyList<string>? TEST_DEVICE_IDS;
}
