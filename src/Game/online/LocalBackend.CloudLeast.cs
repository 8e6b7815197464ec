/*
 * Keeps rows whose owner is a field inside the JSON, not the store's owner column, so GetMyRows
 * lists the whole collection in id order and filters it by the session's gamer id.
 */
using System.Text.Json.Nodes;

namespace IdleArcher.Game;

public sealed partial class LocalBackend
{
    public const string OwnerField = "owner";

    public BackendReply GetMyRows(string table) => Run(s =>
    {
        if (sessionGamerId == null) return NotLoggedIn();
        var rows = new JsonArray();
        foreach (var (_, json) in s.List(RowCollection(table)))
            if (Parse(json) is JsonObject row && row[OwnerField]?.GetValue<string>() == sessionGamerId) rows.Add(row);
        return BackendReply.Success(new JsonObject { ["rows"] = rows });
    });

    public BackendReply InsertRow(string table, JsonObject values) => Run(s =>
    {
        if (sessionGamerId == null) return NotLoggedIn();
        var inDate = NewInDate();
        // The clone leaves the caller's object untouched, and the two fields set after it override
        // any "owner" or "inDate" the caller passed.
        var row = (JsonObject)values.DeepClone();
        row[OwnerField] = sessionGamerId;
        row["inDate"] = inDate;
        s.Put(RowCollection(table), inDate, row.ToJsonString());
        return BackendReply.Success(new JsonObject { ["inDate"] = inDate });
    });

    public BackendReply Logout() => Run(s =>
    {
        s.Delete("session", "current");
        sessionGamerId = null;
        return BackendReply.Success();
    });

    /// <summary>
    /// The prefix keeps these rows apart from those the callback overloads store under the plain
    /// table name.
    /// </summary>
    private static string RowCollection(string table) => "table:" + table;
}
