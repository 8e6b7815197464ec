using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A looping backdrop strip offset from its start by (v × time) modulo <see cref="posValue"/>: v is
/// <see cref="speed"/> while the hero walks, <see cref="speedSlow"/> while it fights with no enemy at its place, and
/// the strip stands otherwise. One timer serves both speeds, so the offset jumps when the phase changes.
/// </summary>
public partial class BackgroundMove : Behaviour
{
    public float speed = 3f;
    public float speedSlow = 0.1f;
    /// <summary>The loop length in world units.</summary>
    public float posValue = 1f;
    public StageManager? stageManager;
    public Vector3 startPos;
    public float time;
    public float newPos;

    protected override void Start()
    {
        stageManager ??= StageManager.Instance;
        startPos = transform.position;
    }

    protected override void Update()
    {
        var v = Velocity(stageManager);
        if (v > 0f) Advance(v, Time.deltaTime);
    }

    /// <summary>One step at velocity <paramref name="v"/>.</summary>
    public void Advance(float v, float dt)
    {
        if ((time + dt) * v >= posValue) time = 0f;
        else time += dt;
        newPos = posValue > 0f ? Math.Clamp(v * time % posValue, 0f, posValue) : 0f;
        transform.position = new Vector3(startPos.X - newPos, startPos.Y, 0f);
    }

    private float Velocity(StageManager? stage)
    {
        if (stage == null) return 0f;
        if (stage.stageSts == StageManager.Walking) return speed;
        return stage.stageSts == StageManager.Fighting && !stage.enemyLineTouch ? speedSlow : 0f;
    }
}
