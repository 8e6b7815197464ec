using IdleArcher.Engine;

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

    /// <summary>
    /// Puts <paramref name="skill"/> into the first usable slot that is free (empty, or a record with number 0) and
    /// starts its cooldown as if just cast; false when every usable slot is taken.
    /// </summary>
    public bool EquipSkill(Skill skill)
    {
        var slot = FreeSkillSlot();
        if (slot < 0) return false;
        Store.equippedSkills[slot] = skill;
        skill.EquipSkillSetting();
        return true;
    }

    /// <summary>True when a usable skill slot is free.</summary>
    public bool EquipSkillCount() => FreeSkillSlot() >= 0;

    /// <summary>
    /// Puts <paramref name="skill"/> into slot <paramref name="index"/>, replacing what was there, and starts its
    /// cooldown. A slot that is not usable is refused (logged): a skill there would cast and never come out.
    /// </summary>
    public void EquipSkillChange(Skill skill, int index)
    {
        if (index < 0 || index >= UsableSkillSlots)
        {
            Debug.LogWarning($"EquipSkillChange refused: slot {index} is not one of the {UsableSkillSlots} usable skill slots.");
            return;
        }
        Store.equippedSkills[index] = skill;
        skill.EquipSkillSetting();
    }

    /// <summary>Empties the first usable slot holding this very record; false when none does.</summary>
    public bool UnequipSkill(Skill skill)
    {
        var slots = Store.equippedSkills;
        for (var i = 0; i < UsableSkillSlots; i++)
        {
            if (!ReferenceEquals(slots[i], skill)) continue;
            slots[i] = null;
            return true;
        }
        return false;
    }

    /// <summary>True when a usable slot holds a skill of the same grade and number.</summary>
    public bool IsSkillEquipped(Skill skill)
    {
        var slots = Store.equippedSkills;
        for (var i = 0; i < UsableSkillSlots; i++)
            if (slots[i] is { } held && held.num != 0 && held.SameKey(skill)) return true;
        return false;
    }

    private int UsableSkillSlots => Math.Min(Store.currentMaxSkills, Store.equippedSkills.Count);

    private int FreeSkillSlot()
    {
        var slots = Store.equippedSkills;
        for (var i = 0; i < UsableSkillSlots; i++)
            if (slots[i] == null || slots[i]!.num == 0) return i;
        return -1;
    }
}
