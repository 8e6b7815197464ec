namespace IdleArcher.Game;

public partial class PinballManager
{
    /// <summary>The dungeon's reward board, shown in place of the normal board during a dungeon run.</summary>
    public DungeonBoard? dungeonBoard;

    /// <summary>Switches to the dungeon board with the pockets of dungeon <paramref name="kind"/>.</summary>
    public void OpenDungeonPinball(int kind)
    {
        SetPinballMapsShown(false);
        dungeonBoard?.Open(kind);
    }

    /// <summary>Back to the normal board; every dungeon ball still falling is removed.</summary>
    public void CloseDungeonPinball()
    {
        dungeonBoard?.Close();
        SetPinballMapsShown(true);
    }

    /// <summary>Drops reward ball <paramref name="index"/> (1 to 5) into the dungeon board at its lane.</summary>
    public void CreateDungeonBall(int index) => dungeonBoard?.CreateBall(index);

    private void SetPinballMapsShown(bool shown)
    {
        if (shown)
        {
            SetPinballMapInit();
            return;
        }
        foreach (var map in GameManager.Instance!.PinballMapObjs) map?.SetActive(false);
    }
}
