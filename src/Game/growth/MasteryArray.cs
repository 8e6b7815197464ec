namespace IdleArcher.Game;

/// <summary>Root object of the mastery table.</summary>
public partial class MasteryArray
{
    public List<MasteryData> masteries = new();
}
