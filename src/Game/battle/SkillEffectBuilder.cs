using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Makes the skill effect objects: one per catalogue skill for the state store's per-grade arrays, and a fresh one
/// for each random cast. Each is a tinted picture with its particles, played by <see cref="SkillEffectPlayer"/> and
/// switched by <see cref="NewSkillController"/>; it starts hidden.
/// </summary>
public sealed class SkillEffectBuilder : Behaviour
{
    public const int SparkCount = 48;

    /// <summary>Adds the builder under <paramref name="battlefield"/>; the effects are made once the catalogue has loaded.</summary>
    public static void Add(Transform battlefield) => new GameObject("SkillEffects", battlefield).AddComponent<SkillEffectBuilder>();

    // The state store fills the catalogue in its own Start, which runs before this one.
    protected override void Start()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        var manager = SceneLookup<SkillManager>.Current;
        if (manager != null) manager.effectRoot = transform;
        BuildCatalogueEffects(gm, transform);
    }

    /// <summary>Fills every grade's array with an effect for each of its catalogue skills, at index num − 1.</summary>
    public static void BuildCatalogueEffects(GameManager gm, Transform parent)
    {
        foreach (var grade in Enum.GetValues<SkillGrade>())
        {
            var count = 0;
            foreach (var skill in gm.skills)
                if (skill.skillGrade == grade && skill.num > count) count = skill.num;
            var effects = new GameObject?[count];
            foreach (var skill in gm.skills)
                if (skill.skillGrade == grade && skill.num >= 1) effects[skill.num - 1] = Create(skill, parent);
            gm.SetSkillEffects(grade, effects);
        }
    }

    /// <summary>A hidden effect object playing <paramref name="skill"/>'s cast in its grade's colour.</summary>
    public static GameObject Create(Skill skill, Transform parent)
    {
        var go = new GameObject("SkillEffect_" + skill.skillGrade + "_" + skill.num, parent);
        go.SetActive(false);
        var kind = skill.IsAttackSpeedSkill ? SkillEffectKind.Aura : skill.totalAttack ? SkillEffectKind.Sweep : SkillEffectKind.Strike;
        var colour = ArtPalette.GradeColor((int)skill.skillGrade);
        var body = go.AddComponent<SpriteRenderer>();
        body.sprite = Resources.LoadSprite(ArtPaths.SkillEffect(kind.ToString()));
        body.sortingLayerName = "Effect";
        body.color = colour;
        var controller = go.AddComponent<NewSkillController>();
        controller.particles = new ParticleEmitter?[] { Sparks(go.transform, kind, colour) };
        var player = go.AddComponent<SkillEffectPlayer>();
        player.skill = skill;
        player.kind = kind;
        player.body = body;
        player.controller = controller;
        player.colour = colour;
        return go;
    }

    private static ParticleEmitter Sparks(Transform parent, SkillEffectKind kind, Color colour)
    {
        var go = new GameObject("Sparks", parent);
        go.SetActive(false);
        var sparks = go.AddComponent<ParticleEmitter>();
        sparks.sprite = Resources.LoadSprite(ArtPaths.SkillEffect("Spark"));
        sparks.sortingOrder = 1;
        sparks.playOnAwake = false;
        sparks.maxParticles = SparkCount;
        sparks.burstCount = kind == SkillEffectKind.Strike ? 12 : 4;
        sparks.emissionRate = kind == SkillEffectKind.Aura ? 10f : 24f;
        sparks.direction = kind == SkillEffectKind.Sweep ? 180f : 90f;
        sparks.spread = kind == SkillEffectKind.Strike ? 360f : 70f;
        sparks.minSpeed = 0.4f;
        sparks.maxSpeed = 1.4f;
        sparks.minLifetime = 0.25f;
        sparks.maxLifetime = 0.6f;
        sparks.startSize = 0.16f;
        sparks.endSize = 0.04f;
        sparks.startColor = ArtPalette.Lighter(colour, 0.5f);
        sparks.endColor = colour.WithAlpha(0f);
        return sparks;
    }
}
