using System.Collections;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The mailbox poll: one for the app, every 600 seconds, fetching at once when asked again.</summary>
public partial class BackendManager
{
    public const float PostPollSeconds = 600f;

    public readonly BackendPost posts = new();
    private bool postPollRunning;

    /// <summary>Starts the poll; while it runs, fetches at once and keeps its rhythm.</summary>
    public void CheckPost()
    {
        StartupTrace.Note(nameof(CheckPost));
        if (postPollRunning)
        {
            if (loginSts) posts.AllPostListGet();
            return;
        }
        postPollRunning = true;
        StartCoroutine(PostPoll());
    }

    private IEnumerator PostPoll()
    {
        var wait = new WaitForSecondsRealtime(PostPollSeconds);
        while (true)
        {
            if (loginSts) posts.AllPostListGet();
            yield return wait;
        }
    }

    /// <summary>The handler that opens the mailbox.</summary>
    public void OpenPostPopup() => GameManager.Instance?.OpenPostPopup();

    /// <summary>Adds the last rank, the best score and the mail as listed to the summary's "online" block.</summary>
    public static void AddBoardAndMail(Dictionary<string, object?> online, BackendManager? backend, GameManager gm)
    {
        var kinds = new List<string>();
        if (backend != null)
            foreach (var post in backend.posts._postList) kinds.Add(post.postType);
        online["rank"] = backend?.lastRank ?? NoRank;
        online["highScore"] = gm.HighScore;
        online["mail"] = new Dictionary<string, object?>
        {
            ["posts"] = kinds.Count,
            ["kinds"] = kinds,
            ["redMark"] = gm.PostRedMark != null && gm.PostRedMark.activeSelf,
        };
    }
}
