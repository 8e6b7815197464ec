/*
 * Runs the hero's side of a fight as one ordered sequence per frame. Update copies the Player's
 * stats into fields here, regenerates, releases queued arrows and skill hits that are due, and
 * only then takes the fight step, so these steps work with the same stats. An attack goes from
 * target choice through dice rolls and damage into a queue of pending arrows, which leave after
 * LaunchDelaySeconds from a pool. Enemy blows and lifesteal adjust currentHealth directly, and the
 * fight step turns health of 0 or less into a failed stage.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The hero in battle (<see cref="GameManager.playerMotion"/>). Each frame it takes over the final stats, regenerates,
/// drives the health gauge, the bow animation and the sprite, and while the fight runs it picks the nearest enemy in
/// range and looses volleys on its attack interval with per-mille double, triple and critical rolls. It also deals
/// skill hits, takes enemy blows with evasion and damage reduction, heals by lifesteal and is reset between fights.
/// </summary>
public partial class PlayerMotion : Behaviour
{
    public const float RegenSeconds = 2f;
    /// <summary>
    /// Matches the four drawn frames of the "Atk" clip at 20 frames a second, so a change here must
    /// go with one in BuildAnimator or the bow looses out of step with the arrow.
    /// </summary>
    public const float LaunchDelaySeconds = 0.2f;
    public const int PerMille = 1000;
    /// <summary>
    /// Multiplied by an arrow's index to fan out a volley: index 2 starts 0.6 to the left and 0.2
    /// higher, and flies 0.2 seconds longer than index 0.
    /// </summary>
    public const float ArrowStepX = 0.3f, ArrowStepY = 0.1f, ArrowExtraFlight = 0.1f;
    /// <summary>Distance from the hero to the default range marker, in world units.</summary>
    public const float DefaultRange = 3.6f;
    public const string RunFlag = "Run", DieFlag = "Die", AttackTrigger = "Atk";
    public const int SkinFirst = 0;
    public const int HitSlate = 1, DamageSlate = 2, NodeA = 4, NodeB = 8;
    public static readonly Color CriticalTint = new(1f, 0.7f, 0.7f, 1f);

    // Scene references.
    public Player? player;
    public Animator? animator;
    public SpriteRenderer? SkinRender;
    public Transform? FirstAtkTran;
    /// <summary>The marker whose distance from the hero is the attack range.</summary>
    public Transform? AtkLimitTran;
    public WorldBar? HpGage;
    public Transform? damageTextSpawnPoint, healthTextSpawnPoint;
    /// <summary>Parent of the arrows in flight.</summary>
    public Transform? arrowRoot;
    /// <summary>The dice of the rolls; the runtime's when left unset.</summary>
    public IRandom? dice;

    // State.
    public GameObject? Target;
    /// <summary>
    /// Seconds gathered towards the next volley. It grows only while there is a target, so a hero
    /// without one keeps the charge.
    /// </summary>
    public float atkTime;
    /// <summary>Seconds between volleys.</summary>
    public float finalAttackSpeed;
    /// <summary>
    /// Copies of the Player's stats, overwritten by CopyStats each frame; a lasting change has to
    /// be made on the Player.
    /// </summary>
    public BigInteger finalAttackPower, finalHealth, finalHealthRegen, finalCriticalDamage;
    public BigInteger finalNormalMonsterDamage, finalBossMonsterDamage, finalSkillDamage;
    public int finalCriticalChance, finalMultiShotChance, finalTripleShotChance;
    /// <summary>Current health; may fall below 0.</summary>
    public BigInteger currentHealth;
    public float recoverTime;
    public bool init;
    public int shotCnt;
    public int shot2, shot3, critical;
    public float evasion;
    /// <summary>Extra attack-speed points while the attack-speed skill runs.</summary>
    public BigInteger skillAtkSpeed;
    /// <summary>Damage of the arrows of the last volley, with its monster and skin bonuses.</summary>
    public BigInteger resultDmg;
    /// <summary>Decimal texts of current health, regeneration and attack; written when read, since no frame step shows them.</summary>
    public string healthAsString => DecimalText(currentHealth, ref healthText);
    public string recoverAsString => DecimalText(finalHealthRegen, ref regenText);
    public string dmgAsString => DecimalText(finalAttackPower, ref attackText);

    /// <summary>
    /// Set and cleared together with Target by FindTarget; TargetUsable demands both, so clearing
    /// either one forces a new search.
    /// </summary>
    private Enemy? targetEnemy;
    private GameManager? gm;
    internal StageManager? stage;
    private DamageTextManager? texts;
    private SlateManager? slates;
    private ActorPool<Arrow>? arrows;
    /// <summary>
    /// Only the first pendingCount entries are valid. The array doubles when full and is then
    /// reused.
    /// </summary>
    private PendingArrow[] pending = new PendingArrow[16];
    private int pendingCount;
    /// <summary>
    /// Shared by FindTarget(int) and SkillHit, and refilled by each SortEnemies call, so a result
    /// must be used up before the next call. Entry i belongs to entry i of sortedDistance.
    /// </summary>
    private readonly List<Enemy> sorted = new(16);
    private readonly List<float> sortedDistance = new(16);
    private readonly Sprite?[,] poses = new Sprite?[ArtPaths.SkinCount, 3];
    private int pose;
    private (BigInteger Value, string? Text) healthText, regenText, attackText;

    private struct PendingArrow
    {
        public float wait;
        public Enemy target;
        public Vector2 from;
        public BigInteger damage;
        public int index;
        public bool critical;
    }

    /// <summary>The arrows in flight.</summary>
    public IReadOnlyList<Arrow> ArrowsInFlight => Arrows.Active;

    /// <summary>
    /// The field is assigned only once the pool's constructor has returned. CreateArrow passes that
    /// field to the new arrow, so it must not run during construction.
    /// </summary>
    private ActorPool<Arrow> Arrows => arrows ??= new ActorPool<Arrow>(CreateArrow, static (arrow, on) => arrow.Show(on));
    private IRandom Dice => dice ??= Runtime.Current.Random;

    protected override void Awake()
    {
        player ??= GetComponent<Player>();
        SkinRender ??= GetComponent<SpriteRenderer>();
        // An assigned animator wins, then one on the object; the clips are built in code only when
        // both are absent.
        animator ??= GetComponent<Animator>() ?? BuildAnimator();
        skillAtkSpeed = BigInteger.Zero;
        // Comes after SkinRender is resolved, because the markers are placed by the size of its
        // sprite.
        BuildMarkers();
    }

    protected override void Start()
    {
        gm ??= GameManager.Instance;
        stage ??= StageManager.Instance;
        texts ??= SceneLookup<DamageTextManager>.Current;
    }

    /// <summary>
    /// The order matters: stats come first because later steps read them, and due arrows leave
    /// before FightStep queues new ones, so a fresh volley does not lose this frame's time from its
    /// delay.
    /// </summary>
    protected override void Update()
    {
        if (player == null) return;
        var dt = Time.deltaTime;
        if (!init) FirstFrame();
        CopyStats();
        Regenerate(dt);
        HpGage?.SetValue(BattleMath.Ratio(currentHealth, finalHealth));
        LaunchDueArrows(dt);
        DealDueSkillHits();
        FightStep(dt);
    }

    protected override void LateUpdate() => ShowSprite();

    /// <summary>
    /// Waiting arrows and skill hits are dropped so they do not go off when the hero is enabled
    /// again; arrows already in flight are not touched here.
    /// </summary>
    protected override void OnDisable()
    {
        pendingCount = 0;
        ClearSkillHits();
    }

    /// <summary>Fresh health and skills for the next fight; the next fight opens with a volley.</summary>
    public void PlayerReset()
    {
        // Refreshes the copies first, so that health and the attack timer below start from the
        // Player's present figures.
        if (player != null) CopyStats();
        // A full timer makes the next attack step fire: with an interval of 0.5, adding any
        // positive frame time takes it past 0.5.
        atkTime = finalAttackSpeed;
        currentHealth = finalHealth;
        // A reset may come before Start has filled gm, hence the direct lookup.
        var store = gm ?? GameManager.Instance;
        if (store == null) return;
        // Bounded by both the unlocked slots and the list's length, so neither a short list nor
        // surplus entries cause trouble.
        var slots = Math.Min(store.currentMaxSkills, store.equippedSkills.Count);
        for (var i = 0; i < slots; i++)
        {
            var skill = store.equippedSkills[i];
            if (skill != null && skill.num != 0) BattleServices.ResetSkill(skill);
        }
        BattleServices.ResetSkinSkill(SkinManager.Worn(store));
        BattleServices.DestroyInstantSkill();
    }

    /// <summary>An enemy's blow: evaded, reduced, then taken (the fight step decides a fall).</summary>
    public void HpDown(BigInteger damage)
    {
        var evade = player?.finalEvasion ?? 0f;
        if (evade > 0f)
        {
            evasion = Dice.Range(1f, 100f);
            if (evasion <= evade)
            {
                ShowNumber(damageTextSpawnPoint, "0", 2);
                return;
            }
        }
        var reduction = player?.finalDamageReduction ?? 0;
        // Whole-number division drops the fraction of the reduction: 30 % of 250 takes off 75 and
        // leaves 175, while 30 % of 3 takes off 0 and leaves 3.
        if (reduction > 0) damage -= damage * reduction / 100;
        // A reduction above 100 % must stop the blow, not turn it into healing.
        if (damage < 0) damage = BigInteger.Zero;
        ShowNumber(damageTextSpawnPoint, damage, 2);
        currentHealth -= damage;
    }

    /// <summary>Heals by <paramref name="stealHp"/>, never above the maximum.</summary>
    public void LifestealGet(BigInteger stealHp)
    {
        currentHealth += stealHp;
        if (currentHealth > finalHealth) currentHealth = finalHealth;
        ShowNumber(healthTextSpawnPoint, stealHp, 3);
    }

    /// <summary>Aims at the nearest eligible enemy in range (live, not about to die); none when there is none.</summary>
    public void FindTarget()
    {
        // Cleared before the stage check, so no earlier target survives a search that finds
        // nothing.
        targetEnemy = null;
        Target = null;
        if (stage == null) return;
        var here = Here;
        var range = Range;
        var best = float.MaxValue;
        var enemies = stage.FieldEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!Eligible(enemy)) continue;
            var d = Distance(here, enemy);
            // The test on best is "not nearer", so of two enemies at equal distance the first in
            // the list is kept.
            if (d > range || d >= best) continue;
            best = d;
            targetEnemy = enemy;
        }
        Target = targetEnemy?.gameObject;
    }

    /// <summary>The <paramref name="index"/>-th nearest eligible enemy in range, or none.</summary>
    public Enemy? FindTarget(int index)
    {
        SortEnemies(inRangeOnly: true);
        return index >= 0 && index < sorted.Count ? sorted[index] : null;
    }

    /// <summary>Removes every arrow in flight and every volley still waiting to leave.</summary>
    public void ClearArrows()
    {
        pendingCount = 0;
        var active = Arrows.Active;
        // Walks backwards so that the remaining indexes stay valid if ending an arrow takes it out
        // of the active list.
        for (var i = active.Count - 1; i >= 0; i--) active[i].EndFunc();
    }

    private Vector3 Here => transform.position;

    private float Range
    {
        get
        {
            // Without a marker the range is unlimited. Otherwise it is the flat X/Y distance, so
            // moving the marker changes the range at once.
            if (AtkLimitTran == null) return float.MaxValue;
            var d = AtkLimitTran.position - transform.position;
            return MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        }
    }

    private void FirstFrame()
    {
        init = true;
        // The stats have to be calculated before they are copied, since health and the timer are
        // then filled from the copies. Setting init first keeps this to one run.
        player!.CalculateFinalStats();
        CopyStats();
        currentHealth = finalHealth;
        atkTime = finalAttackSpeed;
    }

    private void CopyStats()
    {
        var p = player!;
        finalAttackPower = p.finalAttackPower;
        // The points are added before dividing: 100 points give 1 second, and 100 more from the
        // skill give 0.5. A sum of 0 gives infinity, which the timer never exceeds, so no volley
        // leaves.
        finalAttackSpeed = 100f / (float)(p.finalAttackSpeed + skillAtkSpeed);
        finalHealth = p.finalHealth;
        finalHealthRegen = p.finalHealthRegen;
        finalCriticalDamage = p.finalCriticalDamage;
        finalCriticalChance = p.finalCriticalChance;
        finalMultiShotChance = p.finalMultiShotChance;
        finalTripleShotChance = p.finalTripleShotChance;
        finalNormalMonsterDamage = p.finalNormalMonsterDamage;
        finalBossMonsterDamage = p.finalBossMonsterDamage;
        finalSkillDamage = p.finalSkillDamage;
    }

    private static string DecimalText(BigInteger value, ref (BigInteger Value, string? Text) cache)
    {
        // Formats again only when the value differs from the cached one; repeated reads return the
        // same string.
        if (cache.Text == null || cache.Value != value) cache = (value, value.ToString());
        return cache.Text;
    }

    private void Regenerate(float dt)
    {
        // A fallen or fully healed hero does not regenerate. The timer is left as it is, so a
        // part-filled tick carries on after the next wound.
        if (currentHealth <= 0 || currentHealth >= finalHealth) return;
        recoverTime += dt;
        if (recoverTime < RegenSeconds) return;
        recoverTime = 0f;
        // Compares the missing health with the tick to stay within the maximum: at 95 of 100 with
        // a tick of 10, only 5 is missing, so health becomes 100.
        if (finalHealth - currentHealth > finalHealthRegen) currentHealth += finalHealthRegen;
        else currentHealth = finalHealth;
        ShowNumber(healthTextSpawnPoint, finalHealthRegen, 3);
    }

    private void FightStep(float dt)
    {
        if (stage == null) return;
        if (stage.stageSts == StageManager.Walking)
        {
            // Walking ends the fallen pose; while DieFlag stays true, the animator's rules block
            // both "Run" and "Atk".
            SetFlag(DieFlag, false);
            SetFlag(RunFlag, true);
            return;
        }
        if (stage.stageSts != StageManager.Fighting) return;
        if (stage.enemyCnt > 0)
        {
            SetFlag(RunFlag, false);
            Attack(dt);
        }
        // Checked after the attack, so the frame in which the hero falls can still queue a volley.
        // Setting Failed makes later frames return above until the stage state changes.
        if (currentHealth > 0) return;
        SetFlag(DieFlag, true);
        stage.stageSts = StageManager.Failed;
    }

    private void Attack(float dt)
    {
        // Keeps the current target while it is usable, even if another enemy comes nearer; a new
        // search happens only once it is lost.
        if (!TargetUsable()) FindTarget();
        if (targetEnemy == null) return;
        atkTime += dt;
        if (!(atkTime > finalAttackSpeed)) return;
        // Restarts from zero rather than carrying the overshoot, so the real interval is rounded
        // up to whole frames.
        atkTime = 0f;
        RollShots();
        // Worked out once per volley and before the arrows are queued; ExtraSkinArrows reads the
        // same field afterwards.
        resultDmg = VolleyDamage(targetEnemy);
        animator?.SetTrigger(AttackTrigger);
        var from = new Vector2(Here.X, Here.Y);
        for (var i = 0; i < shotCnt; i++)
        {
            // Rolled afresh for each arrow, so one volley can mix critical and plain arrows. With
            // a chance of 250, rolls 1 to 250 succeed, which is 25 %.
            critical = RollPerMille();
            var crit = finalCriticalChance >= critical;
            // Each arrow carries its own damage: a critical one multiplies the volley's bonused damage.
            var damage = crit ? resultDmg * finalCriticalDamage / 100 : resultDmg;
            QueueArrow(targetEnemy, from, damage, i, crit);
        }
        ExtraSkinArrows(from);
        // Damages the target at once, whereas the arrows queued above still have their launch
        // delay to wait.
        SkinStrike(targetEnemy);
    }

    private bool TargetUsable() =>
        targetEnemy != null && Target != null && IsAlive(targetEnemy) && Target.activeInHierarchy && targetEnemy.live && !targetEnemy.soonDie;

    /// <summary>
    /// Both dice are rolled and a triple overrides a double. With a double chance of 300 and a
    /// triple chance of 100, three arrows come in 10 % of volleys, two in 27 % (0.9 × 0.3) and one
    /// in 63 %.
    /// </summary>
    private void RollShots()
    {
        shotCnt = 1;
        shot2 = RollPerMille();
        if (finalMultiShotChance >= shot2) shotCnt = 2;
        shot3 = RollPerMille();
        if (finalTripleShotChance >= shot3) shotCnt = 3;
    }

    /// <summary>
    /// Starts at 1 so that a chance of 0 never succeeds, while a chance of 1000 always does.
    /// </summary>
    private int RollPerMille() => Dice.Range(1, PerMille + 1);

    private BigInteger VolleyDamage(Enemy target)
    {
        // Bonuses build on each other: 1000 attack with 50 % against the target's type is 1500,
        // and a 20 % slate bonus makes it 1800. Types other than 0 and 1 get no type bonus.
        var damage = finalAttackPower;
        if (target.type == 0 && finalNormalMonsterDamage > 0) damage += damage * finalNormalMonsterDamage / 100;
        else if (target.type == 1 && finalBossMonsterDamage > 0) damage += damage * finalBossMonsterDamage / 100;
        if (WornSkinId == SkinFirst)
        {
            var a = SlateWhole(SkinFirst, DamageSlate, NodeA) + SlateWhole(SkinFirst, DamageSlate, NodeB);
            if (a > 0) damage += damage * a / 100;
        }
        return damage;
    }

    /// <summary>Skin 0's slate adds arrows at the nearest enemies, one per index.</summary>
    private void ExtraSkinArrows(Vector2 from)
    {
        if (WornSkinId != SkinFirst) return;
        // The nodes add to a base of 1, and a total below 2 adds nothing. A node sum of 2 gives
        // three arrows for the three nearest enemies, on top of the normal volley; indexes without
        // an enemy are skipped.
        var count = 1 + SlateWhole(SkinFirst, HitSlate, NodeA) + SlateWhole(SkinFirst, HitSlate, NodeB);
        if (count < 2) return;
        for (var index = 0; index < count; index++)
        {
            var enemy = FindTarget(index);
            if (enemy != null) QueueArrow(enemy, from, resultDmg, index, false);
        }
    }

    private void QueueArrow(Enemy target, Vector2 from, BigInteger damage, int index, bool crit)
    {
        if (pendingCount == pending.Length) Array.Resize(ref pending, pending.Length * 2);
        pending[pendingCount++] = new PendingArrow { wait = LaunchDelaySeconds, target = target, from = from, damage = damage, index = index, critical = crit };
    }

    // The launch delay of each arrow, counted here rather than in a routine per arrow so a volley allocates nothing.
    private void LaunchDueArrows(float dt)
    {
        // Compacts the queue in place. kept never passes i, so an entry is not overwritten before
        // it has been read, and waiting arrows keep their order.
        var kept = 0;
        for (var i = 0; i < pendingCount; i++)
        {
            var entry = pending[i];
            entry.wait -= dt;
            // The small margin absorbs float rounding, so an arrow is not held a frame longer over
            // a tiny remainder.
            if (entry.wait > 1e-4f)
            {
                pending[kept++] = entry;
                continue;
            }
            Launch(entry);
        }
        // Clears the vacated slots so the buffer does not hold on to enemies that are gone.
        for (var i = kept; i < pendingCount; i++) pending[i] = default;
        pendingCount = kept;
    }

    private void Launch(in PendingArrow entry)
    {
        var target = entry.target;
        // The target may have gone during the delay; its arrow is then dropped, not aimed
        // elsewhere.
        if (!IsAlive(target)) return;
        var arrow = Arrows.Get();
        // Judged by health at launch, so a blow that will empty it marks the enemy early and later
        // targeting can pass it over.
        if (target.hp <= entry.damage)
        {
            target.MarkKill();
            arrow.killMark = target;
        }
        var start = new Vector2(entry.from.X - ArrowStepX * entry.index, entry.from.Y + ArrowStepY * entry.index);
        var renderer = arrow.GetComponent<SpriteRenderer>();
        // Written in both cases, because a reused arrow still has the tint of its last flight.
        if (renderer != null) renderer.color = entry.critical ? CriticalTint : Color.white;
        WearArrowLook(arrow, renderer);
        arrow.Player = gameObject;
        arrow.Target = target.gameObject;
        arrow.FirstAtkTran = FirstAtkTran;
        arrow.StartTran = start;
        arrow.dmg = entry.damage;
        arrow.isCritical = entry.critical;
        arrow.speed = Arrow.TemplateFlightSeconds + ArrowExtraFlight * entry.index;
        arrow.playerMotion = this;
        arrow.targetNum = target.num;
        arrow.stage = stage;
        // Comes last, once the target, start point, damage and speed of this flight are in place.
        arrow.Launch();
    }

    private Arrow CreateArrow()
    {
        // Falls back to the hero's parent, not the hero, so arrows in flight do not move along
        // with the hero's transform.
        var go = new GameObject("Arrow", arrowRoot ?? transform.parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(ArtPaths.Arrow);
        r.sortingLayerName = "Projectile";
        var size = r.sprite.WorldSize;
        // Divides by the picture's own size, so the arrow measures 0.5 by 0.125 local units
        // whatever sprite is loaded.
        go.transform.localScale = new Vector3(0.5f / size.X, 0.125f / size.Y, 1f);
        var arrow = go.AddComponent<Arrow>();
        arrow.pool = arrows;
        arrow.body = r;
        arrow.look = r.sprite;
        return arrow;
    }

    /// <summary>
    /// An enemy with soonDie set is passed over, which keeps new arrows off one that a flying arrow
    /// is expected to kill.
    /// </summary>
    private static bool Eligible(Enemy enemy) =>
        IsAlive(enemy) && enemy.gameObject.activeInHierarchy && enemy.live && !enemy.soonDie;

    private static float Distance(Vector3 here, Enemy enemy)
    {
        var p = enemy.transform.position;
        var dx = p.X - here.X;
        var dy = p.Y - here.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    // Fills the reused buffer nearest first; equal distances keep the order found.
    private void SortEnemies(bool inRangeOnly, bool includeDying = false)
    {
        // Emptied before the stage check, so callers see an empty list instead of the previous
        // result when there is no stage.
        sorted.Clear();
        sortedDistance.Clear();
        if (stage == null) return;
        var here = Here;
        var range = inRangeOnly ? Range : float.MaxValue;
        var enemies = stage.FieldEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            // With includeDying, enemies that are marked or no longer live are let in too;
            // SkillHit therefore tests live itself.
            var usable = includeDying ? IsAlive(enemy) && enemy.gameObject.activeInHierarchy : Eligible(enemy);
            if (!usable) continue;
            var d = Distance(here, enemy);
            if (d > range) continue;
            // Insertion from the far end: with distances 1 and 3 held, a new 2 steps back past the
            // 3 and goes in at index 1. Stopping at equal distances keeps ties in list order.
            var at = sorted.Count;
            while (at > 0 && sortedDistance[at - 1] > d) at--;
            sorted.Insert(at, enemy);
            sortedDistance.Insert(at, d);
        }
    }

    private int WornSkinId => gm?.currentSkin ?? 0;

    /// <summary>
    /// Gives 0 when there is no slate manager, so slate bonuses simply drop out; the lookup is
    /// tried again on later calls until one is found.
    /// </summary>
    private float SlateValue(int skin, int slate, int node) =>
        (slates ??= SceneLookup<SlateManager>.Current)?.GetNodeValueIfActive(skin, slate, node) ?? 0f;

    private int SlateWhole(int skin, int slate, int node) => BattleMath.Whole(SlateValue(skin, slate, node));

    /// <summary>
    /// Without a marker the number appears at the hero's own position.
    /// </summary>
    private void ShowNumber(Transform? at, string text, int style)
    {
        if (texts == null) return;
        texts.CreateDamageText((at ?? transform).position, text, style);
    }

    private void ShowNumber(Transform? at, BigInteger amount, int style)
    {
        if (texts == null) return;
        texts.CreateDamageText((at ?? transform).position, amount, style);
    }

    private void SetFlag(string flag, bool value)
    {
        if (animator != null && animator.GetBool(flag) != value) animator.SetBool(flag, value);
    }
}
