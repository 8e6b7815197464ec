using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A companion's shot: the arrow's arched flight without the spin, dealing its damage on touching an enemy of the
/// lane it was aimed at. A shot whose target object is gone is removed on its next frame. Shots of a pool are
/// launched by their owner and go back to it; a shot made on its own launches at its start and is destroyed.
/// </summary>
public partial class Projectile : Behaviour
{
    public GameObject? Target;
    public int targetNum;
    public BigInteger damage;
    public bool isCritical;
    /// <summary>A soul shot (its number shows in the soul style).</summary>
    public bool soulDeal;
    /// <summary>Flight time in seconds.</summary>
    public float speed = Arrow.TemplateFlightSeconds;
    public Vector2 StartTran;
    public Func<float, float> curve = ArcFlight.DefaultCurve;

    internal StageManager? stage;
    internal ActorPool<Projectile>? pool;
    /// <summary>The shot's renderer and its look; a parked shot shows none.</summary>
    internal SpriteRenderer? body;
    internal Sprite? look;
    private ArcFlight flight;
    private bool started;

    protected override void Start()
    {
        if (pool == null) Launch();
    }

    /// <summary>Starts the flight toward where the target stands now; a shot without a target ends at once.</summary>
    public void Launch()
    {
        stage ??= StageManager.Instance;
        if (Target == null || Target.IsDestroyed)
        {
            EndFunc();
            return;
        }
        var end = Target.transform.position;
        flight.Begin(StartTran, new Vector2(end.X, end.Y), speed);
        transform.position = new Vector3(StartTran.X, StartTran.Y, 0f);
        started = true;
    }

    /// <summary>Removes the shot: back to its pool, or destroyed when it has none.</summary>
    public void EndFunc()
    {
        started = false;
        Target = null;
        if (pool != null) pool.Release(this);
        else if (!gameObject.IsDestroyQueued) Destroy(gameObject);
    }

    /// <summary>Gives a pooled shot its look, tint and world size for the next flight.</summary>
    internal void Dress(Sprite sprite, Color tint, float worldSize)
    {
        look = sprite;
        if (body == null) return;
        body.sprite = sprite;
        body.color = tint;
        var size = sprite.WorldSize;
        transform.localScale = new Vector3(worldSize / size.X, worldSize / size.Y, 1f);
    }

    /// <summary>Shows the shot for a new flight, or parks it in its pool: no sprite, no flight.</summary>
    internal void Show(bool on)
    {
        if (!on) started = false;
        if (body != null) body.sprite = on ? look : null;
    }

    protected override void Update()
    {
        if (!started) return;
        if (Target == null || Target.IsDestroyed || Target.IsDestroyQueued)
        {
            EndFunc();
            return;
        }
        if (!flight.Step(Time.deltaTime, curve, out var position))
        {
            EndFunc();
            return;
        }
        transform.position = position;
        var hit = FindContact(position);
        if (hit == null) return;
        hit.HpDownCompanion(damage, isCritical, soulDeal);
        EndFunc();
    }

    private Enemy? FindContact(Vector3 position)
    {
        if (stage == null) return null;
        var enemies = stage.FieldEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy.num == targetNum && enemy.Touches(position)) return enemy;
        }
        return null;
    }
}
