using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The window that shows what a purchase or a grant gave: one panel per reward, found by name and shown one at a
/// time, and the first-purchase mark over it. Closing it, or hiding it any other way, hides every panel and the mark.
/// </summary>
public partial class InappRewardPopup
{
    public const string PopupName = nameof(InappRewardPopup);
    public static readonly int[] SkinPanels = { 3, SkinManager.Calico, SkinManager.Soda };
    public static readonly Vector2 PopupSize = new(900, 1000);
    public static readonly Vector2 PanelSize = new(860, 760);

    /// <summary>The panels by name.</summary>
    public readonly Dictionary<string, GameObject> panels = new(StringComparer.Ordinal);
    public GameObject? Skin4, Skin5;
    public Button? CloseButton;

    protected override void Awake() => FindPanels();

    protected override void OnDisable() => HidePanels();

    /// <summary>Finds the skin panels, "FirstPurchaseEventObj" and "CloseButton" under the window; one set already is kept.</summary>
    public void FindPanels()
    {
        Skin3 ??= transform.Find("Skin3")?.gameObject;
        Skin4 ??= transform.Find("Skin4")?.gameObject;
        Skin5 ??= transform.Find("Skin5")?.gameObject;
        FirstPurchaseEventObj ??= transform.Find("FirstPurchaseEventObj")?.gameObject;
        CloseButton ??= transform.Find("CloseButton")?.gameObject.GetComponent<Button>();
    }

    /// <summary>Opens the window on the panel of skin <paramref name="id"/>, the first-purchase mark hidden.</summary>
    public void ShowSkin(int id) => ShowPanel("Skin" + id, false);

    /// <summary>Shows panel <paramref name="name"/> alone, with the first-grant mark when <paramref name="firstGrant"/>.</summary>
    public void ShowPanel(string name, bool firstGrant)
    {
        FindPanels();
        HidePanels();
        if (panels.TryGetValue(name, out var panel)) panel.SetActive(true);
        else Debug.LogWarning($"The reward popup has no panel {name}.");
        CollectionView.Show(FirstPurchaseEventObj, firstGrant);
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    /// <summary>Hides every panel and the window.</summary>
    public void ClosePopup()
    {
        HidePanels();
        gameObject.SetActive(false);
    }

    private void HidePanels()
    {
        foreach (var panel in panels.Values) panel.SetActive(false);
        CollectionView.Show(Skin3, false);
        CollectionView.Show(FirstPurchaseEventObj, false);
    }

    /// <summary>The hidden window on <paramref name="canvas"/>, handed to the state store.</summary>
    public static InappRewardPopup Build(RectTransform canvas, GameManager? gm)
    {
        var (rt, popup) = CollectionPopups.Shell<InappRewardPopup>(canvas, PopupName, PopupSize);
        GrowthTexts.Bind(AddLabel(At("Title", rt, 40, -30, PopupSize.X - 80, 80), "", 48, TextAnchor.MiddleCenter, wrap: false), "Reward");
        foreach (var id in SkinPanels) BuildSkinPanel(rt, popup, id);
        BuildPackPanels(rt, popup);
        BuildGrantPanels(rt, popup);
        var mark = At("FirstPurchaseEventObj", rt, 40, -740, PopupSize.X - 80, 70);
        AddImage(mark, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        GrowthTexts.Bind(AddLabel(At("Label", mark, 10, -6, PopupSize.X - 100, 58), "", 34, TextAnchor.MiddleCenter, wrap: false), "FirstPurchase");
        mark.gameObject.SetActive(false);
        CollectionPopups.Close(rt, popup.ClosePopup);
        popup.FindPanels();
        if (gm != null)
        {
            gm.InappRewardPopup = rt.gameObject;
            gm.inappRewardPopup = popup;
        }
        return popup;
    }

    private static void BuildSkinPanel(RectTransform rt, InappRewardPopup popup, int id)
    {
        var panel = At("Skin" + id, rt, 40, -130, PopupSize.X - 80, 600);
        CollectionView.Picture(panel, "Figure", (PopupSize.X - 80 - 400) / 2, -10, 400, 400, SkinManager.FigurePath(id));
        var skinName = SkinManager.Name(id);
        LiveText.Bind(AddLabel(At("NameText", panel, 0, -420, PopupSize.X - 80, 80), "", 44, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.Instance?.GetSkinName(skinName) ?? skinName);
        GrowthTexts.Bind(AddLabel(At("Caption", panel, 0, -510, PopupSize.X - 80, 70), "", 38, TextAnchor.MiddleCenter, wrap: false), "NewSkin");
        panel.gameObject.SetActive(false);
        popup.panels[panel.gameObject.name] = panel.gameObject;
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
