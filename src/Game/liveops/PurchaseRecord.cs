namespace IdleArcher.Game;

/// <summary>One purchase of the test store as kept in purchases.json.</summary>
public sealed class PurchaseRecord
{
    public const string Pending = "pending", Granted = "granted", Refused = "refused";

    public string receiptId { get; set; } = "";
    public string productId { get; set; } = "";
    public string state { get; set; } = Pending;
    public string time { get; set; } = "";
}
