using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The hero info popup: combat power, final attack and health, and the total possession-bonus percentages of
/// attack and health. Filled once when it opens.
/// </summary>
public partial class PlayerCombatInfo : Behaviour
{
    public Text? TotalDpiText, TotalAttackText, TotalHealthText, TotalBonusAttackText, TotalBonusHealthText;

    /// <summary>Fills the five labels from the hero's current figures; called after the popup is shown.</summary>
    public void InfoInit()
    {
        var hero = GameManager.Instance?.player;
        if (hero == null) return;
        Set(TotalDpiText, GameManager.GetCoinText(hero.combatPower));
        Set(TotalAttackText, GameManager.GetCoinText(hero.finalAttackPower));
        Set(TotalHealthText, GameManager.GetCoinText(hero.finalHealth));
        Set(TotalBonusAttackText, GameManager.GetCoinText(hero.GetTotalBonusAttack()) + "%");
        Set(TotalBonusHealthText, GameManager.GetCoinText(hero.GetTotalBonusHealth()) + "%");
    }

    /// <summary>Shows the popup and fills it.</summary>
    public void Open()
    {
        gameObject.SetActive(true);
        InfoInit();
    }

    /// <summary>The close button: hides the popup.</summary>
    public void ClosePopup() => gameObject.SetActive(false);

    private static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
