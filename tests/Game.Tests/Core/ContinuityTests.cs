/*
 * Confirms that progress survives a restart on the same save folder: values set in the first run
 * are read back from the second run's JSON summary.
 */
using System.Text.Json;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

public class ContinuityTests
{
    [Fact]
    public void Two_runs_on_one_save_folder_continue_one_game()
    {
        using var fixture = new GameFixture();
        fixture.Game.playTime = 100f;
        fixture.Game.gold = 500;
        fixture.RunFrames(30);
        var firstPlayTime = fixture.Game.playTime;

        fixture.Restart();
        fixture.RunFrames(30);
        var summary = JsonDocument.Parse(RunSummary.ToJson(fixture.Runtime, 0)).RootElement;

        Assert.Equal("500", summary.GetProperty("gold").GetString());
        // Play time goes on counting in the second run, so it is compared with a lower bound,
        // while gold must match exactly.
        Assert.True(summary.GetProperty("playTime").GetDouble() >= firstPlayTime);
        Assert.Equal("Easy", summary.GetProperty("difficulty").GetString());
        Assert.Equal(1, summary.GetProperty("levels").GetProperty("attackPower").GetInt32());
    }
}
