namespace IdleArcher.Game;

/// <summary>What a companion unit's bob shows: nothing yet or just after a shot, standing in a fight, walking.</summary>
public enum CompanionState
{
    None = 0,
    Idle = 1,
    Moving = 2,
    /// <summary>Never entered: a shot punches the figure from whatever state it is in.</summary>
    Attacking = 3,
}
