/*
 * Turns live game state into two dictionaries of plain values for the headless summary. Saved
 * numbers come from the GameManager passed in, while run tallies and research timers come from the
 * board found in the scene. When there is no board, its entries become zero, so the blocks keep
 * the same keys.
 */
namespace IdleArcher.Game;

public partial class PinballManager
{
    /// <summary>The headless summary's "pinball" block: counts as decimal text where they are big, this run's tallies.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var board = SceneLookup<PinballManager>.Current;
        var landed = new Dictionary<string, int>();
        // Keys are the EquipmentType names for 0 to 7, written even when nothing landed.
        for (var i = 0; i < 8; i++) landed[((EquipmentType)i).ToString()] = board?.landed[i] ?? 0;
        return new Dictionary<string, object?>
        {
            ["balls"] = gm.PinballCnt.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["highBalls"] = gm.highBallCnt,
            ["gauge"] = gm.highBallChanceCnt,
            ["onBoard"] = board?.OnBoard ?? 0,
            ["onBoardHigh"] = board?.OnBoardHigh ?? 0,
            ["dropped"] = board?.dropped ?? 0,
            ["landed"] = landed,
            ["highLanded"] = board?.highLanded ?? 0,
            ["rescued"] = board?.rescued ?? 0,
            ["refunded"] = board?.refunded ?? 0,
            ["store"] = EquipmentManager.Instance?.GetTotalTempEquipmentCount() ?? 0,
            ["capacity"] = board?.capacity ?? 0,
            ["map"] = gm.currentPinballMap,
            ["maps"] = gm.PinballMapObjs.Length,
            ["row"] = board?.shownRow ?? 0,
        };
    }

    /// <summary>The headless summary's "research" block: the eight levels by number and both slots.</summary>
    public static Dictionary<string, object?> ResearchSummary(GameManager gm)
    {
        var levels = new int[AbilityCount];
        // Levels go in by ability number, not list position. A number out of range is skipped, and
        // an ability missing from the list stays at 0.
        foreach (var a in gm.pinballAbilities)
            if (a.num >= 0 && a.num < AbilityCount) levels[a.num] = a.abilityLevel;
        var board = SceneLookup<PinballManager>.Current;
        var slots = new List<Dictionary<string, object?>>();
        for (var i = 0; i < gm.upgradeSlots.Length; i++)
        {
            // InitializeSlots must have filled the empty slots before this runs, since the record
            // is read directly.
            var slot = gm.upgradeSlots[i];
            // The remaining time is rounded up, so 0.2 left reports 1 and an occupied slot shows 0
            // only once nothing is left.
            slots.Add(new Dictionary<string, object?>
            {
                ["ability"] = slot.ability?.num,
                ["occupied"] = slot.isOccupied,
                ["completed"] = slot.completed,
                ["remaining"] = slot.isOccupied && board != null ? (int)Math.Ceiling(board.GetRemainingUpgradeTime(i)) : 0,
            });
        }
        return new Dictionary<string, object?> { ["levels"] = levels, ["slots"] = slots };
    }
}
