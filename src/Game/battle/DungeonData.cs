using System.Numerics;

namespace IdleArcher.Game;

/// <summary>The stage-1 numbers of one dungeon kind with their growth per dungeon stage. Shared read-only.</summary>
public sealed class DungeonData
{
    public int dungeon;
    public BigInteger health;
    public float healthIncrease;
    public BigInteger attackPower;
    public float attackPowerIncrease;
    public BigInteger reward;
    /// <summary>Reward added per stage, or for the Monster Wave dungeon the factor per stage.</summary>
    public int rewardIncrease;
}
