/*
 * Holds one dungeon row, with health, attackPower and reward still text where DungeonData has
 * BigInteger values.
 */
namespace IdleArcher.Game;

/// <summary>One row of "JsonData/dungeonData" as written.</summary>
public sealed class DungeonDataJson
{
    public int dungeon;
    public string health = "";
    public float healthIncrease;
    public string attackPower = "";
    public float attackPowerIncrease;
    public string reward = "";
    public int rewardIncrease;
}
