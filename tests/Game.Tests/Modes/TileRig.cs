using IdleArcher.Engine;
using IdleArcher.Game.Tests.BattleActors;

namespace IdleArcher.Game.Tests.Modes;

/// <summary>
/// A started game whose board is laid from rows of text ('0'..'2' colours, 'W' wild, 'B' bonus, one row per line) and
/// played through the selector's press, drag and release.
/// </summary>
internal sealed class TileRig : IDisposable
{
    public readonly GameFixture Game = new();
    public readonly ScriptedRandom Dice = new();

    public TileRig()
    {
        Game.FinishTutorialToday();
        Store.GotoMiniGame();
        Game.RunFrames(1);
        Game.Runtime.Random = Dice;
    }

    public GameManager Store => Game.Game;
    public TileManager Manager => TileManager.Instance!;
    public TileSelector Selector => Manager.tileSelector!;
    public Tile Cell(int i) => Manager.tiles[i];

    /// <summary>Lays the board; rows left out are filled with colour '2'.</summary>
    public void Lay(params string[] rows)
    {
        for (var i = 0; i < Manager.tiles.Length; i++)
        {
            var r = i / TileManager.BoardSide;
            var c = r < rows.Length ? rows[r][i % TileManager.BoardSide] : '2';
            var bonus = c == 'B';
            var n = c is 'W' or 'B' ? Tile.WildNumber : c - '0';
            Cell(i).Init(bonus ? Manager.BonusSprite : Manager.Face(n), n, bonus);
        }
    }

    /// <summary>Presses the first cell and drags over the rest.</summary>
    public void Drag(params int[] cells)
    {
        Selector.Press(Cell(cells[0]));
        foreach (var c in cells[1..]) Selector.DragOver(Cell(c));
    }

    /// <summary>Releases and runs frames until the release and any item ending are over.</summary>
    public void Release()
    {
        Selector.Release();
        Settle();
    }

    public void Settle()
    {
        for (var i = 0; i < 300 && (Selector.rewarding || Selector.IsInvoking(nameof(TileSelector.ItemUse))); i++) Game.RunFrames(1);
    }

    /// <summary>The board's first <paramref name="n"/> cells in a snake: row 0 left to right, row 1 right to left, ...</summary>
    public static int[] Snake(int n)
    {
        var cells = new int[n];
        for (var i = 0; i < n; i++)
        {
            int r = i / TileManager.BoardSide, c = i % TileManager.BoardSide;
            cells[i] = r * TileManager.BoardSide + (r % 2 == 0 ? c : TileManager.BoardSide - 1 - c);
        }
        return cells;
    }

    public void Dispose() => Game.Dispose();
}
