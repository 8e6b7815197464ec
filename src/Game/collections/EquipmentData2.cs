using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>The cloud row's record of one worn item; its count is written as 0.</summary>
public partial class EquipmentData2
{
    public string equipmentType = "";
    public string equipmentGrade = "";
    public int num;
    public int currentCount;

    /// <summary>For the cloud writer, which fills the fields.</summary>
    public EquipmentData2() { }

    /// <summary>From a parsed cloud record; every key must be present (<see cref="InvalidDataException"/> otherwise).</summary>
    public EquipmentData2(JsonElement record)
    {
        equipmentType = CloudFields.Text(record, nameof(equipmentType));
        equipmentGrade = CloudFields.Text(record, nameof(equipmentGrade));
        num = CloudFields.Int(record, nameof(num));
        currentCount = CloudFields.Int(record, nameof(currentCount));
    }
}
