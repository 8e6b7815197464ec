using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class SkillManager
{
    /// <summary>Auto time after a cast before the next automatic cast may start.</summary>
    public const float AutoGateSeconds = 0.5f;
    /// <summary>Fighting time between two casts of the RandomSkill support rune.</summary>
    public const float RandomSkillSeconds = 10f;

    /// <summary>The battle buttons, by slot.</summary>
    public SkillUI?[] skillUIs = Array.Empty<SkillUI?>();
    /// <summary>Where the random cast's effect objects are made; the manager's own object when unset.</summary>
    public Transform? effectRoot;
    /// <summary>The dice of the double-shot roll and the random pick; the runtime's when left unset.</summary>
    public IRandom? dice;

    /// <summary>The automatic-cast gate: a cast began less than <see cref="AutoGateSeconds"/> of auto time ago.</summary>
    public bool skillOn;
    private float skillUseTime;
    public bool supportRandomSkillOn;
    public SkillGrade supportRandomSkillGrade;
    public float supportRandomSkillTime;
    /// <summary>State of the random cast.</summary>
    public SkillState state;
    private bool hitState;
    private float useStartTime;
    private Skill? InstantSkill;
    public GameObject? InstantSkillObj;

    /// <summary>Casts started in this run: regular ones and random ones.</summary>
    public int casts, randomCasts;

    private GameManager? store;
    private StageManager? stage;
    private readonly List<Skill> randomPool = new(GameManager.SkillSlots);
    // Skills already reported as lacking an effect object, by grade × 1000 + number.
    private readonly HashSet<int> missingEffects = new();

    private GameManager? Store => store ??= GameManager.Instance;
    private IRandom Dice => dice ??= Runtime.Current.Random;
    private bool Fighting
    {
        get
        {
            stage ??= SceneLookup<StageManager>.Current;
            return stage != null && stage.stageSts == StageManager.Fighting;
        }
    }

    protected override void Update()
    {
        if (Store == null) return;
        if (store!.autoSkillEnabled) AutoStep(Time.deltaTime);
        UpdateSkillStates();
        UpdateSkillUI();
        CheckRandumSkill();
        SkillRuneCheck();
    }

    /// <summary>Offers every equipped skill, in slot order, to the gated cast.</summary>
    public void UseSkillsAutomatically()
    {
        var slots = store!.equippedSkills;
        for (var i = 0; i < slots.Count; i++)
        {
            var skill = slots[i];
            if (skill != null && skill.level > 0 && skill.state == SkillState.Ready && Fighting) UseSkill(skill);
        }
    }

    /// <summary>The automatic cast: an owned, ready skill during a fight, while the gate is open.</summary>
    public void UseSkill(Skill skill)
    {
        if (skillOn) return;
        UseClickSkill(skill);
    }

    /// <summary>A tap on a skill button: ignores the gate, but closes it for the automatic casts.</summary>
    public void UseClickSkill(Skill skill)
    {
        if (skill.level <= 0 || skill.state != SkillState.Ready || !Fighting) return;
        skillOn = true;
        skillUseTime = 0f;
        skill.Use(this);
        casts++;
    }

    /// <summary>Flips automatic casting in <paramref name="gm"/> (the AUTO button).</summary>
    public static void ToggleAutoSkill(GameManager gm) => gm.autoSkillEnabled = !gm.autoSkillEnabled;

    /// <summary>Advances the cast state of every slot's skill, fighting or not.</summary>
    public void UpdateSkillStates()
    {
        var slots = store!.equippedSkills;
        for (var i = 0; i < slots.Count; i++) slots[i]?.UpdateSkillState(this);
    }

    /// <summary>Hands each slot's skill (or none) to its battle button.</summary>
    public void UpdateSkillUI()
    {
        var slots = store!.equippedSkills;
        for (var i = 0; i < store.MaxSkills && i < skillUIs.Length; i++) skillUIs[i]?.SetSkill(i < slots.Count ? slots[i] : null);
    }

    /// <summary>
    /// The RandomSkill support rune: every <see cref="RandomSkillSeconds"/> of time outside its own cast, on a fighting
    /// frame, a copy of a random equipped skill of the rune's grade casts once more.
    /// </summary>
    public void CheckRandumSkill()
    {
        FindRandomSkillRune();
        if (!supportRandomSkillOn) return;
        UpdateSkillState();
        if (state != SkillState.InUse) supportRandomSkillTime += Time.deltaTime;
        if (supportRandomSkillTime < RandomSkillSeconds || !Fighting) return;
        supportRandomSkillTime = 0f;
        randomPool.Clear();
        foreach (var skill in store!.equippedSkills)
            if (skill != null && skill.skillGrade == supportRandomSkillGrade) randomPool.Add(skill);
        if (randomPool.Count == 0) return;
        var picked = randomPool[Dice.Range(0, randomPool.Count)];
        InstantSkill = new Skill(picked);
        UseInstant();
    }

    /// <summary>Starts the random cast of <see cref="InstantSkill"/>, with a fresh effect object of its own.</summary>
    public void UseInstant()
    {
        if (InstantSkill == null) return;
        state = SkillState.InUse;
        useStartTime = Time.time;
        hitState = false;
        randomCasts++;
        InstantSkillObj = SkillEffectBuilder.Create(InstantSkill, effectRoot ?? transform);
        InstantSkillObj.SetActive(true);
    }

    /// <summary>The random cast's frame: its hits at the hit time, its end (no cooldown, no double shot) at its duration.</summary>
    public void UpdateSkillState()
    {
        if (state != SkillState.InUse || InstantSkill == null) return;
        var elapsed = Time.time - useStartTime;
        if (elapsed >= InstantSkill.hitDamageTime && !hitState)
        {
            hitState = true;
            StartHits(InstantSkill);
        }
        if (elapsed < InstantSkill.useDuration) return;
        state = SkillState.OnCooldown;
        if (InstantSkill.IsAttackSpeedSkill) AttackSpeedEnded();
        DestroyInstantSkill();
    }

    /// <summary>Removes the random cast's effect object (also the hero's reset before a fight).</summary>
    public void DestroyInstantSkill()
    {
        if (InstantSkillObj != null) Destroy(InstantSkillObj);
        InstantSkillObj = null;
    }

    /// <summary>Shows the effect of a starting cast; a skill without one casts bare, reported once.</summary>
    internal void ShowEffect(Skill skill)
    {
        var effect = Store?.SkillEffect(skill.skillGrade, skill.num);
        if (effect == null)
        {
            if (missingEffects.Add((int)skill.skillGrade * 1000 + skill.num))
                Debug.LogWarning($"Skill {skill.skillGrade} {skill.num} has no effect object; it casts without one.");
            return;
        }
        // A cast that follows its own effect before it hid restarts it.
        if (effect.activeSelf) effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>The hits of a cast, or for the attack-speed skill its attack-speed points.</summary>
    internal void StartHits(Skill skill)
    {
        var motion = Store?.playerMotion;
        if (motion == null) return;
        if (skill.IsAttackSpeedSkill) motion.skillAtkSpeed = skill.finalAttackPercentage;
        else motion.SkillStart(skill);
    }

    /// <summary>
    /// An attack-speed cast ended: the bonus stays while another cast of that skill, regular or random, still runs
    /// (the larger one when both do), else it returns to 0.
    /// </summary>
    internal void AttackSpeedEnded()
    {
        var motion = Store?.playerMotion;
        if (motion == null) return;
        var points = System.Numerics.BigInteger.Zero;
        foreach (var skill in store!.equippedSkills)
            if (skill != null && skill.IsAttackSpeedSkill && skill.HitsRunning && skill.finalAttackPercentage > points) points = skill.finalAttackPercentage;
        if (state == SkillState.InUse && hitState && InstantSkill != null && InstantSkill.IsAttackSpeedSkill && InstantSkill.finalAttackPercentage > points)
            points = InstantSkill.finalAttackPercentage;
        motion.skillAtkSpeed = points;
    }

    /// <summary>The hero's skill double shot: a cast that ends straight back to ready.</summary>
    internal bool RollDoubleShot()
    {
        var chance = Store?.player?.finalSkillDoubleShotChance ?? 0;
        return chance > 0 && Dice.Range(1, 101) <= chance;
    }

    /// <summary><paramref name="cooldown"/> shortened by the hero's skill-cooldown percent.</summary>
    internal float CooldownOf(float cooldown)
    {
        var reduction = Store?.player?.finalSkillCooldown ?? 0f;
        return reduction > 0f ? cooldown - cooldown * reduction / 100f : cooldown;
    }

    private void AutoStep(float dt)
    {
        skillUseTime += dt;
        if (skillUseTime >= AutoGateSeconds)
        {
            skillUseTime = 0f;
            skillOn = false;
        }
        UseSkillsAutomatically();
    }

    private void FindRandomSkillRune()
    {
        supportRandomSkillOn = false;
        supportRandomSkillGrade = SkillGrade.Common;
        foreach (var rune in store!.equippedRunes)
        {
            if (rune == null || rune.runeType != RuneType.Support || rune.supportRuneFeature != SupportRuneFeature.RandomSkill) continue;
            supportRandomSkillOn = true;
            supportRandomSkillGrade = (SkillGrade)(int)rune.runeGrade;
        }
    }
}
