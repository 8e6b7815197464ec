namespace IdleArcher.Game;

/// <summary>The handle of one loaded rewarded video.</summary>
public sealed class VideoAd
{
    public readonly int id;
    public readonly string unitId;
    public bool released;

    public VideoAd(int id, string unitId)
    {
        this.id = id;
        this.unitId = unitId;
    }
}
