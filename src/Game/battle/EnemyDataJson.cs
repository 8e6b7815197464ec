namespace IdleArcher.Game;

/// <summary>One row of "JsonData/enemyData" as written: amounts are decimal texts.</summary>
public sealed class EnemyDataJson
{
    public string difficulty = "";
    public int stage;
    public int chapter;
    public string healthStep0 = "", healthStep1 = "", healthStep2 = "", healthStep3 = "";
    public string attackPower = "";
    public string goldReward = "";
    public string bossHealth = "";
    public string bossAttackPower = "";
    public string bossGoldReward = "";
}
