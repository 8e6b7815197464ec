/*
 * Turns pointer input on the tile board into a path of cells and, on release, into a payout. Each
 * frame Update either lets a press pick an armed item's target or drives Press, DragOver and
 * Release, which start, change and end highlightedTiles. Cell states carry the rule between those
 * calls: Highlighted is on the path, Default may be joined next, Darkened may not. Release raises
 * rewarding, which keeps Update out until the coroutine has hidden, paid and refilled the path and
 * reset the board.
 */
using System.Collections;
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The board's input and its path: a press on a cell starts a path, a drag extends it through matching neighbours or
/// steps it back, a release pays it (<see cref="HideAndRandomizeTiles"/>). With an item armed a press picks its target.
/// </summary>
public class TileSelector : Behaviour
{
    public const string TileTag = "tile";
    public const int PressSound = 3;
    private const float StepWait = 0.05f;
    private const float ItemEndDelay = 0.1f;
    // The board opens once the tutorial is past its tile-game steps.
    private const int OpenStage = 7, OpenStepStage = 6, OpenStep = 7;

    public TileManager? tileManager;
    public Camera? mainCamera;
    /// <summary>The path line, one thin segment between each two path cells.</summary>
    public SpriteRenderer[] lineSegments = Array.Empty<SpriteRenderer>();
    /// <summary>
    /// The path in the order it was drawn, without duplicates; the final entry is the end that a
    /// drag extends.
    /// </summary>
    public readonly List<Tile> highlightedTiles = new();
    /// <summary>
    /// The neighbours that may extend the path from its present end, rebuilt whenever that end
    /// changes.
    /// </summary>
    public readonly List<Tile> defaultTiles = new();
    /// <summary>
    /// The path's end and the cell before it; only dragging back onto lastTile shortens the path.
    /// </summary>
    public Tile? currentTile, lastTile;
    /// <summary>
    /// The path's colour, or -1 while no coloured cell has set one.
    /// </summary>
    public int selectNum = -1;
    public bool rewarding;
    public bool itemUseSetting;
    private bool pressing;
    private readonly WaitForSeconds stepWait = new(StepWait);

    protected override void Awake() => tileManager ??= TileManager.Instance;

    protected override void Start() => tileManager?.InitializeTiles();

    protected override void Update()
    {
        if (rewarding || !InputOpen() || tileManager == null) return;
        var input = Runtime.Current.Input;
        var pressed = input.PointerPressedThisFrame && !EventSystem.current.IsPointerOverUI;
        if (tileManager.UseItem)
        {
            // Arming an item drops a press in progress, so its later release does not pay a path.
            pressing = false;
            if (!itemUseSetting)
            {
                tileManager.MarkItemTargets();
                itemUseSetting = true;
            }
            var target = pressed ? TileAt(input.PointerPosition) : null;
            if (target != null) tileManager.ApplyItem(target);
            return;
        }
        var gm = GameManager.Instance;
        if (gm == null || gm.tileTouchCnt <= 0) return;
        if (pressed)
        {
            // Set even when the press misses the cells: a drag can then still start the path at
            // the first cell it reaches.
            pressing = true;
            Press(TileAt(input.PointerPosition));
        }
        else if (pressing && input.PointerHeld)
        {
            var over = TileAt(input.PointerPosition);
            if (over != null) DragOver(over);
        }
        // Not an else branch, so a press and release within the same frame still start and pay a
        // path.
        if (pressing && input.PointerReleasedThisFrame)
        {
            pressing = false;
            Release();
        }
    }

    /// <summary>Whether the tutorial has reached the board.</summary>
    public static bool InputOpen()
    {
        var gm = GameManager.Instance;
        // At stage 6 the board opens from step 8; from stage 7 on the step no longer matters.
        return gm != null && (gm.currentStageIndex >= OpenStage || (gm.currentStageIndex == OpenStepStage && gm.currentStepIndex > OpenStep));
    }

    /// <summary>The cell under a canvas point, through the main camera; null if none.</summary>
    public Tile? TileAt(Vector2 canvasPoint)
    {
        if (mainCamera == null) return null;
        var world = mainCamera.CanvasToWorld(canvasPoint, Canvas.ReferenceSize);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        return hit != null && hit.gameObject.tag == TileTag ? hit.gameObject.GetComponent<Tile>() : null;
    }

    public void Press(Tile? tile)
    {
        SoundEffectManager.Play(PressSound);
        if (tile == null) return;
        ApplyTileHighlightingRules(tile);
        currentTile = tile;
        if (!tile.IsWild) selectNum = tile.tileNumber;
        RedrawLine();
    }

    public void DragOver(Tile tile)
    {
        // Default marks a legal next cell here, because the highlighting rules darken all cells
        // that are neither on the path nor able to join it.
        if (tile.currentState == Tile.TileState.Default && !highlightedTiles.Contains(tile))
        {
            ApplyTileHighlightingRules(tile);
            lastTile = currentTile;
            currentTile = tile;
            if (!tile.IsWild) selectNum = tile.tileNumber;
        }
        else if (tile.currentState == Tile.TileState.Highlighted && tile == lastTile && tile != currentTile)
            RemoveLastHighlightedTile();
        else return;
        RedrawLine();
    }

