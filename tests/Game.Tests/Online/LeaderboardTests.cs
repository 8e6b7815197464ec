/*
 * Covers the weekly leaderboard from the server's ranking to the popup. Most tests use OnlineRig,
 * whose Store plays the local player and whose Other gives further accounts on the same board;
 * those accounts need a row from Row before Upload can post a score for them. Moving the game
 * clock separates equal scores and closes the week. The countdown and the extra data text are
 * tested as plain conversions.
 */
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Online;

public class LeaderboardTests
{
    /// <summary>
    /// Every entry must carry all of these, including those of the seeded players, who never
    /// uploaded anything.
    /// </summary>
    private static readonly string[] EntryFields = { "rank", "nickname", "score", "gamerInDate", "index", "extraData" };

    [Fact]
    public void A_week_starts_with_the_seeded_players_and_a_player_at_normal_ranks_near_fifty_then_climbs()
    {
        using var rig = new OnlineRig();
        // Asks for 100 but gets 60, so the board holds only the seeded players before anyone
        // uploads.
        var top = GetTop(rig.Server, 100);
        Assert.Equal(60, top.Count);
        Assert.All(top, e => Assert.All(EntryFields, f => Assert.NotNull(e![f])));
        var scores = top.Select(e => e!["score"]!.GetValue<int>()).ToList();
        Assert.Equal(scores.OrderByDescending(s => s), scores);
        Assert.Equal(Enumerable.Range(1, 60), top.Select(e => e!["rank"]!.GetValue<int>()));

        rig.Store.player!.combatPower = 5_000;
        rig.StandAt(DifficultyType.Normal, 1, 1);
        var atNormal = int.Parse(rig.Backend.lastRank);
        // The upper end is 61 because a player behind all sixty seeded ones takes that place.
        Assert.InRange(atNormal, 45, 61);
        Assert.Equal("0|Normal|1|1|5.0A", OnlineRig.Rows(rig.Server.GetMyRankEntry(rig.Backend.rankUUID))[0]!["extraData"]!.GetValue<string>());

        rig.StandAt(DifficultyType.Hard, 3, 7);
        // A lower number is a better rank, so climbing makes it smaller.
        Assert.True(int.Parse(rig.Backend.lastRank) < atNormal);
        Assert.Equal(22701005, rig.Store.HighScore);
    }

    [Fact]
    public void A_player_without_a_row_gets_one_and_an_equal_score_uploads_nothing()
    {
        using var rig = new OnlineRig();
        Assert.Empty(OnlineRig.Rows(rig.Server.GetMyRows(BackendManager.PlayerTable, 10)));
        rig.Store.player!.combatPower = 5_000;
        rig.StandAt(DifficultyType.Normal, 2, 1);
        var rows = OnlineRig.Rows(rig.Server.GetMyRows(BackendManager.PlayerTable, 10));
        Assert.Single(rows);
        Assert.Equal(rig.Store.HighScore, rows[0]!["HighScore"]!.GetValue<int>());

        // Uploads are counted by their log line. Calculating an unchanged score again must leave
        // the count as it was.
        var uploads = rig.Game.Lines.Count(l => l.Message.Contains("uploaded"));
        rig.Store.MyScoreCalculate();
        Assert.Equal(uploads, rig.Game.Lines.Count(l => l.Message.Contains("uploaded")));
    }

    [Fact]
    public void Equal_scores_rank_the_earlier_update_first_and_a_foreign_row_is_refused()
    {
        using var rig = new OnlineRig();
        var first = rig.Other("first-player");
        var second = rig.Other("second-player");
        var firstRow = Row(first);
        Upload(first, firstRow, 190026999);
        // Both players have the same score, so the five seconds between their uploads are the only
        // thing that can decide the order.
        rig.Game.Clock.Advance(TimeSpan.FromSeconds(5));
        Upload(second, Row(second), 190026999);
        Assert.Equal(1, OnlineRig.Rank(first.GetMyRankEntry(rig.Backend.rankUUID)));
        Assert.Equal(2, OnlineRig.Rank(second.GetMyRankEntry(rig.Backend.rankUUID)));

        // The second player names the first player's row with a score of 1. Had it been accepted,
        // the first player would have lost rank 1, which the last check rules out.
        var refused = second.UpdateUserScore(rig.Backend.rankUUID, BackendManager.PlayerTable, firstRow, Values(1));
        Assert.Equal(403, refused.StatusCode);
        Assert.Equal(1, OnlineRig.Rank(first.GetMyRankEntry(rig.Backend.rankUUID)));
    }

