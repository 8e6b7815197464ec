using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The single manager of companions: loads the catalogue as battle units and rebinds them after a load.</summary>
public partial class CompanionManager : Singleton<CompanionManager>
{
    public const string TablePath = "JsonData/companions";

    /// <summary>
    /// Builds one inactive battle unit and one record per table row into <see cref="GameManager.companions"/> and
    /// <see cref="GameManager.companionsData"/>; a missing table is logged and nothing changes.
    /// </summary>
    public void LoadCompanionsFromJson()
    {
        StartupTrace.Note(nameof(LoadCompanionsFromJson));
        var gm = GameManager.Instance!;
        var records = CatalogueTable.LoadRows<CompanionTempData, CompanionData>(TablePath, "companions", "Companions JSON file not found!", row => FromRow(row, gm.MasterMode));
        if (records == null) return;
        DestroyUnits(gm.companions);
        gm.companions = new List<Companion>(records.Count);
        gm.companionsData = new List<CompanionData>(records.Count);
        foreach (var record in records)
        {
            gm.companions.Add(CreateUnit(record));
            AddCompanionData(record);
        }
    }

    /// <summary>Appends a record to <see cref="GameManager.companionsData"/>.</summary>
    public void AddCompanionData(CompanionData record) => GameManager.Instance!.companionsData.Add(record);

    /// <summary>
    /// After a load has replaced the records and slots: binds every unit to the loaded record of its key (keeping the
    /// catalogue's souls), puts that very record into each slot that names it, and shows the slotted units.
    /// </summary>
    public void InitCompanionsFromSaveJson()
    {
        StartupTrace.Note(nameof(InitCompanionsFromSaveJson));
        var gm = GameManager.Instance!;
        foreach (var record in gm.companionsData)
        {
            var unit = FindUnit(gm.companions, record);
            if (unit == null) continue;
            unit.data = record;
            record.soul1 = unit.soul1;
            record.soul2 = unit.soul2;
            unit.gameObject.SetActive(false);
            BindSlots(gm.equippedCompanions, unit);
        }
    }

    private static void BindSlots(List<CompanionData?> slots, Companion unit)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot == null || slot.num == 0 || !slot.SameKey(unit.data)) continue;
            slots[i] = unit.data;
            unit.Equip(i);
            unit.gameObject.SetActive(true);
        }
    }

    private static Companion? FindUnit(List<Companion> units, CompanionData record)
    {
        foreach (var unit in units)
            if (unit.data.SameKey(record)) return unit;
        return null;
    }

    // Parsed before any unit exists, so a bad row leaves no object behind.
    private static CompanionData FromRow(CompanionTempData row, bool masterMode) => new()
    {
        num = row.num,
        companionGrade = CatalogueTable.ParseName<CompanionGrade>(row.companionGrade),
        companionName = row.companionName,
        attackPower = CatalogueTable.ParseAmount(row.attackPower),
        attackPowerIncrease = CatalogueTable.ParseAmount(row.attackPowerIncrease),
        bonusAttackPower = CatalogueTable.ParseAmount(row.bonusAttackPower),
        bonusAttackPowerIncrease = CatalogueTable.ParseAmount(row.bonusAttackPowerIncrease),
        attackSpeed = row.attackSpeed,
        prefabPath = row.prefabPath,
        prefabEffPath = row.prefabEffPath,
        companionImagePath = row.companionImagePath,
        gradeImagePath = row.gradeImagePath,
        soul1 = row.soul1,
        soul2 = row.soul2,
        level = masterMode ? 1 : 0,
        currentCount = masterMode ? 4 : 0,
    };

    private Companion CreateUnit(CompanionData record)
    {
        var unit = new GameObject(record.companionName, transform).AddComponent<Companion>();
        unit.data = record;
        unit.soul1 = record.soul1;
        unit.soul2 = record.soul2;
        unit.gameObject.SetActive(false);
        return unit;
    }

    private static void DestroyUnits(List<Companion> units)
    {
        foreach (var unit in units) Destroy(unit.gameObject);
    }
}
