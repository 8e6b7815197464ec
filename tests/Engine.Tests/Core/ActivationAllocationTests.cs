/*
 * Switches an object with a child off and on 100 times and checks that the current thread
 * allocated no bytes meanwhile.
 */
using IdleArcher.Engine;

namespace IdleArcher.Engine.Tests.Core;

/// <summary>Pools switch objects on and off every frame; that must cost no garbage once warm.</summary>
public class ActivationAllocationTests
{
    private sealed class Ticker : Behaviour
    {
        public int Enables;
        protected override void OnEnable() => Enables++;
        protected override void Update() { }
    }

    [Fact]
    public void Switching_a_warm_object_with_children_on_and_off_allocates_nothing()
    {
        using var h = new EngineHarness();
        var go = new GameObject("Pooled");
        var ticker = go.AddComponent<Ticker>();
        new GameObject("Child", go.transform).AddComponent<Ticker>();
        h.Frames(2);
        // One cycle before measuring keeps first-use costs, such as compiling methods, out of the
        // count.
        go.SetActive(false);
        go.SetActive(true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            go.SetActive(false);
            go.SetActive(true);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One enable when the component was added, one from the warm-up cycle and 100 from the
        // loop.
        Assert.Equal(102, ticker.Enables);
    }
}
