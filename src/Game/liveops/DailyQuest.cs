namespace IdleArcher.Game;

/// <summary>One daily quest with two goals, their progress and claims; saved whole.</summary>
public partial class DailyQuest
{
    public int questId;
    public string questName = "";
    public string description = "";
    public int goal1;
    public int progress1;
    public int goal2;
    public int progress2;
    public bool isGoal1Completed;
    public bool isGoal1RewardClaimed;
    public bool isCompleted;
    public bool isRewardAvailable;
    public Reward reward = new();

    /// <summary>A detached copy for the save snapshot, the reward included.</summary>
    public DailyQuest CloneRecord()
    {
        var copy = (DailyQuest)MemberwiseClone();
        copy.reward = reward.CloneRecord();
        return copy;
    }
}
