using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// One backdrop tile that scrolls left at full speed while the hero walks, creeps while it fights with no enemy at
/// its place, and stands otherwise. Past <see cref="endPositionX"/> it wraps to <see cref="startPositionX"/>, keeping
/// the overshoot so two tiles side by side never open a gap.
/// </summary>
public partial class ScrollingBackground : Behaviour
{
    public const float FightCreep = 0.03f;

    public float speed = 1f;
    public float startPositionX, endPositionX;
    /// <summary>The current factor of <see cref="speed"/>, recomputed each frame.</summary>
    public float speedSlow;
    public StageManager? stageManager;

    protected override void Start() => stageManager ??= StageManager.Instance;

    protected override void Update()
    {
        speedSlow = Factor(stageManager);
        if (speedSlow <= 0f) return;
        var p = transform.localPosition;
        p.X -= speed * speedSlow * Time.deltaTime;
        if (p.X <= endPositionX) p.X = startPositionX + (p.X - endPositionX);
        transform.localPosition = p;
    }

    /// <summary>1 while walking, <see cref="FightCreep"/> while fighting with no enemy at its place, else 0.</summary>
    public static float Factor(StageManager? stage)
    {
        if (stage == null) return 0f;
        if (stage.stageSts == StageManager.Walking) return 1f;
        return stage.stageSts == StageManager.Fighting && !stage.enemyLineTouch ? FightCreep : 0f;
    }
}
