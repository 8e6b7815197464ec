using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>Lands the dungeon board's reward balls: in the pocket they enter, or, stuck, in the nearest pocket of the shown row.</summary>
public sealed class DungeonBallCatcher : IBallCatcher
{
    public Bottom[]? shownRow;
    /// <summary>Balls landed by the rescue since the board was built.</summary>
    public int rescued;

    public void Catch(Bottom pocket, PinballBall ball, bool rescued)
    {
        if (!ball.gameObject.activeSelf || ball.gameObject.tag != DungeonBottom.BallTag) return;
        var target = pocket.GetComponent<DungeonBottom>();
        if (target == null) return;
        if (rescued)
        {
            this.rescued++;
            Debug.LogWarning($"Stuck reward ball landed in dungeon pocket {target.type}");
        }
        target.Take(ball, ball.circle?.bounds ?? default);
    }

    public Bottom? PocketBelow(PinballBall ball) =>
        shownRow == null ? null : PinballBoardKit.Nearest(shownRow, ball.transform.localPosition.X);
}
