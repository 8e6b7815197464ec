using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Starts the attribution service and sends its events. The stand-in needs neither key nor app id, so both stay
/// empty settings; neither is ever written to the log.
/// </summary>
public sealed class AttributionController : Behaviour
{
    public string devKey = "";
    public string appID = "";
    public int starts;

    protected override void Start() => StartService();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) StartService();
    }

    private void StartService()
    {
        starts++;
        Debug.Log("attribution: started" + (devKey.Length == 0 ? " without a developer key" : ""));
    }

    /// <summary>Sends an event with its text values.</summary>
    public static void SendEvent(string eventName, IReadOnlyDictionary<string, string> values)
    {
        var parameters = new JsonObject();
        foreach (var (name, value) in values) parameters[name] = value;
        AnalyticsSink.Append(AnalyticsSink.Attribution, eventName, parameters);
    }
}
