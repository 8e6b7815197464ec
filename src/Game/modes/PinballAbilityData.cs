namespace IdleArcher.Game;

/// <summary>One row of "JsonData/pinballabilities": the level-0 figures of an ability; the state fields are ignored.</summary>
public partial class PinballAbilityData
{
    public int num;
    public string abilityName = "";
    public int abilityMaxLevel;
    public int abilityBaseCost;
    public int abilityBaseCostIncrease;
    public double abilityBaseValue;
    public double abilityBaseValueIncrease;
    public float abilityBaseUpgradeTime;
    public float abilityBaseUpgradeTimeIncrease;
    public int level;
    public bool isUpgrading;
    public int isUpgradeingSlotNum;
    public float upgradeEndTime;
    public bool openSts;
}
