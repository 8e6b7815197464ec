using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The collections page's tab bar: one panel shown at a time, its tab button marked as chosen.</summary>
public sealed class CollectionTabs : Behaviour
{
    public const int Equipment = 0, Skills = 1, Companions = 2, Runes = 3;
    public GameObject?[] panels = Array.Empty<GameObject?>();
    public Image?[] tabFrames = Array.Empty<Image?>();
    public int shown = -1;

    public void ShowTab(int tab)
    {
        if (tab < 0 || tab >= panels.Length) return;
        shown = tab;
        PotenManager.Instance?.BackPage();
        for (var i = 0; i < panels.Length; i++)
        {
            if (panels[i] != null && panels[i]!.activeSelf != (i == tab)) panels[i]!.SetActive(i == tab);
            if (i < tabFrames.Length && tabFrames[i] != null)
                tabFrames[i]!.sprite = Resources.LoadSprite(i == tab ? ArtPaths.FrameButtonGreen : ArtPaths.FrameButton);
        }
    }
}
