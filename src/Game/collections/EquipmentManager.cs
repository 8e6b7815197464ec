namespace IdleArcher.Game;

/// <summary>The single manager of equipment: loads the catalogue and the temporary store's parallel list.</summary>
public partial class EquipmentManager : Singleton<EquipmentManager>
{
    public const string TablePath = "JsonData/equipments";
    public const int MasterModeLevel = 100;

    /// <summary>Waiting copies of the temporary store as shown; recounted after a load.</summary>
    public int EquipmentTempCnt;

    /// <summary>Fills <see cref="GameManager.equipments"/> from the table (level 0, or 100 in the developer start).</summary>
    public void LoadEquipmentsFromJson()
    {
        StartupTrace.Note(nameof(LoadEquipmentsFromJson));
        var gm = GameManager.Instance!;
        var list = BuildFromTable(gm.MasterMode ? MasterModeLevel : 0);
        if (list != null) gm.equipments = list;
    }

    /// <summary>Fills <see cref="GameManager.equipmentsTemp"/> from the same table, every row at level 0.</summary>
    public void LoadEquipmentsTempFromJson()
    {
        StartupTrace.Note(nameof(LoadEquipmentsTempFromJson));
        var list = BuildFromTable(0);
        if (list != null) GameManager.Instance!.equipmentsTemp = list;
    }

    /// <summary>The sum of waiting copies over the temporary store.</summary>
    public int GetTotalTempEquipmentCount()
    {
        var total = 0;
        var temp = GameManager.Instance!.equipmentsTemp;
        for (var i = 0; i < temp.Count; i++) total += temp[i].currentCount;
        return total;
    }

    private static List<Equipment>? BuildFromTable(int level)
    {
        return CatalogueTable.LoadRows<EquipmentData, Equipment>(TablePath, "equipments", "Equipments JSON file not found!", row => FromRow(row, level));
    }

    private static Equipment FromRow(EquipmentData row, int level)
    {
        var type = CatalogueTable.ParseName<EquipmentType>(row.equipmentType);
        var grade = CatalogueTable.ParseName<EquipmentGrade>(row.equipmentGrade);
        return new Equipment(type, grade, row.num, row.equipmentName,
            CatalogueTable.ParseAmount(row.attackPower), CatalogueTable.ParseAmount(row.attackPowerIncrease),
            CatalogueTable.ParseAmount(row.bonusAttackPower), CatalogueTable.ParseAmount(row.bonusAttackPowerIncrease),
            CatalogueTable.ParseAmount(row.criticalDamage), CatalogueTable.ParseAmount(row.criticalDamageIncrease),
            CatalogueTable.ParseAmount(row.normalMonsterDamage), CatalogueTable.ParseAmount(row.normalMonsterDamageIncrease),
            CatalogueTable.ParseAmount(row.bossMonsterDamage), CatalogueTable.ParseAmount(row.bossMonsterDamageIncrease),
            CatalogueTable.ParseAmount(row.skillDamage), CatalogueTable.ParseAmount(row.skillDamageIncrease),
            row.equipmentImagePath, "Images/EquipmentGradeImages/" + grade, "Images/EquipmentTypeImages/" + type,
            level, 0, false);
    }
}
