using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The window that shows what a purchase or a grant gave: one panel per reward, found by name, and the first-purchase
/// mark. The skins', the tutorial stages' and the coupon's panels are here; the packs' panels join later.
/// </summary>
public partial class InappRewardPopup
{
    public static readonly int[] SkinPanels = { 3, SkinManager.Calico, SkinManager.Soda };
    public static readonly Vector2 PopupSize = new(900, 1000);
    public const int TutorialRewardCount = 8;
    public const string CouponPanel = "Coupon";
    // The picture of each tutorial stage's reward: its balls, or the gold or tickets it adds beside them.
    private static readonly string[] TutorialRewardIcons =
    {
        ArtPaths.IconBall, ArtPaths.IconGold, ArtPaths.IconBall, ArtPaths.IconSkillTicket,
        ArtPaths.IconGold, ArtPaths.IconCompanionTicket, ArtPaths.IconTicket, ArtPaths.IconRuneTicket,
    };

    public GameObject? Skin4, Skin5;
    public GameObject? Coupon;
    public readonly GameObject?[] TutorialRewards = new GameObject?[TutorialRewardCount];
    public Button? CloseButton;

    protected override void Awake() => FindPanels();

    /// <summary>
    /// Finds the panels "Skin3" to "Skin5", "TutorialReward0" to "7", "Coupon", "FirstPurchaseEventObj" and
    /// "CloseButton" under the window; one set already is kept.
    /// </summary>
    public void FindPanels()
    {
        Skin3 ??= transform.Find("Skin3")?.gameObject;
        Skin4 ??= transform.Find("Skin4")?.gameObject;
        Skin5 ??= transform.Find("Skin5")?.gameObject;
        Coupon ??= transform.Find(CouponPanel)?.gameObject;
        for (var k = 0; k < TutorialRewardCount; k++) TutorialRewards[k] ??= transform.Find(TutorialRewardName(k))?.gameObject;
        FirstPurchaseEventObj ??= transform.Find("FirstPurchaseEventObj")?.gameObject;
        CloseButton ??= transform.Find("CloseButton")?.gameObject.GetComponent<Button>();
    }

    /// <summary>Opens the window on the panel of skin <paramref name="id"/>, the first-purchase mark hidden.</summary>
    public void ShowSkin(int id) => ShowOnly(id == 3 ? Skin3 : id == SkinManager.Calico ? Skin4 : id == SkinManager.Soda ? Skin5 : null);

    /// <summary>Opens the window on the panel of tutorial stage <paramref name="k"/>'s reward.</summary>
    public void ShowTutorialReward(int k) => ShowOnly(k >= 0 && k < TutorialRewardCount ? TutorialRewards[k] : null);

    /// <summary>Opens the window on the coupon's reward panel.</summary>
    public void ShowCoupon() => ShowOnly(Coupon);

    public static string TutorialRewardName(int k) => "TutorialReward" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // One panel at a time: a window opened again over another reward shows only the newer one.
    private void ShowOnly(GameObject? panel)
    {
        FindPanels();
        HidePanels();
        gameObject.SetActive(true);
        CollectionView.Show(panel, true);
        CollectionView.Show(FirstPurchaseEventObj, false);
    }

    /// <summary>Hides every panel and the window.</summary>
    public void Close()
    {
        HidePanels();
        gameObject.SetActive(false);
    }

    private void HidePanels()
    {
        CollectionView.Show(Skin3, false);
        CollectionView.Show(Skin4, false);
        CollectionView.Show(Skin5, false);
        CollectionView.Show(Coupon, false);
        foreach (var panel in TutorialRewards) CollectionView.Show(panel, false);
    }

    /// <summary>The hidden window on <paramref name="canvas"/>, handed to the state store.</summary>
    public static InappRewardPopup Build(RectTransform canvas, GameManager? gm)
    {
        var (rt, popup) = CollectionPopups.Shell<InappRewardPopup>(canvas, "InappRewardPopup", PopupSize);
        GrowthTexts.Bind(AddLabel(At("Title", rt, 40, -30, PopupSize.X - 80, 80), "", 48, TextAnchor.MiddleCenter, wrap: false), "Reward");
        foreach (var id in SkinPanels)
        {
            var panel = At("Skin" + id, rt, 40, -130, PopupSize.X - 80, 600);
            CollectionView.Picture(panel, "Figure", (PopupSize.X - 80 - 400) / 2, -10, 400, 400, SkinManager.FigurePath(id));
            var skinName = SkinManager.Name(id);
            LiveText.Bind(AddLabel(At("NameText", panel, 0, -420, PopupSize.X - 80, 80), "", 44, TextAnchor.MiddleCenter, wrap: false),
                () => LanguageManager.Instance?.GetSkinName(skinName) ?? skinName);
            GrowthTexts.Bind(AddLabel(At("Caption", panel, 0, -510, PopupSize.X - 80, 70), "", 38, TextAnchor.MiddleCenter, wrap: false), "NewSkin");
            panel.gameObject.SetActive(false);
        }
        for (var k = 0; k < TutorialRewardCount; k++) RewardPanel(rt, TutorialRewardName(k), TutorialRewardIcons[k], "TutorialRewardCaption");
        RewardPanel(rt, CouponPanel, ArtPaths.IconDiamond, "CouponRewardCaption");
        var mark = At("FirstPurchaseEventObj", rt, 40, -740, PopupSize.X - 80, 70);
        AddImage(mark, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        GrowthTexts.Bind(AddLabel(At("Label", mark, 10, -6, PopupSize.X - 100, 58), "", 34, TextAnchor.MiddleCenter, wrap: false), "FirstPurchase");
        mark.gameObject.SetActive(false);
        CollectionPopups.Close(rt, popup.Close);
        popup.FindPanels();
        if (gm != null)
        {
            gm.InappRewardPopup = rt.gameObject;
            gm.inappRewardPopup = popup;
        }
        return popup;
    }

    // A hidden panel of one picture and one caption, in the skin panels' frame.
    private static void RewardPanel(RectTransform window, string name, string icon, string caption)
    {
        var panel = At(name, window, 40, -130, PopupSize.X - 80, 600);
        CollectionView.Picture(panel, "Figure", (PopupSize.X - 80 - 360) / 2, -20, 360, 360, icon);
        GrowthTexts.Bind(AddLabel(At("Caption", panel, 0, -420, PopupSize.X - 80, 80), "", 42, TextAnchor.MiddleCenter, wrap: false), caption);
        panel.gameObject.SetActive(false);
    }
}
