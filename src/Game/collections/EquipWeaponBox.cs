/*
 * Draws one equipment slot and handles taps on it. Build creates the box's parts under the tab and
 * wires the button to SelectWeapon; from then on Update runs Refresh, which copies the slot's
 * state from the managers and the owning WeaponMiddle into those parts. The selected slot is
 * stored in WeaponMiddle, not here, so without that reference both Refresh and SelectWeapon do
 * nothing. Visibility is set on each refresh, while sprites and texts are rewritten only when they
 * differ from the remembered shown values.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One of the equipment tab's eight slot boxes: the worn item, its level, the slot's potential, the lock.</summary>
public sealed class EquipWeaponBox : Behaviour
{
    public const float Size = 118f;
    public WeaponMiddle? weaponMiddle;
    public EquipmentType weaponType;
    /// <summary>The worn item, refreshed each frame.</summary>
    public Equipment? equipped;
    public Image? WeaponImage, NoneImage, BgImage, PotenImage;
    public Text? WeaponLevelText, PotenLevelText;
    public GameObject? WeaponLock, TypeObj, SelectWeaponMark, RedDotMark, PotenMark;

    /// <summary>
    /// What the box last drew. -1 is below any real level or potential, so the first refresh of an
    /// open slot writes the potential even when it is 0.
    /// </summary>
    private int shownLevel = -1, shownPoten = -1;
    private Equipment? shownItem;

    /// <summary>A tap: selects this slot, or opens its worn item when it is selected already.</summary>
    public void SelectWeapon()
    {
        if (weaponMiddle == null) return;
        if (weaponMiddle.SelectWeaponType != weaponType) weaponMiddle.SelectWeapon(weaponType);
        else if (equipped != null) GameManager.Instance?.OpenEquipmentPopup(equipped);
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        var gm = GameManager.Instance;
        var equipment = EquipmentManager.Instance;
        if (gm == null || weaponMiddle == null) return;
        CollectionPopups.ShowObject(SelectWeaponMark, weaponMiddle.SelectWeaponType == weaponType);
        var locked = EquipmentManager.IsSlotLocked(gm, weaponType);
        CollectionPopups.ShowObject(WeaponLock, locked);
        CollectionPopups.ShowObject(TypeObj, !locked);
        // Read before the lock check, so the field follows the hero's worn item for a locked slot
        // too; with no player it becomes null.
        equipped = gm.player?.GetEquippedItemByType(weaponType);
        var rising = equipment != null && (equipment.CanLevelUpAnyEquipmentOfType(weaponType) || equipment.HasHigherAttackPowerEquipment(weaponType));
        if (locked)
        {
            CollectionPopups.ShowObject(PotenMark, false);
            Show(WeaponImage, false);
            Show(NoneImage, false);
            CollectionPopups.ShowObject(RedDotMark, false);
            // Besides emptying the label this resets shownLevel to -1, so an item worn when the
            // slot opens counts as changed and is drawn again.
            ShowLevel(-1);
            return;
        }
        CollectionPopups.ShowObject(RedDotMark, rising);
        CollectionPopups.ShowObject(PotenMark, true);
        // The slot's enum number is the index, so the potential list needs an entry for each slot
        // that has a box.
        var poten = gm.EquipmentPotenLevel[(int)weaponType];
        if (poten != shownPoten)
        {
            shownPoten = poten;
            if (PotenLevelText != null) PotenLevelText.text = poten.ToString();
            if (PotenImage != null) PotenImage.sprite = Resources.LoadSprite(PotenManager.LevelBoxSprite(poten));
        }
        // Must run before ShowLevel below, which overwrites shownLevel. An empty slot on the first
        // refresh matches the initial null and skips the block, which is right because Build
        // already set the empty frame.
        if (!ReferenceEquals(shownItem, equipped) || (equipped != null && equipped.level != shownLevel))
        {
            shownItem = equipped;
            // With no item the old sprite stays loaded here; the visibility calls below hide it
            // and show the slot's type picture instead.
            if (WeaponImage != null && equipped != null) WeaponImage.sprite = Resources.LoadSprite(equipped.equipmentImagePath);
            if (BgImage != null) BgImage.sprite = Resources.LoadSprite(equipped != null ? equipped.gradeImagePath : ArtPaths.FrameSlot);
        }
        Show(WeaponImage, equipped != null);
        Show(NoneImage, equipped == null);
        ShowLevel(equipped?.level ?? -1);
    }

    // -1 empties the label; the text is made only when the level changed.
    private void ShowLevel(int level)
    {
        if (WeaponLevelText == null || shownLevel == level) return;
        shownLevel = level;
        // Level 0 is still a level and gives "LV0"; 12 gives "LV12".
        WeaponLevelText.text = level < 0 ? "" : "LV" + level;
    }

    /// <summary>The box of slot <paramref name="type"/> at (<paramref name="x"/>, <paramref name="y"/>) in the tab.</summary>
    public static EquipWeaponBox Build(RectTransform parent, WeaponMiddle tab, EquipmentType type, float x, float y)
    {
        // The extra 40 units of height hold the level label under the square: 118 + 40 = 158.
        var rt = At("EquipWeaponBox" + (int)type, parent, x, y, Size, Size + 40);
        var box = rt.gameObject.AddComponent<EquipWeaponBox>();
        box.weaponMiddle = tab;
        box.weaponType = type;
        var frame = At("BgImage", rt, 0, 0, Size, Size);
        box.BgImage = AddImage(frame, ArtPaths.FrameSlot, sliced: true);
        rt.gameObject.AddComponent<Button>().onClick.AddListener(box.SelectWeapon);
        box.NoneImage = AddImage(At("NoneImage", rt, 24, -24, Size - 48, Size - 48), ArtPaths.EquipmentTypeFolder + type);
        box.NoneImage.color = new Color(1, 1, 1, 0.35f);
        // The pictures on top of the frame ignore raycasts so that they do not take the tap meant
        // for the box.
        box.NoneImage.raycastTarget = false;
        box.WeaponImage = AddImage(At("WeaponImage", rt, 12, -12, Size - 24, Size - 24), ArtPaths.EquipmentTypeFolder + type);
        box.WeaponImage.raycastTarget = false;
        box.WeaponLevelText = AddLabel(At("WeaponLevelText", rt, 0, -Size, Size, 40), "", 28, TextAnchor.MiddleCenter, wrap: false);
        var typeObj = At("TypeObj", rt, 4, -4, 36, 36);
        AddImage(typeObj, ArtPaths.EquipmentTypeFolder + type).raycastTarget = false;
        box.TypeObj = typeObj.gameObject;
        var poten = At("PotenMark", rt, Size - 44, -4, 40, 40);
        box.PotenImage = AddImage(poten, PotenManager.LevelBoxSprite(0));
        box.PotenImage.raycastTarget = false;
        box.PotenLevelText = AddLabel(At("PotenLevelText", poten, 0, 0, 40, 40), "0", 24, TextAnchor.MiddleCenter, wrap: false);
        box.PotenMark = poten.gameObject;
        var select = At("SelectWeaponMark", rt, -6, 6, Size + 12, Size + 12);
        AddImage(select, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        // Created late but moved to the back: it is 6 units larger than the frame on each side
        // (118 + 12 = 130), so it shows as a rim around the box instead of covering it.
        select.transform.SetAsFirstSibling();
        box.SelectWeaponMark = select.gameObject;
        // Added after the item pictures so that it is drawn over them; the red dot comes later
        // still.
        var lockCover = At("WeaponLock", rt, 0, 0, Size, Size);
        AddImage(lockCover, ArtPaths.FrameButtonGrey, sliced: true).raycastTarget = false;
        AddImage(At("Icon", lockCover, 29, -29, 60, 60), ArtPaths.IconLock).raycastTarget = false;
        box.WeaponLock = lockCover.gameObject;
        box.RedDotMark = RedDot(rt, Size);
        return box;
    }

    /// <summary>A red dot in a cell's top-right corner, hidden.</summary>
    public static GameObject RedDot(RectTransform cell, float width)
    {
        // For a width of 118 the dot spans 92 to 124, so it overhangs the right edge by 6 units
        // and the top by 8.
        var dot = At("RedDotMark", cell, width - 26, 8, 32, 32);
        AddImage(dot, ArtPaths.IconRedDot).raycastTarget = false;
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }
}
