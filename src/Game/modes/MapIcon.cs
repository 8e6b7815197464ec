/*
 * Draws one selectable map tile and keeps its marks in step with the game state. Build assembles
 * the tile's objects and wires its button to SelectBox, which passes the map number on to the
 * popup. SetBox reads ownership and the map in use from GameManager; it runs on each enable, and
 * must be called again when either changes while the tile is showing.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One map in the map popup: its icon, with marks for locked, in use and selected.</summary>
public sealed class MapIcon : Behaviour
{
    public PinballMapPopup2? pinballMapPopup;
    public int mapNum;
    public Image? IconImage;
    public Button? button;
    public GameObject? Lock, Equip, ThisMap;

    /// <summary>The icon picture of map <paramref name="n"/>.</summary>
    public static string IconPath(int n) => ArtPaths.PinballFolder + "Map" + n;

    public static MapIcon Build(RectTransform parent, PinballMapPopup2 popup, int mapNum, Vector2 at)
    {
        var topLeft = new Vector2(0, 1);
        var rt = Rect("MapIcon" + mapNum, parent, topLeft, topLeft, topLeft, at, new Vector2(112, 112));
        var icon = rt.gameObject.AddComponent<MapIcon>();
        var selected = Rect("ThisMap", rt);
        // Negative insets push the selection frame 8 units past each edge, so it spans 128 units
        // round the 112-unit tile. Like the icon and marks, it ignores raycasts so that presses
        // reach the tile's own button.
        selected.StretchToParent(-8, -8, -8, -8);
        AddImage(selected, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        icon.ThisMap = selected.gameObject;
        AddImage(rt, ArtPaths.FrameButton, sliced: true);
        var image = Rect("IconImage", rt);
        image.StretchToParent(16, 16, 16, 16);
        icon.IconImage = AddImage(image, IconPath(mapNum));
        icon.IconImage.raycastTarget = false;
        icon.Lock = Mark(rt, "Lock", ArtPaths.IconLock, new Vector2(0, 0));
        icon.Equip = Mark(rt, "Equip", ArtPaths.IconCheck, new Vector2(1, 0));
        icon.button = rt.gameObject.AddComponent<Button>();
        icon.button.onClick.AddListener(icon.SelectBox);
        icon.pinballMapPopup = popup;
        icon.mapNum = mapNum;
        return icon;
    }

    protected override void OnEnable() => SetBox();

    /// <summary>
    /// Without a GameManager the tile keeps its present look. The selection frame is not touched
    /// here, as it follows the popup's choice and not the saved map.
    /// </summary>
    public void SetBox()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (IconImage != null) IconImage.sprite = Resources.LoadSprite(IconPath(mapNum));
        Lock?.SetActive(!PinballManager.MapOwned(gm, mapNum));
        Equip?.SetActive(mapNum == gm.currentPinballMap);
    }

    public void SelectBox() => pinballMapPopup?.ChangeSelectMap(mapNum);

    /// <summary>
    /// The corner serves as both anchors and the pivot, so a zero offset sets the 44-unit mark
    /// flush inside the tile: (0, 0) is bottom left, (1, 0) bottom right.
    /// </summary>
    private static GameObject Mark(RectTransform parent, string name, string picture, Vector2 corner)
    {
        var rt = Rect(name, parent, corner, corner, corner, Vector2.Zero, new Vector2(44, 44));
        AddImage(rt, picture).raycastTarget = false;
        return rt.gameObject;
    }
}
