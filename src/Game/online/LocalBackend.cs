using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using IdleArcher.Engine;
using Microsoft.Data.Sqlite;

namespace IdleArcher.Game;

/// <summary>
/// An in-process stand-in of the game backend, durable in <see cref="DocumentStore.FileName"/> in the save folder.
/// Collections: "version" (an optional "latest" document naming the server's version), "users" (by gamer id),
/// "federation" (by the hash of an identity token, never the token itself), "nicknames", "session" and the players'
/// own rows (see the rows part).
/// Replies by callback arrive on the next <see cref="Pump"/>.
/// </summary>
public sealed partial class LocalBackend : IBackendService, IDisposable
{
    public const string VersionCollection = "version";
    public const string LatestVersionId = "latest";

    private readonly string path;
    private readonly string buildVersion;
    private readonly Queue<(Action<BackendReply> Callback, BackendReply Reply)> due = new();
    private DocumentStore? store;
    private string? openError;
    private string? sessionGamerId;

    public LocalBackend(string path, string buildVersion)
    {
        this.path = path;
        this.buildVersion = buildVersion;
    }

    public BackendReply Initialize()
    {
        if (store != null) return BackendReply.Success();
        try
        {
            store = DocumentStore.Open(path);
            return BackendReply.Success();
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            openError = e.Message;
            return BackendReply.Failure(503, "StoreUnavailable", e.Message);
        }
    }

    public void GetLatestVersion(Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        // A server that names no version serves this build, so offline play always enters.
        var version = Parse(s.Get(VersionCollection, LatestVersionId))?["version"]?.GetValue<string>() ?? buildVersion;
        return BackendReply.Success(new JsonObject { ["version"] = version });
    }));

    public BackendReply TokenLogin() => Run(s =>
    {
        var gamerId = Parse(s.Get("session", "current"))?["gamerId"]?.GetValue<string>();
        if (gamerId == null || s.Get("users", gamerId) == null) return BackendReply.Failure(401, "BadUnauthorizedException", "no kept session");
        sessionGamerId = gamerId;
        return BackendReply.Success();
    });

    public BackendReply? FederatedLogin(string identityToken, string label, Action<BackendReply>? callback)
    {
        var reply = Run(s =>
        {
            if (string.IsNullOrEmpty(identityToken)) return BackendReply.Failure(400, "BadParameterException", "no identity token");
            var key = Hash(identityToken);
            var gamerId = Parse(s.Get("federation", key))?["gamerId"]?.GetValue<string>();
            if (gamerId == null)
            {
                gamerId = Guid.NewGuid().ToString("N");
                s.Put("federation", key, new JsonObject { ["gamerId"] = gamerId, ["label"] = label }.ToJsonString());
                s.Put("users", gamerId, new JsonObject { ["gamerId"] = gamerId, ["nickname"] = null }.ToJsonString());
            }
            KeepSession(s, gamerId);
            return BackendReply.Success();
        });
        if (callback == null) return reply;
        Later(callback, reply);
        return null;
    }

    public void GetUserInfo(Action<BackendReply> callback) => Later(callback, Run(s =>
    {
        var row = sessionGamerId == null ? null : Parse(s.Get("users", sessionGamerId));
        return row == null ? BackendReply.Failure(401, "BadUnauthorizedException", "not logged in") : BackendReply.Success(new JsonObject { ["row"] = row });
    }));

    public BackendReply CreateNickname(string nickname) => Run(s => SetNickname(s, nickname));

    public void Pump()
    {
        // Only what was due before this pump: a reply asked for by a callback arrives a frame later.
        for (var n = due.Count; n > 0; n--)
        {
            var (callback, reply) = due.Dequeue();
            callback(reply);
        }
    }

    public void Dispose()
    {
        store?.Dispose();
        store = null;
    }

    private BackendReply Run(Func<DocumentStore, BackendReply> call)
    {
        if (store == null) return BackendReply.Failure(503, "StoreUnavailable", openError ?? "the backend store is not open");
        try
        {
            return call(store);
        }
        catch (Exception e) when (e is SqliteException or System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            return BackendReply.Failure(500, "StoreFault", e.Message);
        }
    }

    private void Later(Action<BackendReply> callback, BackendReply reply) => due.Enqueue((callback, reply));

    /// <summary>The session the next start's token login resumes; its token is held only as a hash.</summary>
    private void KeepSession(DocumentStore s, string gamerId)
    {
        var kept = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
        s.Put("session", "current", new JsonObject { ["gamerId"] = gamerId, ["refreshTokenHash"] = Hash(kept) }.ToJsonString());
        sessionGamerId = gamerId;
    }

    private static JsonNode? Parse(string? json) => json == null ? null : JsonNode.Parse(json);

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
