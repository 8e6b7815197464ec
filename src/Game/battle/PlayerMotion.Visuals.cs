using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class PlayerMotion
{
    public const int PoseStand = 0, PoseDraw = 1, PoseLoose = 2;
    private static readonly Color DeadTint = new(0.45f, 0.45f, 0.5f, 0.75f);

    /// <summary>
    /// The hero's clips: standing, running, the shot (the bow drawn for the launch delay, then loosed) and the fall,
    /// switched by the "Run" and "Die" flags and the "Atk" trigger. They only pick the pose; the sprite follows the
    /// worn skin.
    /// </summary>
    private Animator BuildAnimator()
    {
        var a = gameObject.AddComponent<Animator>();
        a.AddState("Idle", 1, _ => pose = PoseStand);
        a.AddState("Run", 1, _ => pose = PoseStand);
        // 20 frames a second: four drawn frames span the 0.2-second launch delay, two loosed frames follow.
        a.AddState("Atk", 6, frame => pose = frame < 4 ? PoseDraw : PoseLoose, 20f, loop: false);
        a.AddState("Die", 1, _ => pose = PoseStand);
        a.AddAnyStateTransition("Die").WhenBool(DieFlag, true);
        a.AddAnyStateTransition("Atk").WhenTrigger(AttackTrigger).WhenBool(DieFlag, false);
        a.AddAnyStateTransition("Run").WhenBool(RunFlag, true).WhenBool(DieFlag, false);
        a.AddTransition("Run", "Idle").WhenBool(RunFlag, false);
        a.AddTransition("Atk", "Idle").AfterExitTime();
        a.AddTransition("Die", "Idle").WhenBool(DieFlag, false);
        return a;
    }

    /// <summary>The range marker, the number spawn points and the health gauge, where the scene left them unset.</summary>
    private void BuildMarkers()
    {
        var size = SkinRender?.sprite?.WorldSize ?? new Vector2(1.28f, 1.28f);
        AtkLimitTran ??= Marker("AtkLimit", new Vector3(DefaultRange, 0f, 0f));
        FirstAtkTran ??= Marker("FirstAtk", new Vector3(size.X * 0.3f, 0f, 0f));
        damageTextSpawnPoint ??= Marker("DamageTextSpawnPoint", new Vector3(0f, size.Y * 0.45f, 0f));
        healthTextSpawnPoint ??= Marker("HealthTextSpawnPoint", new Vector3(-size.X * 0.25f, size.Y * 0.3f, 0f));
        HpGage ??= WorldBar.Create(transform, new Vector3(0f, size.Y * 0.5f + 0.05f, 0f), size.X * 0.6f, 0.09f, new Color(0.3f, 0.85f, 0.35f), 30);
    }

    private Transform Marker(string name, Vector3 local)
    {
        var go = new GameObject(name, transform);
        go.transform.localPosition = local;
        return go.transform;
    }

    /// <summary>The worn skin's sprite in the current pose, greyed while the hero is down.</summary>
    private void ShowSprite()
    {
        if (SkinRender == null) return;
        var skin = Math.Clamp(WornSkinId, 0, ArtPaths.SkinCount - 1);
        var sprite = PoseSprite(skin, pose);
        if (!ReferenceEquals(SkinRender.sprite, sprite)) SkinRender.sprite = sprite;
        var tint = currentHealth <= 0 && init ? DeadTint : Color.white;
        if (SkinRender.color != tint) SkinRender.color = tint;
    }

    private Sprite? PoseSprite(int skin, int which)
    {
        var known = poses[skin, which];
        if (known != null) return known;
        var images = gm?.SkinImage;
        Sprite? sprite = which == PoseStand && images != null && skin < images.Length ? images[skin] : null;
        var path = SkinManager.FigurePath(skin);
        sprite ??= Resources.LoadSprite(which == PoseStand ? path
            : ArtPaths.HeroPose(path, which == PoseDraw ? ArtPaths.PoseDraw : ArtPaths.PoseLoose));
        return poses[skin, which] = sprite;
    }
}
