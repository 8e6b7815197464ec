using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The pieces the ad and shop popups share: the framed popup body and its close button.</summary>
public static class ShopPopupParts
{
    /// <summary>A framed popup <paramref name="name"/> centred on the canvas, moved up by <paramref name="up"/>.</summary>
    public static RectTransform Frame(RectTransform canvasRoot, string name, float up, Vector2 size)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(name, canvasRoot, middle, middle, middle, new Vector2(0, up), size);
        rt.gameObject.tag = GameManager.PopupTag;
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        return rt;
    }

    /// <summary>The "Close" button at the bottom middle of <paramref name="popup"/>.</summary>
    public static Button Close(RectTransform popup, Action close, float bottomGap = 30)
    {
        var bottom = new Vector2(0.5f, 0);
        var button = AddButton(Rect("CloseButton", popup, bottom, bottom, bottom, new Vector2(0, bottomGap), new Vector2(320, 100)), ArtPaths.FrameButton, "", 40);
        LiveText.BindLabel(button, () => LanguageManager.AdWord("Close"));
        button.onClick.AddListener(() => close());
        return button;
    }
}
