using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>
/// The app-analytics service's stand-in as the SDK sees it: its dependencies are available unless a test says
/// otherwise, and a user property is one line of the analytics sink.
/// </summary>
public sealed class AppAnalytics : IAppAnalytics
{
    public const string Available = "Available";
    public const string UserPropertyEvent = "user_property";

    /// <summary>The status the dependency check answers.</summary>
    public string dependencyStatus = Available;

    public Task<string> CheckAndFixDependenciesAsync() => Task.FromResult(dependencyStatus);

    public void SetUserProperty(string name, string value) =>
        AnalyticsSink.Append(AnalyticsSink.AppAnalytics, UserPropertyEvent, new JsonObject { [name] = value });
}
