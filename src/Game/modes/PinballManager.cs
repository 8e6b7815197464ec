using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The single manager of the pinball board: its research catalogue, research slots and board maps.</summary>
public partial class PinballManager : Singleton<PinballManager>
{
    public const string TablePath = "JsonData/pinballabilities";

    /// <summary>Set once the research table has been read whole (every ability 0 to 7 once); the board and the research idle until then.</summary>
    public bool init;

    protected override void Start()
    {
        clickSts = clickSts2 = false;
        clickTime = clickTime2 = timeAuto = timeClick = makeBallTime = 0;
        spwnAutoSts = false;
        spwnClickSts = true;
        spwnCnt = 0;
        InitializeSlots();
        var gm = GameManager.Instance;
        if (gm != null) RegisterVideoRewards(gm);
    }

    /// <summary>
    /// Replaces <see cref="GameManager.pinballAbilities"/> by the table's rows at level 0 (abilities 0 and 1 open); a
    /// missing table is logged and the list kept.
    /// </summary>
    public void LoadPinballAbilitiesFromJson()
    {
        StartupTrace.Note(nameof(LoadPinballAbilitiesFromJson));
        var list = CatalogueTable.LoadRows<PinballAbilityData, PinballAbility>(TablePath, "pinballAbilities", "Cannot find abilities.json file.", FromRow);
        if (list != null) GameManager.Instance!.pinballAbilities = list;
        init = list != null && IsWhole(list);
        if (list != null && !init) Debug.LogError($"{TablePath} does not hold abilities 0 to {AbilityCount - 1} once each, in order; the board and the research stay idle.");
    }

    private static bool IsWhole(List<PinballAbility> list)
    {
        if (list.Count != AbilityCount) return false;
        for (var i = 0; i < list.Count; i++)
            if (list[i].num != i) return false;
        return true;
    }

    /// <summary>
    /// Gives every research slot that has no record a new empty one. Slots that hold a record (restored by the load,
    /// which may run before this board starts) keep it, so a running research survives the start.
    /// </summary>
    public void InitializeSlots()
    {
        var slots = GameManager.Instance!.upgradeSlots;
        for (var i = 0; i < slots.Length; i++) slots[i] ??= new AbilitySlot();
    }

    /// <summary>
    /// Hides every board map and shows the one of <see cref="GameManager.currentPinballMap"/>; a map with no layout
    /// (an older or damaged save) falls back to map 0, logged.
    /// </summary>
    public void SetPinballMapInit()
    {
        StartupTrace.Note(nameof(SetPinballMapInit));
        var gm = GameManager.Instance!;
        var maps = gm.PinballMapObjs;
        if (maps.Length > 0 && (gm.currentPinballMap < 0 || gm.currentPinballMap >= maps.Length || maps[gm.currentPinballMap] == null))
        {
            Debug.LogWarning($"Pinball map {gm.currentPinballMap} does not exist; map 0 is shown");
            gm.currentPinballMap = 0;
        }
        for (var i = 0; i < maps.Length; i++) maps[i]?.SetActive(i == gm.currentPinballMap);
    }

    private static PinballAbility FromRow(PinballAbilityData row) => new()
    {
        num = row.num, abilityName = row.abilityName, abilityMaxLevel = row.abilityMaxLevel,
        abilityBaseCost = row.abilityBaseCost, abilityBaseCostIncrease = row.abilityBaseCostIncrease,
        abilityBaseValue = row.abilityBaseValue, abilityBaseValueIncrease = row.abilityBaseValueIncrease,
        abilityBaseUpgradeTime = row.abilityBaseUpgradeTime, abilityBaseUpgradeTimeIncrease = row.abilityBaseUpgradeTimeIncrease,
        isUpgradeingSlotNum = -1, openSts = row.num is 0 or 1,
    };
}
