using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The app-analytics service's stand-in as the SDK sees it: its dependencies are available unless a test says
/// otherwise, and a user property or an event is one line of the analytics sink. Events wait for collection to be on.
/// </summary>
public sealed class AppAnalytics : IAppAnalytics
{
    public const string Available = "Available";
    public const string UserPropertyEvent = "user_property";

    /// <summary>The status the dependency check answers.</summary>
    public string dependencyStatus = Available;
    public bool CollectionEnabled { get; private set; }

    public Task<string> CheckAndFixDependenciesAsync() => Task.FromResult(dependencyStatus);

    public void SetUserProperty(string name, string value) =>
        AnalyticsSink.Append(AnalyticsSink.AppAnalytics, UserPropertyEvent, new JsonObject { [name] = value });

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        Debug.Log("app analytics: collection " + (enabled ? "on" : "off"));
    }

    public void LogEvent(string name, JsonObject parameters)
    {
        if (!CollectionEnabled)
        {
            Debug.Log("app analytics: collection is off, " + name + " dropped");
            return;
        }
        AnalyticsSink.Append(AnalyticsSink.AppAnalytics, name, parameters);
    }
}
