/*
 * Shows one equipment item in detail and lets the player level it up or wear it. Build creates the
 * objects once and wires the buttons; an opener then sets equipment, and Update runs Refresh to
 * bring the view in line with that item. The shown fields hold what was last drawn, so labels and
 * sprites are rewritten only on a change. ShowIdentity draws the parts that depend on item and
 * language and resets those fields, so it has to run before the comparisons in Refresh. The
 * buttons change only the game state; the next Refresh makes the result visible.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The detail popup of one equipment item: its names, level, copies and stat lines; level up one step, wear it.</summary>
public sealed class EquipmentPopup : Behaviour
{
    public const string PopupName = "EquipmentPopup";
    /// <summary>
    /// The order is shared by StatValue, StatLines, PowerTexts and the bits of the mask, and each
    /// key also names a line object and its caption text. A stat added or moved here has to be
    /// added or moved in StatValue too.
    /// </summary>
    private static readonly string[] StatKeys = { "AttackPower", "CriticalPower", "NormalMonster", "BossMonster", "SkillPower" };

    /// <summary>The item shown, set by the opener.</summary>
    public Equipment? equipment;
    public Image? TypeImage, BgImage, WeaponImage;
    public Text? NameText, GradeText, LevelText, CntText, BonusAttackPowerText;
    public Slider? CntSlider;
    public GameObject? EquipMark, ATKTextObj1, ATKTextObj2, HPTextObj1, HPTextObj2;
    /// <summary>The stat lines in <see cref="StatKeys"/> order, and their "PowerText" labels.</summary>
    public GameObject?[] StatLines = new GameObject?[StatKeys.Length];
    public Text?[] PowerTexts = new Text?[StatKeys.Length];
    public Button? LevelUpButton, EquipButton;

    /// <summary>
    /// The item last drawn, compared by reference with equipment to notice that the opener chose
    /// another row.
    /// </summary>
    private Equipment? shownItem;
    /// <summary>
    /// Visible row n stands at -470 - 92 × n. With all five shown, the last starts at -838 and,
    /// being 84 high, ends at -922, just above the buttons at -950.
    /// </summary>
    private const float StatTop = -470, StatPitch = 92;
    /// <summary>
    /// -1 means not drawn yet. ShowIdentity resets the first three; shownMask keeps its value
    /// across items, because the layout depends on the mask alone.
    /// </summary>
    private int shownLevel = -1, shownCount = -1, shownRequired = -1, shownMask = -1;
    /// <summary>
    /// One entry per stat plus a last one, index StatKeys.Length, for the bonus attack power.
    /// </summary>
    private readonly BigInteger[] shownStats = new BigInteger[StatKeys.Length + 1];
    private string shownLanguage = "";

    /// <summary>
    /// Draws nothing itself: Refresh finds the new level and stats by comparing them with the shown
    /// values.
    /// </summary>
    public void Levelup() => equipment?.LevelUp();

    public void Equiped()
    {
        if (equipment != null) GameManager.Instance?.player?.EquipItem(equipment);
    }

    /// <summary>
    /// Only deactivates the object. The item and the shown values stay, so opening the same item
    /// again redraws just what has changed.
    /// </summary>
    public void ClosePopup() => gameObject.SetActive(false);

    protected override void Update() => Refresh();

    /// <summary>
    /// Does nothing until an item is set. It can be called at any time, since each part compares
    /// against the last drawn value or simply sets a state.
    /// </summary>
    public void Refresh()
    {
        var item = equipment;
        if (item == null) return;
        var language = LanguageManager.Instance?.GetCurrentLanguage() ?? "";
        // A language change counts like a new item, because the name and grade texts are written
        // only in ShowIdentity.
        if (!ReferenceEquals(item, shownItem) || language != shownLanguage) ShowIdentity(item, language);
        if (item.level != shownLevel && LevelText != null) LevelText.text = "Lv." + item.level;
        shownLevel = item.level;
        // Both counters go by ref, so the helper can keep them from one call to the next;
        // ShowIdentity puts them back to -1 for a new item.
        MainWeaponBox.ShowCount(CntSlider, CntText, item, ref shownCount, ref shownRequired);
        ShowPercent(BonusAttackPowerText, StatKeys.Length, item.bonusAttackPower);
        // Bit i is set when stat i is above zero. Attack power 50 and boss damage 20 with the rest
        // at zero give bits 0 and 3, a mask of 9.
        var mask = 0;
        for (var i = 0; i < StatKeys.Length; i++)
        {
            var value = StatValue(item, i);
            // A stat at zero leaves its label text untouched; its cleared bit makes StackStatLines
            // hide the line instead.
            if (value <= 0) continue;
            mask |= 1 << i;
            ShowPercent(PowerTexts[i], i, value);
        }
        // Lines move only when the set of nonzero stats changes, not when their amounts do.
        if (mask != shownMask) StackStatLines(mask);
        var owned = item.level > 0;
        // An item at level 0 is not owned and so never counts as worn; a missing player also gives
        // not worn.
        var worn = owned && (GameManager.Instance?.player?.IsItemEquipped(item) ?? false);
        CollectionPopups.ShowObject(EquipMark, worn);
        if (EquipButton != null) EquipButton.interactable = owned && !worn;
        // Ownership is not asked here: the button follows CanLevelUp alone, so a row at level 0 is
        // judged by the same test.
        if (LevelUpButton != null) LevelUpButton.interactable = item.CanLevelUp();
    }

    // The lines shown stand one under another with no gap where a zero line is hidden.
    private void StackStatLines(int mask)
    {
        shownMask = mask;
        var row = 0;
        for (var i = 0; i < StatLines.Length; i++)
        {
            var shown = (mask & (1 << i)) != 0;
            CollectionPopups.ShowObject(StatLines[i], shown);
            if (!shown || StatLines[i] == null) continue;
            StatLines[i]!.rectTransform.anchoredPosition = new Vector2(40, StatTop - row * StatPitch);
            // Counts only lines that were placed, which is what closes the gaps.
            row++;
        }
    }

    /// <summary>
    /// Callers pass 0 to 4, so the last arm stands for index 4, the skill damage.
    /// </summary>
    private static BigInteger StatValue(Equipment item, int i) => i switch
    {
        0 => item.attackPower,
        1 => item.critDamage,
        2 => item.normalMonsterDamage,
        3 => item.bossMonsterDamage,
        _ => item.skillDamage,
    };

    /// <summary>
    /// Forgets the drawn values as well as drawing the identity, so the rest of the same Refresh
    /// rewrites the level, counts and percents.
    /// </summary>
    private void ShowIdentity(Equipment item, string language)
    {
        shownItem = item;
        shownLanguage = language;
        shownLevel = shownCount = shownRequired = -1;
        // Minus one rather than zero: a new item with a bonus of 0 would otherwise match the cache
        // and keep the previous item's figure on the label.
        Array.Fill(shownStats, BigInteger.MinusOne);
        var texts = LanguageManager.Instance;
        if (TypeImage != null) TypeImage.sprite = Resources.LoadSprite(item.typeImagePath);
        if (BgImage != null) BgImage.sprite = Resources.LoadSprite(item.gradeImagePath);
        if (WeaponImage != null) WeaponImage.sprite = Resources.LoadSprite(item.equipmentImagePath);
        // The table's own name is used when there is no language manager or it returns null.
        if (NameText != null) NameText.text = texts?.GetEquipmentName(item.equipmentType, item.equipmentGrade, item.num) ?? item.equipmentName;
        if (GradeText != null) GradeText.text = CollectionPopups.GradeName(item.equipmentGrade.ToString());
        // The attack and health captions overlap in pairs, so exactly one of each pair may be
        // visible.
        var attack = FindAttackType(item.equipmentType);
        CollectionPopups.ShowObject(ATKTextObj1, attack);
        CollectionPopups.ShowObject(ATKTextObj2, attack);
        CollectionPopups.ShowObject(HPTextObj1, !attack);
        CollectionPopups.ShowObject(HPTextObj2, !attack);
    }

    /// <summary>Weapon, boots, gloves and necklace raise attack; the other four health.</summary>
    public static bool FindAttackType(EquipmentType type) =>
        type is EquipmentType.Weapon or EquipmentType.Boots or EquipmentType.Gloves or EquipmentType.Necklace;

    /// <summary>
    /// slot is an index into shownStats, not an equipment slot. A missing label returns before the
    /// value is recorded.
    /// </summary>
    private void ShowPercent(Text? label, int slot, BigInteger value)
    {
        if (label == null || shownStats[slot] == value) return;
        shownStats[slot] = value;
        label.text = "+" + GameManager.GetCoinText(value) + "%";
    }


    /// <summary>The popup over <paramref name="canvasRoot"/>, hidden; the store's opener shows it.</summary>
    public static EquipmentPopup Build(RectTransform canvasRoot)
    {
        var (rt, popup) = CollectionPopups.Shell<EquipmentPopup>(canvasRoot, PopupName, new Vector2(900, 1240));
        // The sprites given here are only starting art; ShowIdentity replaces all three from the
        // item's paths.
        popup.BgImage = AddImage(At("BgImage", rt, 40, -40, 220, 220), ArtPaths.GradeFrameFolder + ArtPaths.Grades[0]);
        popup.WeaponImage = AddImage(At("WeaponImage", rt, 60, -60, 180, 180), ArtPaths.GradeFrameFolder + ArtPaths.Grades[0]);
        popup.TypeImage = AddImage(At("TypeImage", rt, 290, -40, 64, 64), ArtPaths.EquipmentTypeFolder + EquipmentType.Weapon);
        popup.NameText = AddLabel(At("NameText", rt, 370, -36, 500, 72), "", 44, TextAnchor.MiddleLeft, wrap: false);
        popup.GradeText = AddLabel(At("GradeText", rt, 290, -116, 300, 60), "", 36, TextAnchor.MiddleLeft, wrap: false);
        popup.LevelText = AddLabel(At("LevelText", rt, 600, -116, 270, 60), "", 36, TextAnchor.MiddleRight, wrap: false);
        var equipMark = At("EquipMark", rt, 290, -190, 160, 56);
        AddImage(equipMark, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(AddLabel(At("Label", equipMark, 8, -4, 144, 48), "", 30, TextAnchor.MiddleCenter, wrap: false), "Equipped");
        popup.EquipMark = equipMark.gameObject;
        popup.CntSlider = Bar(rt, "CntSlider", 470, -196, 400, out popup.CntText);

        // The ATK and HP captions share one position at each height, and ShowIdentity picks the
        // one that fits the item's type.
        popup.ATKTextObj1 = Caption(rt, "ATKTextObj1", -300, "OwnedAttack");
        popup.HPTextObj1 = Caption(rt, "HPTextObj1", -300, "OwnedHealth");
        popup.BonusAttackPowerText = AddLabel(At("BonusAttackPowerText", rt, 560, -300, 300, 64), "", 38, TextAnchor.MiddleRight, wrap: false);
        popup.ATKTextObj2 = Caption(rt, "ATKTextObj2", -390, "WornAttack");
        popup.HPTextObj2 = Caption(rt, "HPTextObj2", -390, "WornHealth");
        for (var i = 0; i < StatKeys.Length; i++)
        {
            // Starts each line at its place in the full list; the first Refresh with an item
            // restacks them, as no mask equals -1.
            var line = At(StatKeys[i], rt, 40, StatTop - i * StatPitch, 820, 84);
            AddImage(line, ArtPaths.FrameSlot, sliced: true);
            CollectionTexts.Bind(AddLabel(At("Caption", line, 20, -8, 480, 68), "", 34, TextAnchor.MiddleLeft, wrap: false), StatKeys[i]);
            popup.PowerTexts[i] = AddLabel(At("PowerText", line, 500, -8, 300, 68), "", 36, TextAnchor.MiddleRight, wrap: false);
            popup.StatLines[i] = line.gameObject;
        }
        popup.LevelUpButton = CollectionView.Button(rt, "LevelUpButton", 40, -950, 400, 110, ArtPaths.FrameButtonGreen, "LevelUp");
        popup.LevelUpButton.onClick.AddListener(popup.Levelup);
        popup.EquipButton = CollectionView.Button(rt, "EquipButton", 460, -950, 400, 110, ArtPaths.FrameButtonGreen, "Equip");
        popup.EquipButton.onClick.AddListener(popup.Equiped);
        CollectionPopups.Close(rt, popup.ClosePopup);
        return popup;
    }

    private static GameObject Caption(RectTransform popup, string name, float y, string key) =>
        CollectionTexts.Bind(AddLabel(At(name, popup, 40, y, 500, 64), "", 36, TextAnchor.MiddleLeft, wrap: false), key).gameObject;
}
