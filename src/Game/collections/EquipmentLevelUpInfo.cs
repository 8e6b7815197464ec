namespace IdleArcher.Game;

/// <summary>One line of a level-all result: the item that rose and its level before and after.</summary>
public sealed class EquipmentLevelUpInfo
{
    public Equipment equipment;
    public int previousLevel;
    public int currentLevel;

    public EquipmentLevelUpInfo(Equipment equipment, int previousLevel, int currentLevel)
    {
        this.equipment = equipment;
        this.previousLevel = previousLevel;
        this.currentLevel = currentLevel;
    }
}
