/*
 * Drives the pinball board through PinballRig and checks the counters it leaves behind. A test
 * presses balls, steps frames and then compares the board's own tallies (landed, spwnCnt,
 * ballTotal, rescued) with the GameManager's ball stock and the number of stored draws. The
 * landing tests share one rig field, and xUnit builds a new class instance for each test, so they
 * start from a full stock of 1000 balls. The run tests make their own rigs, because one of them
 * needs two games in succession. Time is counted in frames, 30 to a second.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class PinballLandingTests : IDisposable
{
    private readonly PinballRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DroppedBallsFallThroughThePinsAndEachBecomesOneDraw()
    {
        rig.Press(10);
        rig.Press(10);
        Assert.True(rig.RunUntilEmpty());

        Assert.Equal(20, rig.Board.landed.Sum());
        Assert.Equal(20, rig.Stored);
        Assert.Equal(20, rig.Board.ballTotal);
        // Zero rescues shows that the balls reached the pockets by physics and not through the
        // stuck-ball path, which would also fill landed.
        Assert.Equal(0, rig.Board.rescued);
        Assert.Equal(0, rig.Board.OnBoard);
        Assert.Equal(980, (int)rig.Gm.PinballCnt);
    }

    [Fact]
    public void ABallTouchingTwoPocketsLandsOnce()
    {
        rig.Press(1);
        // Pooled balls stay in the list while inactive, so the active one is the ball just
        // pressed; Single fails if there is more than one.
        var ball = rig.Board.pinballPool!.pooledObjects.Single(b => b.activeSelf).GetComponent<PinballBall>()!;
        rig.Board.Catch(rig.Pocket(0), ball, rescued: false);
        // The second catch passes the same ball after it has landed, so it must leave the store,
        // spwnCnt and ballTotal alone.
        rig.Board.Catch(rig.Pocket(1), ball, rescued: false);

        Assert.Equal(1, rig.Stored);
        Assert.Equal(0, rig.Board.spwnCnt);
        Assert.Equal(1, rig.Board.ballTotal);
    }

    [Fact]
    public void TheHighBallGaugeConvertsOnlyPastOneHundredAndHighBallsDoNotFillIt()
    {
        rig.Gm.pinballAbilities[PinballManager.HighBallAbility].abilityLevel = 1;
        // Exactly 100 must not convert. The ball pressed next lifts the gauge to 101, which
        // becomes one high ball with 1 left over.
        rig.Gm.highBallChanceCnt = 100;
        rig.Game.RunFrames(1);
        Assert.Equal((100, 0), (rig.Gm.highBallChanceCnt, rig.Gm.highBallCnt));

        rig.Press(1);
        Assert.True(rig.RunUntilEmpty());
        Assert.Equal(1, rig.Gm.highBallCnt);
        Assert.Equal(1, rig.Gm.highBallChanceCnt);

        // Landing the high ball uses up the stock of one and leaves the gauge at 1, where an
        // ordinary ball would have made it 2.
        rig.PressHigh();
        Assert.True(rig.RunUntilEmpty());
        Assert.Equal((1, 0, 1), (rig.Gm.highBallChanceCnt, rig.Gm.highBallCnt, rig.Board.highLanded));
    }

    [Fact]
    public void AMapChangeRefundsTheBallsInFlightDrawsNothingAndClearsTheAnalysis()
    {
        rig.Press(10);
        Assert.True(rig.RunUntilEmpty());
        rig.Gm.highBallCnt = 2;
        // From 1000 balls, 10 have landed and 5 are now in flight, so the refund must bring 985
        // back to 990. The two high balls go from 2 to 0 and back to 2.
        rig.Press(5);
        rig.PressHigh();
        rig.PressHigh();
        rig.Game.RunFrames(2);
        // Read before the map change, so that a draw made for a refunded ball would show as a
        // difference.
        var stored = rig.Stored;

        rig.Board.PinballMapChange(3);

        Assert.Equal(990, (int)rig.Gm.PinballCnt);
        Assert.Equal(2, rig.Gm.highBallCnt);
        Assert.Equal(stored, rig.Stored);
        Assert.Equal(0, rig.Board.spwnCnt);
        Assert.Equal(0, rig.Board.ballTotal);
        Assert.All(rig.Board.ballCount, n => Assert.Equal(0, n));
        Assert.Equal(3, rig.Gm.currentPinballMap);
        Assert.True(rig.Gm.PinballMapObjs[3].activeSelf);
        Assert.False(rig.Gm.PinballMapObjs[0].activeSelf);
        Assert.False(rig.Board.changeMapSts);
    }

    [Fact]
    public void AStuckBallLandsInThePocketBelowItAfterTenSeconds()
    {
        rig.Press(1);
        var ball = rig.Board.pinballPool!.pooledObjects.Single(b => b.activeSelf).GetComponent<PinballBall>()!;
        // Without gravity the ball hangs near the right edge and cannot land by itself, which
        // leaves the time limit as its way out.
        ball.body!.gravityScale = 0;
        ball.transform.localPosition = new System.Numerics.Vector3(3.4f, -2, 0);
        rig.Game.RunFrames(9 * 30);
        Assert.Equal(1, rig.Board.spwnCnt);

        // Nine seconds have passed with the ball still up; two more make eleven and cross the
        // limit.
        rig.Game.RunFrames(2 * 30);

        var right = rig.Board.pocketRows[rig.Board.shownRow]!.Last();
        Assert.Equal(1, rig.Board.landed[(int)right.weaponType]);
        Assert.Equal(1, rig.Board.rescued);
        Assert.True(rig.Game.Logged($"Stuck ball landed in pocket {(int)right.weaponType}"));
    }

    [Fact]
    public void BallsInFlightAreSavedAsOwned()
    {
        rig.Gm.highBallCnt = 1;
        rig.Press(7);
        rig.PressHigh();
        rig.Game.RunFrames(1);

        // The 7 balls and the high ball are still on the board here, so full counts after the
        // restart mean they were saved as stock.
        rig.Game.Restart();

        Assert.Equal(1000, (int)rig.Gm.PinballCnt);
        Assert.Equal(1, rig.Gm.highBallCnt);
    }
}

public sealed class PinballRunTests
{
    [Fact]
    public void TwoRunsOnOneSeedLandTheSameBalls()
    {
        // The rig is disposed when the function returns, so the second run starts a new game and
        // shares no board with the first.
        string Run()
        {
            using var rig = new PinballRig();
            for (var i = 0; i < 6; i++)
            {
                rig.Press(10);
                rig.Game.RunFrames(5);
            }
            rig.RunUntilEmpty();
            return System.Text.Json.JsonSerializer.Serialize(PinballManager.Summary(rig.Gm));
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void ATurnablePinTurnsAQuarterInHalfASecond()
    {
        using var rig = new PinballRig();
        rig.Board.PinballMapChange(6);
        var pin = rig.Gm.PinballMapObjs[6].GetComponentsInChildren<PachinPoint>()[0];
        var start = pin.body!.rotation;
        pin.StartTurn();
        // 8 frames are about 0.27 s, still inside the turn; with the 10 that follow, 18 frames
        // make 0.6 s, just past its end.
        rig.Game.RunFrames(8);
        Assert.True(pin.isRotating);

        rig.Game.RunFrames(10);

        Assert.False(pin.isRotating);
        // Abs accepts either direction of turn, and precision 0 compares the angle in whole
        // degrees.
        Assert.Equal(90f, MathF.Abs(pin.body.rotation - start), 0);
    }
}
