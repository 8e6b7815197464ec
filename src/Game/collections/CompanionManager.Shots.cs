using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class CompanionManager
{
    /// <summary>World size of a shot and of an attack flash.</summary>
    public const float ShotSize = 0.28f, FlashSize = 0.42f;

    /// <summary>The four projectile templates by grade band (see <see cref="ProjectileBand"/>): the sprite of each band's shot.</summary>
    public string[] projectileTemplates = { ArtPaths.CompanionShot(0), ArtPaths.CompanionShot(1), ArtPaths.CompanionShot(2), ArtPaths.CompanionShot(3) };
    /// <summary>Parent of the shots and flashes in flight; the scene root when unset.</summary>
    public Transform? shotRoot;
    /// <summary>Companion shots fired in this run.</summary>
    public int shotsFired;

    private ActorPool<Projectile>? shots;
    private ActorPool<CompanionFlash>? flashes;
    private readonly Sprite?[] shotLooks = new Sprite?[4];

    /// <summary>The companion shots in flight.</summary>
    public IReadOnlyList<Projectile> ShotsInFlight => Shots.Active;

    private ActorPool<Projectile> Shots => shots ??= new ActorPool<Projectile>(CreateShot, static (shot, on) => shot.Show(on));
    private ActorPool<CompanionFlash> Flashes => flashes ??= new ActorPool<CompanionFlash>(CreateFlash, static (flash, on) => flash.Show(on));

    /// <summary>
    /// Looses a shot of <paramref name="unit"/> at <paramref name="enemy"/> from the unit's position, in its band's
    /// look (pure red when critical), carrying <paramref name="damage"/>.
    /// </summary>
    public void Fire(Companion unit, Enemy enemy, BigInteger damage, bool critical, bool soul)
    {
        var shot = Shots.Get();
        var band = Math.Clamp(unit.projectileTemplate, 0, projectileTemplates.Length - 1);
        var look = shotLooks[band] ??= Resources.LoadSprite(projectileTemplates[band]);
        shot.Dress(look, critical ? Companion.CriticalShotColor : Color.white, ShotSize);
        var here = unit.transform.position;
        shot.transform.position = new Vector3(here.X, here.Y, 0f);
        shot.Target = enemy.gameObject;
        shot.StartTran = new Vector2(here.X, here.Y);
        shot.isCritical = critical;
        shot.targetNum = enemy.num;
        shot.soulDeal = soul;
        shot.damage = damage;
        shot.Launch();
        shotsFired++;
    }

    /// <summary>Shows an attack flash of <paramref name="spritePath"/> at <paramref name="at"/>.</summary>
    public void Flash(string spritePath, Vector3 at) => Flashes.Get().Play(Resources.LoadSprite(spritePath), at, FlashSize);

    private Projectile CreateShot()
    {
        var go = new GameObject("CompanionShot", shotRoot);
        var r = go.AddComponent<SpriteRenderer>();
        r.sortingLayerName = "Projectile";
        var shot = go.AddComponent<Projectile>();
        shot.pool = shots;
        shot.body = r;
        return shot;
    }

    private CompanionFlash CreateFlash()
    {
        var go = new GameObject("CompanionFlash", shotRoot);
        var r = go.AddComponent<SpriteRenderer>();
        r.sortingLayerName = "Projectile";
        var flash = go.AddComponent<CompanionFlash>();
        flash.pool = flashes;
        flash.body = r;
        return flash;
    }
}
