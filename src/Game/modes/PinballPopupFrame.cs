/*
 * Builds the tagged panel, placed 40 units above the canvas centre, on which a popup puts its own
 * content; Build comes first, and the rect it returns is what CloseButton takes as its frame.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The frame the pinball popups share: a panel with its title and a close button.</summary>
public static class PinballPopupFrame
{
    public static RectTransform Build(RectTransform canvasRoot, string name, Vector2 size, string titleKey)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(name, canvasRoot, middle, middle, middle, new Vector2(0, 40), size);
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(640, 64)), "", 48, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.PinballWord(titleKey));
        return rt;
    }

    /// <summary>The close button in the frame's top right corner.</summary>
    public static void CloseButton(RectTransform frame, Action close)
    {
        var topRight = new Vector2(1, 1);
        // The pivot is the button's own centre, so the 72-unit square sits 48 units in from both
        // edges and spans 12 to 84 units from the corner.
        var rt = Rect("CloseButton", frame, topRight, topRight, new Vector2(0.5f, 0.5f), new Vector2(-48, -48), new Vector2(72, 72));
        AddImage(rt, ArtPaths.IconClose);
        rt.gameObject.AddComponent<Button>().onClick.AddListener(close);
    }
}
