using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The luck wheel's window behaviour, set by the scene.</summary>
    public LuckSpinPopup? luckSpinPopup;
    /// <summary>
    /// The prize sector (0 for none) and stop angle of a spin under way, saved so that a spin cut short by quitting
    /// is paid at the next start. Kept on this device only: the cloud row does not carry a spin in flight.
    /// </summary>
    public int spinPendingSector;
    public float spinPendingAngle;

    /// <summary>Pays a spin that the last run ended before it stopped, in its window, and starts the rest.</summary>
    private void PayInterruptedSpin()
    {
        if (spinPendingSector <= 0) return;
        if (spinPendingSector > LuckSpinPopup.SectorCount || luckSpinPopup == null)
        {
            Debug.LogWarning($"A saved spin prize {spinPendingSector} cannot be paid; it is dropped.");
            spinPendingSector = 0;
            return;
        }
        SetActive(SpinPopup, true);
        luckSpinPopup.PayInterrupted(spinPendingSector, spinPendingAngle);
    }
}
