namespace IdleArcher.Game;

/// <summary>A row of pockets along the board's foot, left to right: the equipment type each pocket draws.</summary>
public sealed class PinballRowData
{
    public string name = "";
    public int[] types = Array.Empty<int>();
}
