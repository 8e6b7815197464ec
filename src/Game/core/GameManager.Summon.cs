namespace IdleArcher.Game;

public partial class GameManager
{
    /// <summary>The skill pull; set by the summon page's builder.</summary>
    public SkillGacha? skillGacha;
    /// <summary>The rune batch runner; set by the summon page's builder.</summary>
    public RuneGacha? runeGacha;
}
