using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The timed skin skills: their cycle on the worn skin's record and the blows of each use.</summary>
public partial class SkinManager
{
    public const float UseSeconds = 5f;
    public const float BaseCooldownSeconds = 10f;
    public const int DamageSlate = 1, TimingSlate = 2, MiddleNode = 4, CoreNode = 8;

    /// <summary>Timed uses started, timed blows dealt and chance blows struck this run.</summary>
    public int skillUses, skillBlows, skillStrikes;

    // The blows of each running use. A battle reset can start a new use while the last one's blows go on, so
    // there are a few, reused, rather than one per use.
    private BlowRun[] runs = new BlowRun[4];
    private readonly List<Enemy> targets = new(16);
    private readonly List<float> targetDistance = new(16);
    private StageManager? stage;
    private SlateManager? slates;

    private struct BlowRun
    {
        public int left;
        public float gap, wait;
        public BigInteger damage;
        public bool allTargets;
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        AdvanceBlows(Time.deltaTime);
        var skin = FollowWornSkin(gm);
        var id = skin.playerSkin.id;
        if (id != PirateKing && id != Zombi) return;
        UseSkill();
        UpdateSkillStates();
    }

    /// <summary>Starts the worn skin's timed skill when it is ready and the stage is fighting.</summary>
    public void UseSkill()
    {
        if (CurrentSkin.state != SkillState.Ready || Stage?.stageSts != StageManager.Fighting) return;
        skillUses++;
        CurrentSkin.SkillUse(Time.time);
    }

    /// <summary>Advances the worn skin's timed skill; slate-2 middle and core nodes shorten its cooldown by whole seconds.</summary>
    public void UpdateSkillStates()
    {
        var skin = CurrentSkin;
        var id = skin.playerSkin.id;
        var hitDelay = id == PirateKing ? 2f : 0.5f;
        var cooldown = BaseCooldownSeconds - SlateValue(id, TimingSlate, MiddleNode) - SlateValue(id, TimingSlate, CoreNode);
        skin.UpdateSkillState(Time.time, UseSeconds, hitDelay, cooldown);
    }

    /// <summary>The blows of a timed use of skin <paramref name="id"/>: ten of 5000 % (Zombi) or five of 10000 % (Pirate King).</summary>
    public void StartTimedBlows(int id)
    {
        if (id == Zombi) SkinSkillStart(10, 0.2f, 5000, true);
        else if (id == PirateKing) SkinSkillStart(5, 0.4f, 10000, true);
    }

    /// <summary>
    /// Fixes the damage of one use (final attack × percent / 100, raised by the worn skin's slate-1 middle and core
    /// nodes in percent) and deals its first blow now, the rest <paramref name="gap"/> seconds apart. Nothing stops them.
    /// </summary>
    public void SkinSkillStart(int blows, float gap, int percent, bool allTargets)
    {
        if (blows <= 0) return;
        var damage = SkinSkillDamage(Store, percent);
        var slot = FreeRun();
        runs[slot] = new BlowRun { left = blows, gap = gap, wait = 0f, damage = damage, allTargets = allTargets };
        AdvanceRun(ref runs[slot], 0f);
    }

    /// <summary>A skin skill's damage: the hero's final attack × percent / 100, then + the worn skin's slate-1 nodes 4 and 8 in percent.</summary>
    public static BigInteger SkinSkillDamage(GameManager gm, int percent)
    {
        var attack = gm.player?.finalAttackPower ?? BigInteger.Zero;
        var damage = attack * percent / 100;
        var id = gm.currentSkin;
        var slates = SceneLookup<SlateManager>.Current;
        var bonus = slates == null ? 0
            : BattleMath.Whole(slates.GetNodeValueIfActive(id, DamageSlate, MiddleNode)) + BattleMath.Whole(slates.GetNodeValueIfActive(id, DamageSlate, CoreNode));
        if (bonus > 0) damage += damage * bonus / 100;
        return damage;
    }

    /// <summary>
    /// One blow on the live monsters, nearest to this manager first: with <paramref name="allTargets"/> each takes the
    /// full damage, otherwise each takes what the last one left over. Only a fighting stage lets it hurt.
    /// </summary>
    public void DealDamageToMonstersSkinSkill(BigInteger damage, bool allTargets)
    {
        SortTargets();
        var left = damage;
        for (var i = 0; i < targets.Count; i++)
        {
            if (left <= 0) break;
            var enemy = targets[i];
            if (!Component.IsAlive(enemy) || !enemy.live) continue;
            var overkill = enemy.TakeDamage(left);
            if (!allTargets) left = overkill;
        }
        targets.Clear();
    }

    private void AdvanceBlows(float dt)
    {
        for (var i = 0; i < runs.Length; i++)
            if (runs[i].left > 0) AdvanceRun(ref runs[i], dt);
    }

    private void AdvanceRun(ref BlowRun run, float dt)
    {
        run.wait -= dt;
        // A hair of slack so float frame sums land a due blow in its frame.
        while (run.left > 0 && run.wait <= 1e-4f)
        {
            run.left--;
            run.wait += run.gap;
            skillBlows++;
            PulseTimedEffect();
            DealDamageToMonstersSkinSkill(run.damage, run.allTargets);
        }
    }

    private int FreeRun()
    {
        for (var i = 0; i < runs.Length; i++)
            if (runs[i].left <= 0) return i;
        var slot = runs.Length;
        Array.Resize(ref runs, runs.Length * 2);
        return slot;
    }

    // Insertion into reused lists keeps equal distances in field order and allocates nothing.
    private void SortTargets()
    {
        targets.Clear();
        targetDistance.Clear();
        var field = Stage?.FieldEnemies;
        if (field == null) return;
        var here = transform.position;
        for (var i = 0; i < field.Count; i++)
        {
            var enemy = field[i];
            if (!Component.IsAlive(enemy) || !enemy.gameObject.activeInHierarchy) continue;
            var p = enemy.transform.position;
            var d = (p.X - here.X) * (p.X - here.X) + (p.Y - here.Y) * (p.Y - here.Y);
            var at = targets.Count;
            while (at > 0 && targetDistance[at - 1] > d) at--;
            targets.Insert(at, enemy);
            targetDistance.Insert(at, d);
        }
        targetDistance.Clear();
    }

    private float SlateValue(int skin, int slate, int node) => Slates?.GetNodeValueIfActive(skin, slate, node) ?? 0f;

    private StageManager? Stage => stage != null && Component.IsAlive(stage) ? stage : stage = SceneLookup<StageManager>.Current;

    private SlateManager? Slates => slates != null && Component.IsAlive(slates) ? slates : slates = SceneLookup<SlateManager>.Current;
}
