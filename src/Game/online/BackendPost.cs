/*
 * Fetches the player's mail from the backend, receives posts and credits their diamonds.
 * AllPostListGet, which the mailbox poll calls, rebuilds _postList one kind at a time, and Read
 * turns each JSON entry into a Post. A receipt asks the server first and changes the list only on
 * success; then SavePostToLocal credits the diamonds to GameManager and a cloud save is requested.
 * rewardCnt carries the sum from the crediting to the reward popup, so it has to be zeroed before
 * a receipt begins. Each post's index equals its position in _postList and is renewed after every
 * change.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The mailbox client: one list of the posts of both kinds (ranking posts first), their receipt and the crediting
/// of their diamonds. Held by the backend client, so it lives as long as the app.
/// </summary>
public sealed class BackendPost
{
    public readonly List<Post> _postList = new();
    public PostPopup? postPopup;
    /// <summary>The diamonds credited by the last receipt (both kinds together for a receipt of everything).</summary>
    public int rewardCnt;

    /// <summary>
    /// Null until a BackendManager exists, so callers need a null check.
    /// </summary>
    public static BackendPost? Instance => BackendManager.Instance?.posts;

    public bool HasPosts => _postList.Count > 0;

    /// <summary>
    /// Clears first because PostListGet only appends; the order of the two calls puts ranking posts
    /// ahead. A kind whose request fails is absent until the next fetch.
    /// </summary>
    public void AllPostListGet()
    {
        _postList.Clear();
        PostListGet(PostKinds.Rank);
        PostListGet(PostKinds.Admin);
    }

    public void PostListGet(string kind)
    {
        var service = BackendManager.Instance?.Service;
        if (service == null) return;
        var reply = service.GetPostList(kind);
        if (!reply.IsSuccess)
        {
            Debug.LogWarning($"mail: the {kind} list failed: {reply}");
            return;
        }
        if (reply.Json?["postList"] is not JsonArray { Count: > 0 } list)
        {
            Debug.LogWarning($"mail: no {kind} posts");
            return;
        }
        foreach (var node in list)
            if (node is JsonObject json) _postList.Add(Read(kind, json));
        // Numbers the whole list, not just the new entries: with two rank posts held, three admin
        // posts get the indexes 2 to 4.
        for (var i = 0; i < _postList.Count; i++)
        {
            _postList[i].index = i;
            Debug.Log($"mail: post {i} {_postList[i].postType} \"{_postList[i].title}\"");
        }
    }

    private static Post Read(string kind, JsonObject json)
    {
        // The English entry of "postTitle" wins over the plain "title"; text that is absent
        // becomes empty rather than null.
        var post = new Post
        {
            postType = kind,
            title = (json["postTitle"]?["en"] ?? json["title"])?.ToString() ?? "",
            content = json["content"]?.ToString() ?? "",
            inDate = json["inDate"]?.ToString() ?? "",
        };
        // RoundtripKind keeps the zone given in the text, so a time ending in "Z" stays as it is
        // and one with an offset is shifted to UTC. An unreadable date leaves expirationDate at
        // its default.
        if (DateTime.TryParse(json["expirationDate"]?.ToString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var expires))
            post.expirationDate = expires.ToUniversalTime();
        else Debug.LogWarning($"mail: post {post.inDate} has no readable expiry");
        if (json["items"] is not JsonArray items) return post;
        foreach (var item in items)
        {
            var supported = item?["chartName"]?.ToString() == PostKinds.DiaChart;
            // TryCount logs a bad count itself, so the else branch below reports only items of
            // another chart.
            if (supported && TryCount(item!, out var count))
            {
                var type = item!["item"]?["itemType"]?.ToString() ?? "";
                // Items of one type add up: 100 and then 50 give 150. The sum is made in long and
                // capped at int.MaxValue, so it can't wrap to a negative reward.
                post.postReward[type] = (int)Math.Min(int.MaxValue, (long)post.postReward.GetValueOrDefault(type) + count);
            }
            else if (!supported) Debug.LogWarning($"mail: an item of chart \"{item?["chartName"]}\" is not supported");
            post.isCanReceive = supported;
        }
        return post;
    }

    /// <summary>Receives the post at <paramref name="index"/>; true when the server handed it over.</summary>
    public bool PostReceive(string kind, int index)
    {
        if (_postList.Count == 0)
        {
            Debug.LogWarning("mail: nothing to receive");
            return false;
        }
        if (index < 0 || index >= _postList.Count)
        {
            Debug.LogError($"mail: post {index} asked for, but the list holds {_postList.Count}");
            return false;
        }
        var service = BackendManager.Instance?.Service;
        var reply = service?.ReceivePost(kind, _postList[index].inDate);
        // A null reply, which is what a missing service gives, counts as a failure too. The post
        // then stays in the list and can be tried again.
        if (reply is not { IsSuccess: true })
        {
            Debug.LogError($"mail: receiving post {index} failed: {reply}");
            return false;
        }
        // Removed only after the server's success; the posts behind it move up one place, hence
        // the renumbering.
        _postList.RemoveAt(index);
        for (var i = 0; i < _postList.Count; i++) _postList[i].index = i;
        rewardCnt = 0;
        if (reply.Json?["postItems"] is JsonArray { Count: > 0 } items) SavePostToLocal(items);
        else Debug.LogWarning("mail: the post held no items");
        // The popup reads rewardCnt and the save should include the new diamonds, so both come
        // after the crediting.
        ShowRewardPopup();
        SaveToCloud();
        return true;
    }

    /// <summary>Receives every post of both kinds; the receipt shows the diamonds of both.</summary>
    public void ReceiveAllKinds()
    {
        rewardCnt = 0;
        var received = PostReceiveAll(PostKinds.Rank);
        // The non-short-circuit |= makes the admin receipt run whatever the rank receipt returned.
        received |= PostReceiveAll(PostKinds.Admin);
        if (received) ShowRewardPopup();
    }

    /// <summary>Receives all posts of a kind and adds their diamonds to <see cref="rewardCnt"/>; true when the server handed them over.</summary>
    public bool PostReceiveAll(string kind)
    {
        // Tests the whole list, not this kind: with only admin posts listed, the rank request is
        // still sent. rewardCnt is not reset here, so that ReceiveAllKinds can sum both kinds.
        if (_postList.Count == 0)
        {
            Debug.LogWarning("mail: nothing to receive");
            return false;
        }
        var reply = BackendManager.Instance?.Service?.ReceiveAllPosts(kind);
        if (reply is not { IsSuccess: true })
        {
            Debug.LogError($"mail: receiving every {kind} post failed: {reply}");
            return false;
        }
        _postList.RemoveAll(p => p.postType == kind);
        for (var i = 0; i < _postList.Count; i++) _postList[i].index = i;
        // Here "postItems" is an array of item arrays, while a single receipt's is one flat array
        // of items.
        if (reply.Json?["postItems"] is JsonArray all)
            foreach (var items in all)
                if (items is JsonArray array) SavePostToLocal(array);
        SaveToCloud();
        return true;
    }

    /// <summary>Credits the diamonds of the items; a count that is no whole number in range is logged, not credited.</summary>
    public void SavePostToLocal(JsonArray items)
    {
        var gm = GameManager.Instance;
        foreach (var item in items)
        {
            var type = item?["item"]?["itemType"]?.ToString();
            if (type == null)
            {
                Debug.LogError("mail: an item without a type is not supported");
                continue;
            }
            // TryCount has already logged the bad count; the remaining items are still credited.
            if (!TryCount(item!, out var count)) continue;
            if (type == PostKinds.DiaItem)
            {
                // Only the diamond item changes a balance; other types are just logged below.
                if (gm != null) gm.dia = AddClamped(gm.dia, count);
                rewardCnt = AddClamped(rewardCnt, count);
            }
            Debug.Log($"mail: received {item!["item"]?["itemName"]} x{count}");
        }
    }

    private static bool TryCount(JsonNode item, out int count)
    {
        // NumberStyles.None takes digits only: "12" passes, while "-5", "1,000", "3000000000" and
        // a missing count are refused.
        var text = item["itemCount"]?.ToString();
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count)) return true;
        Debug.LogError($"mail: item count \"{text}\" is no whole number in range, not credited");
        return false;
    }

    /// <summary>
    /// Widening to long before adding avoids overflow: 2147483600 + 100 gives 2147483647.
    /// </summary>
    private static int AddClamped(int total, int count) => (int)Math.Min(int.MaxValue, (long)total + count);

    /// <summary>The daily ad boxes' reward popup with the diamond and <see cref="rewardCnt"/>.</summary>
    public void ShowRewardPopup() => GameManager.Instance?.dailyAdsRewardPopup?.Show(DailyAdsRewardPopup.DiamondIcon, rewardCnt.ToString(System.Globalization.CultureInfo.InvariantCulture), firstGrant: false);

    private static void SaveToCloud()
    {
        var backend = BackendManager.Instance;
        // Logged out, nothing is sent and the diamonds stay local. Unlike the account popup's
        // button, this path doesn't look at the save cooldown before calling ClickSave.
        if (backend is not { loginSts: true }) return;
        backend.inappSave = true;
        backend.ClickSave();
    }
}
