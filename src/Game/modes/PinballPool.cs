namespace IdleArcher.Game;

/// <summary>A board's pool of balls of one kind; a ball is free while inactive.</summary>
public class PinballPool : ObjectPool
{
    public PinballBall GetBall() => GetPooledObject().GetComponent<PinballBall>()!;

    /// <summary>Balls now on the board.</summary>
    public int ActiveCount()
    {
        var n = 0;
        foreach (var ball in pooledObjects)
            if (!ball.IsDestroyed && ball.activeSelf) n++;
        return n;
    }

    /// <summary>Takes every ball off the board; returns how many there were.</summary>
    public int RemoveAll()
    {
        var n = 0;
        foreach (var go in pooledObjects)
        {
            if (go.IsDestroyed || !go.activeSelf) continue;
            go.GetComponent<PinballBall>()!.Remove();
            n++;
        }
        return n;
    }
}
