/*
 * Checks when coroutines start, resume and stop. Each test starts one or more of the iterators at
 * the bottom on a Probe host, runs frames and compares tick counts or frame numbers.
 * StartCoroutine runs a routine up to its first yield at once, so work before that yield belongs
 * to frame 0 in these tests.
 */
using System.Collections;

namespace IdleArcher.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    /// <summary>
    /// One second of game time takes 30 / timeScale frames: 60 at 0.5 and 15 at 2. At scale 0 it
    /// never comes, so resumedAt keeps its -1. Real-time waits take 30 frames at either scale
    /// tried.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(0.5f, false, 60)]
    [InlineData(2f, false, 15)]
    [InlineData(0f, false, -1)]
    [InlineData(0.5f, true, 30)]
    [InlineData(0f, true, 30)]
    public void WaitsCountGameTimeOrRealTime(float timeScale, bool realtime, int expectedFrame)
    {
        var host = new GameObject("Host").AddComponent<Probe>();
        Time.timeScale = timeScale;
        var resumedAt = -1;
        host.StartCoroutine(Wait(realtime ? new WaitForSecondsRealtime(1f) : new WaitForSeconds(1f), () => resumedAt = Time.frameCount));
        h.Frames(90);
        Assert.Equal(expectedFrame, resumedAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineStopsWhenItsObjectIsDeactivatedOrDestroyed(bool destroy)
    {
        var host = new GameObject("Host").AddComponent<Probe>();
        var ticks = 0;
        var handle = host.StartCoroutine(Tick(() => ticks++));
        h.Frames(3);
        if (destroy) host.gameObject.Destroy(); else host.gameObject.SetActive(false);
        // By now the routine has ticked four times, once on starting and once in each of three
        // frames.
        var atStop = ticks;
        h.Frames(3);
        // Reactivating the object must not revive the routine; the count below stays at four.
        if (!destroy) host.gameObject.SetActive(true);
        h.Frames(3);

        Assert.False(handle.IsRunning);
        // A destroyed host still finishes the frame of the request, routines included.
        Assert.Equal(destroy ? atStop + 1 : atStop, ticks);
    }

    [Fact]
    public void NestedRoutinesRunInsideTheirCaller()
    {
        var host = new GameObject("Host").AddComponent<Probe>();
        var steps = new List<string>();
        host.StartCoroutine(Outer(steps));
        h.Frames(5);
        // The inner routine starts in the same call as the outer one. Its second yield ends in
        // frame 2, and the outer routine goes on in that same frame without losing one.
        Assert.Equal(new[] { "outer 0", "inner 0 @0", "inner 1 @1", "outer 1 @2" }, steps);
    }

    [Fact]
    public void ARoutineWaitingOnAnotherResumesOnlyAfterItEnds()
    {
        var host = new GameObject("Host").AddComponent<Probe>();
        var steps = new List<string>();
        host.StartCoroutine(WaitsOnOther(host, steps));
        h.Frames(40);

        Assert.Equal(new[] { "other started", "other ended", "waiter resumed" }, steps.Select(s => s.Split('@')[0].Trim()));
        var ended = int.Parse(steps[1].Split('@')[1]);
        var resumed = int.Parse(steps[2].Split('@')[1]);
        // The waiter may be stepped before or after the routine it waits on, so it resumes in the
        // same frame or the next.
        Assert.InRange(resumed - ended, 0, 1);
    }

    [Fact]
    public void StopCoroutineEndsOnlyThatRoutine()
    {
        var host = new GameObject("Host").AddComponent<Probe>();
        int a = 0, b = 0;
        var first = host.StartCoroutine(Tick(() => a++));
        host.StartCoroutine(Tick(() => b++));
        h.Frames(2);
        host.StopCoroutine(first);
        h.Frames(3);
        // Both tick once on starting and twice in two frames, which makes 3. Only the second gets
        // the last three frames and reaches 6.
        Assert.Equal(3, a);
        Assert.Equal(6, b);
    }

    /// <summary>
    /// Takes the instruction as object, so game-time and real-time waits go through the same
    /// routine.
    /// </summary>
    private static IEnumerator Wait(object instruction, Action done)
    {
        yield return instruction;
        done();
    }

    private static IEnumerator Tick(Action tick)
    {
        // Has no end of its own, so a halted count can only mean that the engine stopped it.
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private static IEnumerator Outer(List<string> steps)
    {
        steps.Add("outer 0");
        yield return Inner(steps);
        steps.Add($"outer 1 @{Time.frameCount}");
    }

    private static IEnumerator Inner(List<string> steps)
    {
        steps.Add($"inner 0 @{Time.frameCount}");
        yield return null;
        steps.Add($"inner 1 @{Time.frameCount}");
        yield return null;
    }

    private static IEnumerator WaitsOnOther(Behaviour host, List<string> steps)
    {
        var other = host.StartCoroutine(Other(steps));
        // Yields the handle of a routine already running by itself, unlike Outer, which yields a
        // bare iterator to be run inside it.
        yield return other;
        steps.Add($"waiter resumed @{Time.frameCount}");
    }

    private static IEnumerator Other(List<string> steps)
    {
        steps.Add($"other started @{Time.frameCount}");
        yield return new WaitForSeconds(0.5f);
        steps.Add($"other ended @{Time.frameCount}");
    }
}
