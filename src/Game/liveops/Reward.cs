namespace IdleArcher.Game;

/// <summary>The reward of a daily quest: one kind, an amount per goal.</summary>
public partial class Reward
{
    public RewardType rewardType;
    public int amountGoal1;
    public int amountGoal2;

    /// <summary>A detached copy for the save snapshot.</summary>
    public Reward CloneRecord() => (Reward)MemberwiseClone();
}
