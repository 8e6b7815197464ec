using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The SDK's attribution service, a stand-in of our own: it keeps the start's configuration, the offline mode and the
/// global callback parameters, and writes each event, ad revenue record, global parameter and mode switch as one
/// "sdk-attribution" line of the analytics sink: "params" as [key, value] pairs in the order sent (a key may repeat),
/// "revenue" when set, and "offline", the mode the service is in. Every call also writes a debug line.
/// </summary>
public sealed class SdkAttribution
{
    public const string Service = "sdk-attribution";
    public const string AdRevenueEvent = "ad_revenue";
    public const string GlobalParameterEvent = "global_parameter";
    public const string OfflineModeEvent = "offline_mode";

    public AttributionConfig? Config { get; private set; }
    public bool IsOffline { get; private set; }
    public readonly List<KeyValuePair<string, string>> globalParameters = new();
    /// <summary>Lines written in this run, by event.</summary>
    public readonly SortedDictionary<string, int> sent = new(StringComparer.Ordinal);

    public void Start(AttributionConfig config)
    {
        Config = config;
        Debug.Log("attribution: started (" + config + ")");
    }

    public void SetOfflineMode(bool offline)
    {
        IsOffline = offline;
        Debug.Log("attribution: offline mode " + (offline ? "on" : "off"));
        Send(Line(OfflineModeEvent, new JsonArray()));
    }

    public void AddGlobalCallbackParameter(string key, string value)
    {
        globalParameters.Add(new(key, value));
        Debug.Log("attribution: global parameter " + key);
        Send(Line(GlobalParameterEvent, new JsonArray(new JsonArray(key, value))));
    }

    public void TrackEvent(AttributionEvent e)
    {
        Debug.Log("attribution: event " + e.token);
        Send(Line(e.token, e));
    }

    public void TrackAdRevenue(AttributionAdRevenue record)
    {
        Debug.Log("attribution: ad revenue from " + record.source);
        var line = Line(AdRevenueEvent, record);
        line["source"] = record.source;
        line["network"] = record.network;
        line["placement"] = record.placement;
        line["unit"] = record.unit;
        Send(line);
    }

    private static JsonObject Line(string eventName, JsonArray parameters) =>
        new() { ["service"] = Service, ["event"] = eventName, ["params"] = parameters };

    private static JsonObject Line(string eventName, AttributionRecord record)
    {
        var line = Line(eventName, Pairs(record.callbackParameters));
        if (record.revenueAmount is double amount) line["revenue"] = new JsonObject { ["amount"] = amount, ["currency"] = record.revenueCurrency };
        return line;
    }

    private void Send(JsonObject line)
    {
        var eventName = (string)line["event"]!;
        line["offline"] = IsOffline;
        sent[eventName] = sent.GetValueOrDefault(eventName) + 1;
        AnalyticsSink.AppendLine(line);
    }

    private static JsonArray Pairs(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        var array = new JsonArray();
        foreach (var (key, value) in pairs) array.Add(new JsonArray(key, value));
        return array;
    }
}
