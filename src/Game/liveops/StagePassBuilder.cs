/*
 * Creates the stage pass's interface objects in code and hands references to them to the
 * components that run them. Build makes the popup with its tabs and pages, then the side button,
 * then the claim summary, and registers them with StagePassManager and GameManager, so both
 * instances should exist before it is called; wiring to a missing one is skipped. Index 0, 1, 2
 * means Easy, Normal, Hard in the tabs, pages and red marks alike, the same numbering ChoosePage
 * returns. Pass rows and summary lines are not made here: the page and the summary receive
 * BuildCell and BuildLine as delegates. Both popups and the pages start inactive.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>Builds the stage-pass button in the side list, the stage-pass popup with its three pages, and the claim summary.</summary>
public static class StagePassBuilder
{
    public const float PopupWidth = 1000, PopupHeight = 1960;
    /// <summary>
    /// ListTop clears the column captions, whose lowest part ends 316 below the popup's top, and
    /// ListBottom clears the offer button, which ends 160 above its bottom. CellWidth is PopupWidth
    /// less the page's two side margins of 30; change them together.
    /// </summary>
    private const float ListTop = 330, ListBottom = 190, CellWidth = 940;
    // Centres of the free and paid reward from the cell's left edge.
    private const float FreeX = 440, PaidX = 760, RewardSize = 210;
    /// <summary>
    /// Runs parallel to Passes: both are read with the same index, so their order must match.
    /// </summary>
    private static readonly string[] PageNames = { "StagePassMiddleEasy", "StagePassMiddleNormal", "StagePassMiddleHard" };
    private static readonly DifficultyType[] Passes = { DifficultyType.Easy, DifficultyType.Normal, DifficultyType.Hard };

    public static void Build(SceneRefs refs)
    {
        var root = refs.MainCanvas.gameObject.rectTransform;
        var manager = StagePassManager.Instance;
        var popup = BuildPopup(root, manager);
        BuildButton(root, manager);
        var summary = BuildSummary(root);
        // ClaimColumn fills the summary through this field, and a row's tooltip stays shut while
        // the summary is active.
        if (manager != null) manager.passRewardPopup = summary;
        if (GameManager.Instance != null) GameManager.Instance.StagePassPopup = popup.gameObject;
    }

    /// <summary>
    /// Without a side button nothing is wired here, though the popup already exists. The red mark
    /// is handed over before the GameManager check, so the manager has it even when no click
    /// handler can be added.
    /// </summary>
    private static void BuildButton(RectTransform root, StagePassManager? manager)
    {
        var button = MainBattleScene.AppendSideButton(root, "StagePassButton", ArtPaths.IconKeySet);
        if (button == null) return;
        var mark = RedMark(button.gameObject.rectTransform, "StagePassButtonRedMark");
        if (manager != null) manager.StagePassButtonRedMark = mark;
        var store = GameManager.Instance;
        if (store == null) return;
        button.onClick.AddListener(() =>
        {
            SoundEffectManager.Play(GameManager.ButtonSound);
            store.OpenStagePassPopup();
        });
    }

    private static StagePassPopup BuildPopup(RectTransform root, StagePassManager? manager)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect("StagePassPopup", root, middle, middle, middle, new Vector2(0, 40), new Vector2(PopupWidth, PopupHeight));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<StagePassPopup>();
        var top = new Vector2(0.5f, 1);
        Caption(Rect("Title", rt, top, top, top, new Vector2(0, -20), new Vector2(640, 70)), "PassTitle", 50);
        // Tabs are built before the pages they select. That works because a tab only calls
        // SelectPage when clicked, by which time the second loop has filled MiddlePage.
        for (var i = 0; i < StagePassManager.PassCount; i++) BuildTab(rt, popup, manager, i);
        var topLeft = new Vector2(0, 1);
        Caption(Rect("StageCaption", rt, topLeft, topLeft, topLeft, new Vector2(50, -250), new Vector2(200, 60)), "PassStage", 36);
        // The captions hang from the popup while FreeX and PaidX count from a cell's left edge,
        // hence the added 30 for the page's side margin: the free caption is centred at 30 + 440 =
        // 470.
        Caption(Rect("FreeCaption", rt, topLeft, topLeft, new Vector2(0.5f, 1), new Vector2(30 + FreeX, -250), new Vector2(RewardSize, 60)), "PassFree", 36);
        Caption(Rect("PaidCaption", rt, topLeft, topLeft, new Vector2(0.5f, 1), new Vector2(30 + PaidX, -250), new Vector2(RewardSize, 60)), "PassPaid", 36);
        var cover = Rect("LockObject2", rt, topLeft, topLeft, new Vector2(0.5f, 1), new Vector2(30 + PaidX, -244), new Vector2(RewardSize + 20, 72));
        var coverImage = AddImage(cover, ArtPaths.FrameButtonGrey, sliced: true);
        // The cover only tints the paid caption; it takes no raycasts, so it does not catch taps.
        coverImage.raycastTarget = false;
        coverImage.color = new Color(1, 1, 1, 0.45f);
        // Centres the padlock on the cover's right edge: 30 + 760 + 105 + 10 = 905 across, and 280
        // down, the middle of the 60-high caption that starts at 250.
        var lockIcon = Rect("LockObject", rt, topLeft, topLeft, middle, new Vector2(30 + PaidX + RewardSize / 2 + 10, -280), new Vector2(56, 56));
        AddImage(lockIcon, ArtPaths.IconLock).raycastTarget = false;
        for (var i = 0; i < StagePassManager.PassCount; i++) BuildPage(rt, popup, manager, i);
        var bottom = new Vector2(0.5f, 0);
        var offer = Rect("InappButton", rt, bottom, bottom, bottom, new Vector2(0, 40), new Vector2(620, 120));
        AddImage(offer, ArtPaths.FrameButtonGreen, sliced: true);
        var offerLabel = Rect("Label", offer);
        offerLabel.StretchToParent(16, 8, 16, 8);
        Caption(offerLabel, "PassUnlock", 40);
        var eventOffer = Rect("FirstEventSkinButton", rt, new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 0), new Vector2(30, 40), new Vector2(120, 120));
        AddImage(eventOffer, ArtPaths.FrameButton, sliced: true);
        eventOffer.gameObject.SetActive(false);
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", rt, topRight, topRight, topRight, new Vector2(-16, -16), new Vector2(90, 90));
        AddImage(close, ArtPaths.IconClose);
        var store = GameManager.Instance;
        if (store != null) close.gameObject.AddComponent<Button>().onClick.AddListener(store.CloseStagePassPopup);
        popup.InappButton = offer.gameObject;
        popup.LockObject = lockIcon.gameObject;
        popup.LockObject2 = cover.gameObject;
        popup.FirstEventSkinButton = eventOffer.gameObject;
        // Hidden only after the children are built and the references are set, so the popup is
        // complete when it is first activated.
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The index is a parameter on purpose: each click handler captures its own copy. Were the body
    /// moved into the caller's for loop, the handlers would share one loop variable and all would
    /// select PassCount, past the last page.
    /// </summary>
    private static void BuildTab(RectTransform popup, StagePassPopup view, StagePassManager? manager, int index)
    {
        var top = new Vector2(0.5f, 1);
        // Places the tabs at -310, 0 and 310 around the centre; at 290 wide they leave gaps of 20.
        var rt = Rect("StagePassTab" + index, popup, top, top, top, new Vector2((index - 1) * 310, -110), new Vector2(290, 110));
        view.ButtonOn[index] = TabLook(rt, "ButtonOn", ArtPaths.FrameButtonGreen);
        view.ButtonOff[index] = TabLook(rt, "ButtonOff", ArtPaths.FrameButtonGrey);
        var label = Rect("Label", rt);
        label.StretchToParent(12, 8, 12, 8);
        // The enum's name serves both as the key for the translated name and as the label itself
        // when there is no LanguageManager or no name.
        var difficulty = Passes[index].ToString();
        LiveText.Bind(AddLabel(label, "", 40, TextAnchor.MiddleCenter, wrap: false), () => LanguageManager.Instance?.GetDifficultyName(difficulty) ?? difficulty);
        var mark = RedMark(rt, "RedMark");
        if (manager != null) manager.ButtonRedMark[index] = mark;
        rt.gameObject.AddComponent<Button>().onClick.AddListener(() =>
        {
            SoundEffectManager.Play(GameManager.ButtonSound);
            view.SelectPage(index);
        });
    }

    private static GameObject TabLook(RectTransform tab, string name, string frame)
    {
        var rt = Rect(name, tab);
        rt.StretchToParent();
        AddImage(rt, frame, sliced: true);
        return rt.gameObject;
    }

    private static void BuildPage(RectTransform popup, StagePassPopup view, StagePassManager? manager, int index)
    {
        var rt = Rect(PageNames[index], popup);
        // The insets go left, bottom, right, top, leaving a list area of 940 by 1440 inside the
        // popup.
        rt.StretchToParent(30, ListBottom, 30, ListTop);
        rt.gameObject.tag = GameManager.PageTag;
        var viewport = Rect("PassRect", rt);
        viewport.StretchToParent();
        viewport.gameObject.AddComponent<Mask>();
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true).color = new Color(1, 1, 1, 0.25f);
        // Room below the last row, so that even row 49 can be scrolled to the top.
        var viewHeight = PopupHeight - ListTop - ListBottom;
        // The scroll range is the content height less the view height, here exactly (RowsPerPass -
        // 1) * RowHeight, the offset of the last row. With rows of 250 and a view of 1440, the
        // last row can just reach the top edge.
        var contentHeight = (StagePassManager.RowsPerPass - 1) * StagePassManager.RowHeight + viewHeight;
        var top = new Vector2(0.5f, 1);
        var content = Rect("Content", viewport, top, top, top, Vector2.Zero, new Vector2(CellWidth, contentHeight));
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        var page = rt.gameObject.AddComponent<StagePassMiddle>();
        page.difficultyType = Passes[index];
        page.content = content;
        page.PassRect = scroll;
        // The page is handed the row factory instead of finished rows; each call needs the content
        // to fill, the row's id and the page itself.
        page.cellBuilder = BuildCell;
        view.MiddlePage[index] = rt.gameObject;
        if (manager != null)
        {
            // These fields must agree with Passes: after a claim, Middle picks the page to refresh
            // by difficulty name, so a swapped order would refresh the wrong list.
            if (index == 0) manager.stageEasyPassMiddle = page;
            else if (index == 1) manager.stageNormalPassMiddle = page;
            else manager.stageHardPassMiddle = page;
        }
        rt.gameObject.SetActive(false);
    }

    private static StagePassBox BuildCell(RectTransform content, int passId, StagePassMiddle page)
    {
        var top = new Vector2(0.5f, 1);
        // Ids count from 1. Row 1 starts 5 below the content's top and row 2 at 255; the height of
        // 240 leaves a gap of 10 between rows.
        var rt = Rect("StagePassBox" + passId, content, top, top, top, new Vector2(0, -(passId - 1) * StagePassManager.RowHeight - 5),
            new Vector2(CellWidth, StagePassManager.RowHeight - 10));
        AddImage(rt, ArtPaths.FrameBar, sliced: true);
        var box = rt.gameObject.AddComponent<StagePassBox>();
        box.stagePassMiddle = page;
        box.difficultyType = page.difficultyType;
        box.passId = passId;
        var left = new Vector2(0, 0.5f);
        box.StageText = AddLabel(Rect("StageText", rt, left, left, left, new Vector2(20, 0), new Vector2(190, 80)), "", 48, TextAnchor.MiddleCenter, wrap: false);
        box.StageLock = Icon(rt, "StageLock", ArtPaths.IconLock, new Vector2(240, 0), 64);
        // The box must exist before this call, since its own method becomes the click handler. The
        // same handler serves locked and claimed rewards, for which it opens a tooltip instead of
        // claiming.
        var free = Reward(rt, "FreeReward", FreeX, box.GetFreeReward, out var freeImage, out var freeText);
        box.FreeRewardButton = free.Button;
        box.FreeRewardLight = free.Light;
        box.FreeRewardLock = free.Lock;
        box.FreeRewardComplete = free.Complete;
        box.FreeRewardImage = freeImage;
        box.FreeRewardText = freeText;
        var paid = Reward(rt, "PassReward", PaidX, box.GetPassReward, out var paidImage, out var paidText);
        box.PassRewardButton = paid.Button;
        box.PassRewardLight = paid.Light;
        box.PassRewardLock = paid.Lock;
        box.PassRewardComplete = paid.Complete;
        box.PassRewardImage = paidImage;
        box.PassRewardText = paidText;
        var cover = Rect("PassLock", rt, left, left, new Vector2(0.5f, 0.5f), new Vector2(PaidX, 0), new Vector2(RewardSize + 16, RewardSize + 16));
        var coverImage = AddImage(cover, ArtPaths.FrameButtonGrey, sliced: true);
        // Taps must go through the cover to the paid button beneath, because tapping a locked
        // reward shows what it is.
        coverImage.raycastTarget = false;
        coverImage.color = new Color(1, 1, 1, 0.35f);
        box.PassLock = cover.gameObject;
        return box;
    }

    /// <summary>
    /// Carries the objects that the box keeps for switching states; the picture and text come back
    /// as out parameters because the box needs the components themselves.
    /// </summary>
    private readonly record struct RewardParts(GameObject Button, GameObject Light, GameObject Lock, GameObject Complete);

    /// <summary>
    /// Builds one reward centred x units from the cell's left edge. The light belongs to the cell
    /// and comes before the button, which covers all but a rim of 8 units; the other parts are the
    /// button's children and move with it.
    /// </summary>
    private static RewardParts Reward(RectTransform cell, string prefix, float x, Action click, out Image image, out Text text)
    {
        var left = new Vector2(0, 0.5f);
        var centre = new Vector2(0.5f, 0.5f);
        var light = Rect(prefix + "Light", cell, left, left, centre, new Vector2(x, 0), new Vector2(RewardSize + 16, RewardSize + 16));
        AddImage(light, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        var button = Rect(prefix + "Button", cell, left, left, centre, new Vector2(x, 0), new Vector2(RewardSize, RewardSize));
        AddImage(button, ArtPaths.FrameSlot, sliced: true);
        button.gameObject.AddComponent<Button>().onClick.AddListener(click);
        var top = new Vector2(0.5f, 1);
        // The diamond only fills the picture until Bind loads the sprite of the row's reward kind.
        image = AddImage(Rect(prefix + "Image", button, top, top, top, new Vector2(0, -14), new Vector2(120, 120)), ArtPaths.IconDiamond);
        image.raycastTarget = false;
        var bottom = new Vector2(0.5f, 0);
        text = AddLabel(Rect(prefix + "Text", button, bottom, bottom, bottom, new Vector2(0, 10), new Vector2(RewardSize - 20, 56)), "", 38,
            TextAnchor.MiddleCenter, wrap: false);
        var topRight = new Vector2(1, 1);
        var padlock = Rect(prefix + "Lock", button, topRight, topRight, centre, new Vector2(-24, -24), new Vector2(56, 56));
        AddImage(padlock, ArtPaths.IconLock).raycastTarget = false;
        var complete = Rect(prefix + "Complete", button, centre, centre, centre, new Vector2(0, 20), new Vector2(110, 110));
        AddImage(complete, ArtPaths.IconCheck).raycastTarget = false;
        // The check and the light start hidden but the padlock does not. The box's Update does
        // nothing while its row or claim record is missing, so such a reward keeps looking locked.
        complete.gameObject.SetActive(false);
        light.gameObject.SetActive(false);
        return new RewardParts(button.gameObject, light.gameObject, padlock.gameObject, complete.gameObject);
    }

    private static PassRewardPopup BuildSummary(RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect("PassRewardPopup", root, middle, middle, middle, new Vector2(0, 40), new Vector2(860, 820));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<PassRewardPopup>();
        var top = new Vector2(0.5f, 1);
        Caption(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(600, 70)), "PassRewards", 48);
        var main = Rect("MainReward", rt, top, top, top, new Vector2(0, -120), new Vector2(240, 240));
        AddImage(main, ArtPaths.FrameSlot, sliced: true);
        popup.MainRewardImage = AddImage(Rect("MainRewardImage", main, top, top, top, new Vector2(0, -16), new Vector2(150, 150)), ArtPaths.IconDiamond);
        popup.MainRewardImage.raycastTarget = false;
        var bottom = new Vector2(0.5f, 0);
        popup.MainRewardCntText = AddLabel(Rect("MainRewardCntText", main, bottom, bottom, bottom, new Vector2(0, 10), new Vector2(220, 56)), "", 40,
            TextAnchor.MiddleCenter, wrap: false);
        var content = Rect("Content", rt, top, top, top, new Vector2(0, -390), new Vector2(800, 390));
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(180, 180);
        grid.spacing = new Vector2(12, 12);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Four columns take 4 * 180 + 3 * 12 = 756 of the 800 width, and two rows take 372 of the
        // 390 height.
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.UpperCenter;
        popup.content = content;
        popup.lineBuilder = BuildLine;
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", rt, topRight, topRight, topRight, new Vector2(-16, -16), new Vector2(90, 90));
        AddImage(close, ArtPaths.IconClose);
        close.gameObject.AddComponent<Button>().onClick.AddListener(popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Returns only the line's root, so the code that fills it has to reach the icon and count
    /// through its children; keep their names and order. The size matches the grid's cellSize.
    /// </summary>
    private static GameObject BuildLine(RectTransform content)
    {
        var line = Rect("RewardLine", content);
        line.sizeDelta = new Vector2(180, 180);
        AddImage(line, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        var top = new Vector2(0.5f, 1);
        AddImage(Rect("ItemIcon", line, top, top, top, new Vector2(0, -12), new Vector2(110, 110)), ArtPaths.IconDiamond).raycastTarget = false;
        var bottom = new Vector2(0.5f, 0);
        AddLabel(Rect("CntText", line, bottom, bottom, bottom, new Vector2(0, 6), new Vector2(170, 48)), "", 34, TextAnchor.MiddleCenter, wrap: false);
        return line.gameObject;
    }

    /// <summary>
    /// Passes the lookup as a function, not a finished string, so the word is fetched whenever the
    /// binding evaluates it.
    /// </summary>
    private static void Caption(RectTransform rt, string key, float size) =>
        LiveText.Bind(AddLabel(rt, "", size, TextAnchor.MiddleCenter, wrap: false), () => LanguageManager.PassWord(key));

    /// <summary>
    /// The position is the icon's centre, measured from the middle of the parent's left edge.
    /// </summary>
    private static GameObject Icon(RectTransform parent, string name, string path, Vector2 position, float size)
    {
        var left = new Vector2(0, 0.5f);
        var rt = Rect(name, parent, left, left, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        AddImage(rt, path).raycastTarget = false;
        return rt.gameObject;
    }

    /// <summary>
    /// The mark's centre lies 8 units inside the owner's top right corner, so a 36-unit dot sticks
    /// out by 10 on both sides. It starts hidden.
    /// </summary>
    private static GameObject RedMark(RectTransform owner, string name)
    {
        var topRight = new Vector2(1, 1);
        var mark = Rect(name, owner, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-8, -8), new Vector2(36, 36));
        AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    private static RectTransform? Child(RectTransform root, string name)
    {
        for (var i = 0; i < root.childCount; i++)
            if (root.GetChild(i).gameObject.name == name) return root.GetChild(i) as RectTransform;
        return null;
    }
}
