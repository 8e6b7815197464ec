namespace IdleArcher.Game;

/// <summary>Root object of the rune table.</summary>
public partial class RuneDataArray
{
    public List<RuneData> runes = new();
}
