using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>
/// Collects mouse presses and releases seen between game frames and hands the game one change per frame, so a
/// click that starts and ends inside one frame still reaches the game as a press followed by a release.
/// </summary>
public sealed class PointerLatch
{
    private const int Capacity = 16;

    private readonly Change[] queue = new Change[Capacity];
    private int head;
    private int count;
    private bool latchedDown;
    private Vector2 lastPosition;

    /// <summary>Changes waiting for later frames.</summary>
    public int Pending => count;

    /// <summary>A press inside the canvas. A press while already down, or with the queue full, is dropped.</summary>
    public void Press(Vector2 at)
    {
        lastPosition = at;
        // One slot stays free so the release of every accepted press always fits.
        if (latchedDown || count >= Capacity - 1) return;
        Enqueue(new Change(true, at));
        latchedDown = true;
    }

    /// <summary>A release; ignored unless a press was accepted, so the game never sees a release without a press.</summary>
    public void Release(Vector2 at)
    {
        lastPosition = at;
        if (!latchedDown) return;
        Enqueue(new Change(false, at));
        latchedDown = false;
    }

    public void Move(Vector2 at) => lastPosition = at;

    /// <summary>Feeds the oldest waiting change to <paramref name="input"/>, or else the latest pointer position.</summary>
    public void Deliver(InputState input)
    {
        if (count == 0)
        {
            input.PointerPosition = lastPosition;
            return;
        }
        var change = queue[head];
        head = (head + 1) % Capacity;
        count--;
        if (change.Down) input.PointerDown(change.At);
        else input.PointerUp(change.At);
    }

    private void Enqueue(Change change)
    {
        queue[(head + count) % Capacity] = change;
        count++;
    }

    private readonly record struct Change(bool Down, Vector2 At);
}
