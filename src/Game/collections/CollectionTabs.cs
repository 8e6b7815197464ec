using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The collections page's tab bar: one panel shown at a time, its tab button marked as chosen.</summary>
public sealed class CollectionTabs : Behaviour
{
    public const int Equipment = 0, Skills = 1, Companions = 2, Runes = 3;
    public GameObject?[] panels = Array.Empty<GameObject?>();
    public Image?[] tabFrames = Array.Empty<Image?>();
    public int shown = -1;

    // The tutorial stage whose step 7 is showing each tab's panel (none for equipment).
    private static readonly int[] TabTutorialStages = { -1, 3, 5, 7 };
    private const int TabTutorialStep = 7;

    public void ShowTab(int tab)
    {
        if (tab < 0 || tab >= panels.Length) return;
        shown = tab;
        if (tab < TabTutorialStages.Length && TabTutorialStages[tab] >= 0) BattleServices.ReportTutorialStep(TabTutorialStages[tab], TabTutorialStep);
        for (var i = 0; i < panels.Length; i++)
        {
            if (panels[i] != null && panels[i]!.activeSelf != (i == tab)) panels[i]!.SetActive(i == tab);
            if (i < tabFrames.Length && tabFrames[i] != null)
                tabFrames[i]!.sprite = Resources.LoadSprite(i == tab ? ArtPaths.FrameButtonGreen : ArtPaths.FrameButton);
        }
    }
}
