using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The small reward popup of the daily ad boxes and the free diamonds: the box's icon, the amount, a first-grant mark.</summary>
public sealed class DailyAdsRewardPopup : Behaviour
{
    public const string PopupName = nameof(DailyAdsRewardPopup);
    /// <summary>The picture of each daily ad box, by box index (1 is the diamond).</summary>
    public static readonly string[] IconSprite =
    {
        ArtPaths.IconGold, ArtPaths.IconDiamond, ArtPaths.IconPinPoint, ArtPaths.IconSkillTicket, ArtPaths.IconCompanionTicket,
        ArtPaths.IconRuneTicket, ArtPaths.IconDungeonTicket, ArtPaths.IconDungeonTicket, ArtPaths.IconDungeonTicket,
        ArtPaths.IconDungeonTicket, ArtPaths.Tile(0), ArtPaths.Tile(ArtPaths.TileFaceCount - 1), ArtPaths.TileBonus,
        ArtPaths.SkinFx("Fizz"),
    };

    public Image? IconImage;
    public Text? CntText;
    public GameObject? FirstPurchaseEventObj;
    /// <summary>The picture index of the diamond.</summary>
    public const int DiamondIcon = 1;
    /// <summary>The box index last shown.</summary>
    public int shownIcon = -1;

    public static DailyAdsRewardPopup Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 120, new Vector2(640, 640));
        var popup = rt.gameObject.AddComponent<DailyAdsRewardPopup>();
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(520, 72)), "", 50, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord("RewardTitle"));
        popup.IconImage = AddImage(Rect("IconImage", rt, middle, middle, middle, new Vector2(0, 60), new Vector2(200, 200)), IconSprite[0]);
        popup.CntText = AddLabel(Rect("CntText", rt, middle, middle, middle, new Vector2(0, -90), new Vector2(520, 72)), "", 48, TextAnchor.MiddleCenter, wrap: false);
        var mark = Rect("FirstPurchaseEventObj", rt, top, top, top, new Vector2(200, -110), new Vector2(120, 60));
        AddImage(mark, ArtPaths.FrameButtonRed, sliced: true);
        AddLabel(Rect("Label", mark), "x2", 36, TextAnchor.MiddleCenter, wrap: false).rectTransform.StretchToParent(4, 4, 4, 4);
        popup.FirstPurchaseEventObj = mark.gameObject;
        ShopPopupParts.Close(rt, popup.ClosePopup, 36);
        var gm = GameManager.Instance;
        if (gm != null) gm.dailyAdsRewardPopup = popup;
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows box <paramref name="icon"/>'s picture and <paramref name="amount"/>; the mark only on a first grant.</summary>
    public void Show(int icon, string amount, bool firstGrant)
    {
        shownIcon = icon;
        if (IconImage != null && icon >= 0 && icon < IconSprite.Length) IconImage.sprite = Resources.LoadSprite(IconSprite[icon]);
        if (CntText != null) CntText.text = amount;
        FirstPurchaseEventObj?.SetActive(firstGrant);
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    public void ClosePopup() => gameObject.SetActive(false);
}
