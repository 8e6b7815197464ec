using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The weekly leaderboard: the score upload, the own rank and the top of the board.</summary>
public partial class BackendManager
{
    public const string PlayerTable = "PlayerData";
    public const string NoRank = "-";
    public const int BoardRows = 50;

    /// <summary>The leaderboard's id on the service.</summary>
    public string rankUUID = "weekly-stage-board";
    /// <summary>The last answer of <see cref="GetMyRank"/>.</summary>
    public string lastRank = NoRank;

    /// <summary>Uploads the score with the current profile text into the player's row, making the row first when there is none.</summary>
    public void RankInsert(int score)
    {
        StartupTrace.Note(nameof(RankInsert));
        if (!loginSts || TestMode || service == null) return;
        var rows = service.GetMyRows(PlayerTable, 1);
        if (!rows.IsSuccess)
        {
            Debug.LogWarning("RankInsert: reading the player's row failed: " + rows);
            return;
        }
        if (rows.Json?["rows"] is JsonArray { Count: > 0 } found)
        {
            UploadScore(found[0]?["inDate"]?.GetValue<string>(), score);
            return;
        }
        // The insert answers on a later frame, after the caller's own rank query: the rank is asked again once the
        // score is on the board.
        service.InsertRow(PlayerTable, new JsonObject(), inserted =>
        {
            if (!inserted.IsSuccess)
            {
                Debug.LogWarning("RankInsert: inserting the player's row failed: " + inserted);
                return;
            }
            if (UploadScore(inserted.Json?["inDate"]?.GetValue<string>(), score)) GetMyRank();
        });
    }

    /// <summary>True when the score is on the board.</summary>
    private bool UploadScore(string? rowId, int score)
    {
        if (service == null) return false;
        if (string.IsNullOrEmpty(rowId))
        {
            Debug.LogWarning("RankInsert: the player's row has no id");
            return false;
        }
        var values = new JsonObject { ["HighScore"] = score, ["extraData"] = GameManager.Instance?.extraData ?? "" };
        var reply = service.UpdateUserScore(rankUUID, PlayerTable, rowId, values);
        if (reply.IsSuccess) Debug.Log("RankInsert: score " + score + " uploaded");
        else Debug.LogWarning("RankInsert failed: " + reply);
        return reply.IsSuccess;
    }

    /// <summary>The player's rank on this week's board as text, or "-" when not logged in, not ranked or on a failure.</summary>
    public string GetMyRank()
    {
        StartupTrace.Note(nameof(GetMyRank));
        lastRank = QueryMyRank();
        return lastRank;
    }

    private string QueryMyRank()
    {
        if (!loginSts || service == null) return NoRank;
        var reply = service.GetMyRankEntry(rankUUID);
        if (!reply.IsSuccess)
        {
            Debug.LogWarning("GetMyRank failed: " + reply);
            return NoRank;
        }
        return reply.Json?["rows"] is JsonArray { Count: > 0 } rows ? rows[^1]?["rank"]?.ToString() ?? NoRank : NoRank;
    }

    /// <summary>A service handler: writes the top of the board to the log, then the own rank.</summary>
    public void RankGet()
    {
        if (service == null) return;
        service.GetRankTop(rankUUID, BoardRows, reply =>
        {
            if (!reply.IsSuccess) Debug.LogWarning("RankGet failed: " + reply);
            else if (reply.Json?["rows"] is JsonArray rows)
                foreach (var row in rows) Debug.Log("rank: " + row?.ToJsonString());
            GetMyRank();
        });
    }
}
