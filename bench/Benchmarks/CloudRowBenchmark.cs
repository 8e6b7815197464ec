using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// A cloud save's main-thread work (the snapshot and both column sets) and a cloud load's parse and apply, over the
/// full catalogues of <see cref="SaveSnapshotBenchmark"/>. Each should stay under 10 ms.
/// </summary>
[MemoryDiagnoser]
public class CloudRowBenchmark
{
    private Runtime runtime = null!;
    private GameManager store = null!;
    private string saveDir = "";
    private string row = "";

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        store = runtime.Scenes.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("No state store.");
        SaveSnapshotBenchmark.FillCatalogues(store);
        var whole = new JsonObject();
        foreach (var set in BuildSets()) foreach (var (name, value) in set) whole[name] = value?.DeepClone();
        row = whole.ToJsonString();
    }

    [Benchmark]
    public JsonObject[] BuildSets()
    {
        var snapshot = store.TakeSnapshot();
        return new[] { CloudRow.Build(snapshot, 0), CloudRow.Build(snapshot, 1) };
    }

    [Benchmark]
    public void ParseAndApply()
    {
        using var document = JsonDocument.Parse(row);
        store.ApplyCloudRecord(CloudRow.Read(document.RootElement, store.TakeSnapshot()));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }
}
