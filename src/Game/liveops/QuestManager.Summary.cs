/*
 * Reports the chain as a dictionary, with index and cycle from the given GameManager and the rest
 * from the singleton's current quest.
 */
namespace IdleArcher.Game;

public partial class QuestManager
{
    /// <summary>The chain's position and the current quest, for the run summary.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        // Null without a manager or a current quest; the quest's keys are then still present, with
        // null values.
        var quest = Instance?.CurrentQuest;
        return new Dictionary<string, object?>
        {
            ["index"] = gm.currentQuestIndex,
            ["cycle"] = gm.repeatCicle,
            ["id"] = quest?.questId,
            ["kind"] = quest?.Kind.ToString().ToLowerInvariant(),
            ["goal"] = quest?.goal,
            ["progress"] = quest?.progress,
            ["difficulty"] = quest?.difficulty.ToString(),
            ["stage"] = quest?.stage,
            ["chapter"] = quest?.chapter,
            ["completed"] = quest?.isCompleted,
            ["text"] = quest == null ? null : MainQuestBar.TaskText(quest),
        };
    }
}
