namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The skin screen and the stat display; set when the main scene is built.</summary>
    public SkinPopup? skinPopup;
    public StatDisplay? statDisplay;
}
