namespace IdleArcher.Game;

/// <summary>What a flying kill drop credits on arrival.</summary>
public enum DropKind
{
    Gold = 0,
    PinBall = 1,
    PinPoint = 2,
}
