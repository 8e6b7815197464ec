/*
 * Builds the companion tab's widgets once, then keeps them current by polling. The static Build
 * attaches this component to the panel and creates the slot cells, soul box, level-all button and
 * an empty grid. Update fills that grid on the first frame the catalogue has units, then reads
 * CompanionManager each frame for the level-all mark and the active soul. The last soul values
 * written are remembered, so the picture and texts are only rewritten when one of them or the
 * language changes.
 */
using System.Globalization;
using IdleArcher.Engine;
using static IdleArcher.Game.CollectionView;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The collections page's companion panel: the six slots, the level-all with its mark, the active soul and one grid
/// cell per catalogue companion.
/// </summary>
public sealed class CompanionMiddle : Behaviour
{
    /// <summary>
    /// Distances down from the panel's top; Build negates the two row values when it places the
    /// slots and tools, but hands GridTop to Grid as a positive number.
    /// </summary>
    public const float SlotRowTop = 10, ToolRowTop = 200, GridTop = 300;

    public GameObject? RedMarkLevel, SoulBox;
    public Image? SoulImage;
    public Text? SoulText, SoulCntText;

    public RectTransform? list;
    private GameManager? store;
    private bool filled;
    /// <summary>
    /// These start at values no active soul can have (ids run from 1 to 7, and NaN equals nothing),
    /// so the first active soul is always drawn.
    /// </summary>
    private int shownSoul = -1, shownCount = -1;
    private float shownChance = float.NaN;
    private int shownDamage = -1;
    private string shownLanguage = "";

    /// <summary>Fills the panel the page's tab bar shows; the companion popup goes over the canvas.</summary>
    public static void Build(RectTransform panel)
    {
        var gm = GameManager.Instance;
        var view = panel.gameObject.AddComponent<CompanionMiddle>();
        var popup = CompanionPopup.Build(CanvasRoot(panel));
        if (gm != null) gm.companionPopup = popup;
        for (var i = 0; i < 6; i++)
        {
            var cell = SlotCell.Build(panel, "EquipCompanionBox" + i, SkillMiddle.SlotRowX(i), -SlotRowTop);
            var box = cell.gameObject.AddComponent<EquipCompanionBox>();
            box.num = i;
            box.cell = cell;
            box.portrait = SkillMiddle.Portrait(cell, out var unequip);
            cell.button = unequip;
            // The soul marks become children of EquipObj, so the cell must already have it when
            // SlotCell.Build returns.
            var held = (RectTransform)cell.EquipObj!.transform;
            box.Soul1Light = CompanionScreen.BuildSoul(held, "Soul1", 96, -4, 50, out box.Soul1Image);
            box.Soul2Light = CompanionScreen.BuildSoul(held, "Soul2", 96, -56, 50, out box.Soul2Image);
            box.Soul1 = box.Soul1Light.gameObject;
            box.Soul2 = box.Soul2Light.gameObject;
        }
        // Spans x 29 to 649, leaving 29 units before the level-all button at 1018 - 340 = 678. It
        // starts hidden until Update finds an active soul.
        var soul = GachaPage.At("SoulBox", panel, 29, -ToolRowTop, 620, 88);
        AddImage(soul, ArtPaths.FrameSlot, sliced: true);
        view.SoulImage = Picture(soul, "SoulImage", 8, -8, 72, 72, ArtPaths.Soul(1));
        view.SoulText = Label(soul, "SoulText", 90, -4, 430, 80, 26, TextAnchor.MiddleLeft, wrap: true);
        view.SoulCntText = Label(soul, "SoulCntText", 530, -8, 80, 72, 36, TextAnchor.MiddleCenter);
        view.SoulBox = soul.gameObject;
        soul.gameObject.SetActive(false);
        var levelAll = Button(panel, "LevelUpAllCompanion", 1018 - 340, -ToolRowTop, 320, 88, ArtPaths.FrameButtonGreen, "LevelUpAll");
        // The manager is looked up at each click, so the panel can be built before it exists.
        levelAll.onClick.AddListener(() => CompanionManager.Instance?.LevelUpAllCompanion());
        view.RedMarkLevel = Picture((RectTransform)levelAll.transform, "RedMarkLevel", 286, -2, 30, 30, ArtPaths.IconRedDot).gameObject;
        view.list = Grid(panel, "CompanionGrid", GridTop, 0, SkillMiddle.Columns);
    }

    /// <summary>One cell per catalogue companion with its soul marks, once the catalogue has loaded.</summary>
    private void Fill(GameManager gm)
    {
        // Set before the loop, so a failure midway does not make the next frame add a second set
        // of cells.
        filled = true;
        for (var i = 0; i < gm.companions.Count; i++)
        {
            var unit = gm.companions[i];
            var cell = CollectionCell.Build(list!, "MainCompanionBox" + i);
            var box = cell.gameObject.AddComponent<MainCompanionBox>();
            (box.grade, box.num, box.companion, box.cell) = (unit.data.companionGrade, unit.data.num, unit, cell);
            box.Soul1 = Picture((RectTransform)cell.transform, "Soul1", 8, -136, 40, 40, ArtPaths.Soul(1));
            box.Soul2 = Picture((RectTransform)cell.transform, "Soul2", 52, -136, 40, 40, ArtPaths.Soul(1));
        }
    }

    protected override void Start() => store = GameManager.Instance;

    protected override void Update()
    {
        store ??= GameManager.Instance;
        // An empty catalogue leaves the panel unfilled, and the check repeats next frame.
        if (!filled && list != null && store is { companions.Count: > 0 }) Fill(store);
        var manager = CompanionManager.Instance;
        Show(RedMarkLevel, manager != null && manager.CanLevelUpAnyCompanion());
        var soul = manager?.actSoulNum ?? 0;
        Show(SoulBox, soul != 0);
        // The remembered values are kept while the box is hidden; its widgets still show them, so
        // the same soul returning unchanged needs no rewrite.
        if (soul == 0 || manager == null) return;
        var language = LanguageManager.Instance?.GetCurrentLanguage() ?? "";
        // The chance is copied from a table, not accumulated, so exact float comparison works. The
        // language is compared by reference: an equal text in another string object only costs one
        // extra rewrite.
        if (soul == shownSoul && manager.actSoulCnt == shownCount && manager.actSoulChance == shownChance && manager.actSoulDamage == shownDamage
            && ReferenceEquals(language, shownLanguage)) return;
        (shownSoul, shownCount, shownChance, shownDamage, shownLanguage) = (soul, manager.actSoulCnt, manager.actSoulChance, manager.actSoulDamage, language);
        if (SoulImage != null) SoulImage.sprite = CompanionScreen.SoulSprite(soul);
        if (SoulText != null) SoulText.text = SoulLine(manager.actSoulChance, manager.actSoulDamage);
        if (SoulCntText != null) SoulCntText.text = manager.actSoulCnt.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The soul's chance and damage in the text service's line.</summary>
    public static string SoulLine(float chance, int damage)
    {
        // Soul 3 with 40 slotted levels has chance 3 and damage 300 + 3 * 40 = 420, which the
        // fallback format shows as "3% x420%".
        var format = LanguageManager.Instance?.GetCompanionSoulScripts("Str") ?? "{0}% x{1}%";
        // A translated line with a bad placeholder, such as {2}, throws here and is shown
        // unformatted, so Update carries on.
        try { return string.Format(CultureInfo.InvariantCulture, format, chance, damage); }
        catch (FormatException) { return format; }
    }
}
