/*
 * Takes a snapshot of the stage pass as nested dictionaries for the headless run summary, changing
 * nothing. Claim counts come from the GameManager's lists and the rest from the scene's
 * StagePassManager. Without a manager the marks are false, the scrolls and last claim null and the
 * tooltip count 0, while the claim counts are still filled.
 */
namespace IdleArcher.Game;

public partial class StagePassManager
{
    /// <summary>Item tooltips the pass's cells opened in this run, for the run summary.</summary>
    public int tooltipsShown;

    /// <summary>The headless summary's "stagePass" block: marks, claim counts, page scrolls, the last summary and the tooltips.</summary>
    public static Dictionary<string, object?> Summary(GameManager gm)
    {
        var manager = SceneLookup<StagePassManager>.Current;
        return new Dictionary<string, object?>
        {
            ["marks"] = new Dictionary<string, bool>
            {
                ["easy"] = manager?.easyPassSts ?? false,
                ["normal"] = manager?.normalPassSts ?? false,
                ["hard"] = manager?.hardPassSts ?? false,
                ["button"] = manager != null && (manager.easyPassSts || manager.normalPassSts || manager.hardPassSts),
            },
            ["claimed"] = new Dictionary<string, object?>
            {
                ["easy"] = ClaimCounts(gm.easyStagePassUser),
                ["normal"] = ClaimCounts(gm.normalStagePassUser),
                ["hard"] = ClaimCounts(gm.hardStagePassUser),
            },
            ["scroll"] = new Dictionary<string, float?>
            {
                ["easy"] = manager?.stageEasyPassMiddle?.AnchoredY,
                ["normal"] = manager?.stageNormalPassMiddle?.AnchoredY,
                ["hard"] = manager?.stageHardPassMiddle?.AnchoredY,
            },
            ["lastClaim"] = manager?.lastClaim is { } last ? ClaimBlock(last.Main, last.Lines) : null,
            ["tooltips"] = manager?.tooltipsShown ?? 0,
        };
    }

    /// <summary>
    /// Counts the two columns independently: a record with both rewards taken adds to both numbers.
    /// </summary>
    private static Dictionary<string, int> ClaimCounts(List<StagePassUser> claims)
    {
        int free = 0, paid = 0;
        foreach (var claim in claims)
        {
            if (claim.rewardSts1) free++;
            if (claim.rewardSts2) paid++;
        }
        return new Dictionary<string, int> { ["free"] = free, ["paid"] = paid };
    }

    /// <summary>
    /// The tapped row's reward stays apart from the lines, so a kind can appear in both: tapping
    /// Gold 2 while other rows pay Gold 3 and 1 gives main 2 and one line of 4.
    /// </summary>
    private static Dictionary<string, object?> ClaimBlock(StagePassReward main, List<StagePassReward> lines)
    {
        var entries = new List<Dictionary<string, object?>>(lines.Count);
        foreach (var line in lines) entries.Add(Entry(line));
        return new Dictionary<string, object?> { ["main"] = Entry(main), ["lines"] = entries };
    }

    /// <summary>
    /// The amount is the reward's own count; for Gold that means units, not the gold paid out.
    /// </summary>
    private static Dictionary<string, object?> Entry(StagePassReward reward) => new()
    {
        ["kind"] = reward.passRewardType.ToString(),
        ["amount"] = reward.rewardCnt,
    };
}
