namespace IdleArcher.Game;

/// <summary>Shown state of a mastery node.</summary>
public enum MasteryState
{
    Locked = 0, Possible = 1, Proceeding = 2, Complete = 3,
}
