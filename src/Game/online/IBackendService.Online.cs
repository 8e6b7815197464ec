using System.Text.Json.Nodes;

namespace IdleArcher.Game;

public partial interface IBackendService
{
    /// <summary>The answer of a service that does not offer the call.</summary>
    static BackendReply NotServed(string call) => BackendReply.Failure(501, "NotImplemented", call + " is not served");

    /// <summary>Writes the values into the caller's own row <paramref name="rowInDate"/> of <paramref name="table"/> and ranks "HighScore" on this week's board.</summary>
    BackendReply UpdateUserScore(string rankUuid, string table, string rowInDate, JsonObject values) => NotServed(nameof(UpdateUserScore));
    /// <summary>This week's first <paramref name="count"/> entries: "rows" of "rank", "nickname", "score", "gamerInDate", "index", "extraData".</summary>
    void GetRankTop(string rankUuid, int count, Action<BackendReply> callback) => callback(NotServed(nameof(GetRankTop)));
    /// <summary>The caller's own entry of this week's board ("rows", empty when not ranked).</summary>
    BackendReply GetMyRankEntry(string rankUuid) => NotServed(nameof(GetMyRankEntry));
    /// <summary>The caller's unexpired, unreceived posts of a kind: "postList".</summary>
    BackendReply GetPostList(string kind) => NotServed(nameof(GetPostList));
    /// <summary>Receives one post; 404 when it is not the caller's or was received already. "postItems": its items.</summary>
    BackendReply ReceivePost(string kind, string inDate) => NotServed(nameof(ReceivePost));
    /// <summary>Receives every post of a kind; "postItems": one item array per post.</summary>
    BackendReply ReceiveAllPosts(string kind) => NotServed(nameof(ReceiveAllPosts));
    /// <summary>Renames the account: 400 for a name the nickname rule refuses, 409 for one another player holds.</summary>
    BackendReply UpdateNickname(string nickname) => NotServed(nameof(UpdateNickname));
}
