namespace IdleArcher.Engine;

/// <summary>
/// The frame loop's synchronization context: work posted from any thread (an awaited continuation, an async void
/// method's exception) runs on the main thread when the loop pumps it, once per frame. Delays and condition waits
/// complete on the loop's game time, so headless runs reach them in frames, not wall seconds.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly Runtime runtime;
    private readonly object gate = new();
    private List<(SendOrPostCallback, object?)> queue = new();
    private List<(SendOrPostCallback, object?)> running = new();
    private readonly List<(double due, TaskCompletionSource done)> delays = new();
    private readonly List<(Func<bool> until, TaskCompletionSource done)> waits = new();

    internal MainThreadContext(Runtime runtime) { this.runtime = runtime; }

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (gate) queue.Add((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state) => Post(d, state);

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Completes after <paramref name="seconds"/> of game time, on the main thread.</summary>
    public Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        delays.Add((runtime.TimeState.TimeExact + Math.Max(0f, seconds), done));
        return done.Task;
    }

    /// <summary>Completes on the first frame at which <paramref name="condition"/> holds (tested once per frame).</summary>
    public Task WaitUntil(Func<bool> condition)
    {
        var done = new TaskCompletionSource();
        waits.Add((condition, done));
        return done.Task;
    }

    /// <summary>
    /// Starts <paramref name="flow"/> on this context whoever calls, so each of its awaits resumes on the main thread,
    /// and does not wait for it; its exception goes to the error log.
    /// </summary>
    public void Run(Func<Task> flow)
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try { Forget(flow()); }
        finally { SetSynchronizationContext(previous); }
    }

    /// <summary>Runs a task without waiting for it; its exception goes to the error log.</summary>
    public static void Forget(Task task)
    {
        if (task.IsCompleted)
        {
            if (task.Exception != null) Debug.LogException(task.Exception.InnerException ?? task.Exception);
            return;
        }
        task.ContinueWith(t => Debug.LogException(t.Exception!.InnerException ?? t.Exception), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Completes the waits that fell due, then runs what was posted, each callback's exception logged.</summary>
    internal void Pump()
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            CompleteDue();
            lock (gate) (queue, running) = (running, queue);
            foreach (var (callback, state) in running)
            {
                try { callback(state); }
                catch (Exception e) { Debug.LogException(e); }
            }
            running.Clear();
        }
        finally { SetSynchronizationContext(previous); }
    }

    private void CompleteDue()
    {
        var now = runtime.TimeState.TimeExact;
        for (var i = delays.Count - 1; i >= 0; i--)
        {
            if (delays[i].due > now + 1e-5) continue;
            var done = delays[i].done;
            delays.RemoveAt(i);
            done.TrySetResult();
        }
        for (var i = waits.Count - 1; i >= 0; i--)
        {
            bool holds;
            try { holds = waits[i].until(); }
            catch (Exception e)
            {
                var failed = waits[i].done;
                waits.RemoveAt(i);
                failed.TrySetException(e);
                continue;
            }
            if (!holds) continue;
            var done = waits[i].done;
            waits.RemoveAt(i);
            done.TrySetResult();
        }
    }
}
