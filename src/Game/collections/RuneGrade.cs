namespace IdleArcher.Game;

/// <summary>Grade of a rune; a skill rune's grade is also the grade of the skill it serves.</summary>
public enum RuneGrade
{
    Common = 0, Uncommon = 1, Rare = 2, Epic = 3, Legendary = 4, Mythic = 5, Exotic = 6,
}
