namespace IdleArcher.Game;

/// <summary>One row of the rune table "JsonData/runes"; the four kinds are member names.</summary>
public partial class RuneData
{
    public int id;
    public string name = "";
    public string runeType = "";
    public string runeGrade = "";
    public string normalRuneType = "None";
    public string supportRuneFeature = "None";
    public double value;
    public double valueIncrease;
    public string description = "";
    public string runeImage = "";
    public string gradeImage = "";
    public int level;
    public int currentCount;
}
