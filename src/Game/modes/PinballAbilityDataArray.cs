namespace IdleArcher.Game;

/// <summary>Root object of the pinball research table.</summary>
public partial class PinballAbilityDataArray
{
    public List<PinballAbilityData> pinballAbilities = new();
}
