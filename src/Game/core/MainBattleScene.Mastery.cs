/*
 * Adds the mastery button to page 3, builds the mastery window and gives the mastery manager that
 * window and two red dots, one on this button and one on the page's bottom-menu button.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    public const int GrowthPage = 3;

    /// <summary>Page 3's mastery button, the mastery window, and the two marks of a research waiting to be applied.</summary>
    static partial void AddMastery(SceneRefs refs)
    {
        var page = refs.MenuPages[GrowthPage];
        var frame = page.Find("Frame") as RectTransform ?? page;
        var button = CollectionView.Button(frame, "MasteryButton", 40, -110, 420, 120, ArtPaths.FrameButtonGreen, "Mastery");
        var popup = MasteryMainPopup.Build(refs.MainCanvas.gameObject.rectTransform);
        button.onClick.AddListener(() => GameManager.Instance?.OpenMasteryPopup());
        var manager = MasteryManager.Instance;
        // Without a manager, the button and the window still exist, but no dots are made.
        if (manager == null) return;
        manager.RedMark2 = EquipWeaponBox.RedDot(button.gameObject.rectTransform, 420);
        // The bottom menu must already be built, since its button is found by name.
        if (refs.BottomMenu.Find("MenuButton" + GrowthPage) is RectTransform menuButton)
            manager.RedMark1 = EquipWeaponBox.RedDot(menuButton, menuButton.rect.width);
        manager.masteryMainPopup = popup;
    }
}
