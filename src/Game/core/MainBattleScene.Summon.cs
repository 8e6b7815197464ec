using IdleArcher.Engine;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>
    /// The summon page's boxes on page 4, the skill pull and the rune batch runner, and the result popup they share,
    /// built over the rest; the summon videos' grants join the store's placements.
    /// </summary>
    static partial void AddSummon(SceneRefs refs)
    {
        var gm = GameManager.Instance;
        var popup = GachaResultPopup.Build(refs.MainCanvas.gameObject.rectTransform);
        GachaPage.Build(refs.MenuPages[GachaPage.PageIndex]);
        if (gm == null) return;
        var pulls = new GameObject("Gacha");
        gm.skillGacha = pulls.AddComponent<SkillGacha>();
        gm.skillGacha.gachaResultPopup = popup;
        gm.runeGacha = pulls.AddComponent<RuneGacha>();
        gm.runeGacha.gachaResultPopup = popup;
        if (gm.companionGacha != null) gm.companionGacha.gachaResultPopup = popup;
        GachaShop.RegisterVideos(gm);
    }
}
