using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// Builds the hint panels of <see cref="TutorialHints"/> on a canvas of their own above the main one, so a hint lies
/// over menus and popups. Only a panel's box takes taps: the ring around the control lets them through, so the
/// control itself, and a popup's close button, still work while the hint shows.
/// </summary>
public static class TutorialHintBuilder
{
    public const int SortingOrder = 50;
    // Left of the side list's column, so its buttons stay free while a hint shows.
    public static readonly Vector2 BoxSize = new(860, 240);
    public const float BoxX = 470f, UpperY = 1970f, LowerY = 390f;
    public const float FontSize = 44f;

    public static void Build(TutorialManager? manager)
    {
        var canvas = GameObject.CreateUI("TutorialCanvas").AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var root = canvas.gameObject.rectTransform;
        foreach (var row in TutorialHints.Rows)
        {
            var panel = BuildPanel(root, row, manager);
            manager?.uiObjectList.Add(panel);
        }
    }

    private static GameObject BuildPanel(RectTransform root, TutorialHintRow row, TutorialManager? manager)
    {
        var bottomLeft = Vector2.Zero;
        var centre = new Vector2(0.5f, 0.5f);
        var y = row.Place == HintPlace.Upper ? UpperY : LowerY;
        var panel = Rect(row.PanelName, root, bottomLeft, bottomLeft, centre, new Vector2(BoxX, y), BoxSize);
        panel.gameObject.tag = GameManager.PageTag;
        AddImage(panel, ArtPaths.FramePanel, sliced: true);
        if (manager != null) panel.gameObject.AddComponent<Button>().onClick.AddListener(manager.CompleteStep);
        var label = Rect("Text", panel);
        label.StretchToParent(36, 24, 36, 24);
        AddLabel(label, "", FontSize, TextAnchor.MiddleCenter);
        var ring = Rect(TutorialManager.HighlightName, panel, centre, centre, centre, Vector2.Zero, BoxSize);
        AddImage(ring, ArtPaths.FrameHighlight, sliced: true).raycastTarget = false;
        ring.gameObject.SetActive(false);
        var hint = panel.gameObject.AddComponent<TutorialHint>();
        hint.controlPath = row.Control;
        hint.highlight = ring;
        hint.box = panel;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
