/*
 * Gives the loop tests a booted game that they drive by writing to Store, calling Frame and
 * reading Store or Pages back. The constructor runs one frame before it takes the store and puts
 * the recorder in place, so pages shown in that frame are not in the list.
 */
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Loops;

/// <summary>The main scene, headless, over a temp save folder with a set clock and seeded dice; the store started.</summary>
internal sealed class LoopRig : IDisposable
{
    /// <summary>
    /// The unique name keeps rigs that run side by side out of each other's saves.
    /// </summary>
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-loops-" + Guid.NewGuid().ToString("N"));

    public LoopRig()
    {
        Runtime = GameBoot.Start(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = saveDir,
            Clock = SimulatedClock.AtLocal(new DateTime(2024, 1, 1, 12, 0, 0)),
            Random = new SeededRandom(7),
        });
        Frame();
        Store = GameManager.Instance ?? throw new InvalidOperationException("The main scene has no state store.");
        Pages = Store.gameObject.AddComponent<RecordingNewContentPopup>();
        Store.newContentPopup = Pages;
    }

    public Runtime Runtime { get; }
    public GameManager Store { get; }
    public RecordingNewContentPopup Pages { get; }

    public void Frame(int count = 1)
    {
        // A frame lasts a thirtieth of a second, so Frame(90) is three seconds of game time.
        for (var i = 0; i < count; i++) Runtime.RunFrame(1 / 30f);
    }

    public void MoveTo(DifficultyType tier, int stage, int chapter)
    {
        Store.difficulty = tier;
        Store.stage = stage;
        Store.chapter = chapter;
    }

    public void Dispose()
    {
        // A save may still be writing in the background, so it gets up to ten seconds before its
        // folder is deleted.
        Store.saveTask.Wait(TimeSpan.FromSeconds(10));
        try { Directory.Delete(saveDir, recursive: true); } catch (IOException) { }
    }
}

/// <summary>Keeps every page the store asked the new-content window to show, in order.</summary>
internal sealed class RecordingNewContentPopup : NewContentPopup
{
    public List<int> Shown { get; } = new();

    public override void SetPage(int index)
    {
        Shown.Add(index);
        base.SetPage(index);
    }
}
