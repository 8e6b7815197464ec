/*
 * Builds one row per dungeon kind through the stage manager's accessors, with the lock state from
 * the given store. Reading can write: a stage below 1 is raised to 1.
 */
using System.Globalization;

namespace IdleArcher.Game;

public partial class StageManager
{
    /// <summary>The four dungeons' keys, video entries, stages, locks and the chosen stage's base reward, for the run summary.</summary>
    public static List<Dictionary<string, object?>> DungeonsSummary(GameManager gm)
    {
        // With no manager the rows still appear, null except for type and lock.
        var stage = Instance;
        var rows = new List<Dictionary<string, object?>>(4);
        // Kinds start at 1, so kind 1 reads lock slot 0.
        for (var kind = BallRaid; kind <= StoneRaid; kind++)
            rows.Add(new Dictionary<string, object?>
            {
                ["type"] = kind,
                ["keys"] = stage?.DungeonKeys(kind),
                ["videoEntries"] = stage?.DungeonVideoEntries(kind),
                ["stage"] = stage?.DungeonStage(kind),
                ["highest"] = stage?.DungeonHighest(kind),
                ["unlocked"] = gm.stageConditionDungeon[kind - 1],
                ["reward"] = stage?.DungeonBaseReward(kind).ToString(CultureInfo.InvariantCulture),
            });
        return rows;
    }
}
