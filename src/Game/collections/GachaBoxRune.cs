/*
 * Runs the rune box of the summon page, which adds mileage and premium pulls to the usual paid,
 * video and free batches. Build creates the panel and wires each button to a method that passes
 * the request to GachaShop with the rune kind. Refresh, run from Update, copies mileage, videos
 * left, tickets and the lock state from GameManager into the view. The box changes no balance
 * itself; the shown fields only record what the number texts last displayed.
 */
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;

namespace IdleArcher.Game;

/// <summary>
/// The rune box of the summon page: mileage toward the next premium ticket, the premium pull, batches of 10 and 30
/// for diamonds or rune tickets, the video batch and the tutorial's free batch; locked until the first rune slot opens.
/// </summary>
public sealed class GachaBoxRune : Behaviour
{
    public Text? MileageText, GachaAdsUseCnt, GachaAdsCnt, TicketText;
    public Slider? MileageSlider;
    public Button? GachaButtonDia10, GachaButtonDia30, GachaButtonTicket10, GachaButtonTicket30, GachaButtonAds, FreeGachaButton, PrimiumButton;
    public GameObject? Lock, Content;

    /// <summary>
    /// Looked up by the videos left: 3 gives x15, 2 gives x30, 1 gives x60. Entry 0 repeats x60, so
    /// the label keeps the last batch's size when the day's videos are used up.
    /// </summary>
    private static readonly string[] VideoPullTexts = { "x60", "x60", "x30", "x15" };
    /// <summary>
    /// Built once, so that Refresh does not join the same string on each run.
    /// </summary>
    private static readonly string MileageSuffix = "/" + RuneManager.MileagePerTicket;
    private GameManager? store;
    /// <summary>
    /// -1 marks a number as not drawn yet, so a real 0 is still written the first time.
    /// </summary>
    private int shownMileage = -1, shownVideos = -1, shownTickets = -1;

    /// <summary>The box at <paramref name="top"/> in the page's frame.</summary>
    public static GachaBoxRune Build(RectTransform frame, float top)
    {
        var (rt, content) = Panel(frame, "RuneGachaBox", top, RuneBoxHeight, "RuneTitle");
        var box = rt.gameObject.AddComponent<GachaBoxRune>();
        box.Content = content.gameObject;
        // The words are passed as a function rather than a fixed string, so the binding can ask
        // for them again.
        LiveText.Bind(UiBuild.AddLabel(At("MileageLabel", content, 330, -8, 180, 56), "", 32, TextAnchor.MiddleRight, wrap: false), () => GachaTexts.Words("Mileage"));
        box.MileageSlider = Bar(content, "MileageSlider", 524, -14, 300, out box.MileageText);
        // The full mark is a constant, so it is set once here and Refresh moves only the value.
        box.MileageSlider.maxValue = RuneManager.MileagePerTicket;
        ProbabilityTable.OddsButton(rt, 840, -8, 144, 60, ProbabilityTable.RuneType);
        var premium = At("PrimiumButton", content, 16, -80, 600, 72);
        box.PrimiumButton = LiveText.BindLabel(UiBuild.AddButton(premium, ArtPaths.FrameButtonRed, "", 34), () => GachaTexts.Words("Premium"));
        // Moves the label clear of the ticket icon, which covers x 20 to 80, and of the count that
        // starts at 84. It relies on AddButton naming its text child "Label"; under another name
        // the lookup would find nothing and Build would fail.
        premium.Find("Label")!.gameObject.rectTransform.StretchToParent(150, 6, 10, 8);
        // The icon takes no raycasts, so a press on it reaches the button beneath.
        UiBuild.AddImage(At("Icon", premium, 20, -6, 60, 60), ArtPaths.IconRuneTicket).raycastTarget = false;
        box.TicketText = UiBuild.AddLabel(At("TicketText", premium, 84, -6, 70, 60), "0", 36, TextAnchor.MiddleLeft, wrap: false);
        box.PrimiumButton.onClick.AddListener(box.GetGachaPrimium);
        box.FreeGachaButton = TextButton(content, "FreeGachaButton", 716, -80, 268, 72, ArtPaths.FrameButtonGreen, "Tutorial");
        box.FreeGachaButton.onClick.AddListener(box.GetFree);
        // Shared height of the batch buttons. The premium button starts at -80 and is 72 high, so
        // it ends at -152, 8 above this row.
        const float row = -160;
        // Each diamond button has a ticket button at the same position, and Refresh gives both to
        // ShowPayPair together.
        box.GachaButtonDia10 = PayButton(content, "GachaButtonDia10", 16, row, "Summon10", ArtPaths.IconDiamond, GachaShop.RunePrice10.ToString(), out _, out _);
        box.GachaButtonTicket10 = PayButton(content, "GachaButtonTicket10", 16, row, "Summon10", ArtPaths.IconRuneTicket, GachaShop.SmallBatch.ToString(), out _, out _);
        box.GachaButtonDia30 = PayButton(content, "GachaButtonDia30", 332, row, "Summon30", ArtPaths.IconDiamond, GachaShop.RunePrice30.ToString(), out _, out _);
        box.GachaButtonTicket30 = PayButton(content, "GachaButtonTicket30", 332, row, "Summon30", ArtPaths.IconRuneTicket, GachaShop.LargeBatch.ToString(), out _, out _);
        box.GachaButtonDia10.onClick.AddListener(() => box.GetGacha(GachaShop.SmallBatch));
        box.GachaButtonDia30.onClick.AddListener(() => box.GetGacha(GachaShop.LargeBatch));
        box.GachaButtonTicket10.onClick.AddListener(() => box.GetGachaTicket(GachaShop.SmallBatch));
        box.GachaButtonTicket30.onClick.AddListener(() => box.GetGachaTicket(GachaShop.LargeBatch));
        box.GachaButtonAds = VideoButton(content, 648, row, out box.GachaAdsCnt, out box.GachaAdsUseCnt);
        box.GachaButtonAds.onClick.AddListener(box.GetGachaAds);
        box.Lock = GachaPage.Lock(rt);
        return box;
    }

