namespace IdleArcher.Game;

/// <summary>Root object of the equipment table.</summary>
public partial class EquipmentDataArray
{
    public List<EquipmentData> equipments = new();
}
