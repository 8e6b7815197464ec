namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>Owned pack flags, granted receipts, refusals, the first-grant marker, the last resets and the ad pulls left, for the run summary.</summary>
    public Dictionary<string, object?> PacksSummary() => new()
    {
        ["owned"] = OwnedPackIds(),
        ["receipts"] = grantedReceipts,
        ["refused"] = packsRefused,
        ["firstGrantDone"] = FirstGrantDone,
        ["lastBonus"] = new Dictionary<string, int> { ["day"] = lastBonusDay, ["week"] = lastBonusWeek, ["month"] = lastBonusMonth },
        ["gachaAdsLeft"] = new[] { SkillGachaAdsCnt, CompanionGachaAdsCnt, RuneGachaAdsCnt },
    };
}
