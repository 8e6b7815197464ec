using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleArcher.Engine;

/// <summary>
/// Writes a <see cref="DateTime"/> in the round-trip ("o") form, so ticks and kind come back exactly.
/// Reads that form first and any other ISO 8601 text after it (hand-written tables rarely carry seven fraction digits).
/// </summary>
public sealed class RoundTripDateTimeJsonConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"Expected a date as text, found {reader.TokenType}.");
        var text = reader.GetString()!;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact)) return exact;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var loose)) return loose;
        throw new JsonException($"\"{text}\" is not a date.");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString("o", CultureInfo.InvariantCulture));
}
