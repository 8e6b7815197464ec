/*
 * Boards advance without a timer: every public call here that gets past its checks runs TouchWeek,
 * so a past week is closed and paid by the first such call for that board in a later week. No rank
 * is stored; Ranked sorts the entries and numbers them on each read, and CloseWeek pays from that
 * same order. Entries are keyed by gamer id, or by a seed id for the made-up players, and "users"
 * supplies a real player's name.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The weekly leaderboards: collection "boards" holds one document per board and week ("uuid|yyyy-MM-dd", with
/// "closed"), "board:uuid|week" one entry per player. The first touch of a week seeds it with
/// <see cref="SeedPlayers"/> and closes every earlier week, paying its ranks from <see cref="RankRewards"/> by post.
/// </summary>
public sealed partial class LocalBackend
{
    public const string BoardsCollection = "boards";
    /// <summary>
    /// Tells seeds from accounts when rewards are paid. A gamer id made by CustomSignUp is 32
    /// hexadecimal digits, so it cannot begin with this.
    /// </summary>
    public const string SeedIdPrefix = "seed-";
    public const int RankedForReward = 50;

    /// <summary>The server's clock; the injected game clock unless a tool sets its own.</summary>
    public Func<DateTime> UtcNow = () => Runtime.Current.Clock.UtcNow;
    /// <summary>
    /// Copied into a board when its week is first touched, so a later change shows only from the
    /// next week. SetNickname also reads it, to refuse these names.
    /// </summary>
    public IReadOnlyList<SeedPlayer> SeedPlayers = Array.Empty<SeedPlayer>();
    /// <summary>
    /// Read when a week is closed, not while it is played, so the table in force at closing decides
    /// the payment.
    /// </summary>
    public IReadOnlyList<RankReward> RankRewards = Array.Empty<RankReward>();

    /// <summary>
    /// The session, row, owner and score checks all come before Merge, so a call they refuse writes
    /// neither the row nor the board.
    /// </summary>
    public BackendReply UpdateUserScore(string rankUuid, string table, string rowInDate, JsonObject values) => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var json = s.Get(table, rowInDate);
        if (json == null) return BackendReply.Failure(404, "NotFoundException", "no such row");
        if (s.Owner(table, rowInDate) != sessionGamerId) return BackendReply.Failure(403, "ForbiddenException", "the row belongs to another player");
        if (values["HighScore"] is not JsonValue scoreValue || !scoreValue.TryGetValue<int>(out var score))
            return BackendReply.Failure(400, "BadParameterException", "HighScore is no whole number");
        Merge(s, table, rowInDate, json, values);
        var week = TouchWeek(s, rankUuid);
        // The key is the gamer id, so a player has one entry per board and week. Each call
        // replaces its score and time, and the new time counts in ties.
        s.Put(EntryCollection(rankUuid, week), sessionGamerId, new JsonObject
        {
            ["gamerId"] = sessionGamerId,
            ["score"] = score,
            ["extraData"] = values["extraData"]?.GetValue<string>() ?? "",
            ["updated"] = UtcNow().Ticks,
        }.ToJsonString());
        return BackendReply.Success();
    });

    /// <summary>
    /// Needs no session. Run does the work during the call, since it is evaluated as an argument;
    /// only the reply goes through Later.
    /// </summary>
    public void GetRankTop(string rankUuid, int count, Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        var rows = new JsonArray();
        foreach (var entry in Ranked(s, rankUuid, TouchWeek(s, rankUuid)))
        {
            if (rows.Count >= count) break;
            rows.Add(entry);
        }
        return BackendReply.Success(new JsonObject { ["rows"] = rows });
    }));

    public BackendReply GetMyRankEntry(string rankUuid) => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var rows = new JsonArray();
        // The whole board is ranked before it is filtered, so "rank" is the place among all
        // entries, not 1 for a lone row.
        foreach (var entry in Ranked(s, rankUuid, TouchWeek(s, rankUuid)))
            if (entry["gamerInDate"]!.GetValue<string>() == sessionGamerId) rows.Add(entry);
        return BackendReply.Success(new JsonObject { ["rows"] = rows });
    });

    /// <summary>This week's key, after seeding it on its first touch and closing the weeks before it.</summary>
    private string TouchWeek(DocumentStore s, string rankUuid)
    {
        var now = UtcNow();
        var week = WeeklyBoard.WeekKey(now);
        var boardId = rankUuid + "|" + week;
        if (s.Get(BoardsCollection, boardId) == null)
        {
            // Seed ids follow the list index, "seed-00", "seed-01" and so on, so seeding again
            // overwrites the same entries instead of adding more. Adding i to the ticks makes
            // equal scores keep list order.
            for (var i = 0; i < SeedPlayers.Count; i++)
            {
                var seed = SeedPlayers[i];
                s.Put(EntryCollection(rankUuid, week), SeedIdPrefix + i.ToString("D2", CultureInfo.InvariantCulture), new JsonObject
                {
                    ["nickname"] = seed.nickname,
                    ["score"] = seed.Score,
                    ["extraData"] = seed.ExtraData,
                    ["updated"] = WeeklyBoard.WeekStart(now).Ticks + i,
                    ["seeded"] = true,
                }.ToJsonString());
            }
            // Written after the seeds, because this document is the sign that the week needs no
            // more seeding.
            s.Put(BoardsCollection, boardId, new JsonObject { ["uuid"] = rankUuid, ["week"] = week, ["closed"] = false }.ToJsonString());
        }
        // Looks at every stored board of this uuid, so weeks skipped while nobody called are
        // closed too. Week keys are yyyy-MM-dd, where ordinal order is date order; the current
        // week compares equal and stays open.
        foreach (var (id, json) in s.List(BoardsCollection))
        {
            var board = Parse(json);
            var boardWeek = board?["week"]?.GetValue<string>() ?? "";
            if (board?["uuid"]?.GetValue<string>() != rankUuid || board["closed"]?.GetValue<bool>() == true
                || string.CompareOrdinal(boardWeek, week) >= 0) continue;
            CloseWeek(s, rankUuid, boardWeek, now);
            // This flag is what keeps a week from being paid again on the next touch.
            board["closed"] = true;
            s.Put(BoardsCollection, id, board.ToJsonString());
        }
        return week;
    }

    /// <summary>
    /// Seeds hold their ranks but get no post: with a seed first, the best player is paid for rank
    /// 2, not rank 1.
    /// </summary>
    private void CloseWeek(DocumentStore s, string rankUuid, string week, DateTime now)
    {
        foreach (var entry in Ranked(s, rankUuid, week))
        {
            var id = entry["gamerInDate"]!.GetValue<string>();
            var rank = entry["rank"]!.GetValue<int>();
            // Entries come in rank order, so rank 50 is still paid and rank 51 ends the loop.
            if (rank > RankedForReward) break;
            var dia = RankReward.For(RankRewards, rank);
            if (dia <= 0 || id.StartsWith(SeedIdPrefix, StringComparison.Ordinal)) continue;
            SendPost(s, id, PostKinds.Rank, dia, "Weekly ranking reward", $"Rank {rank} in the week of {week}", PostDays, now);
        }
    }

    /// <summary>A week's entries, best score first and, at equal scores, the earlier update first.</summary>
    private List<JsonObject> Ranked(DocumentStore s, string rankUuid, string week)
    {
        var entries = new List<(string Id, JsonObject Doc)>();
        foreach (var (id, json) in s.List(EntryCollection(rankUuid, week)))
            if (Parse(json) is JsonObject doc) entries.Add((id, doc));
        // List.Sort is not stable, so the id, unique within the collection, settles what score and
        // time leave equal. Scores 70, 90, 90 become 90 (earlier), 90 (later), 70, with ranks 1, 2
        // and 3: ties do not share a rank.
        entries.Sort((a, b) =>
        {
            var byScore = b.Doc["score"]!.GetValue<int>().CompareTo(a.Doc["score"]!.GetValue<int>());
            if (byScore != 0) return byScore;
            var byTime = a.Doc["updated"]!.GetValue<long>().CompareTo(b.Doc["updated"]!.GetValue<long>());
            return byTime != 0 ? byTime : string.CompareOrdinal(a.Id, b.Id);
        });
        var ranked = new List<JsonObject>(entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var (id, doc) = entries[i];
            var seeded = doc["seeded"]?.GetValue<bool>() == true;
            // A player's name is looked up on each read, so a rename also shows on entries written
            // before it; a seed has no "users" document and carries its own.
            var nickname = seeded ? doc["nickname"]?.GetValue<string>() : Parse(s.Get("users", id))?["nickname"]?.GetValue<string>();
            ranked.Add(new JsonObject
            {
                ["rank"] = i + 1,
                ["nickname"] = nickname ?? "",
                ["score"] = doc["score"]!.GetValue<int>(),
                ["gamerInDate"] = id,
                ["index"] = i,
                ["extraData"] = doc["extraData"]?.GetValue<string>() ?? "",
            });
        }
        return ranked;
    }

    private static string EntryCollection(string rankUuid, string week) => "board:" + rankUuid + "|" + week;

}
