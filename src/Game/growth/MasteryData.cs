namespace IdleArcher.Game;

/// <summary>One row of the mastery table "JsonData/masteries"; the trailing state fields are ignored by the loader.</summary>
public partial class MasteryData
{
    public int step;
    public int num;
    public string name = "";
    public string description = "";
    public string masteryType = "";
    public int maxLevel;
    public int value;
    public int valueIncrease;
    public int cost;
    public int costIncrease;
    public float time;
    public float timeIncrease;
    public string masteryImagePath = "";
    public int level;
    public bool isUpgrading;
    public float upgradeEndTime;
    public string state = "";
}
