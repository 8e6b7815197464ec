/*
 * Builds the shop's page frames, tab bar and first-purchase button, then keeps them in step with
 * the game state. A tab press goes to ShowPanel, which activates one page and records the start
 * and goal of the indicator's slide; Update carries out that slide over the next frames. Update
 * also polls GameManager for the gift marks and the first-purchase button, so nothing has to
 * notify the shop of a change. OnEnable resets to page 0 without sound or animation. The frames
 * for pages 1 to 4 start with only a title and a close button; ShopPages adds their contents
 * afterwards.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The shop on bottom-menu page 4: five pages chosen by five tabs over them (the summon page first, shown at every
/// opening), an indicator sliding to the chosen tab, red marks for the untaken gifts, and the first-purchase skin mark.
/// </summary>
public sealed class ShopMenu : Behaviour
{
    public const int Pages = 5;
    public static readonly Vector2 PageSize = new(1042, 1320);
    /// <summary>The tabs stop short of the side list on the right.</summary>
    public const float TabBarWidth = 900f;
    public const float TabHeight = 110f;
    /// <summary>
    /// Object names by page index. Build creates pages 1 to 4 under these names, while index 0 is
    /// the child that must already exist.
    /// </summary>
    public static readonly string[] PageNames = { "Frame", "DailyPage", "PeriodicPage", "PackagePage", "DiaPage" };

    public readonly Button?[] BottomButton = new Button?[Pages];
    public readonly GameObject?[] Page = new GameObject?[Pages], BottomRedMark = new GameObject?[Pages];
    public RectTransform? tap;
    /// <summary>
    /// Seconds the indicator takes to reach a tab, whatever the distance.
    /// </summary>
    public float tapMoveDuration = 0.05f;
    public GameObject? FirstEventSkinButton;
    /// <summary>The page on show.</summary>
    public int shown;

    /// <summary>
    /// State of the indicator's slide: moveElapsed counts the seconds since it began, and a
    /// negative value means that no slide is running.
    /// </summary>
    private float moveFrom, moveTo, moveElapsed = -1f;
    private GameManager? gm;

    /// <summary>The shop over <paramref name="menuPage"/>, whose "Frame" (the summon page) becomes page 0.</summary>
    public static ShopMenu Build(RectTransform menuPage)
    {
        var menu = menuPage.gameObject.AddComponent<ShopMenu>();
        // A precondition: menuPage needs a child named "Frame" before the shop is built, as the
        // next lines use it unchecked.
        var frame = (RectTransform)menuPage.Find("Frame")!;
        frame.sizeDelta = PageSize;
        menu.Page[0] = frame.gameObject;
        var bottom = new Vector2(0.5f, 0);
        for (var i = 1; i < Pages; i++)
        {
            var page = Rect(PageNames[i], menuPage, bottom, bottom, bottom, new Vector2(0, MainBattleScene.PageFrameBottom), PageSize);
            AddImage(page, ArtPaths.FramePanel, sliced: true);
            page.gameObject.tag = GameManager.PageTag;
            // A copy for each pass, as the title's lambda runs after the loop variable has moved
            // on.
            var index = i;
            var topLeft = new Vector2(0, 1);
            LiveText.Bind(AddLabel(Rect("Title", page, topLeft, topLeft, topLeft, new Vector2(24, -6), new Vector2(600, 52)), "", 38, TextAnchor.MiddleLeft, wrap: false),
                () => LanguageManager.AdWord("Tab" + index));
            var topRight = new Vector2(1, 1);
            var close = Rect("CloseButton", page, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-40, -32), new Vector2(64, 64));
            AddImage(close, ArtPaths.IconClose);
            close.gameObject.AddComponent<Button>().onClick.AddListener(() => GameManager.Instance?.OpenMenu(GachaPage.PageIndex));
            page.gameObject.SetActive(false);
            menu.Page[i] = page.gameObject;
        }
        var corner = new Vector2(0, 0);
        // The pages are anchored by their bottom edge, so adding their height gives the top edge;
        // the bar sits 6 above it.
        var barY = MainBattleScene.PageFrameBottom + PageSize.Y + 6;
        var bar = Rect("ShopMenu", menuPage, corner, corner, corner, new Vector2(19, barY), new Vector2(TabBarWidth, TabHeight));
        AddImage(bar, ArtPaths.FrameBottomBar, sliced: true);
        var tabWidth = TabBarWidth / Pages;
        var left = new Vector2(0, 0.5f);
        // Created before the tabs, so it lies beneath them, and it is drawn through their faint
        // images. TabX must give the same centres as the tabs get below: with 900 / 5 = 180 per
        // tab, tab 3 is centred at 630.
        var indicator = Rect("Indicator", bar, left, left, new Vector2(0.5f, 0.5f), new Vector2(tabWidth / 2, 0), new Vector2(tabWidth - 8, TabHeight - 8));
        AddImage(indicator, ArtPaths.FrameButtonGreen, sliced: true).raycastTarget = false;
        menu.tap = indicator;
        for (var i = 0; i < Pages; i++)
        {
            var tab = Rect("BottomButton" + i, bar, left, left, new Vector2(0.5f, 0.5f), new Vector2(tabWidth * i + tabWidth / 2, 0), new Vector2(tabWidth - 16, TabHeight - 20));
            // A quarter of full opacity lets the green indicator show through the chosen tab.
            AddImage(tab, ArtPaths.FrameButton, sliced: true).color = new Color(1, 1, 1, 0.25f);
            var label = Rect("Label", tab);
            label.StretchToParent(6, 4, 6, 4);
            var index = i;
            LiveText.Bind(AddLabel(label, "", 34, TextAnchor.MiddleCenter, wrap: false), () => LanguageManager.AdWord("Tab" + index)).raycastTarget = false;
            var button = tab.gameObject.AddComponent<Button>();
            button.onClick.AddListener(() => menu.ShowPanel(index));
            menu.BottomButton[i] = button;
            var mark = Rect("BottomRedMark" + i, tab, new Vector2(1, 1), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-10, -10), new Vector2(30, 30));
            AddImage(mark, ArtPaths.IconRedDot).raycastTarget = false;
            menu.BottomRedMark[i] = mark.gameObject;
        }
        // Its right edge lines up with that of the bar: 19 + 900 - 300 puts the left side at 619,
        // and the width of 300 ends at 919.
        var skin = Rect("FirstEventSkinButton", menuPage, corner, corner, corner, new Vector2(19 + TabBarWidth - 300, barY + TabHeight + 12), new Vector2(300, 90));
        AddImage(skin, ArtPaths.FrameButtonRed, sliced: true);
        var skinLabel = Rect("Label", skin);
        skinLabel.StretchToParent(8, 4, 8, 4);
        LiveText.Bind(AddLabel(skinLabel, "", 30, TextAnchor.MiddleCenter, wrap: false), () => LanguageManager.AdWord("FirstEvent")).raycastTarget = false;
        // Page 3 is "PackagePage"; the number has to follow PageNames if the pages are reordered.
        skin.gameObject.AddComponent<Button>().onClick.AddListener(() => menu.ShowPanel(3));
        menu.FirstEventSkinButton = skin.gameObject;
        return menu;
    }

    protected override void OnEnable()
    {
        gm = GameManager.Instance;
        ShowPanel(0, sound: false);
        // ShowPanel has just started a slide from the last tab used. Placing the indicator
        // directly and setting moveElapsed negative cancels it, so the shop opens with the
        // indicator already at rest.
        if (tap != null) tap.anchoredPosition = new Vector2(TabX(0), tap.anchoredPosition.Y);
        moveElapsed = -1f;
    }

    /// <summary>Shows page <paramref name="index"/> alone and slides the indicator to its tab.</summary>
    public void ShowPanel(int index) => ShowPanel(index, sound: true);

    private void ShowPanel(int index, bool sound)
    {
        // An index outside 0 to 4 is ignored before the sound plays, and the current page stays.
        if (index < 0 || index >= Pages) return;
        if (sound) SoundEffectManager.Play(GameManager.ButtonSound);
        for (var i = 0; i < Pages; i++) Page[i]?.SetActive(i == index);
        shown = index;
        if (tap == null) return;
        // Starts from where the indicator is now, not from the old tab's centre, so a press in
        // mid-slide turns it without a jump.
        moveFrom = tap.anchoredPosition.X;
        moveTo = TabX(index);
        moveElapsed = 0f;
    }

    protected override void Update()
    {
        // Asked for again while it is null, in case OnEnable ran before there was a game manager.
        // The slide below does not need it and runs either way.
        gm ??= GameManager.Instance;
        if (tap != null && moveElapsed >= 0f)
        {
            moveElapsed += Time.deltaTime;
            // Clamped so that a long frame stops at the goal. From tab 0 to tab 3, after 0.02 s of
            // 0.05, t is 0.4 and the indicator stands at 90 + 540 * 0.4 = 306.
            var t = Math.Clamp(moveElapsed / tapMoveDuration, 0f, 1f);
            tap.anchoredPosition = new Vector2(moveFrom + (moveTo - moveFrom) * t, tap.anchoredPosition.Y);
            if (t >= 1f) moveElapsed = -1f;
        }
        if (gm == null) return;
        for (var i = 0; i < Pages; i++)
        {
            // Only the daily and periodic pages have a gift; its flag is false until the gift is
            // taken. The marks of the other tabs are kept off.
            var on = (i == 1 && !gm.freeDia1) || (i == 2 && !gm.freeDia2);
            if (BottomRedMark[i] != null && BottomRedMark[i]!.activeSelf != on) BottomRedMark[i]!.SetActive(on);
        }
        var first = gm.NextGrantIsFirst();
        if (FirstEventSkinButton != null && FirstEventSkinButton.activeSelf != first) FirstEventSkinButton.SetActive(first);
    }

    /// <summary>The indicator's horizontal place over tab <paramref name="index"/>.</summary>
    public static float TabX(int index) => TabBarWidth / Pages * (index + 0.5f);
}
