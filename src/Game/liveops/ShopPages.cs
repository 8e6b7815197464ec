/*
 * Fills pages 1 to 4 of a built ShopMenu and keeps their gifts, offers and reset countdowns up to
 * date. Build lays out the daily and periodic pages from the top down, and the y it reaches on
 * each is stored for AddPacks, which places the pack entries under it. The component sits on the
 * menu's own object, so its Update can switch gifts and offer buttons that are themselves
 * inactive. Positions are measured down from a page's top and are therefore negative.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The shop's own pages: the daily page (its free gift, the fourteen video boxes), the periodic page (the second gift
/// and the three reset countdowns); each gift hides once taken.
/// </summary>
public sealed class ShopPages : Behaviour
{
    public const int BoxesPerRow = 5;
    public const float Top = -66f, GiftHeight = 130f, Gap = 8f;

    public GameObject? DailyFreeDiaBox, PeriodicFreeDiaBox;
    /// <summary>The limited offers' buttons, shown while their offer runs.</summary>
    public readonly List<ShopOfferButton> offers = new();
    public Text? TimeTextDaliyText, TimeTextWeeklyText, TimeTextMonthlyText;
    /// <summary>The y below the page's top where the next entries may start, per page.</summary>
    public float dailyBottom, periodicBottom;

    private GameManager? gm;
    /// <summary>
    /// The minute of the day and the language for which the countdowns were last written; -1
    /// matches no minute, so the first check writes them.
    /// </summary>
    private int shownMinute = -1;
    private string shownLanguage = "";

    /// <summary>
    /// Needs a menu that ShopMenu.Build has finished, since pages 1 to 4 are used without a null
    /// check. Call it once per menu, as each call adds a full set of contents.
    /// </summary>
    public static ShopPages Build(ShopMenu menu)
    {
        var pages = menu.gameObject.AddComponent<ShopPages>();
        var daily = (RectTransform)menu.Page[1]!.transform;
        pages.DailyFreeDiaBox = Gift(daily, 1);
        // First free place under the gift: -66 - 130 - 8 = -204.
        var y = Top - GiftHeight - Gap;
        var width = BoxesPerRow * DailyAdsBox.Size.X + (BoxesPerRow - 1) * Gap;
        // Centres a full row of boxes, whose width counts the four gaps between five boxes.
        var x0 = (ShopMenu.PageSize.X - width) / 2;
        for (var box = 0; box < GameManager.DailyAdBoxes; box++)
        {
            // Fills rows from left to right: box 7 falls in row 1, column 2, both counted from 0.
            var (row, column) = (box / BoxesPerRow, box % BoxesPerRow);
            DailyAdsBox.Build(daily, box, new Vector2(x0 + column * (DailyAdsBox.Size.X + Gap), y - row * (DailyAdsBox.Size.Y + Gap)));
        }
        // Rounds up so that a partly filled last row still takes its height: 14 boxes give (14 +
        // 4) / 5 = 3 rows, where plain division would give 2 and let the packs overlap the last
        // row.
        var rows = (GameManager.DailyAdBoxes + BoxesPerRow - 1) / BoxesPerRow;
        pages.dailyBottom = y - rows * (DailyAdsBox.Size.Y + Gap);

        var periodic = (RectTransform)menu.Page[2]!.transform;
        pages.PeriodicFreeDiaBox = Gift(periodic, 2);
        y = Top - GiftHeight - Gap;
        pages.TimeTextDaliyText = Countdown(periodic, "TimeTextDaliyText", "DailyReset", 0, y);
        pages.TimeTextWeeklyText = Countdown(periodic, "TimeTextWeeklyText", "WeeklyReset", 1, y);
        pages.TimeTextMonthlyText = Countdown(periodic, "TimeTextMonthlyText", "MonthlyReset", 2, y);
        // The countdown boxes are 110 high, so this is -204 - 110 - 8 = -322. It must be set
        // before AddPacks reads it, and the 110 must match the height in Countdown.
        pages.periodicBottom = y - 110 - Gap;
        AddPacks(menu, pages);
        return pages;
    }

    /// <summary>
    /// Sized to the page: 1042 less two margins of 21 leaves 1000, the width of one wide entry, and
    /// three small ones with two gaps take 994.
    /// </summary>
    private static readonly Vector2 SmallEntry = new(326, 300), WideEntry = new(1000, 200);
    private const float SmallBox = 64f, WideBox = 80f, Margin = 21f;

    /// <summary>The packs' entries: daily under the boxes, weekly and monthly on the periodic page, the five permanent packs, the diamonds.</summary>
    private static void AddPacks(ShopMenu menu, ShopPages pages)
    {
        var daily = (RectTransform)menu.Page[1]!.transform;
        // Row places entries by their index, so a number missing from the catalogue leaves its
        // slot empty without moving the others.
        ShopPackEntry.Row(daily, new[] { "2001", "2002", "2003" }, Margin, pages.dailyBottom, SmallEntry, SmallBox, Gap);
        var periodic = (RectTransform)menu.Page[2]!.transform;
        // The group already starts at the margin and at the right height, so its row begins at 0,
        // 0 inside it.
        var weekly = Group(periodic, "WeeklyBox", pages.periodicBottom, SmallEntry.Y);
        ShopPackEntry.Row(weekly, new[] { "3001", "3002", "3003" }, 0, 0, SmallEntry, SmallBox, Gap);
        // One small entry and a gap below the weekly group: -322 - 300 - 8 = -630.
        var monthly = Group(periodic, "MonthlyBox", pages.periodicBottom - SmallEntry.Y - Gap, WideEntry.Y);
        ShopPackEntry.Row(monthly, new[] { "4001" }, 0, 0, WideEntry, WideBox, Gap);
        var package = (RectTransform)menu.Page[3]!.transform;
        for (var i = 0; i < PermanentPacks.Length; i++)
            ShopPackEntry.Row(package, new[] { PermanentPacks[i] }, Margin, Top - i * (WideEntry.Y + Gap), WideEntry, WideBox, Gap);
        // Below the five permanent packs: -66 - 5 * 208 = -1106. That leaves 214 of the page's
        // 1320, enough for two rows of offers, so a further pack or a third row would run over the
        // bottom edge.
        var offerTop = Top - PermanentPacks.Length * (WideEntry.Y + Gap);
        for (var i = 0; i < GameManager.OfferMilestones.Length; i++)
        {
            // Three offers to a row: index 4 gives column 1, row 1, at x = 21 + 334 = 355 and y =
            // -1106 - 104 = -1210.
            var at = new Vector2(Margin + i % 3 * (ShopOfferButton.Size.X + Gap), offerTop - i / 3 * (ShopOfferButton.Size.Y + Gap));
            pages.offers.Add(ShopOfferButton.Build(package, GameManager.OfferMilestones[i].Number, at));
        }
        var diamonds = (RectTransform)menu.Page[4]!.transform;
        ShopPackEntry.Row(diamonds, new[] { "1001", "1002", "1003" }, Margin, Top, SmallEntry, SmallBox, Gap);
        ShopPackEntry.Row(diamonds, new[] { "1004", "1005", "1006" }, Margin, Top - SmallEntry.Y - Gap, SmallEntry, SmallBox, Gap);
    }

    /// <summary>The permanent packs of the package page, top to bottom.</summary>
    public static readonly string[] PermanentPacks = { "5010", "5002", "5004", "5006", "5009" };

    /// <summary>
    /// An empty container between the margins, with the page's top left as its origin.
    /// </summary>
    private static RectTransform Group(RectTransform page, string name, float y, float height)
    {
        var topLeft = new Vector2(0, 1);
        return Rect(name, page, topLeft, topLeft, topLeft, new Vector2(Margin, y), new Vector2(ShopMenu.PageSize.X - 2 * Margin, height));
    }

    /// <summary>
    /// The click only passes the gift's number, 1 for daily and 2 for periodic, to GameManager. The
    /// box itself goes away in Update, once the matching flag is set.
    /// </summary>
    private static GameObject Gift(RectTransform page, int input)
    {
        var top = new Vector2(0.5f, 1);
        var gift = Rect("FreeDiaBox", page, top, top, top, new Vector2(0, Top), new Vector2(ShopMenu.PageSize.X - 60, GiftHeight));
        AddImage(gift, ArtPaths.FrameButtonGreen, sliced: true);
        var left = new Vector2(0, 0.5f);
        AddImage(Rect("Icon", gift, left, left, left, new Vector2(30, 0), new Vector2(96, 96)), ArtPaths.IconDiamond).raycastTarget = false;
        LiveText.Bind(AddLabel(Rect("Label", gift, left, left, left, new Vector2(150, 0), new Vector2(780, 90)), "", 42, TextAnchor.MiddleLeft, wrap: false),
            () => LanguageManager.AdWord("FreeGift")).raycastTarget = false;
        var mark = Rect("RedMark", gift, new Vector2(1, 1), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-14, -14), new Vector2(34, 34));
        AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
        gift.gameObject.AddComponent<Button>().onClick.AddListener(() => GameManager.Instance?.ClickFreeDia(input));
        return gift.gameObject;
    }

    private static Text Countdown(RectTransform page, string name, string caption, int column, float y)
    {
        // Three equal columns between side margins of 30: (1042 - 60 - 16) / 3 = 322, so they
        // start at 30, 360 and 690, and the last ends at 1012.
        var width = (ShopMenu.PageSize.X - 60 - 2 * Gap) / 3;
        var topLeft = new Vector2(0, 1);
        var box = Rect(name + "Box", page, topLeft, topLeft, topLeft, new Vector2(30 + column * (width + Gap), y), new Vector2(width, 110));
        AddImage(box, ArtPaths.FrameSlot, sliced: true);
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Caption", box, top, top, top, new Vector2(0, -6), new Vector2(width - 20, 46)), "", 30, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord(caption));
        var bottom = new Vector2(0.5f, 0);
        return AddLabel(Rect(name, box, bottom, bottom, bottom, new Vector2(0, 6), new Vector2(width - 20, 52)), "", 36, TextAnchor.MiddleCenter, wrap: false);
    }

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        if (gm == null) return;
        Show(DailyFreeDiaBox, !gm.freeDia1);
        Show(PeriodicFreeDiaBox, !gm.freeDia2);
        // Done here and not in the button, because a hidden button gets no Update of its own with
        // which to come back.
        foreach (var offer in offers) Show(offer.gameObject, gm.OfferState(offer.number) == GameManager.OfferRunning);
        // The countdowns matter only while the periodic page is on view. The gift's parent, the
        // page, is tested because the gift itself is hidden once taken.
        if (PeriodicFreeDiaBox == null || !PeriodicFreeDiaBox.transform.parent!.gameObject.activeInHierarchy) return;
        // Minute of the day, so 13:05 gives 785. The texts are rebuilt when it changes and not
        // every frame.
        var minute = gm.currentDate.Minute + gm.currentDate.Hour * 60;
        var language = LanguageManager.Instance?.currentLanguage ?? "";
        // The language is compared too, so that a switch within the same minute redraws the texts
        // at once.
        if (minute == shownMinute && language == shownLanguage) return;
        (shownMinute, shownLanguage) = (minute, language);
        if (TimeTextDaliyText != null) TimeTextDaliyText.text = gm.ResetTime("day");
        if (TimeTextWeeklyText != null) TimeTextWeeklyText.text = gm.ResetTime("week");
        if (TimeTextMonthlyText != null) TimeTextMonthlyText.text = gm.ResetTime("month");
    }

    private static void Show(GameObject? go, bool shown)
    {
        // Calls SetActive only on a real change, since Update comes through here every frame.
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
