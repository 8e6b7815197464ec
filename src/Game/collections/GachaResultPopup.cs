using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The result popup of a pull, as far as the pulls need it: it is handed what was drawn. The reveal, the repeat
/// buttons and the automatic mode belong to its screen.
/// </summary>
public partial class GachaResultPopup : Behaviour
{
    /// <summary>The companions last handed over, in draw order; empty before the first.</summary>
    public IReadOnlyList<Companion> companionResults = Array.Empty<Companion>();

    /// <summary>Shows the companions of a pull.</summary>
    public void ShowPopupCompanion(List<Companion> results) => companionResults = results;
}
