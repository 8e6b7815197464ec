namespace IdleArcher.Game;

/// <summary>The stand-in's own tables: the seeded players and the weekly reward chart, each row checked on load.</summary>
public static class OnlineTables
{
    public const string SeedPlayersPath = "Backend/seedPlayers";
    public const string RankRewardsPath = "Backend/rankRewards";

    public static List<SeedPlayer> LoadSeedPlayers()
    {
        var rows = CatalogueTable.LoadRows<SeedPlayer, SeedPlayer>(SeedPlayersPath, "players", "Backend/seedPlayers is missing: the board starts empty", r => r.Checked()) ?? new();
        // A name held twice would make two board rows that no one can tell apart; the later one goes.
        var seen = new HashSet<string>();
        rows.RemoveAll(r =>
        {
            if (seen.Add(r.nickname)) return false;
            IdleArcher.Engine.Debug.LogError($"{SeedPlayersPath}: nickname \"{r.nickname}\" held twice, the later row skipped");
            return true;
        });
        return rows;
    }

    public static List<RankReward> LoadRankRewards() =>
        CatalogueTable.LoadRows<RankReward, RankReward>(RankRewardsPath, "rewards", "Backend/rankRewards is missing: weekly ranks pay nothing", r => r.Checked()) ?? new();
}
