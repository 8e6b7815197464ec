using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    public const float SideButtonSize = 120f;

    /// <summary>
    /// The side list at the screen's right, under the top bar: the fold button on the bar (its "OnMark" shows while
    /// the list is folded, "OffMark" while it is out, and a red mark when something in it waits) and the list of
    /// extra buttons, shown at start. Later features add their buttons to the list.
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
        var list = Rect("SideList", root, topRight, topRight, topRight, new Vector2(-24, -TopBarHeight - 20), new Vector2(SideButtonSize, 4 * SideButtonSize + 60));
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

    private static RectTransform SideButton(RectTransform list, string name, string icon, int row)
    {
        var top = new Vector2(0.5f, 1);
        var button = Rect(name, list, top, top, top, new Vector2(0, -row * (SideButtonSize + 20)), new Vector2(SideButtonSize, SideButtonSize));
        AddImage(button, ArtPaths.FrameButton, sliced: true);
        var image = Rect("Icon", button);
        image.StretchToParent(16, 16, 16, 16);
        AddImage(image, icon).raycastTarget = false;
        button.gameObject.AddComponent<Button>();
        return button;
    }

    private static GameObject RedMark(RectTransform owner)
    {
        var topRight = new Vector2(1, 1);
        var mark = Rect("RedMark", owner, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-8, -8), new Vector2(36, 36));
        AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
