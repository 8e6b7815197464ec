using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Where the stand-ins of the analytics services deliver: <see cref="FileName"/> in the save folder, one JSON object a
/// line with "service", "event", "params" and "time" (UTC). A failed write is logged and the game goes on.
/// </summary>
public static class AnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    public const string AppAnalytics = "app-analytics";
    public const string Attribution = "attribution";

    /// <summary>Writes one event and logs it as "analytics: " and its name, whichever service it went to.</summary>
    public static void Append(string service, string eventName, JsonObject parameters)
    {
        Debug.Log("analytics: " + eventName);
        AppendLine(new JsonObject { ["service"] = service, ["event"] = eventName, ["params"] = parameters });
    }

    /// <summary>Writes a line its service has filled and logged, stamped with the clock's "time".</summary>
    public static void AppendLine(JsonObject line)
    {
        var runtime = Runtime.Current;
        line["time"] = runtime.Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);
        string text;
        try { text = line.ToJsonString(); }
        catch (ArgumentException e)
        {
            // A value that JSON cannot hold (a price or revenue that is not a finite number) must not stop the caller.
            Debug.LogWarning($"analytics: the event {line["event"]} is dropped: {e.Message}");
            return;
        }
        try
        {
            File.AppendAllText(Path.Combine(runtime.Options.SaveDir, FileName), text + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"analytics: the event {line["event"]} could not be written: {e.Message}");
        }
    }
}
