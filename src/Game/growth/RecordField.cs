using System.Globalization;
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Reads one value of a cloud-row record, given either as text or as a JSON value; a missing or unreadable key is
/// logged with the record's kind and reads as failed, so the caller keeps its live row.
/// </summary>
public static class RecordField
{
    public static bool TryInt(JsonElement record, string key, string kind, out int value)
    {
        value = 0;
        if (Find(record, key, out var e))
        {
            if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value)) return true;
            if (e.ValueKind == JsonValueKind.String && int.TryParse(e.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
        }
        return Bad(kind, key);
    }

    public static bool TryBool(JsonElement record, string key, string kind, out bool value)
    {
        value = false;
        if (Find(record, key, out var e))
        {
            if (e.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                value = e.GetBoolean();
                return true;
            }
            if (e.ValueKind == JsonValueKind.String && bool.TryParse(e.GetString(), out value)) return true;
        }
        return Bad(kind, key);
    }

    /// <summary>An enumeration member given by its number or its name.</summary>
    public static bool TryEnum<T>(JsonElement record, string key, string kind, out T value) where T : struct, Enum
    {
        value = default;
        if (Find(record, key, out var e))
        {
            var text = e.ValueKind switch
            {
                JsonValueKind.String => e.GetString(),
                JsonValueKind.Number => e.GetRawText(),
                _ => null,
            };
            if (text != null && Enum.TryParse(text, out value) && Enum.IsDefined(value)) return true;
        }
        value = default;
        return Bad(kind, key);
    }

    private static bool Find(JsonElement record, string key, out JsonElement value)
    {
        value = default;
        return record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out value);
    }

    private static bool Bad(string kind, string key)
    {
        Debug.LogWarning($"{kind} record: \"{key}\" missing or unreadable; the row is kept as it was");
        return false;
    }
}
