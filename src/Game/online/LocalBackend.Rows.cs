/*
 * Every call checks the session first, then finds its row by owner (Owned) or by date key (Get,
 * then Owner). Changes to an existing row go through Merge, which lays new columns over the stored
 * JSON and keeps the owner. New rows take their key from NextInDate, whose rising order lets Owned
 * return the latest row first. The callback methods finish their work in Run before Later receives
 * the reply, and the reported capacity is computed from JSON sizes.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>
/// The players' rows: each table is a collection whose documents are keyed by their date key ("inDate") and owned by
/// the account that wrote them. A row is reached only through the session's account: no session answers 401, a row
/// of another account 403, and nothing is changed by a refused call.
/// </summary>
public sealed partial class LocalBackend
{
    public const string InDateKey = "inDate";
    /// <summary>Bytes per write unit and per read unit of the reported consumed capacity.</summary>
    public const int WriteUnitBytes = 1024, ReadUnitBytes = 4096;

    /// <summary>
    /// Ticks of the last key handed out by this instance; NextInDate alone reads and moves it.
    /// </summary>
    private long lastInDateTicks;

    /// <summary>
    /// An account that has not chosen a name still gets a success reply, with "nickname" null; only
    /// a missing session is refused.
    /// </summary>
    public BackendReply GetNickname() => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var nickname = Parse(s.Get("users", sessionGamerId))?["nickname"]?.GetValue<string>();
        return BackendReply.Success(new JsonObject { ["nickname"] = nickname });
    });

    public void Logout(Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        s.Delete("session", "current");
        sessionGamerId = null;
        return BackendReply.Success();
    }));

    /// <summary>
    /// A negative limit is raised to 0 because SQLite reads a negative LIMIT as no limit at all; 0
    /// gives an empty list that costs 0 read units.
    /// </summary>
    public BackendReply GetMyRows(string table, int limit) => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var rows = new JsonArray();
        foreach (var (_, json) in s.Owned(table, sessionGamerId, Math.Max(limit, 0))) rows.Add(JsonNode.Parse(json));
        return BackendReply.Success(new JsonObject { ["rows"] = rows, ["ConsumedCapacity"] = Units("Read", ReadUnits(rows)) });
    });

    public void InsertRow(string table, JsonObject columns, Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        // One row per owner: the unique index refuses a second one, which the store reports as a fault.
        if (s.Owned(table, sessionGamerId, 1).Count > 0) return BackendReply.Failure(409, "DuplicatedParameterException", "the account already has a row");
        var row = columns.DeepClone().AsObject();
        var inDate = NextInDate();
        row[InDateKey] = inDate;
        var json = row.ToJsonString();
        s.Put(table, inDate, json, sessionGamerId);
        return BackendReply.Success(new JsonObject { [InDateKey] = inDate, ["ConsumedCapacity"] = Units("Write", WriteUnits(json)) });
    }));

    public void UpdateMyLatestRow(string table, JsonObject columns, Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var mine = s.Owned(table, sessionGamerId, 1);
        if (mine.Count == 0) return BackendReply.Failure(404, "NotFoundException", "the account has no row");
        // Owned sorts ids downwards, so the single row asked for is the latest. The write is
        // charged for the whole merged row, the read for the row as it was before.
        var json = Merge(s, table, mine[0].Id, mine[0].Json, columns);
        var capacity = Units("Write", WriteUnits(json));
        capacity["Read"] = new JsonObject { ["CapacityUnits"] = ReadUnits(mine[0].Json) };
        return BackendReply.Success(new JsonObject { [InDateKey] = mine[0].Id, ["ConsumedCapacity"] = capacity });
    }));

    /// <summary>
    /// A missing row answers 404 before the owner is compared. A document without an owner has an
    /// empty one, which differs from the session's id, so it answers 403.
    /// </summary>
    public void GetRow(string table, string inDate, Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var json = s.Get(table, inDate);
        if (json == null) return BackendReply.Failure(404, "NotFoundException", "no such row");
        if (s.Owner(table, inDate) != sessionGamerId) return BackendReply.Failure(403, "ForbiddenException", "the row belongs to another account");
        return BackendReply.Success(new JsonObject
        {
            ["rows"] = new JsonArray(JsonNode.Parse(json)),
            ["ConsumedCapacity"] = Units("Read", ReadUnits(json)),
        });
    }));

    /// <summary>
    /// An exception in any set rolls back all of them, including a row inserted here. With no sets,
    /// an absent row is still created, holding only its date key, and 0 write units are reported.
    /// </summary>
    public void WriteMyRow(string table, IReadOnlyList<JsonObject> sets, Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var owner = sessionGamerId;
        return s.InTransaction(() =>
        {
            var mine = s.Owned(table, owner, 1);
            string inDate, json;
            if (mine.Count == 0)
            {
                inDate = NextInDate();
                json = new JsonObject { [InDateKey] = inDate }.ToJsonString();
                s.Put(table, inDate, json, owner);
            }
            else (inDate, json) = mine[0];
            var written = 0;
            foreach (var set in sets)
            {
                // The merged JSON feeds the next set, so a later set wins where both name a
                // column.
                json = Merge(s, table, inDate, json, set);
                // Each set is charged by its own size and rounded up separately: two sets of 100
                // bytes cost 2 units, not 1.
                written += WriteUnits(set.ToJsonString());
            }
            return BackendReply.Success(new JsonObject { [InDateKey] = inDate, ["ConsumedCapacity"] = Units("Write", written) });
        });
    }));

    /// <summary>
    /// Columns not named stay as they are, and a null value is stored as JSON null, not removed.
    /// The date key is skipped because it must match the document's id.
    /// </summary>
    private static string Merge(DocumentStore s, string table, string inDate, string json, JsonObject columns)
    {
        var row = JsonNode.Parse(json)!.AsObject();
        // A JsonNode can have only one parent, so values still attached to the caller's object
        // must be cloned.
        foreach (var (name, value) in columns)
            if (name != InDateKey) row[name] = value?.DeepClone();
        var merged = row.ToJsonString();
        // Put overwrites the owner as well, so the present one is read and passed back; leaving it
        // out would make the row ownerless.
        s.Put(table, inDate, merged, s.Owner(table, inDate) ?? "");
        return merged;
    }

    /// <summary>A date key that sorts by writing order, also for two rows written within one tick.</summary>
    private string NextInDate()
    {
        // If the clock still shows tick 500 after key 500 was given out, the next key is 501; a
        // clock set back also continues from the last key.
        var ticks = Math.Max(DateTime.UtcNow.Ticks, lastInDateTicks + 1);
        lastInDateTicks = ticks;
        return new DateTime(ticks, DateTimeKind.Utc).ToString("yyyy-MM-ddTHH:mm:ss.fffffffZ", CultureInfo.InvariantCulture);
    }

    private static BackendReply NoSession() => BackendReply.Failure(401, "BadUnauthorizedException", "not logged in");

    private static JsonObject Units(string kind, int units) => new() { [kind] = new JsonObject { ["CapacityUnits"] = units } };

    /// <summary>
    /// Rounds up to whole units with a minimum of 1: 1024 bytes cost 1 unit, 1025 cost 2.
    /// </summary>
    private static int WriteUnits(string json) => Math.Max(1, (Encoding.UTF8.GetByteCount(json) + WriteUnitBytes - 1) / WriteUnitBytes);

    private static int ReadUnits(string json) => Math.Max(1, (Encoding.UTF8.GetByteCount(json) + ReadUnitBytes - 1) / ReadUnitBytes);

    /// <summary>
    /// The rows are measured together as one array, so several small rows can share a unit.
    /// </summary>
    private static int ReadUnits(JsonArray rows) => rows.Count == 0 ? 0 : ReadUnits(rows.ToJsonString());
}
