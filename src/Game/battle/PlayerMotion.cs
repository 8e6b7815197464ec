using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The hero in battle (<see cref="GameManager.playerMotion"/>). For now it holds the current health the stat model
/// keeps in step with the maximum, and the reset the stage loop calls between fights.
/// </summary>
public partial class PlayerMotion : Behaviour
{
    /// <summary>Current health; may fall below 0.</summary>
    public BigInteger currentHealth;
    public Player? player;

    protected override void Awake()
    {
        player ??= GetComponent<Player>();
    }

    /// <summary>Fresh health for the next fight.</summary>
    public void PlayerReset()
    {
        if (player != null) currentHealth = player.finalHealth;
    }
}
