namespace IdleArcher.Game;

/// <summary>The three kinds of rune.</summary>
public enum RuneType
{
    Normal = 0, Skill = 1, Support = 2,
}
