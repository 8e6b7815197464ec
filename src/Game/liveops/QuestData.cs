/*
 * Carries the raw table values; QuestManager.FromRow parses the strings, and difficulty may also
 * name a dungeon or "Training".
 */
namespace IdleArcher.Game;

/// <summary>One row of the main-quest table "JsonData/mainquests".</summary>
public partial class QuestData
{
    public int questId;
    public string questName = "";
    public int goal;
    public string difficulty = "None";
    public int stage;
    public int chapter;
    public string rewardType = "";
    public int rewardAmount;
    public string move = "";
}
