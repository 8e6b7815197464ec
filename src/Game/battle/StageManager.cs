using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Runs the idle battle of the stage ladder: walk, fight, boss with its 15-second timer, clear or fail, and the advance
/// through steps, chapters, stages and difficulties. The ladder position lives in <see cref="GameManager"/>; the
/// battle state here is rebuilt at every start.
/// </summary>
public partial class StageManager : Singleton<StageManager>
{
    public const int Walking = 0, Fighting = 1, Cleared = 2, Failed = 3, WaitingRestart = 4, DungeonCleared = 5, DungeonRewarded = 6;
    public const float BossTimeLimit = 15f;
    public const float NextStageDelay = 0.1f;
    public const float RestartDelay = 2f;
    public const float BossChallengeSeconds = 2.5f;
    public const float BossClearSeconds = 1.5f;
    /// <summary>Walking time used when no hero is present to give one.</summary>
    public const float DefaultWalkSeconds = 2f;

    /// <summary>Which battle runs: 0 the main stage, 1 to 4 a dungeon.</summary>
    public int BattleSts;
    /// <summary>The phase of the battle: <see cref="Walking"/> to <see cref="DungeonRewarded"/>.</summary>
    public int stageSts;
    /// <summary>Seconds walked in the current walk.</summary>
    public float moveTime;
    /// <summary>Enemies present on the field (alive or fading out).</summary>
    public int enemyCnt;
    /// <summary>The enemies of the current fight have been spawned.</summary>
    public bool spwnSts;
    /// <summary>The next or current fight is the chapter boss.</summary>
    public bool bossSts;
    /// <summary>The boss banner has been shown during the current walk.</summary>
    public bool bossShow;
    public float bossTime, bossTimeMax;
    /// <summary>An enemy has reached its attack position.</summary>
    public bool enemyLineTouch;
    /// <summary>Health, attack and gold of the spawns of the current fight.</summary>
    public BigInteger enemyHealthDef, enemyDmgDef, enemyGoldDef;
    /// <summary>Fights lost in this run (the hero fell, the boss outlasted its timer, or there was nothing to fight).</summary>
    public int stageFails;

    // Scene references, set by the scene builder.
    public GameObject? PlayerObj;
    public Transform? EnemyRoot;
    public GameObject? MainCanvas, DungeonCanvas;
    public GameObject?[] BackGrounds = new GameObject?[4];
    public StageHud? hud;

    private readonly List<Enemy> fieldEnemies = new(16);
    private bool bossOnField;
    private GameManager? gm;
    private EnemyManager? enemyManager;

    /// <summary>The chapter boss is on the field and its timer runs.</summary>
    public bool BossSpawned => bossOnField;

    /// <summary>The enemies of the current and the fading last fight, in spawn order.</summary>
    public IReadOnlyList<Enemy> FieldEnemies => fieldEnemies;

    protected override void Awake()
    {
        base.Awake();
        if (isDuplicate) return;
        BuildTables();
        ResolveReferences();
    }

    protected override void Start() => ResolveReferences();

    /// <summary>Finds the store and the table manager when the scene builder left them unset.</summary>
    private void ResolveReferences()
    {
        if (!IsAlive(gm)) gm = GameManager.Instance;
        if (!IsAlive(enemyManager)) enemyManager = EnemyManager.Instance;
    }

    protected override void Update()
    {
        if (gm == null) return;
        var main = BattleSts == 0;
        SetShown(MainCanvas, main);
        SetShown(DungeonCanvas, !main);
        if (main) MainBattle();
        else DungeonBattle();
        CheckBackground();
    }

    /// <summary>The per-frame step of a dungeon battle; the dungeon battles supply it.</summary>
    partial void DungeonBattle();

    /// <summary>Removes every arrow in flight; the projectiles supply it.</summary>
    partial void ClearArrows();

    /// <summary>Starts the draw order of damage numbers afresh; the damage numbers supply it.</summary>
    partial void ResetDamageTextOrder();

    /// <summary>Plays sound effect <paramref name="index"/> (1 a boss clear, 2 a lost boss fight); the sound effects supply it.</summary>
    partial void PlaySoundEffect(int index);

    /// <summary>Calls the boss of the chapter at once (the boss button); a pending restart is dropped.</summary>
    public void CallBoss()
    {
        ClearFieldForNewBattle();
        if (gm != null) gm.step = 4;
        stageSts = Walking;
        bossSts = true;
        spwnSts = false;
    }

    /// <summary>
    /// Resets the hero and empties the field, dropping a pending restart so it cannot undo what follows; the boss call
    /// and the dungeon entry start from here.
    /// </summary>
    public void ClearFieldForNewBattle()
    {
        CancelInvoke(nameof(RestartStage));
        ResetHero();
        ClearArrows();
        ClearEnemies();
    }

    /// <summary>Delayed call after a clear: the walk to the next fight begins.</summary>
    public void NextStage()
    {
        // Only a clear waits for this; a boss call or a new battle in between has already moved on.
        if (stageSts == Cleared) stageSts = Walking;
    }

    /// <summary>Delayed call after a failure: back to step 0 with a walk; a due boss stays due.</summary>
    public void RestartStage()
    {
        stageSts = Walking;
        bossSts = false;
        if (gm != null) gm.step = 0;
        ResetHero();
        ClearEnemies();
    }

    /// <summary>Hides the boss banner.</summary>
    public void BossChallengeHide() => hud?.SetBossChallenge(false, EnemyType.Ghost);

    /// <summary>Hides the clear banner.</summary>
    public void BossClearHide() => hud?.SetBossClear(false);

    /// <summary>Closes the fail banner (its button).</summary>
    public void BossFailClose() => hud?.SetBossFail(false);

    /// <summary>Hides the fail banner.</summary>
    public void BossFailHide() => hud?.SetBossFail(false);

    /// <summary>An enemy left the field; <see cref="enemyCnt"/> follows the enemies actually present.</summary>
    internal void EnemyRemoved(Enemy enemy)
    {
        if (fieldEnemies.Remove(enemy)) enemyCnt = fieldEnemies.Count;
    }

    private void ClearEnemies()
    {
        for (var i = fieldEnemies.Count - 1; i >= 0; i--) fieldEnemies[i].EndFunc();
        fieldEnemies.Clear();
        enemyCnt = 0;
        bossOnField = false;
    }

    private void ResetHero()
    {
        var motion = gm?.playerMotion;
        if (IsAlive(motion)) motion!.PlayerReset();
    }

    private float WalkSeconds()
    {
        var player = gm?.player;
        return IsAlive(player) ? player!.finalMovingSpeed : DefaultWalkSeconds;
    }

    private void CheckBackground()
    {
        if (BattleSts != 0)
        {
            for (var i = 0; i < BackGrounds.Length; i++) SetShown(BackGrounds[i], i == 3);
            return;
        }
        var stage = gm!.stage;
        var shown = stage is >= 1 and <= 3 ? 0 : stage is >= 4 and <= 6 ? 1 : stage is >= 7 and <= 10 ? 2 : -1;
        if (shown < 0) return;
        for (var i = 0; i < BackGrounds.Length; i++) SetShown(BackGrounds[i], i == shown);
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown) obj.SetActive(shown);
    }
}
