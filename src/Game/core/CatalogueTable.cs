using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Reads the JSON data tables that the managers' loaders build their catalogues from.</summary>
public static class CatalogueTable
{
    /// <summary>Table rows are plain records with public fields, as the tables name them.</summary>
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>
    /// The table at <paramref name="path"/> parsed as <typeparamref name="T"/>; null, with <paramref name="missingLine"/>
    /// written to the error log, when the resource does not exist. A table that does not parse throws: data errors are loud.
    /// </summary>
    public static T? Load<T>(string path, string missingLine) where T : class
    {
        var text = Runtime.Current.Resources.LoadText(path);
        if (text == null)
        {
            Debug.LogError(missingLine);
            return null;
        }
        return JsonSerializer.Deserialize<T>(text, Options)
            ?? throw new InvalidDataException($"{path} holds no table.");
    }

    /// <summary>
    /// The records built by <paramref name="build"/> from the rows of the list <paramref name="listName"/> of the
    /// table at <paramref name="path"/>. One bad row (a wrong-typed value, a name that is no member, an amount that is
    /// not decimal) is logged as "path row N skipped: reason", N counted from 1, and the other rows still load. Null,
    /// logged, when the table is missing (<paramref name="missingLine"/>) or cannot be read as a whole.
    /// </summary>
    public static List<TRecord>? LoadRows<TRow, TRecord>(string path, string listName, string missingLine, Func<TRow, TRecord> build)
        where TRow : class
    {
        var text = Runtime.Current.Resources.LoadText(path);
        if (text == null)
        {
            Debug.LogError(missingLine);
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(listName, out var rows) || rows.ValueKind != JsonValueKind.Array)
            {
                Debug.LogError($"{path} could not be read: it holds no \"{listName}\" list.");
                return null;
            }
            var records = new List<TRecord>(rows.GetArrayLength());
            var number = 0;
            foreach (var element in rows.EnumerateArray())
            {
                number++;
                if (TryBuild(element, build, out var record, out var reason)) records.Add(record);
                else Debug.LogError($"{path} row {number} skipped: {reason}");
            }
            return records;
        }
        catch (JsonException e)
        {
            Debug.LogError($"{path} could not be read: {e.Message}");
            return null;
        }
    }

    private static bool TryBuild<TRow, TRecord>(JsonElement element, Func<TRow, TRecord> build, out TRecord record, out string reason)
        where TRow : class
    {
        record = default!;
        reason = "";
        try
        {
            var row = element.Deserialize<TRow>(Options);
            if (row == null)
            {
                reason = "the row is empty";
                return false;
            }
            record = build(row);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or FormatException or OverflowException)
        {
            reason = e.Message;
            return false;
        }
    }

    /// <summary>The member of <typeparamref name="TEnum"/> named exactly <paramref name="name"/> (case-sensitive).</summary>
    public static TEnum ParseName<TEnum>(string? name) where TEnum : struct, Enum
    {
        if (name != null && Enum.TryParse<TEnum>(name, ignoreCase: false, out var value) && Enum.IsDefined(value)
            && !char.IsDigit(name[0]) && name[0] != '-')
            return value;
        throw new InvalidDataException($"\"{name}\" is not a {typeof(TEnum).Name}.");
    }

    /// <summary>A big integer written as decimal text; empty text reads as 0.</summary>
    public static System.Numerics.BigInteger ParseAmount(string? text) =>
        string.IsNullOrEmpty(text) ? System.Numerics.BigInteger.Zero
            : System.Numerics.BigInteger.Parse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture);
}
