namespace IdleArcher.Game;

/// <summary>One node of the mastery tree, named by (<see cref="step"/>, <see cref="num"/>); table row and record at once. Saved whole.</summary>
public partial class Mastery
{
    public int step;
    public int num;
    public string name = "";
    public string description = "";
    public MasteryType masteryType;
    public int currentLevel;
    public int maxLevel;
    public int value;
    public int valueIncrease;
    public int cost;
    public int costIncrease;
    public float time;
    public float timeIncrease;
    public string masteryImagePath = "";
    public bool isUpgrading;
    public float upgradeEndTime;
    public MasteryState state;

    // The table's level-0 figures, kept apart from the live ones so the node can be rebuilt at any time.
    private int tableValue;
    private int tableCost;
    private float tableTime;

    /// <summary>Remembers the current value, cost and time as the table's level-0 figures that <see cref="SetData"/> grows from.</summary>
    public void KeepTableValues()
    {
        tableValue = value;
        tableCost = cost;
        tableTime = time;
    }

    /// <summary>
    /// Rebuilds value, cost and time from the table's figures: one increase of each per level, so calling it again
    /// changes nothing. Nothing at level 0.
    /// </summary>
    public void SetData()
    {
        if (currentLevel <= 0) return;
        value = tableValue;
        cost = tableCost;
        time = tableTime;
        for (var i = 0; i < currentLevel; i++)
        {
            value += valueIncrease;
            cost += costIncrease;
            time += timeIncrease;
        }
    }

    /// <summary>A detached copy for the save snapshot.</summary>
    public Mastery CloneRecord() => (Mastery)MemberwiseClone();
}
