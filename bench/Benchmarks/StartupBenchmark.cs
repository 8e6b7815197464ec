using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// Building the main scene up to its first frame, as a start does: with every picture painted anew (a first start,
/// no picture cache) and with the pictures already drawn.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 2, iterationCount: 10)]
public class StartupBenchmark
{
    [Params(true, false)]
    public bool PaintPictures;

    [IterationSetup]
    public void ForgetPictures()
    {
        if (PaintPictures) ProceduralArt.ForgetDrawn();
    }

    [Benchmark]
    public int MainSceneFirstFrame()
    {
        var runtime = BenchRuntime.MainScene(out var saveDir);
        var behaviours = runtime.BehaviourCount;
        runtime.SendApplicationQuit();
        try { Directory.Delete(saveDir, recursive: true); }
        catch (IOException) { }
        return behaviours;
    }
}
