namespace IdleArcher.Game;

public partial class EquipmentManager
{
    /// <summary>Copies that an equipment item at <paramref name="level"/> needs to gain a level: 2 × level + 1 up to level 99, then 250.</summary>
    public static int RequiredCount(int level) => level < 100 ? 2 * level + 1 : 250;

    /// <summary>True when, for some slot type, an owned item beats the worn one on attack power (or the slot is bare and one is owned).</summary>
    public bool HasHigherAttackPowerEquipment()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        // One pass over the rows for all eight slots: this runs every fixed step for the red marks.
        Array.Clear(StrongestByType);
        foreach (var item in gm.equipments)
        {
            var slot = (int)item.equipmentType;
            if (item.level <= 0 || (uint)slot >= StrongestByType.Length) continue;
            var best = StrongestByType[slot];
            if (best == null || item.attackPower > best.attackPower) StrongestByType[slot] = item;
        }
        for (var type = EquipmentType.Weapon; type <= EquipmentType.Shield; type++)
            if (Beats(StrongestByType[(int)type], Player.FirstWorn(gm.equippedItems, type))) return true;
        return false;
    }

    private static readonly Equipment?[] StrongestByType = new Equipment?[(int)EquipmentType.Shield + 1];

    private static bool Beats(Equipment? best, Equipment? worn) => best != null && (worn == null || best.attackPower > worn.attackPower);

    /// <summary>True when an owned item of <paramref name="type"/> beats the worn one on attack power, or the slot is bare and one is owned.</summary>
    public bool HasHigherAttackPowerEquipment(EquipmentType type)
    {
        var gm = GameManager.Instance;
        return gm != null && HasHigherAttackPowerEquipment(gm, type);
    }

    /// <summary>True when some row of some type, owned or not, holds the copies for its next level.</summary>
    public bool CanLevelUpAnyEquipmentOfType() => CanLevelUpAny(null);

    /// <summary>True when some row of <paramref name="type"/>, owned or not, holds the copies for its next level.</summary>
    public bool CanLevelUpAnyEquipmentOfType(EquipmentType type) => CanLevelUpAny(type);

    // Runs in the store's fixed step for the red marks: one pass, no allocation.
    private static bool CanLevelUpAny(EquipmentType? type)
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        foreach (var item in gm.equipments)
            if ((type == null || item.equipmentType == type) && item.CanLevelUp()) return true;
        return false;
    }

    private static bool HasHigherAttackPowerEquipment(GameManager gm, EquipmentType type)
    {
        return Beats(StrongestOwned(gm, type), Player.FirstWorn(gm.equippedItems, type));
    }

    /// <summary>The owned row of <paramref name="type"/> with the highest attack power; the earliest row wins a tie.</summary>
    private static Equipment? StrongestOwned(GameManager gm, EquipmentType type)
    {
        Equipment? best = null;
        foreach (var item in gm.equipments)
            if (item.equipmentType == type && item.level > 0 && (best == null || item.attackPower > best.attackPower)) best = item;
        return best;
    }
}
