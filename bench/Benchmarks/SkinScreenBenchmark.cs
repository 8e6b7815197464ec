using BenchmarkDotNet.Attributes;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Benchmarks;

/// <summary>
/// One headless frame of the main scene with the skin screen open on a levelled skin, items held and the battle
/// feeding the worn skin: the detail, the seven cards and the slate mark poll every frame and re-format only on change.
/// </summary>
[MemoryDiagnoser]
public class SkinScreenBenchmark
{
    private const float Frame = 1f / 30f;
    private Runtime runtime = null!;
    private string saveDir = "";

    [GlobalSetup]
    public void Setup()
    {
        runtime = BenchRuntime.MainScene(out saveDir);
        var store = runtime.Scenes.FindObjectOfType<GameManager>()!;
        var tiger = SkinManager.Record(store, SkinManager.Tiger)!;
        tiger.playerSkin.owned = true;
        tiger.playerSkin.level = 40;
        tiger.CheckOwnedEffect();
        store.skinExpWater = 50;
        store.OpenMenu(MainBattleScene.CollectionsPage);
        for (var i = 0; i < 5; i++) runtime.RunFrame(Frame);
        store.skinPopup!.Open();
        runtime.RunFrame(Frame);
        store.skinPopup.Select(SkinManager.Tiger);
        for (var i = 0; i < 60; i++) runtime.RunFrame(Frame);
    }

    [Benchmark]
    public void OpenSkinScreenFrame() => runtime.RunFrame(Frame);

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }
}
