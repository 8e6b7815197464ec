/*
 * Applies record lists that CloudRowReader.Read has already taken out of the JSON to the
 * PlayerData it is filling. Most methods find the target by its grade or type plus number and
 * write into that existing object, so references held elsewhere see the loaded values. The slot
 * methods share Fill, which works by position and leaves the list's length alone. Enum names and
 * big numbers go back through CloudRowReader's Named and Big, which throw on bad text. Such a
 * throw can leave earlier records already applied, so the PlayerData has to be one the caller can
 * discard.
 */
using static IdleArcher.Game.CloudRowReader;

namespace IdleArcher.Game;

/// <summary>
/// Hands the compact records of a cloud row to the catalogue rows of the save record by key; a record that names no
/// catalogue row is passed over, and a slot naming none stays empty. Slot lists keep the game's number of slots.
/// </summary>
internal static class CloudRowMerge
{
    public static void Skills(PlayerData d, List<SkillData> loaded)
    {
        foreach (var r in loaded)
        {
            var skill = CatalogueSkill(d, r.skillGrade, r.num);
            // Skipped before its big numbers are parsed, so bad figures in an unknown skill do not
            // fail the load.
            if (skill == null) continue;
            skill.cooldown = r.cooldown;
            skill.attackPercentage = Big(r.attackPercentage, "attackPercentage");
            skill.attackPercentageIncrease = Big(r.attackPercentageIncrease, "attackPercentageIncrease");
            skill.bonusAttackPower = Big(r.bonusAttackPower, "bonusAttackPower");
            skill.bonusAttackPowerIncrease = Big(r.bonusAttackPowerIncrease, "bonusAttackPowerIncrease");
            skill.level = r.level;
            skill.currentCount = r.currentCount;
            // The flag is derived from the level and only ever raised here: level 1 sets it, level
            // 0 leaves it as it was.
            if (r.level >= 1) skill.first = true;
        }
    }

    /// <summary>
    /// A null record, number 0 or an unknown skill empties its slot. A found skill is the same
    /// object as in d.skills, so the slot and the catalogue share one level and count.
    /// </summary>
    public static void SkillSlots(PlayerData d, List<SkillData?> loaded) =>
        Fill(d.equippedSkills ??= PlayerData.EmptySlots<Skill>(GameManager.SkillSlots), loaded,
            r => r == null || r.num == 0 ? null : CatalogueSkill(d, r.skillGrade, r.num));

    /// <summary>
    /// The grade name is parsed before the search, so an invalid one throws even when d.skills is
    /// null; a valid key without a match gives null.
    /// </summary>
    private static Skill? CatalogueSkill(PlayerData d, string gradeName, int num)
    {
        var grade = Named<SkillGrade>(gradeName, "skillGrade");
        return d.skills?.Find(s => s.skillGrade == grade && s.num == num);
    }

    public static void Companions(PlayerData d, List<CompanionData2> loaded)
    {
        foreach (var r in loaded)
        {
            var c = CatalogueCompanion(d, r.companionGrade, r.num);
            if (c == null) continue;
            c.attackPower = Big(r.attackPower, "attackPower");
            c.attackPowerIncrease = Big(r.attackPowerIncrease, "attackPowerIncrease");
            c.bonusAttackPower = Big(r.bonusAttackPower, "bonusAttackPower");
            c.bonusAttackPowerIncrease = Big(r.bonusAttackPowerIncrease, "bonusAttackPowerIncrease");
            c.attackSpeed = r.attackSpeed;
            c.isEquipped = r.isEquipped;
            c.level = r.level;
            c.currentCount = r.currentCount;
            c.equipNum = r.equipNum;
            c.first = r.first;
            c.soul1 = r.soul1;
            c.soul2 = r.soul2;
        }
    }

    /// <summary>
    /// Works as the skill slots do: the slot refers to the object in d.companionsData, not to a
    /// copy built from the record.
    /// </summary>
    public static void CompanionSlots(PlayerData d, List<CompanionData3?> loaded) =>
        Fill(d.equippedCompanions ??= PlayerData.EmptySlots<CompanionData>(GameManager.CompanionSlots), loaded,
            r => r == null || r.num == 0 ? null : CatalogueCompanion(d, r.companionGrade, r.num));

    private static CompanionData? CatalogueCompanion(PlayerData d, string gradeName, int num)
    {
        var grade = Named<CompanionGrade>(gradeName, "companionGrade");
        return d.companionsData?.Find(c => c.companionGrade == grade && c.num == num);
    }

