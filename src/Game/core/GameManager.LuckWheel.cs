namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The luck wheel's window behaviour, set by the scene.</summary>
    public LuckSpinPopup? luckSpinPopup;
}
