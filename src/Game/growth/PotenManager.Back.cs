using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Leaving the potential window: the growth menu closes it whenever it switches tabs.</summary>
public partial class PotenManager
{
    /// <summary>The potential window's panels; set by the window when it is built.</summary>
    public GameObject?[] potenPanels = Array.Empty<GameObject?>();

    /// <summary>Hides every panel of the potential window.</summary>
    public void BackPage()
    {
        foreach (var panel in potenPanels)
            if (panel != null && panel.activeSelf) panel.SetActive(false);
    }
}
