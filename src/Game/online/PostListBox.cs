/*
 * Shows one post of the mailbox and receives it on a press. PostPopup calls Build for each listed
 * post and then sets the post field; until that is done Update has nothing to draw. Update turns
 * the expiry time into whole days through ExpiryDays and rewrites the labels only when the days or
 * the language differ from what is shown. GetReward hands the post's type and index to BackendPost
 * and removes the box.
 */
using System.Globalization;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>One post in the mailbox: its title, reward, days left and the button that receives it.</summary>
public sealed class PostListBox : Behaviour
{
    public const float Height = 180f;

    public Post? post;
    public Text? PostTitleText, RewardCountText, ExpirationText;
    public Image? RewardImage;
    /// <summary>
    /// ExpiryDays gives -1 or more, so this start value can't match and the first drawing is never
    /// skipped.
    /// </summary>
    private int shownDays = int.MinValue;
    private string shownLanguage = "";

    protected override void Update()
    {
        // A post that isn't receivable, or has no reward, leaves the labels empty.
        if (post == null || !post.isCanReceive || post.postReward.Count == 0) return;
        var days = ExpiryDays(post.expirationDate, Runtime.Current.Clock.UtcNow);
        var language = LanguageManager.Instance?.GetCurrentLanguage() ?? "";
        // Re-formatted only when the day count or the language changed.
        if (days == shownDays && language == shownLanguage) return;
        shownDays = days;
        shownLanguage = language;
        if (PostTitleText != null) PostTitleText.text = post.title;
        var gm = GameManager.Instance;
        foreach (var (type, count) in post.postReward)
        {
            if (RewardCountText != null) RewardCountText.text = count.ToString(CultureInfo.InvariantCulture);
            // Only the diamond item swaps the picture, and only when GameManager holds a sprite
            // for it; otherwise the icon given by Build stays.
            if (type == PostKinds.DiaItem && RewardImage != null && gm is { PostRewardSprite.Length: > 0 }) RewardImage.sprite = gm.PostRewardSprite[0];
        }
        if (ExpirationText != null) ExpirationText.text = ExpiryText(days);
    }

    /// <summary>Whole days left, or -1 once the post has expired.</summary>
    public static int ExpiryDays(DateTime expiresUtc, DateTime nowUtc)
    {
        // Part days are dropped: 2 days 23 hours gives 2 and 5 hours gives 0, while the exact
        // moment of expiry already gives -1.
        var left = expiresUtc - nowUtc;
        return left > TimeSpan.Zero ? left.Days : -1;
    }

    /// <summary>
    /// Zero still counts as valid and reads as 0 days left; only a negative count reads as expired.
    /// </summary>
    public static string ExpiryText(int days) =>
        days < 0 ? OnlineTexts.Words("Expired") + "\n" : string.Format(CultureInfo.InvariantCulture, OnlineTexts.Words("DaysLeft"), days) + "\n";

    /// <summary>Receives this box's post, then the box goes, whatever the outcome.</summary>
    public void GetReward()
    {
        // The type and index together tell BackendPost which post is meant.
        if (post != null) BackendPost.Instance?.PostReceive(post.postType, post.index);
        Destroy(gameObject);
    }

    /// <summary>
    /// PostPopup passes the same size to its scroll list as the cell, so box and grid row agree.
    /// </summary>
    public static readonly Vector2 Size = new(820, Height);

    /// <summary>
    /// The row number only goes into the object's name; it is not the post's index.
    /// </summary>
    public static PostListBox Build(RectTransform content, int row)
    {
        var rt = Rect("PostListBox" + row, content);
        rt.sizeDelta = Size;
        AddImage(rt, ArtPaths.FrameButtonGrey, sliced: true);
        var box = rt.gameObject.AddComponent<PostListBox>();
        var left = new Vector2(0, 0.5f);
        box.RewardImage = AddImage(Rect("RewardImage", rt, left, left, left, new Vector2(24, 10), new Vector2(110, 110)), ArtPaths.IconDiamond);
        box.RewardCountText = AddLabel(Rect("RewardCountText", rt, left, left, left, new Vector2(24, -60), new Vector2(110, 44)), "", 32, TextAnchor.MiddleCenter, wrap: false);
        box.PostTitleText = AddLabel(Rect("PostTitleText", rt, left, left, left, new Vector2(160, 30), new Vector2(430, 70)), "", 36, TextAnchor.MiddleLeft, wrap: false);
        box.ExpirationText = AddLabel(Rect("ExpirationText", rt, left, left, left, new Vector2(160, -44), new Vector2(430, 84)), "", 30, TextAnchor.MiddleLeft, wrap: false);
        var right = new Vector2(1, 0.5f);
        var button = Rect("ReceiveButton", rt, right, right, right, new Vector2(-24, 0), new Vector2(220, 100));
        LiveText.BindLabel(AddButton(button, ArtPaths.FrameButtonGreen, "", 36), () => OnlineTexts.Words("Receive")).onClick.AddListener(box.GetReward);
        return box;
    }
}
