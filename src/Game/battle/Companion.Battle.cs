using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The unit in battle: it stands at its slot's anchor beside the hero, bobs while the hero walks and while it fights,
/// and in a fight shoots the hero's target once per attack period, with its own critical roll, a bonus on bosses and
/// dungeon enemies and the active soul's proc. The shot itself flies as a pooled <see cref="Projectile"/>.
/// </summary>
public partial class Companion
{
    public static readonly Vector3 RestScale = new(0.8f, 0.8f, 1f);
    /// <summary>The shortest attack period, whatever the speed bonus: a bonus of 100 % or more would leave none.</summary>
    public const float MinAttackPeriod = 0.1f;
    public const int CriticalPercent = 150;
    public const int BossBonusPercent = 20;
    public const float BobSeconds = 0.2f;
    public const float MovingBob = 0.1f, IdleBob = 0.05f;
    public const float CommonFlashOffset = 0.1f, FlashOffset = 0.2f;
    /// <summary>
    /// Slack of the gate on the last shot's time: the attack timer and the game clock sum the same frames with
    /// different rounding, and without it a period ending exactly on a frame could be refused and lost.
    /// </summary>
    public const float GateSlack = 0.01f;
    private static readonly Vector3 MovingSquash = new(0.7f, 0.9f, 1f);
    private static readonly Vector3 IdleSquash = new(0.75f, 0.85f, 1f);
    private static readonly Vector3 AttackPunch = new(0.5f, 1.1f, 1f);
    public static readonly Color CriticalShotColor = new(1f, 0f, 0f, 1f);

    public CompanionState state;
    /// <summary>The enemy being shot at: the hero's current target.</summary>
    public GameObject? target;
    /// <summary>Seconds gathered toward the next attack period.</summary>
    public float atkTime;
    /// <summary>Game time before which no shot starts.</summary>
    public float nextAttackTime;
    /// <summary>The attack period in seconds after the hero's speed bonus.</summary>
    public float finalAttackSpeed;
    public Vector3 originalScale = RestScale;
    /// <summary>The slot anchor's position, refreshed every frame.</summary>
    public Vector3 originalPosition;
    public Tween? idleScaleTween, idlePositionTween, attackTween;
    /// <summary>The last critical roll, 1 to 100.</summary>
    public int critical;
    /// <summary>The damage of the last shot before the target and soul bonuses.</summary>
    public BigInteger resultDmg;
    /// <summary>The dice of the rolls; the runtime's when left unset.</summary>
    public IRandom? dice;

    private GameManager? store;
    private StageManager? stage;
    private CompanionManager? manager;
    private SpriteRenderer? figure;
    // The shot routine, counted here rather than run as a routine so a shot allocates no enumerator.
    private bool shotRunning;
    private float shotEndsAt;

    private IRandom Dice => dice ??= Runtime.Current.Random;

    /// <summary>Shows <paramref name="spritePath"/> as the unit's figure on the battlefield.</summary>
    public void SetFigure(string spritePath)
    {
        figure ??= gameObject.GetComponent<SpriteRenderer>() ?? gameObject.AddComponent<SpriteRenderer>();
        figure.sprite = Resources.LoadSprite(spritePath);
        figure.sortingLayerName = "Player";
    }

    /// <summary>The rest pose of a slotted unit: scale (0.8, 0.8, 1) at <paramref name="anchor"/>.</summary>
    public void Rest(Transform? anchor)
    {
        originalScale = RestScale;
        transform.localScale = RestScale;
        if (anchor != null) originalPosition = anchor.position;
    }

