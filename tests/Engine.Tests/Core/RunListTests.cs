namespace IdleArcher.Engine.Tests;

/// <summary>
/// Parked behaviours leave the per-frame lists and come back in creation order; enabling one during a pass behaves as
/// a walk over every behaviour would.
/// </summary>
public sealed class RunListTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void Parked_behaviours_are_not_walked_and_rejoin_in_creation_order()
    {
        var probes = Make("A", "B", "C", "D");
        h.Frames(1);
        var updates = h.Runtime.UpdaterCount;
        probes[1].gameObject.SetActive(false);
        probes[2].enabled = false;
        h.Frames(2);
        Assert.Equal(updates - 2, h.Runtime.UpdaterCount);

        CallLog.Clear();
        probes[2].enabled = true;
        probes[1].gameObject.SetActive(true);
        h.Frames(1);

        Assert.Equal(new[] { "A", "B", "C", "D" }, Updated());
        Assert.Equal(updates, h.Runtime.UpdaterCount);
    }

    [Theory]
    [InlineData("A", "C", "A B C D | A B C D")]   // enabled after the runner: the same pass reaches it
    [InlineData("C", "A", "B C D | A B C D")]     // enabled before the runner: from the next pass
    [InlineData("B", "B", "A B C D | A B C D")]   // parked and brought back within its own Update: once a pass
    public void Enabling_during_a_pass_reaches_what_comes_after_the_runner(string runner, string target, string expected)
    {
        var byName = Make("A", "B", "C", "D").ToDictionary(p => p.name);
        var own = runner == target;
        h.Frames(1);
        // Parked after its Start, so it is ready to run the moment it is enabled again.
        if (!own) byName[target].enabled = false;
        h.Frames(1);
        CallLog.Clear();
        byName[runner].OnUpdate = p =>
        {
            if (own) byName[target].enabled = false;
            byName[target].enabled = true;
            p.OnUpdate = null;
        };
        h.Frames(1);
        var first = Updated();
        CallLog.Clear();
        h.Frames(1);

        Assert.Equal(expected, string.Join(" ", first) + " | " + string.Join(" ", Updated()));
    }

    private Probe[] Make(params string[] names) => names.Select(n => new GameObject(n).AddComponent<Probe>()).ToArray();

    private static string[] Updated() =>
        CallLog.Lines.Where(l => l.EndsWith(".Update")).Select(l => l[..^".Update".Length]).ToArray();
}
