/*
 * Checks calls scheduled by method name: when they run, how they are cancelled and what ends them.
 * Each test schedules on a Pinger, advances the harness by frames of 1/30 s and reads what the
 * Pinger recorded. Due times translate to frames, so 0.1 s is frame 3 and 0.5 s is frame 15.
 */
namespace IdleArcher.Engine.Tests;

public sealed class InvokeTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void SeveralCallsOfOneNameStayPendingAndEachRuns()
    {
        var pinger = new GameObject("Pinger").AddComponent<Pinger>();
        pinger.Invoke(nameof(Pinger.Ping), 0.1f);
        pinger.Invoke(nameof(Pinger.Ping), 0.1f);
        pinger.Invoke(nameof(Pinger.Ping), 0.5f);

        // Four frames reach 0.133 s, past the two calls at 0.1 s but short of the one at 0.5 s,
        // which must still count as pending.
        h.Frames(4);
        Assert.Equal(2, pinger.Pings.Count);
        Assert.True(pinger.IsInvoking(nameof(Pinger.Ping)));
        h.Frames(12);
        Assert.Equal(3, pinger.Pings.Count);
        Assert.False(pinger.IsInvoking(nameof(Pinger.Ping)));
        // Each ran in the first frame at or past its time.
        Assert.Equal(new[] { 3, 3, 15 }, pinger.Pings);
    }

    [Fact]
    public void CancelInvokeByNameCancelsEveryPendingCallOfThatNameOnly()
    {
        var pinger = new GameObject("Pinger").AddComponent<Pinger>();
        pinger.Invoke(nameof(Pinger.Ping), 0.2f);
        pinger.Invoke(nameof(Pinger.Ping), 0.4f);
        pinger.Invoke(nameof(Pinger.Pong), 0.4f);
        // The first call is due in frame 6, so the cancel after frame 1 comes before either Ping
        // could run.
        h.Frames(1);

        pinger.CancelInvoke(nameof(Pinger.Ping));
        Assert.False(pinger.IsInvoking(nameof(Pinger.Ping)));
        Assert.True(pinger.IsInvoking(nameof(Pinger.Pong)));
        h.Frames(30);

        Assert.Empty(pinger.Pings);
        Assert.Equal(1, pinger.Pongs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedCallOnADestroyedBehaviourNeverRuns(bool destroyObject)
    {
        var pinger = new GameObject("Pinger").AddComponent<Pinger>();
        pinger.Invoke(nameof(Pinger.Ping), 0.1f);
        pinger.InvokeRepeating(nameof(Pinger.Pong), 0.1f, 0.1f);
        // The first case destroys the whole object, the second only the component. Both take
        // effect long before frame 3, when the calls fall due.
        if (destroyObject) pinger.gameObject.Destroy(); else Component.Destroy(pinger);
        h.Frames(30);

        Assert.Empty(pinger.Pings);
        Assert.Equal(0, pinger.Pongs);
        Assert.False(pinger.IsInvoking());
    }

    [Fact]
    public void InvokeRepeatingRunsAtItsRateUntilCancelled()
    {
        var pinger = new GameObject("Pinger").AddComponent<Pinger>();
        pinger.InvokeRepeating(nameof(Pinger.Pong), 0.5f, 0.25f);
        // Thirty frames make 1 s, with calls due at 0.5, 0.75 and 1.0 s. The second runs late, in
        // frame 23 (0.767 s), so the third fits only if the next time is counted from the due time
        // and not from the actual run.
        h.Frames(30);
        Assert.Equal(3, pinger.Pongs);
        pinger.CancelInvoke();
        h.Frames(30);
        Assert.Equal(3, pinger.Pongs);
    }

    [Fact]
    public void AnUnknownMethodNameIsReportedNotScheduled()
    {
        var pinger = new GameObject("Pinger").AddComponent<Pinger>();
        // A wrong name must not throw at the caller; the error log is where it shows up.
        pinger.Invoke("Missing", 0.1f);
        Assert.False(pinger.IsInvoking("Missing"));
        Assert.Contains(h.Log.Messages(LogLevel.Error), m => m.Contains("Missing"));
    }

    private sealed class Pinger : Behaviour
    {
        /// <summary>
        /// Ping keeps frame numbers so a test can check when a call ran; Pong only counts.
        /// </summary>
        public readonly List<int> Pings = new();
        public int Pongs;

        public void Ping() => Pings.Add(Time.frameCount);
        public void Pong() => Pongs++;
    }
}
