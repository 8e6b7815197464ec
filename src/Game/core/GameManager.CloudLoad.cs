namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>
    /// Puts a record read from the cloud row in play: the one apply of the local load, then the hero's stats. The
    /// record was read whole before this call, so a row that does not read never gets here.
    /// </summary>
    public void ApplyCloudRecord(PlayerData record)
    {
        playerData = record;
        ApplyRecordOverState();
        player?.CalculateFinalStats();
    }
}
