using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless frame of the main scene with a collections tab open on its full catalogue, every row owned with
/// copies to spare and the loadout slots filled, and that tab's detail popup open over it: every cell, slot and
/// popup polls its record each frame.
/// </summary>
[MemoryDiagnoser]
public class CollectionScreensBenchmark
{
    private const float Frame = 1f / 30f;
    private Runtime runtime = null!;
    private string saveDir = "";

    [Params(CollectionTabs.Equipment, CollectionTabs.Skills, CollectionTabs.Companions, CollectionTabs.Runes)]
    public int Tab;

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        var store = runtime.Scenes.FindObjectOfType<GameManager>()!;
        OwnEverything(store);
        store.OpenMenu(MainBattleScene.CollectionsPage);
        runtime.Scenes.FindObjectOfType<CollectionTabs>()!.ShowTab(Tab);
        for (var i = 0; i < 5; i++) runtime.RunFrame(Frame);
        OpenPopup(store);
        // Let every cell start and draw once before measuring.
        for (var i = 0; i < 60; i++) runtime.RunFrame(Frame);
    }

    [Benchmark]
    public void OpenPanelFrame() => runtime.RunFrame(Frame);

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    private void OpenPopup(GameManager store)
    {
        switch (Tab)
        {
            case CollectionTabs.Equipment: store.OpenEquipmentPopup(store.equippedItems[0]); break;
            case CollectionTabs.Skills: store.OpenSkillPopup(store.skills[0]); break;
            case CollectionTabs.Companions: store.OpenCompanionPopup(store.companions[0]); break;
            default: store.OpenSkillRunePopup(store.skillRunes[0], store.skills[0]); break;
        }
    }

    private static void OwnEverything(GameManager store)
    {
        for (var i = 0; i < store.equipments.Count; i++) (store.equipments[i].level, store.equipments[i].currentCount) = (1 + i % 9, i % 4);
        Array.Fill(store.stageConditionEquipment, true);
        store.difficulty = DifficultyType.Normal;
        for (var t = 0; t < 8; t++) EquipmentManager.Instance!.EquipHighestAttackPowerEquipment((EquipmentType)t);
        foreach (var skill in store.skills) (skill.level, skill.currentCount) = (3, 4);
        foreach (var unit in store.companions) (unit.data.level, unit.data.currentCount) = (3, 4);
        foreach (var rune in store.allRunes)
        {
            (rune.level, rune.currentCount) = (5, 3);
            rune.SetData();
            if (!store.ownedRunes.Contains(rune)) store.ownedRunes.Add(rune);
        }
        for (var i = 0; i < store.currentMaxSkills; i++) store.equippedSkills[i] = store.skills[i];
        for (var i = 0; i < store.currentMaxCompanions; i++) store.player!.EquipCompanion(store.companions[i]);
        for (var i = 0; i < store.currentMaxRunes && i < store.skillRunes.Count; i++) store.equippedRunes[i] = store.skillRunes[i];
    }
}
