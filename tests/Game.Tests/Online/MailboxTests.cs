/*
 * Covers posts from the server's list to the diamonds they pay. Posts are sent with
 * OnlineRig.Send, fetched into the client's _postList by BackendPost, and received singly or all
 * at once. A new account already holds a welcome post of kind Admin, which is why counts and sums
 * are one post higher than what a test sends. Where a test needs a post that Send does not
 * produce, it edits the stored document between sending and fetching.
 */
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Online;

public class MailboxTests
{
    [Fact]
    public void Rank_posts_list_before_admin_ones_and_a_receipt_moves_the_indexes_and_pays_once()
    {
        using var rig = new OnlineRig();
        rig.Send(PostKinds.Rank, 300, "older");
        rig.Send(PostKinds.Rank, 700, "newer");
        var client = BackendPost.Instance!;
        client.AllPostListGet();
        Assert.Equal(new[] { "Rank", "Rank", "Admin" }, client._postList.Select(p => p.postType));
        // The index is the post's place in the merged list, and receiving takes that index, so it
        // must be renumbered after each receipt.
        Assert.Equal(new[] { 0, 1, 2 }, client._postList.Select(p => p.index));
        var welcome = client._postList[2];
        Assert.Equal(LocalBackend.WelcomeDia, welcome.postReward[PostKinds.DiaItem]);
        // Kept now because the receipt removes the post from the list, and its inDate is needed to
        // ask the server a second time.
        var received = client._postList[0];
        var dia = rig.Store.dia;

        Assert.True(client.PostReceive(PostKinds.Rank, 0));

        // Index 0 is the newer post worth 700, so within a kind the latest comes first.
        Assert.Equal(dia + 700, rig.Store.dia);
        Assert.Equal(700, client.rewardCnt);
        Assert.Equal(new[] { 0, 1 }, client._postList.Select(p => p.index));
        Assert.Equal(new[] { "older", "Welcome, archer!" }, client._postList.Select(p => p.title));
        // The server refuses the second receipt too, so a post pays once even if the client's list
        // were out of date.
        Assert.Equal(404, rig.Server.ReceivePost(PostKinds.Rank, received.inDate).StatusCode);
        client.AllPostListGet();
        Assert.Equal(2, client._postList.Count);
        Assert.Equal(dia + 700, rig.Store.dia);
    }

    [Fact]
    public void Receive_all_pays_both_kinds_and_the_receipt_shows_their_sum()
    {
        using var rig = new OnlineRig();
        rig.Send(PostKinds.Rank, 1000);
        rig.Send(PostKinds.Admin, 50);
        rig.Backend.CheckPost();
        rig.Store.OpenPostPopup();
        rig.Game.RunFrames(2);
        var popup = rig.Store.PostPopup!.GetComponent<PostPopup>()!;
        Assert.Equal(3, popup.postListBoxEntries.Count);
        Assert.True(rig.Store.PostRedMark!.activeSelf);
        var dia = rig.Store.dia;

        popup.ReceiveAll();
        rig.Game.RunFrames(2);

        // 1000 from the rank post, 50 from the sent admin post and 100 from the welcome post.
        Assert.Equal(dia + 1150, rig.Store.dia);
        Assert.Empty(BackendPost.Instance!._postList);
        Assert.Empty(popup.postListBoxEntries);
        Assert.False(rig.Store.PostRedMark.activeSelf);
        var receipt = rig.Store.dailyAdsRewardPopup!;
        Assert.True(receipt.gameObject.activeSelf);
        Assert.Equal("1150", receipt.CntText!.text);
        Assert.Equal(404, rig.Server.ReceiveAllPosts(PostKinds.Admin).StatusCode);
    }

    /// <summary>
    /// The count arrives as text and must be a whole, non-negative number that fits an int;
    /// 99999999999 is above 2147483647. An item without a type is logged as unsupported, while one
    /// of type gold is passed over without credit.
    /// </summary>
    [Theory]
    [InlineData("RewardDia", "dia", "25", 25, "")]
    [InlineData("RewardDia", "dia", "-5", 0, "no whole number")]
    [InlineData("RewardDia", "dia", "1.5", 0, "no whole number")]
    [InlineData("RewardDia", "dia", "99999999999", 0, "no whole number")]
    [InlineData("RewardDia", null, "25", 0, "not supported")]
    [InlineData("RewardDia", "gold", "25", 0, "")]
    public void Only_whole_diamond_counts_in_range_are_credited(string chart, string? type, string count, int credited, string logged)
    {
        using var rig = new OnlineRig();
        var item = new JsonObject { ["chartName"] = chart, ["item"] = type == null ? new JsonObject() : new JsonObject { ["itemType"] = type }, ["itemCount"] = count };
        var dia = rig.Store.dia;
        BackendPost.Instance!.SavePostToLocal(new JsonArray(item));
        Assert.Equal(dia + credited, rig.Store.dia);
        if (logged != "") Assert.True(rig.Game.Logged(logged));
    }

