using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Shuttles a decoration between two points at a steady speed, turning back on arrival; switched off, it parks the
/// object at <see cref="RestPosition"/>.
/// </summary>
public partial class AutoMove : Behaviour
{
    public static readonly Vector3 RestPosition = new(0f, -0.5f, 0f);

    public bool move;
    /// <summary>World units per second.</summary>
    public float speed;
    /// <summary>Heading for <see cref="TargetR"/> (else for <see cref="TargetL"/>).</summary>
    public bool right;
    public Vector3 TargetR, TargetL;

    protected override void Update()
    {
        if (!move)
        {
            transform.position = RestPosition;
            return;
        }
        var target = right ? TargetR : TargetL;
        var goal = new Vector3(target.X, target.Y, 0f);
        var next = BattleMath.MoveTowards(transform.position, goal, speed * Time.deltaTime);
        transform.position = new Vector3(next.X, next.Y, 0f);
        if (BattleMath.Approximately(next.X, goal.X) && BattleMath.Approximately(next.Y, goal.Y)) right = !right;
    }
}
