/*
 * Plays 2000 balls on each pairing of seven maps and three difficulties and checks where they end
 * up. The difficulty and map are set before the first drop, then balls are pressed in tens as long
 * as the board has room, and the rig runs until it is empty. None may need the rescue, and the
 * pockets of the shown row must share the balls within a factor of two of an even split.
 */
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>Every layout with every pocket row lands a long seeded run of balls, spread fairly over the pockets.</summary>
public sealed class PinballSoakTests
{
    private const int Balls = 2000;

    /// <summary>
    /// Seven maps by three difficulties give 21 cases.
    /// </summary>
    public static TheoryData<int, DifficultyType> Layouts()
    {
        var data = new TheoryData<int, DifficultyType>();
        for (var map = 0; map < 7; map++)
            foreach (var difficulty in new[] { DifficultyType.Easy, DifficultyType.Normal, DifficultyType.Hard })
                data.Add(map, difficulty);
        return data;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryBallLandsWithoutTheRescueAndEachPocketTakesAFairShare(int map, DifficultyType difficulty)
    {
        // The capacity is far above the ball count, so a full store cannot stop the run. The stock
        // equals Balls, so 200 presses of ten use it up exactly.
        using var rig = new PinballRig(capacity: 100_000, balls: Balls);
        rig.Gm.difficulty = difficulty;
        rig.Board.PinballMapChange(map);
        rig.Game.RunFrames(1);
        while (rig.Board.dropped < Balls)
        {
            // Pressing waits while the board is at the cap; the frame below lets balls land and
            // make room.
            if (rig.Board.spwnCnt < PinballManager.ButtonDropCap) rig.Press(10);
            rig.Game.RunFrames(1);
        }
        Assert.True(rig.RunUntilEmpty(60));

        Assert.Equal(0, rig.Board.rescued);
        var row = rig.Board.pocketRows[rig.Board.shownRow]!;
        var even = Balls / (double)row.Length;
        Assert.Equal(Balls, rig.Board.landed.Sum());
        // A row of 5 pockets, for example, has an even share of 400, so a pocket may take from 200
        // to 800.
        foreach (var pocket in row)
            Assert.InRange(rig.Board.landed[(int)pocket.weaponType], even / 2, even * 2);
    }
}
