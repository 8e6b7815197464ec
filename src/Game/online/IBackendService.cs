using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>
/// The game-backend service as the client sees it. Immediate calls return their reply; the others hand it to the
/// callback on a later frame, on the main thread.
/// </summary>
public partial interface IBackendService
{
    BackendReply Initialize();
    /// <summary>The latest version of the game; the reply's JSON holds "version".</summary>
    void GetLatestVersion(Action<BackendReply> callback);
    /// <summary>Logs in again with the session kept from the last run.</summary>
    BackendReply TokenLogin();
    /// <summary>Logs in with an identity token of a sign-in service; <paramref name="callback"/> null makes it immediate.</summary>
    BackendReply? FederatedLogin(string identityToken, string label, Action<BackendReply>? callback);
    /// <summary>Makes an account with an id and a password (developer path only).</summary>
    BackendReply CustomSignUp(string id, string password);
    /// <summary>Logs in with an id and a password (developer path only); 401 for a wrong pair.</summary>
    BackendReply CustomLogin(string id, string password);
    /// <summary>The logged-in user's info: JSON object "row" with "gamerId" and "nickname".</summary>
    void GetUserInfo(Action<BackendReply> callback);
    /// <summary>Registers the session's nickname: 409 when another account holds it, 400 when it breaks the nickname rule.</summary>
    BackendReply CreateNickname(string nickname);
    /// <summary>The session's nickname: JSON "nickname" (null when it has none).</summary>
    BackendReply GetNickname();
    /// <summary>Ends the session; the kept token no longer logs in.</summary>
    void Logout(Action<BackendReply> callback);
    /// <summary>The session's own rows of a table, newest first: JSON "rows" (each holding its "inDate").</summary>
    BackendReply GetMyRows(string table, int limit);
    /// <summary>A new row of the session's own; JSON "inDate" and "ConsumedCapacity"/"Write"/"CapacityUnits".</summary>
    void InsertRow(string table, JsonObject columns, Action<BackendReply> callback);
    /// <summary>Merges the columns into the session's latest row; 404 when it has none.</summary>
    void UpdateMyLatestRow(string table, JsonObject columns, Action<BackendReply> callback);
    /// <summary>One row by its date key: 403 when another account owns it.</summary>
    void GetRow(string table, string inDate, Action<BackendReply> callback);
    /// <summary>
    /// Writes several column sets into the session's row as one transaction: inserted when absent, else merged. Either
    /// every set is written or none.
    /// </summary>
    void WriteMyRow(string table, IReadOnlyList<JsonObject> sets, Action<BackendReply> callback);
    /// <summary>Delivers the replies that have come due; the client calls it once a frame.</summary>
    void Pump();
}
