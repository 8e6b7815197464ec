namespace IdleArcher.Game;

/// <summary>One paid impression as the mediation service reports it.</summary>
public sealed record AdImpression(NimboAdFormat Format, string UnitId, double Revenue, string Currency, string Network, string Placement)
{
    /// <summary>The format as the app-analytics "ad_format" names it.</summary>
    public string FormatName => Format switch
    {
        NimboAdFormat.Banner => "banner",
        NimboAdFormat.Interstitial => "interstitial",
        NimboAdFormat.Rewarded => "rewarded",
        NimboAdFormat.MRec => "mrec",
        _ => "rewarded_interstitial",
    };
}
