/*
 * Runs enumerator-based routines for behaviours, one scheduling pass per Step. Start runs a
 * routine at once up to its first wait, and Step later resumes those whose wait is over. Both go
 * through Advance, which records on the handle what the routine waits for. Stopping only clears
 * IsRunning; the end of Step removes finished handles from the list.
 */
using System.Collections;

namespace IdleArcher.Engine;

/// <summary>Handle of a running routine. Yielding it from another routine waits for it to finish.</summary>
public sealed class Coroutine
{
    internal readonly Behaviour Owner;
    /// <summary>
    /// Innermost enumerator on top; the routine ends when the last one is popped.
    /// </summary>
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    /// <summary>
    /// Compared with the frame count only while Waiting is null.
    /// </summary>
    internal int ResumeFrame;

    public bool IsRunning { get; internal set; } = true;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }
}

/// <summary>Runs routines once per frame after Update.</summary>
public sealed class CoroutineScheduler
{
    private readonly List<Coroutine> running = new();
    private readonly Runtime runtime;

    internal CoroutineScheduler(Runtime runtime) { this.runtime = runtime; }

    public int Count => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy || owner.IsDestroyed)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            co.IsRunning = false;
            return co;
        }
        // Added before it runs, so a routine that finishes at once stays in the list, and in
        // Count, until the next Step.
        running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co) => co.IsRunning = false;

    internal void StopAll(Behaviour owner)
    {
        foreach (var co in running)
            if (co.Owner == owner) co.IsRunning = false;
    }

    internal void Step()
    {
        var time = runtime.TimeState;
        // Routines started during this pass are appended beyond count and already ran to their
        // first wait, so they are not resumed twice. Indexing also tolerates that growth, where
        // foreach would throw.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            if (!co.IsRunning) continue;
            // An inactive owner ends the routine for good; reactivating it resumes nothing.
            if (co.Owner.IsDestroyed || !co.Owner.gameObject.activeInHierarchy) { co.IsRunning = false; continue; }
            if (!IsReady(co, time)) continue;
            Advance(co);
        }
        running.RemoveAll(c => !c.IsRunning);
    }

    private bool IsReady(Coroutine co, TimeState time) => co.Waiting switch
    {
        null => time.FrameCount >= co.ResumeFrame,
        YieldInstruction y => y.IsDone(time),
        Coroutine other => !other.IsRunning,
        _ => true,
    };

    /// <summary>Runs the routine until it yields something to wait on, or ends.</summary>
    private void Advance(Coroutine co)
    {
        var time = runtime.TimeState;
        while (co.IsRunning)
        {
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception ends the whole stack; outer enumerators cannot catch it.
                Debug.LogException(e);
                co.IsRunning = false;
                return;
            }
            if (!moved)
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0) { co.IsRunning = false; return; }
                // The enclosing enumerator continues within the same frame.
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    // A nested enumerator starts immediately, without costing a frame.
                    continue;
                case YieldInstruction y:
                    y.Begin(time);
                    co.Waiting = y;
                    return;
                case Coroutine other:
                    co.Waiting = other;
                    return;
                default:
                    co.Waiting = null;
                    co.ResumeFrame = time.FrameCount + 1;
                    return;
            }
        }
    }
}
