using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The relay of the game's app-analytics events. The service's stand-in reports its dependencies at once and writes
/// every event to <see cref="AnalyticsSink"/>.
/// </summary>
public partial class AnalyticsManager : Behaviour
{
    public const string Available = "Available";

    /// <summary>The service's app, kept once its dependencies are reported ready.</summary>
    public string? _app;

    protected override void Start() => OnDependencyStatus(Available);

    /// <summary>The service's answer to the dependency check; events are forwarded whatever it says.</summary>
    public void OnDependencyStatus(string status)
    {
        if (status == Available)
        {
            _app = "default";
            Debug.Log("analytics: dependencies " + status);
        }
        else Debug.LogError("analytics: dependencies not available: " + status);
    }

    /// <summary>Sends one event of that name without parameters.</summary>
    public void LogEvent(string eventName) => Send(eventName, new JsonObject());

    public void LogEvent(string eventName, string parameterName, int value) => Send(eventName, new JsonObject { [parameterName] = value });

    public void LogEvent(string eventName, string parameterName, float value) => Send(eventName, new JsonObject { [parameterName] = value });

    public void LogEvent(string eventName, string parameterName, string value) => Send(eventName, new JsonObject { [parameterName] = value });

    public void LogEvent(string eventName, params KeyValuePair<string, JsonNode?>[] parameters) => Send(eventName, new JsonObject(parameters));

    private static void Send(string eventName, JsonObject parameters) => AnalyticsSink.Append(AnalyticsSink.AppAnalytics, eventName, parameters);
}
