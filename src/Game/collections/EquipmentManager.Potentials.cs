using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class EquipmentManager
{
    public const int PotenRerollPrice = 100;

    /// <summary>Total item levels at which the older potential box counts one more level: 150 to 1950 by 100, then 2000.</summary>
    public static readonly int[] levelThresholds = BuildThresholds();

    /// <summary>The re-roll's percent range (lowest, highest) by potential level 0 to 10.</summary>
    public static readonly (int Lowest, int Highest)[] attackPowerRanges =
    {
        (0, 0), (20, 120), (150, 400), (450, 850), (900, 1450), (1500, 2200), (2250, 3100), (3150, 4150), (4200, 5350),
        (5400, 6700), (6750, 8200),
    };

    /// <summary>The sum of the levels of every inventory row of <paramref name="type"/>, owned or not.</summary>
    public static int CalculateTotalLevelByType(EquipmentType type)
    {
        var total = 0;
        var items = GameManager.Instance?.equipments;
        if (items == null) return 0;
        for (var i = 0; i < items.Count; i++)
            if (items[i].equipmentType == type && items[i].level > 0) total += items[i].level;
        return total;
    }

    /// <summary>Whether slot <paramref name="type"/> is shut by the stage unlocks, as its slot box shows it.</summary>
    public static bool IsSlotLocked(GameManager gm, EquipmentType type)
    {
        var flags = gm.stageConditionEquipment;
        if (flags.Length > 6 && flags[6]) return false;
        if (flags.Length > 4 && flags[4]) return type >= EquipmentType.Necklace;
        return type >= EquipmentType.Gloves;
    }

    /// <summary>Whether the potential of <paramref name="type"/> can be raised now: slot open, below its maximum and 100, the next level paid for.</summary>
    public static bool CheckNextPotenLevel(EquipmentType type)
    {
        var gm = GameManager.Instance;
        if (gm == null || IsSlotLocked(gm, type)) return false;
        var level = gm.EquipmentPotenLevel[(int)type];
        return level < PotenManager.MaxPotenLevel
            && level < PotenManager.GetMaxEnhancementLevel(CalculateTotalLevelByType(type))
            && gm.dia >= PotenManager.GetEnhancementCost(level + 1);
    }

    /// <summary>Whether any slot's potential can be raised now.</summary>
    public static bool CheckAnyNextPotenLevel()
    {
        for (var t = 0; t < GameManager.Instance?.EquipmentPotenLevel.Length; t++)
            if (CheckNextPotenLevel((EquipmentType)t)) return true;
        return false;
    }

    /// <summary><see cref="levelThresholds"/>[<paramref name="index"/>], or -1 past its end.</summary>
    public static int GetNextLevelThreshold(int index) => index >= 0 && index < levelThresholds.Length ? levelThresholds[index] : -1;

    /// <summary>How many thresholds a total item level has reached: 0 below 150, 20 from 2000.</summary>
    public static int GetCurrentPotenLevel(int totalLevel)
    {
        var count = 0;
        foreach (var t in levelThresholds) if (t <= totalLevel) count++;
        return count;
    }

    /// <summary>Whether the slot's potential is below the level its total item level has reached.</summary>
    public static bool CheckEquipmentPotentialLevelUp(EquipmentType type)
    {
        var gm = GameManager.Instance;
        return gm != null && gm.EquipmentPotenLevel[(int)type] < GetCurrentPotenLevel(CalculateTotalLevelByType(type));
    }

    /// <summary>
    /// Raises the slot's potential by one when <see cref="CheckNextPotenLevel"/> holds, charging the next level's price,
    /// and recomputes the final stats; refused otherwise. A raise that no gate checked would pass 100 or cost nothing.
    /// </summary>
    public static bool EquipmentPotentialLevelUp(EquipmentType type)
    {
        var gm = GameManager.Instance;
        if (gm == null || !CheckNextPotenLevel(type)) return false;
        var level = gm.EquipmentPotenLevel[(int)type];
        gm.dia -= PotenManager.GetEnhancementCost(level + 1);
        gm.EquipmentPotenLevel[(int)type] = level + 1;
        gm.player?.CalculateFinalStats();
        return true;
    }

    /// <summary>The re-roll range of a potential level; levels above 10 keep the range of 10, below 0 that of 0.</summary>
    public static (int Lowest, int Highest) GetAttackPowerRangeByLevel(int level) =>
        attackPowerRanges[Math.Clamp(level, 0, attackPowerRanges.Length - 1)];

    /// <summary>A value on the slot's range in steps of 50, stored as its re-rolled value; 0 and nothing stored at level 0.</summary>
    public static int GetRandomAttackPowerByType(EquipmentType type)
    {
        var gm = GameManager.Instance!;
        var (lowest, highest) = GetAttackPowerRangeByLevel(gm.EquipmentPotenLevel[(int)type]);
        if (lowest == 0 && highest == 0) return 0;
        var value = lowest + 50 * Runtime.Current.Random.Range(0, (highest - lowest) / 50 + 1);
        gm.EquipmentPotenValue[(int)type] = value;
        return value;
    }

    /// <summary>The paid re-roll of a slot's value: 100 diamonds, then the final stats again; nothing with fewer.</summary>
    public static void ChageEquipmentPotential(EquipmentType type)
    {
        var gm = GameManager.Instance;
        if (gm == null || gm.dia < PotenRerollPrice) return;
        gm.dia -= PotenRerollPrice;
        gm.EquipmentPotenValue[(int)type] = GetRandomAttackPowerByType(type);
        gm.player?.CalculateFinalStats();
    }

    private static int[] BuildThresholds()
    {
        var list = new int[20];
        for (var i = 0; i < 19; i++) list[i] = 150 + 100 * i;
        list[19] = 2000;
        return list;
    }
}
