/*
 * Draws one equipment item as a grid cell and keeps it current by polling. Build makes the object
 * tree and hooks the tap; Start or InitBox looks the item up by grade, slot and number; Update
 * then calls Refresh each frame. Refresh compares the item, level and counts with the shown
 * fields, so sprites and texts are set again on a change, while the marks are set each time.
 * ShowCount is static and keeps its memory in the caller's ref fields, so another view can use it.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One cell of the equipment tab's grid: an item of the selected slot by grade and number, owned or not.</summary>
public sealed class MainWeaponBox : Behaviour
{
    public static readonly Vector2 CellSize = new(180, 210);
    public EquipmentGrade grade;
    public int num;
    public EquipmentType equipmentType;
    /// <summary>The inventory row shown.</summary>
    public Equipment? equipment;
    public Image? BgImage, WeaponImage;
    public GameObject? LevelMark, LockMark, EquipMark, RedDotMark;
    public Text? LevelText, CntText;
    public Slider? CntSlider;

    private Equipment? shownItem;
    /// <summary>
    /// Last drawn numbers; -1 means nothing drawn yet, which the level of an owned item (above 0)
    /// cannot equal.
    /// </summary>
    private int shownLevel = -1, shownCount = -1, shownRequired = -1;

    /// <summary>
    /// Keeps an item InitBox has already set; the lookup serves a cell whose slot was given by
    /// Build alone.
    /// </summary>
    protected override void Start() => equipment ??= GameManager.Instance?.GetEquipment(grade, equipmentType, num);

    /// <summary>Shows the item of the same grade and number in slot <paramref name="type"/>.</summary>
    public void InitBox(EquipmentType type)
    {
        equipmentType = type;
        equipment = GameManager.Instance?.GetEquipment(grade, type, num);
    }

    /// <summary>A tap: the item's detail popup, owned or not.</summary>
    public void OpenPopup()
    {
        if (equipment != null) GameManager.Instance?.OpenEquipmentPopup(equipment);
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        var item = equipment;
        if (item == null) return;
        if (!ReferenceEquals(item, shownItem))
        {
            shownItem = item;
            // Forgets the old item's numbers, so the level and count are written afresh for the
            // new one.
            shownLevel = shownCount = shownRequired = -1;
            if (BgImage != null) BgImage.sprite = Resources.LoadSprite(item.gradeImagePath);
            if (WeaponImage != null) WeaponImage.sprite = Resources.LoadSprite(item.equipmentImagePath);
        }
        var owned = item.level > 0;
        CollectionPopups.ShowObject(LockMark, !owned);
        CollectionPopups.ShowObject(LevelMark, owned);
        CollectionPopups.ShowObject(RedDotMark, owned && item.CanLevelUp());
        CollectionPopups.ShowObject(EquipMark, owned && item.IsEquipped());
        if (owned && item.level != shownLevel && LevelText != null) LevelText.text = "Lv." + item.level;
        // An item not owned is remembered as -1, so the first level it gains counts as a change
        // and gets written.
        shownLevel = owned ? item.level : -1;
        ShowCount(CntSlider, CntText, item, ref shownCount, ref shownRequired);
    }

    /// <summary>The copies bar and its "count/required" text; an item not owned reads 0/1 with an empty bar.</summary>
    public static void ShowCount(Slider? bar, Text? label, Equipment item, ref int shownCount, ref int shownRequired)
    {
        var owned = item.level > 0;
        var count = owned ? item.currentCount : 0;
        // The requirement is asked for owned items; at level 0 the pair is fixed at 0 and 1. An
        // owned item with 3 copies that needs 5 gives maxValue 5, value 3 and the text "3/5".
        var required = owned ? item.GetRequiredCountForNextLevel() : 1;
        if (count == shownCount && required == shownRequired) return;
        shownCount = count;
        shownRequired = required;
        if (bar != null)
        {
            bar.maxValue = required;
            bar.value = count;
        }
        if (label != null) label.text = count + "/" + required;
    }

    /// <summary>The cell named <paramref name="name"/> for an item of <paramref name="grade"/> and number <paramref name="number"/>.</summary>
    public static MainWeaponBox Build(RectTransform parent, string name, EquipmentGrade grade, int number, EquipmentType type)
    {
        var rt = Rect(name, parent);
        rt.sizeDelta = CellSize;
        var cell = rt.gameObject.AddComponent<MainWeaponBox>();
        (cell.grade, cell.num, cell.equipmentType) = (grade, number, type);
        cell.BgImage = AddImage(At("BgImage", rt, 15, 0, 150, 150), ArtPaths.GradeFrameFolder + grade);
        rt.gameObject.AddComponent<Button>().onClick.AddListener(cell.OpenPopup);
        // The slot's type picture shows until Refresh has an item and loads that item's sprite. At
        // x 30 and 120 wide, it is centred in the 180 wide cell.
        cell.WeaponImage = AddImage(At("WeaponImage", rt, 30, -15, 120, 120), ArtPaths.EquipmentTypeFolder + type);
        cell.WeaponImage.raycastTarget = false;
        var level = At("LevelMark", rt, 15, -110, 150, 40);
        cell.LevelText = AddLabel(level, "", 28, TextAnchor.MiddleCenter, wrap: false);
        cell.LevelMark = level.gameObject;
        var lockMark = At("LockMark", rt, 60, -45, 60, 60);
        AddImage(lockMark, ArtPaths.IconLock).raycastTarget = false;
        cell.LockMark = lockMark.gameObject;
        var equip = At("EquipMark", rt, 18, -4, 50, 40);
        AddImage(equip, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        AddLabel(At("Label", equip, 2, -2, 46, 36), "E", 28, TextAnchor.MiddleCenter, wrap: false);
        cell.EquipMark = equip.gameObject;
        cell.CntSlider = Bar(rt, "CntSlider", 10, -160, 160, out cell.CntText);
        cell.RedDotMark = EquipWeaponBox.RedDot(rt, CellSize.X - 10);
        return cell;
    }
}
