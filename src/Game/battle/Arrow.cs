using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The hero's arrow: flies an arched path to where its enemy stood at the launch, spinning as it goes, and deals its
/// damage on touching an enemy of the lane it was aimed at; enemies of other lanes are passed through. An arrow
/// that reaches the end of its flight untouched is a miss. Arrows come from the hero's pool and go back to it.
/// </summary>
public partial class Arrow : Behaviour
{
    /// <summary>Flight time of the template, before the 0.1 seconds per extra arrow of a volley.</summary>
    public const float TemplateFlightSeconds = 0.45f;
    /// <summary>The arrow leaves pointing up and turns nose-down along the arc.</summary>
    public const float LaunchAngle = 40f;

    public GameObject? Target;
    /// <summary>The lane number of the enemy aimed at.</summary>
    public int targetNum;
    public BigInteger dmg;
    public bool isCritical;
    /// <summary>Flight time in seconds.</summary>
    public float speed = TemplateFlightSeconds;
    public Vector2 StartTran;
    public Func<float, float> curve = ArcFlight.DefaultCurve;
    /// <summary>Spin in degrees per second.</summary>
    public float rotationSpeed = -2f * LaunchAngle / TemplateFlightSeconds;
    public PlayerMotion? playerMotion;
    public GameObject? Player;
    public Transform? FirstAtkTran;

    internal ActorPool<Arrow>? pool;
    /// <summary>The arrow's renderer and its sprite; a parked arrow shows none.</summary>
    internal SpriteRenderer? body;
    internal Sprite? look;
    internal StageManager? stage;
    /// <summary>The enemy this arrow was expected to kill; released when the arrow ends either way.</summary>
    internal Enemy? killMark;

    private ArcFlight flight;
    private bool flying;

    /// <summary>True from the launch to the hit or the end of the flight.</summary>
    public bool Flying => flying;

    /// <summary>Starts the flight; an arrow without a target ends at once.</summary>
    public void Launch()
    {
        var target = Target;
        if (target == null || target.IsDestroyed)
        {
            EndFunc();
            return;
        }
        var end = target.transform.position;
        flight.Begin(StartTran, new Vector2(end.X, end.Y), speed);
        transform.position = new Vector3(StartTran.X, StartTran.Y, 0f);
        transform.localRotation = LaunchAngle;
        flying = true;
    }

    /// <summary>Ends the arrow now (a hit, a miss, or the loop clearing the field) and returns it to the pool.</summary>
    public void EndFunc()
    {
        flying = false;
        ReleaseKillMark();
        Target = null;
        if (pool != null) pool.Release(this);
        else if (!gameObject.IsDestroyQueued) Destroy(gameObject);
    }

    /// <summary>Shows the arrow for a new flight, or parks it in its pool: no sprite, no flight.</summary>
    internal void Show(bool on)
    {
        if (!on) flying = false;
        if (body != null) body.sprite = on ? look : null;
    }

    protected override void Update()
    {
        if (!flying) return;
        var dt = Time.deltaTime;
        if (!flight.Step(dt, curve, out var position))
        {
            EndFunc();
            return;
        }
        transform.position = position;
        transform.localRotation += rotationSpeed * dt;
        var hit = FindContact(position);
        if (hit == null) return;
        hit.HpDown(dmg, isCritical);
        EndFunc();
    }

    protected override void OnDisable()
    {
        if (flying) ReleaseKillMark();
        flying = false;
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

    private void ReleaseKillMark()
    {
        var marked = killMark;
        killMark = null;
        marked?.ReleaseKillMark();
    }
}
