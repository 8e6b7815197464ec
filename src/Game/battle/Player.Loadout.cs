using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class Player
{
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
