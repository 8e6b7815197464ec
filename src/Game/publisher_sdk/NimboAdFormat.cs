namespace IdleArcher.Game;

/// <summary>The ad formats whose revenue the mediation service reports.</summary>
public enum NimboAdFormat { Banner, Interstitial, Rewarded, MRec, RewardedInterstitial }
