using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>Pieces the skill, companion and rune screens share: grids, popup frames and change-only setters.</summary>
public static class CollectionView
{
    public static readonly Vector2 CellSize = new(180, 236), SlotSize = new(150, 176);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The canvas a panel hangs under; popups go there so they lie over the page.</summary>
    public static RectTransform CanvasRoot(RectTransform panel)
    {
        var root = panel;
        while (root.parent is RectTransform up) root = up;
        return root;
    }

    /// <summary>A scrolling grid filling <paramref name="parent"/> below <paramref name="top"/>; returns the list its cells go in.</summary>
    public static RectTransform Grid(RectTransform parent, string name, float top, float bottom, int columns)
    {
        var viewport = Rect(name, parent);
        viewport.StretchToParent(0, bottom, 0, top);
        AddImage(viewport, ArtPaths.FrameSlot, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        var list = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = new Vector2(12, 12);
        grid.padding = new RectOffset(14, 14, 14, 14);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = columns;
        list.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = list;
        return list;
    }

    /// <summary>A hidden popup of <paramref name="size"/> centred on the canvas, with its title label and CloseButton.</summary>
    public static RectTransform Popup(RectTransform canvasRoot, string name, Vector2 size, out Button close)
    {
        var rt = Rect(name, canvasRoot, Middle, Middle, Middle, new Vector2(0, 60), size);
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        close = Button(rt, "CloseButton", (size.X - 300) / 2, -(size.Y - 120), 300, 96, ArtPaths.FrameButton, "Close");
        rt.gameObject.SetActive(false);
        return rt;
    }

    /// <summary>A panel covering its popup, for the slot chooser; hidden.</summary>
    public static RectTransform Cover(RectTransform popup, string name)
    {
        var rt = Rect(name, popup);
        rt.StretchToParent();
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        CollectionTexts.Bind(AddLabel(At("Title", rt, 40, -30, rt.sizeDelta.X - 80, 70), "", 40, TextAnchor.MiddleCenter, wrap: false), "ChooseSlot");
        rt.gameObject.SetActive(false);
        return rt;
    }

    /// <summary>A one-line button with a caption of the collection screens.</summary>
    public static Button Button(RectTransform parent, string name, float x, float y, float width, float height, string frame, string caption) =>
        CollectionTexts.BindLabel(AddButton(At(name, parent, x, y, width, height), frame, "", 34), caption);

    public static Text Label(RectTransform parent, string name, float x, float y, float width, float height, float size,
        TextAnchor alignment = TextAnchor.MiddleLeft, bool wrap = false) =>
        AddLabel(At(name, parent, x, y, width, height), "", size, alignment, wrap);

    /// <summary>A picture that takes no taps.</summary>
    public static Image Picture(RectTransform parent, string name, float x, float y, float width, float height, string path = ArtPaths.FrameSlot)
    {
        var image = AddImage(At(name, parent, x, y, width, height), path);
        image.raycastTarget = false;
        return image;
    }

    public static void Show(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown) obj.SetActive(shown);
    }

    /// <summary>Points an image at a path's sprite (cached by the resource store) when the path changed.</summary>
    public static void SetSprite(Image? image, string path)
    {
        if (image == null || path.Length == 0) return;
        var sprite = Resources.LoadSprite(path);
        if (!ReferenceEquals(image.sprite, sprite)) image.sprite = sprite;
    }

    /// <summary>Sets a bar's range and value.</summary>
    public static void SetBar(Slider? bar, (float Max, float Value) range)
    {
        if (bar == null) return;
        bar.minValue = 0;
        bar.maxValue = range.Max;
        bar.value = range.Value;
    }

    /// <summary>The grade's colour of the store's palette.</summary>
    public static Color GradeColor(int grade) => ArtPalette.GradeColor(grade);

    /// <summary>An interactable state set only on a change.</summary>
    public static void SetInteractable(Button? button, bool on)
    {
        if (button != null && button.interactable != on) button.interactable = on;
    }
}
