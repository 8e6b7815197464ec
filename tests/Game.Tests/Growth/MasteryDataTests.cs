/*
 * Checks that a mastery node's value, cost and time are worked out from the table's base figures
 * plus growth per level, however often SetData runs. Each test sets currentLevel first and then
 * calls SetData, since the figures follow the level only once they are rebuilt. The restart test
 * carries this through saving and loading.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Growth;

public class MasteryDataTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Set_data_grows_the_table_figures_by_the_level_and_a_second_call_changes_nothing(int level)
    {
        using var game = new GameFixture();
        // The first node of the shipped table: value 0 +5, cost 20 +10, time 300 +150 per level.
        var node = game.Game.masteries.Single(m => m.step == 0 && m.num == 0);
        node.currentLevel = level;

        node.SetData();
        var first = (node.value, node.cost, node.time);
        node.SetData();

        // At level 4 this gives value 20, cost 60 and time 900.
        Assert.Equal((5 * level, 20 + 10 * level, 300f + 150f * level), first);
        Assert.Equal(first, (node.value, node.cost, node.time));
    }

    [Fact]
    public void A_level_up_after_set_data_is_rebuilt_from_the_table_not_from_the_grown_figures()
    {
        using var game = new GameFixture();
        var node = game.Game.masteries.Single(m => m.step == 0 && m.num == 0);
        node.currentLevel = 2;
        node.SetData();
        // Level 2 left 10, 40 and 600 in the fields. Growing those by three more levels would give
        // 25, 70 and 1050 instead of the expected 15, 50 and 750.
        node.currentLevel = 3;
        node.SetData();
        Assert.Equal((15, 50, 750f), (node.value, node.cost, node.time));
    }

    [Fact]
    public void A_saved_level_comes_back_with_its_figures_however_often_the_game_restarts()
    {
        using var game = new GameFixture();
        var node = game.Game.masteries.Single(m => m.step == 0 && m.num == 0);
        node.currentLevel = 3;
        node.SetData();
        // Two restarts, so that growth added again on each load would pile up and show. The node
        // is looked up afresh each time to read what was loaded.
        for (var run = 0; run < 2; run++)
        {
            game.Restart();
            var loaded = game.Game.masteries.Single(m => m.step == 0 && m.num == 0);
            Assert.Equal((3, 15, 50, 750f), (loaded.currentLevel, loaded.value, loaded.cost, loaded.time));
            // What the load built is what a further rebuild gives.
            loaded.SetData();
            Assert.Equal((15, 50, 750f), (loaded.value, loaded.cost, loaded.time));
        }
    }
}
