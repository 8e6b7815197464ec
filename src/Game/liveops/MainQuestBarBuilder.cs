/*
 * Assembles the quest UI under the main canvas in code and connects it to its managers. Build
 * makes the bar first, since QuestManager takes it as one of its icon points, then the popup, and
 * last the side button, whose wiring hands the popup to DailyQuestManager. QuestManager and
 * DailyQuestManager are looked up while building; where one is missing, its references and
 * listeners are skipped without a message, so both must exist before Build is called. The popup
 * and its claim controls start hidden.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>Builds the main quest bar, the daily-quest button in the side list and the daily-quest popup.</summary>
public static class MainQuestBarBuilder
{
    public const float BarHeight = 110f;
    private const float CellHeight = 140f;

    public static void Build(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var bar = BuildBar(root);
        // The order of the menu buttons, 1, 4, 2, 3, follows the parameters of SetIconPoints and
        // not their place in the menu.
        QuestManager.Instance?.SetIconPoints(bar, refs.DiamondText.gameObject.rectTransform, MenuButton(refs, 1), MenuButton(refs, 4),
            MenuButton(refs, 2), MenuButton(refs, 3));
        var popup = BuildPopup(root);
        BuildButton(root, popup);
    }

    private static RectTransform BuildBar(RectTransform root)
    {
        var bottom = new Vector2(0.5f, 0);
        // Above the skill buttons, which stand over the open page.
        var y = MainBattleScene.BottomMenuHeight + MainBattleScene.PageFrameBottom + MainBattleScene.PageFrameSize.Y + 180;
        var rt = Rect("MainQuestBar", root, bottom, bottom, bottom, new Vector2(0, y), new Vector2(1000, BarHeight));
        // Under the menu pages, so an open page and its contents lie over the bar.
        var pages = TapFind(root, "MenuPages");
        // Taking the index of the pages pushes them one place further on, so they are drawn after
        // the bar. Without a "MenuPages" child the bar stays last, on top of its siblings.
        if (pages != null) rt.SetSiblingIndex(pages.GetSiblingIndex());
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        rt.gameObject.AddComponent<Animator>();
        var button = rt.gameObject.AddComponent<Button>();
        // MainQuestBar.Start looks up the Image, Animator and Button on this same object, so all
        // three belong here and not on a child.
        var bar = rt.gameObject.AddComponent<MainQuestBar>();
        var left = new Vector2(0, 0.5f);
        var right = new Vector2(1, 0.5f);
        bar.TitleText = AddLabel(Rect("TitleText", rt, left, left, left, new Vector2(16, 0), new Vector2(110, 80)), "", 44, TextAnchor.MiddleCenter, wrap: false);
        bar.QuestText = AddLabel(Rect("QuestText", rt, left, left, left, new Vector2(136, 0), new Vector2(640, 100)), "", 34, TextAnchor.MiddleLeft);
        // Offsets on this side count from the right edge: the amount takes 16 to 116, the icon 120
        // to 196 and the hand 200 to 290.
        bar.RewardImage = AddImage(Rect("RewardImage", rt, right, right, right, new Vector2(-120, 0), new Vector2(76, 76)), ArtPaths.IconDiamond);
        bar.RewardImage.raycastTarget = false;
        bar.RewardText = AddLabel(Rect("RewardText", rt, right, right, right, new Vector2(-16, 0), new Vector2(100, 70)), "", 36, TextAnchor.MiddleLeft, wrap: false);
        var hand = Rect("QuestHand", rt, right, right, right, new Vector2(-200, 0), new Vector2(90, 45));
        AddImage(hand, ArtPaths.Arrow).raycastTarget = false;
        hand.gameObject.SetActive(false);
        bar.QuestHand = hand.gameObject;
        button.onClick.AddListener(bar.ClickReward);
        var quests = QuestManager.Instance;
        if (quests != null) quests.mainQuestBar = bar;
        return rt;
    }

    /// <summary>
    /// Falls back to the whole bottom menu when the numbered button isn't found, so the caller gets
    /// a usable target in either case.
    /// </summary>
    private static RectTransform MenuButton(SceneRefs refs, int index) => TapFind(refs.BottomMenu, "MenuButton" + index) ?? refs.BottomMenu;

    private static void BuildButton(RectTransform root, DailyQuestPopup popup)
    {
        var button = MainBattleScene.AppendSideButton(root, "DailyQuestButton", ArtPaths.IconTicket);
        // Without a side button there is nothing to open the popup from, so the manager isn't
        // given the popup or a red mark either.
        if (button == null) return;
        var mark = MainBattleScene.RedMark(button.gameObject.rectTransform);
        var manager = DailyQuestManager.Instance;
        if (manager == null) return;
        manager.RedMark = mark;
        manager.questUI = popup;
        button.onClick.AddListener(manager.OpenDailyQuestPopup);
    }

    /// <summary>
    /// Searches direct children only and returns the first with that name; a deeper object isn't
    /// found, and a match that has no RectTransform gives null.
    /// </summary>
    private static RectTransform? TapFind(RectTransform root, string name)
    {
        for (var i = 0; i < root.childCount; i++)
            if (root.GetChild(i).gameObject.name == name) return root.GetChild(i) as RectTransform;
        return null;
    }

    private static DailyQuestPopup BuildPopup(RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect("DailyQuestPopup", root, middle, middle, middle, new Vector2(0, 40), new Vector2(1000, 1960));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<DailyQuestPopup>();
        var top = new Vector2(0.5f, 1);
        AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -20), new Vector2(640, 70)), LanguageManager.RewardWord("DailyQuestTitle"), 50,
            TextAnchor.MiddleCenter, wrap: false);
        AddLabel(Rect("ResetLabel", rt, top, top, top, new Vector2(-110, -96), new Vector2(360, 50)), LanguageManager.RewardWord("DailyReset"), 34,
            TextAnchor.MiddleRight, wrap: false);
        popup.TimeText = AddLabel(Rect("TimeText", rt, top, top, top, new Vector2(175, -96), new Vector2(160, 50)), "00:00", 36,
            TextAnchor.MiddleLeft, wrap: false);
        // With eleven cells of 140 the list is 1540 high and ends 1700 below the popup's top. The
        // box at the bottom begins at 1960 - 24 - 130 = 1806, so the two don't touch.
        var listSize = new Vector2(940, DailyQuestManager.VideoQuestCount * CellHeight);
        var list = Rect("List", rt, top, top, top, new Vector2(0, -160), listSize);
        var content = Rect("Content", list, top, top, top, Vector2.Zero, listSize);
        popup.content = content;
        // As long as the popup's own order array, so UpdateQuestUI has a cell for each id it can
        // sort.
        popup.questItems = new DailyQuestBox[DailyQuestManager.VideoQuestCount];
        for (var i = 0; i < popup.questItems.Length; i++) popup.questItems[i] = BuildCell(content, i, popup);
        BuildCompleteBox(rt);
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", rt, topRight, topRight, topRight, new Vector2(-16, -16), new Vector2(90, 90));
        AddImage(close, ArtPaths.IconClose);
        var manager = DailyQuestManager.Instance;
        // The close icon gets its Button only when there is a manager to call; otherwise it is
        // just a picture.
        if (manager != null) close.gameObject.AddComponent<Button>().onClick.AddListener(manager.CloseDailyQuestPopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    private static DailyQuestBox BuildCell(RectTransform content, int index, DailyQuestPopup popup)
    {
        var top = new Vector2(0.5f, 1);
        // Cells step down by 140 but are 130 high, which leaves a gap of 10: cell 2 starts at -280
        // and ends at -410.
        var rt = Rect("DailyQuestBox" + index, content, top, top, top, new Vector2(0, -index * CellHeight), new Vector2(940, CellHeight - 10));
        AddImage(rt, ArtPaths.FrameBar, sliced: true);
        var box = rt.gameObject.AddComponent<DailyQuestBox>();
        var left = new Vector2(0, 0.5f);
        var right = new Vector2(1, 0.5f);
        // Both backings are added before the cell's other children, so the icon, texts and buttons
        // are drawn over them.
        box.BgClaim = Backing(rt, "BgClaim", ArtPaths.FrameButtonGreen);
        box.BgCheck = Backing(rt, "BgCheck", ArtPaths.FrameButtonGrey);
        box.RewardImage = AddImage(Rect("RewardImage", rt, left, left, left, new Vector2(16, 8), new Vector2(90, 90)), ArtPaths.IconDiamond);
        box.RewarCountText = AddLabel(Rect("RewarCountText", rt, left, left, left, new Vector2(10, -52), new Vector2(102, 36)), "", 28,
            TextAnchor.MiddleCenter, wrap: false);
        box.TitleText = AddLabel(Rect("TitleText", rt, left, left, left, new Vector2(124, 30), new Vector2(520, 56)), "", 38, TextAnchor.MiddleLeft, wrap: false);
        box.ProgressGage = Gauge(rt, new Vector2(124, -30));
        box.ProgressText = AddLabel(Rect("ProgressText", rt, left, left, left, new Vector2(124, -30), new Vector2(520, 40)), "", 28,
            TextAnchor.MiddleCenter, wrap: false);
        // The three buttons and the "Done" label take the same 230 by 100 place at the right, so
        // two shown together would overlap.
        box.GoButton = CellButton(rt, "GoButton", ArtPaths.FrameButton, "Go", box.Go);
        box.ClaimButton = CellButton(rt, "ClaimButton", ArtPaths.FrameButtonGreen, "Claim", box.Claim);
        box.AdsClaimButton = CellButton(rt, "AdsClaimButton", ArtPaths.FrameButtonGreen, "VideoClaim", box.AdsClaim);
        var check = Rect("CheckButton", rt, right, right, right, new Vector2(-20, 0), new Vector2(230, 100));
        AddLabel(check, LanguageManager.RewardWord("Done"), 36, TextAnchor.MiddleCenter, wrap: false);
        box.CheckButton = check.gameObject;
        // A starting id, quest 1 in the first cell; UpdateQuestUI replaces it with the sorted
        // order, or with 0 when there are fewer quests than cells.
        box.questId = index + 1;
        return box;
    }

    private static void BuildCompleteBox(RectTransform popup)
    {
        var bottom = new Vector2(0.5f, 0);
        // Its parent is the popup and not the list's content, so SetContentPositionY moves the
        // cells and leaves this box in place.
        var rt = Rect("DailyQuestCompleteBox", popup, bottom, bottom, bottom, new Vector2(0, 24), new Vector2(940, CellHeight - 10));
        AddImage(rt, ArtPaths.FrameBar, sliced: true);
        var box = rt.gameObject.AddComponent<DailyQuestCompleteBox>();
        var left = new Vector2(0, 0.5f);
        AddImage(Rect("RewardImage", rt, left, left, left, new Vector2(16, 8), new Vector2(90, 90)), ArtPaths.IconDiamond).raycastTarget = false;
        box.RewarCountText = AddLabel(Rect("RewarCountText", rt, left, left, left, new Vector2(10, -52), new Vector2(102, 36)), "", 28,
            TextAnchor.MiddleCenter, wrap: false);
        // The title can be fixed while building because this box stands for one quest only,
        // whereas the cells change theirs as the order changes.
        AddLabel(Rect("TitleText", rt, left, left, left, new Vector2(124, 30), new Vector2(520, 56)),
            LanguageManager.Instance?.GetDailyQuestScript("Daily Quest 12") ?? "", 38, TextAnchor.MiddleLeft, wrap: false);
        box.ProgressGage = Gauge(rt, new Vector2(124, -30));
        box.ProgressText = AddLabel(Rect("ProgressText", rt, left, left, left, new Vector2(124, -30), new Vector2(520, 40)), "", 28,
            TextAnchor.MiddleCenter, wrap: false);
        box.ClaimButton = CellButton(rt, "ClaimButton", ArtPaths.FrameButtonGreen, "Claim", box.Claim);
        var right = new Vector2(1, 0.5f);
        var check = Rect("CheckButton", rt, right, right, right, new Vector2(-20, 0), new Vector2(230, 100));
        AddLabel(check, LanguageManager.RewardWord("Done"), 36, TextAnchor.MiddleCenter, wrap: false);
        box.CheckButton = check.gameObject;
    }

    private static GameObject Backing(RectTransform cell, string name, string frame)
    {
        var rt = Rect(name, cell);
        rt.StretchToParent(4, 4, 4, 4);
        var image = AddImage(rt, frame, sliced: true);
        image.raycastTarget = false;
        // At an alpha of 0.35 the backing only tints the cell, and the bar frame beneath still
        // shows.
        image.color = new Color(1, 1, 1, 0.35f);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static Slider Gauge(RectTransform cell, Vector2 position)
    {
        var left = new Vector2(0, 0.5f);
        // Has the size of the ProgressText label, and the callers add that label afterwards at the
        // same position, so the numbers lie over the bar.
        var rt = Rect("ProgressGage", cell, left, left, left, position, new Vector2(520, 40));
        return AddBar(rt, 0);
    }

    private static GameObject CellButton(RectTransform cell, string name, string frame, string word, Action click)
    {
        var right = new Vector2(1, 0.5f);
        var rt = Rect(name, cell, right, right, right, new Vector2(-20, 0), new Vector2(230, 100));
        AddButton(rt, frame, LanguageManager.RewardWord(word), 34).onClick.AddListener(click);
        // Starts hidden like the backings, so a new cell offers no action until its box turns one
        // on.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