    /// <summary>The row's runes are the owned ones: the others of the catalogue go back to level and count 0.</summary>
    public static void OwnedRunes(PlayerData d, List<RuneData2?> loaded)
    {
        // Id 0 marks an empty entry and is dropped before its names are parsed. The remaining
        // names must be valid even if no catalogue rune has that key.
        var keys = new List<(int Id, RuneType Type, RuneGrade Grade, int Level, int Count)>();
        foreach (var r in loaded)
            if (r != null && r.id != 0)
                keys.Add((r.id, Named<RuneType>(r.runeType, "runeType"), Named<RuneGrade>(r.runeGrade, "runeGrade"), r.level, r.currentCount));
        // Each non-null list is updated by key, so separate rune objects with one key end up
        // alike. With a record of id 3 at level 5 and count 2, the rune of the same id, type and
        // grade gets 5 and 2, while a rune without a record gets 0 and 0. If a key is repeated,
        // the first record wins.
        foreach (var list in new[] { d.allRunes, d.normalRunes, d.skillRunes, d.supportRunes })
        {
            if (list == null) continue;
            foreach (var rune in list)
            {
                var match = keys.FindIndex(k => k.Id == rune.id && k.Type == rune.runeType && k.Grade == rune.runeGrade);
                rune.level = match < 0 ? 0 : keys[match].Level;
                rune.currentCount = match < 0 ? 0 : keys[match].Count;
            }
        }
        // Rebuilt from allRunes alone, after the levels are set, so the owned list holds catalogue
        // objects in catalogue order.
        d.ownedRunes = d.allRunes?.FindAll(r => keys.Exists(k => k.Id == r.id && k.Type == r.runeType && k.Grade == r.runeGrade)) ?? new List<Rune>();
    }

    /// <summary>
    /// Unlike skills and companions, the rune read from the row is itself put in the slot, without
    /// a catalogue lookup; null empties the slot.
    /// </summary>
    public static void RuneSlots(PlayerData d, List<Rune?> loaded)
    {
        var slots = d.equippedRunes ??= PlayerData.EmptySlots<Rune>(GameManager.RuneSlots);
        Fill(slots, loaded, r => r);
    }

    public static void Equipments(PlayerData d, List<EquipmentData3> loaded)
    {
        foreach (var r in loaded)
        {
            var type = Named<EquipmentType>(r.equipmentType, "equipmentType");
            var grade = Named<EquipmentGrade>(r.equipmentGrade, "equipmentGrade");
            var item = d.equipments?.Find(e => e.equipmentType == type && e.equipmentGrade == grade && e.num == r.num);
            if (item != null)
            {
                item.level = r.level;
                item.currentCount = r.currentCount;
                item.isEquipped = r.isEquipped;
                // Called last, once the level, count and equipped flag hold the row's values.
                item.SetData();
            }
            // The temporary list is searched separately by the same key, so its count is taken
            // even when the main list has no such item.
            var held = d.equipmentsTemp?.Find(e => e.equipmentType == type && e.equipmentGrade == grade && e.num == r.num);
            if (held != null) held.currentCount = r.tempCount;
        }
    }

    /// <summary>
    /// Builds a new list instead of filling slots: a record without a match is left out and later
    /// items move up, so positions may differ from the row. The items are the objects in
    /// d.equipments.
    /// </summary>
    public static void WornItems(PlayerData d, List<EquipmentData2> loaded)
    {
        var worn = new List<Equipment>();
        foreach (var r in loaded)
        {
            var type = Named<EquipmentType>(r.equipmentType, "equipmentType");
            var grade = Named<EquipmentGrade>(r.equipmentGrade, "equipmentGrade");
            var item = d.equipments?.Find(e => e.equipmentType == type && e.equipmentGrade == grade && e.num == r.num);
            if (item != null) worn.Add(item);
        }
        d.equippedItems = worn;
    }

    /// <summary>The n-th loaded entry fills the n-th slot; slots past the loaded ones keep what they held.</summary>
    private static void Fill<TSlot, TLoaded>(List<TSlot?> slots, List<TLoaded> loaded, Func<TLoaded, TSlot?> resolve) where TSlot : class
    {
        // With 6 slots and 4 entries, slots 0 to 3 are overwritten, with null where resolve finds
        // nothing, and 4 and 5 stay. With 8 entries the last two are never resolved, so a bad name
        // in them goes unnoticed.
        for (var i = 0; i < slots.Count && i < loaded.Count; i++) slots[i] = resolve(loaded[i]);
    }
}
