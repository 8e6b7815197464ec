using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The document of purchases.json: <c>{"purchases":[...]}</c>.</summary>
public sealed class PurchaseBook
{
    public const string FileName = "purchases.json";
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public List<PurchaseRecord> purchases { get; set; } = new();

    /// <summary>
    /// Reads the book in <paramref name="folder"/>; none yet is an empty book. A file that does not parse is moved
    /// aside (logged) so its rows stay readable, and an empty book takes its place.
    /// </summary>
    public static PurchaseBook Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new PurchaseBook();
        try
        {
            var book = JsonSerializer.Deserialize<PurchaseBook>(File.ReadAllText(path)) ?? new PurchaseBook();
            book.purchases ??= new List<PurchaseRecord>();
            book.purchases.RemoveAll(p => p == null || string.IsNullOrEmpty(p.receiptId));
            return book;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss");
            Debug.LogError($"{FileName} could not be read ({e.Message}); moved to {Path.GetFileName(aside)}.");
            try { File.Move(path, aside, overwrite: true); }
            catch (IOException) { }
            return new PurchaseBook();
        }
    }

    /// <summary>Writes through a temporary file and a rename, so a kill leaves the old or the new book whole; false (logged) when it failed.</summary>
    public bool Save(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(this, Options));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{FileName} could not be written: {e.Message}");
            return false;
        }
    }

    public PurchaseRecord? Find(string receiptId) => purchases.Find(p => p.receiptId == receiptId);
}
