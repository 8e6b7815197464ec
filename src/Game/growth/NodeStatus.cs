namespace IdleArcher.Game;

/// <summary>The player's state of a slate node.</summary>
public enum NodeStatus
{
    Inactive = 0, Active = 1,
}
