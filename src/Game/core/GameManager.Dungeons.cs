using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The pack that opens sweeping.</summary>
    public const string SweepPackNumber = "5010";

    /// <summary>The dungeon entry popup, which the dungeon videos' grants enter through.</summary>
    public DungeonEnterPopup? enterPopup;

    /// <summary>The popup presenting the sweep pack (the shop's offer popup of pack 5010), or null before the shop is built.</summary>
    public GameObject? inapp5010PackPopup => offerPopups.TryGetValue(Pack.IdPrefix + SweepPackNumber, out var popup) ? popup : null;
}
