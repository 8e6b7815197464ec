using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The tile mini game's manager; the main screen reads whether a move or an item is being processed.</summary>
public partial class TileManager : Behaviour
{
    /// <summary>An item of the tile game is in use.</summary>
    public bool UseItem;
    /// <summary>A move is being processed.</summary>
    public bool proseccing;
}
