namespace IdleArcher.Game;

/// <summary>The eight equipment slots; the number indexes the per-slot arrays of the state store.</summary>
public enum EquipmentType
{
    Weapon = 0, ChestArmor = 1, Boots = 2, LegArmor = 3, Gloves = 4, Helmet = 5, Necklace = 6, Shield = 7,
}
