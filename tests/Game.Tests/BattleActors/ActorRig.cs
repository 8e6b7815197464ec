/*
 * Assembles a small battle by hand and gives tests the means to place enemies, switch to the
 * fighting phase and run time forward. The runtime and its art come first, then the store, the
 * managers and the hero, which are linked to one another before the stats are computed. Tests
 * change the public objects directly and call Frames or Seconds to let the change take effect.
 * Disposing removes the rig's temporary save folder.
 */
using System.Numerics;
using IdleArcher.Engine;
using IdleArcher.Game.Tests.Battle;

namespace IdleArcher.Game.Tests.BattleActors;

/// <summary>
/// A headless fight for the battle actors: the store at new-game stats (its own start-up left out), the hero with
/// its actor on the left, the stage loop held still (its phase is set by the test), the damage numbers, the drop
/// launcher and the quest managers, on scripted dice. Enemies are placed through the loop's own spawn entries.
/// </summary>
internal sealed class ActorRig : IDisposable
{
    public const float Frame = 1f / 30f;
    public static readonly Vector3 HeroAt = new(-1.6f, 1.4f, 0f);

    public readonly Runtime Runtime;
    public readonly ScriptedRandom Dice = new();
    public readonly GameManager Store;
    public readonly Player Player;
    public readonly PlayerMotion Motion;
    public readonly StageManager Stage;
    public readonly DamageTextManager Texts;
    public readonly BattleDrops? Drops;
    public readonly QuestManager Quests;
    public readonly DailyQuestManager Daily;
    private readonly string saveDir;

    public ActorRig(bool withDrops = true)
    {
        // A fresh name per rig keeps the saves of different tests apart, even when they run side
        // by side.
        saveDir = Path.Combine(Path.GetTempPath(), "actor-rig-" + Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            DataRoot = Path.Combine(AppContext.BaseDirectory, "data"), SaveDir = saveDir,
            Clock = new SimulatedClock(new DateTime(2025, 3, 3, 9, 0, 0, DateTimeKind.Utc)), Random = Dice, Headless = true,
        });
        // Registered before the hero's sprite is loaded further down, so that the load can find
        // procedural art.
        ProceduralArt.Register(Runtime.Resources);
        Debug.ToConsole = false;
        var storeObject = new GameObject("GameManager");
        Store = storeObject.AddComponent<GameManager>();
        Store.enabled = false;
        BattleRig.SetNewGameStats(Store);
        Quests = new GameObject("QuestManager").AddComponent<QuestManager>();
        Daily = new GameObject("DailyQuestManager").AddComponent<DailyQuestManager>();
        new GameObject("StagePassManager").AddComponent<StagePassManager>();
        new GameObject("BackendManager").AddComponent<BackendManager>();
        Stage = new GameObject("StageManager").AddComponent<StageManager>();
        Stage.enabled = false;
        var hero = new GameObject("Hero");
        hero.transform.localPosition = HeroAt;
        hero.AddComponent<SpriteRenderer>().sprite = Resources.LoadSprite(ArtPaths.Hero);
        Player = hero.AddComponent<Player>();
        Motion = hero.AddComponent<PlayerMotion>();
        Motion.stage = Stage;
        Store.player = Player;
        Store.playerMotion = Motion;
        Stage.PlayerObj = hero;
        Texts = new GameObject("DamageTextManager").AddComponent<DamageTextManager>();
        if (withDrops) Drops = new GameObject("BattleDrops").AddComponent<BattleDrops>();
        Player.CalculateFinalStats();
        // A rig is handed over with one frame already run, so a test's first frame is the second
        // of the runtime.
        Frames(1);
    }

    /// <summary>An ordinary (or other class) enemy on lane <paramref name="lane"/> standing at <paramref name="at"/>.</summary>
    public Enemy Spawn(int lane, BigInteger health, Vector3 at, EnemyClass enemyClass = EnemyClass.Normal, BigInteger? gold = null)
    {
        // The spawn entry takes health, damage and gold from these stage fields, so they are set
        // before the call; the position is set on the enemy it returns.
        Stage.enemyHealthDef = health;
        Stage.enemyDmgDef = 1;
        Stage.enemyGoldDef = gold ?? 100;
        var enemy = Stage.SetEnemySwpn(EnemyType.Ghost, 0, 1, lane, enemyClass);
        enemy.transform.localPosition = at;
        return enemy;
    }

    public Enemy SpawnBoss(BigInteger health, BigInteger gold, Vector3 at)
    {
        Stage.enemyHealthDef = health;
        Stage.enemyDmgDef = 1;
        Stage.enemyGoldDef = gold;
        var boss = Stage.SetBossSpwn(EnemyType.Ghost, EnemyClass.Boss);
        boss.transform.localPosition = at;
        return boss;
    }

    public void Fight() => Stage.stageSts = StageManager.Fighting;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.RunFrame(Frame);
    }

    /// <summary>
    /// Rounds up to whole frames: 0.51 s is 15.3 frames and runs 16. The small subtraction stops
    /// float noise from adding a frame, so 0.6 s, at or a hair above 18 frames, stays at 18.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)Math.Ceiling(seconds / Frame - 1e-3));

    public void Dispose()
    {
        // A folder that was never created or is still held open must not fail a test that has
        // passed.
        try { Directory.Delete(saveDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
