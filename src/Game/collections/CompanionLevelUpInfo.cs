namespace IdleArcher.Game;

/// <summary>One line of a companion level-all: the unit and its level before and after.</summary>
public sealed class CompanionLevelUpInfo
{
    public readonly Companion companion;
    public readonly int previousLevel;
    public readonly int currentLevel;

    public CompanionLevelUpInfo(Companion companion, int previousLevel, int currentLevel)
    {
        this.companion = companion;
        this.previousLevel = previousLevel;
        this.currentLevel = currentLevel;
    }
}
