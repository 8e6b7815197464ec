namespace IdleArcher.Game;

/// <summary>One stat of <see cref="PlayerStat"/>: its value and gold cost grow linearly with the level.</summary>
public sealed class Stat
{
    public string statName = "";
    public float baseValue;
    public float valuePerLevel;
    public int level;
    public int baseGoldCost;
    public int goldCostPerLevel;

    public float CurrentValue => baseValue + valuePerLevel * (level - 1);
    public int CurrentGoldCost => baseGoldCost + goldCostPerLevel * (level - 1);

    public void LevelUp() => level++;
}
