/*
 * Displays the equipment copies waiting in the temporary store and starts their move into the
 * inventory. Build creates the hidden popup and its box pool, and Awake registers the view with
 * the two managers so they can call it. Update keeps only the count label current; the grid
 * changes when PopulateInventoryList or CreateBox is called. The move button goes through
 * IntoInventory to the equipment manager, and PopulateInventoryList2 does the closing work after a
 * move.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The temporary equipment store's popup: the count against the capacity, a grid of pooled item boxes and the button
/// that moves every waiting copy into the inventory. It reads the store and forwards the press.
/// </summary>
public sealed class TempInventoryUI : Behaviour
{
    public const string PopupName = "TempInventoryPopup";
    public const int MoveSound = 9;
    public const int TutorialStage = 0, MoveTutorialStep = 12, ClosedTutorialStep = 13;
    private static readonly Vector2 BoxSize = new(180, 180);

    public Text? TempInventoryCntText;
    public RectTransform? content;
    /// <summary>The boxes now shown, in the order they were added.</summary>
    public readonly List<GameObject> boxes = new();

    private EquipmentManager? manager;
    private ItemPool? pool;
    /// <summary>
    /// Starting at -1 makes the first Update differ even from a count of 0, so the placeholder
    /// label is replaced.
    /// </summary>
    private int shownCount = -1, shownCapacity = -1;

    /// <summary>The popup, hidden, under <paramref name="canvasRoot"/>, with its pool of boxes; the store and the manager get the view.</summary>
    public static TempInventoryUI Build(RectTransform canvasRoot)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var popup = Rect(PopupName, canvasRoot, middle, middle, middle, new Vector2(0, 80), new Vector2(960, 1240));
        popup.gameObject.tag = GameManager.PopupTag;
        AddImage(popup, ArtPaths.FramePanel, sliced: true);
        var view = popup.gameObject.AddComponent<TempInventoryUI>();
        var top = new Vector2(0.5f, 1);
        AddLabel(Rect("Title", popup, top, top, top, new Vector2(0, -24), new Vector2(640, 64)), LanguageManager.RewardWord("TempTitle"), 48,
            TextAnchor.MiddleCenter, wrap: false);
        view.TempInventoryCntText = AddLabel(Rect("TempInventoryCntText", popup, top, top, top, new Vector2(0, -96), new Vector2(400, 52)), "0/0", 40,
            TextAnchor.MiddleCenter, wrap: false);
        var viewport = Rect("Viewport", popup);
        // The margins keep the list clear of its neighbours: 190 at the bottom leaves 40 above the
        // button, which ends at 40 + 110 = 150, and 170 at the top leaves 22 below the count,
        // which ends at 96 + 52 = 148.
        viewport.StretchToParent(40, 190, 40, 170);
        // The image only gives the mask its shape and is not drawn itself, so the popup's own
        // panel shows behind the boxes.
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        AddImage(viewport, ArtPaths.FramePanel, sliced: true);
        var grid = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 0));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = BoxSize;
        layout.spacing = new Vector2(16, 16);
        layout.padding = new RectOffset(16, 16, 16, 16);
        layout.constraint = GridConstraint.FixedColumnCount;
        // Four columns need 4 * 180 + 3 * 16 + 2 * 16 = 800 units, which fits the viewport's 960 -
        // 80 = 880. Change the box size, spacing or padding with this sum in mind.
        layout.constraintCount = 4;
        grid.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = grid;
        view.content = grid;
        var bottom = new Vector2(0.5f, 0);
        var move = AddButton(Rect("IntoInventoryButton", popup, bottom, bottom, bottom, new Vector2(0, 40), new Vector2(520, 110)),
            ArtPaths.FrameButtonGreen, LanguageManager.RewardWord("MoveToInventory"), 40);
        move.onClick.AddListener(view.IntoInventory);
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", popup, topRight, topRight, middle, new Vector2(-48, -48), new Vector2(72, 72));
        AddImage(close, ArtPaths.IconClose);
        // Closing only hides the popup; the store and the boxes stay as they are.
        close.gameObject.AddComponent<Button>().onClick.AddListener(() => popup.gameObject.SetActive(false));
        var pool = new GameObject(nameof(ItemPool), popup).AddComponent<ItemPool>();
        pool.contentParent = grid;
        pool.poolSize = 8;
        pool.createObject = CreateBoxObject;
        view.pool = pool;
        popup.gameObject.SetActive(false);
        return view;
    }

    protected override void Awake()
    {
        manager = EquipmentManager.Instance;
        if (manager != null) manager.tempInventoryUI = this;
        var gm = GameManager.Instance;
        if (gm != null) gm.tempInventoryUI = this;
        // Build assigns the pool itself, so the shared instance is used only when the field is
        // still null here.
        pool ??= ItemPool.Instance;
    }

    protected override void Update()
    {
        if (manager == null || TempInventoryCntText == null) return;
        // The waiting copies themselves, not the drop counter, which drifts from them.
        var count = manager.GetTotalTempEquipmentCount();
        var capacity = manager.TempCapacity();
        if (count == shownCount && capacity == shownCapacity) return;
        shownCount = count;
        shownCapacity = capacity;
        TempInventoryCntText.text = count + "/" + capacity;
    }

    /// <summary>A box for the store row with the key of a drawn item.</summary>
    public void CreateBox(Equipment item)
    {
        var gm = GameManager.Instance;
        // The drawn item serves only as a key; the box shows the store row, whose count covers all
        // waiting copies of that item. Without a matching row no box is added.
        var row = gm == null ? null : EquipmentManager.FindByKey(gm.equipmentsTemp, item);
        if (row != null) AddInventoryItem(row);
    }

    /// <summary>One box for a store row with waiting copies: picture, slot, grade frame, count, and a mark when never owned.</summary>
    public void AddInventoryItem(Equipment row)
    {
        // A row can remain in the store with no copies left, and such a row gets no box.
        if (row.currentCount <= 0 || pool == null) return;
        var box = pool.GetPooledObject();
        if (content != null && box.transform.parent != content) box.transform.SetParent(content, false);
        // A reused box keeps its old place among its siblings, and the grid lays boxes out in
        // sibling order. Moving it last makes the screen order follow the order of the calls.
        box.transform.SetAsLastSibling();
        box.SetActive(true);
        SetSprite(box, "ItemImage", row.equipmentImagePath);
        SetSprite(box, "TypeImage", row.typeImagePath);
        SetSprite(box, "GradeImage", row.gradeImagePath);
        var count = box.transform.Find("CntText/Text")?.GetComponent<Text>();
        if (count != null) count.text = GameManager.GetCoinText(row.currentCount);
        // The mark needs an inventory record of the same key at level 0; when no record is found
        // it stays hidden.
        var owned = GameManager.Instance == null ? null : EquipmentManager.FindByKey(GameManager.Instance.equipments, row);
        box.transform.Find("RedMark")?.gameObject.SetActive(owned != null && owned.level == 0);
        boxes.Add(box);
    }

    /// <summary>Rebuilds the grid: one box per waiting item, the store's last row first.</summary>
    public void PopulateInventoryList()
    {
        // Boxes are hidden rather than destroyed, so the pool can supply them again. This comes
        // before the manager check, so without a game manager the grid ends up empty.
        foreach (var box in boxes) box.SetActive(false);
        boxes.Clear();
        var gm = GameManager.Instance;
        if (gm == null) return;
        // Walks backwards, and AddInventoryItem drops the empty rows: rows with counts 3, 0 and 5
        // give two boxes, first the one with 5, then the one with 3.
        for (var i = gm.equipmentsTemp.Count - 1; i >= 0; i--) AddInventoryItem(gm.equipmentsTemp[i]);
    }

    /// <summary>After a move: the rebuild, the board's fly-out, the popup closed and the tutorial told.</summary>
    public void PopulateInventoryList2()
    {
        PopulateInventoryList();
        PinballManager.Instance?.DropMultipleItems();
        gameObject.SetActive(false);
        BattleServices.ReportTutorialStep(TutorialStage, ClosedTutorialStep);
    }

    /// <summary>The move button: does nothing while the store is empty.</summary>
    public void IntoInventory()
    {
        if (manager == null || manager.GetTotalTempEquipmentCount() <= 0) return;
        BattleServices.PlaySound(MoveSound);
        // Reported before the save, so this step goes out ahead of anything the save sets off,
        // such as the step PopulateInventoryList2 reports.
        BattleServices.ReportTutorialStep(TutorialStage, MoveTutorialStep);
        manager.SaveTempEquipmentsToInventory();
    }

    /// <summary>
    /// The pool's factory. The child names are a contract with AddInventoryItem, which finds its
    /// targets by them, so rename them in both places. The pictures set here are replaced when a
    /// row is drawn on the box. The frame is created first so that the item, slot picture, count
    /// and mark lie over it.
    /// </summary>
    private static GameObject CreateBoxObject(Transform? parent)
    {
        var box = Rect("ItemBox", parent!);
        box.sizeDelta = BoxSize;
        var grade = Rect("GradeImage", box);
        grade.StretchToParent();
        AddImage(grade, ArtPaths.GradeFrame("Common"));
        var item = Rect("ItemImage", box);
        item.StretchToParent(24, 24, 24, 24);
        AddImage(item, ArtPaths.GradeFrame("Common"));
        var topLeft = new Vector2(0, 1);
        var type = Rect("Type", box, topLeft, topLeft, topLeft, new Vector2(6, -6), new Vector2(48, 48));
        var typeImage = Rect("TypeImage", type);
        typeImage.StretchToParent();
        AddImage(typeImage, ArtPaths.EquipmentTypeImage("Weapon"));
        var bottom = new Vector2(0.5f, 0);
        var cnt = Rect("CntText", box, bottom, bottom, bottom, new Vector2(0, 4), new Vector2(160, 44));
        AddLabel(Rect("Text", cnt), "", 32, TextAnchor.MiddleCenter, wrap: false);
        var topRight = new Vector2(1, 1);
        AddImage(Rect("RedMark", box, topRight, topRight, topRight, new Vector2(-6, -6), new Vector2(32, 32)), ArtPaths.IconRedDot);
        return box.gameObject;
    }

    private static void SetSprite(GameObject box, string child, string path)
    {
        // A child that is missing or has no image is passed over silently, so a misspelt name
        // shows up only as a picture that never changes.
        var image = FindDeep(box.transform, child)?.GetComponent<Image>();
        if (image != null) image.sprite = Equipment.LoadImage(path);
    }

    /// <summary>
    /// Searches depth first and returns the first match, or null; the root's own name is not
    /// tested. TypeImage needs this, as it sits one level down, inside Type.
    /// </summary>
    private static Transform? FindDeep(Transform root, string name)
    {
        for (var i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (child.name == name) return child;
            var found = FindDeep(child, name);
            if (found != null) return found;
        }
        return null;
    }
}
