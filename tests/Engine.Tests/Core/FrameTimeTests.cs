/*
 * Checks how frame time turns into fixed steps, game time and clock time. The harness is built
 * first with each test instance, because GameObject and Time are used without naming a runtime and
 * act on the harness's one. A FixedCounter records what FixedUpdate sees, and the tests compare
 * that with the frames they fed in.
 */
namespace IdleArcher.Engine.Tests;

public sealed class FrameTimeTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    [Theory]
    // 1/30 s frames hold 1 2/3 steps of 0.02 s: 1, 2, 2 and again, 50 steps a second.
    [InlineData(1f, new[] { 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f }, new[] { 1, 2, 2, 1, 2, 2 })]
    // A stall is capped at 8 steps and the rest is dropped, not caught up in the next frames.
    [InlineData(1f, new[] { 0.5f, 1 / 30f, 1 / 30f }, new[] { 8, 1, 2 })]
    [InlineData(0f, new[] { 1 / 30f, 1 / 30f, 0.5f }, new[] { 0, 0, 0 })]
    [InlineData(2f, new[] { 1 / 30f, 1 / 30f, 1 / 30f }, new[] { 3, 3, 4 })]
    [InlineData(0.5f, new[] { 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f }, new[] { 0, 1, 1, 1, 1, 1 })]
    public void FixedStepsPerFrame(float timeScale, float[] frames, int[] expectedSteps)
    {
        // At scale 2 a frame holds 3 1/3 steps, so the running totals 3.33, 6.67 and 10 give 3, 3
        // and 4. At 0.5 it holds 5/6 of a step, so the first frame runs none.
        var counter = new GameObject("Fixed").AddComponent<FixedCounter>();
        Time.timeScale = timeScale;
        var steps = new int[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var before = counter.Steps;
            h.Runtime.RunFrame(frames[i]);
            steps[i] = counter.Steps - before;
        }
        Assert.Equal(expectedSteps, steps);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void InsideAFixedStepDeltaTimeIsTheStep_SoFixedTimeKeepsPaceWithGameTime(float timeScale)
    {
        var counter = new GameObject("Fixed").AddComponent<FixedCounter>();
        Time.timeScale = timeScale;
        h.Frames(90);

        // The sum may trail game time by the part of a step not yet run, under 0.02 s; the
        // tolerance of 0.021 adds room for rounding.
        Assert.All(counter.Deltas, d => Assert.Equal(Time.fixedDeltaTime, d));
        Assert.Equal(Time.time, counter.Deltas.Sum(), 0.021);
    }

    [Fact]
    public void GameTimeDoesNotDriftOverALongRun()
    {
        var state = new TimeState();
        // Ten hours at 30 frames a second, 1,080,000 frames. A running float total would fail
        // here: near 36000 its values lie 1/256 s apart, so each added 1/30 s would be rounded
        // visibly.
        const int frames = 30 * 60 * 60 * 10;
        for (var i = 0; i < frames; i++) state.BeginFrame(1f / 30f);

        Assert.Equal(36000.0, state.Time, 0.01);
        Assert.Equal(36000.0, state.UnscaledTime, 0.01);
    }

    [Fact]
    public void TheClockTheGameReadsAdvancesWithEachFrame()
    {
        var start = h.Runtime.Clock.UtcNow;
        // With game time stopped, the clock must still move by the unscaled frame length, 30 x
        // 1/30 = 1 s.
        Time.timeScale = 0;
        h.Frames(30);
        Assert.Equal(1.0, (h.Runtime.Clock.UtcNow - start).TotalSeconds, 0.001);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        public readonly List<float> Deltas = new();

        protected override void FixedUpdate()
        {
            Steps++;
            Deltas.Add(Time.deltaTime);
        }
    }
}
