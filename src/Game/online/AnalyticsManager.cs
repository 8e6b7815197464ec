using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The game's analytics relay; until an analytics service is connected, events go to the debug log.</summary>
public partial class AnalyticsManager : Behaviour
{
    /// <summary>Sends one event of that name without parameters.</summary>
    public void LogEvent(string eventName) => Debug.Log("analytics: " + eventName);
}