    [Fact]
    public void A_closing_week_pays_each_ranked_account_once_by_post_and_the_new_week_starts_over()
    {
        using var rig = new OnlineRig();
        var winner = rig.Other("winner");
        var trailing = rig.Other("trailing");
        Upload(winner, Row(winner), 190026999);
        Upload(trailing, Row(trailing), 10101000);

        // A full week always crosses one Monday boundary, whatever day the game clock starts on.
        // The winner then has no entry on the new board, which again holds just the sixty seeded
        // players.
        rig.Game.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Empty(OnlineRig.Rows(winner.GetMyRankEntry(rig.Backend.rankUUID)));
        Assert.Equal(60, GetTop(winner, 100).Count);

        var paid = winner.GetPostList(PostKinds.Rank).Json!["postList"]!.AsArray();
        Assert.Single(paid);
        Assert.Equal("1000", paid[0]!["items"]![0]!["itemCount"]!.GetValue<string>());
        // The low score earns no post, so having uploaded during the week is not enough to be
        // paid.
        Assert.Empty(trailing.GetPostList(PostKinds.Rank).Json!["postList"]!.AsArray());
    }

    /// <summary>
    /// The week ends when Monday begins. Sunday 23:30 leaves 30 minutes; Monday 00:00:30 leaves 6
    /// days 23:59:30, shown with the seconds cut off; Wednesday 10:05 leaves 4 days, 13 hours and
    /// 55 minutes.
    /// </summary>
    [Theory]
    [InlineData("2025-03-16T23:30:00", false, "0day 00:30")]
    [InlineData("2025-03-17T00:00:30", false, "6day 23:59")]
    [InlineData("2025-03-12T10:05:00", true, "4일 13:55")]
    public void The_countdown_runs_to_monday_midnight_utc(string utc, bool korean, string shown) =>
        Assert.Equal(shown, WeeklyBoard.CountdownText(DateTime.SpecifyKind(DateTime.Parse(utc), DateTimeKind.Utc), korean));

    /// <summary>
    /// The text holds skin, difficulty, two stage numbers and combat power. One missing or
    /// unacceptable part discards the whole text: skin falls back to 0 and the rest to dashes, so
    /// no half-read entry is shown.
    /// </summary>
    [Theory]
    [InlineData("2|Hard|3|7|45.6B", 2, "45.6B", "Hard 3-7")]
    [InlineData("2|Hard|3|7", 0, "-", "-")]
    [InlineData("9|Hard|3|7|45.6B", 0, "-", "-")]
    [InlineData("x|Hard|3|7|45.6B", 0, "-", "-")]
    [InlineData("2|Nowhere|3|7|45.6B", 0, "-", "-")]
    public void Another_players_extra_data_is_read_or_shown_as_unknown(string extraData, int skin, string combat, string stage)
    {
        using var game = new GameFixture();
        var entry = RankEntry.Read(new JsonObject { ["rank"] = 4, ["nickname"] = "Kestrel", ["extraData"] = extraData });
        Assert.Equal(skin, entry.Skin);
        Assert.Equal(combat, entry.CombatText);
        // Compares only what follows the space, so the difficulty word is left out: "Hard 3-7"
        // becomes "3-7". For "-" IndexOf gives -1, the slice starts at 0 and the dash is compared
        // whole.
        Assert.EndsWith(stage[(stage.IndexOf(' ') + 1)..], entry.StageText);
        Assert.Equal(stage == "-", game.Logged("unreadable extra data"));
    }

    [Fact]
    public void A_reshown_popup_ignores_the_late_reply_of_its_earlier_showing()
    {
        using var rig = new OnlineRig();
        rig.StandAt(DifficultyType.Normal, 1, 1);
        rig.Store.OpenRankingPopup();
        var popup = rig.Store.RankingPopup!;
        // Hiding and showing again before any frame runs leaves the first showing's request open,
        // so its reply arrives during the second showing.
        popup.SetActive(false);
        popup.SetActive(true);
        rig.Game.RunFrames(3);
        var ranking = popup.GetComponent<RankingPopup>()!;
        // If both replies were used, the list would hold each row twice.
        Assert.Equal(BackendManager.BoardRows, ranking.leaderboardEntries.Count);
        Assert.NotEqual("", ranking.Rankers[0]!.NicknameText!.text);
        Assert.Equal(rig.Backend.lastRank, ranking.MyRank!.RankText!.text);
        Assert.Matches(@"^\d+day \d\d:\d\d$", ranking.ResetTimerText!.text);
    }

    /// <summary>
    /// The reply comes through a callback during Pump, so the rows are set only once Pump has
    /// returned.
    /// </summary>
    private static JsonArray GetTop(LocalBackend server, int count)
    {
        JsonArray? rows = null;
        server.GetRankTop("weekly-stage-board", count, reply => rows = OnlineRig.Rows(reply));
        server.Pump();
        return rows!;
    }

    /// <summary>
    /// Creates an empty player row and returns its inDate, the key that score uploads use to name
    /// the row.
    /// </summary>
    private static string Row(LocalBackend server)
    {
        BackendReply? inserted = null;
        server.InsertRow(BackendManager.PlayerTable, new JsonObject(), reply => inserted = reply);
        server.Pump();
        return inserted!.Json!["inDate"]!.GetValue<string>();
    }

    private static JsonObject Values(int score) => new() { ["HighScore"] = score, ["extraData"] = "1|Doom3|10|10|999.9Z" };

    private static void Upload(LocalBackend server, string row, int score) =>
        Assert.True(server.UpdateUserScore("weekly-stage-board", BackendManager.PlayerTable, row, Values(score)).IsSuccess);
}
