/*
 * Builds the potential window once, hidden, and keeps it in step with the saved levels. Build
 * creates the object tree and stores the parts in the manager's fields; OpenPoten shows it for the
 * equipment tab's slot. From then on Update hashes what the window displays each frame and
 * repaints the boxes and the selected slot only when that hash differs from shownState. Selecting
 * a slot just changes equipmentType and leaves the painting to Update. The enhance button runs
 * Enhance, which ends in ShowResult to play the outcome and force a repaint.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The potential window over the collections page: the eight slot boxes, the selected slot's current and next level,
/// their bonus, the chance and price of the next try or the total level still needed, and each try's result.
/// </summary>
public partial class PotenManager
{
    /// <summary>
    /// Also the range of the EquipmentType values 0 to 7: a box index is cast straight to a slot
    /// type and indexes the saved levels.
    /// </summary>
    public const int BoxCount = 8;
    public static readonly Vector2 BoxSize = new(236, 200);

    public WeaponMiddle? weaponMiddle;
    public GameObject? PotenPopupObj, PotenMiddle, PotenBottom;
    public GameObject?[] EquipmentBox = new GameObject?[BoxCount];
    public GameObject? CurrentEquipBox, SuccessEquipBox, ConditionBox, Chance, SuccessValue, MaxBanner, ResultBox, ResultWeaponBox;
    public Image? ValueImage;
    public Text? ValueText, CurrentValueText, SuccessValueText, ChanceText;
    public Button? EnhanceButton;
    public Animator? resultAnimator;

    private readonly Text?[] boxLevels = new Text?[BoxCount];
    private readonly Image?[] boxFrames = new Image?[BoxCount], boxBadges = new Image?[BoxCount];
    private readonly GameObject?[] boxLocks = new GameObject?[BoxCount], boxSelects = new GameObject?[BoxCount], boxMarks = new GameObject?[BoxCount];
    private Text? priceText, conditionCurrent, conditionNext, resultLevel, currentLevelText, nextLevelText;
    private Image? currentImage, nextImage, conditionImage, resultImage, currentBadge, nextBadge, resultBadge;
    /// <summary>
    /// Hash of the values last painted; int.MinValue stands for nothing painted, so the next
    /// visible Update repaints.
    /// </summary>
    private int shownState = int.MinValue;
    /// <summary>
    /// True while BackPage is hiding the panels.
    /// </summary>
    private bool backing;

    /// <summary>Opens the window on the slot chosen on the equipment tab.</summary>
    public void OpenPoten()
    {
        SoundEffectManager.Play(GameManager.ButtonSound);
        // Without a tab the earlier selection stays.
        if (weaponMiddle != null) equipmentType = weaponMiddle.SelectWeaponType;
        // Forces a repaint on opening, even if the hashed values are the same as when the window
        // was closed.
        shownState = int.MinValue;
        CollectionView.Show(PotenPopupObj, true);
        CollectionView.Show(PotenMiddle, true);
        CollectionView.Show(PotenBottom, true);
        // The outcome of an earlier try, perhaps on another slot, must not greet the player.
        CollectionView.Show(ResultBox, false);
    }

    /// <summary>Selects <paramref name="type"/> here and on the equipment tab; a slot still shut takes no selection.</summary>
    public void SelectWeapon(EquipmentType type)
    {
        var gm = GameManager.Instance;
        if (gm == null || EquipmentManager.IsSlotLocked(gm, type)) return;
        equipmentType = type;
        weaponMiddle?.SelectWeapon(type);
    }

    /// <summary>Hides both panels and the window.</summary>
    public void BackPage()
    {
        // A call that arrives while the panels are being hidden returns here instead of hiding
        // them all over again.
        if (backing) return;
        backing = true;
        CollectionView.Show(PotenMiddle, false);
        CollectionView.Show(PotenBottom, false);
        CollectionView.Show(PotenPopupObj, false);
        backing = false;
    }

    protected override void Update()
    {
        // Needs the parents active too, so a closed page costs no work. The fields level,
        // totalLevel and maxEnhancement then keep their last painted values, which is why Enhance
        // reads the saved level itself.
        if (PotenPopupObj == null || !PotenPopupObj.activeInHierarchy) return;
        var gm = GameManager.Instance;
        if (gm == null) return;
        var t = (int)equipmentType;
        // These three are refreshed before the hash test because ShowSelected works from the
        // fields, not from the saved data.
        totalLevel = EquipmentManager.CalculateTotalLevelByType(equipmentType);
        level = gm.EquipmentPotenLevel[t];
        maxEnhancement = GetMaxEnhancementLevel(totalLevel);
        // Whatever the window paints from must feed this hash, or a change to it stays unseen:
        // diamonds drive the button, failures the chance, the language the names. HashCode.Combine
        // takes at most eight values, and all eight are used, so the lock flags and the levels of
        // all slots are folded into one number each. The result differs between runs of the
        // program and is only good for comparing within one.
        var state = HashCode.Combine(t, level, totalLevel, gm.EquipmentPotenFailCnt[t], gm.dia, LocksState(gm), AllLevels(gm), LanguageManager.Instance?.GetCurrentLanguage());
        if (state == shownState) return;
        shownState = state;
        ShowBoxes(gm);
        ShowSelected(gm);
    }

    private void ShowBoxes(GameManager gm)
    {
        for (var i = 0; i < BoxCount; i++)
        {
            var type = (EquipmentType)i;
            var lv = gm.EquipmentPotenLevel[i];
            CollectionView.Show(boxLocks[i], EquipmentManager.IsSlotLocked(gm, type));
            if (boxLevels[i] != null) boxLevels[i]!.text = "Lv." + lv;
            CollectionView.SetSprite(boxFrames[i], LevelBoxSprite(lv));
            CollectionView.SetSprite(boxBadges[i], LevelBoxSprite(lv));
            CollectionView.Show(boxSelects[i], type == equipmentType);
            CollectionView.Show(boxMarks[i], EquipmentManager.CheckNextPotenLevel(type));
        }
    }

    private void ShowSelected(GameManager gm)
    {
        // At level 100 there is no next level to show: asking for 101 would give a bonus of 0 and
        // a chance of -1. The parts describing it are hidden here, and the method returns before
        // filling them.
        var top = level >= MaxPotenLevel;
        CollectionView.Show(MaxBanner, top);
        CollectionView.Show(Chance, !top);
        CollectionView.Show(SuccessValue, !top);
        CollectionView.Show(SuccessEquipBox, !top);
        var typeIcon = ArtPaths.EquipmentTypeImage(equipmentType.ToString());
        ShowLevelBox(currentLevelText, currentImage, currentBadge, level, typeIcon);
        CollectionView.SetSprite(ValueImage, StatIcon(EquipmentManager.FindEquipmentStatByType(equipmentType)));
        if (ValueText != null) ValueText.text = LanguageManager.Instance?.GetPotenNames(EquipmentManager.FindEquipmentStatByType(equipmentType).ToString()) ?? "";
        if (CurrentValueText != null) CurrentValueText.text = GameManager.GetCoinText(GetEnhancementBonus(level)) + "%";
        if (top)
        {
            CollectionView.Show(ConditionBox, false);
            CollectionView.Show(EnhanceButton?.gameObject, false);
            return;
        }
        // The tables are keyed by the level being tried for, hence level + 1 here and below. From
        // level 10 with two failures the key is 11: 0.5 + 2 × 0.025 = 0.55, shown as "55%".
        ShowLevelBox(nextLevelText, nextImage, nextBadge, level + 1, typeIcon);
        if (ChanceText != null) ChanceText.text = ChanceLabel(GetEnhancementSuccessRate(level + 1));
        if (SuccessValueText != null) SuccessValueText.text = GameManager.GetCoinText(GetEnhancementBonus(level + 1)) + "%";
        // The same cap that makes Enhance refuse. A total of 150 allows level 5, so a slot at
        // level 5 shows 150 / 151 in place of the button.
        var capped = level >= maxEnhancement;
        CollectionView.Show(ConditionBox, capped);
        CollectionView.Show(EnhanceButton?.gameObject, !capped);
        if (capped)
        {
            if (conditionCurrent != null) conditionCurrent.text = totalLevel.ToString(CultureInfo.InvariantCulture);
            if (conditionNext != null) conditionNext.text = GetNextEnhancementLevelRequirement(totalLevel).ToString(CultureInfo.InvariantCulture);
            CollectionView.SetSprite(conditionImage, typeIcon);
            return;
        }
        // The price follows the target level: going from 9 to 10 costs 100 diamonds, from 10 to 11
        // costs 200.
        var price = GetEnhancementCost(level + 1);
        if (priceText != null) priceText.text = price.ToString(CultureInfo.InvariantCulture);
        CollectionView.SetInteractable(EnhanceButton, gm.dia >= price);
    }

    /// <summary>A chance as the window shows it: percent in three significant digits, in the invariant culture.</summary>
    public static string ChanceLabel(float chance) => (chance * 100f).ToString("G3", CultureInfo.InvariantCulture) + "%";

    /// <summary>Plays the last try's result from its start with the slot's level after it.</summary>
    private void ShowResult()
    {
        // Cleared before the null test, so a try forces a repaint whether or not there is a result
        // box to show.
        shownState = int.MinValue;
        if (ResultBox == null) return;
        CollectionView.Show(ResultBox, true);
        // Read from the saved levels, since the level field still holds the value from before the
        // try until Update runs again.
        var lv = GameManager.Instance?.EquipmentPotenLevel[(int)equipmentType] ?? 0;
        ShowLevelBox(resultLevel, resultImage, resultBadge, lv, ArtPaths.EquipmentTypeImage(equipmentType.ToString()));
        // triggerName doubles as the name of the animator state. Starting at time 0 lets two equal
        // results in a row each play in full.
        resultAnimator?.Play(triggerName, 0f);
    }

    /// <summary>
    /// Fills one level box. The frame follows the band of ten, so levels 0 and 10 share a picture
    /// and 11 takes the next one.
    /// </summary>
    private static void ShowLevelBox(Text? label, Image? image, Image? badge, int lv, string icon)
    {
        if (label != null) label.text = "Lv." + lv;
        CollectionView.SetSprite(image, icon);
        CollectionView.SetSprite(badge, LevelBoxSprite(lv));
    }

    /// <summary>
    /// The enum member's name is the end of the picture path, so renaming a member changes which
    /// picture is looked up.
    /// </summary>
    private static string StatIcon(EquipmentManager.EquipmentPoten stat) => ArtPaths.MasteryFolder + stat;

    /// <summary>
    /// One bit per slot flag: flags 0 and 2 set give 1 + 4 = 5. An int has room for 32 flags before
    /// bits are shared.
    /// </summary>
    private static int LocksState(GameManager gm)
    {
        var s = 0;
        for (var i = 0; i < gm.stageConditionEquipment.Length; i++) if (gm.stageConditionEquipment[i]) s |= 1 << i;
        return s;
    }

    /// <summary>
    /// Multiplying by 31 makes the position count: a single level in the last slot gives 1, in the
    /// slot before it 31. A plain sum could not tell these apart.
    /// </summary>
    private static int AllLevels(GameManager gm)
    {
        var h = 0;
        for (var i = 0; i < BoxCount; i++) h = h * 31 + gm.EquipmentPotenLevel[i];
        return h;
    }

    /// <summary>Builds the hidden window over <paramref name="frame"/> (the collections page's frame) and binds its buttons.</summary>
    public static void Build(RectTransform frame, WeaponMiddle tab)
    {
        // The manager must exist before this runs; without one nothing is built or bound. Call it
        // once, as each call adds another popup and another OpenPoten listener.
        var manager = Instance;
        if (manager == null) return;
        manager.weaponMiddle = tab;
        tab.PotenButton?.onClick.AddListener(manager.OpenPoten);
        var popup = Rect("PotenPopup", frame);
        popup.StretchToParent();
        popup.gameObject.tag = GameManager.PopupTag;
        AddImage(popup, ArtPaths.FramePanel, sliced: true);
        popup.gameObject.AddComponent<PotenPopup>();
        manager.PotenPopupObj = popup.gameObject;
        CollectionTexts.Bind(CollectionView.Label(popup, "Title", 30, -16, 540, 64, 40), "PotenTitle");
        // Short of the right edge, which the side list's buttons cover.
        var close = CollectionView.Button(popup, "CloseButton", 600, -16, 200, 72, ArtPaths.FrameButton, "Close");
        close.onClick.AddListener(manager.BackPage);

        // Room for two rows of boxes with 8 above, between and below: 2 × 200 + 24 = 424. It ends
        // at -520, just above the bottom panel at -540.
        var middle = At("PotenMiddle", popup, 12, -96, 1018, 2 * BoxSize.Y + 24);
        manager.PotenMiddle = middle.gameObject;
        for (var i = 0; i < BoxCount; i++) manager.BuildBox(middle, i);

        var bottom = At("PotenBottom", popup, 12, -540, 1018, 740);
        AddImage(bottom, ArtPaths.FrameSlot, sliced: true).raycastTarget = false;
        manager.PotenBottom = bottom.gameObject;
        manager.BuildBottom(bottom);
        // Hidden only after every part is built and stored; OpenPoten shows it again.
        popup.gameObject.SetActive(false);
    }

    private void BuildBox(RectTransform middle, int i)
    {
        // A local of this call, so each box's click listener captures its own slot type.
        var type = (EquipmentType)i;
        // Four boxes a row. Box 5 is column 1, row 1: x = 8 + 253 = 261, y = -8 - 208 = -216.
        var box = At("EquipmentBox" + i, middle, 8 + i % 4 * (BoxSize.X + 17), -8 - i / 4 * (BoxSize.Y + 8), BoxSize.X, BoxSize.Y);
        EquipmentBox[i] = box.gameObject;
        var button = At("Button", box, 0, 0, BoxSize.X, BoxSize.Y);
        AddImage(button, ArtPaths.FrameSlot, sliced: true);
        button.gameObject.AddComponent<Button>().onClick.AddListener(() => SelectWeapon(type));
        boxFrames[i] = CollectionView.Picture(box, "MainBox", 58, -10, 120, 120, LevelBoxSprite(0));
        CollectionView.Picture(box, "TypeImage", 78, -30, 80, 80, ArtPaths.EquipmentTypeImage(type.ToString()));
        var badge = At("LevelBox", box, 48, -136, 140, 52);
        boxBadges[i] = AddImage(badge, LevelBoxSprite(0), sliced: true);
        boxBadges[i]!.raycastTarget = false;
        boxLevels[i] = CollectionView.Label(box, "LevelText", 48, -136, 140, 52, 32, TextAnchor.MiddleCenter);
        // The select and lock overlays cover the whole box, so their raycastTarget is off to leave
        // clicks to the button. A click on a locked box therefore still reaches SelectWeapon,
        // which refuses it.
        var select = At("SelectMark", box, 0, 0, BoxSize.X, BoxSize.Y);
        AddImage(select, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        select.gameObject.GetComponent<Image>()!.color = new Color(1, 1, 1, 0.35f);
        boxSelects[i] = select.gameObject;
        var locked = At("Lock", box, 0, 0, BoxSize.X, BoxSize.Y);
        AddImage(locked, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        CollectionView.Picture(locked, "Icon", 88, -70, 60, 60, ArtPaths.IconLock);
        boxLocks[i] = locked.gameObject;
        boxMarks[i] = EquipWeaponBox.RedDot(box, BoxSize.X);
    }

    private void BuildBottom(RectTransform bottom)
    {
        // Both boxes are 240 wide and sit 120 from the panel's edges: 658 + 240 = 898 of 1018.
        CurrentEquipBox = LevelBox(bottom, "CurrentEquipBox", 120, out currentLevelText, out currentImage, out currentBadge);
        SuccessEquipBox = LevelBox(bottom, "SuccessEquipBox", 658, out nextLevelText, out nextImage, out nextBadge);
        CollectionView.Label(bottom, "Arrow", 440, -90, 140, 100, 64, TextAnchor.MiddleCenter).text = ">";
        ValueImage = CollectionView.Picture(bottom, "ValueImage", 40, -300, 72, 72, StatIcon(EquipmentManager.EquipmentPoten.AttackPower));
        ValueText = CollectionView.Label(bottom, "ValueText", 124, -300, 300, 72, 34);
        CurrentValueText = CollectionView.Label(bottom, "CurrentValueText", 430, -300, 250, 72, 34, TextAnchor.MiddleRight);
        // A parent for the next bonus and its arrow, so hiding this one object at the top level
        // removes both.
        var next = At("SuccessValue", bottom, 690, -300, 300, 72);
        SuccessValue = next.gameObject;
        SuccessValueText = CollectionView.Label(next, "SuccessValueText", 0, 0, 300, 72, 34, TextAnchor.MiddleLeft);
        CollectionView.Label(next, "Arrow", -10, 0, 10, 72, 34);
        var chance = At("Chance", bottom, 40, -390, 940, 64);
        Chance = chance.gameObject;
        CollectionTexts.Bind(CollectionView.Label(chance, "Caption", 0, 0, 400, 64, 34), "Chance");
        ChanceText = CollectionView.Label(chance, "ChanceText", 400, 0, 540, 64, 34, TextAnchor.MiddleRight);

        EnhanceButton = CollectionView.Button(bottom, "EnhanceButton", 309, -480, 400, 110, ArtPaths.FrameButtonGreen, "Enhance");
        // The lambda drops Enhance's bool; a refused try changes nothing and shows no result.
        EnhanceButton.onClick.AddListener(() => Enhance());
        var enhanceRt = EnhanceButton.gameObject.rectTransform;
        // Relies on the button having a child named "Label"; a missing one throws here.
        enhanceRt.Find("Label")!.gameObject.rectTransform.StretchToParent(10, 48, 10, 6);
        CollectionView.Picture(enhanceRt, "Icon", 130, -60, 40, 40, ArtPaths.IconDiamond);
        priceText = CollectionView.Label(enhanceRt, "PriceText", 176, -56, 160, 48, 30);

        // This box, the enhance button and the banner overlap. ShowSelected keeps one of the three
        // visible: the banner at level 100, this box at the cap, otherwise the button.
        var condition = At("ConditionBox", bottom, 159, -470, 700, 130);
        AddImage(condition, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        ConditionBox = condition.gameObject;
        conditionImage = CollectionView.Picture(condition, "EquipmentImage", 16, -15, 100, 100, ArtPaths.EquipmentTypeImage(nameof(EquipmentType.Weapon)));
        CollectionTexts.Bind(CollectionView.Label(condition, "Caption", 130, -8, 550, 56, 30, TextAnchor.MiddleCenter), "NeedTotal");
        conditionCurrent = CollectionView.Label(condition, "CurLevelText", 130, -66, 250, 56, 34, TextAnchor.MiddleRight);
        CollectionView.Label(condition, "Slash", 380, -66, 50, 56, 34, TextAnchor.MiddleCenter).text = "/";
        conditionNext = CollectionView.Label(condition, "NextLevelText", 430, -66, 250, 56, 34);

        var banner = At("MaxBanner", bottom, 259, -470, 500, 130);
        AddImage(banner, ArtPaths.FrameButtonRed, sliced: true).raycastTarget = false;
        CollectionTexts.Bind(CollectionView.Label(banner, "Label", 10, -10, 480, 110, 56, TextAnchor.MiddleCenter), "PotenMax");
        MaxBanner = banner.gameObject;

        var result = At("ResultBox", bottom, 309, -600, 400, 130);
        AddImage(result, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        ResultBox = result.gameObject;
        // Half scale turns the 240 square into 120, which leaves room for the outcome caption from
        // x = 150.
        ResultWeaponBox = LevelBox(result, "ResultWeaponBox", 10, out resultLevel, out resultImage, out resultBadge, 0.5f);
        var outcome = CollectionView.Label(result, "Outcome", 150, -10, 240, 110, 40, TextAnchor.MiddleCenter);
        resultAnimator = result.gameObject.AddComponent<Animator>();
        // The state names are the same constants Enhance stores in triggerName; both states must
        // be added before ShowResult plays one.
        AddResultState(resultAnimator, outcome, SuccessTrigger, new Color(0.5f, 1f, 0.5f, 1f));
        AddResultState(resultAnimator, outcome, FailTrigger, new Color(1f, 0.5f, 0.45f, 1f));
        result.gameObject.SetActive(false);
    }

    // A result plays as its caption fading in over twelve frames in the result's colour.
    private static void AddResultState(Animator animator, Text outcome, string state, Color colour) =>
        animator.AddState(state, 12, frame =>
        {
            // Both states write to the same label, so each sets its own words on its first frame.
            if (frame == 0) outcome.text = CollectionTexts.Words(state);
            // Opacity climbs from 1/12 on frame 0 to 12/12 on frame 11, so the caption ends fully
            // opaque.
            outcome.color = new Color(colour.r, colour.g, colour.b, (frame + 1) / 12f);
        }, 24f, loop: false);

    /// <summary>
    /// Builds a level box and hands its changing parts back for ShowLevelBox to fill. The scale
    /// applies to offsets, sizes and the font size alike, but not to x, which the caller gives in
    /// final units.
    /// </summary>
    private static GameObject LevelBox(RectTransform parent, string name, float x, out Text? label, out Image? image, out Image? badge, float scale = 1f)
    {
        var box = At(name, parent, x, -20 * scale, 240 * scale, 240 * scale);
        badge = AddImage(At("LevelBox", box, 0, 0, 240 * scale, 240 * scale), LevelBoxSprite(0));
        badge.raycastTarget = false;
        image = CollectionView.Picture(box, "EquipmentImage", 50 * scale, -40 * scale, 140 * scale, 140 * scale, ArtPaths.EquipmentTypeImage(nameof(EquipmentType.Weapon)));
        label = CollectionView.Label(box, "LevelText", 0, -190 * scale, 240 * scale, 50 * scale, 34 * scale, TextAnchor.MiddleCenter);
        return box.gameObject;
    }
}
