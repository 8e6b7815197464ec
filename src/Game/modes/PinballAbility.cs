namespace IdleArcher.Game;

/// <summary>One research ability of the pinball board, named by <see cref="num"/> (0 to 7, also its list position). Saved whole.</summary>
public partial class PinballAbility
{
    /// <summary>Abilities 0 and 1 switch to fixed late-level prices from this level on.</summary>
    public const int LateLevelStart = 16;
    public const int LateLevelLast = 18;
    public const int LateCostStep = 50_000;
    private static readonly float[] LateTimes = { 14_400, 18_000, 21_600 };

    public int num;
    public string abilityName = "";
    public int abilityLevel;
    public int abilityMaxLevel;
    public int abilityBaseCost;
    public int abilityBaseCostIncrease;
    public double abilityBaseValue;
    public double abilityBaseValueIncrease;
    public float abilityBaseUpgradeTime;
    public float abilityBaseUpgradeTimeIncrease;
    public bool isUpgrading;
    public int isUpgradeingSlotNum = -1;
    public float upgradeEndTime;
    public bool openSts;

    /// <summary>
    /// Turns the level-0 table figures into those of <see cref="abilityLevel"/>: the cost, value and time that as many
    /// level-ups from level 0 give. Nothing below level 1.
    /// </summary>
    public void SetData()
    {
        for (var level = 1; level <= abilityLevel; level++) GrowTo(level);
    }

    /// <summary>A detached copy for the save snapshot.</summary>
    public PinballAbility CloneRecord() => (PinballAbility)MemberwiseClone();

    private void GrowTo(int level)
    {
        abilityBaseValue += abilityBaseValueIncrease;
        if (num > 1 || level < LateLevelStart)
        {
            abilityBaseCost += abilityBaseCostIncrease;
            abilityBaseUpgradeTime += abilityBaseUpgradeTimeIncrease;
            return;
        }
        var late = Math.Min(level, LateLevelLast) - LateLevelStart;
        abilityBaseCost = (late + 1) * LateCostStep;
        abilityBaseUpgradeTime = LateTimes[late];
    }
}
