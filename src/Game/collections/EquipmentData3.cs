using System.Text.Json;

namespace IdleArcher.Game;

/// <summary>The cloud row's record of one inventory item, with the count of the same item in the temporary store.</summary>
public partial class EquipmentData3
{
    public string equipmentType = "";
    public string equipmentGrade = "";
    public int num;
    public int currentCount;
    public int level;
    public bool isEquipped;
    public int tempCount;

    /// <summary>For the cloud writer, which fills the fields.</summary>
    public EquipmentData3() { }

    /// <summary>From a parsed cloud record; every key must be present (<see cref="InvalidDataException"/> otherwise).</summary>
    public EquipmentData3(JsonElement record)
    {
        equipmentType = CloudFields.Text(record, nameof(equipmentType));
        equipmentGrade = CloudFields.Text(record, nameof(equipmentGrade));
        num = CloudFields.Int(record, nameof(num));
        currentCount = CloudFields.Int(record, nameof(currentCount));
        level = CloudFields.Int(record, nameof(level));
        isEquipped = CloudFields.Bool(record, nameof(isEquipped));
        tempCount = CloudFields.Int(record, nameof(tempCount));
    }
}
