using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The drawn animation of one skill effect, over its skill's cast: a strike drops onto the nearest enemy and flashes
/// with each hit, a sweep crosses the enemy line, an aura circles the hero. It keeps the particles on while the effect
/// is live and, at the cast's end, sets ActiveOff so the object hides itself.
/// </summary>
public sealed class SkillEffectPlayer : Behaviour
{
    public const float DropHeight = 1.4f, SweepOvershoot = 0.6f, FadeSeconds = 0.3f;

    public Skill? skill;
    public SkillEffectKind kind;
    public SpriteRenderer? body;
    public NewSkillController? controller;
    public Color colour = Color.white;

    private float elapsed;
    private Vector3 from;
    private Enemy? target;
    private Vector3 struck;
    private StageManager? stage;
    private GameManager? store;

    protected override void OnEnable()
    {
        elapsed = 0f;
        stage ??= SceneLookup<StageManager>.Current;
        store ??= GameManager.Instance;
        from = HeroPosition();
        target = kind == SkillEffectKind.Strike ? NearestEnemy(from) : null;
        struck = target != null ? target.transform.position : from + new Vector3(2f, 0f, 0f);
        if (controller != null) controller.ParticleOn = true;
        Pose(0f);
    }

    protected override void Update()
    {
        if (skill == null) return;
        elapsed += Time.deltaTime;
        var duration = Math.Max(skill.useDuration, 0.05f);
        Pose(elapsed);
        if (elapsed < duration) return;
        if (controller == null) return;
        controller.ParticleOn = false;
        controller.ActiveOff = true;
    }

    private void Pose(float t)
    {
        if (skill == null || body == null) return;
        var duration = Math.Max(skill.useDuration, 0.05f);
        var hitTime = Math.Min(skill.hitDamageTime, duration);
        var alpha = Math.Clamp((duration - t) / FadeSeconds, 0f, 1f);
        switch (kind)
        {
            case SkillEffectKind.Strike:
                Strike(t, hitTime, ref alpha);
                break;
            case SkillEffectKind.Sweep:
                Sweep(t, hitTime, duration);
                break;
            default:
                Aura(t);
                break;
        }
        body.color = new Color(colour.r, colour.g, colour.b, colour.a * alpha);
    }

    // Falls onto the target by the hit time, then throbs once per hit; where the target fell, it stays.
    private void Strike(float t, float hitTime, ref float alpha)
    {
        if (target != null && Component.IsAlive(target) && target.live) struck = target.transform.position;
        var at = struck;
        var fall = hitTime > 0f ? Math.Clamp(t / hitTime, 0f, 1f) : 1f;
        transform.position = new Vector3(at.X, at.Y + DropHeight * (1f - fall * fall), 0f);
        var beat = skill!.hitCool > 0f ? (t - hitTime) / skill.hitCool : 0f;
        var pulse = t >= hitTime && beat < skill.hitCount ? 1f + 0.35f * (1f - (beat - MathF.Floor(beat))) : 1f;
        transform.localScale = new Vector3(pulse, pulse, 1f);
        if (t < hitTime) alpha *= 0.5f + 0.5f * fall;
    }

    // Crosses from just ahead of the hero past the far end of the enemy line while the hits run.
    private void Sweep(float t, float hitTime, float duration)
    {
        var end = Math.Min(duration, hitTime + Math.Max(skill!.hitCount - 1, 0) * skill.hitCool + FadeSeconds);
        var run = end > 0f ? Math.Clamp(t / end, 0f, 1f) : 1f;
        var startX = from.X + 0.5f;
        var endX = StageManager.LineBackX + SweepOvershoot;
        transform.position = new Vector3(startX + (endX - startX) * run, from.Y, 0f);
        var stretch = 1f + 0.25f * MathF.Sin(t * 18f);
        transform.localScale = new Vector3(1f, stretch, 1f);
    }

    // Stays on the hero, turning and breathing.
    private void Aura(float t)
    {
        var hero = HeroPosition();
        transform.position = new Vector3(hero.X, hero.Y, 0f);
        transform.localRotation = t * 140f;
        var breathe = 1f + 0.08f * MathF.Sin(t * 6f);
        transform.localScale = new Vector3(breathe, breathe, 1f);
    }

    private Vector3 HeroPosition()
    {
        var motion = store?.playerMotion;
        return motion != null ? motion.transform.position : transform.position;
    }

    private Enemy? NearestEnemy(Vector3 here)
    {
        if (stage == null) return null;
        Enemy? best = null;
        var bestDistance = float.MaxValue;
        var enemies = stage.FieldEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!Component.IsAlive(enemy) || !enemy.live || !enemy.gameObject.activeInHierarchy) continue;
            var d = Vector3.DistanceSquared(enemy.transform.position, here);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = enemy;
        }
        return best;
    }
}
