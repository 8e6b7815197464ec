using IdleArcher.Engine;

namespace IdleArcher.Benchmarks;

/// <summary>The headless runtime every benchmark starts from: shipped data, a fixed clock and dice, a temp save folder.</summary>
internal static class BenchRuntime
{
    public static Runtime Create(out string saveDir)
    {
        saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-bench-" + Guid.NewGuid().ToString("N"));
        return new Runtime(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = saveDir,
            Clock = new SimulatedClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(1),
            Headless = true,
        });
    }

    /// <summary>A runtime in the main scene after its first frame of 1/30 s (every start-up step done), logging quietly.</summary>
    public static Runtime MainScene(out string saveDir)
    {
        IdleArcher.Engine.Debug.ToConsole = false;
        var runtime = Create(out saveDir);
        IdleArcher.Game.ProceduralArt.Register(runtime.Resources);
        runtime.Scenes.Register(IdleArcher.Game.GameBoot.MainBattleSceneName, IdleArcher.Game.MainBattleScene.Build);
        runtime.Scenes.LoadSceneImmediate(IdleArcher.Game.GameBoot.MainBattleSceneName);
        runtime.RunFrame(1f / 30f);
        return runtime;
    }
}
