/*
 * Checks what the game's analytics write to the sink file in the save folder, and when the session
 * timer adds its minute events. Tests log events or let game time pass, then read the file back
 * through Sink, which parses one JSON object per line; Timers narrows that to the timer events.
 * Time passes only through the frames a test runs, so the minutes are exact and need no real
 * waiting.
 */
using System.Text.Json.Nodes;
using AnalyticsSessionTime;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Online;

public class AnalyticsTests
{
    [Fact]
    public void Relayed_events_land_in_the_local_sink_one_object_a_line()
    {
        using var game = new GameFixture();
        game.Game.analyticsManager!.LogEvent("boss_0_10_10");
        game.Game.analyticsManager.LogEvent("level", "stage", 3);
        // The publisher SDK's own attribution lines are its business; the relay's go to the game's services.
        var lines = Sink(game).Where(l => l["service"]!.GetValue<string>() != SdkAttribution.Service).ToList();
        // The publisher SDK's start-up has already given the installation id as a user property.
        Assert.Equal(new[] { AppAnalytics.UserPropertyEvent, "boss_0_10_10", "level" }, lines.Select(l => l["event"]!.GetValue<string>()));
        Assert.All(lines, l => Assert.Equal(AnalyticsSink.AppAnalytics, l["service"]!.GetValue<string>()));
        Assert.Equal(3, lines[2]["params"]!["stage"]!.GetValue<int>());
        Assert.Equal(game.Clock.UtcNow.Date, DateTime.Parse(lines[0]["time"]!.GetValue<string>()).ToUniversalTime().Date);
        Assert.True(game.Logged("analytics: dependencies Available"));
    }

    [Fact]
    public void Seconds_towards_the_next_minute_survive_a_restart()
    {
        using var game = new GameFixture();
        // At 30 frames a second this is 45 seconds, short of a minute. The 15 seconds after the
        // restart complete it only if the 45 were stored; two more frames give a small margin.
        game.RunFrames(30 * 45);
        game.Restart();
        Assert.Empty(Timers(game));
        game.RunFrames(30 * 15 + 2);
        var timer = Assert.Single(Timers(game));
        Assert.Equal("1", timer["params"]!["time"]!.GetValue<string>());
        Assert.Equal(AnalyticsSink.Attribution, timer["service"]!.GetValue<string>());
        Assert.Equal("1", Prefs.GetString(AnalyticsTimeEvent.SessionMinutesPrefsKey));
        Assert.Contains("\"SessionTimeMinutes\"", File.ReadAllText(Path.Combine(game.SaveDir, "prefs.json")));
    }

    [Fact]
    public void A_long_frame_counts_one_minute_and_the_next_frame_the_rest()
    {
        using var game = new GameFixture();
        // 130 seconds hold two full minutes and 10 seconds over. One event is sent per frame, so
        // minute 2 waits for the next frame and the third frame adds nothing.
        game.Runtime.RunFrame(130f);
        Assert.Single(Timers(game));
        game.RunFrames(1);
        Assert.Equal(new[] { "1", "2" }, Timers(game).Select(t => t["params"]!["time"]!.GetValue<string>()));
        game.RunFrames(1);
        Assert.Equal(2, Timers(game).Count);
    }

    [Fact]
    public void Time_without_the_focus_counts_nothing()
    {
        using var game = new GameFixture();
        game.Runtime.SendApplicationFocus(false);
        game.RunFrames(30 * 70);
        Assert.Empty(Timers(game));
        game.Runtime.SendApplicationFocus(true);
        // Had the 70 unfocused seconds counted, the total of 131 would give two events instead of
        // one.
        game.RunFrames(30 * 61);
        Assert.Single(Timers(game));
    }

    private static List<JsonNode> Timers(GameFixture game) =>
        Sink(game).Where(l => l["event"]!.GetValue<string>() == AnalyticsTimeEvent.TimerEvent).ToList();

    private static List<JsonNode> Sink(GameFixture game)
    {
        var path = Path.Combine(game.SaveDir, AnalyticsSink.FileName);
        // The file may not exist before the first event is written, so its absence reads as no
        // events.
        return File.Exists(path) ? File.ReadAllLines(path).Select(l => JsonNode.Parse(l)!).ToList() : new List<JsonNode>();
    }
}
