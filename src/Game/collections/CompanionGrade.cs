namespace IdleArcher.Game;

/// <summary>Grade of a companion; with the number it names the companion.</summary>
public enum CompanionGrade
{
    Common = 0, Uncommon = 1, Rare = 2, Epic = 3, Legendary = 4, Mythic = 5, Exotic = 6,
}
