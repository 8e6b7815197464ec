using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The one-line JSON summary a headless run prints on exit, for scripts to check progress.</summary>
public static class RunSummary
{
    public static string ToJson(Runtime runtime, double wallSeconds)
    {
        var values = new Dictionary<string, object?>
        {
            ["frames"] = runtime.TimeState.FrameCount,
            ["gameSeconds"] = Math.Round(runtime.TimeState.Time, 2),
            ["wallSeconds"] = Math.Round(wallSeconds, 2),
        };
        return JsonSerializer.Serialize(values);
    }
}
