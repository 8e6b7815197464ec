namespace IdleArcher.Game;

public partial class PinballManager
{
    /// <summary>The dungeon's reward board, shown in place of the normal board during a dungeon run.</summary>
    public DungeonBoard? dungeonBoard;

    /// <summary>
    /// Switches to the dungeon board with the pockets of dungeon <paramref name="kind"/>: the normal board is cleared
    /// (its balls refunded), hidden with its panel, and drops nothing until the dungeon ends.
    /// </summary>
    public void OpenDungeonPinball(int kind)
    {
        PinballHide();
        panel?.gameObject.SetActive(false);
        dungeonBoard?.Open(kind);
    }

    /// <summary>Back to the normal board; every dungeon ball still falling is removed.</summary>
    public void CloseDungeonPinball()
    {
        dungeonBoard?.Close();
        changeMapSts = false;
        NormalPachin?.gameObject.SetActive(true);
        panel?.gameObject.SetActive(true);
        SetPinballMapInit();
    }

    /// <summary>Drops reward ball <paramref name="index"/> (1 to 5) into the dungeon board at its lane.</summary>
    public void CreateDungeonBall(int index) => dungeonBoard?.CreateBall(index);
}
