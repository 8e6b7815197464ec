/*
 * Lists the posts held by BackendPost and lets the player receive them all at once. Each showing
 * runs DisplayPostList, which throws the old boxes away and builds new ones, so a change in the
 * post list appears at the next rebuild. Single posts are received by their own PostListBox.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The mailbox: one box per listed post, made when the popup is shown; receive one or all.</summary>
public sealed class PostPopup : Behaviour
{
    public const string PopupName = "PostPopup";

    public RectTransform? content;
    public GameObject? NonePost;
    public readonly List<PostListBox> postListBoxEntries = new();

    protected override void OnEnable() => DisplayPostList();

    public void DisplayPostList()
    {
        // Goes from the last child to the first, so a removal can't shift the children still to be
        // visited.
        if (content != null)
            for (var i = content.childCount - 1; i >= 0; i--) Destroy(content.GetChild(i).gameObject);
        postListBoxEntries.Clear();
        var posts = BackendPost.Instance?._postList;
        // False for a missing list as well as an empty one, which is why posts can be used without
        // a null test below.
        var any = posts is { Count: > 0 };
        NonePost?.SetActive(!any);
        if (!any || content == null) return;
        for (var i = 0; i < posts!.Count; i++)
        {
            var box = PostListBox.Build(content, i);
            box.post = posts[i];
            postListBoxEntries.Add(box);
        }
    }

    public void ReceiveAll()
    {
        BackendPost.Instance?.ReceiveAllKinds();
        // The boxes go without waiting for a result from the call above.
        foreach (var box in postListBoxEntries) Destroy(box.gameObject);
        postListBoxEntries.Clear();
    }

    public void ClosePopup() => gameObject.SetActive(false);

    public static PostPopup Build(RectTransform root)
    {
        var rt = OnlineUi.Popup(PopupName, root, new Vector2(960, 1500), "Mail", 60);
        var popup = rt.gameObject.AddComponent<PostPopup>();
        popup.content = OnlineUi.ScrollList(rt, 50, 220, 50, 120, PostListBox.Size);
        var none = SettingsManager.At("NonePost", rt, 0, -600, 700, 100);
        OnlineUi.Words(none, "NoMail", 44, TextAnchor.MiddleCenter);
        popup.NonePost = none.gameObject;
        OnlineUi.WordsButton(rt, "ReceiveAllButton", "ReceiveAll", 0, -1350, 420, ArtPaths.FrameButtonGreen).onClick.AddListener(popup.ReceiveAll);
        OnlineUi.Closes(rt, popup.ClosePopup);
        // Gives the client a way back to this popup; it is skipped when no BackendPost exists at
        // the time of building.
        if (BackendPost.Instance is { } client) client.postPopup = popup;
        rt.gameObject.SetActive(false);
        return popup;
    }
}
