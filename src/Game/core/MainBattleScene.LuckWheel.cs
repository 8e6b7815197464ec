/*
 * Builds the lucky wheel popup: the turning wheel with its prize pictures, the fixed pointer, the
 * spin buttons, the rest box and the prize window. The parts are stored in fields of one
 * LuckSpinPopup, whose methods the buttons call. With a game manager present, the popup is also
 * registered there, its StartSpin is tied to the wheel's video key, and a button is added to the
 * side list. Sectors count from 1, while the arrays behind them count from 0.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    private static readonly Vector2 WheelPopupSize = new(980, 1500);
    private const float WheelSize = 760f;
    /// <summary>The prize pictures of sectors 1..8.</summary>
    private static readonly string[] PrizeIcons =
    {
        ArtPaths.IconDiamond, ArtPaths.IconDungeonTicket, ArtPaths.IconSkillTicket, ArtPaths.IconDungeonTicket,
        ArtPaths.IconCompanionTicket, ArtPaths.IconDungeonTicket, ArtPaths.IconRuneTicket, ArtPaths.IconDungeonTicket,
    };

    static partial void AddLuckWheel(SceneRefs refs)
    {
        var gm = GameManager.Instance;
        var rt = CollectionView.Popup(refs.MainCanvas.gameObject.rectTransform, "SpinPopup", WheelPopupSize, out var close);
        rt.anchoredPosition = new Vector2(0, 35);
        var popup = rt.gameObject.AddComponent<LuckSpinPopup>();
        popup.CloseButton = close;
        close.onClick.AddListener(popup.ClosePopup);
        MiniGameTexts.Bind(CollectionView.Label(rt, "Title", 40, -24, 900, 80, 48, TextAnchor.MiddleCenter), "LuckWheel");

        var wheel = GachaPage.At("Roulette", rt, (WheelPopupSize.X - WheelSize) / 2, -130, WheelSize, WheelSize);
        // It turns about its centre.
        wheel.pivot = new Vector2(0.5f, 0.5f);
        // With the pivot moved from the corner to the centre, the position must be given again: x
        // = 980 / 2 = 490 and y = -130 - 380 = -510, which leaves the wheel's top edge at -130.
        wheel.anchoredPosition = new Vector2(WheelPopupSize.X / 2, -130 - WheelSize / 2);
        AddImage(wheel, ArtPaths.Wheel).raycastTarget = false;
        for (var s = 1; s <= LuckSpinPopup.SectorCount; s++)
        {
            var angle = MiniGamePainter.SectorMiddle(s);
            // The angle runs clockwise from the top, hence sine for x and cosine for y. At 90
            // degrees the icon sits 760 * 0.32 = 243.2 units to the right of the centre.
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
            var centre = new Vector2(0.5f, 0.5f);
            var icon = Rect("Prize" + s, wheel, centre, centre, centre, new Vector2(sin, cos) * WheelSize * 0.32f, new Vector2(110, 110));
            // The opposite sign makes each picture lean with its own sector.
            icon.localRotation = -angle;
            AddImage(icon, PrizeIcons[s - 1]).raycastTarget = false;
        }
        var pointerAt = new Vector2(0.5f, 1);
        var pointer = Rect("Pointer", wheel, pointerAt, pointerAt, new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(90, 90));
        // The pointer leaves the wheel for the popup, so it stays still while the wheel turns. Its
        // anchors and position are then set anew, because the old ones were relative to the wheel;
        // -140 puts its centre 10 below the wheel's top edge.
        pointer.SetParent(rt, worldPositionStays: false);
        pointer.anchorMin = pointer.anchorMax = new Vector2(0.5f, 1);
        pointer.anchoredPosition = new Vector2(0, -140);
        pointer.localRotation = 180f;
        AddImage(pointer, ArtPaths.WheelPointer).raycastTarget = false;
        popup.rouletteImage = wheel;

        MiniGameTexts.Bind(CollectionView.Label(rt, "SpinsCaption", 60, -920, 500, 70, 38), "SpinsLeft");
        popup.CntText = CollectionView.Label(rt, "CntText", 580, -920, 340, 70, 44, TextAnchor.MiddleRight);
        // This button and the next share one rectangle, so the ad button lies over this one if
        // both are active.
        popup.FreeSpinButton = MiniGameTexts.BindLabel(AddButton(GachaPage.At("FreeSpinButton", rt, 240, -1020, 500, 130), ArtPaths.FrameButtonGreen, "", 40), "FreeSpin");
        popup.FreeSpinButton.onClick.AddListener(popup.ClickFreeSpin);
        popup.AdsSpinButton = MiniGameTexts.BindLabel(AddButton(GachaPage.At("AdsSpinButton", rt, 240, -1020, 500, 130), ArtPaths.FrameButton, "", 40), "AdsSpin");
        popup.AdsSpinButton.onClick.AddListener(popup.ClickAdsSpin);
        // Drawn over both spin buttons, the rest box takes their taps while the wheel rests.
        var cool = GachaPage.At("CoolBox", rt, 200, -1010, 580, 150);
        // The box overlaps the 500 by 130 buttons by 40 at each side and by 10 above and below;
        // keep that margin if they move.
        AddImage(cool, ArtPaths.FrameButtonGrey, sliced: true);
        MiniGameTexts.Bind(CollectionView.Label(cool, "Caption", 20, -10, 300, 130, 34), "Resting");
        popup.CoolTimeText = CollectionView.Label(cool, "CoolTimeText", 330, -10, 230, 130, 44, TextAnchor.MiddleRight);
        cool.gameObject.SetActive(false);
        popup.CoolBox = cool.gameObject;
        BuildPrizeWindow(rt, popup);
        // The popup is complete by now; without a game manager it only lacks its registrations and
        // its side button.
        if (gm == null) return;
        gm.SpinPopup = rt.gameObject;
        gm.luckSpinPopup = popup;
        gm.SetVideoReward(LuckSpinPopup.VideoKey, popup.StartSpin);
        AddSpinButton(gm);
    }

    private static void BuildPrizeWindow(RectTransform popupRect, LuckSpinPopup popup)
    {
        var window = CollectionView.Cover(popupRect, "RewardPopup");
        window.gameObject.tag = GameManager.PageTag;
        // The cover's own title is hidden because PrizeTitle takes its place.
        window.Find("Title")?.gameObject.SetActive(false);
        MiniGameTexts.Bind(CollectionView.Label(window, "PrizeTitle", 40, -300, 900, 90, 52, TextAnchor.MiddleCenter), "Prize");
        // Sector 1 becomes RewardObj0 with PrizeIcons[0] and the text key Prize1. The objects
        // share one place and start hidden, so only the won one should be switched on.
        for (var s = 1; s <= LuckSpinPopup.SectorCount; s++)
        {
            var obj = GachaPage.At("RewardObj" + (s - 1), window, 190, -460, 600, 420);
            CollectionView.Picture(obj, "Icon", 200, 0, 200, 200, PrizeIcons[s - 1]);
            MiniGameTexts.Bind(CollectionView.Label(obj, "Name", 0, -230, 600, 90, 44, TextAnchor.MiddleCenter), "Prize" + s);
            obj.gameObject.SetActive(false);
            popup.RewardObj[s - 1] = obj.gameObject;
        }
        var ok = MiniGameTexts.BindLabel(AddButton(GachaPage.At("RewardCloseBtn", window, 340, -980, 300, 110), ArtPaths.FrameButtonGreen, "", 40), "OK");
        ok.onClick.AddListener(popup.CloseRewardPopup);
        // Starts hidden; the popup receives it as RewardCloseBtn to show later.
        ok.gameObject.SetActive(false);
        popup.RewardPopup = window.gameObject;
        popup.RewardCloseBtn = ok.gameObject;
    }

    /// <summary>The side list's wheel button, after the others, with its red mark.</summary>
    private static void AddSpinButton(GameManager gm)
    {
        // Without a side list there is no button and no red mark. The child count as index puts
        // the button after those already there.
        if (gm.ButtonsList?.transform is not RectTransform list) return;
        var button = SideButton(list, "SpinButton", ArtPaths.Wheel, list.childCount);
        gm.SpinRedMark = RedMark(button);
        button.gameObject.GetComponent<Button>()!.onClick.AddListener(gm.OpenSpinPopup);
    }
}
