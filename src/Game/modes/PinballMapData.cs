namespace IdleArcher.Game;

/// <summary>One board layout of "JsonData/pinballmaps"; map <see cref="id"/> belongs to the skin of that id.</summary>
public sealed class PinballMapData
{
    public int id;
    public List<PinballWallData> walls = new();
    public List<PinballPinData> pins = new();
}
