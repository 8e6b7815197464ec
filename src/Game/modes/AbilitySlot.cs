namespace IdleArcher.Game;

/// <summary>One timed research slot of the pinball board; saved whole.</summary>
public partial class AbilitySlot
{
    public PinballAbility? ability;
    public bool isOccupied;
    /// <summary>Despite the name, the local date and time the research started, as text.</summary>
    public string upgradeEndTime = "";
    public bool completed;

    /// <summary>A detached copy for the save snapshot, the ability record included.</summary>
    public AbilitySlot CloneRecord()
    {
        var copy = (AbilitySlot)MemberwiseClone();
        copy.ability = ability?.CloneRecord();
        return copy;
    }
}
