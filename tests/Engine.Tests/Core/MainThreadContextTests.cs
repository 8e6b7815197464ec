/*
 * Checks that async code started through the runtime's MainThread resumes inside the frame loop,
 * and that its exceptions are not lost. Continuations run only while the test runs frames, so the
 * tests alternate between starting work, running frames and looking at results. Where a real
 * thread is involved, they poll with a short sleep and an upper bound.
 */
namespace IdleArcher.Engine.Tests;

public sealed class MainThreadContextTests
{
    [Fact]
    public void AwaitedDelaysAndWaitsResumeOnTheLoopsGameTime()
    {
        using var h = new EngineHarness();
        var steps = new List<string>();
        var ready = false;
        // The test calls RunFrame itself, so its own thread is the loop's thread.
        var thread = Environment.CurrentManagedThreadId;
        async Task Flow()
        {
            await h.Runtime.MainThread.Delay(0.1f);
            steps.Add("delay " + h.Runtime.TimeState.FrameCount);
            await h.Runtime.MainThread.WaitUntil(() => ready);
            steps.Add("ready " + h.Runtime.TimeState.FrameCount);
            await Task.Run(() => { });
            // A continuation after work on another thread still comes back to the loop.
            steps.Add(Environment.CurrentManagedThreadId == thread ? "main" : "other");
        }
        h.Runtime.MainThread.Run(Flow);
        // Two frames reach only 0.067 s, so the 0.1 s delay must still be open; it ends in frame
        // 3.
        h.Frames(2);
        Assert.Empty(steps);
        h.Frames(2);
        Assert.Equal(new[] { "delay 3" }, steps);
        // Set between frames 4 and 5, so the wait can first see it in frame 5.
        ready = true;
        h.Frames(1);
        Assert.Equal("ready 5", steps[1]);
        // The pool thread finishes in real time, which frames do not control. Each try gives it a
        // moment, then runs a frame to take up the continuation.
        for (var i = 0; i < 50 && steps.Count < 3; i++)
        {
            Thread.Sleep(1);
            h.Frames(1);
        }
        Assert.Equal("main", steps[2]);
    }

    [Fact]
    public void AFireAndForgetExceptionReachesTheErrorLog()
    {
        using var h = new EngineHarness();
        async Task Fails()
        {
            await h.Runtime.MainThread.Delay(0f);
            throw new InvalidOperationException("flow broke");
        }
        h.Runtime.MainThread.Run(Fails);
        h.Frames(2);
        // Waits up to half a second without running frames, because the report may come from
        // another thread.
        for (var i = 0; i < 100 && !h.Log.Messages(LogLevel.Error).Any(m => m.Contains("flow broke")); i++) Thread.Sleep(5);
        Assert.Contains(h.Log.Messages(LogLevel.Error), m => m.Contains("flow broke"));
    }
}
