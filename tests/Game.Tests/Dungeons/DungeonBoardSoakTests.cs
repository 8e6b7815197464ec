using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Dungeons;

/// <summary>Each dungeon's pocket row lands a long seeded run of reward balls on the real board, with a fair bonus.</summary>
public sealed class DungeonBoardSoakTests
{
    private const int Balls = 1000, Batch = 50;

    [Theory]
    [InlineData(StageManager.BallRaid)]
    [InlineData(StageManager.MonsterWave)]
    [InlineData(StageManager.BossWave)]
    [InlineData(StageManager.StoneRaid)]
    public void Every_reward_ball_lands_without_the_rescue_and_a_clear_pays_a_fair_bonus(int kind)
    {
        using var game = new GameFixture();
        var stage = StageManager.Instance!;
        var board = PinballManager.Instance!;
        stage.CallDungeon(kind);
        // The fight is held still: only the board runs, and every landing is recorded as in a run.
        stage.enabled = false;
        for (var dropped = 0; dropped < Balls; dropped += Batch)
        {
            for (var i = 0; i < Batch; i++) board.CreateDungeonBall(i % StageManager.RewardBalls + 1);
            for (var frame = 0; frame < 30 * 30 && GameObject.FindGameObjectsWithTag(DungeonBottom.BallTag).Length > 0; frame++) game.RunFrames(1);
        }

        Assert.Empty(GameObject.FindGameObjectsWithTag(DungeonBottom.BallTag));
        Assert.Equal(0, board.dungeonCatcher.rescued);
        var landed = stage.dungeonRewardList;
        Assert.Equal(Balls, landed.Count);
        for (var type = 0; type <= DungeonBottom.BoxType; type++) Assert.Contains(type, landed);
        var clears = Balls / (double)StageManager.RewardBalls;
        var bonusShare = landed.Where(t => t < DungeonBottom.BoxType).Sum(t => 0.1 * (t + 1)) / clears;
        var boxes = landed.Count(t => t == DungeonBottom.BoxType) / clears;
        Assert.InRange(bonusShare, 0.4, 0.8);
        Assert.InRange(boxes, 0.5, 1.5);
    }
}
