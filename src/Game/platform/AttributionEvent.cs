namespace IdleArcher.Game;

/// <summary>One event for the SDK's attribution service: its token, an optional revenue and the callback parameters in the order added.</summary>
public sealed class AttributionEvent
{
    public readonly string token;
    public double? revenueAmount;
    public string revenueCurrency = "";
    public readonly List<KeyValuePair<string, string>> callbackParameters = new();

    public AttributionEvent(string token) { this.token = token; }

    public void SetRevenue(double amount, string currency)
    {
        revenueAmount = amount;
        revenueCurrency = currency;
    }

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));
}
