/*
 * Runs the scene for 300 frames without input and expects an initialised board that has dropped at
 * least one ball by itself.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class PinballBoardTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BoardIsBuilt()
    {
        var board = PinballManager.Instance!;
        Assert.True(board.init);
        game.RunFrames(300);
        Assert.True(board.dropped > 0);
    }
}
