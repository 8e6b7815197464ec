using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>
/// The real main scene with the battlefield pieces added after its battle and HUD, as the scene builder is to call
/// them, on a simulated clock, seeded dice and a temp save folder.
/// </summary>
internal sealed class FullBattle : IDisposable
{
    public readonly Runtime Runtime;
    public readonly List<LogLine> Log = new();
    private readonly string saveDir;

    public FullBattle(int seed = 1)
    {
        saveDir = Path.Combine(Path.GetTempPath(), "full-battle-" + Guid.NewGuid().ToString("N"));
        Debug.ToConsole = false;
        Debug.LineLogged += Log.Add;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"), SaveDir = saveDir,
            Clock = SimulatedClock.AtLocal(new DateTime(2025, 3, 12, 10, 0, 0)), Random = new SeededRandom(seed), Headless = true,
        });
        ProceduralArt.Register(Runtime.Resources);
        Runtime.Scenes.Register(GameBoot.MainBattleSceneName, MainBattleScene.Build);
        Runtime.Scenes.LoadSceneImmediate(GameBoot.MainBattleSceneName);
        Runtime.RunFrame(1f / 30f);
    }

    public GameManager Store => Runtime.Scenes.FindObjectOfType<GameManager>()!;
    public StageManager Stage => Runtime.Scenes.FindObjectOfType<StageManager>()!;


    public void Seconds(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds * 30f);
        for (var i = 0; i < frames; i++) Runtime.RunFrame(1f / 30f);
    }

    public void Dispose()
    {
        Debug.LineLogged -= Log.Add;
        GameBoot.Shutdown(Runtime);
        try { Directory.Delete(saveDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
