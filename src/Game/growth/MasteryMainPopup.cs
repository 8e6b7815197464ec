/*
 * Runs the mastery window by polling: input handlers change the page, the selection or the
 * research, and Update compares a hash of what is shown with the last one and redraws on a
 * difference. Build creates the widgets once and links the window to its managers. Turning a page
 * first puts that page's nodes into the cells, then picks a selection from their states. Update
 * also calls CompleteCheck, which applies a finished research and fills the completion window, one
 * research at a time. The countdown has its own check, so it is redrawn when the whole second
 * changes.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The mastery window: one page of twelve nodes, the selected node's details and effect, the running research with
/// its instant and video buttons, and the window announcing a finished research, which is applied only here.
/// </summary>
public sealed class MasteryMainPopup : Behaviour
{
    public const int LastPage = 3, CellsPerPage = 12, EnhanceSound = 5;
    public static readonly Vector2 Size = new(1040, 1880), CellSize = new(200, 200);
    /// <summary>Each cell's height on the list; the scroll table below knows these heights.</summary>
    public static readonly float[] CellHeights = { -250, -250, -500, -500, -750, -750, -1000, -1000, -1250, -1250, -1500, -1800 };
    /// <summary>
    /// Pairs a cell's height with the list offset that brings it into view. The heights must match
    /// CellHeights, so moving a row means changing both tables.
    /// </summary>
    private static readonly (float Height, float Offset)[] ScrollTable =
        { (-500, 0), (-750, 200), (-1000, 400), (-1250, 600), (-1500, 800), (-1800, 1000), (-2100, 1200) };

    public int currentPage;
    public Mastery? selectMastery;
    public MasteryBox[] masteryBoxes = Array.Empty<MasteryBox>();
    public Text? CurrentPageText, TitleText, LevelText, TimeText, PriceText, ProceedingTitleText, ProceedingTime, InstantCompletePrice;
    public Image? MasteryImage;
    public Slider? LevelSlider, ProceedingSlider;
    public Button? NextPageButton, PrevPageButton, EnhanceButton, InstantCompleteButton, SaveTimeADSButton;
    public GameObject? PrevBoxObj, NextBoxObj, Locked, ProceedingObj, MasteryCompletePopup;
    public RectTransform? content;
    /// <summary>
    /// Effect texts before and after the research announced last.
    /// </summary>
    public string valStr = "", valStr2 = "";

    private Text? prevScript, nextScript, completeName, completeLevel, completePrev, completeNext;
    private Image? completeIcon;
    /// <summary>
    /// Keys of the last drawing: a hash of the page and node details, and the countdown's whole
    /// second. Setting shownState to int.MinValue asks for a redraw on the next Update.
    /// </summary>
    private int shownState = int.MinValue, shownSeconds = -1;

    /// <summary>Shows page <paramref name="page"/> (from the opener) and selects its node.</summary>
    public void Open(int page)
    {
        currentPage = Math.Clamp(page, 0, LastPage);
        // SetPage must come first, because the selection is chosen from the nodes and states it
        // puts into the cells.
        SetPage();
        SetSelectMastery();
    }

    public void SetPage()
    {
        // The page number is the node's step and the cell index its num. Ascending order matters:
        // UpdateOpenState reads the state of the node before it, which this loop has just
        // refreshed. Cell 0 instead relies on the stored state of node 11 on the previous page.
        for (var i = 0; i < masteryBoxes.Length; i++)
        {
            var node = MasteryManager.Find(currentPage, i);
            masteryBoxes[i].mastery = node;
            node?.UpdateOpenState();
        }
        shownState = int.MinValue;
    }

    /// <summary>Selects the page's last open or researched node (cell 0 when none is, cell 11 when all are done) and scrolls to it.</summary>
    public void SetSelectMastery()
    {
        var complete = 0;
        var last = 0;
        for (var i = 0; i < masteryBoxes.Length; i++)
        {
            var node = masteryBoxes[i].mastery;
            if (node == null) continue;
            if (node.state == MasteryState.Complete) complete++;
            // Later cells overwrite earlier ones. With cells 0 to 3 complete, cell 4 possible and
            // the rest locked, last ends at 4.
            if (node.state is MasteryState.Possible or MasteryState.Proceeding) last = i;
        }
        // Completed nodes do not move last, so a fully finished page would otherwise select cell
        // 0.
        if (complete == CellsPerPage) last = CellsPerPage - 1;
        if (last < masteryBoxes.Length) selectMastery = masteryBoxes[last].mastery;
        shownState = int.MinValue;
        FocusOnCurrentMastery(last);
    }

    public void FocusOnCurrentMastery(int cell)
    {
        if (cell < 0 || cell >= CellHeights.Length) return;
        // Heights are floats, hence the tolerance of 1 in place of equality. Cell 4 at -750 gives
        // offset 200; a height without a row, such as -250, leaves the list where it is.
        foreach (var (height, offset) in ScrollTable)
            if (MathF.Abs(CellHeights[cell] - height) < 1f)
            {
                SetContentPositionY(offset);
                return;
            }
    }

    public void SetContentPositionY(float offset)
    {
        // Only the vertical offset changes; the list keeps its horizontal position.
        if (content != null) content.anchoredPosition = new Vector2(content.anchoredPosition.X, offset);
    }

    public void NextPage()
    {
        // On the last page the method returns before the sound, so a refused turn is silent.
        // PrevPage does the same on page 0.
        if (currentPage >= LastPage) return;
        SoundEffectManager.Play(GameManager.ButtonSound);
        TurnToPage(currentPage + 1);
    }

    public void PrevPage()
    {
        if (currentPage <= 0) return;
        SoundEffectManager.Play(GameManager.ButtonSound);
        TurnToPage(currentPage - 1);
    }

    /// <summary>Shows page <paramref name="page"/> (at most the last) and selects on it.</summary>
    public void TurnToPage(int page)
    {
        // Numbers outside the range are pulled to the nearest page: -1 gives 0 and 9 gives 3.
        currentPage = Math.Clamp(page, 0, LastPage);
        SetPage();
        SetSelectMastery();
    }

    /// <summary>
    /// The sound and the tutorial step come before the request and do not depend on its outcome.
    /// Without a selected node no request is made.
    /// </summary>
    public void GetStartUpgrade()
    {
        SoundEffectManager.Play(EnhanceSound);
        BattleServices.ReportTutorialStep(6, 11);
        if (selectMastery != null) MasteryManager.Instance?.StartUpgrade(selectMastery);
    }

    public void GetInstantCompleteUpgrade()
    {
        SoundEffectManager.Play(GameManager.ButtonSound);
        // Nothing is announced here: the completion window is filled by CompleteCheck, once the
        // slot is marked completed.
        MasteryManager.Instance?.InstantCompleteUpgrade();
    }

    public void WatchVideo() => ADSManager.Instance?.AdsReward(MasteryManager.VideoKey);

    public void ClosePopup()
    {
        BattleServices.ReportTutorialStep(6, 13);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Hiding the window also lets CompleteCheck go on, since it applies nothing while the window
    /// is active.
    /// </summary>
    public void CloseCompletePopup() => CollectionView.Show(MasteryCompletePopup, false);

    /// <summary>Applies a finished research once the completion window is free, and announces it there.</summary>
    public void CompleteCheck()
    {
        var gm = GameManager.Instance;
        if (gm == null || !gm.upgradeMaster.isOccupied || !gm.upgradeMaster.completed) return;
        // A research that finishes while an earlier announcement is open stays in the slot,
        // unapplied, until that window is closed.
        if (MasteryCompletePopup != null && MasteryCompletePopup.activeSelf) return;
        var slot = gm.upgradeMaster;
        // The slot is a shared object, so its step and num are copied before UpgradeCompletion
        // runs; the node can then be found whatever that call does to the slot.
        var (step, num) = (slot.step, slot.num);
        MasteryManager.Instance?.UpgradeCompletion();
        var node = MasteryManager.Find(step, num);
        if (node == null) return;
        // The value is read after completion, so the earlier one is a single increase less: a
        // value of 30 with an increase of 10 reads 20, then 30. A node with only one level starts
        // from 0.
        valStr = Effect(node, node.maxLevel == 1 ? 0 : node.value - node.valueIncrease);
        valStr2 = Effect(node, node.value);
        if (completeIcon != null) completeIcon.sprite = node.GetSprite();
        if (completeName != null) completeName.text = MasteryName(node);
        if (completeLevel != null) completeLevel.text = CollectionTexts.Words("LevelWord") + node.currentLevel;
        if (completePrev != null) completePrev.text = valStr;
        if (completeNext != null) completeNext.text = valStr2;
        CollectionView.Show(MasteryCompletePopup, true);
        // The node's figures may have changed along with its level, so the details are drawn
        // afresh.
        shownState = int.MinValue;
    }

    /// <summary>"{0:D2}:{1:D2}:{2:D2}" of whole hours, minutes and seconds.</summary>
    public static string FormatTime(float seconds)
    {
        // Fractions are cut off and negative times count as 0. Hours do not roll over into days:
        // 3725.9 gives 01:02:05 and 90000 gives 25:00:00.
        var whole = (int)MathF.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", whole / 3600, whole / 60 % 60, whole % 60);
    }

    /// <summary>The node's effect text for value <paramref name="v"/>.</summary>
    public static string Effect(Mastery node, int v) =>
        (LanguageManager.Instance?.GetMasteryScript(node.name) ?? node.name).Replace("{0}", v.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Falls back to the node's own name when there is no LanguageManager or it returns null.
    /// </summary>
    private static string MasteryName(Mastery node) => LanguageManager.Instance?.GetMasteryName(node.name) ?? node.name;

    protected override void Update()
    {
        // Runs before the hash is taken, so a research applied in this frame is also drawn in this
        // frame.
        CompleteCheck();
        var gm = GameManager.Instance;
        if (gm == null) return;
        var manager = MasteryManager.Instance;
        var running = MasteryManager.RunningNode();
        var remaining = manager?.GetRemainingUpgradeTime() ?? 0f;
        // Whole seconds keep the research panel from being rewritten on every frame.
        var seconds = (int)remaining;
        var node = selectMastery;
        // Covers what the drawing below depends on, so a newly displayed value needs its source
        // added here or it will go stale. HashCode.Combine takes at most eight values, hence the
        // nested call. Diamonds and the video flag matter to the research panel's buttons, which
        // are redrawn through the reset of shownSeconds.
        var state = HashCode.Combine(currentPage, node, node?.currentLevel ?? -1, node?.state ?? MasteryState.Locked, gm.masterPoint, gm.dia,
            HashCode.Combine(gm.upgradeMaster.isOccupied, gm.masterySaveTimeAds, LanguageManager.Instance?.GetCurrentLanguage()));
        if (state != shownState)
        {
            shownState = state;
            ShowPageAndNode(gm, node);
            // Forces the research panel to follow in the same frame, so a change of language,
            // diamonds or video use does not wait for the next second.
            shownSeconds = -1;
        }
        CollectionView.Show(ProceedingObj, running != null);
        if (running != null && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            ShowResearch(gm, running, remaining);
        }
    }

    private void ShowPageAndNode(GameManager gm, Mastery? node)
    {
        // Pages count from 0 in code and from 1 on screen.
        if (CurrentPageText != null) CurrentPageText.text = (currentPage + 1).ToString(CultureInfo.InvariantCulture);
        CollectionView.SetInteractable(NextPageButton, currentPage < LastPage);
        CollectionView.SetInteractable(PrevPageButton, currentPage > 0);
        // Without a node the page number and arrows are still right, while the details keep their
        // last content.
        if (node == null) return;
        if (TitleText != null) TitleText.text = MasteryName(node);
        if (LevelText != null) LevelText.text = node.currentLevel + "/" + node.maxLevel;
        if (TimeText != null) TimeText.text = FormatTime(node.time);
        if (PriceText != null) PriceText.text = node.cost.ToString(CultureInfo.InvariantCulture);
        // The filled share of the bar: level 3 of 5 gives 0.6. A maximum of 0 gives an empty bar
        // and avoids dividing by zero.
        CollectionView.SetBar(LevelSlider, (1f, node.maxLevel > 0 ? node.currentLevel / (float)node.maxLevel : 0f));
        if (MasteryImage != null) MasteryImage.sprite = node.GetSprite();
        var below = node.currentLevel < node.maxLevel;
        var one = node.maxLevel == 1;
        // The left box holds the present effect. A one-level node's value is what its single level
        // will grant, so before the research it reads 0 here and the value on the right. Other
        // nodes step by the increase: value 10 with increase 5 reads 10, then 15.
        if (prevScript != null) prevScript.text = Effect(node, below && one ? 0 : node.value);
        // At the last level there is no next effect, so the right box disappears.
        CollectionView.Show(NextBoxObj, below);
        if (below && nextScript != null) nextScript.text = Effect(node, one ? node.value : node.value + node.valueIncrease);
        CollectionView.Show(Locked, node.state == MasteryState.Locked);
        // The button and the locked plate share one place and exclude each other by state. A node
        // that is complete or under research shows neither.
        CollectionView.Show(EnhanceButton?.gameObject, node.state == MasteryState.Possible);
        // There is a single research slot, so a running research on another node disables the
        // button too, however many points there are.
        CollectionView.SetInteractable(EnhanceButton, gm.masterPoint >= node.cost && !gm.upgradeMaster.isOccupied);
    }

    private void ShowResearch(GameManager gm, Mastery running, float remaining)
    {
        if (ProceedingTitleText != null) ProceedingTitleText.text = MasteryName(running);
        if (ProceedingTime != null) ProceedingTime.text = FormatTime(remaining);
        // The share of the time already spent: 30 seconds left of 120 gives 0.75. The cap holds
        // the bar at full if the remaining time falls below 0, and a research without duration
        // counts as full.
        CollectionView.SetBar(ProceedingSlider, (1f, running.time > 0 ? MathF.Min(1f, 1f - remaining / running.time) : 1f));
        // The price is worked out from the remaining time at each redraw, so the text and the
        // button's check use the same figure. Having exactly the price is enough.
        var price = MasteryManager.CalculateInstantCompleteCost(remaining);
        if (InstantCompletePrice != null) InstantCompletePrice.text = price.ToString(CultureInfo.InvariantCulture);
        CollectionView.SetInteractable(InstantCompleteButton, gm.dia >= price);
        CollectionView.SetInteractable(SaveTimeADSButton, !gm.masterySaveTimeAds);
    }

    /// <summary>Builds the hidden window on <paramref name="canvas"/>; the store and the manager get it.</summary>
    public static MasteryMainPopup Build(RectTransform canvas)
    {
        var rt = CollectionView.Popup(canvas, "MasteryMainPopup", Size, out var close);
        // Centred in the room between the top bar and the bottom menu.
        rt.anchoredPosition = new Vector2(0, 35);
        var popup = rt.gameObject.AddComponent<MasteryMainPopup>();
        close.onClick.AddListener(popup.ClosePopup);
        CollectionTexts.Bind(CollectionView.Label(rt, "Title", 30, -20, 500, 70, 44), "Mastery");
        popup.PrevPageButton = CollectionView.Button(rt, "PrevPageButton", 600, -20, 110, 80, ArtPaths.FrameButton, "<");
        popup.PrevPageButton.onClick.AddListener(popup.PrevPage);
        popup.CurrentPageText = CollectionView.Label(rt, "CurrentPageText", 720, -20, 180, 80, 40, TextAnchor.MiddleCenter);
        popup.NextPageButton = CollectionView.Button(rt, "NextPageButton", 910, -20, 110, 80, ArtPaths.FrameButton, ">");
        popup.NextPageButton.onClick.AddListener(popup.NextPage);
        popup.masteryBoxes = BuildList(rt, popup);
        BuildDetails(rt, popup);
        BuildResearch(rt, popup);
        BuildComplete(rt, popup);
        // Both links are made only if the managers already exist at this moment, so they must be
        // set up before Build is called. The manager receives the component, the GameManager its
        // game object.
        if (MasteryManager.Instance is { } manager) manager.masteryMainPopup = popup;
        if (GameManager.Instance is { } gm) gm.masteryMainPopup = rt.gameObject;
        return popup;
    }

    private static MasteryBox[] BuildList(RectTransform rt, MasteryMainPopup popup)
    {
        var viewport = At("Scroll", rt, 20, -110, 1000, 820);
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        // The list is 2000 high inside a window of 820. The lowest cell ends 1800 below the top,
        // so a further row would need a taller list.
        var list = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 2000));
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = list;
        popup.content = list;
        var cells = new MasteryBox[CellsPerPage];
        for (var i = 0; i < cells.Length; i++)
        {
            var (x, y) = CellPlace(i);
            // Each connector leaves the previous cell, so that cell must exist already. Twelve
            // cells get eleven connectors, numbered 1 to 11 after the cell they lead to.
            if (i > 0) BuildLine(list, i, CellPlace(i - 1), (x, y), cells[i - 1]);
            cells[i] = BuildCell(list, i, x, y, popup);
        }
        return cells;
    }

    // The chain snakes down two columns, a row at a time, so each connector runs straight.
    private static (float X, float Y) CellPlace(int i)
    {
        var row = Math.Min(i / 2, 5);
        // Even rows run left to right and odd rows right to left: cells 0 and 1 are left and
        // right, 2 and 3 right and left. Cell 10 falls on the right, and the exception for the
        // last cell puts 11 straight below it; the row rule alone would put it on the left.
        var right = i == CellsPerPage - 1 || (i % 2 == 1) == (row % 2 == 0);
        // Adding 200 turns a list height into the cell's top edge, so -250 becomes -50.
        return (right ? 620 : 180, CellHeights[i] + 200);
    }

    private static void BuildLine(RectTransform list, int i, (float X, float Y) from, (float X, float Y) to, MasteryBox fromBox)
    {
        // Equal heights mean neighbours in one row. That connector fills the gap from 380, the
        // left cell's right edge, to 620, whichever way the chain runs. Otherwise it drops from
        // the bottom of the upper cell to the top of the lower: from -50 to -300 with cells 200
        // high leaves a length of 50.
        var across = from.Y == to.Y;
        var line = across
            ? At("MasteryLine" + i, list, 380, from.Y - 80, 240, 40)
            : At("MasteryLine" + i, list, from.X + 80, from.Y - CellSize.Y, 40, from.Y - CellSize.Y - to.Y);
        AddImage(line, ArtPaths.FrameBarFill, sliced: true).raycastTarget = false;
        // The line watches the cell it leaves, so it lights when that cell's node is complete.
        line.gameObject.AddComponent<MasteryLine>().masteryBox = fromBox;
    }

    private static MasteryBox BuildCell(RectTransform list, int i, float x, float y, MasteryMainPopup popup)
    {
        var cellRt = At("MasteryBox" + i, list, x, y, CellSize.X, CellSize.Y);
        AddImage(cellRt, ArtPaths.FrameSlot, sliced: true);
        var cell = cellRt.gameObject.AddComponent<MasteryBox>();
        cell.masteryMainPopup = popup;
        // The button sits on the cell itself and does not depend on the node's state, so a locked
        // node can be selected and its details read.
        cellRt.gameObject.AddComponent<Button>().onClick.AddListener(cell.SelectMastery);
        // An initial picture; MasteryBox.Update sets the node's own icon once the cell has a node.
        cell.MasteryImage = CollectionView.Picture(cellRt, "MasteryImage", 40, -20, 120, 120, ArtPaths.MasteryFolder + "AttackPower");
        cell.LevelText = CollectionView.Label(cellRt, "LevelText", 10, -144, 180, 48, 32, TextAnchor.MiddleCenter);
        cell.SelectObj = Mark(cellRt, "SelectObj", ArtPaths.FrameButtonGreen, 0.35f);
        cell.PossibleObj = Mark(cellRt, "PossibleObj", ArtPaths.FrameButton, 0.2f);
        cell.ProcessingObj = CollectionView.Picture(cellRt, "ProcessingObj", 150, -6, 44, 44, ArtPaths.IconTimer).gameObject;
        cell.CompleteObj = Mark(cellRt, "CompleteObj", ArtPaths.FrameButtonGreen, 0.15f);
        var locked = At("LockedObj", cellRt, 0, 0, CellSize.X, CellSize.Y);
        // The plate covers the whole cell, so it must not take the tap meant for the cell's
        // button.
        AddImage(locked, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        locked.gameObject.GetComponent<Image>()!.color = new Color(1, 1, 1, 0.8f);
        CollectionView.Picture(locked, "Icon", 70, -60, 60, 60, ArtPaths.IconLock);
        cell.LockedObj = locked.gameObject;
        return cell;
    }

    /// <summary>
    /// Lays a translucent frame over the whole cell and lets taps through. Marks can be visible
    /// together, for instance selected and complete, so their alphas are kept low enough for the
    /// icon to show.
    /// </summary>
    private static GameObject Mark(RectTransform cell, string name, string frame, float alpha)
    {
        var mark = At(name, cell, 0, 0, CellSize.X, CellSize.Y);
        var image = AddImage(mark, frame, sliced: true);
        image.raycastTarget = false;
        image.color = new Color(1, 1, 1, alpha);
        return mark.gameObject;
    }

    private static void BuildDetails(RectTransform rt, MasteryMainPopup popup)
    {
        var box = At("Details", rt, 20, -940, 1000, 560);
        AddImage(box, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        popup.MasteryImage = CollectionView.Picture(box, "MasteryImage", 20, -20, 160, 160, ArtPaths.MasteryFolder + "AttackPower");
        popup.TitleText = CollectionView.Label(box, "TitleText", 200, -20, 560, 64, 40);
        popup.LevelText = CollectionView.Label(box, "LevelText", 780, -20, 200, 64, 36, TextAnchor.MiddleRight);
        popup.LevelSlider = AddBar(At("LevelSlider", box, 200, -96, 780, 36), 4);
        CollectionView.Picture(box, "TimeIcon", 200, -146, 44, 44, ArtPaths.IconTimer);
        popup.TimeText = CollectionView.Label(box, "TimeText", 252, -140, 260, 56, 34);
        CollectionView.Picture(box, "PriceIcon", 560, -146, 44, 44, ArtPaths.IconMasteryPoint);
        popup.PriceText = CollectionView.Label(box, "PriceText", 612, -140, 260, 56, 34);
        var prev = At("PrevBoxObj", box, 20, -210, 460, 120);
        AddImage(prev, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        popup.prevScript = CollectionView.Label(prev, "ScriptText", 14, -10, 432, 100, 32, TextAnchor.MiddleCenter, wrap: true);
        popup.PrevBoxObj = prev.gameObject;
        var next = At("NextBoxObj", box, 520, -210, 460, 120);
        AddImage(next, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        popup.nextScript = CollectionView.Label(next, "ScriptText", 14, -10, 432, 100, 32, TextAnchor.MiddleCenter, wrap: true);
        popup.NextBoxObj = next.gameObject;
        CollectionView.Label(box, "Arrow", 480, -240, 40, 60, 36, TextAnchor.MiddleCenter).text = ">";
        popup.EnhanceButton = CollectionView.Button(box, "EnhanceButton", 330, -360, 340, 100, ArtPaths.FrameButtonGreen, "Research");
        popup.EnhanceButton.onClick.AddListener(popup.GetStartUpgrade);
        // Same rectangle as the research button: ShowPageAndNode swaps the two by state, so they
        // have to be moved together.
        var locked = At("Locked", box, 330, -360, 340, 100);
        AddImage(locked, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(CollectionView.Label(locked, "Label", 10, -10, 320, 80, 36, TextAnchor.MiddleCenter), "Locked");
        popup.Locked = locked.gameObject;
    }

    private static void BuildResearch(RectTransform rt, MasteryMainPopup popup)
    {
        var panel = At("ProceedingObj", rt, 20, -1380, 1000, 300);
        AddImage(panel, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(CollectionView.Label(panel, "Caption", 24, -14, 300, 56, 34), "Researching");
        popup.ProceedingTitleText = CollectionView.Label(panel, "ProceedingTitleText", 330, -14, 646, 56, 34, TextAnchor.MiddleRight);
        popup.ProceedingSlider = AddBar(At("ProceedingSlider", panel, 24, -86, 952, 44), 4);
        // Given the same rectangle as the slider, so the countdown is read on top of the bar.
        popup.ProceedingTime = CollectionView.Label(panel, "ProceedingTime", 24, -86, 952, 44, 30, TextAnchor.MiddleCenter);
        popup.InstantCompleteButton = CollectionView.Button(panel, "InstantCompleteButton", 40, -170, 440, 110, ArtPaths.FrameButtonGreen, "FinishNow");
        popup.InstantCompleteButton.onClick.AddListener(popup.GetInstantCompleteUpgrade);
        var instant = popup.InstantCompleteButton.gameObject.rectTransform;
        // Relies on the button's caption being a child named "Label"; under another name this line
        // would throw. The caption is resized because the diamond and the price share the button
        // with it.
        instant.Find("Label")!.gameObject.rectTransform.StretchToParent(10, 50, 10, 6);
        CollectionView.Picture(instant, "Icon", 150, -62, 40, 40, ArtPaths.IconDiamond);
        popup.InstantCompletePrice = CollectionView.Label(instant, "InstantCompletePrice", 196, -58, 200, 46, 30);
        popup.SaveTimeADSButton = CollectionView.Button(panel, "SaveTimeADSButton", 520, -170, 440, 110, ArtPaths.FrameButton, "VideoTime");
        popup.SaveTimeADSButton.onClick.AddListener(popup.WatchVideo);
        popup.ProceedingObj = panel.gameObject;
        // Starts hidden; Update shows the panel while a node is under research.
        panel.gameObject.SetActive(false);
    }

    private static void BuildComplete(RectTransform rt, MasteryMainPopup popup)
    {
        // The window is a child of the mastery window, so it is seen only while that one is open.
        // CompleteCheck fills the texts each time, and its active flag doubles as the sign that an
        // announcement is still unread.
        var window = CollectionView.Popup(rt, "MasteryCompletePopup", new Vector2(800, 760), out var close);
        close.onClick.AddListener(popup.CloseCompletePopup);
        CollectionTexts.Bind(CollectionView.Label(window, "Title", 40, -24, 720, 70, 44, TextAnchor.MiddleCenter), "ResearchDone");
        popup.completeIcon = CollectionView.Picture(window, "IconImage", 320, -110, 160, 160, ArtPaths.MasteryFolder + "AttackPower");
        var name = At("NameBox", window, 60, -290, 680, 64);
        popup.completeName = CollectionView.Label(name, "NameText", 0, 0, 680, 64, 38, TextAnchor.MiddleCenter);
        var level = At("LevelBox", window, 60, -360, 680, 56);
        popup.completeLevel = CollectionView.Label(level, "LevelText", 0, 0, 680, 56, 34, TextAnchor.MiddleCenter);
        popup.completePrev = CollectionView.Label(window, "PrevValueText", 40, -440, 330, 100, 30, TextAnchor.MiddleCenter, wrap: true);
        CollectionView.Label(window, "Arrow", 370, -460, 60, 60, 36, TextAnchor.MiddleCenter).text = ">";
        popup.completeNext = CollectionView.Label(window, "NextValueText", 430, -440, 330, 100, 30, TextAnchor.MiddleCenter, wrap: true);
        popup.MasteryCompletePopup = window.gameObject;
    }
}
