using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>One reward ball on the dungeon board: it falls, drifts off the walls and lands when it reaches the pockets.</summary>
public sealed class DungeonBall : Behaviour
{
    /// <summary>Balls one run can have on the board.</summary>
    public const int Capacity = StageManager.RewardBalls;

    public DungeonBoard? board;
    /// <summary>Sideways speed, canvas units per second.</summary>
    public float drift;
    /// <summary>Seconds since the ball was dropped.</summary>
    public float age;

    private RectTransform? rt;

    /// <summary>The ball's x from the board's centre, in canvas units.</summary>
    public float X => rt?.anchoredPosition.X ?? 0f;

    protected override void Awake() => rt = gameObject.rectTransform;

    protected override void Update()
    {
        if (board == null || rt == null) return;
        var dt = Time.deltaTime;
        age += dt;
        var p = rt.anchoredPosition;
        p.X += drift * dt;
        var edge = DungeonBoard.Width / 2 - 24;
        if (MathF.Abs(p.X) > edge)
        {
            p.X = MathF.CopySign(edge, p.X);
            drift = -drift;
        }
        p.Y -= DungeonBoard.FallSpeed * dt;
        rt.anchoredPosition = p;
        var landed = p.Y <= -(DungeonBoard.Height - DungeonBoard.PocketLine);
        if (landed || age >= DungeonBoard.LandWithinSeconds) board.Land(this, !landed);
    }
}
