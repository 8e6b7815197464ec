/*
 * Builds the night-sky mini game in two halves: a board of tiles in world space and a canvas of
 * bars over the main one. TileManager, TileSelector and the tiles are linked to each other here,
 * and the item buttons call the manager. Both halves start inactive and are handed to the game
 * manager, whose GotoMiniGame and ExitMiniGame are bound to the opening and closing buttons.
 * TileManager must exist before this runs, or the board and bars stay unlinked to it.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>Distance between two cells' centres, in world units; seven fit across the frame.</summary>
    public const float TilePitch = 0.62f;
    /// <summary>
    /// Shrinks only the pictures; the touch area keeps the full pitch, so neighbouring cells meet
    /// without a gap.
    /// </summary>
    private const float TileScale = 0.54f;
    // The board sits a little low, clear of the canvas's top bar.
    private const float BoardDrop = 0.45f;
    private static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = Vector2.Zero, BottomRight = new(1, 0);

    /// <summary>The night-sky board below the battlefield, its canvas of bars, and page 3's button that opens it.</summary>
    static partial void AddMiniGame(SceneRefs refs)
    {
        var gm = GameManager.Instance;
        var manager = TileManager.Instance;
        var board = BuildBoard(refs.Camera, manager);
        var canvas = BuildMiniGameCanvas(refs.MainCanvas.gameObject.rectTransform, manager);
        var screen = canvas.gameObject.AddComponent<MiniGameScreen>();
        screen.hud = refs.HudRoot.gameObject;
        screen.canvasRoot = refs.MainCanvas.gameObject.rectTransform;
        var page = refs.MenuPages[GrowthPage];
        var frame = page.Find("Frame") as RectTransform ?? page;
        // It shares a row with the mastery button: that one spans 40 to 460, this one 580 to 1000.
        var button = MiniGameTexts.BindLabel(AddButton(GachaPage.At("MiniGameButton", frame, 580, -110, 420, 120), ArtPaths.FrameButton, "", 34), "NightSky");
        // Without a game manager the button does nothing when tapped, and the board and canvas
        // stay inactive.
        if (gm == null) return;
        button.onClick.AddListener(gm.GotoMiniGame);
        gm.MiniGame = board;
        gm.MiniGameCanvas = canvas.gameObject;
    }

    private static GameObject BuildBoard(Camera camera, TileManager? manager)
    {
        var board = new GameObject("MiniGame");
        // The board is centred on the mini game's camera position, with depth 0 in place of the
        // camera's own.
        board.transform.position = new Vector3(GameManager.MiniGameCameraPosition.X, GameManager.MiniGameCameraPosition.Y, 0);
        var sky = new GameObject("Sky", board.transform).AddComponent<SpriteRenderer>();
        sky.sprite = Resources.LoadSprite(ArtPaths.NightSky);
        sky.sortingLayerName = "Background";
        // Scales the sky to a height of 2 * CameraSize, whatever the picture's own size: with a
        // camera size of 5 and a sprite 4 units high, the factor is 2.5. One factor serves both
        // axes, so the picture is not distorted.
        var skyScale = 2f * CameraSize / sky.sprite.WorldSize.Y;
        sky.transform.localScale = new Vector3(skyScale, skyScale, 1);
        var selector = board.AddComponent<TileSelector>();
        selector.mainCamera = camera;
        selector.tileManager = manager;
        var side = TileManager.BoardSide;
        var tiles = new Tile[side * side];
        // The tiles are all made before the next loop links neighbours, since a tile also refers
        // to ones that come after it.
        for (var i = 0; i < tiles.Length; i++) tiles[i] = BuildTile(board.transform, i, selector);
        for (var i = 0; i < tiles.Length; i++)
        {
            var near = new List<Tile>();
            for (var dr = -1; dr <= 1; dr++)
                for (var dc = -1; dc <= 1; dc++)
                {
                    int r = i / side + dr, c = i % side + dc;
                    // Row and column are checked apart, so a link never wraps round an edge. With
                    // a side of 7, tile 0 gets tiles 1, 7 and 8, while tile 6 does not get tile 7,
                    // which starts the next row. The tile itself is left out, and diagonals count.
                    if ((dr != 0 || dc != 0) && r >= 0 && r < side && c >= 0 && c < side) near.Add(tiles[r * side + c]);
                }
            tiles[i].adjacentTiles = near.ToArray();
        }
        // A path that visits each tile once has one link fewer than tiles, so this pool of hidden
        // segments covers the longest.
        selector.lineSegments = new SpriteRenderer[tiles.Length - 1];
        for (var i = 0; i < selector.lineSegments.Length; i++)
        {
            var segment = new GameObject("Line" + i, board.transform).AddComponent<SpriteRenderer>();
            segment.sprite = Resources.LoadSprite(ArtPaths.TileLine);
            segment.sortingOrder = 4;
            segment.gameObject.SetActive(false);
            selector.lineSegments[i] = segment;
        }
        if (manager != null)
        {
            manager.tileSelector = selector;
            manager.tiles = tiles;
            // The index in this array is the face number, in the order ArtPaths.Tile gives the
            // pictures.
            manager.tileSprites = new Sprite?[ArtPaths.TileFaceCount];
            for (var n = 0; n < ArtPaths.TileFaceCount; n++) manager.tileSprites[n] = Resources.LoadSprite(ArtPaths.Tile(n));
            manager.BonusSprite = Resources.LoadSprite(ArtPaths.TileBonus);
        }
        board.SetActive(false);
        return board;
    }

    private static Tile BuildTile(Transform board, int index, TileSelector selector)
    {
        var side = TileManager.BoardSide;
        var go = new GameObject("Tile" + index, board) { tag = TileSelector.TileTag };
        // Turns the index into a column and a row, with row 0 at the top. With a side of 7, tile 0
        // sits at (-1.86, 1.41) and tile 24 in the middle at (0, -0.45). The whole-number halves
        // centre the grid only for an odd side.
        go.transform.localPosition = new Vector3((index % side - side / 2) * TilePitch, (side / 2 - index / side) * TilePitch - BoardDrop, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(TilePitch, TilePitch);
        // Star and item are given no picture here and share sorting order 1; the item starts
        // hidden so that only one of them shows. The highlight and the dark layer go above them at
        // 2 and 3, below the lines at 4.
        var star = Layer(go.transform, "Star", null, 1);
        var item = Layer(go.transform, "Item", null, 1);
        item.gameObject.SetActive(false);
        var highlight = Layer(go.transform, "Highlight", ArtPaths.TileHighlight, 2);
        var dark = Layer(go.transform, "Dark", ArtPaths.TileDark, 3);
        highlight.gameObject.SetActive(false);
        dark.gameObject.SetActive(false);
        var tile = go.AddComponent<Tile>();
        tile.tileSelector = selector;
        tile.Star = star;
        tile.Item = item;
        tile.highlightImage = highlight;
        tile.darkImage = dark;
        // The normal highlight picture is kept on the tile beside the item-target one, so it can
        // be restored after a swap.
        tile.highlightSprite = highlight.sprite;
        tile.itemTargetSprite = Resources.LoadSprite(ArtPaths.TileTarget);
        var animator = go.AddComponent<Animator>();
        // Both states play once at 30 frames a second by calling the tile's own frame methods.
        animator.AddState("Show", Tile.AnimationFrames, tile.ShowFrame, 30f, loop: false);
        animator.AddState("Hide", Tile.AnimationFrames, tile.HideFrame, 30f, loop: false);
        // The transitions start from any state, so a trigger can cut into the other animation.
        // State and trigger names must match the strings the callers use.
        animator.AddAnyStateTransition("Show").WhenTrigger("Show");
        animator.AddAnyStateTransition("Hide").WhenTrigger("Hide");
        tile.animator = animator;
        return tile;
    }

    /// <summary>
    /// A null path leaves the sprite unset, for pictures that are chosen later.
    /// </summary>
    private static SpriteRenderer Layer(Transform tile, string name, string? path, int order)
    {
        var r = new GameObject(name, tile).AddComponent<SpriteRenderer>();
        if (path != null) r.sprite = Resources.LoadSprite(path);
        r.sortingOrder = order;
        r.transform.localScale = new Vector3(TileScale, TileScale, 1);
        return r;
    }

    /// <summary>The board's bars: counters and close at the top, items at the bottom, the armed item's strip above them.</summary>
    private static RectTransform BuildMiniGameCanvas(RectTransform root, TileManager? manager)
    {
        var canvas = Rect("MiniGameCanvas", root);
        canvas.StretchToParent();
        // A screen that closing every popup leaves alone: it goes with the board.
        canvas.gameObject.tag = GameManager.PageTag;
        // Hangs one top-bar height below the canvas edge, which leaves the currency bar clear.
        var top = Rect("TopBar", canvas, TopLeft, TopRight, new Vector2(0.5f, 1), new Vector2(0, -TopBarHeight), new Vector2(0, 240));
        AddImage(top, ArtPaths.FramePanel, sliced: true);
        MiniGameTexts.Bind(AddLabel(GachaPage.At("Title", top, 30, -14, 560, 60), "", 40, TextAnchor.MiddleLeft, wrap: false), "NightSky");
        CreateCurrency(top, "MasterPoint", ArtPaths.UiIcon("MasteryPoint"), 30, 3);
        CreateCurrency(top, "Touch", ArtPaths.IconTimer, 360, 4);
        var cool = AddLabel(GachaPage.At("CoolTimeText", top, 360, -180, 300, 50), "", 34, TextAnchor.MiddleLeft, wrap: false);
        MiniGameTexts.Bind(AddLabel(GachaPage.At("PointsCaption", top, 30, -180, 320, 50), "", 28, TextAnchor.MiddleLeft, wrap: false), "Points");
        var close = MiniGameTexts.BindLabel(AddButton(Rect("CloseButton", top, BottomRight, BottomRight, BottomRight, new Vector2(-180, 20), new Vector2(220, 96)),
            ArtPaths.FrameButton, "", 34), "Close");
        // The close button goes through the game manager, looked up at the tap, so it does not
        // depend on the tile manager.
        close.onClick.AddListener(() => GameManager.Instance?.ExitMiniGame());

        var bottom = Rect("ItemBar", canvas, BottomLeft, BottomRight, new Vector2(0.5f, 0), new Vector2(0, BottomMenuHeight), new Vector2(0, 200));
        AddImage(bottom, ArtPaths.FramePanel, sliced: true);
        var rainbow = ItemButton(bottom, "RainbowButton", ArtPaths.ItemRainbow, "Rainbow", 60, out var rainbowCount);
        var bomb = ItemButton(bottom, "BombButton", ArtPaths.ItemBomb, "Bomb", 560, out var bombCount);

        // The added 200 is the item bar's height, so the strip rests on top of it; change the two
        // together.
        var panel = Rect("UseItemPanel", canvas, BottomLeft, BottomRight, new Vector2(0.5f, 0), new Vector2(0, BottomMenuHeight + 200), new Vector2(0, 110));
        AddImage(panel, ArtPaths.FramePanel, sliced: true);
        // The two marks share one place, so only the armed item's mark should be active.
        var markRainbow = CollectionView.Picture(panel, "ItemMarkRainbow", 30, -10, 90, 90, ArtPaths.ItemRainbow).gameObject;
        var markBomb = CollectionView.Picture(panel, "ItemMarkBomb", 30, -10, 90, 90, ArtPaths.ItemBomb).gameObject;
        MiniGameTexts.Bind(AddLabel(GachaPage.At("Caption", panel, 140, -10, 560, 90), "", 36, TextAnchor.MiddleLeft, wrap: false), "ChooseStar");
        var cancel = MiniGameTexts.BindLabel(AddButton(GachaPage.At("CancelButton", panel, 760, -10, 280, 90), ArtPaths.FrameButtonRed, "", 34), "Cancel");
        panel.gameObject.SetActive(false);
        canvas.gameObject.SetActive(false);
        // The bars are already complete and hidden; without a tile manager, the item and cancel
        // buttons get no listeners.
        if (manager == null) return canvas;
        rainbow.onClick.AddListener(() => manager.ClickUseItem(TileManager.Rainbow));
        bomb.onClick.AddListener(() => manager.ClickUseItem(TileManager.Bomb));
        cancel.onClick.AddListener(manager.CancelUseItem);
        manager.tileItemRainbow = rainbowCount;
        manager.tileItemBomb = bombCount;
        manager.tileTouchCoolTime = cool;
        manager.UseItemPanel = panel.gameObject;
        manager.ItemMarkRainbow = markRainbow;
        manager.ItemMarkBomb = markBomb;
        manager.rewardCanvas = canvas;
        // The order counts: diamond is index 0 and mastery point is index 1.
        manager.rewardSprites = new Sprite?[] { Resources.LoadSprite(ArtPaths.IconDiamond), Resources.LoadSprite(ArtPaths.UiIcon("MasteryPoint")) };
        return canvas;
    }

    /// <summary>
    /// Makes one item button and returns its count label through the out parameter, so the caller
    /// can pass it to the tile manager.
    /// </summary>
    private static Button ItemButton(RectTransform bar, string name, string icon, string caption, float x, out Text count)
    {
        var rt = GachaPage.At(name, bar, x, -30, 460, 140);
        var button = AddButton(rt, ArtPaths.FrameButtonGreen, "", 34);
        var label = rt.Find("Label") as RectTransform;
        // The insets keep the caption off its neighbours: the icon ends at 16 + 110 = 126, inside
        // the 130 on the left, and the count takes 16 + 90 = 106 of the 110 on the right.
        if (label != null) label.StretchToParent(130, 6, 110, 8);
        MiniGameTexts.BindLabel(button, caption);
        CollectionView.Picture(rt, "Icon", 16, -10, 110, 110, icon);
        // The anchors span the button's full height, so a height of 0 here means no change from
        // the parent's.
        count = AddLabel(Rect("Count", rt, BottomRight, new Vector2(1, 1), new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(90, 0)), "0", 44,
            TextAnchor.MiddleRight, wrap: false);
        return button;
    }
}
