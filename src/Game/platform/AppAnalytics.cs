using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The app-analytics service's stand-in: its dependencies are available unless a test says otherwise, and a user
/// property is one line of analytics.jsonl in the save folder. A failed write is logged and the game goes on.
/// </summary>
public sealed class AppAnalytics : IAppAnalytics
{
    public const string Available = "Available";
    public const string FileName = "analytics.jsonl";

    /// <summary>The status the dependency check answers.</summary>
    public string dependencyStatus = Available;

    public Task<string> CheckAndFixDependenciesAsync() => Task.FromResult(dependencyStatus);

    public void SetUserProperty(string name, string value)
    {
        var runtime = Runtime.Current;
        var line = new JsonObject
        {
            ["service"] = "app-analytics",
            ["event"] = "user_property",
            ["params"] = new JsonObject { [name] = value },
            ["time"] = runtime.Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture),
        }.ToJsonString();
        try { File.AppendAllText(Path.Combine(runtime.Options.SaveDir, FileName), line + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("analytics: the user property " + name + " could not be written: " + e.Message);
        }
    }
}
