using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A pocket of the dungeon board: a reward ball ("ball3") that enters it sparks at the ball's edge, goes, and reports
/// the pocket's type (0 to 2 a bonus of 10, 20 or 30 %, 3 a box) to the dungeon run.
/// </summary>
public sealed class DungeonBottom : Behaviour
{
    public const string BallTag = "ball3";
    public const int BoxType = 3;

    public int type;
    public ParticleEmitter? particle;

    private void OnTriggerEnter2D(Collider2D other)
    {
        // A ball already taken (two pockets touched in one step) lands once.
        if (!other.gameObject.activeSelf || other.gameObject.tag != BallTag) return;
        var ball = other.GetComponent<PinballBall>();
        if (ball != null) Take(ball, other.bounds);
    }

    /// <summary>Lands <paramref name="ball"/> here: the spark at the point of its bounds nearest the pocket, then the report.</summary>
    public void Take(PinballBall ball, Bounds2D bounds)
    {
        if (particle != null)
        {
            var at = bounds.ClosestPoint(new Vector2(transform.position.X, transform.position.Y));
            particle.transform.position = new Vector3(at, 0);
            particle.gameObject.SetActive(true);
            particle.Play();
        }
        ball.gameObject.SetActive(false);
        Destroy(ball.gameObject);
        SetCount();
    }

    /// <summary>Reports this pocket's type to the run.</summary>
    public void SetCount() => StageManager.Instance?.GetReward(type);
}
