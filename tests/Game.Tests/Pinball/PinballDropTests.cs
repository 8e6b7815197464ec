/*
 * Checks when the pinball board lets balls drop and when free balls accrue. Each test gets a fresh
 * PinballRig, sets counters and limits directly, presses or waits some frames, then compares
 * dropped, which counts ordinary drops, with spwnCnt, the number on the board. Button drops,
 * automatic drops and high balls each follow their own limits.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

public sealed class PinballDropTests : IDisposable
{
    private readonly PinballRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    // balls already on the board, store capacity, balls owned, balls per press; button enabled, balls a held press drops
    [InlineData(199, 1000, 1000, 10, true, 10)] // under 200: the whole press, past 200
    [InlineData(200, 1000, 1000, 10, false, 0)] // button drops stop at 200 on the board
    [InlineData(0, 1000, 5, 10, true, 0)]       // ten asked, five owned: enabled, drops nothing
    [InlineData(0, 1, 1000, 10, true, 10)]      // one place left takes a whole press of ten
    [InlineData(10, 10, 1000, 1, false, 0)]     // balls on the board fill the store's room
    public void ButtonDropsKeepTheirCaps(int onBoard, int capacity, int balls, int perPress, bool enabled, int dropped)
    {
        rig.Capacity = capacity;
        rig.Gm.PinballCnt = balls;
        rig.Gm.ballCreateCount = perPress;
        // The count is set without creating balls, so a crowded board costs no simulation.
        rig.Board.spwnCnt = onBoard;
        // These frames let the board work out the button state from the new numbers before it is
        // read.
        rig.Game.RunFrames(4);
        Assert.Equal(enabled, rig.Board.dropButtonEnabled);

        rig.Board.ClickDown();
        rig.Game.RunFrames(1);
        rig.Board.ClickUp();

        Assert.Equal(dropped, rig.Board.dropped);
        Assert.Equal(onBoard + dropped, rig.Board.spwnCnt);
        Assert.Equal(balls - dropped, (int)rig.Gm.PinballCnt);
    }

    [Fact]
    public void HeldButtonDropsAboutEveryTenthOfASecond()
    {
        rig.Gm.ballCreateCount = 1;
        rig.Board.ClickDown();
        // Thirty frames are one second; 30 / 4 and 30 / 3 give the bounds of seven and ten drops.
        rig.Game.RunFrames(30);
        rig.Board.ClickUp();

        // 0.05 s repeat behind a 0.1 s cooldown: one drop every three or four frames.
        Assert.InRange(rig.Board.dropped, 7, 10);
    }

    [Fact]
    public void AutomaticDropsStopAtOneHundredAndWaitWithAFullTimer()
    {
        rig.Gm.PinballAuto = true;
        rig.Board.spwnCnt = PinballManager.AutoDropCap;
        // Far above the interval, to show that a blocked timer is cut back to exactly pinAbility1.
        // It stays full, so a ball drops on the first frame with room.
        rig.Board.timeAuto = 100;
        rig.Game.RunFrames(3);
        Assert.Equal(0, rig.Board.dropped);
        Assert.Equal((float)rig.Board.pinAbility1, rig.Board.timeAuto);

        rig.Board.spwnCnt = 0;
        rig.Game.RunFrames(1);
        Assert.Equal(1, rig.Board.dropped);
        Assert.Equal(0f, rig.Board.timeAuto, 3);
    }

    [Fact]
    public void AFullStoreBlocksEveryDropButHighBalls()
    {
        rig.Capacity = 3;
        rig.Gm.PinballAuto = true;
        rig.Gm.highBallCnt = 2;
        rig.Gm.pinballAbilities[PinballManager.HighBallAbility].abilityLevel = 1;
        // Three balls fill the store's room of three.
        rig.Press(3);
        rig.Game.RunFrames(1);
        Assert.True(rig.Board.fullBag);
        Assert.False(rig.Board.dropButtonEnabled);

        rig.Press(1);
        // A full timer makes an automatic drop due at once, so the full store is what holds it
        // back.
        rig.Board.timeAuto = 100;
        rig.Game.RunFrames(1);
        rig.PressHigh();
        rig.PressHigh();

        Assert.Equal(3, rig.Board.dropped);
        // Three ordinary balls plus two high ones; high balls add to the board but not to dropped.
        Assert.Equal(5, rig.Board.spwnCnt);
        Assert.Equal(0, rig.Gm.highBallCnt);
    }

    [Fact]
    public void DropsAreRefusedWhileTheBoardIsHidden()
    {
        rig.Board.PinballHide();
        rig.Press(10);
        rig.Gm.highBallCnt = 1;
        rig.PressHigh();

        Assert.Equal(0, rig.Board.spwnCnt);
        // A refused press must not use up the high ball.
        Assert.Equal(1, rig.Gm.highBallCnt);
        Assert.False(rig.Board.NormalPachin!.gameObject.activeSelf);
    }

    [Fact]
    public void FreeBallsAccrueBelowTheCapOnly()
    {
        rig.Gm.PinballSaveBallMax = 10000;
        rig.Gm.PinballCnt = 0;
        var interval = rig.Board.pinAbility0;
        // The interval is in seconds at 30 frames each; two more frames absorb rounding without
        // reaching a second ball.
        rig.Game.RunFrames((int)Math.Ceiling(interval * 30) + 2);
        Assert.Equal(1, (int)rig.Gm.PinballCnt);

        rig.Gm.PinballCnt = rig.Gm.PinballSaveBallMax;
        rig.Game.RunFrames((int)Math.Ceiling(interval * 30) + 2);
        Assert.Equal(rig.Gm.PinballSaveBallMax, (int)rig.Gm.PinballCnt);
        // At the cap the gauge stays empty, so no part of a ball is saved up for later.
        Assert.Equal(0f, rig.Board.makeBallGauge);
    }
}
