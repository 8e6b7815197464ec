using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The single manager of companions: loads the catalogue as battle units, rebinds them after a load, counts copies
/// and levels, runs the companion gacha's grade table and keeps the active soul of the slotted companions.
/// </summary>
public partial class CompanionManager : Singleton<CompanionManager>
{
    public const string TablePath = "JsonData/companions";

    /// <summary>The level-up result popup; level-alls work without it.</summary>
    public EnhanceResultPopup? enhanceResultPopup;

    /// <summary>
    /// Builds one inactive battle unit and one record per table row into <see cref="GameManager.companions"/> and
    /// <see cref="GameManager.companionsData"/>; a missing table is logged and nothing changes. A grade the table
    /// leaves without companions is logged: its pulls fall back to a neighbouring grade.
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
        LogEmptyGrades(gm.companions);
    }

    /// <summary>Appends a record to <see cref="GameManager.companionsData"/>.</summary>
    public void AddCompanionData(CompanionData record) => GameManager.Instance!.companionsData.Add(record);

    /// <summary>
    /// After a load has replaced the records and slots: binds every unit to the loaded record of its key (keeping the
    /// catalogue's souls), puts that very record into each slot that names it, and shows the slotted units at their
    /// anchors. A slot naming no catalogue companion is left as saved and shows nothing.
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
            unit.projectileTemplate = ProjectileBand(record.companionGrade);
            unit.effectSprite = CompanionTemplates.EffectSprite(record.prefabEffPath, record.companionGrade);
            unit.gameObject.SetActive(false);
            BindSlots(gm, unit);
        }
    }

    /// <summary>Moves <paramref name="unit"/> to <paramref name="anchor"/> and shows it.</summary>
    public void SpawnCompanion(Companion unit, Transform anchor)
    {
        unit.transform.position = anchor.position;
        unit.gameObject.SetActive(true);
    }

    /// <summary>Hides <paramref name="unit"/>.</summary>
    public void DespawnCompanion(Companion unit) => unit.gameObject.SetActive(false);

    /// <summary>Every unit of <paramref name="grade"/>, in catalogue order.</summary>
    public List<Companion> GetCompanionsByGrade(CompanionGrade grade)
    {
        var found = new List<Companion>();
        foreach (var unit in GameManager.Instance!.companions)
            if (unit.data.companionGrade == grade) found.Add(unit);
        return found;
    }

    /// <summary>The unit at <paramref name="index"/> of the catalogue; null outside it.</summary>
    public Companion? GetCompanion(int index)
    {
        var units = GameManager.Instance!.companions;
        return index >= 0 && index < units.Count ? units[index] : null;
    }

    /// <summary>The first record named <paramref name="name"/>; null when there is none.</summary>
    public CompanionData? GetCompanionData(string name)
    {
        foreach (var record in GameManager.Instance!.companionsData)
            if (record.companionName == name) return record;
        return null;
    }

    /// <summary>
    /// Adds copies to the companion at <paramref name="index"/>; one not yet owned is obtained with its first copy
    /// and keeps the rest. An owned companion keeps its copies until the player levels it. Outside the catalogue
    /// nothing happens.
    /// </summary>
    public void AddCompanionCount(int index, int count)
    {
        var unit = GetCompanion(index);
        if (unit == null) return;
        unit.data.currentCount += count;
        if (unit.data.level != 0 || !unit.CanLevelUp()) return;
        unit.LevelUp();
        Debug.Log($"{unit.data.companionName} has leveled up to {unit.data.level}");
    }

    /// <summary>
    /// The companion tab's level-all: levels every unit as far as its copies allow and hands the lines of what rose
    /// to <see cref="enhanceResultPopup"/>, shown only when something rose. The sound and the tutorial step are
    /// reported either way.
    /// </summary>
    public void LevelUpAllCompanion()
    {
        BattleServices.PlaySound(LevelUpSound);
        var lines = new List<CompanionLevelUpInfo>();
        foreach (var unit in GameManager.Instance!.companions)
        {
            var before = unit.data.level;
            while (unit.CanLevelUp()) unit.LevelUp();
            if (unit.data.level > before) lines.Add(new CompanionLevelUpInfo(unit, before, unit.data.level));
        }
        if (lines.Count > 0 && enhanceResultPopup != null)
        {
            enhanceResultPopup.gameObject.SetActive(true);
            enhanceResultPopup.ShowLevelUpPopup(lines);
        }
        BattleServices.ReportTutorialStep(LevelAllTutorialStage, LevelAllTutorialStep);
    }

    /// <summary>
    /// The companions for the run summary: owned companions, filled slots, shots fired in this run and the active
    /// soul with its damage percent.
    /// </summary>
    public static Dictionary<string, int> Summary(GameManager gm)
    {
        var owned = 0;
        foreach (var record in gm.companionsData) if (record.level > 0) owned++;
        var equipped = 0;
        foreach (var slot in gm.equippedCompanions) if (slot != null && slot.num != 0) equipped++;
        var manager = FindObjectOfType<CompanionManager>();
        return new Dictionary<string, int>
        {
            ["owned"] = owned,
            ["equipped"] = equipped,
            ["shots"] = manager?.shotsFired ?? 0,
            ["activeSoul"] = manager?.actSoulNum ?? 0,
            ["soulDamage"] = manager?.actSoulDamage ?? 0,
        };
    }

    /// <summary>A picture by resource path; null, logged, when there is no such picture.</summary>
    public static Sprite? LoadImage(string path)
    {
        var sprite = Resources.TryLoadSprite(path);
        if (sprite == null) Debug.LogError("Failed to load texture from Resources: " + path);
        return sprite;
    }

    /// <summary>The projectile template of a grade band: Common 0; Uncommon and Rare 1; Epic and Legendary 2; above 3.</summary>
    public static int ProjectileBand(CompanionGrade grade) => grade switch
    {
        CompanionGrade.Common => 0,
        CompanionGrade.Uncommon or CompanionGrade.Rare => 1,
        CompanionGrade.Epic or CompanionGrade.Legendary => 2,
        _ => 3,
    };

    private const int LevelUpSound = 3;
    private const int LevelAllTutorialStage = 5, LevelAllTutorialStep = 10;

    private void BindSlots(GameManager gm, Companion unit)
    {
        var slots = gm.equippedCompanions;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot == null || slot.num == 0 || !slot.SameKey(unit.data)) continue;
            slots[i] = unit.data;
            var anchor = gm.player?.CompanionPosition(i);
            if (anchor != null) SpawnCompanion(unit, anchor);
            else unit.gameObject.SetActive(true);
            unit.Equip(i);
            unit.Rest(anchor);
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
        unit.projectileTemplate = ProjectileBand(record.companionGrade);
        unit.effectSprite = CompanionTemplates.EffectSprite(record.prefabEffPath, record.companionGrade);
        unit.SetFigure(CompanionTemplates.FigureSprite(record.prefabPath, record.companionGrade));
        // The template's own scale, so a unit first shown by a slot swap (which keeps the scale) matches the others.
        unit.transform.localScale = Companion.RestScale;
        unit.gameObject.SetActive(false);
        return unit;
    }

    private static void LogEmptyGrades(List<Companion> units)
    {
        foreach (var grade in Enum.GetValues<CompanionGrade>())
        {
            var any = false;
            foreach (var unit in units) any |= unit.data.companionGrade == grade;
            if (!any) Debug.LogWarning($"{TablePath} has no {grade} companion; its pulls give a neighbouring grade.");
        }
    }

    private static void DestroyUnits(List<Companion> units)
    {
        foreach (var unit in units) Destroy(unit.gameObject);
    }
}
