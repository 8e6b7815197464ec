/*
 * Reveals the results of a pull cell by cell and sells repeat pulls of the same kind. Each
 * ShowPopup method wraps its results in a reveal coroutine and hands it to Begin, which empties
 * the list and clears `complete`; Finish sets the flag again when the reveal ends. While the flag
 * is false, buying, closing and starting the automatic repeat return at once. AutoGacha runs as a
 * second coroutine beside the reveals: it buys through PerformGacha, waits for the flag and goes
 * round until `isAutoGacha` is off. Update derives the visible buttons and ticket counter from
 * this state, and OnDisable resets it.
 */
using System.Collections;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The result popup of every skill, companion and rune pull: reveals the drawn items one by one (a first copy of a
/// Rare or better skill or companion, and every skill or support rune, slowly), then offers the same kind again, by
/// hand or as an automatic repeat of 30-pulls until the paying resource runs short. Hidden by any means, it finishes
/// itself so the next pull starts clean.
/// </summary>
public sealed class GachaResultPopup : Behaviour
{
    public const string PopupName = "GachaResultPopup";
    public const string SkillType = "Skill", CompanionType = "Ally", RuneType = "Rune";
    public const string TicketMethod = "Ticket", DiamondMethod = "Diamond";
    /// <summary>
    /// Seconds. A 10-pull with two slow items waits 2 x 1 + 8 x 0.01 + 0.5 = 2.58 in all; an
    /// automatic 30-pull of fast items waits 30 x 0.01 + 0.25, then pauses 0.1 before the next
    /// batch.
    /// </summary>
    public const float SlowDelay = 1f, FastDelay = 0.01f, EndDelay = 0.5f, AutoEndDelay = 0.25f, AutoPause = 0.1f;
    public const int RevealSound = 6, EndSound = 7;
    /// <summary>Boxes that fit without scrolling; from the next one on the list follows the newest.</summary>
    public const int BoxesInView = 30;
    public const string StateParameter = "State";
    private static readonly Vector2 CellSize = new(170, 170);

    public RectTransform? content;
    public ScrollRect? scrollRect;
    public GameObject? CloseButton, GachaMileage, GachaButtons;
    /// <summary>Back-light colours; Common reads entry 1 and Uncommon entry 0, the other grades their own.</summary>
    public Color[] GradeColor =
    {
        new(0.35f, 0.85f, 0.45f), new(0.75f, 0.75f, 0.78f), new(0.3f, 0.6f, 1f), new(0.7f, 0.4f, 1f), new(1f, 0.75f, 0.2f),
        new(1f, 0.35f, 0.35f), new(0.3f, 1f, 0.95f),
    };
    public Button? GachaButtonDia10, GachaButtonDia30, GachaButtonTicket10, GachaButtonTicket30, AutoButton, StopAutoButton;
    public Text? DiaPriceText10, DiaPriceText30;
    public Image? TicketImage10, TicketImage30;
    /// <summary>
    /// This array, the two below and `shownTickets` are indexed by the number of the GachaKind, so
    /// a new kind needs a longer array in each, and an icon in Build.
    /// </summary>
    public Sprite?[] TicketSprite = new Sprite?[3];
    public GameObject?[] TicketCntBox = new GameObject?[3];
    public readonly Text?[] TicketCntText = new Text?[3];

    /// <summary>
    /// True while no reveal is running. It starts true, Begin clears it, and Finish sets it;
    /// OnDisable sets it too, because a reveal stopped halfway never reaches Finish.
    /// </summary>
    private bool complete = true;
    /// <summary>
    /// Wait after the newest box, written by NewCell and read by AfterBox, so a box must be made
    /// before its wait begins.
    /// </summary>
    private float delay;
    private string gachaType = SkillType;
    /// <summary>
    /// How the last automatic batch was paid. It is empty until PerformGacha first chooses, and
    /// hand-made repeats leave it alone.
    /// </summary>
    private string gachaMethod = "";
    private bool isAutoGacha;
    private bool autoAllowed;
    /// <summary>
    /// The kind whose prices and ticket icons the repeat buttons carry; the empty start matches no
    /// kind, so the first CheckButtons fills them in.
    /// </summary>
    private string shownType = "";
    /// <summary>
    /// The count last written to each counter; -1 makes even a first count of 0 be written.
    /// </summary>
    private readonly int[] shownTickets = { -1, -1, -1 };
    private Func<bool>? isComplete;
    /// <summary>
    /// Kept so that Begin can stop the reveal alone; stopping all coroutines there would also end
    /// the automatic repeat that asked for the pull.
    /// </summary>
    private Coroutine? reveal;

    public bool Complete => complete;
    public bool IsAutoGacha => isAutoGacha;
    public string GachaType => gachaType;
    public string GachaMethod => gachaMethod;
    public float Delay => delay;

    /// <summary>
    /// Any type other than rune or companion counts as skill, so the result is always a valid index
    /// into the per-kind arrays.
    /// </summary>
    private GachaKind Kind => gachaType == RuneType ? GachaKind.Rune : gachaType == CompanionType ? GachaKind.Companion : GachaKind.Skill;

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>.</summary>
    public static GachaResultPopup Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, canvasRoot, middle, middle, middle, new Vector2(0, 40), new Vector2(1000, 1760));
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var popup = rt.gameObject.AddComponent<GachaResultPopup>();
        LiveText.Bind(AddLabel(At("Title", rt, 30, -24, 560, 72), "", 50, TextAnchor.MiddleLeft, wrap: false), () => GachaTexts.Words("ResultTitle"));
        // The order must follow GachaKind (skill 0, companion 1, rune 2), since the loop index
        // becomes the kind's index. The three counters are laid on the same spot, and Update
        // leaves just the current kind's one active.
        var icons = new[] { ArtPaths.IconSkillTicket, ArtPaths.IconCompanionTicket, ArtPaths.IconRuneTicket };
        for (var k = 0; k < icons.Length; k++)
        {
            popup.TicketSprite[k] = Resources.LoadSprite(icons[k]);
            var counter = At("TicketCntBox" + k, rt, 700, -30, 270, 64);
            AddImage(At("Icon", counter, 0, 0, 64, 64), icons[k]).raycastTarget = false;
            popup.TicketCntText[k] = AddLabel(At("CntText", counter, 76, 0, 190, 64), "0", 38, TextAnchor.MiddleLeft, wrap: false);
            popup.TicketCntBox[k] = counter.gameObject;
        }
        BuildList(rt, popup);
        var mileage = At("GachaMileage", rt, 250, -1230, 500, 70);
        AddImage(mileage, ArtPaths.FrameButtonRed, sliced: true);
        LiveText.Bind(AddLabel(At("Label", mileage, 20, -6, 260, 58), "", 34, TextAnchor.MiddleRight, wrap: false), () => GachaTexts.Words("Mileage"));
        // RevealRunes looks this label up by the name "CntText" to write the mileage, so the two
        // names must change together.
        AddLabel(At("CntText", mileage, 300, -6, 180, 58), "+0", 38, TextAnchor.MiddleLeft, wrap: false);
        popup.GachaMileage = mileage.gameObject;
        BuildButtons(rt, popup);
        var close = TextButton(rt, "CloseButton", 320, -1620, 360, 110, ArtPaths.FrameButton, "Close");
        close.onClick.AddListener(popup.ClosePopup);
        popup.CloseButton = close.gameObject;
        var gm = GameManager.Instance;
        if (gm != null) gm.GachaResultPopup = rt.gameObject;
        rt.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The reveal methods are iterators, so passing one to Begin runs none of its body. If Begin
    /// drops it because the popup is inactive, no box is made and no `first` flag is cleared.
    /// </summary>
    public void ShowPopupSkill(List<Skill> results) => Begin(SkillType, RevealSkills(results));

    public void ShowPopupCompanion(List<Companion> results) => Begin(CompanionType, RevealCompanions(results));

    public void ShowPopupRune(List<Rune> results) => Begin(RuneType, RevealRunes(results));

    /// <summary>A repeat batch for diamonds, once the reveal has finished; always paid.</summary>
    public void GetGacha(int cnt)
    {
        if (!complete || GameManager.Instance is not { } gm) return;
        var price = GachaShop.DiamondPrice(Kind, cnt);
        // Both tests come before the charge, so a pull that CanPull refuses costs no diamonds.
        if (gm.dia < price || !GachaShop.CanPull(gm, Kind)) return;
        gm.dia -= price;
        GachaShop.Pull(gm, Kind, cnt);
    }

    /// <summary>A repeat batch for tickets, once the reveal has finished; always paid.</summary>
    public void GetGachaTicket(int cnt)
    {
        if (!complete || GameManager.Instance is not { } gm) return;
        GachaShop.BuyWithTickets(gm, Kind, cnt, tutorialApplies: false);
    }

    /// <summary>Turns the automatic repeat on once the reveal has finished.</summary>
    public void StartAutoGacha()
    {
        if (!complete) return;
        // Already repeating: a second loop would buy batches alongside the first, so this just
        // brings back the close button, which Begin hides at each new batch.
        if (isAutoGacha)
        {
            SetShown(CloseButton, true);
            return;
        }
        isAutoGacha = true;
        StartCoroutine(AutoGacha());
    }

    /// <summary>Turns the automatic repeat off; the reveal under way finishes normally.</summary>
    public void StopAutoGacha() => isAutoGacha = false;

    /// <summary>Closes once the reveal has finished, reporting the summon tutorials' close step.</summary>
    public void ClosePopup()
    {
        if (!complete) return;
        // All three stages are reported whichever kind was shown; the popup does not work out
        // which tutorial, if any, is running.
        BattleServices.ReportTutorialStep(GachaShop.SkillTutorialStage, GachaShop.CloseTutorialStep);
        BattleServices.ReportTutorialStep(GachaShop.CompanionTutorialStage, GachaShop.CloseTutorialStep);
        BattleServices.ReportTutorialStep(GachaShop.RuneTutorialStage, GachaShop.CloseTutorialStep);
        isAutoGacha = false;
        ClearListItems();
        // Deactivating also runs OnDisable, which stops the AutoGacha loop if it is still in its
        // pause.
        gameObject.SetActive(false);
    }

    /// <summary>One automatic 30-pull, by tickets when there are 30, else by diamonds; with neither the repeat ends.</summary>
    public void PerformGacha()
    {
        var gm = GameManager.Instance;
        if (gm == null)
        {
            isAutoGacha = false;
            return;
        }
        if (GachaShop.Tickets(gm, Kind) >= GachaShop.LargeBatch)
        {
            // Set before buying, because AutoGacha reads it after the reveal to know which
            // resource must still cover another batch.
            gachaMethod = TicketMethod;
            GetGachaTicket(GachaShop.LargeBatch);
        }
        else if (gm.dia >= GachaShop.DiamondPrice(Kind, GachaShop.LargeBatch))
        {
            gachaMethod = DiamondMethod;
            GetGacha(GachaShop.LargeBatch);
        }
        else isAutoGacha = false;
    }

    /// <summary>
    /// Tests for a batch of 30, the size the automatic repeat buys, not for the 10-pull. False
    /// without a game manager.
    /// </summary>
    public bool HasSufficientTickets() => GameManager.Instance is { } gm && GachaShop.Tickets(gm, Kind) >= GachaShop.LargeBatch;

    public bool HasSufficientDiamonds() => GameManager.Instance is { } gm && gm.dia >= GachaShop.DiamondPrice(Kind, GachaShop.LargeBatch);

    /// <summary>Shows the repeat buttons the kind's tickets and the diamonds can pay, with the kind's prices and icon.</summary>
    public void CheckButtons()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        var kind = Kind;
        var tickets = GachaShop.Tickets(gm, kind);
        var price10 = GachaShop.DiamondPrice(kind, GachaShop.SmallBatch);
        var price30 = GachaShop.DiamondPrice(kind, GachaShop.LargeBatch);
        // Each batch size is decided by itself: with 12 tickets the 10-pull shows its ticket
        // button while the 30-pull shows its diamond button.
        ShowPayPair(GachaButtonTicket10, GachaButtonDia10, tickets, GachaShop.SmallBatch, gm.dia, price10);
        ShowPayPair(GachaButtonTicket30, GachaButtonDia30, tickets, GachaShop.LargeBatch, gm.dia, price30);
        autoAllowed = tickets >= GachaShop.LargeBatch || gm.dia >= price30;
        // Prices and icons depend on the kind alone, so they are rewritten when it changes and not
        // on each frame's call.
        if (shownType != gachaType)
        {
            shownType = gachaType;
            if (DiaPriceText10 != null) DiaPriceText10.text = price10.ToString();
            if (DiaPriceText30 != null) DiaPriceText30.text = price30.ToString();
            if (TicketImage10 != null) TicketImage10.sprite = TicketSprite[(int)kind];
            if (TicketImage30 != null) TicketImage30.sprite = TicketSprite[(int)kind];
        }
        Show(AutoButton, autoAllowed);
    }

    /// <summary>Destroys every box of the list.</summary>
    public void ClearListItems()
    {
        if (content == null) return;
        // Walks from the end, so the indices still to visit stay valid even if a destroyed child
        // leaves its parent at once.
        for (var i = content.childCount - 1; i >= 0; i--) Destroy(content.GetChild(i).gameObject);
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        var kind = (int)Kind;
        for (var k = 0; k < TicketCntBox.Length; k++)
        {
            var box = TicketCntBox[k];
            if (box != null && box.activeSelf != (k == kind)) box.SetActive(k == kind);
        }
        if (gm != null && shownTickets[kind] != GachaShop.Tickets(gm, (GachaKind)kind))
            ShowNumber(TicketCntText[kind], ref shownTickets[kind], GachaShop.Tickets(gm, (GachaKind)kind));
        // During the repeat the whole button group is hidden and the early return skips the close
        // button, so stopping is the choice offered. Once the repeat is off, the lines below bring
        // the group back, and the close button as soon as the reveal is complete.
        if (isAutoGacha)
        {
            Show(StopAutoButton, true);
            SetShown(GachaButtons, false);
            return;
        }
        Show(StopAutoButton, false);
        SetShown(GachaButtons, true);
        CheckButtons();
        if (complete) SetShown(CloseButton, true);
    }

    // Hidden by any means: finish, so the next pull starts from a clean popup.
    protected override void OnDisable()
    {
        // This ends the reveal and the repeat loop together; the flags must then be reset by hand,
        // or `complete` could stay false and block buying and closing.
        StopAllCoroutines();
        complete = true;
        isAutoGacha = false;
        ClearListItems();
    }

    private void Begin(string type, IEnumerator routine)
    {
        // The old reveal is stopped before the list is emptied, otherwise it could go on adding
        // its boxes among the new ones.
        if (reveal != null) StopCoroutine(reveal);
        reveal = null;
        ClearListItems();
        gachaType = type;
        complete = false;
        SetShown(CloseButton, false);
        SetShown(GachaMileage, false);
        // An inactive popup cannot run the reveal, so the pull counts as shown at once; leaving
        // `complete` false would lock the popup.
        if (!gameObject.activeInHierarchy)
        {
            complete = true;
            return;
        }
        reveal = StartCoroutine(routine);
    }

    private IEnumerator RevealSkills(List<Skill> results)
    {
        for (var i = 0; i < results.Count; i++)
        {
            var skill = results[i];
            // The flag is cleared on the skill itself, so if the same object comes again later in
            // the list, its next box is fast.
            var slow = skill.skillGrade >= SkillGrade.Rare && skill.first;
            if (slow) skill.first = false;
            ItemBox((int)skill.skillGrade, skill.skillImagePath, skill.gradeImagePath, slow);
            yield return AfterBox(i);
        }
        yield return Finish();
    }

    private IEnumerator RevealCompanions(List<Companion> results)
    {
        for (var i = 0; i < results.Count; i++)
        {
            var data = results[i].data;
            // Grade and flag sit on the companion's `data`, so entries that share one data object
            // get a single slow reveal between them.
            var slow = data.companionGrade >= CompanionGrade.Rare && data.first;
            if (slow) data.first = false;
            ItemBox((int)data.companionGrade, data.companionImagePath, data.gradeImagePath, slow);
            yield return AfterBox(i);
        }
        yield return Finish();
    }

    private IEnumerator RevealRunes(List<Rune> results)
    {
        for (var i = 0; i < results.Count; i++)
        {
            var rune = results[i];
            // Depends on the type alone: unlike skills and companions, a repeated copy is slow
            // again. The `Game.` prefix is needed because `RuneType` by itself means this class's
            // string constant.
            var slow = rune.runeType != Game.RuneType.Normal;
            var box = NewCell("ResultRune", (int)rune.runeGrade, rune.runeImagePath, rune.gradeImagePath, slow, out var item, out var grade,
                out var light);
            var cell = box.AddComponent<GachaResultBoxRune>();
            (cell.ItemImage, cell.GradeImage, cell.BackLight) = (item, grade, light);
            yield return AfterBox(i);
        }
        // Begin hid the banner, so a pull that earned no mileage leaves it hidden.
        var mileage = RuneManager.Instance?.tempGachaMileage ?? 0;
        if (mileage > 0 && GachaMileage != null)
        {
            GachaMileage.SetActive(true);
            var label = GachaMileage.transform.Find("CntText")?.GetComponent<Text>();
            if (label != null) label.text = "+" + mileage;
        }
        yield return Finish();
    }

    private void ItemBox(int gradeIndex, string imagePath, string gradePath, bool slow)
    {
        var box = NewCell("ResultItem", gradeIndex, imagePath, gradePath, slow, out var item, out var grade, out var light);
        var line = Rect("Line", box.rectTransform, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, 10));
        AddImage(line, ArtPaths.FrameBarFill, sliced: true).raycastTarget = false;
        // Companion grades are compared with the skill enum's number too, which works because the
        // kinds number their grades alike.
        line.gameObject.SetActive(gradeIndex >= (int)SkillGrade.Legendary);
        var cell = box.AddComponent<GachaResultBox>();
        (cell.ItemImage, cell.GradeImage, cell.BackLight, cell.Line) = (item, grade, light, line.gameObject);
    }

    private GameObject NewCell(string name, int gradeIndex, string imagePath, string gradePath, bool slow, out Image item, out Image grade, out Image light)
    {
        // Needs the list that BuildList creates. The three pictures are added back to front, with
        // insets of 0, 8 and 30: in a 170 cell the frame is 154 wide and the item 110, so the
        // light shows as a rim.
        var cell = Rect(name, content!);
        cell.sizeDelta = CellSize;
        light = AddImage(Stretched("BackLight", cell, 0), ArtPaths.FrameButtonGrey, sliced: true);
        // BackLightEntry keeps the index within 0 to 6, so GradeColor must hold seven colours.
        light.color = GradeColor[BackLightEntry(gradeIndex)];
        grade = Picture(Stretched("GradeImage", cell, 8), gradePath);
        item = Picture(Stretched("ItemImage", cell, 30), imagePath);
        light.raycastTarget = grade.raycastTarget = item.raycastTarget = false;
        var animator = cell.gameObject.AddComponent<Animator>();
        animator.SetInteger(StateParameter, slow ? 1 : 0);
        delay = slow ? SlowDelay : FastDelay;
        return cell.gameObject;
    }

    /// <summary>The back-light entry of a grade: Common and Uncommon swap entries 0 and 1.</summary>
    public static int BackLightEntry(int gradeIndex) => gradeIndex switch { 0 => 1, 1 => 0, _ => Math.Clamp(gradeIndex, 0, 6) };

    private IEnumerator AfterBox(int index)
    {
        // `index` counts from 0, so the first scroll comes at index 30, the 31st box; position 0
        // is the bottom of the list.
        if (index + 1 > BoxesInView && scrollRect != null) scrollRect.verticalNormalizedPosition = 0f;
        BattleServices.PlaySound(RevealSound);
        yield return new WaitForSeconds(delay);
    }

    private IEnumerator Finish()
    {
        // Read once, so pressing Stop during the end delay does not change its length; Update then
        // shows the close button in place of this method.
        var auto = isAutoGacha;
        BattleServices.PlaySound(EndSound);
        yield return new WaitForSeconds(auto ? AutoEndDelay : EndDelay);
        if (!auto) SetShown(CloseButton, true);
        complete = true;
    }

    private IEnumerator AutoGacha()
    {
        isComplete ??= () => complete;
        while (isAutoGacha)
        {
            if (complete) PerformGacha();
            // If the purchase started a reveal, this holds until it finishes; if none started,
            // `complete` is still true and the loop moves on.
            yield return new WaitUntil(isComplete);
            // The repeat ends when the resource that paid last cannot cover another 30, even if
            // the other one could. With 65 tickets at 30 a batch it goes 65, 35, 5 and stops after
            // two pulls, whatever the diamonds.
            if ((gachaMethod == TicketMethod && !HasSufficientTickets()) || (gachaMethod == DiamondMethod && !HasSufficientDiamonds()))
                isAutoGacha = false;
            yield return new WaitForSeconds(AutoPause);
        }
    }

    private static Image Picture(RectTransform rt, string path)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Rune.LoadImage(path);
        image.preserveAspect = true;
        return image;
    }

    private static RectTransform Stretched(string name, RectTransform parent, float inset)
    {
        var rt = Rect(name, parent);
        rt.StretchToParent(inset, inset, inset, inset);
        return rt;
    }

    private static void BuildList(RectTransform popup, GachaResultPopup view)
    {
        var viewport = Rect("Scroll", popup);
        viewport.StretchToParent(30, 560, 30, 120);
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        var list = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = new Vector2(14, 14);
        grid.padding = new RectOffset(20, 20, 20, 20);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Five columns make the 30 boxes of BoxesInView six full rows.
        grid.constraintCount = 5;
        list.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = list;
        view.content = list;
        view.scrollRect = scroll;
    }

    private static void BuildButtons(RectTransform popup, GachaResultPopup view)
    {
        var group = At("GachaButtons", popup, 0, -1320, 1000, 220);
        view.GachaButtons = group.gameObject;
        // The diamond and ticket buttons of a size take the same place, and CheckButtons shows one
        // of them. Price texts start empty and ticket icons start as the skill's until it sets
        // them for the kind.
        view.GachaButtonDia10 = PayButton(group, "GachaButtonDia10", 30, 0, "Summon10", ArtPaths.IconDiamond, "", out _, out view.DiaPriceText10);
        view.GachaButtonTicket10 = PayButton(group, "GachaButtonTicket10", 30, 0, "Summon10", ArtPaths.IconSkillTicket, GachaShop.SmallBatch.ToString(),
            out view.TicketImage10, out _);
        view.GachaButtonDia30 = PayButton(group, "GachaButtonDia30", 350, 0, "Summon30", ArtPaths.IconDiamond, "", out _, out view.DiaPriceText30);
        view.GachaButtonTicket30 = PayButton(group, "GachaButtonTicket30", 350, 0, "Summon30", ArtPaths.IconSkillTicket, GachaShop.LargeBatch.ToString(),
            out view.TicketImage30, out _);
        view.GachaButtonDia10.onClick.AddListener(() => view.GetGacha(GachaShop.SmallBatch));
        view.GachaButtonDia30.onClick.AddListener(() => view.GetGacha(GachaShop.LargeBatch));
        view.GachaButtonTicket10.onClick.AddListener(() => view.GetGachaTicket(GachaShop.SmallBatch));
        view.GachaButtonTicket30.onClick.AddListener(() => view.GetGachaTicket(GachaShop.LargeBatch));
        view.AutoButton = TextButton(group, "AutoButton", 670, -40, 300, 120, ArtPaths.FrameButtonGreen, "Auto");
        view.AutoButton.onClick.AddListener(view.StartAutoGacha);
        // Placed under the popup and not in the group, because Update hides the group while the
        // repeat runs and this button must stay visible then.
        view.StopAutoButton = TextButton(popup, "StopAutoButton", 670, -1360, 300, 120, ArtPaths.FrameButtonRed, "Stop");
        view.StopAutoButton.onClick.AddListener(view.StopAutoGacha);
        view.StopAutoButton.gameObject.SetActive(false);
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown) obj.SetActive(shown);
    }
}
