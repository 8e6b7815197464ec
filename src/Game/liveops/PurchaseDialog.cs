/*
 * Builds one hidden popup that asks the player to confirm a pack and passes the answer to the
 * LocalStore. Build has to run first: it creates the labels, wires buy to store.Confirm and close
 * to store.Cancel, and hands the dialog to the store. Open then fills in a pack and shows that
 * same object, and Close only hides it, so it is reused for each pack.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The test store's confirmation: the pack's name and display price, the note that nothing is charged, buy and close.</summary>
public sealed class PurchaseDialog : Behaviour
{
    public const string PopupName = nameof(PurchaseDialog);

    public Text? NameText, PriceText;
    /// <summary>
    /// Read by the name label's closure, so the name is looked up from the key of the last opened
    /// pack; empty until the first Open, which gives an empty label.
    /// </summary>
    private string nameKey = "";

    public static PurchaseDialog Build(RectTransform canvasRoot, LocalStore store)
    {
        var rt = ShopPopupParts.Frame(canvasRoot, PopupName, 120, new Vector2(860, 620));
        var dialog = rt.gameObject.AddComponent<PurchaseDialog>();
        var top = new Vector2(0.5f, 1);
        dialog.NameText = LiveText.Bind(AddLabel(Rect("NameText", rt, top, top, top, new Vector2(0, -40), new Vector2(760, 80)), "", 52, TextAnchor.MiddleCenter, wrap: false),
            () => dialog.nameKey.Length == 0 ? "" : LanguageManager.AdWord(dialog.nameKey));
        dialog.PriceText = AddLabel(Rect("PriceText", rt, top, top, top, new Vector2(0, -150), new Vector2(760, 80)), "", 56, TextAnchor.MiddleCenter, wrap: false);
        LiveText.Bind(AddLabel(Rect("NoteText", rt, top, top, top, new Vector2(0, -260), new Vector2(760, 70)), "", 36, TextAnchor.MiddleCenter, wrap: false),
            () => LanguageManager.AdWord("TestStore"));
        var bottom = new Vector2(0.5f, 0);
        var buy = AddButton(Rect("BuyButton", rt, bottom, bottom, bottom, new Vector2(-200, 40), new Vector2(340, 120)), ArtPaths.FrameButtonGreen, "", 44);
        LiveText.BindLabel(buy, () => LanguageManager.AdWord("Buy"));
        buy.onClick.AddListener(() => store.Confirm());
        var close = AddButton(Rect("CloseButton", rt, bottom, bottom, bottom, new Vector2(200, 40), new Vector2(340, 120)), ArtPaths.FrameButton, "", 44);
        LiveText.BindLabel(close, () => LanguageManager.AdWord("Close"));
        close.onClick.AddListener(store.Cancel);
        store.dialog = dialog;
        rt.gameObject.SetActive(false);
        return dialog;
    }

    public void Open(Pack pack)
    {
        nameKey = pack.PanelName;
        if (NameText != null) NameText.text = LanguageManager.AdWord(nameKey);
        // Written straight to the label with no binding, so the price stays as it is until the
        // next Open.
        if (PriceText != null) PriceText.text = pack.price;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    public void Close() => gameObject.SetActive(false);
}
