namespace IdleArcher.Game;

/// <summary>The post kinds the game reads, as the service names them.</summary>
public static class PostKinds
{
    public const string Admin = "Admin";
    public const string Rank = "Rank";
    public const string DiaChart = "RewardDia";
    public const string DiaItem = "dia";
}
