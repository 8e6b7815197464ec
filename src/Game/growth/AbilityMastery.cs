namespace IdleArcher.Game;

/// <summary>The single timed research slot of the mastery tree; saved whole.</summary>
public partial class AbilityMastery
{
    public int step;
    public int num;
    public bool isOccupied;
    /// <summary>Despite the name, the local date and time the research started, as text.</summary>
    public string upgradeEndTime = "";
    public bool completed;

    /// <summary>A detached copy for the save snapshot.</summary>
    public AbilityMastery CloneRecord() => (AbilityMastery)MemberwiseClone();
}
