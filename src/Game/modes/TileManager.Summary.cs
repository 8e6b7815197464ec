/*
 * Takes a read-only snapshot of the tile game, combining the given game manager's counters with
 * the live board and its armed item.
 */
namespace IdleArcher.Game;

public partial class TileManager
{
    /// <summary>The summary's "tiles" block: touches, items, the board (4 for a bonus cell) and this run's releases.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var manager = Instance;
        var board = new List<int>();
        // With no board manager the list stays empty; a bonus cell is written one above the wild
        // number, so it can't be read as a colour or a wild.
        if (manager != null)
            foreach (var t in manager.tiles) board.Add(t.bonusTile ? Tile.WildNumber + 1 : t.tileNumber);
        return new Dictionary<string, object?>
        {
            ["touches"] = gm.tileTouchCnt, ["max"] = gm.tileTouchCntMax, ["coolTime"] = Math.Round(gm.tileTouchCoolTime, 1),
            ["bombs"] = gm.tileItemBomb, ["rainbows"] = gm.tileItemRainbow, ["open"] = gm.MiniGame is { activeSelf: true },
            ["armed"] = manager is { UseItem: true } ? (manager.UseItemType == Rainbow ? "rainbow" : "bomb") : null,
            ["board"] = board, ["releases"] = manager?.releases ?? new List<Dictionary<string, object?>>(),
        };
    }
}
