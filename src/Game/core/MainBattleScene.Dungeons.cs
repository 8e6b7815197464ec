namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    public const int DungeonPage = 2;

    /// <summary>The dungeon page on page 2; the entry popup becomes the store's, and the dungeon videos pay through it.</summary>
    private static void AddDungeons(SceneRefs refs, DungeonCanvas ui)
    {
        DungeonMenu.Build(refs.MenuPages[DungeonPage]);
        var gm = GameManager.Instance;
        if (gm == null) return;
        gm.enterPopup = ui.enterPopup;
        DungeonEnterPopup.RegisterVideos(gm);
    }
}
