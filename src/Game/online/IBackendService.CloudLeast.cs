using System.Text.Json.Nodes;

namespace IdleArcher.Game;

public partial interface IBackendService
{
    /// <summary>The caller's own rows of a table: "rows", each with its "inDate".</summary>
    BackendReply GetMyRows(string table) => NotServed(nameof(GetMyRows));
    /// <summary>Inserts a row owned by the caller; the reply's "inDate" is its id.</summary>
    BackendReply InsertRow(string table, JsonObject values) => NotServed(nameof(InsertRow));
    /// <summary>Ends the session, so the next start does not log in again by itself.</summary>
    BackendReply Logout() => NotServed(nameof(Logout));
}
