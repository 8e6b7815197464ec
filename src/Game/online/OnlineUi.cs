/*
 * Builds the pieces that the profile, nickname and mailbox popups are made of. A popup starts with
 * Popup for its frame and title, adds labels, buttons or a ScrollList to the returned rectangle,
 * and hooks its own hiding method up through Closes. Fixed captions go through Words and
 * WordsButton, which take a key of OnlineTexts; Label is for values the caller writes itself.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The drawn parts the online popups share: a framed, hidden popup with its title and close cross.</summary>
public static class OnlineUi
{
    /// <summary>
    /// The popup is still active on return; callers add their component and parts, then hide it
    /// themselves.
    /// </summary>
    public static RectTransform Popup(string name, RectTransform root, Vector2 size, string titleKey, float y = 100)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(name, root, middle, middle, middle, new Vector2(0, y), size);
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        rt.gameObject.tag = GameManager.PopupTag;
        // The title is 220 narrower than the popup: a width of 860 leaves it 640.
        Words(SettingsManager.At("Title", rt, 0, -40, size.X - 220, 80), titleKey, 52, TextAnchor.MiddleCenter);
        return rt;
    }

    /// <summary>
    /// The text is bound to a delegate rather than set once, so the words can be read again after
    /// the language changes.
    /// </summary>
    public static Text Words(RectTransform rt, string key, float size, TextAnchor alignment) =>
        LiveText.Bind(AddLabel(rt, "", size, alignment, wrap: false), () => OnlineTexts.Words(key));

    public static Button WordsButton(RectTransform parent, string name, string key, float x, float y, float width, string frame)
    {
        var rt = SettingsManager.At(name, parent, x, y, width, 110);
        return LiveText.BindLabel(AddButton(rt, frame, "", 40), () => OnlineTexts.Words(key));
    }

    /// <summary>
    /// Starts empty; the caller keeps the returned Text and fills it.
    /// </summary>
    public static Text Label(RectTransform parent, string name, float x, float y, float width, float height, float size, TextAnchor alignment = TextAnchor.MiddleLeft) =>
        AddLabel(SettingsManager.At(name, parent, x, y, width, height), "", size, alignment, wrap: false);

    /// <summary>A masked, vertically scrolling list of one column of <paramref name="cell"/>-sized rows; returns its content.</summary>
    public static RectTransform ScrollList(RectTransform popup, float left, float bottom, float right, float top, Vector2 cell)
    {
        var viewport = Rect("Scroll", popup);
        viewport.StretchToParent(left, bottom, right, top);
        AddImage(viewport, ArtPaths.FramePanel, sliced: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = true;
        // Anchored across the viewport's top edge with its pivot at the top, so the content grows
        // downwards as rows are added.
        var content = Rect("Content", viewport, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(0, 12);
        grid.padding = new RectOffset(12, 12, 12, 12);
        // One fixed column makes the grid a plain list: each child takes the cell size and goes
        // below the one before it.
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 1;
        content.gameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        return content;
    }

    /// <summary>Hides the popup on a press of its close cross.</summary>
    public static void Closes(RectTransform popup, Action close) => SettingsManager.CloseButton(popup).onClick.AddListener(close);
}
