using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The store stand-in (there is no real store and nothing is charged): a purchase is confirmed in
/// <see cref="PurchaseDialog"/>, gets a receipt id and a row in purchases.json, and is delivered to the grant. Rows
/// still pending (the game stopped between confirm and grant) are delivered at the next start. It also runs the
/// limited offers' clocks, which must tick whether or not the shop is open.
/// </summary>
public sealed class LocalStore : Singleton<LocalStore>
{
    public PurchaseDialog? dialog;
    /// <summary>The pack the open dialog offers.</summary>
    public Pack? offered;
    public PurchaseBook book = new();

    private GameManager? gm;
    private bool redelivered;
    private int sequence;

    private static string Folder => Runtime.Current.Options.SaveDir;

    /// <summary>Opens the purchase dialog for <paramref name="id"/>; false (logged) for an unknown, unsellable or sold-out pack.</summary>
    public bool Buy(string id)
    {
        gm ??= GameManager.Instance;
        var pack = PackCatalog.Find(id);
        if (gm == null || pack == null)
        {
            Debug.LogWarning("Unknown pack id: " + id);
            return false;
        }
        if (gm.unsellablePacks.Contains(id) || gm.PackSoldOut(pack))
        {
            Debug.Log($"Pack {id} is not on sale.");
            return false;
        }
        offered = pack;
        dialog?.Open(pack);
        return true;
    }

    /// <summary>The dialog's buy button: the purchase gets its receipt, is written pending, then delivered.</summary>
    public PurchaseRecord? Confirm()
    {
        var pack = offered;
        offered = null;
        dialog?.Close();
        if (pack == null) return null;
        var now = Runtime.Current.Clock.Now;
        var record = new PurchaseRecord
        {
            receiptId = "test-" + now.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture) + "-" + ++sequence,
            productId = pack.id,
            time = now.ToString("o", CultureInfo.InvariantCulture),
        };
        book.purchases.Add(record);
        book.Save(Folder);
        Deliver(record);
        return record;
    }

    /// <summary>The dialog's close button: nothing is bought.</summary>
    public void Cancel()
    {
        offered = null;
        dialog?.Close();
    }

    /// <summary>
    /// Hands a pending purchase to the grant. A receipt already granted is refused (it pays once); an unknown pack is
    /// refused by the grant. The row ends "granted" or "refused".
    /// </summary>
    public void Deliver(PurchaseRecord record)
    {
        gm ??= GameManager.Instance;
        if (gm == null || record.state != PurchaseRecord.Pending) return;
        if (gm.grantedReceipts.Contains(record.receiptId))
        {
            Debug.LogWarning($"Purchase {record.receiptId} already granted");
            gm.packsRefused++;
            record.state = PurchaseRecord.Granted;
        }
        else
        {
            // The receipt goes into the state before the grant's own save, so both are written together.
            gm.grantedReceipts.Add(record.receiptId);
            if (gm.IAPReward(record.productId)) record.state = PurchaseRecord.Granted;
            else
            {
                gm.grantedReceipts.Remove(record.receiptId);
                record.state = PurchaseRecord.Refused;
            }
        }
        book.Save(Folder);
    }

    protected override void Update()
    {
        gm ??= GameManager.Instance;
        if (gm == null || !gm.startupDone) return;
        gm.OfferCheck(Time.deltaTime);
        if (redelivered) return;
        redelivered = true;
        book = PurchaseBook.Load(Folder);
        foreach (var record in book.purchases.ToArray())
            if (record.state == PurchaseRecord.Pending) Deliver(record);
    }
}
