namespace IdleArcher.Game;

public partial class PinballManager
{
    /// <summary>Switches the board to map <paramref name="mapNum"/>: the balls on it are refunded and the analysis starts over.</summary>
    public void PinballMapChange(int mapNum)
    {
        var gm = GameManager.Instance!;
        changeMapSts = true;
        AllBallHide();
        foreach (var map in gm.PinballMapObjs) map?.SetActive(false);
        gm.currentPinballMap = mapNum;
        SetPinballMapInit();
        Array.Clear(ballCount);
        ballTotal = 0;
        changeMapSts = false;
    }

    /// <summary>Whether the skin that owns map <paramref name="mapNum"/> is owned.</summary>
    public static bool MapOwned(GameManager gm, int mapNum)
    {
        foreach (var skin in gm.playerSkin)
            if (skin.id == mapNum) return skin.owned;
        return false;
    }
}
