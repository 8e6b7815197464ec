/*
 * Checks which GameManager the static Instance accessor gives when a scene holds two stores, when
 * it holds none, and when the store belongs to a runtime built earlier. Each test builds a bare
 * runtime through one helper, which registers a scene builder and loads it at once. Log lines come
 * through a static event, so the handler is attached in the constructor and must be taken off
 * again in Dispose.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

public class SingletonTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-singleton-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> lines = new();

    public SingletonTests()
    {
        Debug.ToConsole = false;
        Debug.LineLogged += Capture;
    }

    public void Dispose()
    {
        Debug.LineLogged -= Capture;
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, true);
    }

    [Fact]
    public void Second_store_destroys_itself_and_the_first_stays_the_instance()
    {
        GameManager? first = null, second = null, seenWhileBuilding = null;
        var runtime = Build(scene =>
        {
            first = new GameObject("First").AddComponent<GameManager>();
            // Asked for before any creation hook has run: found by searching the scene being built.
            seenWhileBuilding = GameManager.Instance;
            second = new GameObject("Second").AddComponent<GameManager>();
        });
        // Building the scene does not finish start-up; the startupDone and destruction checks
        // below are made after one frame has run.
        runtime.RunFrame(1 / 30f);

        Assert.Same(first, seenWhileBuilding);
        Assert.Same(first, GameManager.Instance);
        Assert.True(second!.gameObject.IsDestroyed);
        Assert.True(first!.startupDone);
        Assert.False(second.startupDone);
    }

    [Fact]
    public void Without_a_store_the_accessor_logs_and_gives_nothing()
    {
        Build(_ => new GameObject("Empty"));

        Assert.Null(GameManager.Instance);
        Assert.Contains("no Singleton obj", lines);
    }

    [Fact]
    public void A_store_of_an_earlier_runtime_is_not_returned()
    {
        var old = Build(_ => new GameObject("Store").AddComponent<GameManager>());
        // Proves that the accessor did find the earlier store, so the null at the end comes from
        // building the second runtime.
        Assert.NotNull(GameManager.Instance);
        _ = old;

        Build(_ => new GameObject("Empty"));

        Assert.Null(GameManager.Instance);
    }

    private Runtime Build(Action<Scene> builder)
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            SaveDir = saveDir, Clock = SimulatedClock.AtLocal(GameFixture.DefaultStart), Random = new SeededRandom(1),
        });
        runtime.Scenes.Register("Test", builder);
        runtime.Scenes.LoadSceneImmediate("Test");
        return runtime;
    }

    private void Capture(LogLine line)
    {
        // The lock keeps the list whole if lines are logged from more than one thread.
        lock (lines) lines.Add(line.Message);
    }
}
