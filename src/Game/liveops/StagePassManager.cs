namespace IdleArcher.Game;

/// <summary>The single manager of the three stage passes: their milestone rows and red marks.</summary>
public partial class StagePassManager : Singleton<StagePassManager>
{
    public const int RowsPerPass = 49;
    private static readonly int[] FirstStageChapters = { 5, 7, 9, 10 };
    private static readonly int[] LaterStageChapters = { 2, 4, 6, 8, 10 };

    public List<StagePass> easyStagePass = new();
    public List<StagePass> normalStagePass = new();
    public List<StagePass> hardStagePass = new();
    /// <summary>A pass has a reached row with something to claim.</summary>
    public bool easyPassSts, normalPassSts, hardPassSts;

    /// <summary>Builds the rows of the three passes and appends one claim record per row to each track of <see cref="GameManager"/>.</summary>
    public void LoadStagePass()
    {
        StartupTrace.Note(nameof(LoadStagePass));
        var gm = GameManager.Instance!;
        easyStagePass = BuildRows(DifficultyType.Easy, gm.easyStagePassUser);
        normalStagePass = BuildRows(DifficultyType.Normal, gm.normalStagePassUser);
        hardStagePass = BuildRows(DifficultyType.Hard, gm.hardStagePassUser);
    }

    /// <summary>
    /// Recomputes the three marks: a pass is marked when a row strictly behind the player's position has its free reward
    /// unclaimed, or its paid reward unclaimed while the all-passes unlock is held.
    /// </summary>
    public void StagePassCheck()
    {
        StartupTrace.Note(nameof(StagePassCheck));
        Engine.Debug.Log("StagePassCheck");
        var gm = GameManager.Instance!;
        easyPassSts = HasClaim(gm, easyStagePass, gm.easyStagePassUser);
        normalPassSts = HasClaim(gm, normalStagePass, gm.normalStagePassUser);
        hardPassSts = HasClaim(gm, hardStagePass, gm.hardStagePassUser);
    }

    private static bool HasClaim(GameManager gm, List<StagePass> rows, List<StagePassUser> claims)
    {
        foreach (var row in rows)
        {
            if (!IsReached(gm, row)) continue;
            var claim = FindClaim(claims, row.id);
            if (claim == null) continue;
            if (!claim.rewardSts1 || (gm.inapp7004Pack && !claim.rewardSts2)) return true;
        }
        return false;
    }

    private static bool IsReached(GameManager gm, StagePass row)
    {
        if (gm.difficulty != row.difficultyType) return gm.difficulty > row.difficultyType;
        if (gm.stage != row.stage) return gm.stage > row.stage;
        return gm.chapter > row.chapter;
    }

    private static StagePassUser? FindClaim(List<StagePassUser> claims, int id)
    {
        foreach (var claim in claims)
            if (claim.id == id) return claim;
        return null;
    }

    private static List<StagePass> BuildRows(DifficultyType difficulty, List<StagePassUser> claims)
    {
        var rows = new List<StagePass>(RowsPerPass);
        foreach (var chapter in FirstStageChapters) AddRow(rows, claims, difficulty, 1, chapter);
        for (var stage = 2; stage <= 10; stage++)
            foreach (var chapter in LaterStageChapters) AddRow(rows, claims, difficulty, stage, chapter);
        return rows;
    }

    private static void AddRow(List<StagePass> rows, List<StagePassUser> claims, DifficultyType difficulty, int stage, int chapter)
    {
        var id = rows.Count + 1;
        rows.Add(new StagePass { id = id, difficultyType = difficulty, stage = stage, chapter = chapter });
        claims.Add(new StagePassUser { id = id });
    }
}
