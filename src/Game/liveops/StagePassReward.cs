namespace IdleArcher.Game;

/// <summary>One line of a column claim's summary: a reward kind and the amount paid of it.</summary>
public class StagePassReward
{
    public PassRewardType passRewardType;
    public int rewardCnt;
}
