namespace IdleArcher.Game;

/// <summary>What every record for the SDK's attribution service carries: an optional revenue and the callback parameters in the order added.</summary>
public abstract class AttributionRecord
{
    public double? revenueAmount;
    public string revenueCurrency = "";
    public readonly List<KeyValuePair<string, string>> callbackParameters = new();

    public void SetRevenue(double amount, string currency)
    {
        revenueAmount = amount;
        revenueCurrency = currency;
    }

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));
}
