using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleArcher.Engine;

/// <summary>
/// Writes a <see cref="BigInteger"/> as a JSON string of its decimal digits, so no reader rounds it through a double.
/// Reads that string or a plain JSON number (exponent forms such as 1e30 included, fractions rejected).
/// </summary>
public sealed class BigIntegerJsonConverter : JsonConverter<BigInteger>
{
    private const NumberStyles Styles = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent
        | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number => RawText(ref reader),
            _ => throw new JsonException($"Expected a big integer as text or number, found {reader.TokenType}."),
        };
        // Float styles accept "1e3" and "2.0" but fail on a real fraction, which must not be silently cut off.
        if (BigInteger.TryParse(text, Styles, CultureInfo.InvariantCulture, out var value)) return value;
        throw new JsonException($"\"{text}\" is not a whole number.");
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));

    private static string RawText(ref Utf8JsonReader reader) => reader.HasValueSequence
        ? Encoding.UTF8.GetString(reader.ValueSequence)
        : Encoding.UTF8.GetString(reader.ValueSpan);
}
