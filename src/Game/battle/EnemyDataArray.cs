namespace IdleArcher.Game;

/// <summary>Root object of "JsonData/enemyData".</summary>
public sealed class EnemyDataArray
{
    public List<EnemyDataJson> enemies = new();
}
