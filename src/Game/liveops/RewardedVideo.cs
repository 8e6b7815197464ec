namespace IdleArcher.Game;

/// <summary>
/// The rewarded video the placements play. Until a video service is connected this stand-in is always loaded and
/// always watched to the end; tests script a video that is not loaded or that the player closes early.
/// </summary>
public sealed class RewardedVideo
{
    /// <summary>A video is ready to be shown.</summary>
    public bool loaded = true;
    /// <summary>The player closes the next video before its reward is earned.</summary>
    public bool closedEarly;
    /// <summary>Videos shown so far.</summary>
    public int shown;

    /// <summary>Shows the video; true when it ran to the end and its reward is earned.</summary>
    public bool Show()
    {
        shown++;
        if (!closedEarly) return true;
        closedEarly = false;
        return false;
    }
}
