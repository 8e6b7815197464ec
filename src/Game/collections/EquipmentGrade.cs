namespace IdleArcher.Game;

/// <summary>Grade of an equipment item; the number is stored in saves.</summary>
public enum EquipmentGrade
{
    Common = 0, Uncommon = 1, Rare = 2, Epic = 3, Legendary = 4, Mythic = 5, Exotic = 6,
}
