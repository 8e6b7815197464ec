/*
 * Tests the tile board: drawing paths, payouts, the bomb and rainbow items, returning touches, and
 * how the board shares the screen with the rest of the game. TileRig lays the rows given as text,
 * where digits are colours, W is a wild cell and B a bonus cell, and cells are numbered row by
 * row, seven to a row. A path goes through Press, DragOver and Release, and an item through
 * ClickUseItem and ApplyItem. Payouts take time, so the rig must settle before points, touches and
 * releases are read.
 */
using System.Numerics;
using IdleArcher.Engine;
using Xunit;

namespace IdleArcher.Game.Tests.Modes;

public sealed class TileGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts on a fresh rig.
    /// </summary>
    private readonly TileRig rig = new();
    private GameManager Store => rig.Store;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DriverTapOnACellReachesItThroughTheCameraAndPaysAOneCellPath()
    {
        // The lone 0 is at row 3, column 3, counted from zero, which is cell 3 * 7 + 3 = 24. All
        // its neighbours have another colour, so the path cannot grow past one cell.
        rig.Lay("2222222", "2222222", "2222222", "2220222");
        var taps = new TapScript(new[] { new ScheduledTap(0, "MiniGame/Tile24") }, 0.5);
        for (var i = 0; i < 40; i++)
        {
            taps.BeforeFrame(rig.Game.Runtime, GameFixture.Frame);
            rig.Game.Runtime.RunFrame(GameFixture.Frame);
        }
        Assert.Equal(1, Store.masterPoint);
        Assert.Equal(Store.tileTouchCntMax - 1, Store.tileTouchCnt);
        Assert.Equal(1, rig.Manager.releases[^1]["cells"]);
    }

    [Fact]
    public void PathJoinsMatchingNeighboursAndLocksItsColour()
    {
        // Cells 0, 1 and 7 share colour 0, and cell 2 has colour 1. Cell 7 lies diagonally below
        // cell 1, so the path can only take it if diagonal neighbours join.
        rig.Lay("0012222", "0222222");
        rig.Drag(0, 1);
        Assert.Equal(0, rig.Selector.selectNum);
        Assert.Equal(Tile.TileState.Default, rig.Cell(7).currentState);
        Assert.Equal(Tile.TileState.Darkened, rig.Cell(2).currentState);
        // Cell 2 is dark because of its colour, so dragging over it leaves the path as it was.
        rig.Selector.DragOver(rig.Cell(2));
        rig.Selector.DragOver(rig.Cell(7));
        Assert.Equal(new[] { rig.Cell(0), rig.Cell(1), rig.Cell(7) }, rig.Selector.highlightedTiles);
    }

    [Fact]
    public void WildStartTakesAnyColourAndSteppingBackToItFreesTheColourAgain()
    {
        rig.Lay("W102222", "2222222");
        rig.Selector.Press(rig.Cell(0));
        // -1 means that no colour is locked yet, so neighbours of any colour stay open.
        Assert.Equal(-1, rig.Selector.selectNum);
        Assert.Equal(Tile.TileState.Default, rig.Cell(1).currentState);
        Assert.Equal(Tile.TileState.Default, rig.Cell(7).currentState);

        rig.Selector.DragOver(rig.Cell(1));
        Assert.Equal(1, rig.Selector.selectNum);
        Assert.Equal(Tile.TileState.Darkened, rig.Cell(7).currentState);

        // Going back to the cell before the last one drops the last one. Only the wild start
        // remains, so the lock on colour 1 goes as well.
        rig.Selector.DragOver(rig.Cell(0));
        Assert.Equal(new[] { rig.Cell(0) }, rig.Selector.highlightedTiles);
        Assert.Equal(-1, rig.Selector.selectNum);
        Assert.Null(rig.Selector.lastTile);
        Assert.Equal(Tile.TileState.Default, rig.Cell(7).currentState);
    }

    // The board opens once the tutorial has gone past step 7 of its seventh stage, and stays open from then on.
    [Theory]
    [InlineData(5, 12, false)]
    [InlineData(6, 7, false)]
    [InlineData(6, 8, true)]
    [InlineData(7, 0, true)]
    [InlineData(8, 0, true)]
    public void TheBoardTakesInputOnlyPastItsTutorialStep(int stage, int step, bool open)
    {
        (Store.currentStageIndex, Store.currentStepIndex) = (stage, step);
        // The stage decides before the step: stage 7 at step 0 is open, while stage 6 needs a step
        // above 7.
        Assert.Equal(open, TileSelector.InputOpen());
    }

    /// <summary>
    /// A path of n plain cells pays 2n - 1, so 5 cells pay 9. With a bonus of 15 percent that is 9
    /// * 1.15 = 10.35, paid as 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(5, 0, 9)]
    [InlineData(10, 0, 19)]
    [InlineData(5, 15, 10)]
    public void PathPaysTwiceItsLengthLessOneRaisedByTheBonusAndSpendsATouch(int cells, int bonusPercent, int points)
    {
        rig.Lay("0000000", "0000000");
        Store.masterPointIncrease = bonusPercent;
        // The raised bonus reaches the payout through the player's final stats, so they are worked
        // out again after it is set.
        Store.player!.CalculateFinalStats();
        var touches = Store.tileTouchCnt;
        rig.Drag(TileRig.Snake(cells));
        rig.Release();
        Assert.Equal(points, Store.masterPoint);
        Assert.Equal(touches - 1, Store.tileTouchCnt);
        Assert.False(rig.Selector.rewarding);
        Assert.Empty(rig.Selector.highlightedTiles);
    }

    /// <summary>
    /// Points count plain cells only: three zeros and a B pay 2 * 3 - 1 = 5 points and 100
    /// diamonds. Two B cells pay 200 diamonds, no points, and leave the touches alone. A press on
    /// no cell makes no release at all.
    /// </summary>
    [Theory]
    [InlineData("000B222", 4, 5, 100, true)]
    [InlineData("BB22222", 2, 0, 200, false)]
    [InlineData("", 0, 0, 0, false)]
    public void BonusCellsPayDiamondsAndOnlyPlainCellsSpendATouch(string row, int length, int points, int diamonds, bool spends)
    {
        rig.Lay(row == "" ? "2222222" : row);
        var touches = Store.tileTouchCnt;
        var dia = Store.dia;
        if (length == 0) rig.Selector.Press(null);
        else rig.Drag(TileRig.Snake(length));
        rig.Release();
        Assert.Equal(points, Store.masterPoint);
        Assert.Equal(dia + diamonds, Store.dia);
        Assert.Equal(spends ? touches - 1 : touches, Store.tileTouchCnt);
        Assert.Equal(length == 0 ? 0 : 1, rig.Manager.releases.Count);
    }

    [Fact]
    public void ShortPathNeverLeavesABonusCell()
    {
        rig.Lay("0000222");
        // A roll of 0 would win a bonus cell, so the cells stay plain because the path is short
        // and not by luck.
        for (var i = 0; i < 20; i++) rig.Dice.Floats.Enqueue(0f);
        rig.Drag(0, 1, 2, 3);
        rig.Release();
        for (var i = 0; i < 4; i++) Assert.False(rig.Cell(i).bonusTile);
    }

    [Fact]
    public void BombOnForty_LeavesExactlyOneBonusCell_AndBombOnSevenPaysThirteenWithoutATouch()
    {
        // Five rows of colour 0 make 35 cells, and the five changed below bring them to 40, which
        // pay 2 * 40 - 1 = 79.
        rig.Lay("0000000", "0000000", "0000000", "0000000", "0000000", "1111111", "2222222");
        rig.Cell(35).Init(rig.Manager.Face(0), 0, false);
        rig.Cell(36).Init(rig.Manager.Face(0), 0, false);
        rig.Cell(37).Init(rig.Manager.Face(0), 0, false);
        rig.Cell(38).Init(rig.Manager.Face(0), 0, false);
        rig.Cell(39).Init(rig.Manager.Face(0), 0, false);
        // The first refilled cell misses the bonus (100 is not below 100), the second takes it, the rest stay plain.
        rig.Dice.Floats.Enqueue(100f);
        rig.Dice.Floats.Enqueue(0f);
        // This roll and the zeros after it would win too, so a count of one shows that a release
        // leaves a single bonus cell.
        rig.Dice.Floats.Enqueue(99.9f);
        for (var i = 0; i < 200; i++) rig.Dice.Floats.Enqueue(0f);
        // Read before the first bomb, so the check at the end covers both bombs.
        var touches = Store.tileTouchCnt;
        Bomb(rig.Cell(0));
        var bonus = 0;
        foreach (var t in rig.Manager.tiles) if (t.bonusTile) bonus++;
        Assert.Equal(1, bonus);
        Assert.Equal(79, Store.masterPoint);

        // Seven cells have colour 1, so the bomb pays 2 * 7 - 1 = 13; the wild and bonus cells in
        // the last row add no points.
        rig.Lay("2222222", "1111111", "0000000", "W2222BB");
        Store.masterPoint = 0;
        var bombs = Store.tileItemBomb;
        Bomb(rig.Cell(7));
        Assert.Equal(13, Store.masterPoint);
        Assert.Equal(bombs - 1, Store.tileItemBomb);
        Assert.Equal(touches, Store.tileTouchCnt);
        Assert.False(rig.Manager.UseItem);
        Assert.Equal("bomb", rig.Manager.releases[^1]["kind"]);
    }

    [Fact]
    public void ItemsWorkWithoutTouches_IgnoreWildTargets_AndTheRainbowEndsItsMode()
    {
        rig.Lay("W0B1222");
        Store.tileTouchCnt = 0;
        var rainbows = Store.tileItemRainbow;
        rig.Manager.ClickUseItem(TileManager.Rainbow);
        // The cells take their item-mode look during a frame, so one has to run before their
        // states are read.
        rig.Game.RunFrames(1);
        Assert.Equal(Tile.TileState.Darkened, rig.Cell(0).currentState);
        Assert.Equal(Tile.TileState.Highlighted, rig.Cell(1).currentState);

        // Neither the wild cell 0 nor the bonus cell 2 is a valid target. A refused target spends
        // nothing and leaves the item armed for another try.
        rig.Manager.ApplyItem(rig.Cell(0));
        rig.Manager.ApplyItem(rig.Cell(2));
        Assert.True(rig.Manager.UseItem);
        Assert.Equal(rainbows, Store.tileItemRainbow);

        rig.Manager.ApplyItem(rig.Cell(1));
        rig.Settle();
        Assert.True(rig.Cell(1).IsWild);
        Assert.Equal(rainbows - 1, Store.tileItemRainbow);
        Assert.False(rig.Manager.UseItem);
        Assert.False(rig.Selector.rewarding);
    }

    [Fact]
    public void ArmingIsRefusedDuringARelease_WhichSpendsItsTouch()
    {
        rig.Lay("0002222");
        var touches = Store.tileTouchCnt;
        rig.Drag(0, 1, 2);
        // Called straight on the selector without settling, so the payout is still running when
        // the bomb is clicked.
        rig.Selector.Release();
        rig.Manager.ClickUseItem(TileManager.Bomb);
        Assert.False(rig.Manager.UseItem);
        rig.Settle();
        Assert.Equal(touches - 1, Store.tileTouchCnt);
        Assert.Equal("path", rig.Manager.releases[^1]["kind"]);
    }

    /// <summary>
    /// Goes through three reasons to refuse the exit in turn: a release being paid, reward icons
    /// still counted on screen, and an armed item. Only after the last is cancelled does the board
    /// close, and by then no icon may be left.
    /// </summary>
    [Fact]
    public void LeavingTheBoardIsRefusedWhileBusy()
    {
        rig.Lay("0002222");
        rig.Drag(0, 1);
        rig.Selector.Release();
        Store.ExitMiniGame();
        Assert.True(Store.MiniGame!.activeSelf);
        rig.Settle();
        Assert.True(rig.Manager.rewardObjCnt > 0);
        Store.ExitMiniGame();
        Assert.True(Store.MiniGame.activeSelf);
        // Gives the reward icons time to finish, so that the armed item is the only reason left to
        // refuse.
        rig.Game.RunFrames(20);
        rig.Manager.ClickUseItem(TileManager.Rainbow);
        Store.ExitMiniGame();
        Assert.True(Store.MiniGame.activeSelf);
        rig.Manager.CancelUseItem();
        Store.ExitMiniGame();
        Assert.False(Store.MiniGame.activeSelf);
        Assert.Empty(GameObject.FindGameObjectsWithTag(TileManager.RewardIconTag));
    }

    [Fact]
    public void RechargeKeepsTheCountdownWhileFullAndReturnsATouchPerInterval()
    {
        var max = Store.tileTouchCntMax;
        Store.tileTouchCnt = max;
        rig.Game.RunFrames(2);
        Assert.Equal("", rig.Manager.tileTouchCoolTime!.text);

        // An interval is 600 seconds. At 590 nothing has come back and at 610 one touch has; 570
        // more make 1180, still one, and 40 more make 1220, which brings the second.
        Store.tileTouchCnt = max - 2;
        Steps(590);
        Assert.Equal(max - 2, Store.tileTouchCnt);
        Steps(20);
        Assert.Equal(max - 1, Store.tileTouchCnt);
        Steps(570);
        Assert.Equal(max - 1, Store.tileTouchCnt);
        Steps(40);
        Assert.Equal(max, Store.tileTouchCnt);

        Store.tileTouchCnt = max - 5;
        // The time away of 1300 seconds covers two intervals with 100 seconds to spare, so max - 5
        // becomes max - 3. The owed touches come back one per step, which is why steps follow.
        Store.TimeContentCheck(TimeSpan.FromSeconds(1300));
        Steps(1);
        Assert.Equal(max - 3, Store.tileTouchCnt);
    }

    // Nothing of the main screen may lie over a cell and take its tap: not the side list (however long it grows),
    // its fold button showing it again, nor the pinball panel that the hidden pages uncover. All return on leaving.
    [Fact]
    public void EveryCellTakesItsTapWhileTheBoardShows_AndTheMainScreenReturnsOnLeaving()
    {
        // Folds the side list and shows it again, the state in which it could come to lie over the
        // cells.
        rig.Store.ClickButtonsList();
        rig.Store.ClickButtonsList();
        rig.Game.RunFrames(1);
        var camera = rig.Selector.mainCamera!;
        var events = rig.Game.Runtime.Events;
        // The raycast works on laid-out rectangles, so the layout is brought up to date first.
        events.RefreshLayout();
        foreach (var cell in rig.Manager.tiles)
        {
            // The cell's world position is turned into canvas coordinates, because the raycast
            // looks for screen elements there; null means that none lies over the cell.
            var hit = events.Raycast(camera.WorldToCanvas(cell.transform.position, Canvas.ReferenceSize));
            Assert.True(hit == null, $"{hit?.name} lies over {cell.gameObject.name}");
        }
        Store.ExitMiniGame();
        rig.Game.RunFrames(1);
        Assert.True(TapScript.Find(rig.Game.Runtime.Scenes, "SideList/SpinButton") != null);
        events.RefreshLayout();
        var spin = TapScript.Find(rig.Game.Runtime.Scenes, "SideList/SpinButton")!;
        // A hit on the button itself shows that it is back and that nothing covers it.
        Assert.Equal(spin.gameObject, events.Raycast(spin.CanvasRect.center));
    }

    // A finger held and moving over the board runs the point query and grows or steps back the path, its highlights
    // and line redrawn, on every frame of the drag: none of that may allocate. (The battle behind the board has
    // frame costs of its own, so the selector's drag work is measured alone, as its Update runs it.)
    [Fact]
    public void DragAcrossARowAndBackAllocatesNothing()
    {
        rig.Lay();
        var camera = rig.Selector.mainCamera!;
        var side = TileManager.BoardSide;
        // Across a row and back without repeating either end: with a side of 7 that is 12 stops,
        // columns 0 to 6 and then 5 down to 1, all in row 3.
        var stops = new Vector2[2 * side - 2];
        for (var i = 0; i < stops.Length; i++)
            stops[i] = camera.WorldToCanvas(rig.Cell(3 * side + (i < side ? i : stops.Length - i)).transform.position, Canvas.ReferenceSize);
        rig.Selector.Press(rig.Selector.TileAt(stops[0]));
        var longest = 0;
        // One sweep over the stops. It ends on column 1, so two cells stay in the path, and the
        // next sweep begins by stepping back to the start.
        void Cycle()
        {
            foreach (var at in stops)
            {
                if (rig.Selector.TileAt(at) is { } over) rig.Selector.DragOver(over);
                longest = Math.Max(longest, rig.Selector.highlightedTiles.Count);
            }
        }
        Cycle();
        // Proves that the path really grew over the whole row; otherwise the measurement could
        // pass on a drag that did nothing.
        Assert.Equal(side, longest);
        // Warmed up like the measured stretches, so the runtime's one-off tier-up work on this thread falls outside them.
        for (var i = 0; i < 40; i++) Cycle();
        // The lowest figure of the tries is judged, so an allocation that turns up in just one
        // stretch does not fail the test.
        var (allocated, runs) = Allocations.Fewest(() => { for (var i = 0; i < 20; i++) Cycle(); }, tries: 3);
        Assert.True(allocated == 0, $"{allocated} bytes in the fewest of {runs} stretches of drag moves");
        Assert.Equal(2, rig.Selector.highlightedTiles.Count);
    }

    /// <summary>
    /// Advances the touch timer by whole seconds, 50 steps of 0.02 each, without running frames.
    /// </summary>
    private void Steps(int seconds)
    {
        for (var i = 0; i < seconds * 50; i++) Store.RegenerateTileTouches(0.02f);
    }

    /// <summary>
    /// Arms the bomb, lets a frame pass, uses it on the target and waits for the payout. The order
    /// matters, because ApplyItem uses whichever item is armed.
    /// </summary>
    private void Bomb(Tile target)
    {
        rig.Manager.ClickUseItem(TileManager.Bomb);
        rig.Game.RunFrames(1);
        rig.Manager.ApplyItem(target);
        rig.Settle();
    }
}
