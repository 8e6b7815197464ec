namespace IdleArcher.Game;

/// <summary>The single manager of the mastery tree: loads the nodes and owns the research slot record.</summary>
public partial class MasteryManager : Singleton<MasteryManager>
{
    public const string TablePath = "JsonData/masteries";

    /// <summary>
    /// Replaces <see cref="GameManager.masteries"/> by the table's nodes at level 0 (node (0, 0) open, the rest locked)
    /// and, in every case, gives <see cref="GameManager.upgradeMaster"/> a new empty slot.
    /// </summary>
    public void LoadMasteryAbilitiesFromJson()
    {
        StartupTrace.Note(nameof(LoadMasteryAbilitiesFromJson));
        var gm = GameManager.Instance!;
        var list = CatalogueTable.LoadRows<MasteryData, Mastery>(TablePath, "masteries", "Cannot find abilities.json file.", FromRow);
        if (list != null) gm.masteries = list;
        gm.upgradeMaster = new AbilityMastery();
    }

    private static Mastery FromRow(MasteryData row)
    {
        var node = new Mastery
        {
            step = row.step, num = row.num, name = row.name, description = row.description,
            masteryType = CatalogueTable.ParseName<MasteryType>(row.masteryType),
            maxLevel = row.maxLevel, value = row.value, valueIncrease = row.valueIncrease,
            cost = row.cost, costIncrease = row.costIncrease, time = row.time, timeIncrease = row.timeIncrease,
            masteryImagePath = row.masteryImagePath,
            state = row.step == 0 && row.num == 0 ? MasteryState.Possible : MasteryState.Locked,
        };
        node.KeepTableValues();
        node.GetSprite();
        return node;
    }
}
