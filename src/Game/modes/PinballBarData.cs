namespace IdleArcher.Game;

/// <summary>A bar of the dungeon board, in board units: centre, size, and the way it turns (1 one way, −1 the other).</summary>
public sealed class PinballBarData
{
    public float x, y, width, height;
    public int direction = 1;
}
