/*
 * Builds a purchase window for one pack, filled from that pack's name, lines and price, and leaves
 * it hidden until Open is called. Closing only deactivates the object, so the same instance can be
 * opened again.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>A pack's own offer popup ("inapp6001PackPopup"): its name and lines, the buy button of the test store, close.</summary>
public sealed class OfferPopup : Behaviour
{
    public Pack? pack;
    public Button? BuyButton;

    public static string PopupName(Pack pack) => "inapp" + pack.Number + "PackPopup";

    public static OfferPopup Build(RectTransform canvasRoot, Pack pack)
    {
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName(pack), 100, new Vector2(960, 640));
        var popup = rt.gameObject.AddComponent<OfferPopup>();
        popup.pack = pack;
        var top = new Vector2(0.5f, 1);
        // The name is passed as a function of the pack's panel name, not as fixed text, so the
        // wording comes from LanguageManager.
        LiveText.Bind(AddLabel(Rect("NameText", rt, top, top, top, new Vector2(0, -30), new Vector2(860, 70)), "", 48, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord(pack.PanelName));
        var left = new Vector2(0, 0.5f);
        var row = Rect("Contents", rt, left, left, left, new Vector2(30, 40), new Vector2(900, 170));
        PackContents.Draw(row, pack, 120);
        var bottom = new Vector2(0.5f, 0);
        var buy = AddButton(Rect("BuyButton", rt, bottom, bottom, bottom, new Vector2(-190, 30), new Vector2(320, 100)), ArtPaths.FrameButtonGreen, pack.price, 40);
        // The store is looked up at the tap, not at build time; while none exists, the tap does
        // nothing.
        buy.onClick.AddListener(() => LocalStore.Instance?.Buy(pack.id));
        popup.BuyButton = buy;
        var close = ShopPopupParts.Close(rt, popup.ClosePopup);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(190, 30);
        rt.gameObject.SetActive(false);
        return popup;
    }

    public void Open()
    {
        gameObject.SetActive(true);
        // Becoming the last sibling draws the window over the others under the same parent.
        transform.SetAsLastSibling();
    }

    public void ClosePopup() => gameObject.SetActive(false);
}
