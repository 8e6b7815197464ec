using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The pack reward popup: one panel per reward source, found by name and shown one at a time, and the first-grant
/// mark over it. Closing it, or hiding it any other way, hides every panel and the mark.
/// </summary>
public partial class InappRewardPopup : Behaviour
{
    public const string PopupName = nameof(InappRewardPopup);
    public static readonly Vector2 PanelSize = new(900, 760);

    /// <summary>The panels by name.</summary>
    public readonly Dictionary<string, GameObject> panels = new(StringComparer.Ordinal);

    public static InappRewardPopup Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 100, new Vector2(980, 1000));
        var popup = rt.gameObject.AddComponent<InappRewardPopup>();
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(700, 72)), "", 52, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord("RewardTitle"));
        BuildPackPanels(rt, popup);
        var skin3 = popup.Panel(rt, "Skin3");
        AddImage(Rect("Skin", skin3, middle, middle, middle, Vector2.Zero, new Vector2(300, 300)), ArtPaths.HeroSkin(3));
        popup.Skin3 = skin3.gameObject;
        var mark = Rect("FirstPurchaseEventObj", rt, top, top, top, new Vector2(330, -120), new Vector2(200, 70));
        AddImage(mark, ArtPaths.FrameButtonRed, sliced: true);
        var markLabel = Rect("Label", mark);
        markLabel.StretchToParent(6, 4, 6, 4);
        LiveText.Bind(AddLabel(markLabel, "", 30, TextAnchor.MiddleCenter, wrap: false), () => LanguageManager.AdWord("FirstEvent"));
        popup.FirstPurchaseEventObj = mark.gameObject;
        mark.gameObject.SetActive(false);
        ShopPopupParts.Close(rt, popup.ClosePopup, 36);
        var gm = GameManager.Instance;
        // Only the component: the skin-3 gift that opens the popup by its object comes with the skin screens.
        if (gm != null) gm.inappRewardPopup = popup;
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows panel <paramref name="name"/> alone, with the first-grant mark when <paramref name="firstGrant"/>.</summary>
    public void ShowPanel(string name, bool firstGrant)
    {
        HidePanels();
        if (panels.TryGetValue(name, out var panel)) panel.SetActive(true);
        else Debug.LogWarning($"The reward popup has no panel {name}.");
        FirstPurchaseEventObj?.SetActive(firstGrant);
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    public void ClosePopup() => gameObject.SetActive(false);

    protected override void OnDisable() => HidePanels();

    private void HidePanels()
    {
        foreach (var panel in panels.Values) panel.SetActive(false);
        FirstPurchaseEventObj?.SetActive(false);
    }

    /// <summary>An empty hidden panel of that name, registered.</summary>
    private RectTransform Panel(RectTransform popup, string name)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var panel = Rect(name, popup, middle, middle, middle, new Vector2(0, 20), PanelSize);
        panel.gameObject.SetActive(false);
        panels[name] = panel.gameObject;
        return panel;
    }
}
