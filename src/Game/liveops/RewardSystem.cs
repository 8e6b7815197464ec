using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The coupon box. The code is checked by the backend, which keeps codes only as salted hashes and writes one
/// redemption per code and account before anything is paid; a player who is not logged in is asked to log in.
/// </summary>
public sealed class RewardSystem : Behaviour
{
    public const int CouponDiamonds = 50_000, CouponDungeonKeys = 5, CouponTickets = 210;

    public InputField? inputField;
    public Button? checkButton;
    public Text? messageText;
    public GameObject? CloseButton;

    /// <summary>The message key or toast key last shown, for checks.</summary>
    public string lastMessage = "";

    protected override void OnEnable()
    {
        if (messageText != null) messageText.text = "";
        lastMessage = "";
    }

    /// <summary>The check button: upper-cases the code as typed (no trimming) and redeems it for the logged-in account.</summary>
    public void CheckInput()
    {
        var backend = BackendManager.Instance;
        if (backend == null || !backend.loginSts || backend.Service == null)
        {
            Show(ToastMessages.GetMessage("NotLogin"), "NotLogin");
            return;
        }
        var code = (inputField?.text ?? "").ToUpperInvariant();
        var reply = backend.Service.RedeemCoupon(code);
        switch (reply.StatusCode)
        {
            case 200:
                GiveReward();
                break;
            case 404:
                Message("incorrect code");
                ClearInput();
                break;
            case 409:
                Message("already received");
                ClearInput();
                break;
            default:
                // Nothing was written, so nothing is paid; the code stays for another try.
                Debug.LogWarning("Coupon not redeemed: " + reply);
                Message("try again");
                break;
        }
    }

    public void ClosePopup() => gameObject.SetActive(false);

    private void GiveReward()
    {
        Message("received");
        ClearInput();
        var gm = GameManager.Instance;
        if (gm == null) return;
        gm.dia += CouponDiamonds;
        gm.dungeonTicketPinball += CouponDungeonKeys;
        gm.dungeonTicketGold += CouponDungeonKeys;
        gm.dungeonTicketDia += CouponDungeonKeys;
        gm.dungeonTicketPinpoint += CouponDungeonKeys;
        gm.skillGachaTicket += CouponTickets;
        gm.companionGachaTicket += CouponTickets;
        gm.runeGachaTicket += CouponTickets;
        gm.inappRewardPopup?.ShowPanel(InappRewardPopup.CouponPanel, false);
        gm.TriggerSave();
    }

    private void Message(string key) => Show(LanguageManager.Instance?.GetCouponScripts(key) ?? key, key);

    private void Show(string text, string key)
    {
        lastMessage = key;
        if (messageText != null) messageText.text = text;
    }

    private void ClearInput() => inputField?.SetTextWithoutNotify("");

    /// <summary>Builds the hidden coupon popup: title, the code field, the redeem button and the message line.</summary>
    public static RewardSystem Build(RectTransform canvasRoot)
    {
        var rt = CollectionView.Popup(canvasRoot, "CouponPopup", new Vector2(860, 640), out var close);
        var popup = rt.gameObject.AddComponent<RewardSystem>();
        var top = new Vector2(0.5f, 1);
        LiveText.Bind(AddLabel(Rect("Title", rt, top, top, top, new Vector2(0, -24), new Vector2(600, 70)), "", 50, TextAnchor.MiddleCenter, wrap: false),
            static () => LanguageManager.RewardWord("CouponTitle"));
        var field = Rect("inputField", rt, top, top, top, new Vector2(0, -130), new Vector2(700, 100));
        AddImage(field, ArtPaths.FrameSlot, sliced: true);
        var input = field.gameObject.AddComponent<InputField>();
        var typed = Rect("Text", field);
        typed.StretchToParent(24, 8, 24, 8);
        input.textComponent = AddLabel(typed, "", 44, TextAnchor.MiddleLeft, wrap: false);
        var hint = Rect("Placeholder", field);
        hint.StretchToParent(24, 8, 24, 8);
        var placeholder = LiveText.Bind(AddLabel(hint, "", 40, TextAnchor.MiddleLeft, wrap: false), static () => LanguageManager.RewardWord("CouponHint"));
        placeholder.color = new Color(1, 1, 1, 0.45f);
        input.placeholder = placeholder;
        input.characterLimit = 32;
        var check = LiveText.BindLabel(AddButton(Rect("CheckButton", rt, top, top, top, new Vector2(0, -254), new Vector2(360, 100)),
            ArtPaths.FrameButtonGreen, "", 40), static () => LanguageManager.RewardWord("CouponCheck"));
        popup.messageText = AddLabel(Rect("messageText", rt, top, top, top, new Vector2(0, -372), new Vector2(760, 100)), "", 34, TextAnchor.MiddleCenter);
        popup.inputField = input;
        popup.checkButton = check;
        popup.CloseButton = close.gameObject;
        check.onClick.AddListener(popup.CheckInput);
        close.onClick.AddListener(popup.ClosePopup);
        return popup;
    }
}
