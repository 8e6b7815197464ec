using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One monster of a fight. It walks to its place in the line, strikes the hero once a second from there, takes arrow,
/// companion and skill hits, and when its health is gone pays its drops by class, reports the kill, fades for
/// <see cref="FadeSeconds"/> and removes itself through <see cref="EndFunc"/>. The kill is noticed on a fighting frame
/// (by the enemy itself or by the loop settling the fight, whichever comes first), never by the hit.
/// </summary>
public partial class Enemy : Behaviour
{
    public const float FadeSeconds = 0.6f;
    public const float StrikeSeconds = 1f;
    /// <summary>One flash: to red in 0.05 seconds and back.</summary>
    public const float FlashSeconds = 2 * 0.05f;
    public const int HitSound = 0;
    public const int KillDailyQuestId = 9;
    public const int BossDrops = 10;
    public const int SlateBallDrops = 10;
    public const int ExtraCoinSlate = 3, ExtraBallSlate = 4, ChanceNodeA = 4, ChanceNodeB = 8;
    public const int PinPointAbility = 3, BallBurstAbility = 4, BallBurstCountAbility = 7;

    /// <summary>Main quests that count ordinary kills (each only while it is the current quest).</summary>
    public static readonly int[] KillQuestIds = { 2, 7, 15, 22, 28, 35, 40, 46, 55, 60, 69, 74, 80, 90, 95, 104, 109, 115, 123, 128 };

    public EnemyType enemyType;
    public EnemyClass enemyClass;
    /// <summary>0 an ordinary target, 1 a boss target.</summary>
    public int type;
    /// <summary>Lane number within the fight, from 0; arrows and shots aim at it.</summary>
    public int num;
    public BigInteger maxHp, hp;
    public BigInteger dmg;
    public BigInteger rewardGold;
    public bool live;
    /// <summary>An arrow in flight will kill it; the hero aims elsewhere.</summary>
    public bool soonDie;
    /// <summary>It has reached its place and strikes.</summary>
    public bool atkSts;
    public float atkTime;
    /// <summary>Walking distance per frame (not scaled by the frame time).</summary>
    public float speed = 0.05f;
    /// <summary>The x of its place in the line, set by the spawner; it walks there at its own height.</summary>
    public float lineX;
    public StageManager? stageManager;
    public GameObject? PlayerObj;
    public PlayerMotion? playerMotion;
    public float coinSpreadRadius = 1f, pinballSpreadRadius = 1f, pinPointSpreadRadius = 1f;

    // Template parts, made in Awake from the sprite the spawner gave.
    public SpriteRenderer? body;
    public SpriteRenderer? shadow;
    public WorldBar? HpBar;
    public Transform? damageTextSpawnPoint;
    /// <summary>Half extents of the box arrows and shots touch, in world units.</summary>
    public Vector2 hitHalfSize = new(0.35f, 0.45f);
    /// <summary>Arrows and shots can touch it (off once it dies).</summary>
    public bool colliderEnabled = true;

    private bool removed;
    private bool fading;
    private float fadeTime;
    private float flashTime = -1f;
    private int killingArrows;
    private IRandom? random;
    private DamageTextManager? texts;
    private GameManager? store;

    /// <summary>True while hits count: the enemy is alive and its fight is running.</summary>
    public bool AcceptsHits => live && stageManager != null && stageManager.stageSts == StageManager.Fighting;

    protected override void Awake()
    {
        body = GetComponent<SpriteRenderer>();
        if (body != null) body.sortingLayerName = "Enemy";
        var size = body?.sprite?.WorldSize ?? new Vector2(1.28f, 1.28f);
        hitHalfSize = new Vector2(size.X * 0.3f, size.Y * 0.38f);
        shadow = CreateShadow(size);
        HpBar = WorldBar.Create(transform, new Vector3(0f, size.Y * 0.42f, 0f), size.X * 0.55f, 0.08f, new Color(0.92f, 0.2f, 0.22f), 20);
        var spawn = new GameObject("DamageTextSpawnPoint", transform);
        spawn.transform.localPosition = new Vector3(0f, size.Y * 0.5f, 0f);
        damageTextSpawnPoint = spawn.transform;
    }

    protected override void Start()
    {
        colliderEnabled = true;
        HpBar?.gameObject.SetActive(false);
        random = Runtime.Current.Random;
        texts = SceneLookup<DamageTextManager>.Current;
        store = GameManager.Instance;
        playerMotion ??= PlayerObj != null ? PlayerObj.GetComponent<PlayerMotion>() : store?.playerMotion;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (flashTime >= 0f) Flash(dt);
        if (fading) Fade(dt);
        if (!live) return;
        var fighting = stageManager != null && stageManager.stageSts == StageManager.Fighting;
        if (hp <= 0 && fighting)
        {
            NoticeDeath();
            return;
        }
        ShowHealth();
        if (!fighting) return;
        if (atkSts) Strike(dt);
        else Walk();
    }

