namespace IdleArcher.Game;

/// <summary>A solid box of a board layout, in board units: centre, size and turn in degrees.</summary>
public sealed class PinballWallData
{
    public float x, y, width, height, angle;
}
