using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The pinball board under the fight and its panel, kept beneath the menu pages so an open page covers it; the
    /// kill drops of balls and pin points fly to its labels.
    /// </summary>
    private static void AddPinball(SceneRefs refs)
    {
        var board = PinballManager.Instance;
        var gm = GameManager.Instance;
        if (board == null || gm == null) return;
        var root = refs.MainCanvas.gameObject.rectTransform;
        var collections = refs.BottomMenu.Find("MenuButton1") as RectTransform;
        PinballBoardBuilder.Build(board, gm, root, collections ?? refs.BottomMenu);
        DungeonBoardBuilder.Build(board);
        var panel = board.panel!;
        panel.transform.SetSiblingIndex(refs.MenuPages[0].parent!.GetSiblingIndex());
        var drops = Component.FindObjectOfType<BattleDrops>();
        if (drops == null) return;
        drops.targetPinBallUI = panel.BallCntText?.transform;
        drops.targetPinPointUI = panel.PinballUpgradeButton?.transform;
    }
}
