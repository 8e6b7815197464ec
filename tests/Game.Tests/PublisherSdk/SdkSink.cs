using System.Text.Json.Nodes;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>Reads the analytics sink of a save folder: the SDK's attribution lines and the app-analytics ones.</summary>
public static class SdkSink
{
    public static List<JsonNode> All(string saveDir)
    {
        var path = Path.Combine(saveDir, AnalyticsSink.FileName);
        return File.Exists(path) ? File.ReadAllLines(path).Select(l => JsonNode.Parse(l)!).ToList() : new List<JsonNode>();
    }

    /// <summary>The "sdk-attribution" lines, of one event when named.</summary>
    public static List<JsonNode> Attribution(string saveDir, string? eventName = null) =>
        Of(saveDir, SdkAttribution.Service, eventName);

    public static List<JsonNode> Of(string saveDir, string service, string? eventName = null) => All(saveDir)
        .Where(l => (string)l["service"]! == service && (eventName == null || (string)l["event"]! == eventName))
        .ToList();

    public static List<(string key, string value)> Params(JsonNode line) =>
        line["params"]!.AsArray().Select(p => ((string)p![0]!, (string)p[1]!)).ToList();

    /// <summary>The value of the first parameter named <paramref name="key"/>.</summary>
    public static string Param(JsonNode line, string key) => Params(line).First(p => p.key == key).value;

    /// <summary>The line's parameters after the common block (cuid, stage, six pacing values).</summary>
    public static List<(string key, string value)> Own(JsonNode line) => Params(line).Skip(8).ToList();
}
