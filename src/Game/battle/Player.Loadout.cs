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

    /// <summary>
    /// Puts <paramref name="companion"/> into the first usable companion slot that is free (empty or number 0): its
    /// record fills the slot, the unit stands at that slot's anchor at its rest scale. False when no slot is free.
    /// </summary>
    public bool EquipCompanion(Companion companion)
    {
        var gm = Store;
        var slots = gm.equippedCompanions;
        for (var i = 0; i < UsableCompanionSlots(gm); i++)
        {
            if (slots[i] != null && slots[i]!.num != 0) continue;
            slots[i] = companion.data;
            Place(companion, i);
            companion.Rest(CompanionPosition(i));
            return true;
        }
        return false;
    }

    /// <summary>Whether a usable companion slot is free.</summary>
    public bool EquipCompanionCount()
    {
        var gm = Store;
        for (var i = 0; i < UsableCompanionSlots(gm); i++)
            if (gm.equippedCompanions[i] == null || gm.equippedCompanions[i]!.num == 0) return true;
        return false;
    }

    /// <summary>
    /// Puts <paramref name="companion"/> into slot <paramref name="index"/> in place of whatever sits there, whose unit
    /// is hidden and marked out of its slot first. An index outside the usable slots is refused and logged.
    /// </summary>
    public void EquipCompanionChange(Companion companion, int index)
    {
        Engine.Debug.Log("EquipCompanionChange index : " + index);
        var gm = Store;
        if (index < 0 || index >= UsableCompanionSlots(gm))
        {
            Engine.Debug.LogWarning($"Companion slot {index} is not open; nothing was changed.");
            return;
        }
        var held = gm.equippedCompanions[index];
        var replaced = held == null || held.num == 0 ? null : UnitOf(gm, held);
        if (replaced != null)
        {
            CompanionManager.Instance?.DespawnCompanion(replaced);
            replaced.Unequip();
        }
        gm.equippedCompanions[index] = companion.data;
        Place(companion, index);
    }

    /// <summary>Takes <paramref name="companion"/> out of the first usable slot holding its key; false when none does.</summary>
    public bool UnequipCompanion(Companion companion)
    {
        var gm = Store;
        var slots = gm.equippedCompanions;
        for (var i = 0; i < UsableCompanionSlots(gm); i++)
        {
            var held = slots[i];
            if (held == null || held.num == 0 || !held.SameKey(companion.data)) continue;
            UnitOf(gm, held)?.Unequip();
            slots[i] = null;
            Despawn(companion);
            return true;
        }
        return false;
    }

    /// <summary>Whether a usable slot holds a companion with the key of <paramref name="companion"/>.</summary>
    public bool IsCompanionEquipped(Companion companion)
    {
        var gm = Store;
        for (var i = 0; i < UsableCompanionSlots(gm); i++)
        {
            var held = gm.equippedCompanions[i];
            if (held != null && held.num != 0 && held.SameKey(companion.data)) return true;
        }
        return false;
    }

    private static int UsableCompanionSlots(GameManager gm) => Math.Clamp(gm.currentMaxCompanions, 0, gm.equippedCompanions.Count);

    private void Place(Companion companion, int slot)
    {
        var anchor = CompanionPosition(slot);
        var manager = CompanionManager.Instance;
        if (manager != null) manager.SpawnCompanion(companion, anchor);
        else
        {
            companion.transform.position = anchor.position;
            companion.gameObject.SetActive(true);
        }
        companion.Equip(slot);
    }

    private static void Despawn(Companion companion)
    {
        var manager = CompanionManager.Instance;
        if (manager != null) manager.DespawnCompanion(companion);
        else companion.gameObject.SetActive(false);
    }

    private static Companion? UnitOf(GameManager gm, CompanionData record)
    {
        foreach (var unit in gm.companions)
            if (unit.data.SameKey(record)) return unit;
        return null;
    }
}
