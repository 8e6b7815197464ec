/*
 * Assembles the announcement window under the canvas root: frame, picture, label and one sprite
 * per page, with the close button wired to ClosePopup. The popup is returned and, when a store is
 * given, also stored there both as GameObject and as component. No page is chosen here, so the
 * label starts empty until the popup writes its text.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>Builds the hidden new-content window with its thirty pictures and hands it to the state store.</summary>
public static class NewContentPopupBuilder
{
    public static NewContentPopup Build(RectTransform canvasRoot, GameManager? store)
    {
        var rt = CollectionView.Popup(canvasRoot, "NewContentPopup", new Vector2(800, 980), out var close);
        var popup = rt.gameObject.AddComponent<NewContentPopup>();
        var top = new Vector2(0.5f, 1);
        var icon = Rect("IconImage", rt, top, top, new Vector2(0.5f, 0.5f), new Vector2(0, -326), new Vector2(NewContentPopup.PictureSide, NewContentPopup.PictureSide));
        popup.IconImage = AddImage(icon, ArtPaths.NewContent(0));
        popup.IconImage.preserveAspect = false;
        popup.IconImage.raycastTarget = false;
        var text = Rect("DescriptText", rt, top, top, top, new Vector2(0, -610), new Vector2(700, 180));
        popup.DescriptText = AddLabel(text, "", 56, TextAnchor.MiddleCenter);
        popup.IconSprite = new Sprite?[ArtPaths.NewContentPageCount];
        // SetPage uses one index for sprite and text key, so the art order must follow PageKeys.
        for (var i = 0; i < popup.IconSprite.Length; i++) popup.IconSprite[i] = Resources.LoadSprite(ArtPaths.NewContent(i));
        close.onClick.AddListener(popup.ClosePopup);
        if (store != null)
        {
            store.NewContentPopup = rt.gameObject;
            store.newContentPopup = popup;
        }
        return popup;
    }
}
