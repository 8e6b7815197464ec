namespace IdleArcher.Game;

/// <summary>One ad revenue record for the SDK's attribution service, from the named revenue source, with the ad's network, placement and unit.</summary>
public sealed class AttributionAdRevenue : AttributionRecord
{
    public readonly string source;
    public string network = "", placement = "", unit = "";

    public AttributionAdRevenue(string source) { this.source = source; }
}
