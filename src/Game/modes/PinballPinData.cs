namespace IdleArcher.Game;

/// <summary>A pin of a board layout, in board units: "circle" (size = radius), "box" or "triangle" (size = side).</summary>
public sealed class PinballPinData
{
    public float x, y, size, angle;
    public string shape = "circle";
    /// <summary>A press on the pin turns it a quarter.</summary>
    public bool turnable;
}
