using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// The autosave's two halves over full catalogues (300 equipment rows in both stores, 30 skills, 50 runes,
/// 30 companions): the snapshot the main thread takes every second, and the serialise-and-write the worker does.
/// The snapshot should stay well under a millisecond.
/// </summary>
[MemoryDiagnoser]
public class SaveSnapshotBenchmark
{
    public const int EquipmentRows = 300, SkillRows = 30, RuneRows = 50, CompanionRows = 30;

    private Runtime runtime = null!;
    private GameManager store = null!;
    private PlayerData snapshot = null!;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-bench-save-" + Guid.NewGuid().ToString("N"));
        runtime = GameBoot.Start(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = saveDir,
            Clock = new SimulatedClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(1),
            Headless = true,
        });
        Debug.ToConsole = false;
        runtime.RunFrame(1f / 30f);
        store = runtime.Scenes.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("No state store.");
        FillCatalogues(store);
        snapshot = store.TakeSnapshot();
    }

    [Benchmark]
    public PlayerData Snapshot() => store.TakeSnapshot();

    [Benchmark]
    public void SerialiseAndWrite() => runtime.Saves.Save(GameManager.PlayerDataKey, snapshot);

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    /// <summary>Grows the catalogues to the full sizes above, with every item levelled and the slots filled.</summary>
    internal static void FillCatalogues(GameManager store, int equipmentRows = EquipmentRows)
    {
        Resize(store.equipments, equipmentRows, static e => e.CloneRecord());
        Resize(store.equipmentsTemp, equipmentRows, static e => e.CloneRecord());
        Resize(store.skills, SkillRows, static s => s.CloneRecord());
        Resize(store.allRunes, RuneRows, static r => r.CloneRecord());
        Resize(store.companionsData, CompanionRows, static c => c.CloneRecord());
        foreach (var row in store.equipments) { row.level = 12; row.currentCount = 5; }
        for (var i = 0; i < store.equippedSkills.Count; i++) store.equippedSkills[i] = store.skills[i];
        for (var i = 0; i < store.equippedRunes.Count; i++) store.equippedRunes[i] = store.allRunes[i];
        store.ownedRunes.Clear();
        store.ownedRunes.AddRange(store.allRunes);
    }

    private static void Resize<T>(List<T> list, int count, Func<T, T> copy)
    {
        if (list.Count > count) list.RemoveRange(count, list.Count - count);
        for (var i = 0; list.Count < count; i++) list.Add(copy(list[i]));
    }
}
