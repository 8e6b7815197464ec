using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A companion's shot: the arrow's arched flight without the spin, dealing its damage on touching an enemy of the
/// lane it was aimed at. A shot whose target object is gone is removed on its next frame.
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
    private ArcFlight flight;
    private bool started;

    protected override void Start()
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

    /// <summary>Removes the shot.</summary>
    public void EndFunc()
    {
        started = false;
        if (!gameObject.IsDestroyQueued) Destroy(gameObject);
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
