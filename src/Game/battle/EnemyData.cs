using System.Numerics;

namespace IdleArcher.Game;

/// <summary>The numbers of one position of the stage ladder: its four steps and its chapter boss. Shared read-only.</summary>
public sealed class EnemyData
{
    public DifficultyType difficulty;
    public int stage;
    public int chapter;
    /// <summary>Total health of the ordinary enemies of steps 0 to 3, shared out among them.</summary>
    public BigInteger healthStep0, healthStep1, healthStep2, healthStep3;
    public BigInteger attackPower;
    /// <summary>Gold carried by each ordinary enemy (not shared out).</summary>
    public BigInteger goldReward;
    public BigInteger bossHealth;
    public BigInteger bossAttackPower;
    /// <summary>The boss's gold, paid as ten coins.</summary>
    public BigInteger bossGoldReward;

    /// <summary>The total health of ordinary step <paramref name="step"/>; false for a step that has no health row.</summary>
    public bool TryGetStepHealth(int step, out BigInteger health)
    {
        switch (step)
        {
            case 0: health = healthStep0; return true;
            case 1: health = healthStep1; return true;
            case 2: health = healthStep2; return true;
            case 3: health = healthStep3; return true;
            default: health = BigInteger.Zero; return false;
        }
    }
}
