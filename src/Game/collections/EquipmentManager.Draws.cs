using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class EquipmentManager
{
    /// <summary>Ability whose value, truncated, is the temporary store's capacity.</summary>
    public const int TempCapacityAbility = 5;

    // Experience that leaves each equipment gacha level; the grade percents are the skill table's.
    private static readonly int[] LevelExperience =
    {
        0, 50, 250, 1000, 2500, 5000, 10000, 17500, 20000, 27500, 40000,
        62500, 95000, 145000, 195000, 250000, 330000, 415000, 500000, 600000, 0,
    };

    /// <summary>The equipment gacha's 21 rows, levels 0 to 20: its own experience column on the skill table's percents.</summary>
    public readonly List<GachaLevel> gachaLevels = NewGachaTable();

    /// <summary>
    /// Offline-reward weights of Common, Uncommon, Rare and Epic by the best grade owned in the drawn slot; no array
    /// reaches Legendary, so time away never pays above Epic.
    /// </summary>
    public readonly Dictionary<EquipmentGrade, float[]> gradeProbabilities = new()
    {
        [EquipmentGrade.Common] = new[] { 100f },
        [EquipmentGrade.Uncommon] = new[] { 75f, 25f },
        [EquipmentGrade.Rare] = new[] { 64.825f, 25.175f, 10f },
        [EquipmentGrade.Epic] = new[] { 61.14878f, 25.35122f, 11f, 2.5f },
        [EquipmentGrade.Legendary] = new[] { 58.94277f, 25.70738f, 12.1576f, 3.19225f },
        [EquipmentGrade.Mythic] = new[] { 57.72574f, 25.88733f, 12.77969f, 3.60724f },
        [EquipmentGrade.Exotic] = new[] { 57.72574f, 25.88733f, 12.77969f, 3.60724f },
    };

    /// <summary>The temporary store's view; drops show their box there.</summary>
    public TempInventoryUI? tempInventoryUI;

    private bool capacityMissReported;

    /// <summary>A new copy of the equipment gacha table.</summary>
    public static List<GachaLevel> NewGachaTable()
    {
        var skillRows = SkillManager.NewGachaTable();
        var rows = new List<GachaLevel>(skillRows.Count);
        for (var i = 0; i < skillRows.Count; i++) rows.Add(new GachaLevel(i, LevelExperience[i], skillRows[i].gradeProbabilities));
        return rows;
    }

    /// <summary>A grade drawn on the row of the current equipment gacha level.</summary>
    public EquipmentGrade GetRandomEquipmentGrade() => DrawOnRow(GameManager.Instance!.equipmentGachaLevel);

    /// <summary>A grade drawn on the row one level higher (the last row at the top level): a high ball's draw.</summary>
    public EquipmentGrade GetRandomEquipmentGradeHigh()
    {
        var level = GameManager.Instance!.equipmentGachaLevel;
        return DrawOnRow(level < GachaLevel.LastLevel ? level + 1 : GachaLevel.LastLevel);
    }

    /// <summary>Each drop earns equipment experience toward the next gacha level.</summary>
    public void AddGachaExperience(int amount)
    {
        var gm = GameManager.Instance!;
        GachaLevel.AddExperience(gachaLevels, ref gm.equipmentGachaLevel, ref gm.equipmentExperience, amount);
    }

    /// <summary>For each slot type with an owned item, its highest owned grade, keyed in the order the catalogue first shows each type.</summary>
    public Dictionary<EquipmentType, EquipmentGrade> GetMaxGradeForEachType()
    {
        var best = new Dictionary<EquipmentType, EquipmentGrade>();
        foreach (var item in Inventory())
        {
            if (item.level < 1) continue;
            if (!best.TryGetValue(item.equipmentType, out var grade) || item.equipmentGrade > grade) best[item.equipmentType] = item.equipmentGrade;
        }
        return best;
    }

    /// <summary>
    /// A weighted pick by array position (0 Common, 1 Uncommon, ...). A roll at the very top of the range, which
    /// float rounding can leave past every weight, gives the last grade with a weight rather than Common.
    /// </summary>
    public static EquipmentGrade GetRandomGrade(float[] weights, float unit)
    {
        var total = 0f;
        var last = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            total += weights[i];
            if (weights[i] > 0f) last = i;
        }
        var r = unit * total;
        for (var i = 0; i < weights.Length; i++)
        {
            if (r < weights[i]) return (EquipmentGrade)i;
            r -= weights[i];
        }
        return (EquipmentGrade)last;
    }

    /// <summary>
    /// One offline-reward item: a slot type drawn among those with an owned item, a grade by that slot's weights, then a
    /// row of that type and grade, owned or not. Null when nothing is owned or no row has the drawn type and grade.
    /// The row is the inventory's own; callers copy it.
    /// </summary>
    public Equipment? GiveRandomEquipment()
    {
        var best = GetMaxGradeForEachType();
        if (best.Count == 0)
        {
            Debug.Log("No equipment available.");
            return null;
        }
        var random = Runtime.Current.Random;
        var pick = random.Range(0, best.Count);
        var i = 0;
        foreach (var (type, grade) in best)
        {
            if (i++ != pick) continue;
            var drawn = GetRandomGrade(gradeProbabilities[grade], random.value);
            var candidates = GetEquipmentsByGradeAndType(drawn, type);
            return candidates.Count == 0 ? null : candidates[random.Range(0, candidates.Count)];
        }
        return null;
    }

    /// <summary>One more waiting copy on the store row with the key of <paramref name="item"/>; nothing when there is none.</summary>
    public void AddEquipmentToTemp(Equipment item)
    {
        var row = FindByKey(GameManager.Instance!.equipmentsTemp, item);
        if (row != null) row.currentCount++;
    }

    /// <summary>
    /// Moves every waiting copy into its inventory row; an item seen for the first time becomes owned (one level-up),
    /// owned items keep their extra copies for the player's level-up. Then the view is rebuilt and closed.
    /// </summary>
    public void SaveTempEquipmentsToInventory()
    {
        var gm = GameManager.Instance!;
        foreach (var waiting in gm.equipmentsTemp)
        {
            var row = FindByKey(gm.equipments, waiting);
            if (row == null) continue;
            row.AddCount(waiting.currentCount);
            waiting.currentCount = 0;
            if (row.level == 0) row.LevelUp();
        }
        tempInventoryUI?.PopulateInventoryList2();
        EquipmentTempCnt = 0;
    }

    /// <summary>
    /// How many copies the store holds: research ability 5, truncated. Without that ability (its table did not load)
    /// the store holds none, logged once.
    /// </summary>
    public int TempCapacity()
    {
        var abilities = GameManager.Instance!.pinballAbilities;
        if (abilities.Count > TempCapacityAbility) return (int)Math.Truncate(abilities[TempCapacityAbility].abilityBaseValue);
        if (!capacityMissReported)
        {
            capacityMissReported = true;
            Debug.LogWarning($"No pinball ability {TempCapacityAbility}; the temporary equipment store holds nothing.");
        }
        return 0;
    }

    partial void PopulateTempInventory() => tempInventoryUI?.PopulateInventoryList();

    private EquipmentGrade DrawOnRow(int level) =>
        (EquipmentGrade)GachaLevel.Row(gachaLevels, level).DrawGrade(GachaLevel.Roll(Runtime.Current.Random));

    /// <summary>The row of <paramref name="list"/> with the type, grade and number of <paramref name="item"/>; null when absent.</summary>
    internal static Equipment? FindByKey(List<Equipment> list, Equipment item)
    {
        foreach (var row in list)
            if (row.SameKey(item)) return row;
        return null;
    }
}
