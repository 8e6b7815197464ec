/*
 * Pins down the order and number of lifecycle callbacks across scene loads, activation,
 * destruction and exceptions. Objects carry a Probe, which writes its callbacks to the static
 * CallLog under the object's name; the tests run frames and compare the log with an exact
 * sequence. Object names therefore have to be distinct within a test. Several tests clear the log
 * midway, so that only callbacks after that point count.
 */
namespace IdleArcher.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void EveryAwakeOfASceneLoadRunsBeforeAnyStart_IncludingObjectsMadeInAwake()
    {
        h.Runtime.Scenes.Register("S", _ =>
        {
            new GameObject("A").AddComponent<SpawnsInAwake>();
            new GameObject("B").AddComponent<Probe>();
        });
        h.Runtime.Scenes.LoadSceneImmediate("S");
        h.Frames(2);

        var lines = CallLog.Lines;
        var lastAwake = lines.FindLastIndex(l => l.EndsWith(".Awake"));
        var firstStart = lines.FindIndex(l => l.EndsWith(".Start"));
        // The three are A, B and the object that A creates inside its own Awake.
        Assert.Equal(3, lines.Count(l => l.EndsWith(".Awake")));
        Assert.Contains("Spawned.Awake", lines);
        // If no Start was logged, firstStart is -1 and this fails as well, so the check cannot
        // pass on an empty log.
        Assert.True(lastAwake < firstStart, string.Join(", ", lines));
    }

    [Fact]
    public void StartRunsOnceBeforeTheFirstUpdate_AlsoForObjectsMadeMidFrame()
    {
        var maker = new GameObject("Maker").AddComponent<Probe>();
        // Updates is raised before the hook runs, so the value 2 means the hook is inside the
        // second frame's Update.
        maker.OnUpdate = p => { if (p.Updates == 2) new GameObject("Late").AddComponent<Probe>(); };
        h.Frames(4);

        foreach (var name in new[] { "Maker", "Late" })
        {
            var calls = CallLog.Of(name).Where(c => c is "Start" or "Update").ToList();
            Assert.Equal("Start", calls[0]);
            Assert.Single(calls, c => c == "Start");
        }
        // Made during frame 2's Update: no Update that frame, Start and Update from frame 3.
        Assert.Equal(2, CallLog.Of("Late").Count(c => c == "Update"));
    }

    [Fact]
    public void AnInactiveObjectGetsNoCallbacks_ThenAwakeOnFirstActivation()
    {
        h.Runtime.Scenes.Register("S", _ =>
        {
            var parent = new GameObject("Parent");
            // The child is active in itself; only its parent is off. That must be enough to hold
            // back its Awake when the component is added.
            parent.SetActive(false);
            new GameObject("Child", parent.transform).AddComponent<Probe>();
        });
        h.Runtime.Scenes.LoadSceneImmediate("S");
        h.Frames(3);
        Assert.Empty(CallLog.Of("Child"));

        var parent = h.Runtime.Scenes.activeScene.Roots.Single();
        parent.SetActive(true);
        // Checked before another frame runs: activation calls Awake and OnEnable at once, while
        // Start waits for the next frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, CallLog.Of("Child"));
        h.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, CallLog.Of("Child"));
    }

    [Fact]
    public void ActivityChangesCallOnDisableAndOnEnable_AndNeverAwakeOrStartAgain()
    {
        var parent = new GameObject("Parent");
        var child = new GameObject("Child", parent.transform).AddComponent<Probe>();
        h.Frames(1);
        // Drops the first Awake, OnEnable and Start, so a second one would stand out in the
        // comparison below.
        CallLog.Clear();

        parent.SetActive(false);
        h.Frames(2);
        parent.SetActive(true);
        // The parent is active again but the component is off, so the frame that follows must add
        // no Update. Switching it back on gives the last OnEnable, then one normal frame.
        child.enabled = false;
        h.Frames(1);
        child.enabled = true;
        h.Frames(1);

        Assert.Equal(new[] { "OnDisable", "OnEnable", "OnDisable", "OnEnable", "Update", "LateUpdate" }, CallLog.Of("Child"));
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame_OnDestroyOnce_ChildrenToo()
    {
        // The killer updates first, so the victim's own Update comes after the request.
        var killer = new GameObject("Killer").AddComponent<Probe>();
        var victim = new GameObject("Victim").AddComponent<Probe>();
        var child = new GameObject("Kid", victim.transform).AddComponent<Probe>();
        h.Frames(1);
        // Asks for the same destruction in three ways within one Update: twice for the object and
        // once for its component. OnDestroy must still come once. The hook is set after the first
        // frame, so the objects have already started.
        killer.OnUpdate = _ =>
        {
            Component.Destroy(victim.gameObject);
            Component.Destroy(victim);
            victim.gameObject.Destroy();
        };
        CallLog.Clear();

        h.Frames(1);
        // The victim ran its whole frame, then went.
        var expected = new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" };
        Assert.Equal(expected, CallLog.Of("Victim"));
        Assert.Equal(expected, CallLog.Of("Kid"));
        // The killer's hook is still set, so it repeats its requests on objects that are already
        // gone; the logs must not grow.
        h.Frames(2);

        Assert.Equal(expected, CallLog.Of("Victim"));
        Assert.Equal(expected, CallLog.Of("Kid"));
        Assert.False(Component.IsAlive(victim));
        Assert.False(Component.IsAlive(child));
        // Dead objects must also drop out of type lookups, not just stop getting callbacks.
        Assert.DoesNotContain(victim, Component.FindObjectsOfType<Probe>());
        Assert.DoesNotContain(child, Component.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void AnObjectMadeAndDestroyedInOneFrameGetsOnDestroyButNeverStarts()
    {
        new GameObject("Maker").AddComponent<Probe>().OnUpdate = p =>
        {
            // Awake and OnEnable run inside AddComponent, before Destroy is called. The object is
            // gone at the end of that frame, ahead of its first Start, and gets no LateUpdate
            // either.
            if (p.Updates == 1) new GameObject("Brief").AddComponent<Probe>().gameObject.Destroy();
        };
        h.Frames(3);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnDestroy" }, CallLog.Of("Brief"));
    }

    [Fact]
    public void AnExceptionInOneUpdateIsLoggedAndTheOthersStillRun()
    {
        var before = new GameObject("Before").AddComponent<Probe>();
        // Sits between the two others in creation order, so After is updated only if the pass goes
        // on beyond the exception.
        new GameObject("Thrower").AddComponent<Probe>().OnUpdate = _ => throw new InvalidOperationException("boom in update");
        var after = new GameObject("After").AddComponent<Probe>();
        h.Frames(2);

        Assert.Equal(2, before.Updates);
        Assert.Equal(2, after.Updates);
        Assert.Equal(2, CallLog.Of("After").Count(c => c == "LateUpdate"));
        // One error for each of the two frames: a throwing behaviour is not switched off but
        // called again.
        Assert.Equal(2, h.Log.Messages(LogLevel.Error).Count(m => m.Contains("boom in update")));
    }

    private sealed class SpawnsInAwake : Probe
    {
        protected override void Awake()
        {
            // The base call writes A's own Awake line, which the count of three needs.
            base.Awake();
            new GameObject("Spawned").AddComponent<Probe>();
        }
    }
}
