/*
 * Builds the skin, slate and stat screens and links them to one another, the equipment panel and
 * the game manager.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    static partial void AddGrowthScreens(SceneRefs refs)
    {
        var canvas = refs.MainCanvas.gameObject.rectTransform;
        var gm = GameManager.Instance;
        var skins = SkinPopup.Build(canvas);
        var slate = SlateUI.Build(canvas);
        var stats = StatDisplay.Build(canvas);
        InappRewardPopup.Build(canvas, gm);
        skins.slateUI = slate;
        // Looked up by path, so the collections page must be built first; otherwise the panel's
        // links stay unset.
        var tab = refs.MenuPages[CollectionsPage].Find("Frame/WeaponMiddle")?.gameObject.GetComponent<WeaponMiddle>();
        skins.weaponMiddle = tab;
        if (tab != null)
        {
            tab.skinPopup = skins;
            tab.statDisplay = stats;
        }
        if (gm == null) return;
        gm.skinPopup = skins;
        gm.statDisplay = stats;
    }
}
