/*
 * Lays out two columns of controls beside the pinball board and keeps them in step with the game.
 * Build creates the widgets and wires presses straight to PinballManager, or to GameManager for
 * the map popup. Each Update then pulls values the other way, from both managers into labels,
 * gauges and buttons. The shown fields remember what was last written, so text is formatted again
 * only on a change, while gauges and visibility are set every frame. Nothing is updated until the
 * manager's research table has loaded whole.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The controls beside the board: counts, gauges and buttons. It shows what <see cref="PinballManager"/> worked out
/// this frame and forwards presses; a label is rewritten only when its value changed.
/// </summary>
public sealed class PinballPanel : Behaviour
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);
    /// <summary>The panel's height: the frame between the bottom menu and the skill bar, where the board lies.</summary>
    public const float Height = 700f;
    /// <summary>A column's width: the room between the screen's edge and the board.</summary>
    public const float ColumnWidth = 296f;

    public PinballManager? board;
    public Text? BallCntText, BallCreateCntText, HighBallCntText, PinballLevelText, PinballExpText, TempInventoryCntText;
    public readonly Text?[] BallCountPerText = new Text?[8];
    public Slider? SpwnTimeGage, ExpBallGage, MakeBallGage, HighBallChanceGage;
    public Button? CreateBallButton, HighBallButton, PinballUpgradeButton, AutoButton;
    public GameObject? FullBag, HighBallOn, PinballHand, PinballAnalyzeObj, UpgradeRedMark, CanUpgradeRedMark;
    /// <summary>
    /// The ends of a path across the screen: the start is the storage button, and the end is handed
    /// in by the caller of Build.
    /// </summary>
    public RectTransform? startTarget, endTarget;

    /// <summary>
    /// The -1 start differs from a count of zero, so the first Update writes a label even when its
    /// value is 0.
    /// </summary>
    private BigInteger shownBalls = -1;
    private int shownCreate = -1, shownHigh = -1, shownLevel = -1, shownExp = -1, shownStored = -1, shownCapacity = -1, shownTotal = -1;
    /// <summary>
    /// Starts as true, so the first Update tints the button only if auto is off.
    /// </summary>
    private bool shownAuto = true;
    private Image? autoImage;
    private readonly int[] shownCounts = new int[8];

    /// <summary>The panel on <paramref name="root"/> around the board's place, kept beneath the menu pages.</summary>
    public static PinballPanel Build(RectTransform root, PinballManager board, RectTransform? endTarget)
    {
        var bottom = new Vector2(0.5f, 0);
        // Spans the full width of the root, 10 above the bottom menu. The columns and the analysis
        // strip hang inside it.
        var rt = Rect("PinballPanel", root, Vector2.Zero, new Vector2(1, 0), bottom, new Vector2(0, MainBattleScene.BottomMenuHeight + 10), new Vector2(0, Height));
        var panel = rt.gameObject.AddComponent<PinballPanel>();
        panel.board = board;
        panel.endTarget = endTarget;
        var left = Column(rt, "Left", 0);
        var right = Column(rt, "Right", 1);

        panel.PinballLevelText = Label(left, "PinballLevelText", 0, "Lv 1", 36);
        // Narrowed to 240 so that the line ends before the ball icon, which starts at 248 in the
        // same row.
        panel.PinballLevelText.rectTransform.sizeDelta = new Vector2(ColumnWidth - 56, 48);
        panel.PinballExpText = Label(left, "PinballExpText", 50, "0/0", 28);
        panel.ExpBallGage = Bar(left, "ExpBallGage", 90);
        var balls = AddImage(Box(left, "BallIcon", 0, 48, 48, ColumnWidth - 48), ArtPaths.IconBall);
        balls.raycastTarget = false;
        // The whole column's width, so even a count of thirty digits shows whole on its line.
        panel.BallCntText = AddLabel(Box(left, "BallCntText", 134, ColumnWidth, 56, 0), "0", 36, TextAnchor.MiddleLeft, wrap: false);
        panel.BallCntText.raycastTarget = false;
        panel.MakeBallGage = Bar(left, "MakeBallGage", 232);
        panel.AutoButton = Button(left, "AutoButton", 276, ArtPaths.FrameButton, () => LanguageManager.PinballWord("Auto"), board.AutoStart);
        panel.autoImage = panel.AutoButton.GetComponent<Image>();
        panel.SpwnTimeGage = Bar(left, "SpwnTimeGage", 380);
        var store = Button(left, "TempInventoryButton", 424, ArtPaths.FrameButtonGreen, () => LanguageManager.PinballWord("Storage"), board.OpenTempInventory);
        // The storage button doubles as the start target, so moving it moves that point too.
        panel.startTarget = store.gameObject.rectTransform;
        panel.TempInventoryCntText = Label(left, "TempInventoryCntText", 520, "0/0", 32);
        panel.FullBag = Label(left, "FullBag", 560, "", 32).gameObject;
        // Only the words are bound here; Update decides from the manager's fullBag whether the
        // label is visible.
        LiveText.Bind(panel.FullBag.GetComponent<Text>()!, () => LanguageManager.PinballWord("Full")).color = new Color(1f, 0.45f, 0.4f, 1f);

        // No click action is passed, because the manager needs the press and the release as
        // separate events. The high ball button below works the same way with its own pair of
        // handlers.
        panel.CreateBallButton = Button(right, "CreateBallButton", 0, ArtPaths.FrameButtonGreen, () => LanguageManager.PinballWord("Drop"), null);
        panel.CreateBallButton.onPointerDown.AddListener(board.ClickDown);
        panel.CreateBallButton.onPointerUp.AddListener(board.ClickUp);
        // No words are bound, since Update writes this label itself as "x" plus the count; a bound
        // text would compete with it.
        var count = Button(right, "BallCreateCountButton", 100, ArtPaths.FrameButton, null, board.BallCreateCountChange);
        panel.BallCreateCntText = count.GetComponentInChildren<Text>();
        panel.HighBallButton = Button(right, "HighBallButton", 200, ArtPaths.FrameButtonRed, () => LanguageManager.PinballWord("HighBall"), null);
        panel.HighBallButton.onPointerDown.AddListener(board.ClickDown2);
        panel.HighBallButton.onPointerUp.AddListener(board.ClickUp2);
        // An invisible group laid over the whole column, so its children use the same top offsets
        // as the other controls. Switching it off hides the high ball count and gauge together but
        // leaves the button.
        panel.HighBallOn = Rect("HighBallOn", right).gameObject;
        panel.HighBallOn.rectTransform.StretchToParent();
        panel.HighBallCntText = Label(panel.HighBallOn.rectTransform, "HighBallCntText", 296, "0", 30);
        panel.HighBallChanceGage = Bar(panel.HighBallOn.rectTransform, "HighBallChanceGage", 336);
        panel.PinballUpgradeButton = Button(right, "PinballUpgradeButton", 372, ArtPaths.FrameButton, () => LanguageManager.PinballWord("Research"), board.OpenPinballUpgradePopup);
        panel.UpgradeRedMark = RedDot(panel.PinballUpgradeButton.gameObject.rectTransform, "UpgradeRedMark", new Vector2(-8, -8));
        // Placed 40 further left than the first dot. Each is 32 wide, so both can show at once
        // with a gap of 8.
        panel.CanUpgradeRedMark = RedDot(panel.PinballUpgradeButton.gameObject.rectTransform, "CanUpgradeRedMark", new Vector2(-48, -8));
        // Kept in no field because Update never changes it. GameManager is looked up at the moment
        // of the press, and without one the press does nothing.
        Button(right, "PinballMapButton", 472, ArtPaths.FrameButton, () => LanguageManager.PinballWord("Maps"), () => GameManager.Instance?.OpenPinballMapPopup());

        var analysis = Rect("PinballAnalyzeObj", rt, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -2), new Vector2(500, 34));
        panel.PinballAnalyzeObj = analysis.gameObject;
        for (var i = 0; i < panel.BallCountPerText.Length; i++)
        {
            // Eight cells of 62.5 fill the strip's width of 500 exactly; a different number of
            // cells needs a new width here.
            var cell = Rect("BallCountPerText" + i, analysis, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(i * 62.5f, 0), new Vector2(62.5f, 34));
            var text = AddLabel(cell, "0.0%", 20, TextAnchor.MiddleCenter, wrap: false);
            text.raycastTarget = false;
            panel.BallCountPerText[i] = text;
        }
        // Centred 20 outside the column's left edge and 48 down, which puts it beside the drop
        // button, roughly level with its middle.
        var hand = Rect("PinballHand", right, new Vector2(0, 1), new Vector2(0, 1), Half, new Vector2(-20, -48), new Vector2(64, 64));
        AddImage(hand, ArtPaths.IconCheck).raycastTarget = false;
        panel.PinballHand = hand.gameObject;
        return panel;
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        // The check on init also guards the ability lookup below, as it is true only when the list
        // holds every ability at its own index.
        if (board == null || gm == null || !board.init) return;
        if (gm.PinballCnt != shownBalls && BallCntText != null)
        {
            shownBalls = gm.PinballCnt;
            BallCntText.text = shownBalls.ToString(CultureInfo.InvariantCulture);
        }
        if (gm.ballCreateCount != shownCreate && BallCreateCntText != null)
        {
            shownCreate = gm.ballCreateCount;
            BallCreateCntText.text = "x" + shownCreate.ToString(CultureInfo.InvariantCulture);
        }
        // The high ball is unlocked by a research level above 0. While locked, its group is hidden
        // and its count is not rewritten; the remembered value then differs when the count has
        // moved, and the label catches up after unlocking.
        var highOn = gm.pinballAbilities[PinballManager.HighBallAbility].abilityLevel > 0;
        HighBallOn?.SetActive(highOn);
        if (HighBallButton != null) HighBallButton.interactable = board.highBallButtonEnabled;
        if (highOn && gm.highBallCnt != shownHigh && HighBallCntText != null)
        {
            shownHigh = gm.highBallCnt;
            HighBallCntText.text = shownHigh.ToString(CultureInfo.InvariantCulture);
        }
        // The cast to float avoids whole-number division, which would give 0 until the gauge was
        // full. The clamp keeps the bar at 1 when the count goes beyond the full mark.
        if (HighBallChanceGage != null) HighBallChanceGage.value = Math.Clamp(gm.highBallChanceCnt / (float)PinballManager.HighBallGaugeFull, 0f, 1f);
        ShowLevel(gm);
        // Both numbers share one label, so a change in either rewrites it.
        if ((board.storedItems != shownStored || board.capacity != shownCapacity) && TempInventoryCntText != null)
        {
            shownStored = board.storedItems;
            shownCapacity = board.capacity;
            TempInventoryCntText.text = shownStored.ToString(CultureInfo.InvariantCulture) + "/" + shownCapacity.ToString(CultureInfo.InvariantCulture);
        }
        ShowAnalysis();
        // Gauges and button states are copied as the manager worked them out; rules about when a
        // button is usable belong there, not here.
        if (SpwnTimeGage != null) SpwnTimeGage.value = board.spawnGauge;
        if (MakeBallGage != null) MakeBallGage.value = board.makeBallGauge;
        if (ExpBallGage != null) ExpBallGage.value = board.expGauge;
        if (CreateBallButton != null) CreateBallButton.interactable = board.dropButtonEnabled;
        if (PinballUpgradeButton != null) PinballUpgradeButton.interactable = board.upgradeButtonEnabled;
        if (autoImage != null && shownAuto != gm.PinballAuto)
        {
            shownAuto = gm.PinballAuto;
            autoImage.color = shownAuto ? Color.white : new Color(0.55f, 0.55f, 0.6f, 1f);
        }
        FullBag?.SetActive(board.fullBag);
        PinballHand?.SetActive(board.handShown);
        UpgradeRedMark?.SetActive(board.upgradeRedMark);
        CanUpgradeRedMark?.SetActive(board.canUpgradeRedMark);
    }

    /// <summary>
    /// Shows the draw level and the progress towards the next one. The level must be handled first,
    /// because the experience line uses shownLevel to find its requirement.
    /// </summary>
    private void ShowLevel(GameManager gm)
    {
        if (PinballLevelText == null || PinballExpText == null) return;
        if (gm.equipmentGachaLevel != shownLevel)
        {
            shownLevel = gm.equipmentGachaLevel;
            // A new level has its own requirement, so the experience line must be rewritten even
            // if the experience is the same number as before. Resetting to -1 forces that.
            shownExp = -1;
            PinballLevelText.text = "Lv " + shownLevel.ToString(CultureInfo.InvariantCulture);
        }
        if (gm.equipmentExperience == shownExp) return;
        shownExp = gm.equipmentExperience;
        var levels = EquipmentManager.Instance?.gachaLevels;
        // At the top level, or without a level table, the line reads "MAX". The test comes first
        // so that Row is asked only for a level below the maximum and with a table present.
        PinballExpText.text = shownLevel >= PinballManager.DrawLevelMax || levels == null ? "MAX"
            : GameManager.GetCoinText(shownExp) + "/" + GameManager.GetCoinText(GachaLevel.Row(levels, shownLevel).requiredExperience);
    }

    private void ShowAnalysis()
    {
        if (board == null || PinballAnalyzeObj == null) return;
        // Visibility follows the manager every frame, but the cells are visited only while the
        // strip is on and the total differs from the last one seen.
        PinballAnalyzeObj.SetActive(board.PinballAnalyze);
        if (!board.PinballAnalyze || board.ballTotal == shownTotal) return;
        shownTotal = board.ballTotal;
        for (var i = 0; i < BallCountPerText.Length; i++)
        {
            var n = board.ballCount[i];
            if (n == shownCounts[i] && n != 0) continue;
            shownCounts[i] = n;
            if (BallCountPerText[i] != null) BallCountPerText[i]!.text = PinballManager.Share(n, board.ballTotal);
        }
    }

    /// <summary>
    /// The side is 0 for left and 1 for right and serves as both anchor and pivot, so the column
    /// hugs that edge of the panel. The offset of 12 points inward on either side, and the height
    /// stretches with the panel.
    /// </summary>
    private static RectTransform Column(RectTransform parent, string name, float side) =>
        Rect(name, parent, new Vector2(side, 0), new Vector2(side, 1), new Vector2(side, 1), new Vector2(side == 0 ? 12 : -12, -10), new Vector2(ColumnWidth, 0));

    /// <summary>
    /// Places a control by its distance down from the column's top left corner. Since y grows
    /// upwards, the distance is negated: top 134 with height 56 covers 134 to 190 below the top.
    /// </summary>
    private static RectTransform Box(RectTransform column, string name, float top, float width, float height, float x) =>
        Rect(name, column, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -top), new Vector2(width, height));

    /// <summary>
    /// The box is 12 taller than the font size, so a size of 36 takes 48 of the column. Leave at
    /// least that much before the next control's top.
    /// </summary>
    private static Text Label(RectTransform column, string name, float top, string content, float size, float x = 0)
    {
        var text = AddLabel(Box(column, name, top, ColumnWidth - x, size + 12, x), content, size, TextAnchor.MiddleLeft, wrap: false);
        text.raycastTarget = false;
        return text;
    }

    private static Slider Bar(RectTransform column, string name, float top) => AddBar(Box(column, name, top, ColumnWidth, 28, 0), 4);

    /// <summary>
    /// Buttons are 88 high, so tops 100 apart leave a gap of 12. Pass null for words when other
    /// code writes the label, and null for onClick when the caller adds its own press handlers.
    /// </summary>
    private static Button Button(RectTransform column, string name, float top, string frame, Func<string>? words, Action? onClick)
    {
        var button = AddButton(Box(column, name, top, ColumnWidth, 88, 0), frame, "", 34);
        if (words != null) LiveText.BindLabel(button, words);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    private static GameObject RedDot(RectTransform parent, string name, Vector2 at)
    {
        // Anchor and pivot are both the parent's top right corner, so negative offsets move the
        // dot inward.
        var one = new Vector2(1, 1);
        var dot = Rect(name, parent, one, one, one, at, new Vector2(32, 32));
        AddImage(dot, ArtPaths.IconRedDot).raycastTarget = false;
        return dot.gameObject;
    }
}
