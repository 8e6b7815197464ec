namespace IdleArcher.Game;

/// <summary>What a pull draws; the index of the kind's ticket icon and counter in the result popup.</summary>
public enum GachaKind
{
    Skill = 0,
    Companion = 1,
    Rune = 2,
}
