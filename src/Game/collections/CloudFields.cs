using System.Globalization;
using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>
/// Reads the fields of a cloud record's parsed JSON object: each value is taken as its text, so a number written as
/// text and a bare number read alike. A missing key or a value of the wrong form is a data error for the cloud load.
/// </summary>
internal static class CloudFields
{
    public static string Text(JsonElement record, string key)
    {
        if (record.ValueKind != JsonValueKind.Object || !record.TryGetProperty(key, out var value))
            throw new InvalidDataException($"Cloud record lacks \"{key}\".");
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
    }

    public static int Int(JsonElement record, string key)
    {
        var text = Text(record, key);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value : throw new InvalidDataException($"Cloud record \"{key}\" is not a whole number: {text}");
    }

    public static bool Bool(JsonElement record, string key)
    {
        var text = Text(record, key);
        return bool.TryParse(text, out var value)
            ? value : throw new InvalidDataException($"Cloud record \"{key}\" is not true or false: {text}");
    }

    public static float Float(JsonElement record, string key)
    {
        var text = Text(record, key);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value : throw new InvalidDataException($"Cloud record \"{key}\" is not a number: {text}");
    }
}
