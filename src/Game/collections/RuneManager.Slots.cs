using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class RuneManager
{
    /// <summary>Sound of a rune put into a slot from its popup.</summary>
    public const int EquipSound = 14;

    /// <summary>
    /// Puts the rune in the first empty open slot; a skill rune strengthens its skill. False, changing nothing, when
    /// a slot already holds this record or no open slot is empty.
    /// </summary>
    public bool EquipRune(Rune rune)
    {
        var gm = GameManager.Instance!;
        var slots = gm.equippedRunes;
        if (slots.Contains(rune)) return false;
        var slot = EmptyOpenEntry(slots, gm.currentMaxRunes);
        if (slot < 0) return false;
        slots[slot] = rune;
        if (rune.runeType == RuneType.Skill) SkillOf(gm, rune)?.EquipRune(rune);
        gm.player?.CalculateFinalStats();
        return true;
    }

    /// <summary>
    /// Empties the slot holding this record, open or locked (a restored rune may sit in a locked one), and restores
    /// its skill. False when no slot holds it.
    /// </summary>
    public bool UnequipRune(Rune rune)
    {
        var gm = GameManager.Instance!;
        var slot = gm.equippedRunes.IndexOf(rune);
        if (slot < 0) return false;
        gm.equippedRunes[slot] = null;
        if (rune.runeType == RuneType.Skill) SkillOf(gm, rune)?.UnequipRune();
        gm.player?.CalculateFinalStats();
        return true;
    }

    /// <summary>Empties slot <paramref name="slot"/>, then equips the rune into the first empty open slot.</summary>
    public void EquipRuneChange(Rune rune, int slot)
    {
        var slots = GameManager.Instance!.equippedRunes;
        if (slot >= 0 && slot < slots.Count && slots[slot] is { } held) UnequipRune(held);
        EquipRune(rune);
    }

    /// <summary>Some entry, open or locked, holds a rune with this key.</summary>
    public bool IsRuneEquipped(Rune rune) => HoldsKey(GameManager.Instance!.equippedRunes, rune);

    /// <summary>An open slot is empty.</summary>
    public bool EquipRuneCount()
    {
        var gm = GameManager.Instance!;
        return EmptyOpenEntry(gm.equippedRunes, gm.currentMaxRunes) >= 0;
    }

    /// <summary>The first open slot holding a support rune of the same feature, or −1.</summary>
    public int DuplicateSupportRune(Rune rune)
    {
        var gm = GameManager.Instance!;
        for (var i = 0; i < gm.currentMaxRunes && i < gm.equippedRunes.Count; i++)
            if (gm.equippedRunes[i] is { runeType: RuneType.Support } held && held.supportRuneFeature == rune.supportRuneFeature)
                return i;
        return -1;
    }

    /// <summary>The skill-rune popup's equip: into a free slot with its sound, or the slot chooser when every open slot is taken.</summary>
    public RuneEquipOutcome EquipFromSkillPopup(Rune rune)
    {
        if (!EquipRuneCount()) return RuneEquipOutcome.ChooseSlot;
        BattleServices.PlaySound(EquipSound);
        EquipRune(rune);
        return RuneEquipOutcome.Equipped;
    }

    /// <summary>
    /// The support-rune popup's equip: one support rune per feature, so a rune of a slotted feature takes that place
    /// (with the sound); a new feature goes to a free slot silently; with none free the slot chooser opens.
    /// </summary>
    public RuneEquipOutcome EquipFromSupportPopup(Rune rune)
    {
        var duplicate = DuplicateSupportRune(rune);
        if (duplicate >= 0)
        {
            EquipRuneChange(rune, duplicate);
            BattleServices.PlaySound(EquipSound);
            return RuneEquipOutcome.Equipped;
        }
        if (!EquipRuneCount()) return RuneEquipOutcome.ChooseSlot;
        EquipRune(rune);
        return RuneEquipOutcome.Equipped;
    }

    /// <summary>The slot chooser on slot <paramref name="slot"/>: a skill or support rune replaces what it holds; a normal rune does nothing.</summary>
    public void ChangeRuneInSlot(Rune rune, int slot)
    {
        if (rune.runeType != RuneType.Normal) EquipRuneChange(rune, slot);
    }

    public bool EquipSkillRune(Rune rune) => EquipSpare(GameManager.Instance!.equippedSkillRunes, GameManager.Instance.currentMaxSkillRunes, rune, false);

    public bool UnequipSkillRune(Rune rune) => UnequipSpare(GameManager.Instance!.equippedSkillRunes, GameManager.Instance.currentMaxSkillRunes, rune, false);

    public bool EquipSupportRune(Rune rune) => EquipSpare(GameManager.Instance!.equippedSupportRunes, GameManager.Instance.currentMaxSupportRunes, rune, true);

    public bool UnequipSupportRune(Rune rune) => UnequipSpare(GameManager.Instance!.equippedSupportRunes, GameManager.Instance.currentMaxSupportRunes, rune, true);

    /// <summary>Writes the rune into entry <paramref name="entry"/> of the skill-rune list, without any test.</summary>
    public void EquipSkillRuneChange(Rune rune, int entry) => WriteEntry(GameManager.Instance!.equippedSkillRunes, rune, entry);

    /// <summary>Writes the rune into entry <paramref name="entry"/> of the support-rune list, without any test.</summary>
    public void EquipSupportRuneChange(Rune rune, int entry) => WriteEntry(GameManager.Instance!.equippedSupportRunes, rune, entry);

    public bool IsSkillRuneEquipped(Rune rune) => HoldsKey(GameManager.Instance!.equippedSkillRunes, rune);

    public bool IsSupportRuneEquipped(Rune rune) => HoldsKey(GameManager.Instance!.equippedSupportRunes, rune);

    public bool EquipSkillRuneCount() => EmptyOpenEntry(GameManager.Instance!.equippedSkillRunes, GameManager.Instance.currentMaxSkillRunes) >= 0;

    public bool EquipSupportRuneCount() => EmptyOpenEntry(GameManager.Instance!.equippedSupportRunes, GameManager.Instance.currentMaxSupportRunes) >= 0;

    private static bool EquipSpare(List<Rune?> list, int open, Rune rune, bool recompute)
    {
        if (list.Contains(rune)) return false;
        var entry = EmptyOpenEntry(list, open);
        if (entry < 0) return false;
        list[entry] = rune;
        if (recompute) GameManager.Instance!.player?.CalculateFinalStats();
        return true;
    }

    private static bool UnequipSpare(List<Rune?> list, int open, Rune rune, bool recompute)
    {
        var entry = list.IndexOf(rune);
        if (entry < 0 || entry >= open) return false;
        list[entry] = null;
        if (recompute) GameManager.Instance!.player?.CalculateFinalStats();
        return true;
    }

    private static void WriteEntry(List<Rune?> list, Rune rune, int entry)
    {
        if (entry >= 0 && entry < list.Count) list[entry] = rune;
        else Debug.LogWarning($"Rune entry {entry} is outside its list of {list.Count}.");
    }

    private static int EmptyOpenEntry(List<Rune?> list, int open)
    {
        for (var i = 0; i < open && i < list.Count; i++)
            if (list[i] == null || list[i]!.id == 0) return i;
        return -1;
    }

    private static bool HoldsKey(List<Rune?> list, Rune rune)
    {
        foreach (var held in list)
            if (held != null && held.SameKey(rune)) return true;
        return false;
    }

    private static Skill? SkillOf(GameManager gm, Rune rune) => gm.skills.Find(s => s.RuneFits(rune));

    /// <summary>The run summary's rune figures: owned runes, filled open slots, mileage and premium tickets.</summary>
    public static Dictionary<string, int> Summary(GameManager gm)
    {
        var equipped = 0;
        for (var i = 0; i < gm.currentMaxRunes && i < gm.equippedRunes.Count; i++)
            if (gm.equippedRunes[i] is { id: not 0 }) equipped++;
        return new Dictionary<string, int>
        {
            ["owned"] = gm.ownedRunes.Count, ["equipped"] = equipped, ["mileage"] = gm.gachaMileage, ["premiumTickets"] = gm.runeMileageGachaTicket,
        };
    }
}
