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
        for (var type = EquipmentType.Weapon; type <= EquipmentType.Shield; type++)
            if (HasHigherAttackPowerEquipment(gm, type)) return true;
        return false;
    }

    /// <summary>True when some row of some type, owned or not, holds the copies for its next level.</summary>
    public bool CanLevelUpAnyEquipmentOfType()
    {
        var gm = GameManager.Instance;
        if (gm == null) return false;
        foreach (var item in gm.equipments)
            if (item.currentCount >= RequiredCount(item.level)) return true;
        return false;
    }

    private static bool HasHigherAttackPowerEquipment(GameManager gm, EquipmentType type)
    {
        Equipment? worn = null, best = null;
        foreach (var item in gm.equippedItems)
            if (item != null && item.equipmentType == type) { worn = item; break; }
        foreach (var item in gm.equipments)
            if (item.equipmentType == type && item.level > 0 && (best == null || item.attackPower > best.attackPower)) best = item;
        return best != null && (worn == null || best.attackPower > worn.attackPower);
    }
}
