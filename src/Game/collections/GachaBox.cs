/*
 * Runs the skill box and the companion box of the summon page with one class, told apart by
 * gachaType. Build lays out the panel, records the kind and wires each button to a small method
 * that hands the purchase to GachaShop. Refresh, run from Update, reads GameManager and redraws
 * level, experience, videos left, lock and pay buttons. The box keeps no balances of its own: the
 * shown fields only remember what was last drawn, so a purchase becomes visible through the store
 * at the next Refresh.
 */
using IdleArcher.Engine;
using static IdleArcher.Game.GachaPage;

namespace IdleArcher.Game;

/// <summary>
/// The skill or companion box of the summon page: its gacha level and experience, batches of 10 and 30 for
/// diamonds or tickets, the video batch, the tutorial's free batch, and the lock while the kind's first slot is shut.
/// </summary>
public sealed class GachaBox : Behaviour
{
    /// <summary>0 skill box, 1 companion box.</summary>
    public int gachaType;
    public Text? LevelText, ExpText, GachaAdsUseCnt, GachaAdsCnt;
    public Slider? ExpSlider;
    public Button? GachaButtonDia10, GachaButtonDia30, GachaButtonTicket10, GachaButtonTicket30, GachaButtonAds, FreeGachaButton;
    public GameObject? Lock, Content;

    /// <summary>
    /// Indexed by the videos left, not by those used: 3 left shows x30, 2 left x60, 1 left x120.
    /// Entry 0 repeats the last batch for when none is left.
    /// </summary>
    private static readonly string[] VideoPullTexts = { "x120", "x120", "x60", "x30" };
    private GameManager? store;
    /// <summary>
    /// -1 lies outside the normal values, so the first Refresh draws the texts.
    /// </summary>
    private int shownLevel = -1, shownExperience = -1, shownVideos = -1;

    /// <summary>
    /// Any number other than 0 reads as companion.
    /// </summary>
    private GachaKind Kind => gachaType == 0 ? GachaKind.Skill : GachaKind.Companion;

    /// <summary>The box of <paramref name="kind"/> (skill or companion) at <paramref name="top"/> in the page's frame.</summary>
    public static GachaBox Build(RectTransform frame, GachaKind kind, float top)
    {
        var skill = kind == GachaKind.Skill;
        var (rt, content) = Panel(frame, skill ? "SkillGachaBox" : "CompanionGachaBox", top, BoxHeight, skill ? "SkillTitle" : "CompanionTitle");
        var box = rt.gameObject.AddComponent<GachaBox>();
        // Kind turns this number back into the enum, which works only while GachaKind.Skill has
        // the value 0.
        box.gachaType = (int)kind;
        box.Content = content.gameObject;
        box.LevelText = UiBuild.AddLabel(At("LevelText", content, 320, -8, 110, 56), "LV 1", 34, TextAnchor.MiddleCenter, wrap: false);
        box.ExpSlider = Bar(content, "ExpSlider", 440, -14, 176, out var exp);
        // Placed on the panel itself and not in content, unlike the other buttons, so it is not
        // part of what ShowLock receives as the box's content.
        ProbabilityTable.OddsButton(rt, 624, -8, 84, 60, skill ? ProbabilityTable.SkillType : ProbabilityTable.CompanionType);
        box.ExpText = exp;
        box.FreeGachaButton = TextButton(content, "FreeGachaButton", 716, -8, 268, 60, ArtPaths.FrameButtonGreen, "Tutorial");
        box.FreeGachaButton.onClick.AddListener(box.FreeGacha);
        var ticket = skill ? ArtPaths.IconSkillTicket : ArtPaths.IconCompanionTicket;
        // The diamond and ticket buttons of a batch size occupy the same spot, x 16 for ten and x
        // 332 for thirty. Refresh passes each pair to ShowPayPair along with both balances and
        // prices.
        box.GachaButtonDia10 = PayButton(content, "GachaButtonDia10", 16, -80, "Summon10", ArtPaths.IconDiamond, GachaShop.SkillPrice10.ToString(), out _, out _);
        box.GachaButtonTicket10 = PayButton(content, "GachaButtonTicket10", 16, -80, "Summon10", ticket, GachaShop.SmallBatch.ToString(), out _, out _);
        box.GachaButtonDia30 = PayButton(content, "GachaButtonDia30", 332, -80, "Summon30", ArtPaths.IconDiamond, GachaShop.SkillPrice30.ToString(), out _, out _);
        box.GachaButtonTicket30 = PayButton(content, "GachaButtonTicket30", 332, -80, "Summon30", ticket, GachaShop.LargeBatch.ToString(), out _, out _);
        // The size is fixed in each handler and must match the price and caption given to the same
        // button above.
        box.GachaButtonDia10.onClick.AddListener(() => box.GetGacha(GachaShop.SmallBatch));
        box.GachaButtonDia30.onClick.AddListener(() => box.GetGacha(GachaShop.LargeBatch));
        box.GachaButtonTicket10.onClick.AddListener(() => box.GetGachaTicket(GachaShop.SmallBatch));
        box.GachaButtonTicket30.onClick.AddListener(() => box.GetGachaTicket(GachaShop.LargeBatch));
        box.GachaButtonAds = VideoButton(content, 648, -80, out box.GachaAdsCnt, out box.GachaAdsUseCnt);
        box.GachaButtonAds.onClick.AddListener(box.GetGachaAds);
        box.Lock = GachaPage.Lock(rt);
        return box;
    }

