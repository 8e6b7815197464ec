namespace IdleArcher.Game;

/// <summary>
/// The stand-in video service (there is no ad network): every load fills at once and a shown video runs for
/// <see cref="watchSeconds"/> (0 headless: it pays on the next frame; the window shows a count-down). Tests switch
/// to no fill, a video that cannot show, or one the player closes before it pays.
/// </summary>
public sealed class RewardedVideo : IRewardedVideoService
{
    public const float WindowSeconds = 5f;
    public const string RewardType = "reward";

    /// <summary>The network has videos; false = no fill, and a video already held has expired.</summary>
    public bool loaded = true;
    /// <summary>A loaded video refuses to show.</summary>
    public bool cannotShow;
    /// <summary>The player closes the next video before its reward is earned.</summary>
    public bool closedEarly;
    /// <summary>Seconds a video runs before it pays.</summary>
    public float watchSeconds;
    /// <summary>Videos shown so far, and handles handed out and released.</summary>
    public int shown, loads, releases;
    /// <summary>The ad unit of the last load.</summary>
    public string lastUnit = "";

    private VideoAd? playing;
    private float remaining;
    private bool closeAsked;
    private Action<string, double>? onEarned;
    private Action? onClosed;
    private Action<VideoAd?, string>? loadReply;
    private VideoAd? loadResult;
    private string loadError = "";

    /// <summary>A video is on show.</summary>
    public bool Playing => playing != null;
    /// <summary>Whole seconds left of the video on show, rounded up.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0f, remaining));

    public void Load(string unitId, Action<VideoAd?, string> reply)
    {
        lastUnit = unitId;
        loadReply = reply;
        if (loaded)
        {
            loads++;
            loadResult = new VideoAd(loads, unitId);
            loadError = "";
        }
        else
        {
            loadResult = null;
            loadError = "No fill.";
        }
    }

    public bool CanShow(VideoAd ad) => loaded && !cannotShow && !ad.released && playing == null;

    public void Show(VideoAd ad, Action<string, double> earned, Action closed)
    {
        shown++;
        playing = ad;
        remaining = watchSeconds;
        onEarned = earned;
        onClosed = closed;
        closeAsked = closedEarly;
        closedEarly = false;
    }

    /// <summary>The player's close button: the video ends; it pays only when it had run to its end.</summary>
    public void Close() => closeAsked = true;

    public void Release(VideoAd ad)
    {
        if (ad.released) return;
        ad.released = true;
        releases++;
    }

    public void Pump(float deltaTime)
    {
        if (loadReply != null)
        {
            var reply = loadReply;
            loadReply = null;
            reply(loadResult, loadError);
        }
        if (playing == null) return;
        if (!closeAsked)
        {
            remaining -= deltaTime;
            if (remaining > 0f) return;
        }
        var paid = !closeAsked;
        var (earned, closed) = (onEarned, onClosed);
        playing = null;
        onEarned = null;
        onClosed = null;
        if (paid) earned?.Invoke(RewardType, 1);
        closed?.Invoke();
    }
}
