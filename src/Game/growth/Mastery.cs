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

    /// <summary>Grows a node that still holds its table figures to its level: one increase of value, cost and time per level.</summary>
    public void SetData()
    {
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
