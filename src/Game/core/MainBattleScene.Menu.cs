using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

public static partial class MainBattleScene
{
    /// <summary>The page the game opens on: the hero's training.</summary>
    public const int StartPage = 0;
    /// <summary>The frame of a page that has no contents of its own yet: the training panel's size and place.</summary>
    public static readonly Vector2 PageFrameSize = new(1042, 726);
    public const float PageFrameBottom = 12f;

    /// <summary>
    /// The five pages between the bottom menu and the top bar, drawn beneath both so neither is ever covered. Page 0 stays bare (the training panel hangs on it); the others show a framed panel with their title
    /// and a close control until their contents arrive.
    /// </summary>
    private static RectTransform[] CreateMenuPages(RectTransform root)
    {
        var area = Rect("MenuPages", root);
        area.StretchToParent(0, BottomMenuHeight, 0, TopBarHeight);
        var names = ArtPaths.MenuIcons;
        var pages = new RectTransform[names.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            var page = Rect("MenuPage" + i, area);
            page.StretchToParent();
            page.gameObject.tag = GameManager.PageTag;
            if (i != StartPage) AddPageFrame(page, i, names[i]);
            page.gameObject.SetActive(i == StartPage);
            pages[i] = page;
        }
        return pages;
    }

    private static void AddPageFrame(RectTransform page, int index, string key)
    {
        var bottom = new Vector2(0.5f, 0f);
        var frame = Rect("Frame", page, bottom, bottom, bottom, new Vector2(0, PageFrameBottom), PageFrameSize);
        AddImage(frame, ArtPaths.FramePanel, sliced: true);
        var topLeft = new Vector2(0, 1);
        LiveText.Bind(AddLabel(Rect("Title", frame, topLeft, topLeft, topLeft, new Vector2(24, -6), new Vector2(600, 52)), "", 38,
            TextAnchor.MiddleLeft, wrap: false), () => MenuName(key));
        var topRight = new Vector2(1, 1);
        var close = Rect("CloseButton", frame, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-40, -32), new Vector2(64, 64));
        AddImage(close, ArtPaths.IconClose);
        close.gameObject.AddComponent<Button>().onClick.AddListener(() => GameManager.Instance?.OpenMenu(index));
    }

    /// <summary>The bar of five page buttons; the state store gets the pages and the buttons' two states.</summary>
    private static RectTransform CreateBottomMenu(RectTransform root, RectTransform[] pages)
    {
        var menu = Rect("BottomMenu", root, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, BottomMenuHeight));
        AddImage(menu, ArtPaths.FrameBottomBar, sliced: true);
        var names = ArtPaths.MenuIcons;
        var closes = new GameObject?[names.Length];
        var marks = new GameObject?[names.Length];
        for (var i = 0; i < names.Length; i++) (closes[i], marks[i]) = CreateMenuButton(menu, names[i], i, names.Length);
        var store = GameManager.Instance;
        if (store != null)
        {
            store.MenuObj = Array.ConvertAll(pages, p => (GameObject?)p.gameObject);
            store.MenuButtonClose = closes;
            store.MenuButtonMark = marks;
        }
        return menu;
    }

    /// <summary>
    /// One bottom-menu button: its page's icon ("Mark", the normal state) or a close sign ("Close", while the page is
    /// open) over the page's name.
    /// </summary>
    private static (GameObject Close, GameObject Mark) CreateMenuButton(RectTransform menu, string key, int index, int count)
    {
        var rt = Rect("MenuButton" + index, menu);
        rt.anchorMin = new Vector2(index / (float)count, 0);
        rt.anchorMax = new Vector2((index + 1) / (float)count, 1);
        rt.offsetMin = new Vector2(8, 14);
        rt.offsetMax = new Vector2(-8, -20);
        AddImage(rt, ArtPaths.FrameButton, sliced: true);
        rt.gameObject.AddComponent<Button>().onClick.AddListener(() => GameManager.Instance?.OpenMenu(index));
        var top = new Vector2(0.5f, 1);
        var mark = Rect("Mark", rt, top, top, top, new Vector2(0, -10), new Vector2(100, 100));
        var icon = Rect("Icon", mark);
        icon.StretchToParent();
        AddImage(icon, ArtPaths.MenuIcon(key)).raycastTarget = false;
        var close = Rect("Close", rt, top, top, top, new Vector2(0, -22), new Vector2(76, 76));
        AddImage(close, ArtPaths.IconClose).raycastTarget = false;
        var shown = index == StartPage;
        mark.gameObject.SetActive(!shown);
        close.gameObject.SetActive(shown);
        var label = Rect("Label", rt, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(-16, 56));
        LiveText.Bind(AddLabel(label, "", 34, TextAnchor.MiddleCenter), () => MenuName(key));
        return (close.gameObject, mark.gameObject);
    }

    private static string MenuName(string key) => LanguageManager.Instance?.GetMenuName(key) ?? key;
}
