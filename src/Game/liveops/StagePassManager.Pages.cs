namespace IdleArcher.Game;

public partial class StagePassManager
{
    /// <summary>Height of one row of a pass page, in canvas units.</summary>
    public const int RowHeight = 250;

    /// <summary>
    /// The page the popup opens on (0 Easy, 1 Normal, 2 Hard): the player's own difficulty's pass or the first marked
    /// pass, easier first; Hard otherwise.
    /// </summary>
    public int ChoosePage(GameManager gm)
    {
        if (gm.difficulty == DifficultyType.Easy || easyPassSts) return 0;
        if (gm.difficulty == DifficultyType.Normal || normalPassSts) return 1;
        return 2;
    }

    /// <summary>
    /// The row a page scrolls to: the one before the first record with something left to take (the free reward, or
    /// either reward while the paid column is open), 0 when that is the first, the last row when none is left.
    /// </summary>
    public static int ScrollIndex(List<StagePassUser> claims, bool paidOpen)
    {
        for (var i = 0; i < claims.Count; i++)
        {
            var claim = claims[i];
            if (!claim.rewardSts1 || (paidOpen && !claim.rewardSts2)) return Math.Max(0, i - 1);
        }
        return Math.Max(0, claims.Count - 1);
    }
}
