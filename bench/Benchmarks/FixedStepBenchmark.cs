using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One frame of exactly one fixed step in the main scene with 280 equipment rows owned and levelled, the load the
/// red marks and the better-item check scan.
/// </summary>
[MemoryDiagnoser]
public class FixedStepBenchmark
{
    public const int EquipmentRows = 280;

    private Runtime runtime = null!;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        var store = runtime.Scenes.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("No state store.");
        SaveSnapshotBenchmark.FillCatalogues(store, EquipmentRows);
        for (var i = 0; i < 60; i++) runtime.RunFrame(Time.FixedStep);
    }

    [Benchmark]
    public void OneFixedStepFrame() => runtime.RunFrame(Time.FixedStep);

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }
}
