namespace IdleArcher.Game;

/// <summary>One ad revenue record for the SDK's attribution service, from the named revenue source.</summary>
public sealed class AttributionAdRevenue
{
    public readonly string source;
    public double amount;
    public string currency = "";
    public string network = "", placement = "", unit = "";
    public readonly List<KeyValuePair<string, string>> callbackParameters = new();

    public AttributionAdRevenue(string source) { this.source = source; }

    public void SetRevenue(double value, string currencyCode)
    {
        amount = value;
        currency = currencyCode;
    }

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));
}