    /// <summary>Ends a press: the release routine runs, and pays nothing when no cell was pressed.</summary>
    public void Release()
    {
        rewarding = true;
        StartCoroutine(HideAndRandomizeTiles());
    }

    public void ApplyTileHighlightingRules(Tile c)
    {
        c.SetState(Tile.TileState.Highlighted);
        // Stepping back calls this for a cell already on the path, which must not be added twice.
        if (!highlightedTiles.Contains(c)) highlightedTiles.Add(c);
        defaultTiles.Clear();
        foreach (var n in c.adjacentTiles)
        {
            if (highlightedTiles.Contains(n)) continue;
            // A coloured end numbered 2 takes 2s and wilds. A wild end takes the path's colour and
            // wilds, or any neighbour while selectNum is -1.
            var joins = (c.IsWild && (selectNum == -1 || n.tileNumber == selectNum)) || n.IsWild || n.tileNumber == c.tileNumber;
            if (!joins) continue;
            defaultTiles.Add(n);
            n.SetState(Tile.TileState.Default);
        }
        if (tileManager == null) return;
        foreach (var t in tileManager.tiles)
            if (!highlightedTiles.Contains(t) && !defaultTiles.Contains(t)) t.SetState(Tile.TileState.Darkened);
    }

    public void RemoveLastHighlightedTile()
    {
        // The first cell can't be stepped off; only a release or a reset ends the path.
        if (highlightedTiles.Count < 2) return;
        var end = highlightedTiles[^1];
        highlightedTiles.RemoveAt(highlightedTiles.Count - 1);
        end.SetState(Tile.TileState.Default);
        var p = highlightedTiles[^1];
        currentTile = p;
        if (!p.IsWild) selectNum = p.tileNumber;
        lastTile = highlightedTiles.Count >= 2 ? highlightedTiles[^2] : null;
        // Back on a lone wild start, the path has no colour again. This must come before the rules
        // run, since they read selectNum to choose the neighbours.
        if (highlightedTiles.Count == 1 && p.IsWild) selectNum = -1;
        ApplyTileHighlightingRules(p);
    }

    public void ResetTilesToDefault()
    {
        if (tileManager != null)
            foreach (var t in tileManager.tiles) t.SetState(Tile.TileState.Default);
        highlightedTiles.Clear();
        defaultTiles.Clear();
        currentTile = null;
        lastTile = null;
        selectNum = -1;
        RedrawLine();
    }

    /// <summary>The release routine: hide the path, pay it, refill it, reset the board.</summary>
    public IEnumerator HideAndRandomizeTiles()
    {
        var manager = tileManager!;
        foreach (var t in manager.tiles)
            if (t.currentState == Tile.TileState.Darkened) t.SetState(Tile.TileState.Default);
        yield return stepWait;
        var plain = 0;
        var bonus = 0;
        Tile? anchor = null;
        // The list is enumerated across yields, so changing it meanwhile would throw; rewarding
        // keeps Update from doing that.
        foreach (var t in highlightedTiles)
        {
            t.HideTile();
            if (t.bonusTile)
            {
                manager.BonusReward(t);
                bonus++;
            }
            else
            {
                plain++;
                // Ends as the last cell that is not a bonus, or null if the path has none.
                anchor = t;
            }
            yield return stepWait;
        }
        // A path of five with two bonus cells passes 3, 2 and 5. Paying and refilling come before
        // the reset, which empties the list they use.
        manager.PayPath(plain, bonus, anchor, highlightedTiles.Count);
        manager.RefillTiles(highlightedTiles);
        rewarding = false;
        ResetTilesToDefault();
        if (manager.UseItem) Invoke(nameof(ItemUse), ItemEndDelay);
    }

    /// <summary>Ends item mode once its effect is over.</summary>
    public void ItemUse()
    {
        rewarding = false;
        tileManager?.CancelUseItem();
    }

    /// <summary>The rainbow's end: its mode closes a moment after the cell turns wild.</summary>
    public void EndItemSoon()
    {
        // The path and highlights clear at once, while the item stays armed until ItemUse runs 0.1
        // seconds later.
        ResetTilesToDefault();
        Invoke(nameof(ItemUse), ItemEndDelay);
    }

    private void RedrawLine()
    {
        for (var i = 0; i < lineSegments.Length; i++)
        {
            var segment = lineSegments[i];
            // Segment i joins cells i and i + 1, so three cells show segments 0 and 1 and an empty
            // path hides them all.
            var shown = i + 1 < highlightedTiles.Count;
            segment.gameObject.SetActive(shown);
            if (!shown) continue;
            var a = highlightedTiles[i].transform.position;
            var b = highlightedTiles[i + 1].transform.position;
            var d = b - a;
            var t = segment.transform;
            t.position = new Vector3((a.X + b.X) / 2f, (a.Y + b.Y) / 2f, t.position.Z);
            // The angle is in degrees: a next cell straight above gives 90.
            t.localRotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // Stretches the sprite to the distance between the cells: 2 units with a sprite 0.5
            // wide gives a scale of 4. Without a sprite the width counts as 1.
            t.localScale = new Vector3(MathF.Sqrt(d.X * d.X + d.Y * d.Y) / (segment.sprite?.WorldSize.X ?? 1f), 1f, 1f);
        }
    }
}
