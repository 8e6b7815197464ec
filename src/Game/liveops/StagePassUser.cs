namespace IdleArcher.Game;

/// <summary>The claim state of one stage-pass row; saved whole.</summary>
public partial class StagePassUser
{
    public int id;
    public bool rewardSts1;
    public bool rewardSts2;

    /// <summary>A detached copy for the save snapshot.</summary>
    public StagePassUser CloneRecord() => (StagePassUser)MemberwiseClone();
}
