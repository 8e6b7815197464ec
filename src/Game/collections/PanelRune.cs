/*
 * Builds and runs the rune panel. Build creates the popups, tab buttons, stat strip, slots, grids
 * and tooltip; Start opens the first tab; Update fills the grids once the catalogue has runes,
 * then drives visibility, the red marks, the tooltip's closing and the tab highlight. currentPage
 * is the shared state: ShowPanel changes it, and Update sets the visible grid and info area from
 * it each frame. Taps come back from the cells: MainRuneBox calls SelectNormalRune and
 * NormalRuneValueBox calls ShowTooltip.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The collections page's rune panel: normal, skill and support tabs, each a grid of rune cells, with the normal
/// runes' stat strip under the first tab and the rune slots under the other two; owns the normal-rune popup.
/// </summary>
public sealed class PanelRune : Behaviour
{
    public const int TabSound = 3, TutorialStage = 7, TutorialStep = 11;
    /// <summary>
    /// Heights stack downward from the panel's top: the info area spans 100 to 472 and the grids
    /// start at 482.
    /// </summary>
    public const float TabsHeight = 84, InfoTop = 100, InfoHeight = 372, GridTop = InfoTop + InfoHeight + 10;
    public const float StripCellWidth = 156, StripCellHeight = 170, RuneSlotWidth = 130;
    private static readonly string[] TabNames = { "ButtonNormalRune", "ButtonSkillRune", "ButtonSupportRune" };
    private static readonly string[] TabCaptions = { "NormalRunes", "SkillRunes", "SupportRunes" };

    public GameObject?[] ScrollViewes = new GameObject?[3];
    public RectTransform?[] lists = new RectTransform?[3];
    public Button? ButtonNormalRune, ButtonSkillRune, ButtonSupportRune;
    public RectTransform? tap;
    public float tapMoveDuration = 0.05f;
    /// <summary>
    /// -1 stands for no page, so that ShowPanel(0) from Start passes the same-page check.
    /// </summary>
    public int currentPage = -1;
    public GameObject? NormalRuneInfo, EquipRuneInfo, NormalRedmark, SkillRedmark, SupportRedmark;
    public Rune? selectRune;
    public GameObject? tooltipPanel;
    public RectTransform? tooltipBox, tooltipBoxTail;
    public Text? tooltipText;
    public GameObject? NormalRunePopup;
    /// <summary>
    /// The field above hides the type of the same name inside this class, so the type has to be
    /// written with global::.
    /// </summary>
    public global::IdleArcher.Game.NormalRunePopup? normalRunePopup;

    private GameManager? store;
    private bool filled;
    private bool sliding;
    private float slideElapsed;
    private Vector2 slideFrom, slideTo;
    private int tooltipFrame = -1;

    public static PanelRune Build(RectTransform panel)
    {
        var gm = GameManager.Instance;
        var view = panel.gameObject.AddComponent<PanelRune>();
        var root = CanvasRoot(panel);
        view.normalRunePopup = global::IdleArcher.Game.NormalRunePopup.Build(root);
        view.NormalRunePopup = view.normalRunePopup.gameObject;
        var skillPopup = SkillRunePopup.Build(root);
        var supportPopup = SupportRunePopup.Build(root);
        // MainRuneBox opens these two through the GameManager, so they are handed to it; without
        // one they are built but not registered.
        if (gm != null) (gm.skillRunePopup, gm.supportRunePopup) = (skillPopup, supportPopup);
        var marks = new GameObject?[3];
        var buttons = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            buttons[i] = Button(panel, TabNames[i], 29 + i * 330, 0, 320, TabsHeight, ArtPaths.FrameButton, TabCaptions[i]);
            marks[i] = Picture((RectTransform)buttons[i].transform, "RedMark", 286, -2, 30, 30, ArtPaths.IconRedDot).gameObject;
            // A copy for each turn: the lambda captures the variable itself, and capturing i would
            // pass 3 from all the buttons once the loop has ended.
            var page = i;
            var button = buttons[i];
            button.onClick.AddListener(() => view.ShowPanel(page, button));
        }
        (view.ButtonNormalRune, view.ButtonSkillRune, view.ButtonSupportRune) = (buttons[0], buttons[1], buttons[2]);
        (view.NormalRedmark, view.SkillRedmark, view.SupportRedmark) = (marks[0], marks[1], marks[2]);
        view.tap = GachaPage.At("Tap", panel, 29, -TabsHeight - 2, 320, 10);
        AddImage(view.tap, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        view.NormalRuneInfo = BuildStrip(panel, view).gameObject;
        view.EquipRuneInfo = BuildSlots(panel).gameObject;
        for (var i = 0; i < 3; i++)
        {
            view.lists[i] = Grid(panel, "RuneScroll" + i, GridTop, 0, SkillMiddle.Columns);
            // The tabs switch the list's parent on and off, while lists keeps the inner rect that
            // receives the cells.
            view.ScrollViewes[i] = view.lists[i]!.parent!.gameObject;
        }
        BuildTooltip(panel, view);
        return view;
    }

    private static RectTransform BuildStrip(RectTransform panel, PanelRune view)
    {
        var strip = GachaPage.At("NormalRuneInfo", panel, 0, -InfoTop, 1018, InfoHeight);
        for (var i = 0; i < 11; i++)
        {
            // Six cells a row, 162 apart. -i / 6 is (-i) / 6 in integers and truncates toward
            // zero: i = 5 gives 0 and stays in the first row at x 839, i = 6 gives -1 and starts
            // the second row at y -180. Eleven cells make rows of six and five.
            var rt = GachaPage.At("NormalRuneValueBox" + i, strip, 29 + i % 6 * (StripCellWidth + 6), -i / 6 * (StripCellHeight + 10), StripCellWidth, StripCellHeight);
            AddImage(rt, ArtPaths.FrameSlot, sliced: true);
            var box = rt.gameObject.AddComponent<NormalRuneValueBox>();
            box.panelRune = view;
            // Skips None: i from 0 to 10 becomes AttackPower (1) to SkillCooldown (11), so the
            // loop's count has to follow the enum.
            box.normalRuneType = (NormalRuneType)(i + 1);
            box.RuneImage = Picture(rt, "RuneImage", 33, -10, 90, 90, ArtPaths.FrameSlot);
            box.ValueText = Label(rt, "ValueText", 6, -110, StripCellWidth - 12, 50, 28, TextAnchor.MiddleCenter);
            box.button = rt.gameObject.AddComponent<Button>();
        }
        return strip;
    }

    private static RectTransform BuildSlots(RectTransform panel)
    {
        var info = GachaPage.At("EquipRuneInfo", panel, 0, -InfoTop, 1018, InfoHeight);
        for (var i = 0; i < 7; i++)
        {
            var cell = SlotCell.Build(info, "EquipRuneBox" + i, 29 + i * (RuneSlotWidth + 8), 0, RuneSlotWidth);
            var box = cell.gameObject.AddComponent<EquipRuneBox>();
            box.num = i;
            box.cell = cell;
        }
        for (var i = 0; i < 7; i++)
        {
            // One row holds both kinds: first the skill slots, as many as SkillRuneLabels has
            // entries, then the support slots, whose numbers restart at 0.
            var support = i >= CollectionTexts.SkillRuneLabels.Length;
            var entry = support ? i - CollectionTexts.SkillRuneLabels.Length : i;
            var cell = SlotCell.Build(info, (support ? "EquipSupportRuneBox" : "EquipSkillRuneBox") + entry, 29 + i * (RuneSlotWidth + 8), -SlotSize.Y - 14, RuneSlotWidth);
            var box = cell.gameObject.AddComponent<EquipSpareRuneBox>();
            box.num = entry;
            box.support = support;
            box.cell = cell;
        }
        // Starts hidden because the panel opens on the normal tab; Update shows it for the other
        // pages.
        info.gameObject.SetActive(false);
        return info;
    }

    private static void BuildTooltip(RectTransform panel, PanelRune view)
    {
        var layer = Rect("TooltipPanel", panel);
        layer.StretchToParent();
        view.tooltipPanel = layer.gameObject;
        view.tooltipBox = GachaPage.At("TooltipBox", layer, 0, 0, 320, 70);
        AddImage(view.tooltipBox, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        view.tooltipText = AddLabel(Rect("Text", view.tooltipBox), "", 28, TextAnchor.MiddleCenter, wrap: false);
        view.tooltipText.rectTransform.StretchToParent(10, 4, 10, 4);
        view.tooltipBoxTail = GachaPage.At("TooltipBoxTail", layer, 0, 0, 24, 16);
        AddImage(view.tooltipBoxTail, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        layer.gameObject.SetActive(false);
    }

    protected override void Start()
    {
        store = GameManager.Instance;
        if (ButtonNormalRune != null) ShowPanel(0, ButtonNormalRune);
    }

    /// <summary>Shows tab page <paramref name="page"/> and slides the highlight under <paramref name="button"/>; the shown tab again does nothing.</summary>
    public void ShowPanel(int page, Button button)
    {
        if (page == currentPage) return;
        BattleServices.PlaySound(TabSound);
        for (var i = 0; i < ScrollViewes.Length; i++) Show(ScrollViewes[i], false);
        currentPage = page;
        if (page >= 0 && page < ScrollViewes.Length) Show(ScrollViewes[page], true);
        if (page is 1 or 2) BattleServices.ReportTutorialStep(TutorialStage, TutorialStep);
        if (tap != null)
        {
            // Starts from where the highlight is now, so a tap during a slide carries on without a
            // jump; Y is kept.
            slideFrom = tap.anchoredPosition;
            slideTo = new Vector2(((RectTransform)button.transform).anchoredPosition.X, tap.anchoredPosition.Y);
            slideElapsed = 0;
            sliding = true;
        }
        selectRune = null;
    }

    protected override void Update()
    {
        store ??= GameManager.Instance;
        // Tested each frame until allRunes has entries; filled then prevents a second set of
        // cells.
        if (!filled && store != null && store.allRunes.Count > 0) Fill(store);
        Show(SkillRedmark, false);
        Show(SupportRedmark, false);
        Show(NormalRedmark, RuneManager.Instance != null && RuneManager.Instance.CanLevelUpAnyNormalRune());
        // A press in a later frame closes the tooltip wherever it lands; tooltipFrame exempts the
        // frame that opened it.
        if (tooltipPanel != null && tooltipPanel.activeSelf && Time.frameCount != tooltipFrame && Runtime.Current.Input.PointerPressedThisFrame)
            HideTooltip();
        for (var i = 0; i < ScrollViewes.Length; i++) Show(ScrollViewes[i], i == currentPage);
        Show(NormalRuneInfo, currentPage == 0);
        Show(EquipRuneInfo, currentPage != 0);
        Slide();
    }

    private void Slide()
    {
        if (!sliding || tap == null) return;
        // The position uses the time before this frame is added, so the first frame stays at the
        // start. With frames of 0.02 s from the first tab (x 29) to the second (x 359), the
        // highlight stands at 29, then at 161 (t = 0.4), then at 359, as the third frame brings
        // the elapsed time to 0.06, past the 0.05 duration.
        var t = Math.Clamp(slideElapsed / tapMoveDuration, 0f, 1f);
        tap.anchoredPosition = slideFrom + (slideTo - slideFrom) * t;
        slideElapsed += Time.deltaTime;
        if (slideElapsed < tapMoveDuration) return;
        tap.anchoredPosition = slideTo;
        sliding = false;
    }

    /// <summary>One cell per catalogue rune in its kind's grid, once the catalogue has loaded.</summary>
    private void Fill(GameManager gm)
    {
        filled = true;
        AddCells(lists[0], gm.normalRunes);
        AddCells(lists[1], gm.skillRunes);
        AddCells(lists[2], gm.supportRunes);
    }

    private void AddCells(RectTransform? list, List<Rune> runes)
    {
        if (list == null) return;
        for (var i = 0; i < runes.Count; i++)
        {
            var cell = CollectionCell.Build(list, "MainRuneBox" + i);
            var box = cell.gameObject.AddComponent<MainRuneBox>();
            box.panelRune = this;
            (box.runeGrade, box.runeType, box.rundId, box.rune) = (runes[i].runeGrade, runes[i].runeType, runes[i].id, runes[i]);
            box.cell = cell;
        }
    }

    /// <summary>The stat's name over the tapped strip cell; the tap that opens it does not close it.</summary>
    public void ShowTooltip(Rune rune, RectTransform cell)
    {
        if (tooltipText != null) tooltipText.text = LanguageManager.Instance?.GetNormalruneNames(rune.normalRuneType.ToString()) ?? rune.normalRuneType.ToString();
        var at = cell.anchoredPosition;
        // Centres the 320 wide box on the cell, then keeps it within the 1018 wide panel: the
        // first cell at x 29 gives -53, held to 0, and the sixth at 839 gives 757, held to 698.
        var x = Math.Clamp(at.X + StripCellWidth / 2 - 160, 0, 1018 - 320);
        // The cell's position is relative to the strip, which sits InfoTop below the panel's top,
        // so InfoTop is subtracted to place the box in the panel.
        if (tooltipBox != null) tooltipBox.anchoredPosition = new Vector2(x, at.Y - InfoTop - 14);
        // The tail is not clamped, so it stays at the cell's middle while the box is held at an
        // edge. Its offset of 84 is the box's 14 plus the box's height of 70, which puts it right
        // under the box.
        if (tooltipBoxTail != null) tooltipBoxTail.anchoredPosition = new Vector2(at.X + StripCellWidth / 2 - 12, at.Y - InfoTop - 84);
        tooltipFrame = Time.frameCount;
        Show(tooltipPanel, true);
    }

    public void HideTooltip() => Show(tooltipPanel, false);

    /// <summary>The normal-rune popup on the owned record with the rune's key.</summary>
    public void SelectNormalRune(Rune rune)
    {
        if (store == null || normalRunePopup == null) return;
        // The popup levels the owned record, not the catalogue entry passed in, so a rune without
        // an owned record opens nothing.
        var owned = RuneScreen.Owned(store, rune);
        if (owned == null) return;
        NormalRunePopup?.SetActive(true);
        normalRunePopup.rune = owned;
    }
}
