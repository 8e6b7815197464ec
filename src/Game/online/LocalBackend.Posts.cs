using System.Globalization;
using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>
/// The mailbox: collection "posts", one document per post ("to", "kind", "title", "content", "items",
/// "expirationDate", "received"). A received post is never listed nor paid again. Each account finds one welcome
/// post from the administrator the first time it opens its mail.
/// </summary>
public sealed partial class LocalBackend
{
    public const string PostsCollection = "posts";
    public const string WelcomeCollection = "welcome";
    public const int PostDays = 30;
    public const int WelcomeDia = 100;
    /// <summary>Fixed width, so the store's order of ids is the order of their numbers.</summary>
    private const string PostIdFormat = "D19";

    /// <summary>Writes one post of <paramref name="dia"/> diamonds; the reply's id is its "inDate".</summary>
    public static string SendPost(DocumentStore s, string to, string kind, int dia, string title, string content, int days, DateTime now)
    {
        var inDate = NextPostId(s, now);
        var items = new JsonArray();
        if (dia > 0)
            items.Add(new JsonObject
            {
                ["chartName"] = PostKinds.DiaChart,
                ["item"] = new JsonObject { ["itemType"] = PostKinds.DiaItem, ["itemName"] = "Diamond" },
                ["itemCount"] = dia.ToString(CultureInfo.InvariantCulture),
            });
        s.Put(PostsCollection, inDate, new JsonObject
        {
            ["to"] = to,
            ["kind"] = kind,
            ["title"] = title,
            ["content"] = content,
            ["items"] = items,
            ["expirationDate"] = now.AddDays(days).ToString("o", CultureInfo.InvariantCulture),
            ["received"] = false,
        }.ToJsonString());
        return inDate;
    }

    public BackendReply GetPostList(string kind) => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var now = UtcNow();
        if (s.Get(WelcomeCollection, sessionGamerId) == null)
        {
            SendPost(s, sessionGamerId, PostKinds.Admin, WelcomeDia, "Welcome, archer!", "A gift for your first steps.", PostDays, now);
            s.Put(WelcomeCollection, sessionGamerId, "{}");
        }
        var list = new JsonArray();
        var open = OpenPosts(s, kind, now);
        // Newest first, the way a mailbox reads.
        for (var i = open.Count - 1; i >= 0; i--)
        {
            var (id, post) = open[i];
            list.Add(new JsonObject
            {
                ["title"] = post["title"]?.DeepClone(),
                ["content"] = post["content"]?.DeepClone(),
                ["inDate"] = id,
                ["expirationDate"] = post["expirationDate"]?.DeepClone(),
                ["items"] = post["items"]?.DeepClone() ?? new JsonArray(),
            });
        }
        return BackendReply.Success(new JsonObject { ["postList"] = list });
    });

    public BackendReply ReceivePost(string kind, string inDate) => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        foreach (var (id, post) in OpenPosts(s, kind, UtcNow()))
            if (id == inDate) return BackendReply.Success(new JsonObject { ["postItems"] = Receive(s, id, post) });
        return BackendReply.Failure(404, "NotFoundException", "no such post to receive");
    });

    public BackendReply ReceiveAllPosts(string kind) => Run(s =>
    {
        if (sessionGamerId == null) return NoSession();
        var open = OpenPosts(s, kind, UtcNow());
        if (open.Count == 0) return BackendReply.Failure(404, "NotFoundException", "no post to receive");
        var all = new JsonArray();
        foreach (var (id, post) in open) all.Add(Receive(s, id, post));
        return BackendReply.Success(new JsonObject { ["postItems"] = all });
    });

    /// <summary>The caller's posts of a kind that are neither received nor expired, oldest first.</summary>
    private List<(string Id, JsonObject Post)> OpenPosts(DocumentStore s, string kind, DateTime now)
    {
        var open = new List<(string, JsonObject)>();
        foreach (var (id, json) in s.List(PostsCollection))
        {
            if (Parse(json) is not JsonObject post || post["to"]?.GetValue<string>() != sessionGamerId
                || post["kind"]?.GetValue<string>() != kind || post["received"]?.GetValue<bool>() == true) continue;
            if (!DateTime.TryParse(post["expirationDate"]?.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var expires)
                || expires.ToUniversalTime() <= now) continue;
            open.Add((id, post));
        }
        return open;
    }

    private static JsonArray Receive(DocumentStore s, string id, JsonObject post)
    {
        post["received"] = true;
        s.Put(PostsCollection, id, post.ToJsonString());
        return (JsonArray)(post["items"]?.DeepClone() ?? new JsonArray());
    }

    /// <summary>
    /// A post id that sorts by sending order: the ticks of <paramref name="now"/>, or one past the last post when that
    /// is not later (posts sent at one instant, or by a tool whose clock is behind), so the newest always lists first.
    /// </summary>
    private static string NextPostId(DocumentStore s, DateTime now)
    {
        var ticks = now.ToUniversalTime().Ticks;
        if (long.TryParse(s.LastId(PostsCollection), NumberStyles.None, CultureInfo.InvariantCulture, out var last))
            ticks = Math.Max(ticks, last + 1);
        return ticks.ToString(PostIdFormat, CultureInfo.InvariantCulture);
    }
}
