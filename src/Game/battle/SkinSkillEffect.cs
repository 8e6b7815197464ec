using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One skin-skill effect object (<see cref="GameManager.SkinSkills"/>): a claw or fizz flashes where it was put; the
/// ship sails across the field and the cloud hangs over the monsters for a timed use, each blow flashing a cannon or
/// swelling the cloud. Every one hides itself when its play is over.
/// </summary>
public sealed class SkinSkillEffect : Behaviour
{
    public const float StrikeSeconds = 0.6f;
    public const float ShipStartX = -3.2f, ShipEndX = 3.2f, ShipY = 3.1f;
    public const float CloudX = 0.9f, CloudY = MainBattleScene.GroundY + 1.1f;
    private const float PulseSeconds = 0.15f;

    public int index;
    public float lifetime = StrikeSeconds;
    public Vector3 baseScale = Vector3.One;
    public SpriteRenderer? body;
    /// <summary>The ship's cannon flash, shown for a moment on each blow.</summary>
    public GameObject? flash;

    private float time, pulse;

    /// <summary>
    /// Makes the five hidden effect objects under <paramref name="parent"/> and hands them, with the skins' figures and
    /// the owned-effect icons, to the state store.
    /// </summary>
    public static void BuildAll(Transform parent)
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        gm.SkinImage = new Sprite?[ArtPaths.SkinCount];
        for (var i = 0; i < gm.SkinImage.Length; i++) gm.SkinImage[i] = Resources.LoadSprite(SkinManager.FigurePath(i));
        var kinds = Enum.GetNames<SkinEffect>();
        gm.SkinEffectImage = new Sprite?[kinds.Length];
        for (var i = 0; i < kinds.Length; i++) gm.SkinEffectImage[i] = Resources.LoadSprite(ArtPaths.SkinEffectIcon(kinds[i]));
        var root = new GameObject("SkinSkills", parent).transform;
        var effects = new GameObject?[SkinManager.EffectCount];
        effects[SkinManager.ClawEffect] = Create(root, SkinManager.ClawEffect, "Claw", 1.1f, StrikeSeconds);
        effects[SkinManager.BossClawEffect] = Create(root, SkinManager.BossClawEffect, "Claw", 1.8f, StrikeSeconds);
        effects[SkinManager.ShipEffect] = Create(root, SkinManager.ShipEffect, "Ship", 1.7f, SkinManager.UseSeconds);
        effects[SkinManager.FizzEffect] = Create(root, SkinManager.FizzEffect, "Fizz", 1.2f, StrikeSeconds);
        effects[SkinManager.CloudEffect] = Create(root, SkinManager.CloudEffect, "Cloud", 2.6f, SkinManager.UseSeconds);
        effects[SkinManager.ShipEffect]!.transform.position = new Vector3(ShipStartX, ShipY, 0f);
        effects[SkinManager.CloudEffect]!.transform.position = new Vector3(CloudX, CloudY, 0f);
        var ship = effects[SkinManager.ShipEffect]!.GetComponent<SkinSkillEffect>()!;
        ship.flash = Picture(ship.transform, "Flash", ArtPaths.SkinFx("Flash"), 0.45f, 1).gameObject;
        ship.flash.transform.localPosition = new Vector3(0.35f, -0.35f, 0f);
        ship.flash.SetActive(false);
        gm.SkinSkills = effects;
    }

    private static GameObject Create(Transform root, int index, string kind, float width, float lifetime)
    {
        var go = new GameObject("SkinSkill" + index, root);
        go.SetActive(false);
        var body = Picture(go.transform, "Body", ArtPaths.SkinFx(kind), width, 0);
        var effect = go.AddComponent<SkinSkillEffect>();
        effect.index = index;
        effect.lifetime = lifetime;
        effect.body = body;
        effect.baseScale = body.transform.localScale;
        return go;
    }

    private static SpriteRenderer Picture(Transform parent, string name, string path, float width, int order)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.LoadSprite(path);
        r.sortingLayerName = "Effect";
        r.sortingOrder = order;
        var size = r.sprite.WorldSize;
        var scale = width / size.X;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        return r;
    }

    /// <summary>One timed blow: the cannon fires or the cloud swells.</summary>
    public void Pulse()
    {
        pulse = PulseSeconds;
        flash?.SetActive(true);
    }

    protected override void OnEnable()
    {
        time = 0f;
        pulse = 0f;
        flash?.SetActive(false);
        Animate();
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        time += dt;
        if (pulse > 0f)
        {
            pulse -= dt;
            if (pulse <= 0f) flash?.SetActive(false);
        }
        if (time >= lifetime)
        {
            gameObject.SetActive(false);
            return;
        }
        Animate();
    }

    private void Animate()
    {
        if (body == null) return;
        var t = Math.Clamp(time / lifetime, 0f, 1f);
        var grow = 1f;
        var alpha = 1f;
        switch (index)
        {
            case SkinManager.ShipEffect:
                transform.position = new Vector3(ShipStartX + (ShipEndX - ShipStartX) * t, ShipY + 0.08f * MathF.Sin(time * 6f), 0f);
                break;
            case SkinManager.CloudEffect:
                grow = 1f + (pulse > 0f ? 0.18f * pulse / PulseSeconds : 0f);
                alpha = t < 0.1f ? t / 0.1f : t > 0.85f ? (1f - t) / 0.15f : 1f;
                break;
            default:
                // A strike bursts open and fades.
                grow = 0.7f + 0.5f * t;
                alpha = 1f - t * t;
                break;
        }
        body.transform.localScale = new Vector3(baseScale.X * grow, baseScale.Y * grow, 1f);
        var c = body.color;
        if (c.a != alpha) body.color = new Color(c.r, c.g, c.b, alpha);
    }
}
