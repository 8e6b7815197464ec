using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The main screen's bottom menu: five pages (<see cref="MenuObj"/>, index = page), each with its menu button's close
/// state (<see cref="MenuButtonClose"/>) and normal state (<see cref="MenuButtonMark"/>); at most one page is open.
/// </summary>
public partial class GameManager
{
    /// <summary>Tag of every popup object; <see cref="DeactivateAllPopups"/> hides the active ones.</summary>
    public const string PopupTag = "Popup";
    /// <summary>Tag of the bottom-menu pages and of the tab panels inside them.</summary>
    public const string PageTag = "Page";

    /// <summary>Whether an object is a screen a player moves between: a popup, a page or a tab panel.</summary>
    public static bool IsScreen(GameObject go) => go.tag == PopupTag || go.tag == PageTag;

    /// <summary>
    /// Toggles page <paramref name="page"/> (0 training, 1 collections, 2 dungeons, 3 tile game and mastery, 4 gacha):
    /// an open page closes; a closed one opens and every other page closes.
    /// </summary>
    public void OpenMenu(int page)
    {
        if (page < 0 || page >= MenuObj.Length || MenuObj[page] == null)
        {
            Debug.LogWarning("OpenMenu: no menu page " + page);
            return;
        }
        var opening = !MenuObj[page]!.activeSelf;
        for (var j = 0; j < MenuObj.Length; j++) ShowPage(j, j == page && opening);
    }

    /// <summary>Hides every page and every open popup; the menu buttons follow on the next fixed step.</summary>
    public void CloseAllMenu()
    {
        foreach (var page in MenuObj) SetActive(page, false);
        DeactivateAllPopups();
    }

    /// <summary>Hides every active object tagged <see cref="PopupTag"/>.</summary>
    public void DeactivateAllPopups()
    {
        foreach (var popup in GameObject.FindGameObjectsWithTag(PopupTag)) popup.SetActive(false);
    }

    private void ShowPage(int page, bool shown)
    {
        SetActive(MenuObj[page], shown);
        if (page < MenuButtonClose.Length) SetActive(MenuButtonClose[page], shown);
        if (page < MenuButtonMark.Length) SetActive(MenuButtonMark[page], !shown);
    }
}