    /// <summary>
    /// Changes the bob: back to the rest pose with the running tweens cancelled, then a squash and a hop looping to
    /// and fro, deeper while walking. The same state again changes nothing.
    /// </summary>
    public void SetState(CompanionState next)
    {
        if (state == next) return;
        state = next;
        StopTweens();
        transform.localScale = originalScale;
        transform.position = originalPosition;
        var walking = next == CompanionState.Moving;
        idleScaleTween = transform.TweenScale(walking ? MovingSquash : IdleSquash, BobSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var hop = originalPosition + new Vector3(0f, walking ? MovingBob : IdleBob, 0f);
        idlePositionTween = transform.TweenMove(hop, BobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The attack period of a companion of <paramref name="attackSpeed"/> seconds under a speed bonus in percent.</summary>
    public static float AttackPeriod(float attackSpeed, int speedIncrease) =>
        Math.Max(attackSpeed * (100 - speedIncrease) * 0.01f, MinAttackPeriod);

    /// <summary>The damage of a shot before its critical roll: the attack with the hero's companion bonus.</summary>
    public static BigInteger ShotDamage(BigInteger attackPower, int attackIncrease) =>
        attackIncrease > 0 ? attackPower + attackPower * attackIncrease / 100 : attackPower;

    /// <summary>
    /// What a shot of <paramref name="damage"/> carries to <paramref name="enemyClass"/>: 20 % more on bosses and
    /// dungeon enemies, then the soul proc's extra percent.
    /// </summary>
    public static BigInteger TargetDamage(BigInteger damage, EnemyClass enemyClass, int soulPercent)
    {
        if (enemyClass is EnemyClass.Boss or EnemyClass.Dungeon) damage += damage * BossBonusPercent / 100;
        if (soulPercent != 0) damage += damage * soulPercent / 100;
        return damage;
    }

    protected override void Start()
    {
        originalScale = transform.localScale;
        Resolve();
    }

    protected override void Update()
    {
        Resolve();
        var player = store?.player;
        if (player == null || stage == null) return;
        originalPosition = player.CompanionPosition(data.equipNum).position;
        var phase = stage.stageSts;
        if (phase == StageManager.Walking)
        {
            SetState(CompanionState.Moving);
            return;
        }
        if (phase != StageManager.Fighting) return;
        SetState(CompanionState.Idle);
        target = store!.playerMotion?.Target;
        finalAttackSpeed = AttackPeriod(data.attackSpeed, player.finalCompanionAttackSpeedIncrease);
        if (target == null || target.IsDestroyed || !target.activeInHierarchy) return;
        atkTime += Time.deltaTime;
        if (atkTime <= finalAttackSpeed) return;
        atkTime = 0f;
        if (Time.time + GateSlack < nextAttackTime) return;
        // Worked out only for a shot: big-number arithmetic every frame would be wasted.
        var damage = ShotDamage(data.attackPower, player.finalCompanionAttakIncrease);
        resultDmg = damage;
        critical = Dice.Range(1, 101);
        var crit = player.finalCompanionCritChance >= critical;
        if (crit) resultDmg = damage * CriticalPercent / 100;
        Shoot(target, resultDmg, crit);
        nextAttackTime = Time.time + finalAttackSpeed;
    }

    // The end of the shot routine falls after the frame's routines, as a waited routine's would.
    protected override void LateUpdate()
    {
        if (!shotRunning || Time.time < shotEndsAt) return;
        shotRunning = false;
        SetState(CompanionState.None);
    }

    protected override void OnDisable()
    {
        shotRunning = false;
        StopTweens();
        state = CompanionState.None;
        transform.localScale = originalScale;
    }

    private void Resolve()
    {
        if (!IsAlive(store)) store = GameManager.Instance;
        if (!IsAlive(stage)) stage = StageManager.Instance;
        if (!IsAlive(manager)) manager = CompanionManager.Instance;
    }

    private void Shoot(GameObject at, BigInteger damage, bool crit)
    {
        var routineSeconds = 1f / (data.attackSpeed + 1f);
        attackTween?.Kill();
        attackTween = transform.TweenPunchScale(AttackPunch, routineSeconds);
        shotRunning = true;
        shotEndsAt = Time.time + routineSeconds;
        if (manager == null) return;
        var enemy = at.GetComponent<Enemy>();
        if (enemy == null) return;
        var soul = 0;
        if (manager.actSoulNum != 0 && manager.actSoulChance >= Dice.Range(1, 101)) soul = manager.actSoulDamage;
        var here = transform.position;
        manager.Fire(this, enemy, TargetDamage(damage, enemy.enemyClass, soul), crit, soul != 0);
        var offset = data.companionGrade == CompanionGrade.Common ? CommonFlashOffset : FlashOffset;
        manager.Flash(effectSprite, new Vector3(here.X + offset, here.Y, 0f));
    }

    private void StopTweens()
    {
        idleScaleTween?.Kill();
        attackTween?.Kill();
        idlePositionTween?.Kill();
        idleScaleTween = idlePositionTween = attackTween = null;
    }
}
