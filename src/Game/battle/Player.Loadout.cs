namespace IdleArcher.Game;

public partial class Player
{
    /// <summary>
    /// Wears <paramref name="equipment"/>: the worn item of its type (it too, when already worn) is taken off and out
    /// of the list, the new one is marked and appended, and the final stats are recomputed. Always true.
    /// </summary>
    public bool EquipItem(Equipment equipment)
    {
        var gm = Store;
        var worn = FirstWorn(gm.equippedItems, equipment.equipmentType);
        if (worn != null)
        {
            worn.Unequip();
            gm.equippedItems.Remove(worn);
        }
        equipment.Equip();
        gm.equippedItems.Add(equipment);
        CalculateFinalStats();
        return true;
    }

    /// <summary>Takes off this very record when it is worn and recomputes the final stats; false when it is not worn.</summary>
    public bool UnequipItem(Equipment equipment)
    {
        var gm = Store;
        if (!gm.equippedItems.Contains(equipment)) return false;
        equipment.Unequip();
        gm.equippedItems.Remove(equipment);
        CalculateFinalStats();
        return true;
    }

    /// <summary>Whether an item with the key of <paramref name="equipment"/> is worn.</summary>
    public bool IsItemEquipped(Equipment equipment) => equipment.IsEquipped();

    /// <summary>The worn item of <paramref name="type"/>; null when the slot is bare.</summary>
    public Equipment? GetEquippedItem(EquipmentType type) => FirstWorn(Store.equippedItems, type);

    /// <summary>The worn item of <paramref name="type"/>; null when the slot is bare.</summary>
    public Equipment? GetEquippedItemByType(EquipmentType type) => GetEquippedItem(type);

    /// <summary>The first item of <paramref name="worn"/> of <paramref name="type"/>; null when there is none.</summary>
    internal static Equipment? FirstWorn(List<Equipment> worn, EquipmentType type)
    {
        foreach (var item in worn)
            if (item != null && item.equipmentType == type) return item;
        return null;
    }
}
