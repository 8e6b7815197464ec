using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;

namespace IdleArcher.Game;

/// <summary>The mileage box: the premium tickets and their pull; its lock opens by no play yet, so it stays shut.</summary>
public sealed class GachaMileageRuneBox : Behaviour
{
    public Text? TicketText;
    public GameObject? Lock, Content;

    private GameManager? store;
    private int shownTickets = -1;

    /// <summary>The box at <paramref name="top"/> in the page's frame.</summary>
    public static GachaMileageRuneBox Build(RectTransform frame, float top)
    {
        var (rt, content) = Panel(frame, "GachaMileageRuneBox", top, MileageBoxHeight, "MileageTitle");
        var box = rt.gameObject.AddComponent<GachaMileageRuneBox>();
        box.Content = content.gameObject;
        UiBuild.AddImage(At("Icon", content, 330, -40, 64, 64), ArtPaths.IconRuneTicket).raycastTarget = false;
        box.TicketText = UiBuild.AddLabel(At("TicketText", content, 404, -40, 120, 64), "0", 38, TextAnchor.MiddleLeft, wrap: false);
        TextButton(content, "GachaButton", 600, -36, 384, 80, ArtPaths.FrameButtonRed, "Premium").onClick.AddListener(box.GetGacha);
        box.Lock = GachaPage.Lock(rt);
        return box;
    }

    /// <summary>The same as the rune box's premium pull.</summary>
    public void GetGacha()
    {
        if (Store() is { } gm) GachaShop.BuyPremiumRunes(gm);
    }

    protected override void Update()
    {
        var gm = Store();
        if (gm == null) return;
        ShowNumber(TicketText, ref shownTickets, gm.runeMileageGachaTicket);
        ShowLock(Lock, Content, gm.stageConditionSkillRune.Length == 0 || !gm.stageConditionSkillRune[0]);
    }

    private GameManager? Store() => store ??= GameManager.Instance;
}
