using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace IdleArcher.Engine;

/// <summary>
/// The JSON settings every save, preference and data table uses: public fields included, big integers as decimal
/// text, dates round-tripped exactly, enums as numbers, NaN and infinities allowed. Reading is tolerant: members the
/// text lacks keep their initialiser values and members the type lacks are skipped, so old saves load into new types.
/// </summary>
public static class EngineJson
{
    /// <summary>The converters behind <see cref="Options"/>, for loaders that build their own options.</summary>
    public static IReadOnlyList<JsonConverter> Converters { get; } =
        new JsonConverter[] { new BigIntegerJsonConverter(), new RoundTripDateTimeJsonConverter() };

    /// <summary>Shared, read-only options. Copy them (<c>new JsonSerializerOptions(EngineJson.Options)</c>) to change anything.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        foreach (var converter in Converters) options.Converters.Add(converter);
        // Frozen so one caller cannot change how every other caller reads and writes.
        options.MakeReadOnly();
        return options;
    }
}
