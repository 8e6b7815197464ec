using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class StagePassManager
{
    /// <summary>Monsters' gold paid per unit of a <see cref="PassRewardType.Gold"/> reward (a unit is shown as an hour).</summary>
    public const int GoldMonstersPerAmount = 1000;

    /// <summary>The main reward and lines of the last summary opened, for the run summary; null before the first.</summary>
    public (StagePassReward Main, List<StagePassReward> Lines)? lastClaim;

    /// <summary>Claims the free reward of one row of the pass named by <paramref name="type"/>; false when nothing was paid.</summary>
    public bool GetFreeReward(StagePassUser stagePassUser, StagePass stagePass, string type) =>
        ClaimRow(stagePassUser, stagePass, paid: false, type);

    /// <summary>Claims the paid reward of one row of the pass named by <paramref name="type"/>; false when nothing was paid.</summary>
    public bool GetPassReward(StagePassUser stagePassUser, StagePass stagePass, string type) =>
        ClaimRow(stagePassUser, stagePass, paid: true, type);

    /// <summary>Claims the free column from the tapped row: the row, then every reached unclaimed row by id; opens the summary.</summary>
    public void GetAllFreeReward(StagePass stagePass, StagePassUser stagePassUser) => ClaimColumn(stagePass, stagePassUser, paid: false);

    /// <summary>Claims the paid column from the tapped row, as <see cref="GetAllFreeReward"/>; refused without the pass's flag.</summary>
    public void GetAllPassReward(StagePass stagePass, StagePassUser stagePassUser) => ClaimColumn(stagePass, stagePassUser, paid: true);

    /// <summary>
    /// Adds <paramref name="amount"/> of <paramref name="kind"/> to the player's store. Gold is that many thousand
    /// monsters' gold at the player's current position; with no enemy row there nothing is paid and false returned.
    /// </summary>
    public static bool Grant(GameManager gm, PassRewardType kind, int amount)
    {
        switch (kind)
        {
            case PassRewardType.Gold:
                var enemy = EnemyManager.Instance?.GetEnemyData(gm.difficulty, gm.stage, gm.chapter);
                if (enemy == null)
                {
                    Debug.LogWarning("Stage pass gold: no enemy row at " + gm.difficulty + " " + gm.stage + "-" + gm.chapter + "; the reward stays unclaimed.");
                    return false;
                }
                gm.gold += enemy.goldReward * amount * GoldMonstersPerAmount;
                return true;
            case PassRewardType.ExpWater:
                gm.skinExpWater += amount;
                return true;
            default:
                // Kinds 0 to 10 share their values and meanings with the quest rewards.
                RewardGrant.Pay(gm, (RewardType)kind, amount);
                return true;
        }
    }

    private bool ClaimRow(StagePassUser claim, StagePass row, bool paid, string type)
    {
        if (paid ? claim.rewardSts2 : claim.rewardSts1) return false;
        var gm = GameManager.Instance!;
        if (!Grant(gm, paid ? row.passRewardType2 : row.passRewardType1, paid ? row.rewardCnt2 : row.rewardCnt1)) return false;
        if (paid) claim.rewardSts2 = true;
        else claim.rewardSts1 = true;
        Middle(type)?.SetPage();
        StagePassCheck();
        return true;
    }

    private void ClaimColumn(StagePass tapped, StagePassUser tappedClaim, bool paid)
    {
        var gm = GameManager.Instance!;
        var column = paid ? "paid" : "free";
        if (!IsReached(gm, tapped))
        {
            Debug.LogWarning("Stage pass: row " + tapped.id + " of the " + tapped.difficultyType + " pass is not reached; " + column + " claim refused.");
            return;
        }
        if (paid && !PaidOpen(gm, tapped.difficultyType))
        {
            Debug.LogWarning("Stage pass: the paid column of the " + tapped.difficultyType + " pass is locked; claim refused.");
            return;
        }
        var type = tapped.difficultyType.ToString();
        if (!ClaimRow(tappedClaim, tapped, paid, type))
        {
            Debug.LogWarning("Stage pass: row " + tapped.id + " of the " + tapped.difficultyType + " pass paid nothing; " + column + " claim stopped.");
            return;
        }
        var lines = new List<StagePassReward>();
        var claims = Claims(gm, tapped.difficultyType);
        foreach (var row in Rows(tapped.difficultyType))
        {
            if (row.id == tapped.id || !IsReached(gm, row)) continue;
            var claim = FindClaim(claims, row.id);
            if (claim == null || (paid ? claim.rewardSts2 : claim.rewardSts1)) continue;
            if (ClaimRow(claim, row, paid, type)) AddLine(lines, paid ? row.passRewardType2 : row.passRewardType1, paid ? row.rewardCnt2 : row.rewardCnt1);
        }
        var main = new StagePassReward
        {
            passRewardType = paid ? tapped.passRewardType2 : tapped.passRewardType1,
            rewardCnt = paid ? tapped.rewardCnt2 : tapped.rewardCnt1,
        };
        lastClaim = (main, lines);
        passRewardPopup?.SetPage((int)main.passRewardType, main.rewardCnt, lines);
    }

    private static void AddLine(List<StagePassReward> lines, PassRewardType kind, int amount)
    {
        foreach (var line in lines)
        {
            if (line.passRewardType != kind) continue;
            line.rewardCnt += amount;
            return;
        }
        lines.Add(new StagePassReward { passRewardType = kind, rewardCnt = amount });
    }

    private StagePassMiddle? Middle(string type) => type switch
    {
        "Easy" => stageEasyPassMiddle,
        "Normal" => stageNormalPassMiddle,
        "Hard" => stageHardPassMiddle,
        _ => null,
    };
}
