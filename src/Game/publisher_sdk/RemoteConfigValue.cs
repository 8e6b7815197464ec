using System.Globalization;

namespace IdleArcher.Game;

/// <summary>One remote value, held as text and read by type; a text that is not of the type reads as its zero.</summary>
public readonly struct RemoteConfigValue
{
    public RemoteConfigValue(string text) { StringValue = text; }

    public string StringValue { get; }

    public bool BooleanValue
    {
        get
        {
            var text = (StringValue ?? "").Trim();
            return text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase);
        }
    }

    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? d : 0d;

    /// <summary>A whole number; a fraction is cut toward zero and a number beyond 64 bits is clamped.</summary>
    public long LongValue =>
        long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : ClampToLong(DoubleValue);

    /// <summary>The whole number cut toward zero and clamped to 32 bits.</summary>
    public int IntValue => ClampToInt(LongValue);

    public static int ClampToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int TruncateToInt(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);

    private static long ClampToLong(double value) => value >= long.MaxValue ? long.MaxValue : value <= long.MinValue ? long.MinValue : (long)value;
}
