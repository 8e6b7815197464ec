/*
 * Runs the equipment tab, where one selected slot type decides what the grid and the potential
 * button show. Build creates the widgets and wires the buttons, Start points the grid at the
 * selected slot, and SelectWeapon moves it to another. Refresh polls the game state on each Update
 * for locks, red marks and numbers, remembering the last shown values to spare needless writes.
 * Equipping and levelling are left to EquipmentManager, called once per slot type.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The collections page's equipment tab: the eight slot boxes, the grid of the selected slot's items, combat power,
/// equip-best and level-all, the worn skin's figure on the skin button, the stat display's button and the potential
/// button (inert until its screen exists).
/// </summary>
public sealed class WeaponMiddle : Behaviour
{
    private const int EquipSound = 14, LevelAllSound = 3, EquipTutorialStage = 0, EquipTutorialStep = 16;
    /// <summary>
    /// Both the grid's width in cells and the count of items per grade, because BuildGrid gives
    /// each grade one row with the item numbers 1 to 5.
    /// </summary>
    private const int Columns = 5;

    /// <summary>Equip-best and level-all walk the slots in this order.</summary>
    public static readonly EquipmentType[] SlotOrder =
    {
        EquipmentType.Boots, EquipmentType.ChestArmor, EquipmentType.Gloves, EquipmentType.Helmet,
        EquipmentType.LegArmor, EquipmentType.Necklace, EquipmentType.Shield, EquipmentType.Weapon,
    };

    public EquipmentType SelectWeaponType = EquipmentType.Weapon;
    public MainWeaponBox[] mainWeaponBoxes = Array.Empty<MainWeaponBox>();
    public Text? DpiText, PotenLevelText;
    public PlayerCombatInfo? InfoPopup;
    public Button? PotenButton;
    public Image? PotenEquipmentImage;
    public GameObject? PotenLock, PotenRedMark, ExpRedMark, RedMarkEquip, RedMarkLevel;
    /// <summary>One figure per skin on the skin button; only the worn one shows.</summary>
    public GameObject?[] SkinObj = new GameObject?[ArtPaths.SkinCount];
    public SkinPopup? skinPopup;
    public StatDisplay? statDisplay;

    /// <summary>
    /// The three start values lie outside what is normally shown, so the first Refresh sees a
    /// change even at a power or total of 0.
    /// </summary>
    private BigInteger shownPower = -1;
    private int shownTotal = -1;
    private EquipmentType shownPotenType = (EquipmentType)(-1);

    protected override void Start() => DisplayMiddle();

    /// <summary>
    /// Runs at each enabling, so a skin changed while the tab was hidden shows when it returns.
    /// </summary>
    protected override void OnEnable() => SetSkin();

    /// <summary>Shows the worn skin's figure only.</summary>
    public void SetSkin()
    {
        // Without a game manager the figure with id 0 is shown.
        var worn = GameManager.Instance?.currentSkin ?? 0;
        for (var id = 0; id < SkinObj.Length; id++) CollectionPopups.ShowObject(SkinObj[id], id == worn);
    }

    /// <summary>Opens the skin screen on the worn skin.</summary>
    public void OpenSkinChangePopup() => skinPopup?.Open();

    public void OpenStatDisplay() => statDisplay?.Open();

    /// <summary>Re-targets every grid cell to the selected slot.</summary>
    public void DisplayMiddle()
    {
        // A cell keeps its grade and item number; only the slot type it looks up changes.
        foreach (var cell in mainWeaponBoxes) cell.InitBox(SelectWeaponType);
    }

    public void SelectWeapon(EquipmentType type)
    {
        // Go through this method to change the slot: writing the field alone would move the
        // potential button, which Refresh polls, but leave the grid on the old type.
        SelectWeaponType = type;
        DisplayMiddle();
    }

    /// <summary>Wears the strongest owned item of every slot.</summary>
    public void EquipHighestAttackPowerEquipment()
    {
        var manager = EquipmentManager.Instance;
        if (manager == null) return;
        foreach (var type in SlotOrder) manager.EquipHighestAttackPowerEquipment(type);
        // The tutorial step and the sound come once, after all slots, whether or not any item was
        // changed.
        BattleServices.ReportTutorialStep(EquipTutorialStage, EquipTutorialStep);
        BattleServices.PlaySound(EquipSound);
    }

    /// <summary>Levels every slot's items as far as their copies go; the results join one listing.</summary>
    public void LevelUpAllEquipment()
    {
        var manager = EquipmentManager.Instance;
        if (manager == null) return;
        foreach (var type in SlotOrder) manager.LevelUpAllEquipmentOfType2(type);
        BattleServices.PlaySound(LevelAllSound);
    }

    public void OpenInfoPopup() => InfoPopup?.Open();

    protected override void Update() => Refresh();

    public void Refresh()
    {
        var gm = GameManager.Instance;
        var manager = EquipmentManager.Instance;
        // Only the game manager is required. Without an equipment manager the equip and level
        // marks are simply hidden.
        if (gm == null) return;
        // On Easy the potential button is covered and cannot be pressed, and its picture and total
        // are left alone. As shownPotenType is not updated meanwhile, a slot selected on Easy is
        // caught up on the first pass at another difficulty.
        var easy = gm.difficulty == DifficultyType.Easy;
        CollectionPopups.ShowObject(PotenLock, easy);
        if (PotenButton != null) PotenButton.interactable = !easy;
        if (!easy)
        {
            if (PotenEquipmentImage != null && shownPotenType != SelectWeaponType)
            {
                shownPotenType = SelectWeaponType;
                // The file name is the enum member's own name, so renaming an EquipmentType member
                // also changes the path that is loaded.
                PotenEquipmentImage.sprite = Resources.LoadSprite(ArtPaths.EquipmentTypeFolder + SelectWeaponType);
            }
            ShowNumber(PotenLevelText, ref shownTotal, EquipmentManager.CalculateTotalLevelByType(SelectWeaponType));
        }
        CollectionPopups.ShowObject(PotenRedMark, !easy && EquipmentManager.CheckAnyNextPotenLevel());
        CollectionPopups.ShowObject(ExpRedMark, gm.skinExpWater > 0);
        CollectionPopups.ShowObject(RedMarkEquip, manager != null && manager.HasHigherAttackPowerEquipment());
        CollectionPopups.ShowObject(RedMarkLevel, manager != null && manager.CanLevelUpAnyEquipmentOfType());
        // While there is no player the power counts as 0.
        var power = gm.player?.combatPower ?? BigInteger.Zero;
        if (DpiText != null && power != shownPower)
        {
            shownPower = power;
            DpiText.text = GameManager.GetCoinText(power);
        }
    }


    /// <summary>Fills <paramref name="panel"/> with the tab; <paramref name="info"/> is the hero's combat information popup.</summary>
    public static WeaponMiddle Build(RectTransform panel, PlayerCombatInfo? info)
    {
        var tab = panel.gameObject.AddComponent<WeaponMiddle>();
        tab.InfoPopup = info;
        var width = panel.rect.width;
        // The box order follows the enum's numbers, not SlotOrder, so the eight slot types must
        // keep the values 0 to 7.
        for (var i = 0; i < 8; i++)
            EquipWeaponBox.Build(panel, tab, (EquipmentType)i, 6 + i * (EquipWeaponBox.Size + 8), -4);

        var power = At("CombatPower", panel, 6, -172, 420, 84);
        AddImage(power, ArtPaths.FrameSlot, sliced: true);
        LiveText.Bind(AddLabel(At("Caption", power, 12, -6, 190, 72), "", 32, TextAnchor.MiddleLeft, wrap: false), () => BattleUi.Words("CombatPower"));
        tab.DpiText = AddLabel(At("DpiText", power, 200, -6, 210, 72), "0", 36, TextAnchor.MiddleRight, wrap: false);
        LiveText.BindLabel(AddButton(At("OpenInfoPopup", panel, 436, -172, 180, 84), ArtPaths.FrameButton, "", 34), () => BattleUi.Words("Info")).onClick.AddListener(tab.OpenInfoPopup);
        var skin = CollectionView.Button(panel, "SkinButton", 626, -172, 180, 84, ArtPaths.FrameButton, "Skin");
        skin.onClick.AddListener(tab.OpenSkinChangePopup);
        var skinRt = skin.gameObject.rectTransform;
        // The figures are stacked on the same spot, so SetSkin has to hide all but the worn one.
        for (var id = 0; id < tab.SkinObj.Length; id++)
            tab.SkinObj[id] = CollectionView.Picture(skinRt, "SkinObj" + id, 4, -4, 76, 76, SkinManager.FigurePath(id)).gameObject;
        // The left margin of 82 clears the figure, which ends at 4 + 76 = 80.
        skinRt.Find("Label")!.gameObject.rectTransform.StretchToParent(82, 6, 6, 8);
        tab.ExpRedMark = EquipWeaponBox.RedDot(skinRt, 180);
        tab.PotenButton = CollectionView.Button(panel, "PotenButton", 816, -172, 196, 84, ArtPaths.FrameButton, "Potential");
        var potenRt = tab.PotenButton.gameObject.rectTransform;
        // Starts on the weapon picture to agree with the initial SelectWeaponType; Refresh
        // replaces it outside Easy.
        tab.PotenEquipmentImage = AddImage(At("PotenEquipmentImage", potenRt, 4, -14, 56, 56), ArtPaths.EquipmentTypeFolder + EquipmentType.Weapon);
        tab.PotenEquipmentImage.raycastTarget = false;
        // The caption takes the upper part beside the slot's picture, the slot's total level the lower.
        potenRt.Find("Label")!.gameObject.rectTransform.StretchToParent(64, 34, 6, 4);
        tab.PotenLevelText = AddLabel(At("PotenLevelText", potenRt, 64, -52, 126, 28), "", 24, TextAnchor.MiddleCenter, wrap: false);
        // Added after the picture and texts so that it covers them. It ignores the pointer, so
        // what stops a press is the button's interactable flag set in Refresh.
        var potenLock = At("PotenLock", potenRt, 0, 0, 196, 84);
        AddImage(potenLock, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        AddImage(At("Icon", potenLock, 68, -12, 60, 60), ArtPaths.IconLock).raycastTarget = false;
        tab.PotenLock = potenLock.gameObject;
        tab.PotenRedMark = EquipWeaponBox.RedDot(potenRt, 196);

        var equip = CollectionView.Button(panel, "EquipHighestAttackPowerEquipment", 6, -266, 300, 84, ArtPaths.FrameButtonGreen, "EquipBest");
        equip.onClick.AddListener(tab.EquipHighestAttackPowerEquipment);
        tab.RedMarkEquip = EquipWeaponBox.RedDot(equip.gameObject.rectTransform, 300);
        var levelAll = CollectionView.Button(panel, "LevelUpAllEquipment", 316, -266, 300, 84, ArtPaths.FrameButtonGreen, "LevelUpAll");
        levelAll.onClick.AddListener(tab.LevelUpAllEquipment);
        tab.RedMarkLevel = EquipWeaponBox.RedDot(levelAll.gameObject.rectTransform, 300);
        ProbabilityTable.OddsButton(panel, 626, -266, 190, 84, ProbabilityTable.EquipmentType);
        GrowthTexts.BindLabel(AddButton(At("StatButton", panel, 826, -266, 186, 84), ArtPaths.FrameButton, "", 34), "Stats").onClick.AddListener(tab.OpenStatDisplay);

        // Comes after the controls; the field stays an empty array until here, so an earlier
        // DisplayMiddle would have no cells to visit.
        tab.mainWeaponBoxes = BuildGrid(panel, width);
        return tab;
    }

    private static MainWeaponBox[] BuildGrid(RectTransform panel, float width)
    {
        var viewport = Rect("Scroll", panel);
        // Reserves 362 units at the top for the controls: the lowest row ends at 266 + 84 = 350,
        // which leaves a gap of 12.
        viewport.StretchToParent(0, 0, 0, 362);
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        var list = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = MainWeaponBox.CellSize;
        // Shares the width left by the cells and the two side paddings of 16 among the four gaps.
        // For example, a panel 1012 wide with cells of 180 gives (1012 - 32 - 900) / 4 = 20. The
        // 32 must match the padding below, and as the width is read once in Build, a later resize
        // does not change the gap.
        var gap = (width - 32 - Columns * MainWeaponBox.CellSize.X) / (Columns - 1);
        grid.spacing = new Vector2(gap, 12);
        grid.padding = new RectOffset(16, 16, 14, 14);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = Columns;
        list.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = list;
        // The values come sorted by number, so the rows run from the lowest grade value to the
        // highest.
        var grades = Enum.GetValues<EquipmentGrade>();
        var cells = new MainWeaponBox[grades.Length * Columns];
        for (var g = 0; g < grades.Length; g++)
            for (var n = 0; n < Columns; n++)
            {
                // Row by row index: g = 2 and n = 3 give cell 13, which holds item number 4 of the
                // third grade.
                var i = g * Columns + n;
                // Weapon is only the starting type; DisplayMiddle points each cell at the selected
                // slot.
                cells[i] = MainWeaponBox.Build(list, "MainWeaponBox" + i, grades[g], n + 1, EquipmentType.Weapon);
            }
        return cells;
    }
}
