/*
 * Starts the game with something broken and checks what still works. The tests that need an
 * earlier game first save 50 gold in a short run, then start again over the same folder with a
 * fault in place, so the gold after the start tells whether the load went through. Faults come
 * from a listener that throws at a named step, from a damaged table or from a scene without
 * managers. The listener is static, so it is set after the first run has ended and cleared as soon
 * as the faulty start is over.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>A start-up step that throws, a broken neighbour's table, a missing manager: the run still starts and saves.</summary>
public class StartupFailureTests : IDisposable
{
    private readonly string saveDir = Path.Combine(Path.GetTempPath(), "idlearcher-startup-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        StartupTrace.Listener = null;
        if (Directory.Exists(saveDir)) Directory.Delete(saveDir, recursive: true);
    }

    /// <summary>
    /// The rows cover steps before and after the load. The skill loader's row expects a message
    /// about a SkillManager loader, where the others expect the step's own name in the prefix.
    /// </summary>
    [Theory]
    [InlineData("SetDefaultValues", "Start-up step SetDefaultValues failed: ")]
    [InlineData("LoadSkillsFromJson", "Start-up: a SkillManager loader failed: ")]
    [InlineData("CalculateFinalStats", "Start-up step CalculateFinalStats failed: ")]
    [InlineData("WeekCheck", "Start-up step WeekCheck failed: ")]
    public async Task A_step_that_throws_is_logged_by_name_and_the_run_starts_with_its_save_and_keeps_saving(string step, string line)
    {
        SaveGold(50);

        using var fixture = StartWithThrowingStep(step);
        var gm = fixture.Game;

        Assert.True(fixture.Logged(line));
        Assert.True(gm.startupDone);
        Assert.Equal(new BigInteger(50), gm.gold);
        // A value other than the loaded 50, so reading 60 back proves that a new write took place
        // after the failed step.
        gm.gold = 60;
        Assert.True(await gm.SaveDataAsync());
        Assert.Equal(new BigInteger(60), ReadBack().gold);
    }

    [Fact]
    public async Task A_load_that_throws_keeps_saving_off_so_the_save_it_could_not_read_is_not_replaced()
    {
        SaveGold(50);
        var before = File.ReadAllBytes(Path.Combine(saveDir, "SaveFile.json"));

        using var fixture = StartWithThrowingStep("LoadDataAsync");

        Assert.True(fixture.Logged("Start-up step LoadDataAsync failed: "));
        Assert.True(fixture.Logged("saving is off for this run"));
        // Gold stays at zero because the save was not applied, while the skills are present
        // because their table loads before that step.
        Assert.Equal(BigInteger.Zero, fixture.Game.gold);
        Assert.NotEmpty(fixture.Game.skills);
        // The save is refused and reported as failed; the byte comparison at the end shows that
        // the 50 gold on disk was left alone.
        Assert.False(await fixture.Game.SaveDataAsync());
        Assert.True(fixture.Game.savesKeepFailing);
        Assert.True(fixture.Runtime.Scenes.FindObjectOfType<SaveFailureBanner>()!.banner!.activeSelf);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(saveDir, "SaveFile.json")));
    }

    [Fact]
    public void A_broken_tutorial_table_under_a_saved_game_leaves_the_played_game_autosaving()
    {
        SaveGold(50);
        var data = GameFixture.DataWithout(Path.Combine(saveDir, "data"), "tutorial_data");
        // The JSON stops in the middle of a string, so the file exists but cannot be parsed, which
        // is a different case from a missing table.
        File.WriteAllText(Path.Combine(data, "JsonData", "tutorial_data.json"), """{ "stages": [ { "stageName": "Tu""");

        using var fixture = new GameFixture(saveDir, data);
        var gm = fixture.Game;

        Assert.True(fixture.Logged("JsonData/tutorial_data could not be read: "));
        Assert.True(fixture.Logged("No tutorial table: the tutorial waits until one loads."));
        Assert.True(gm.startupDone);
        Assert.False(gm.stageInProgress);
        gm.gold = 70;
        fixture.RunFrames(45);
        // The write does not finish within the frame loop, so this polls in real time for up to 20
        // seconds. It tests isSaving first, so the file is read when no save is running.
        Assert.True(SpinWait.SpinUntil(() => !gm.isSaving && ReadBack().gold == 70, TimeSpan.FromSeconds(20)), "the autosave wrote");
    }

    [Fact]
    public void Each_manager_the_start_up_expects_and_does_not_find_is_logged_by_name()
    {
        var lines = new List<string>();
        void Capture(LogLine line) { lock (lines) lines.Add(line.Message); }
        Debug.ToConsole = false;
        // This test has no fixture to collect the log, so it listens to the static event itself
        // and must detach in the finally block.
        Debug.LineLogged += Capture;
        try
        {
            var runtime = new Runtime(new RuntimeOptions
            {
                DataRoot = Path.Combine(AppContext.BaseDirectory, "data"), SaveDir = saveDir, Headless = true,
                Clock = SimulatedClock.AtLocal(GameFixture.DefaultStart), Random = new SeededRandom(1),
            });
            // The scene holds a lone GameManager, which leaves all six names checked below without
            // an object to find.
            runtime.Scenes.Register("Bare", _ => new GameObject(nameof(GameManager)).AddComponent<GameManager>());
            runtime.Scenes.LoadSceneImmediate("Bare");
            runtime.RunFrame(GameFixture.Frame);

            Assert.True(runtime.Scenes.FindObjectOfType<GameManager>()!.startupDone);
            foreach (var name in new[] { "EquipmentManager", "SkillManager", "RuneManager", "MasteryManager", "TutorialManager", "Player" })
                Assert.Contains($"Start-up: no {name} in the scene; its step is skipped.", lines);
            runtime.SendApplicationQuit();
        }
        finally { Debug.LineLogged -= Capture; }
    }

    private void SaveGold(int gold)
    {
        using var first = new GameFixture(saveDir);
        first.Game.gold = gold;
        // No save is requested explicitly; quitting is what puts the gold on disk for the next
        // start.
        first.Quit();
    }

    private GameFixture StartWithThrowingStep(string step)
    {
        // The listener receives the name of each step, so throwing from it for one name has the
        // effect of that step failing.
        StartupTrace.Listener = name =>
        {
            if (name == step) throw new InvalidOperationException("the step broke");
        };
        // Start-up runs inside the fixture's constructor, so the listener can be cleared when it
        // returns. The finally block also clears it if construction throws, which keeps the fault
        // out of later starts.
        try { return new GameFixture(saveDir); }
        finally { StartupTrace.Listener = null; }
    }

    private PlayerData ReadBack() =>
        new SaveFile(Path.Combine(saveDir, "SaveFile.json")).Load<PlayerData>(GameManager.PlayerDataKey)!;
}
