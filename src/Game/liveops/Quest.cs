/*
 * Holds one quest's goal, reward and running state; QuestManager builds it from a table row,
 * rescales it for each repeat cycle, and flips its completed and rewarded flags as the chain
 * moves.
 */
namespace IdleArcher.Game;

/// <summary>The live record of one main quest, rebuilt from its table row at every start; only the chain position is saved.</summary>
public partial class Quest
{
    public int questId;
    public string questName = "";
    public int goal;
    public DifficultyType difficulty;
    public int stage;
    public int chapter;
    public RewardType rewardType;
    public int rewardAmount;
    public int dungeonNum;
    public bool training;
    /// <summary>
    /// Unscaled table values that CheckGoal restarts from, so cycles do not compound: a level goal
    /// of 100 becomes 400 in cycle 2 if the stat's cap allows.
    /// </summary>
    public int orgGoal;
    public DifficultyType orgDifficulty;
    public int orgStage;
    public int orgChapter;
    public bool isRewarded;
    public bool isCompleted;
    public int progress;
    public string move = "";

    public Quest(int questId, string questName, int goal, DifficultyType difficulty, int stage, int chapter,
        RewardType rewardType, int rewardAmount, int dungeonNum, bool training, string move)
    {
        this.questId = questId;
        this.questName = questName;
        this.goal = orgGoal = goal;
        this.difficulty = orgDifficulty = difficulty;
        this.stage = orgStage = stage;
        this.chapter = orgChapter = chapter;
        this.rewardType = rewardType;
        this.rewardAmount = rewardAmount;
        this.dungeonNum = dungeonNum;
        this.training = training;
        this.move = move;
        // A training quest starts at 1 until QuestCheck writes the real stat level.
        progress = training ? 1 : 0;
    }
}
