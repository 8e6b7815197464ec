using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The single manager of the three stage passes: their milestone rows, claims and red marks.</summary>
public partial class StagePassManager : Singleton<StagePassManager>
{
    public const int RowsPerPass = 49;
    public const int PassCount = 3;

    public List<StagePass> easyStagePass = new();
    public List<StagePass> normalStagePass = new();
    public List<StagePass> hardStagePass = new();
    /// <summary>A pass has a reached row with something to claim.</summary>
    public bool easyPassSts, normalPassSts, hardPassSts;
    /// <summary>The side list button's mark, lit while any pass is marked.</summary>
    public GameObject? StagePassButtonRedMark;
    /// <summary>The tabs' marks, Easy, Normal, Hard.</summary>
    public GameObject?[] ButtonRedMark = new GameObject?[PassCount];
    public PassRewardPopup? passRewardPopup;
    public StagePassMiddle? stageEasyPassMiddle, stageNormalPassMiddle, stageHardPassMiddle;

    /// <summary>Builds the rows of the three passes and appends one claim record per row to each track of <see cref="GameManager"/>.</summary>
    public void LoadStagePass()
    {
        StartupTrace.Note(nameof(LoadStagePass));
        easyStagePass = new List<StagePass>(RowsPerPass);
        normalStagePass = new List<StagePass>(RowsPerPass);
        hardStagePass = new List<StagePass>(RowsPerPass);
        for (var i = 0; i < Table.Length; i++)
        {
            var r = Table[i];
            var id = i + 1;
            AddStageEasyPass(id, r.Stage, r.Chapter, r.EasyFree.Kind, r.EasyFree.Amount, r.EasyPaid.Kind, r.EasyPaid.Amount);
            AddStageNormalPass(id, r.Stage, r.Chapter, r.NormalFree.Kind, r.NormalFree.Amount, r.NormalPaid.Kind, r.NormalPaid.Amount);
            AddStageHardPass(id, r.Stage, r.Chapter, r.HardFree.Kind, r.HardFree.Amount, r.HardPaid.Kind, r.HardPaid.Amount);
        }
    }

    /// <summary>Appends one row of the easy pass and its fresh claim record.</summary>
    public void AddStageEasyPass(int id, int stage, int chapter, PassRewardType passRewardType1, int rewardCnt1, PassRewardType passRewardType2, int rewardCnt2) =>
        AddRow(DifficultyType.Easy, id, stage, chapter, passRewardType1, rewardCnt1, passRewardType2, rewardCnt2);

    /// <summary>Appends one row of the normal pass and its fresh claim record.</summary>
    public void AddStageNormalPass(int id, int stage, int chapter, PassRewardType passRewardType1, int rewardCnt1, PassRewardType passRewardType2, int rewardCnt2) =>
        AddRow(DifficultyType.Normal, id, stage, chapter, passRewardType1, rewardCnt1, passRewardType2, rewardCnt2);

    /// <summary>Appends one row of the hard pass and its fresh claim record.</summary>
    public void AddStageHardPass(int id, int stage, int chapter, PassRewardType passRewardType1, int rewardCnt1, PassRewardType passRewardType2, int rewardCnt2) =>
        AddRow(DifficultyType.Hard, id, stage, chapter, passRewardType1, rewardCnt1, passRewardType2, rewardCnt2);

    /// <summary>
    /// Recomputes the three marks and shows them: a pass is marked when a row strictly behind the player's position has
    /// its free reward unclaimed, or its paid reward unclaimed while that pass's own paid column is open.
    /// </summary>
    public void StagePassCheck()
    {
        StartupTrace.Note(nameof(StagePassCheck));
        Debug.Log("StagePassCheck");
        var gm = GameManager.Instance!;
        // Each pass tests its own flag: the all-passes flag would light paid rows the player cannot open, for good.
        easyPassSts = HasClaim(gm, easyStagePass, gm.easyStagePassUser, gm.inapp7001Pack);
        normalPassSts = HasClaim(gm, normalStagePass, gm.normalStagePassUser, gm.inapp7002Pack);
        hardPassSts = HasClaim(gm, hardStagePass, gm.hardStagePassUser, gm.inapp7003Pack);
        CollectionView.Show(ButtonRedMark.Length > 0 ? ButtonRedMark[0] : null, easyPassSts);
        CollectionView.Show(ButtonRedMark.Length > 1 ? ButtonRedMark[1] : null, normalPassSts);
        CollectionView.Show(ButtonRedMark.Length > 2 ? ButtonRedMark[2] : null, hardPassSts);
        CollectionView.Show(StagePassButtonRedMark, easyPassSts || normalPassSts || hardPassSts);
    }

    /// <summary>Whether <paramref name="row"/> lies strictly before the player's position (difficulty, then stage, then chapter).</summary>
    public static bool IsReached(GameManager gm, StagePass row)
    {
        if (gm.difficulty != row.difficultyType) return gm.difficulty > row.difficultyType;
        if (gm.stage != row.stage) return gm.stage > row.stage;
        return gm.chapter > row.chapter;
    }

    /// <summary>The rows of the pass of <paramref name="difficulty"/> (the hard pass for any difficulty above Normal).</summary>
    public List<StagePass> Rows(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => easyStagePass,
        DifficultyType.Normal => normalStagePass,
        _ => hardStagePass,
    };

    /// <summary>The claim records of the pass of <paramref name="difficulty"/>.</summary>
    public static List<StagePassUser> Claims(GameManager gm, DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => gm.easyStagePassUser,
        DifficultyType.Normal => gm.normalStagePassUser,
        _ => gm.hardStagePassUser,
    };

    /// <summary>Whether the paid column of the pass of <paramref name="difficulty"/> is open (its own pack flag).</summary>
    public static bool PaidOpen(GameManager gm, DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => gm.inapp7001Pack,
        DifficultyType.Normal => gm.inapp7002Pack,
        _ => gm.inapp7003Pack,
    };

    /// <summary>Whether the pass of <paramref name="difficulty"/> is marked.</summary>
    public bool IsMarked(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => easyPassSts,
        DifficultyType.Normal => normalPassSts,
        _ => hardPassSts,
    };

    /// <summary>The claim record with <paramref name="id"/>, or null when the saved list lacks it.</summary>
    public static StagePassUser? FindClaim(List<StagePassUser> claims, int id)
    {
        foreach (var claim in claims)
            if (claim.id == id) return claim;
        return null;
    }

    private static bool HasClaim(GameManager gm, List<StagePass> rows, List<StagePassUser> claims, bool paidOpen)
    {
        foreach (var row in rows)
        {
            if (!IsReached(gm, row)) continue;
            var claim = FindClaim(claims, row.id);
            if (claim == null) continue;
            if (!claim.rewardSts1 || (paidOpen && !claim.rewardSts2)) return true;
        }
        return false;
    }

    private void AddRow(DifficultyType difficulty, int id, int stage, int chapter, PassRewardType kind1, int count1, PassRewardType kind2, int count2)
    {
        Rows(difficulty).Add(new StagePass
        {
            id = id, difficultyType = difficulty, stage = stage, chapter = chapter,
            passRewardType1 = kind1, rewardCnt1 = count1, passRewardType2 = kind2, rewardCnt2 = count2,
        });
        Claims(GameManager.Instance!, difficulty).Add(new StagePassUser { id = id });
    }
}
