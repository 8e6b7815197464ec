namespace IdleArcher.Game;

/// <summary>One reward of an attendance day.</summary>
public partial class AttendReward
{
    public RewardType rewardType;
    public int amount;
}
