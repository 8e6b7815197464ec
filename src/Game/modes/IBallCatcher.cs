namespace IdleArcher.Game;

/// <summary>What a board does with a ball that reached a pocket (or was rescued into one).</summary>
public interface IBallCatcher
{
    void Catch(Bottom pocket, PinballBall ball, bool rescued);

    /// <summary>The pocket nearest below a ball that has not landed in time.</summary>
    Bottom? PocketBelow(PinballBall ball);
}
