using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The tile board: its cells and faces, the items, the floating reward icons and the labels. The path itself is
/// <see cref="TileSelector"/>'s.
/// </summary>
public partial class TileManager : Singleton<TileManager>
{
    public const int BoardSide = 7;
    public const int ColourCount = 3;

    public TileSelector? tileSelector;
    public Tile[] tiles = Array.Empty<Tile>();
    /// <summary>Faces by tile number: the three colours, then the wild face.</summary>
    public Sprite?[] tileSprites = Array.Empty<Sprite?>();
    public Sprite? BonusSprite;
    /// <summary>An item of the tile game is armed.</summary>
    public bool UseItem;
    /// <summary>0 rainbow, 1 bomb.</summary>
    public int UseItemType;
    public Text? tileItemBomb, tileItemRainbow, tileTouchCoolTime;
    public GameObject? UseItemPanel, ItemMarkBomb, ItemMarkRainbow;
    /// <summary>A reward icon is still on screen.</summary>
    public bool proseccing;

    private GameManager? gm;
    private int shownBombs = -1, shownRainbows = -1, shownSecond = -2;

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        proseccing = rewardObjCnt > 0;
        if (gm == null) return;
        if (tileItemBomb != null && shownBombs != gm.tileItemBomb) tileItemBomb.text = (shownBombs = gm.tileItemBomb).ToString();
        if (tileItemRainbow != null && shownRainbows != gm.tileItemRainbow) tileItemRainbow.text = (shownRainbows = gm.tileItemRainbow).ToString();
        // A full count holds its countdown for the next spent touch; nothing is counting down then.
        var second = gm.tileTouchCoolTime > 0f && gm.tileTouchCnt < gm.tileTouchCntMax ? (int)gm.tileTouchCoolTime : -1;
        if (tileTouchCoolTime == null || second == shownSecond) return;
        shownSecond = second;
        tileTouchCoolTime.text = second >= 0 ? FormatTime(gm.tileTouchCoolTime) : "";
    }

    /// <summary>
    /// Fills every cell with a random colour (never wild, never bonus). The board runs this when it is first shown,
    /// so a run that never opens it draws nothing from the shared random source.
    /// </summary>
    public void InitializeTiles()
    {
        var random = Runtime.Current.Random;
        foreach (var t in tiles)
        {
            var n = random.Range(0, ColourCount);
            t.Init(Face(n), n, false);
        }
    }

    public Sprite? Face(int number) => number >= 0 && number < tileSprites.Length ? tileSprites[number] : null;

    /// <summary>The neighbours with the same number.</summary>
    public List<Tile> GetMatchingAdjacentTiles(Tile tile)
    {
        var matching = new List<Tile>();
        foreach (var n in tile.adjacentTiles)
            if (n.tileNumber == tile.tileNumber) matching.Add(n);
        return matching;
    }

    /// <summary>Minutes within the hour and seconds, "mm:ss".</summary>
    public static string FormatTime(float seconds)
    {
        var total = (int)seconds;
        return $"{total / 60 % 60:D2}:{total % 60:D2}";
    }

    /// <summary>Whether leaving the board is refused: an effect runs, an item is armed or an icon is alive.</summary>
    public bool Busy => UseItem || proseccing || rewardObjCnt > 0 || tileSelector is { rewarding: true };
}