    /// <summary>An arrow hit; with lifesteal the hero heals by its regeneration share first.</summary>
    public void HpDown(BigInteger damage, bool critical)
    {
        if (!AcceptsHits) return;
        Lifesteal();
        TakeHit(damage, critical ? 1 : 0);
    }

    /// <summary>A companion shot.</summary>
    public void HpDownCompanion(BigInteger damage, bool critical, bool soul)
    {
        if (!AcceptsHits) return;
        TakeHit(damage, soul ? 4 : critical ? 1 : 0);
    }

    /// <summary>A skill hit; returns the overkill (the damage beyond the remaining health), 0 when the enemy survives or the hit is ignored.</summary>
    public BigInteger TakeDamage(BigInteger damage)
    {
        if (!AcceptsHits) return BigInteger.Zero;
        TakeHit(damage, 1);
        return hp <= 0 ? -hp : BigInteger.Zero;
    }

    /// <summary>Whether a world point falls in the box arrows and shots touch.</summary>
    public bool Touches(Vector3 point)
    {
        if (!colliderEnabled || !IsAlive(this) || !gameObject.activeInHierarchy) return false;
        var c = transform.position;
        return MathF.Abs(point.X - c.X) <= hitHalfSize.X && MathF.Abs(point.Y - c.Y) <= hitHalfSize.Y;
    }

    /// <summary>An arrow in flight is expected to kill this enemy; the hero stops aiming at it.</summary>
    internal void MarkKill()
    {
        killingArrows++;
        soonDie = true;
    }

    /// <summary>
    /// A marked arrow ended. When it was the last one and the enemy still stands (the arrow missed), the mark goes,
    /// so the hero aims at it again instead of leaving it to strike unanswered.
    /// </summary>
    internal void ReleaseKillMark()
    {
        if (killingArrows > 0) killingArrows--;
        if (killingArrows == 0 && live && hp > 0) soonDie = false;
    }

    /// <summary>Turns an emptied enemy into a dead one, once: it stops counting as alive at this moment.</summary>
    internal void NoticeDeath()
    {
        if (!live) return;
        live = false;
        Die();
    }

    /// <summary>Removes the enemy from its fight and the scene; safe to call more than once.</summary>
    public void EndFunc()
    {
        if (removed) return;
        removed = true;
        live = false;
        stageManager?.EnemyRemoved(this);
        Destroy(gameObject);
    }

    private void TakeHit(BigInteger damage, int style)
    {
        BattleServices.PlaySound(HitSound);
        if (texts != null && damageTextSpawnPoint != null)
            texts.CreateDamageText(damageTextSpawnPoint.position, damage, style);
        hp -= damage;
        flashTime = 0f;
    }

    private void Lifesteal()
    {
        var hero = store?.player;
        var motion = playerMotion;
        if (hero == null || motion == null || hero.finalLifesteal <= 0f || motion.currentHealth >= motion.finalHealth) return;
        var steal = BattleMath.Whole(hero.finalLifesteal);
        var heal = motion.finalHealthRegen * steal / 100;
        Debug.Log($"lifesteal {motion.finalHealthRegen} x {steal}% = {heal}");
        motion.LifestealGet(heal);
    }

    private void Strike(float dt)
    {
        stageManager!.enemyLineTouch = true;
        atkTime += dt;
        if (atkTime < StrikeSeconds) return;
        atkTime = 0f;
        playerMotion?.HpDown(dmg);
    }

    private void Walk()
    {
        var p = transform.localPosition;
        var next = BattleMath.MoveTowards(p, new Vector3(lineX, p.Y, 0f), speed);
        transform.localPosition = next;
        if (BattleMath.Approximately(next.X, lineX)) atkSts = true;
    }

    private void ShowHealth()
    {
        if (HpBar == null) return;
        var hurt = hp < maxHp;
        if (HpBar.gameObject.activeSelf != hurt) HpBar.gameObject.SetActive(hurt);
        if (hurt) HpBar.SetValue(BattleMath.Ratio(hp, maxHp));
    }

    private void Die()
    {
        switch (enemyClass)
        {
            case EnemyClass.Normal: DieNormal(); break;
            case EnemyClass.Boss: DieBoss(); break;
            case EnemyClass.Dungeon: CountDungeonKill(); break;
        }
        colliderEnabled = false;
        HpBar?.gameObject.SetActive(false);
        fading = true;
        fadeTime = 0f;
    }

    /// <summary>A dungeon kill counts toward the dungeon's clear; the dungeon battles supply it.</summary>
    partial void CountDungeonKill();

