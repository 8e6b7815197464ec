using System.Numerics;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The hero's battle actor beside <see cref="player"/>.</summary>
    public PlayerMotion? playerMotion;

    /// <summary>A change of the combat power shows its toast: the new figure and the difference, as a rise or a fall.</summary>
    public void CheckCombatPower(BigInteger previous, BigInteger current)
    {
        var difference = current - previous;
        if (difference.IsZero) return;
        var toast = SceneLookup<ToastManager>.Current;
        if (toast == null) return;
        if (difference > 0) toast.ShowToast(GetCoinText(current), GetCoinText(difference), true);
        else toast.ShowToast(GetCoinText(current), GetCoinText(BigInteger.Abs(difference)), false);
    }
}
