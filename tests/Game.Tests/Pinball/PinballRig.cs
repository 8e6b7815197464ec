using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>
/// A game with the pinball board's automatic drop off, a chosen store capacity and plenty of balls, stepped frame by
/// frame; drops can be pressed without waiting out the button's cooldown.
/// </summary>
public sealed class PinballRig : IDisposable
{
    public GameFixture Game { get; }
    public GameManager Gm => Game.Game;
    public PinballManager Board => PinballManager.Instance!;

    public PinballRig(int capacity = 1000, int balls = 1000, GameFixture? game = null)
    {
        Game = game ?? new GameFixture();
        Gm.PinballAuto = false;
        // No free balls: counts move only by what a test does.
        Gm.PinballSaveBallMax = 0;
        Capacity = capacity;
        Gm.PinballCnt = balls;
        Game.RunFrames(1);
    }

    public int Capacity
    {
        set => Gm.pinballAbilities[EquipmentManager.TempCapacityAbility].abilityBaseValue = value;
    }

    /// <summary>One button press of <paramref name="count"/> balls, the cooldown taken as passed.</summary>
    public void Press(int count)
    {
        Board.spwnClickSts = true;
        Board.ClcikCreateBall(count);
    }

    public void PressHigh()
    {
        Board.spwnClickSts = true;
        Board.ClcikCreateHighBall();
    }

    /// <summary>Frames until the board is empty (at most <paramref name="seconds"/>); false when balls remain.</summary>
    public bool RunUntilEmpty(float seconds = 30)
    {
        for (var i = 0; i < seconds * 30; i++)
        {
            if (Board.spwnCnt == 0) return true;
            Game.RunFrames(1);
        }
        return Board.spwnCnt == 0;
    }

    public int Stored => EquipmentManager.Instance!.GetTotalTempEquipmentCount();

    /// <summary>A pocket of the row now shown.</summary>
    public Bottom Pocket(int index = 0) => Board.pocketRows[Board.shownRow]![index];

    public void Dispose() => Game.Dispose();
}
