/*
 * Checks the shared JSON options: big integers, dates, enums, special floats, and tolerance of
 * missing or unknown members. Most tests pass the Holder class or a bare value through
 * JsonSerializer with EngineJson.Options. Holder has only public fields, which System.Text.Json
 * skips by default, so these tests also depend on the options including fields.
 */
using System.Numerics;
using System.Text.Json;

namespace IdleArcher.Engine.Tests;

public sealed class EngineJsonTests
{
    /// <summary>
    /// Digits must survive exactly. Going through double would turn 1e30 into
    /// 1000000000000000019884624838656, and 2.0 is accepted because its fraction is zero.
    /// </summary>
    [Theory]
    [InlineData("{\"Value\":\"123456789012345678901234567890\"}", "123456789012345678901234567890")]
    [InlineData("{\"Value\":123456789012345678901234567890}", "123456789012345678901234567890")]
    [InlineData("{\"Value\":\"-5\"}", "-5")]
    [InlineData("{\"Value\":1e30}", "1000000000000000000000000000000")]
    [InlineData("{\"Value\":2.0}", "2")]
    public void BigIntegersReadFromTextOrNumber(string json, string expected)
    {
        var read = JsonSerializer.Deserialize<Holder>(json, EngineJson.Options)!;
        Assert.Equal(BigInteger.Parse(expected), read.Value);
    }

    [Theory]
    [InlineData("{\"Value\":\"1.5\"}")]
    [InlineData("{\"Value\":1.5}")]
    [InlineData("{\"Value\":\"12abc\"}")]
    [InlineData("{\"Value\":true}")]
    public void BigIntegersThatAreNotWholeNumbersAreRejected(string json)
    {
        // Each bad form, including a boolean, must surface as JsonException itself, since
        // Assert.Throws does not accept derived types.
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Holder>(json, EngineJson.Options));
    }

    [Fact]
    public void BigIntegersAreWrittenAsDecimalText()
    {
        var json = JsonSerializer.Serialize(new Holder { Value = BigInteger.Pow(2, 100) }, EngineJson.Options);
        // 2 to the power 100 exceeds 64 bits; writing it in quotes keeps readers that use doubles
        // from rounding it.
        Assert.Contains("\"Value\":\"1267650600228229401496703205376\"", json);
    }

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    [InlineData(DateTimeKind.Local)]
    public void DatesRoundTripToTheTickWithTheirKind(DateTimeKind kind)
    {
        // The added ticks are 0.9876543 seconds, which fills all seven fraction digits, so any
        // shortening would change the value.
        var value = new DateTime(2025, 1, 2, 3, 4, 5, kind).AddTicks(9876543);
        var back = JsonSerializer.Deserialize<DateTime>(JsonSerializer.Serialize(value, EngineJson.Options), EngineJson.Options);
        Assert.Equal(value.Ticks, back.Ticks);
        // DateTime equality ignores Kind, so it needs a check of its own.
        Assert.Equal(kind, back.Kind);
    }

    [Fact]
    public void DatesWithoutSevenFractionDigitsStillRead()
    {
        var back = JsonSerializer.Deserialize<DateTime>("\"2024-06-01T10:00:00Z\"", EngineJson.Options);
        Assert.Equal(new DateTime(2024, 6, 1, 10, 0, 0, DateTimeKind.Utc), back);
        Assert.Equal(DateTimeKind.Utc, back.Kind);
    }

    [Fact]
    public void ReadingIsTolerant_MissingMembersKeepInitialisers_UnknownOnesAreSkipped()
    {
        var read = JsonSerializer.Deserialize<Holder>("{\"Count\": 4, \"Removed\": {\"deep\": [1]}, \"Mode\": 2}", EngineJson.Options)!;
        Assert.Equal(4, read.Count);
        Assert.Equal("initial", read.Name);
        // The list is absent from the input, so the initialiser's contents stay.
        Assert.Equal(new[] { 1, 2 }, read.Defaults);
        Assert.Equal(Shade.Dark, read.Mode);
    }

    [Fact]
    public void EnumsAreNumbersAndNamedFloatsAreAllowed()
    {
        var json = JsonSerializer.Serialize(new Holder { Mode = Shade.Dark, Ratio = float.NegativeInfinity }, EngineJson.Options);
        Assert.Contains("\"Mode\":2", json);
        // JSON has no number for infinity; it travels as a quoted name and must be readable again.
        Assert.Contains("\"Ratio\":\"-Infinity\"", json);
        Assert.Equal(float.NegativeInfinity, JsonSerializer.Deserialize<Holder>(json, EngineJson.Options)!.Ratio);
    }

    [Fact]
    public void TheSharedOptionsCannotBeChanged()
    {
        Assert.True(EngineJson.Options.IsReadOnly);
        // One options object serves all callers, so a change made in one place would otherwise
        // affect the others.
        Assert.Throws<InvalidOperationException>(() => EngineJson.Options.WriteIndented = true);
    }

    /// <summary>
    /// The numbers are what gets stored, so renumbering a member changes the meaning of existing
    /// data.
    /// </summary>
    public enum Shade { Light = 0, Mid = 1, Dark = 2 }

    public sealed class Holder
    {
        public BigInteger Value;
        public int Count;
        public string Name = "initial";
        public List<int> Defaults = new() { 1, 2 };
        public Shade Mode;
        public float Ratio;
    }
}
