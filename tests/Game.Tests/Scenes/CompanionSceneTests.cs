/*
 * Runs a full game for forty simulated seconds with five companions equipped, then checks that the
 * manager's counters, the JSON run summary and the battlefield line all agree on how many
 * companions there are and what they did.
 */
using System.Text.Json;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Scenes;

public class CompanionSceneTests
{
    [Fact]
    public void Slotted_companions_fight_in_the_played_game_and_show_in_the_summary_and_the_battlefield_line()
    {
        using var game = new GameFixture();
        game.FinishTutorial();
        var gm = game.Game;
        gm.currentMaxCompanions = 6;
        var picks = new[] { gm.companions[0], gm.companions[6], gm.companions[7], gm.companions[8], gm.companions[9] };
        foreach (var unit in picks)
        {
            // One copy is added before equipping, so each pick is owned by the time it takes a
            // slot; the limit of six set above leaves room for all five.
            CompanionManager.Instance!.AddCompanionCount(gm.companions.IndexOf(unit), 1);
            Assert.True(gm.player!.EquipCompanion(unit));
        }

        // 1200 frames at 30 a second make 40 s.
        game.RunFrames(30 * 40);

        var manager = CompanionManager.Instance!;
        Assert.True(manager.shotsFired > 5, $"only {manager.shotsFired} shots in 40 s");
        using var summary = JsonDocument.Parse(RunSummary.ToJson(game.Runtime, 1));
        var block = summary.RootElement.GetProperty("companions");
        Assert.Equal((5, 5, manager.shotsFired), (block.GetProperty("owned").GetInt32(), block.GetProperty("equipped").GetInt32(), block.GetProperty("shots").GetInt32()));
        Assert.Equal(manager.actSoulNum, block.GetProperty("activeSoul").GetInt32());
        Assert.Contains(", 5 companions on screen, board on screen, ", RunSummary.BattlefieldLine(game.Runtime));
        Assert.All(picks, u => Assert.Equal(Companion.RestScale.X, u.originalScale.X));
    }
}
