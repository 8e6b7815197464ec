/*
 * Builds a snapshot of the potential state: the live level and failure arrays are cloned so later
 * changes do not reach the result, caps and requirements are worked out from item totals, and the
 * manager instance supplies the rest, with defaults when there is none.
 */
namespace IdleArcher.Game;

public partial class PotenManager
{
    /// <summary>The summary's "potential" block: each slot's level, failures, total item level, cap and requirement, and this run's tries.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var totals = new int[BoxCount];
        var caps = new int[BoxCount];
        var requirements = new int[BoxCount];
        // The slot index doubles as the EquipmentType number, and a slot's cap and requirement
        // both follow from its total item level.
        for (var i = 0; i < BoxCount; i++)
        {
            totals[i] = EquipmentManager.CalculateTotalLevelByType((EquipmentType)i);
            caps[i] = GetMaxEnhancementLevel(totals[i]);
            requirements[i] = GetNextEnhancementLevelRequirement(totals[i]);
        }
        var manager = Instance;
        return new Dictionary<string, object?>
        {
            ["levels"] = (int[])gm.EquipmentPotenLevel.Clone(),
            ["fails"] = (int[])gm.EquipmentPotenFailCnt.Clone(),
            ["totals"] = totals, ["caps"] = caps, ["requirements"] = requirements,
            ["selected"] = (manager?.equipmentType ?? EquipmentType.Weapon).ToString(),
            ["tries"] = manager?.tries ?? 0, ["successes"] = manager?.successes ?? 0,
            ["last"] = manager?.triggerName,
        };
    }
}