    /// <summary>The tutorial's free batch of 30 and its step.</summary>
    public void FreeGacha()
    {
        // Does nothing while no GameManager exists; the purchase methods below follow the same
        // rule.
        if (Store() is { } gm) GachaShop.FreeTutorialPull(gm, Kind);
    }

    /// <summary>A batch of <paramref name="cnt"/> for diamonds (free during the summon tutorial).</summary>
    public void GetGacha(int cnt)
    {
        // Passing true lets the shop apply the summon tutorial to this batch; the rune box passes
        // false.
        if (Store() is { } gm) GachaShop.BuyWithDiamonds(gm, Kind, cnt, tutorialApplies: true);
    }

    /// <summary>A batch of <paramref name="cnt"/> for tickets (free during the summon tutorial).</summary>
    public void GetGachaTicket(int cnt)
    {
        if (Store() is { } gm) GachaShop.BuyWithTickets(gm, Kind, cnt, tutorialApplies: true);
    }

    /// <summary>The day's next video batch.</summary>
    public void GetGachaAds()
    {
        if (Store() is { } gm) GachaShop.BuyWithVideo(gm, Kind);
    }

    protected override void Update() => Refresh();

    /// <summary>Redraws the box from the store.</summary>
    public void Refresh()
    {
        var gm = Store();
        if (gm == null) return;
        var skill = Kind == GachaKind.Skill;
        var videos = skill ? gm.SkillGachaAdsCnt : gm.CompanionGachaAdsCnt;
        // Zero videos left disables the button, while the count beside it is still drawn.
        if (GachaButtonAds != null) GachaButtonAds.interactable = videos > 0;
        // Has to come before ShowNumber, which receives shownVideos by ref and can bring it up to
        // date, ending the difference tested here. With no videos left the skill box writes x120,
        // but the companion box keeps the text it has. The clamp keeps a count outside 0 to 3
        // within the table.
        if (videos != shownVideos && GachaAdsCnt != null && (videos > 0 || skill))
            GachaAdsCnt.text = VideoPullTexts[Math.Clamp(videos, 0, 3)];
        ShowNumber(GachaAdsUseCnt, ref shownVideos, videos, "(", "/3)");
        ShowLevel(skill ? gm.skillGachaLevel : gm.companionGachaLevel, skill ? gm.skillExperience : gm.companionExperience,
            skill ? SkillManager.Instance?.gachaLevels : CompanionManager.Instance?.gachaLevels);
        // Only the first slot's flag matters, and an empty array counts as locked.
        var unlocks = skill ? gm.stageConditionSkill : gm.stageConditionCompanion;
        ShowLock(Lock, Content, unlocks.Length == 0 || !unlocks[0]);
        var tickets = GachaShop.Tickets(gm, Kind);
        ShowPayPair(GachaButtonTicket10, GachaButtonDia10, tickets, GachaShop.SmallBatch, gm.dia, GachaShop.SkillPrice10);
        ShowPayPair(GachaButtonTicket30, GachaButtonDia30, tickets, GachaShop.LargeBatch, gm.dia, GachaShop.SkillPrice30);
        Show(FreeGachaButton, GachaShop.TutorialFree(gm, Kind));
    }

    /// <summary>
    /// Skips all work while level and experience are both unchanged. The last row of the table is
    /// the top level: with 10 rows, level 9 shows Max and a full bar, and a missing table is shown
    /// the same way.
    /// </summary>
    private void ShowLevel(int level, int experience, List<GachaLevel>? table)
    {
        if (level == shownLevel && experience == shownExperience) return;
        shownLevel = level;
        shownExperience = experience;
        if (LevelText != null) LevelText.text = "LV " + level;
        var atTop = table == null || level >= table.Count - 1;
        // At the top there is no next level to measure against, so 1 of 1 fills the bar.
        var required = atTop ? 1 : GachaLevel.Row(table!, level).requiredExperience;
        if (ExpSlider != null)
        {
            ExpSlider.minValue = 0;
            // Keeps the range at least 1 wide even if a row requires 0 experience.
            ExpSlider.maxValue = Math.Max(required, 1);
            ExpSlider.value = atTop ? 1 : experience;
        }
        if (ExpText != null) ExpText.text = atTop ? "Max" : experience + "/" + required;
    }

    /// <summary>
    /// Looks the manager up until one is found and then keeps that reference for the life of the
    /// box.
    /// </summary>
    private GameManager? Store() => store ??= GameManager.Instance;
}