    /// <summary>The tutorial's free batch of 30 and its step.</summary>
    public void GetFree()
    {
        // Like the other handlers, it does nothing while there is no GameManager.
        if (Store() is { } gm) GachaShop.FreeTutorialPull(gm, GachaKind.Rune);
    }

    /// <summary>A batch of <paramref name="cnt"/> for diamonds.</summary>
    public void GetGacha(int cnt)
    {
        // Passes false where GachaBox passes true, for diamonds and tickets alike: the rune
        // tutorial's batch goes through GetFree instead.
        if (Store() is { } gm) GachaShop.BuyWithDiamonds(gm, GachaKind.Rune, cnt, tutorialApplies: false);
    }

    /// <summary>A batch of <paramref name="cnt"/> for rune tickets.</summary>
    public void GetGachaTicket(int cnt)
    {
        if (Store() is { } gm) GachaShop.BuyWithTickets(gm, GachaKind.Rune, cnt, tutorialApplies: false);
    }

    /// <summary>Premium pulls for the premium tickets, at most 30.</summary>
    public void GetGachaPrimium()
    {
        // No count is passed; the shop works out the number of pulls from the store.
        if (Store() is { } gm) GachaShop.BuyPremiumRunes(gm);
    }

    /// <summary>The day's next video batch.</summary>
    public void GetGachaAds()
    {
        if (Store() is { } gm) GachaShop.BuyWithVideo(gm, GachaKind.Rune);
    }

    protected override void Update() => Refresh();

    /// <summary>Redraws the box from the store.</summary>
    public void Refresh()
    {
        var gm = Store();
        if (gm == null) return;
        // Set on each run without a comparison; only the number texts go through the shown fields.
        if (MileageSlider != null) MileageSlider.value = gm.gachaMileage;
        ShowNumber(MileageText, ref shownMileage, gm.gachaMileage, "", MileageSuffix);
        var videos = gm.RuneGachaAdsCnt;
        if (GachaButtonAds != null) GachaButtonAds.interactable = videos > 0;
        // Must stay ahead of ShowNumber, which gets shownVideos by ref and can make it equal to
        // videos. The clamp keeps the index within the four texts.
        if (videos != shownVideos && GachaAdsCnt != null) GachaAdsCnt.text = VideoPullTexts[Math.Clamp(videos, 0, 3)];
        ShowNumber(GachaAdsUseCnt, ref shownVideos, videos, "(", "/3)");
        // Locked while the first rune flag is false, and also when the array is empty.
        ShowLock(Lock, Content, gm.stageConditionRune.Length == 0 || !gm.stageConditionRune[0]);
        // The premium balance, runeMileageGachaTicket, is separate from runeGachaTicket, which
        // pays for the batches of 10 and 30 below. Both appear with the same icon, so take care
        // not to swap them.
        ShowNumber(TicketText, ref shownTickets, gm.runeMileageGachaTicket);
        if (PrimiumButton != null) PrimiumButton.interactable = gm.runeMileageGachaTicket > 0;
        ShowPayPair(GachaButtonTicket10, GachaButtonDia10, gm.runeGachaTicket, GachaShop.SmallBatch, gm.dia, GachaShop.RunePrice10);
        ShowPayPair(GachaButtonTicket30, GachaButtonDia30, gm.runeGachaTicket, GachaShop.LargeBatch, gm.dia, GachaShop.RunePrice30);
        Show(FreeGachaButton, GachaShop.TutorialFree(gm, GachaKind.Rune));
    }

    /// <summary>
    /// Caches the first manager found; while there is none, each call looks again.
    /// </summary>
    private GameManager? Store() => store ??= GameManager.Instance;
}
