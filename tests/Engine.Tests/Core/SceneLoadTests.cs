/*
 * Checks scene loading in its immediate, deferred and async forms. The constructor registers
 * builders for First and Second; a registered builder only runs when its scene is loaded. The
 * tests load by name, run frames and then look at the active scene, the CallLog and type lookups.
 * Keeper marks its object as kept across loads, which lets one test tell kept objects from those
 * that go with their scene.
 */
namespace IdleArcher.Engine.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private readonly EngineHarness h = new();

    public SceneLoadTests()
    {
        h.Runtime.Scenes.Register("First", _ =>
        {
            new GameObject("Keeper").AddComponent<Keeper>();
            new GameObject("Local").AddComponent<Probe>();
        });
        h.Runtime.Scenes.Register("Second", _ => new GameObject("Newcomer").AddComponent<Probe>());
    }

    public void Dispose() => h.Dispose();

    [Fact]
    public void AnAsyncLoadHoldsAt09UntilActivationIsAllowed_ThenSwapsScenesKeepingKeptObjects()
    {
        h.Runtime.Scenes.LoadSceneImmediate("First");
        h.Frames(1);
        var keeper = Component.FindObjectOfType<Keeper>()!;

        var op = h.Runtime.Scenes.LoadSceneAsync("Second");
        op.allowSceneActivation = false;
        // Far more frames than the load needs, to show that it waits for permission and not for
        // time. The old scene must stay whole meanwhile.
        h.Frames(20);
        Assert.Equal(0.9f, op.progress, 0.0001f);
        Assert.False(op.isDone);
        Assert.Equal("First", h.Runtime.Scenes.activeScene.name);
        Assert.DoesNotContain("Local.OnDestroy", CallLog.Lines);

        op.allowSceneActivation = true;
        // One frame is enough for the whole swap: the old objects are destroyed and the new ones
        // awake within it.
        h.Frames(1);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal("Second", h.Runtime.Scenes.activeScene.name);
        Assert.Contains("Local.OnDestroy", CallLog.Lines);
        Assert.Contains("Newcomer.Awake", CallLog.Lines);
        Assert.DoesNotContain("Keeper.OnDestroy", CallLog.Lines);
        Assert.Same(keeper, Component.FindObjectOfType<Keeper>());
        Assert.True(Component.IsAlive(keeper));

        h.Frames(1);
        // The frames run so far are 1 + 20 + 1 + 1 = 23, so the kept object missed no Update
        // during the swap and got none twice.
        Assert.Equal(23, keeper.Updates);
        Assert.Contains("Newcomer.Start", CallLog.Lines);
    }

    [Fact]
    public void AsyncProgressRisesFrameByFrameTo09()
    {
        h.Runtime.Scenes.LoadSceneImmediate("First");
        var op = h.Runtime.Scenes.LoadSceneAsync("Second");
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            h.Frames(1);
            seen.Add(op.progress);
        }
        // Equal to its own sorted copy means the progress never falls, though it may stay level.
        Assert.Equal(seen.OrderBy(p => p), seen);
        // The first frame must show partial progress, neither nothing nor a jump straight to the
        // hold point.
        Assert.True(seen[0] > 0f && seen[0] < 0.9f);
        Assert.Equal(0.9f, seen[^1], 0.0001f);
    }

    [Fact]
    public void ReloadingASceneBuildsItAfresh()
    {
        h.Runtime.Scenes.LoadSceneImmediate("Second");
        h.Frames(2);
        var first = Component.FindObjectOfType<Probe>()!;

        // Only requests the load. The old object still gets a third Update and LateUpdate in the
        // next frame, and the swap follows at its end.
        h.Runtime.Scenes.LoadScene("Second");
        h.Frames(1);
        var second = Component.FindObjectOfType<Probe>()!;
        h.Frames(1);

        Assert.NotSame(first, second);
        Assert.False(Component.IsAlive(first));
        Assert.Single(Component.FindObjectsOfType<Probe>());
        // Old and new objects share a name, so one list shows both lives in order: three updates,
        // the teardown, then a fresh Awake and Start.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate", "Update", "LateUpdate",
            "OnDisable", "OnDestroy", "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, CallLog.Of("Newcomer"));
    }

    [Fact]
    public void LookupsDuringASceneBuildFindEachObjectOnce()
    {
        Probe[]? seen = null;
        h.Runtime.Scenes.Register("Third", _ =>
        {
            new GameObject("One").AddComponent<Probe>();
            // Looks up from inside the builder, while the scene is still being filled; the new
            // object must be found already, and not twice.
            seen = Component.FindObjectsOfType<Probe>();
        });
        h.Runtime.Scenes.LoadSceneImmediate("Third");
        Assert.Single(seen!);
    }

    private sealed class Keeper : Probe
    {
        protected override void Awake()
        {
            base.Awake();
            // Marked during Awake, so the object is already kept before a later load can clear
            // First.
            DontDestroyOnLoad(gameObject);
        }
    }
}
