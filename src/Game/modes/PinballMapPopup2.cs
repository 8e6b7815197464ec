/*
 * Builds and runs the popup in which the player looks through the board maps and switches to one.
 * Build creates the widgets once from the layouts and leaves the popup hidden; enabling it calls
 * PageInit, which selects the map in use. Icon presses and arrows change selectedMap, an index
 * into mapIcons, and then call UpdatePreview, which redraws the marks, picture and button from
 * that index and the GameManager. The switch itself is left to PinballManager, after which the
 * popup refreshes.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The map popup: one icon per map, a preview of the selected one drawn from its layout, its lock (the skin that
/// unlocks it) or in-use mark, arrows that wrap, and the switch button.
/// </summary>
public sealed class PinballMapPopup2 : Behaviour
{
    public const string PopupName = "PinballMapPopup";
    /// <summary>
    /// Sizes the preview frame and also sets the drawing scale in DrawPreview, so the pins follow
    /// when the width changes.
    /// </summary>
    private static readonly Vector2 PreviewSize = new(520, 640);

    /// <summary>The position of the selected icon in <see cref="mapIcons"/>.</summary>
    public int selectedMap;
    public RectTransform? PreviewImage;
    public GameObject? EquipMark, UnlockMark;
    public Image? UnlockMethodImage;
    /// <summary>
    /// Empty until Build fills it; the methods that index it return early while it is empty.
    /// </summary>
    public MapIcon[] mapIcons = Array.Empty<MapIcon>();
    public Button? leftArrow, rightArrow, equipButton;
    /// <summary>
    /// One drawn layout per map, found again by its object name, "Preview" plus the map id, not by
    /// position.
    /// </summary>
    private readonly List<GameObject> previews = new();

    public static PinballMapPopup2 Build(RectTransform canvasRoot, PinballLayouts layouts)
    {
        var rt = PinballPopupFrame.Build(canvasRoot, PopupName, new Vector2(960, 1400), "MapTitle");
        var popup = rt.gameObject.AddComponent<PinballMapPopup2>();
        PinballPopupFrame.CloseButton(rt, popup.ClosePopup);
        var middle = new Vector2(0.5f, 0.5f);
        var top = new Vector2(0.5f, 1);
        var preview = Rect("PreviewImage", rt, top, top, top, new Vector2(0, -110), PreviewSize);
        AddImage(preview, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        popup.PreviewImage = preview;
        foreach (var map in layouts.maps) popup.previews.Add(DrawPreview(preview, map));
        popup.EquipMark = Caption(preview, "EquipMark", () => LanguageManager.PinballWord("InUse"));
        var unlock = Rect("UnlockMark", preview);
        unlock.StretchToParent();
        // Mostly opaque dark cover, so the layout still shows faintly behind the lock picture and
        // text.
        AddImage(unlock, ArtPaths.FramePanel, sliced: true).color = new Color(0.05f, 0.05f, 0.08f, 0.8f);
        popup.UnlockMethodImage = AddImage(Rect("UnlockMethodImage", unlock, middle, middle, middle, new Vector2(0, 40), new Vector2(240, 240)), MapIcon.IconPath(0));
        popup.UnlockMethodImage.raycastTarget = false;
        var lockLine = AddLabel(Rect("UnlockText", unlock, middle, middle, middle, new Vector2(0, -150), new Vector2(480, 60)), "", 30, TextAnchor.MiddleCenter);
        lockLine.raycastTarget = false;
        LiveText.Bind(lockLine, () => LanguageManager.PinballWord("Locked"));
        popup.UnlockMark = unlock.gameObject;
        var left = new Vector2(0, 0.5f);
        popup.leftArrow = AddButton(Rect("LeftArrow", rt, top, top, top, new Vector2(-380, -380), new Vector2(100, 120)), ArtPaths.FrameButton, "<", 48);
        popup.rightArrow = AddButton(Rect("RightArrow", rt, top, top, top, new Vector2(380, -380), new Vector2(100, 120)), ArtPaths.FrameButton, ">", 48);
        var icons = new List<MapIcon>();
        var i = 0;
        foreach (var map in layouts.maps)
            icons.Add(MapIcon.Build(rt, popup, map.id, new Vector2(40 + i++ * 128, -790)));
        popup.mapIcons = icons.ToArray();
        var bottom = new Vector2(0.5f, 0);
        popup.equipButton = AddButton(Rect("EquipButton", rt, bottom, bottom, bottom, new Vector2(0, 48), new Vector2(360, 110)), ArtPaths.FrameButtonGreen, "", 40);
        LiveText.BindLabel(popup.equipButton, () => LanguageManager.PinballWord("Use"));
        popup.leftArrow.onClick.AddListener(() => popup.NavigateMap(-1));
        popup.rightArrow.onClick.AddListener(() => popup.NavigateMap(1));
        popup.equipButton.onClick.AddListener(popup.EquipSelectedMap);
        // Hidden last, once the icons and previews exist, so that the next activation finds
        // everything PageInit needs.
        rt.gameObject.SetActive(false);
        return popup;
    }

    protected override void OnEnable() => PageInit();

    /// <summary>
    /// Moves the selection to the map in use each time the popup opens. If no icon carries that map
    /// number, the earlier selection stays.
    /// </summary>
    public void PageInit()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        for (var i = 0; i < mapIcons.Length; i++)
            if (mapIcons[i].mapNum == gm.currentPinballMap) selectedMap = i;
        UpdatePreview();
    }

    /// <summary>
    /// Brings every widget in line with selectedMap, which must be a valid index into mapIcons.
    /// Call it after any change of selection, map in use or ownership, because nothing here
    /// refreshes by itself.
    /// </summary>
    public void UpdatePreview()
    {
        var gm = GameManager.Instance;
        if (gm == null || mapIcons.Length == 0) return;
        var num = mapIcons[selectedMap].mapNum;
        foreach (var icon in mapIcons)
        {
            icon.ThisMap?.SetActive(icon.mapNum == num);
            icon.SetBox();
        }
        for (var i = 0; i < previews.Count; i++) previews[i].SetActive(previews[i].name == "Preview" + num);
        // Three cases follow: a map not owned shows the lock and disables the button; the owned
        // map in use shows its mark and also disables the button; another owned map shows neither
        // mark and enables it.
        var owned = PinballManager.MapOwned(gm, num);
        UnlockMark?.SetActive(!owned);
        EquipMark?.SetActive(owned && num == gm.currentPinballMap);
        if (equipButton != null) equipButton.interactable = owned && num != gm.currentPinballMap;
        // Map numbers double as skin numbers here. A number outside SkinImage leaves the previous
        // picture in place rather than indexing past the array.
        if (!owned && UnlockMethodImage != null && num >= 0 && num < gm.SkinImage.Length) UnlockMethodImage.sprite = gm.SkinImage[num];
    }

    /// <summary>Selects the icon of map <paramref name="mapNum"/> (the last, if several show it).</summary>
    public void ChangeSelectMap(int mapNum)
    {
        for (var i = 0; i < mapIcons.Length; i++)
            if (mapIcons[i].mapNum == mapNum) selectedMap = i;
        UpdatePreview();
    }

    public void NavigateMap(int direction)
    {
        if (mapIcons.Length == 0) return;
        // The remainder keeps the sign of a negative number in C#, so the length is added before
        // the second one. With 5 icons, going left from 0 gives -1, then 4; going right from 4
        // gives 5, then 0.
        selectedMap = ((selectedMap + direction) % mapIcons.Length + mapIcons.Length) % mapIcons.Length;
        UpdatePreview();
    }

    public void EquipSelectedMap()
    {
        if (mapIcons.Length == 0) return;
        PinballManager.Instance?.PinballMapChange(mapIcons[selectedMap].mapNum);
        // Reads the map in use again, so the mark and the button follow whatever the manager left
        // as current.
        UpdatePreview();
    }

    public void ClosePopup() => gameObject.SetActive(false);

    /// <summary>The layout's pins as dots in the preview frame.</summary>
    private static GameObject DrawPreview(RectTransform frame, PinballMapData map)
    {
        var rt = Rect("Preview" + map.id, frame);
        rt.StretchToParent(20, 20, 20, 20);
        // Fits the board's full width into 480 units: the 520 of the frame less the 20 margin on
        // each side set just above.
        var scale = (PreviewSize.X - 40) / (2 * PinballLayouts.HalfWidth);
        var middle = new Vector2(0.5f, 1);
        foreach (var pin in map.pins)
        {
            // A circle's size is its radius and must be doubled; for the other shapes it is
            // already the side.
            var size = pin.shape == "circle" ? 2 * pin.size : pin.size;
            // Positions count from the top centre of the preview, so y 1.4 lands on the top edge
            // and lower pins get negative values. Height is squeezed to 0.62 of the width scale,
            // while the dots themselves keep their proportions.
            var at = new Vector2(pin.x * scale, (pin.y - 1.4f) * scale * 0.62f);
            var dot = Rect("Pin", rt, middle, middle, new Vector2(0.5f, 0.5f), at, new Vector2(size * scale, size * scale));
            var picture = pin.shape switch { "box" => ArtPaths.PinballPinBox, "triangle" => ArtPaths.PinballPinTriangle, _ => ArtPaths.PinballPin };
            AddImage(dot, picture).raycastTarget = false;
            dot.localRotation = pin.angle;
        }
        // Starts hidden; UpdatePreview shows the one whose name matches the selected map.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>
    /// The label is created empty because the bound function supplies its words.
    /// </summary>
    private static GameObject Caption(RectTransform parent, string name, Func<string> words)
    {
        var bottom = new Vector2(0.5f, 0);
        var text = AddLabel(Rect(name, parent, bottom, bottom, bottom, new Vector2(0, 16), new Vector2(400, 56)), "", 36, TextAnchor.MiddleCenter, wrap: false);
        text.raycastTarget = false;
        LiveText.Bind(text, words);
        return text.gameObject;
    }
}
