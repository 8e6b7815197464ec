/*
 * Grants the shop's two free diamond gifts, each guarded by its own taken flag, which the save
 * load restores.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class GameManager
{
    public const int FreeDiaAmount = 100;
    private const int DiamondIcon = DailyAdsRewardPopup.DiamondIcon;

    /// <summary>The shop's free diamond gift <paramref name="input"/> (1 daily page, 2 periodic page), once a day each.</summary>
    public void ClickFreeDia(int input)
    {
        if (input is not (1 or 2)) return;
        if (input == 1 ? freeDia1 : freeDia2)
        {
            Debug.Log($"Free diamond gift {input} was already taken today.");
            return;
        }
        // The flag is set before the diamonds are added, so a second click stops at the check
        // above and adds nothing.
        if (input == 1) freeDia1 = true;
        else freeDia2 = true;
        dia += FreeDiaAmount;
        dailyAdsRewardPopup?.Show(DiamondIcon, FreeDiaAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), firstGrant: false);
    }
}
