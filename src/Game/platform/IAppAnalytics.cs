using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>The app-analytics service as the publisher SDK uses it.</summary>
public interface IAppAnalytics
{
    /// <summary>Checks and repairs the service's dependencies; the status text, "Available" when usable.</summary>
    Task<string> CheckAndFixDependenciesAsync();

    void SetUserProperty(string name, string value);

    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>An event whose parameters are texts or numbers, in their order.</summary>
    void LogEvent(string name, JsonObject parameters);
}
