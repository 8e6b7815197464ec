using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Battle;

/// <summary>
/// A headless battle: the state store at new-game stat values (its own start-up left out), the hero's stat model and
/// actor, the enemy tables and the stage loop, on a simulated clock with seeded dice and a temp save folder.
/// </summary>
internal sealed class BattleRig : IDisposable
{
    public const float Frame = 1f / 30f;

    public readonly Runtime Runtime;
    public readonly GameManager Store;
    public readonly Player Player;
    public readonly PlayerMotion Motion;
    public readonly EnemyManager Enemies;
    public readonly StageManager Stage;
    public readonly BackendManager Backend;
    public readonly List<LogLine> Log = new();
    public readonly List<string> Hooks = new();
    private readonly string saveDir;

    /// <summary>Something the rig disposes with itself, such as a data folder written for it.</summary>
    public IDisposable? Owned { get; init; }

    public BattleRig(string? dataRoot = null, bool withLoop = true)
    {
        saveDir = Path.Combine(Path.GetTempPath(), "battle-rig-" + Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = dataRoot ?? Path.Combine(AppContext.BaseDirectory, "data"),
            SaveDir = saveDir,
            Clock = new SimulatedClock(new DateTime(2025, 3, 3, 9, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(7),
            Headless = true,
        });
        ProceduralArt.Register(Runtime.Resources);
        Debug.ToConsole = false;
        Debug.LineLogged += OnLine;
        StartupTrace.Listener = Hooks.Add;

        var storeObject = new GameObject("GameManager");
        Store = storeObject.AddComponent<GameManager>();
        // The store's own start-up and loops belong to other tests; here it only holds state.
        Store.enabled = false;
        Store.analyticsManager = storeObject.AddComponent<AnalyticsManager>();
        SetNewGameStats(Store);

        var hero = new GameObject("Hero");
        Player = hero.AddComponent<Player>();
        Motion = hero.AddComponent<PlayerMotion>();
        Store.player = Player;
        Store.playerMotion = Motion;

        Backend = new GameObject("BackendManager").AddComponent<BackendManager>();
        new GameObject("StagePassManager").AddComponent<StagePassManager>();
        new GameObject("DailyQuestManager").AddComponent<DailyQuestManager>();
        Enemies = new GameObject("EnemyManager").AddComponent<EnemyManager>();
        Stage = new GameObject("StageManager").AddComponent<StageManager>();
        Stage.PlayerObj = hero;
        Stage.enabled = withLoop;
        Player.CalculateFinalStats();
    }

    /// <summary>The stat part of a new game: every level 1 and the bases they give; the tutorial is out of the way.</summary>
    public static void SetNewGameStats(GameManager gm)
    {
        gm.attackPowerLevel = gm.healthLevel = gm.healthRegenLevel = gm.attackSpeedLevel = 1;
        gm.criticalDamageLevel = gm.criticalChanceLevel = gm.multiShotChanceLevel = gm.tripleShotChanceLevel = 1;
        gm.baseAttackPower = 10;
        gm.baseHealth = 100;
        gm.healthRegen = 5;
        gm.attackSpeed = 100;
        gm.criticalDamage = 120;
        gm.criticalChance = 1;
        gm.multiShotChance = gm.tripleShotChance = 0;
        gm.movingSpeed = 2f;
        gm.difficulty = DifficultyType.Easy;
        gm.stage = gm.chapter = 1;
        gm.step = 0;
        gm.stageCompleted = true;
    }

    public IEnumerable<string> Lines(LogLevel level) => Log.Where(l => l.Level == level).Select(l => l.Message);

    public int HookCount(string name) => Hooks.Count(h => h == name);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)Math.Ceiling(seconds / Frame));

    /// <summary>Runs frames until <paramref name="done"/> holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> done, int maxFrames, Action? eachFrame = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return;
            eachFrame?.Invoke();
            Runtime.RunFrame(Frame);
        }
        Assert.Fail($"not reached after {maxFrames} frames: {Position}, phase {Stage.stageSts}, step {Store.step}");
    }

    /// <summary>Empties every live enemy through its arrow entry, as a hero's arrows would.</summary>
    public void KillAll()
    {
        foreach (var enemy in Stage.FieldEnemies)
            if (enemy.live) enemy.HpDown(enemy.hp, false);
    }

    public string Position => $"{Store.difficulty} {Store.stage}-{Store.chapter}";

    public void Dispose()
    {
        Debug.LineLogged -= OnLine;
        Owned?.Dispose();
        StartupTrace.Listener = null;
        try { Directory.Delete(saveDir, recursive: true); } catch (IOException) { }
    }

    private void OnLine(LogLine line)
    {
        Log.Add(line);
        if (line.Message.StartsWith("analytics: ", StringComparison.Ordinal)) Hooks.Add(line.Message);
    }
}
