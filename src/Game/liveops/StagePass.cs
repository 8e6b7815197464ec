namespace IdleArcher.Game;

/// <summary>One milestone row of one stage pass.</summary>
public partial class StagePass
{
    public int id;
    public DifficultyType difficultyType;
    public int stage;
    public int chapter;
    public PassRewardType passRewardType1;
    public int rewardCnt1;
    public PassRewardType passRewardType2;
    public int rewardCnt2;
}
