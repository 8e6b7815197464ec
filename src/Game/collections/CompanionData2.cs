namespace IdleArcher.Game;

/// <summary>The cloud row's compact record of one catalogue companion, owned or not; amounts and grade as text.</summary>
public partial class CompanionData2
{
    public int num;
    public string companionGrade = "";
    public string attackPower = "0";
    public string attackPowerIncrease = "0";
    public string bonusAttackPower = "0";
    public string bonusAttackPowerIncrease = "0";
    public float attackSpeed;
    public bool isEquipped;
    public int level;
    public int currentCount;
    public int equipNum;
    public bool first;
    public int soul1;
    public int soul2;
}