    private void DieNormal()
    {
        var gm = store ?? GameManager.Instance;
        if (gm == null) return;
        SkinManager.AddKillExp(gm);
        var at = transform.position;
        BattleDrops.Drop(DropKind.Gold, rewardGold, at);
        if (Rolls(SlateChance(gm, ExtraCoinSlate))) BattleDrops.Drop(DropKind.Gold, rewardGold, Scatter(at, coinSpreadRadius));
        if (Rolls(SlateChance(gm, ExtraBallSlate)))
            for (var i = 0; i < SlateBallDrops; i++) BattleDrops.Drop(DropKind.PinBall, BigInteger.One, Scatter(at, pinballSpreadRadius));
        if (Rolls(AbilityValue(gm, PinPointAbility))) BattleDrops.Drop(DropKind.PinPoint, BigInteger.One, at);
        if (Rolls(AbilityValue(gm, BallBurstAbility)))
        {
            var balls = BattleMath.Whole(AbilityValue(gm, BallBurstCountAbility));
            for (var i = 0; i < balls; i++) BattleDrops.Drop(DropKind.PinBall, BigInteger.One, Scatter(at, pinballSpreadRadius));
        }
        ReportKill();
    }

    private void DieBoss()
    {
        var gm = store ?? GameManager.Instance;
        if (gm == null) return;
        SkinManager.AddKillExp(gm);
        var at = transform.position;
        var coin = rewardGold / BossDrops;
        var (ball, pinPoint) = BossPieceValues(gm.difficulty);
        for (var i = 0; i < BossDrops; i++) BattleDrops.Drop(DropKind.Gold, coin, Scatter(at, coinSpreadRadius));
        for (var i = 0; i < BossDrops; i++) BattleDrops.Drop(DropKind.PinBall, ball, Scatter(at, pinballSpreadRadius));
        for (var i = 0; i < BossDrops; i++) BattleDrops.Drop(DropKind.PinPoint, pinPoint, Scatter(at, pinPointSpreadRadius));
    }

    /// <summary>The worth of each ball and pin point a boss drops, by difficulty.</summary>
    public static (int Ball, int PinPoint) BossPieceValues(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => (2, 1),
        DifficultyType.Normal => (6, 10),
        DifficultyType.Hard => (10, 100),
        DifficultyType.Extreme => (20, 100),
        DifficultyType.Hell1 => (30, 100),
        DifficultyType.Hell2 => (50, 100),
        _ => (75, 100),
    };

    private static void ReportKill()
    {
        var quests = SceneLookup<QuestManager>.Current;
        if (quests != null)
            for (var i = 0; i < KillQuestIds.Length; i++) quests.UpdateQuestProgress(KillQuestIds[i], 1, true);
        DailyQuestManager.Instance?.UpdateQuestProgress(KillDailyQuestId, 1);
    }

    /// <summary>A percent roll: a uniform value in [0, 1] times 100 at most the chance; never for a chance of 0 or less.</summary>
    private bool Rolls(double chance) => chance > 0 && (random ?? Runtime.Current.Random).value * 100f <= chance;

    private static int SlateChance(GameManager gm, int slate)
    {
        var slates = SceneLookup<SlateManager>.Current;
        if (slates == null) return 0;
        return BattleMath.Whole(slates.GetNodeValueIfActive(gm.currentSkin, slate, ChanceNodeA))
            + BattleMath.Whole(slates.GetNodeValueIfActive(gm.currentSkin, slate, ChanceNodeB));
    }

    private static double AbilityValue(GameManager gm, int index) =>
        index < gm.pinballAbilities.Count ? gm.pinballAbilities[index].abilityBaseValue : 0;

    private Vector3 Scatter(Vector3 at, float radius)
    {
        var r = random ?? Runtime.Current.Random;
        return new Vector3(at.X + r.Range(-radius, radius), at.Y + r.Range(-radius, radius), 0f);
    }

    private void Flash(float dt)
    {
        flashTime += dt;
        if (body == null) return;
        if (flashTime >= FlashSeconds)
        {
            flashTime = -1f;
            body.color = new Color(1f, 1f, 1f, body.color.a);
            return;
        }
        var phase = flashTime / 0.05f % 2f;
        var red = phase <= 1f ? phase : 2f - phase;
        body.color = new Color(1f, 1f - red, 1f - red, body.color.a);
    }

    private void Fade(float dt)
    {
        fadeTime += dt;
        var alpha = Math.Clamp(1f - fadeTime / FadeSeconds, 0f, 1f);
        if (body != null) body.color = body.color.WithAlpha(alpha);
        if (shadow != null) shadow.color = shadow.color.WithAlpha(alpha * ShadowAlpha);
        if (fadeTime < FadeSeconds) return;
        fading = false;
        EndFunc();
    }

    private const float ShadowAlpha = 0.35f;

    private SpriteRenderer CreateShadow(Vector2 size)
    {
        var go = new GameObject("Shadow", transform);
        go.transform.localPosition = new Vector3(0f, -size.Y * 0.4f, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(ArtPaths.Coin);
        r.color = new Color(0f, 0f, 0f, ShadowAlpha);
        r.sortingLayerName = "Enemy";
        r.sortingOrder = -1;
        var s = r.sprite.WorldSize;
        go.transform.localScale = new Vector3(size.X * 0.55f / s.X, size.Y * 0.12f / s.Y, 1f);
        return r;
    }
}
