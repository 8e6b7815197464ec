using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless frame of the real main scene with the collections page open on the equipment tab over the full
/// catalogue (every item owned, several worn, copies toward their next level) and the detail popup of a worn item
/// open: every slot box, grid cell and popup line polls its record each frame.
/// </summary>
[MemoryDiagnoser]
public class CollectionScreensBenchmark
{
    private const float Frame = 1f / 30f;
    private Runtime runtime = null!;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        runtime = BenchRuntime.Create(out saveDir);
        ProceduralArt.Register(runtime.Resources);
        runtime.Scenes.Register(GameBoot.MainBattleSceneName, MainBattleScene.Build);
        runtime.Scenes.LoadSceneImmediate(GameBoot.MainBattleSceneName);
        runtime.RunFrame(Frame);
        var store = runtime.Scenes.FindObjectOfType<GameManager>()!;
        for (var i = 0; i < store.equipments.Count; i++) (store.equipments[i].level, store.equipments[i].currentCount) = (1 + i % 9, i % 4);
        Array.Fill(store.stageConditionEquipment, true);
        store.difficulty = DifficultyType.Normal;
        for (var t = 0; t < 8; t++) EquipmentManager.Instance!.EquipHighestAttackPowerEquipment((EquipmentType)t);
        store.OpenMenu(MainBattleScene.CollectionsPage);
        store.OpenEquipmentPopup(store.equippedItems[0]);
        for (var i = 0; i < 60; i++) EquipmentTabFrame();
    }

    [Benchmark]
    public void EquipmentTabFrame() => runtime.RunFrame(Frame);

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }
}
