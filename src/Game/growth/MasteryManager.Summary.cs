/*
 * Flattens the live mastery state into nested dictionaries of plain values. Points, nodes and slot
 * fields come from the GameManager passed in, while the remaining time and the mark come through
 * the manager singleton and fall back to 0 and false without one.
 */
namespace IdleArcher.Game;

public partial class MasteryManager
{
    /// <summary>The summary's "mastery" block: points, every node, the research slot, its marks and the tile-game figures.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var nodes = new List<Dictionary<string, object?>>();
        foreach (var n in gm.masteries)
            nodes.Add(new Dictionary<string, object?>
            {
                ["step"] = n.step, ["num"] = n.num, ["level"] = n.currentLevel, ["state"] = n.state.ToString(),
                ["value"] = n.value, ["cost"] = n.cost, ["time"] = n.time,
            });
        var slot = gm.upgradeMaster;
        var manager = Instance;
        // Entries are evaluated from top to bottom. Reading "remaining" can restamp an unreadable
        // start time, so "start", read after it, shows the restarted text.
        return new Dictionary<string, object?>
        {
            ["points"] = gm.masterPoint,
            ["nodes"] = nodes,
            ["slot"] = new Dictionary<string, object?>
            {
                ["step"] = slot.step, ["num"] = slot.num, ["occupied"] = slot.isOccupied, ["completed"] = slot.completed,
                ["remaining"] = Math.Round(manager?.GetRemainingUpgradeTime() ?? 0f, 1), ["video"] = gm.masterySaveTimeAds,
                ["start"] = slot.upgradeEndTime,
            },
            ["marks"] = manager?.RedMark1 is { activeSelf: true },
            ["tileTouchMax"] = gm.tileTouchCntMax,
            ["pointBonus"] = gm.player?.finalMasterPointIncrease ?? 0,
        };
    }
}
