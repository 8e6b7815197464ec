namespace IdleArcher.Game;

/// <summary>One reward of an attendance row as written: the reward kind by member name and its amount.</summary>
public sealed class AttendRewardRow
{
    public string? rewardType;
    public int amount;
}
