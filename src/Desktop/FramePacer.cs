namespace IdleArcher.Desktop;

/// <summary>
/// Frame deadlines on a fixed beat: each frame is due one frame after the last one was due, not one frame after it
/// happened to start, so a sleep that wakes late costs that frame and never the frame rate.
/// </summary>
public static class FramePacer
{
    /// <summary>When the frame after the one due at <paramref name="deadline"/> is due, seen at <paramref name="now"/>.</summary>
    public static long NextDeadline(long deadline, long now, long frameTicks)
    {
        var next = deadline + frameTicks;
        // Behind the beat (a slow frame, a dragged window) the beat restarts now rather than racing to catch up.
        return next < now ? now : next;
    }
}