    [Fact]
    public void Diamonds_stop_at_the_largest_amount_rather_than_wrapping()
    {
        using var rig = new OnlineRig();
        // Adding 2,000,000,000 here would wrap to -147,483,659 in plain int arithmetic, so the sum
        // has to be capped.
        rig.Store.dia = int.MaxValue - 10;
        BackendPost.Instance!.SavePostToLocal(new JsonArray(new JsonObject { ["item"] = new JsonObject { ["itemType"] = "dia" }, ["itemCount"] = "2000000000" }));
        Assert.Equal(int.MaxValue, rig.Store.dia);
    }

    [Fact]
    public void A_post_of_another_chart_shows_nothing_and_pays_nothing()
    {
        using var rig = new OnlineRig();
        var id = rig.Send(PostKinds.Admin, 40);
        // Opens the game's database a second time and closes it before the client fetches, so the
        // fetch sees the edited post.
        using (var store = DocumentStore.Open(rig.StoreFile))
        {
            var doc = JsonNode.Parse(store.Get(LocalBackend.PostsCollection, id)!)!;
            // The gold item is added next to the valid diamond item. One unsupported item is
            // enough to make the whole post impossible to receive.
            doc["items"]!.AsArray().Add(new JsonObject { ["chartName"] = "RewardGold", ["item"] = new JsonObject { ["itemType"] = "gold" }, ["itemCount"] = "9" });
            store.Put(LocalBackend.PostsCollection, id, doc.ToJsonString());
        }
        var client = BackendPost.Instance!;
        client.AllPostListGet();
        var post = client._postList.Single(p => p.inDate == id);
        Assert.False(post.isCanReceive);
        Assert.True(rig.Game.Logged("chart \"RewardGold\" is not supported"));
        rig.Store.OpenPostPopup();
        rig.Game.RunFrames(2);
        var box = rig.Store.PostPopup!.GetComponent<PostPopup>()!.postListBoxEntries.Single(b => b.post == post);
        Assert.Equal("", box.PostTitleText!.text);
        Assert.Equal("", box.ExpirationText!.text);
    }

    [Fact]
    public void A_post_expiring_in_36_hours_shows_one_day_left_and_is_gone_once_expired()
    {
        using var rig = new OnlineRig();
        var now = rig.Game.Clock.UtcNow;
        // Only full days count: 36 hours is one and a half days and shows as 1.
        Assert.Equal("1day(s) left\n", PostListBox.ExpiryText(PostListBox.ExpiryDays(now.AddHours(36), now)));
        Assert.Equal("expired\n", PostListBox.ExpiryText(PostListBox.ExpiryDays(now.AddHours(-1), now)));

        var id = rig.Send(PostKinds.Rank, 100, days: 0);
        using (var store = DocumentStore.Open(rig.StoreFile))
        {
            var doc = JsonNode.Parse(store.Get(LocalBackend.PostsCollection, id)!)!;
            // Sets an exact expiry, because Send takes its lifetime in days and 36 hours is not a
            // whole number of them.
            doc["expirationDate"] = now.AddHours(36).ToString("o");
            store.Put(LocalBackend.PostsCollection, id, doc.ToJsonString());
        }
        var client = BackendPost.Instance!;
        client.AllPostListGet();
        Assert.Contains(client._postList, p => p.inDate == id);
        // One hour past the expiry. The post must be missing from the list and also be refused by
        // the server when asked for directly.
        rig.Game.Clock.Advance(TimeSpan.FromHours(37));
        client.AllPostListGet();
        Assert.DoesNotContain(client._postList, p => p.inDate == id);
        Assert.Equal(404, rig.Server.ReceivePost(PostKinds.Rank, id).StatusCode);
    }

    [Fact]
    public void One_poll_runs_for_the_app_asking_again_fetches_at_once_and_the_rhythm_stays_600_seconds()
    {
        using var rig = new OnlineRig();
        var client = BackendPost.Instance!;
        Assert.Single(client._postList);
        rig.Send(PostKinds.Rank, 10);
        // Asking again fetches at once, so the new post shows without a single frame having run.
        rig.Backend.CheckPost();
        Assert.Equal(2, client._postList.Count);

        rig.Send(PostKinds.Rank, 10);
        // At 30 frames a second this is 590 seconds, just short of the next poll, so the third
        // post is still unseen. A second poll started by CheckPost with a shorter rhythm would
        // show up here.
        rig.Game.RunFrames(30 * 590);
        Assert.Equal(2, client._postList.Count);
        // Brings the total to 601 seconds, just past the 600-second mark, where the poll picks up
        // the waiting post.
        rig.Game.RunFrames(30 * 11);
        Assert.Equal(3, client._postList.Count);
    }
}
