namespace IdleArcher.Game;

/// <summary>The SDK's ad unit ids: banner, interstitial, rewarded.</summary>
public sealed class AdUnitData
{
    public string banner { get; set; } = "";
    public string interstitial { get; set; } = "";
    public string rewarded { get; set; } = "";
}
