namespace IdleArcher.Game.Tests;

/// <summary>What a stretch of frames allocates on this thread, measured over a few stretches.</summary>
internal static class Allocations
{
    /// <summary>
    /// Runs <paramref name="stretch"/> until one run allocates nothing, at most <paramref name="tries"/> times; gives
    /// the fewest bytes a run allocated and how many runs it took. A steady per-frame allocation shows in every run;
    /// a one-off of the test process (a collection's bookkeeping, a type set up on first use) shows in one at most.
    /// </summary>
    public static (long Bytes, int Runs) Fewest(Action stretch, int tries = 2)
    {
        var fewest = long.MaxValue;
        var runs = 0;
        while (runs < tries && fewest > 0)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
            runs++;
        }
        return (fewest, runs);
    }
}
