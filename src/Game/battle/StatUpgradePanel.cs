/*
 * Builds the training panel's object tree in code and keeps the references that other code needs
 * to drive it. Build makes the framed root and its title, then calls BuildBox once per key in
 * Player.StatKeys, and finally lays a Cover over the last two boxes. BuildBox only creates the
 * parts and stores them in a PlayerUpgradeBox; level, value and price start as empty text. The
 * order of creation matters, because later siblings draw over earlier ones.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The training panel: one <see cref="PlayerUpgradeBox"/> per gold-bought stat in two columns, with the lock covers
/// of the double-shot and triple-shot boxes (shown and hidden by the state store's unlock check).
/// </summary>
public partial class StatUpgradePanel : Behaviour
{
    /// <summary>
    /// Build and BuildBox both use these sizes, so changing one moves the boxes and resizes the
    /// panel together.
    /// </summary>
    public const float BoxWidth = 500f, BoxHeight = 150f, Gap = 14f;

    /// <summary>The eight boxes in the order of <see cref="Player.StatKeys"/>.</summary>
    public PlayerUpgradeBox[] boxes = Array.Empty<PlayerUpgradeBox>();
    /// <summary>
    /// Null until Build sets them; the store receives the same two objects, so hiding one there
    /// hides it here too.
    /// </summary>
    public GameObject? DoubleShotLock, TripleShotLock;

    /// <summary>Builds the panel at the bottom of <paramref name="parent"/>; the store, when given, gets the two lock covers.</summary>
    public static StatUpgradePanel Build(RectTransform parent, GameManager? store)
    {
        var keys = Player.StatKeys;
        // Rounds up so that an odd last box still gets a row: 8 keys give 4 rows, 7 would also
        // give 4.
        var rows = (keys.Length + 1) / 2;
        // The extra 56 is the title strip. With 8 keys the panel is 2 * 500 + 3 * 14 = 1042 wide
        // and 4 * 150 + 5 * 14 + 56 = 726 high.
        var size = new Vector2(2 * BoxWidth + 3 * Gap, rows * BoxHeight + (rows + 1) * Gap + 56f);
        var bottom = new Vector2(0.5f, 0f);
        var root = UiBuild.Rect("TrainingPanel", parent, bottom, bottom, bottom, new Vector2(0f, 12f), size);
        UiBuild.AddImage(root, ArtPaths.FramePanel, sliced: true);
        var title = UiBuild.Rect("Title", root, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -6), new Vector2(400, 52));
        LiveText.Bind(BattleUi.AddLabel(title, "", 38, TextAnchor.MiddleLeft), () => BattleUi.Words("Training"));
        var panel = root.gameObject.AddComponent<StatUpgradePanel>();
        panel.boxes = new PlayerUpgradeBox[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var column = i % 2;
            var row = i / 2;
            // Offsets run from the panel's top left with y negative downward. Key 7 is column 1,
            // row 3, so it lands at (528, -562); its bottom edge at 712 leaves one gap above the
            // panel's edge at 726.
            var at = new Vector2(Gap + column * (BoxWidth + Gap), -(56f + Gap + row * (BoxHeight + Gap)));
            panel.boxes[i] = BuildBox(root, keys[i], at);
        }
        // The indexes rely on the order of Player.StatKeys, with double shot at 6 and triple shot
        // at 7. Reordering the keys would cover the wrong boxes, and fewer than eight would throw
        // here.
        panel.DoubleShotLock = Cover(panel.boxes[6]);
        panel.TripleShotLock = Cover(panel.boxes[7]);
        if (store != null)
        {
            store.UpBoxDoubleShotLock = panel.DoubleShotLock;
            store.UpBoxTripleShotLock = panel.TripleShotLock;
        }
        return panel;
    }

    private static PlayerUpgradeBox BuildBox(RectTransform parent, string key, Vector2 at)
    {
        var topLeft = new Vector2(0, 1);
        var rt = UiBuild.Rect(key + "Box", parent, topLeft, topLeft, topLeft, at, new Vector2(BoxWidth, BoxHeight));
        UiBuild.AddImage(rt, ArtPaths.FrameSlot, sliced: true);
        var box = rt.gameObject.AddComponent<PlayerUpgradeBox>();
        box.typeStr = key;
        box.ActNameText = BattleUi.AddLabel(UiBuild.Rect("Name", rt, topLeft, topLeft, topLeft, new Vector2(18, -10), new Vector2(270, 44)), key, 32, TextAnchor.MiddleLeft);
        box.ActLevelText = BattleUi.AddLabel(UiBuild.Rect("Level", rt, topLeft, topLeft, topLeft, new Vector2(18, -56), new Vector2(160, 40)), "", 28, TextAnchor.MiddleLeft);
        box.ActValueText = BattleUi.AddLabel(UiBuild.Rect("Value", rt, topLeft, topLeft, topLeft, new Vector2(18, -98), new Vector2(250, 44)), "", 34, TextAnchor.MiddleLeft);
        var right = new Vector2(1, 0.5f);
        var buy = UiBuild.Rect("UpgradeButton", rt, right, right, right, new Vector2(-14, 0), new Vector2(200, 112));
        box.UpgradeButton = UiBuild.AddButton(buy, ArtPaths.FrameButtonGreen, "", 30);
        // Ignores raycasts so that a tap on the coin still counts as a tap on the button beneath
        // it.
        UiBuild.AddImage(UiBuild.Rect("Gold", buy, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(44, 44)), ArtPaths.IconGold).raycastTarget = false;
        var price = UiBuild.Rect("Price", buy);
        // The left inset of 56 clears the coin, which ends at 10 + 44 = 54.
        price.StretchToParent(56, 8, 8, 8);
        box.ActPriceText = BattleUi.AddLabel(price, "", 32, TextAnchor.MiddleCenter);
        // Has the same anchor, offset and size as the buy button, so once shown it sits exactly
        // over it. It is not interactable and starts hidden.
        var max = UiBuild.Rect("MaxButton", rt, right, right, right, new Vector2(-14, 0), new Vector2(200, 112));
        LiveText.BindLabel(UiBuild.AddButton(max, ArtPaths.FrameButtonGrey, "", 36), () => BattleUi.Words("Max")).interactable = false;
        box.MaxButton = max.gameObject;
        max.gameObject.SetActive(false);
        return box;
    }

    // Covers the whole box, so a tap on a locked stat reaches the cover and never the buy button.
    private static GameObject Cover(PlayerUpgradeBox box)
    {
        var cover = UiBuild.Rect("Lock", box.transform);
        cover.StretchToParent();
        // The alpha of 0.85 lets the locked box show faintly through.
        UiBuild.AddImage(cover, ArtPaths.FrameSlot, sliced: true).color = new Color(0.1f, 0.1f, 0.14f, 0.85f);
        var middle = new Vector2(0.5f, 0.5f);
        UiBuild.AddImage(UiBuild.Rect("Icon", cover, middle, middle, middle, Vector2.Zero, new Vector2(72, 72)), ArtPaths.IconLock).raycastTarget = false;
        return cover.gameObject;
    }
}
