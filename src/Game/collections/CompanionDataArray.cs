namespace IdleArcher.Game;

/// <summary>Root object of the companion table.</summary>
public partial class CompanionDataArray
{
    public List<CompanionTempData> companions = new();
}
