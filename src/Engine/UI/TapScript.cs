using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Plays scheduled taps into a runtime's input, as a finger would: the pointer goes down at the centre of the named
/// object (a world object: where the camera shows it) on one frame and up on the next, and the event system sends both to whatever lies on top there. Taps that
/// fall due together are played one after another. <see cref="Settled"/> is raised a set time after each tap, so a
/// caller can look at the screen once it has reacted.
/// </summary>
public sealed class TapScript
{
    private readonly ScheduledTap[] taps;
    private readonly double settleSeconds;
    private readonly Queue<double> settleDue = new();
    private int next;
    private double elapsed;
    private Vector2? releaseAt;

    /// <summary>Taps in any order (played by time, ties in the given order); <paramref name="settleSeconds"/> after each, <see cref="Settled"/>.</summary>
    public TapScript(IEnumerable<ScheduledTap> taps, double settleSeconds)
    {
        this.taps = taps.OrderBy(t => t.Seconds).ToArray();
        this.settleSeconds = settleSeconds;
    }

    /// <summary>Raised once per tap (found or not), <c>settleSeconds</c> of game time after it was played.</summary>
    public event Action? Settled;

    /// <summary>Feeds this frame's input; call before each frame with the frame's length.</summary>
    public void BeforeFrame(Runtime runtime, double frameSeconds)
    {
        var input = runtime.Input;
        if (releaseAt is { } up)
        {
            input.PointerUp(up);
            releaseAt = null;
        }
        else if (next < taps.Length && taps[next].Seconds <= elapsed + 1e-9)
        {
            Play(runtime, taps[next++]);
        }
        while (settleDue.Count > 0 && settleDue.Peek() <= elapsed + 1e-9)
        {
            settleDue.Dequeue();
            Settled?.Invoke();
        }
        elapsed += frameSeconds;
    }

    private void Play(Runtime runtime, ScheduledTap tap)
    {
        settleDue.Enqueue(elapsed + settleSeconds);
        if (!TryAim(runtime, tap.Path, out var centre))
        {
            Debug.LogWarning("press: nothing active at " + tap.Path);
            return;
        }
        Debug.Log("press: " + tap.Path);
        runtime.Input.PointerDown(centre);
        releaseAt = centre;
    }

    // An interface object is pressed at its centre; a world object where the camera shows it, as a finger would.
    private static bool TryAim(Runtime runtime, string path, out Vector2 centre)
    {
        centre = default;
        if (Find(runtime.Scenes, path) is { } target)
        {
            // The layout may not have run since the object was shown; the centre must be where it is drawn.
            runtime.Events.RefreshLayout();
            centre = target.CanvasRect.center;
            return true;
        }
        if (FindIn(runtime.Scenes, path, world: true) is not { } thing || runtime.Scenes.FindObjectOfType<Camera>() is not { } camera) return false;
        centre = camera.WorldToCanvas(thing.position, Canvas.ReferenceSize);
        return true;
    }

    /// <summary>
    /// The first active interface object, in scene order, whose name is the path's last segment and whose ancestors
    /// hold the earlier segments in order (not necessarily as direct parents); null when there is none.
    /// </summary>
    public static RectTransform? Find(SceneManager scenes, string path) => FindIn(scenes, path, world: false) as RectTransform;

    private static Transform? FindIn(SceneManager scenes, string path, bool world)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0) return null;
        foreach (var scene in scenes.LoadedScenes())
            foreach (var root in scene.Roots)
            {
                var hit = Search(root.transform, segments, world);
                if (hit != null) return hit;
            }
        return null;
    }

    private static Transform? Search(Transform t, string[] segments, bool world)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || !go.activeInHierarchy) return null;
        if (t is RectTransform != world && go.name == segments[^1] && UnderSegments(t, segments)) return t;
        for (var i = 0; i < t.childCount; i++)
        {
            var hit = Search(t.GetChild(i), segments, world);
            if (hit != null) return hit;
        }
        return null;
    }

    private static bool UnderSegments(Transform t, string[] segments)
    {
        var wanted = segments.Length - 2;
        for (var p = t.parent; p != null && wanted >= 0; p = p.parent)
            if (p.gameObject.name == segments[wanted]) wanted--;
        return wanted < 0;
    }
}
