using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The hero's battle actor beside <see cref="player"/>.</summary>
    public PlayerMotion? playerMotion;

    /// <summary>
    /// Compares the previous and the current combat power; a change is where the combat-power toast belongs (the new
    /// figure and the difference, as a rise or a fall). Until the toasts exist the change is written to the log.
    /// </summary>
    public void CheckCombatPower(BigInteger previous, BigInteger current)
    {
        if (previous == current) return;
        var rise = current > previous;
        Debug.Log("Combat power " + GetCoinText(current) + (rise ? " +" : " -") + GetCoinText(BigInteger.Abs(current - previous)));
    }
}
