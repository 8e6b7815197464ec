using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    public const float SideButtonSize = 120f;
    /// <summary>
    /// Buttons in the side list's first column: the last two reach under the top of an enlarged page, which lies over
    /// them. Later columns, to the left, start <see cref="SideOuterTopRow"/> rows down, below the stage bar and the
    /// tutorial's upper hints, and end where the first does.
    /// </summary>
    public const int SideListRows = 6, SideOuterTopRow = 2;

    /// <summary>
    /// The side list at the screen's right, under the top bar: the fold button on the bar (its "OnMark" shows while
    /// the list is folded, "OffMark" while it is out, and a red mark when something in it waits) and the list of
    /// extra buttons, shown at start, in columns of <see cref="SideListRows"/>. Later features add their buttons to it.
    /// </summary>
    private static void CreateSideList(RectTransform root, RectTransform topBar, Camera camera)
    {
        var store = GameManager.Instance;
        var right = new Vector2(1, 0.5f);
        var fold = Rect("ButtonsListButton", topBar, right, right, right, new Vector2(-24, 0), new Vector2(SideButtonSize, 96));
        AddImage(fold, ArtPaths.FrameButton, sliced: true);
        var onMark = FoldMark(fold, "OnMark", "+");
        FoldMark(fold, "OffMark", "-");
        onMark.SetActive(false);
        var listRed = RedMark(fold);

        var topRight = new Vector2(1, 1);
        var list = Rect("SideList", root, topRight, topRight, topRight, new Vector2(-24, -TopBarHeight - 20), new Vector2(SideButtonSize, 0));
        // Under the menu pages: what an open page shows above its frame takes the taps where the two meet.
        if (root.Find("MenuPages") is { } pages) list.SetSiblingIndex(pages.GetSiblingIndex());
        var settings = SideButton(list, "SettingsButton", ArtPaths.IconSettings, 0);
        var mail = SideButton(list, "MailButton", ArtPaths.IconMail, 1);
        var postRed = RedMark(mail);
        var saveMode = SideButton(list, "SaveModeButton", ArtPaths.IconPowerSaving, 2);
        SideButton(list, "RankingButton", ArtPaths.IconRanking, 3);
        if (store == null) return;
        fold.gameObject.AddComponent<Button>().onClick.AddListener(store.ClickButtonsList);
        settings.gameObject.GetComponent<Button>()!.onClick.AddListener(store.OpenSettingPopup);
        mail.gameObject.GetComponent<Button>()!.onClick.AddListener(store.OpenPostPopup);
        saveMode.gameObject.GetComponent<Button>()!.onClick.AddListener(store.OpenSaveModePopup);
        store.ButtonsList = list.gameObject;
        store.ButtonsListButton = fold.gameObject;
        store.ButtonsListRedMark = listRed;
        store.PostRedMark = postRed;
        store.MainCamera = camera.gameObject;
    }

    private static GameObject FoldMark(RectTransform fold, string name, string sign)
    {
        var mark = Rect(name, fold);
        mark.StretchToParent(10, 6, 10, 10);
        AddLabel(mark, sign, 64, TextAnchor.MiddleCenter, wrap: false);
        return mark.gameObject;
    }

    /// <summary>A button of a later feature at the end of the side list, which grows to hold it; null without a list.</summary>
    public static Button? AppendSideButton(RectTransform root, string name, string icon)
    {
        if (root.Find("SideList") is not RectTransform list) return null;
        return SideButton(list, name, icon, list.childCount).gameObject.GetComponent<Button>();
    }

    /// <summary>A slot of the side list at the given place, the list grown to hold it.</summary>
    public static RectTransform SideSlot(RectTransform list, string name, int place)
    {
        var (column, row) = (0, place);
        if (place >= SideListRows)
        {
            const int outerRows = SideListRows - SideOuterTopRow;
            column = 1 + (place - SideListRows) / outerRows;
            row = SideOuterTopRow + (place - SideListRows) % outerRows;
        }
        var topRight = new Vector2(1, 1);
        var step = SideButtonSize + 20;
        var slot = Rect(name, list, topRight, topRight, topRight, new Vector2(-column * step, -row * step), new Vector2(SideButtonSize, SideButtonSize));
        list.sizeDelta = new Vector2(Math.Max(list.sizeDelta.X, (column + 1) * step - 20), Math.Max(list.sizeDelta.Y, (row + 1) * step - 20));
        return slot;
    }

    private static RectTransform SideButton(RectTransform list, string name, string icon, int place)
    {
        var button = SideSlot(list, name, place);
        AddImage(button, ArtPaths.FrameButton, sliced: true);
        var image = Rect("Icon", button);
        image.StretchToParent(16, 16, 16, 16);
        AddImage(image, icon).raycastTarget = false;
        button.gameObject.AddComponent<Button>();
        return button;
    }

    /// <summary>A side-list button's red mark, hidden until something waits behind it.</summary>
    internal static GameObject RedMark(RectTransform owner)
    {
        var topRight = new Vector2(1, 1);
        var mark = Rect("RedMark", owner, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-8, -8), new Vector2(36, 36));
        AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
