/*
 * Takes a new nickname from an input field, tests it on the device, sends it to the backend and
 * settles the price only after the backend agrees. Build makes the hidden popup and fills its
 * fields; Start ties the button to CheckInput, and Update keeps the price row, the free-change
 * banner and the button in step with GameManager on each frame. Refusals from the local test and
 * from the backend both end in Refuse. After a success the linked ProfilePopup is drawn again, so
 * it shows the new name.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The nickname change: the first is free, every later one costs <see cref="Price"/> diamonds, taken only once the service agreed.</summary>
public sealed class NickNameSetPopup : Behaviour
{
    public const string PopupName = "NickNameSetPopup";
    public const int MinNicknameLength = NicknameRule.MinLength;
    public const int MaxNicknameLength = NicknameRule.MaxLength;
    public const int Price = 100000;

    public InputField? inputField;
    public Button? checkButton;
    public Text? messageText;
    public GameObject? FirstEvent;
    /// <summary>The price, shown once the free change is used.</summary>
    public GameObject? PriceRow;
    public ProfilePopup? profilePopup;

    protected override void Start()
    {
        checkButton?.onClick.AddListener(CheckInput);
    }

    protected override void OnEnable()
    {
        // Clears the refusal left from an earlier showing of the popup.
        if (messageText != null) messageText.text = "";
    }

    protected override void Update()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        // The flag turns true once the free change is used, so true here means that this change
        // costs diamonds.
        var paid = gm.FirstNicknameChange;
        // The banner must be the opposite of paid, so equal values are the mismatch; SetActive is
        // called only then, not on each frame.
        if (FirstEvent != null && FirstEvent.activeSelf == paid) FirstEvent.SetActive(!paid);
        if (PriceRow != null && PriceRow.activeSelf != paid) PriceRow.SetActive(paid);
        // A free change ignores the balance; a paid one needs the full price, so 100000 diamonds
        // enable the button and 99999 do not.
        if (checkButton != null) checkButton.interactable = !paid || gm.dia >= Price;
    }

    /// <summary>Tests a name on the device; a refusal shows its reason here and as a toast.</summary>
    public bool IsValidNickname(string name)
    {
        // The tests run in order and only the first refusal counts: a 21-character name with a
        // space in it gives NicknameTooLong, not the pattern's key.
        var refusal = string.IsNullOrEmpty(name) ? "NicknameEmpty"
            : !NicknameRule.IsLengthValid(name) ? "NicknameTooLong"
            : !NicknameRule.MatchesPattern(name) ? "NicknameEmpty"
            : null;
        if (refusal == null) return true;
        Refuse(refusal);
        return false;
    }

    public void CheckInput()
    {
        var gm = GameManager.Instance;
        var backend = BackendManager.Instance;
        var name = inputField?.text ?? "";
        Debug.Log("nickname asked for: " + name);
        // The name is tested first, so a bad one shows its reason even when a manager is absent.
        if (!IsValidNickname(name) || gm == null || backend == null) return;
        // The button may have been pressed on a frame before the diamonds were spent elsewhere.
        if (gm.FirstNicknameChange && gm.dia < Price) return;
        if (messageText != null) messageText.text = "";
        // The reply is read on the spot; up to here neither the diamonds nor the free-change flag
        // have been touched.
        var reply = backend.UpdateNickname(name);
        if (reply.IsSuccess)
        {
            ToastPopup.Show("ChangeNickname", "");
            // The first success only marks the free change as used; later ones pay, so 250000
            // diamonds become 150000.
            if (gm.FirstNicknameChange) gm.dia -= Price;
            else gm.FirstNicknameChange = true;
            if (inputField != null) inputField.text = "";
            profilePopup?.SetPage();
            return;
        }
        // Only 409 and 400 have words for the player; other codes go to the log. In each case the
        // typed name, the diamonds and the flag stay as they were.
        switch (reply.StatusCode)
        {
            case 409: Refuse("NicknameDuplicated"); break;
            case 400: Refuse("NicknameEmpty"); break;
            default: Debug.LogWarning("nickname change failed: " + reply); break;
        }
    }

    private void Refuse(string key)
    {
        if (messageText != null) messageText.text = ToastMessages.GetMessage(key);
        ToastPopup.Show(key, "");
    }

    public void ClosePopup() => gameObject.SetActive(false);

    public static NickNameSetPopup Build(RectTransform root, ProfilePopup profile)
    {
        var rt = OnlineUi.Popup(PopupName, root, new Vector2(800, 640), "NewNickname");
        var popup = rt.gameObject.AddComponent<NickNameSetPopup>();
        popup.profilePopup = profile;
        var field = SettingsManager.At("InputField", rt, 0, -150, 640, 110);
        AddImage(field, ArtPaths.FrameButtonGrey, sliced: true);
        var input = field.gameObject.AddComponent<InputField>();
        var text = Rect("Text", field);
        text.StretchToParent(20, 6, 20, 6);
        input.textComponent = AddLabel(text, "", 40, TextAnchor.MiddleLeft, wrap: false);
        // One above the maximum, so a 21st character can be typed and IsValidNickname refuses the
        // name, rather than the field quietly cutting it to 20.
        input.characterLimit = MaxNicknameLength + 1;
        popup.inputField = input;
        popup.messageText = OnlineUi.Label(rt, "MessageText", 0, -280, 680, 70, 30, TextAnchor.MiddleCenter);
        popup.checkButton = OnlineUi.WordsButton(rt, "CheckButton", "Check", 0, -380, 360, ArtPaths.FrameButtonGreen);
        var price = SettingsManager.At("Price", rt, 0, -500, 400, 70);
        AddImage(SettingsManager.At("Icon", price, -120, 0, 60, 60), ArtPaths.IconDiamond);
        OnlineUi.Label(price, "PriceText", 60, 0, 240, 60, 34).text = Price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        popup.PriceRow = price.gameObject;
        // Sits on the same spot as the price row; Update shows one of the two at a time.
        var first = SettingsManager.At("FirstEvent", rt, 0, -500, 500, 70);
        AddImage(first, ArtPaths.FrameButtonGreen, sliced: true);
        var words = Rect("Label", first);
        words.StretchToParent(16, 4, 16, 4);
        OnlineUi.Words(words, "FirstFree", 34, TextAnchor.MiddleCenter);
        popup.FirstEvent = first.gameObject;
        OnlineUi.Closes(rt, popup.ClosePopup);
        rt.gameObject.SetActive(false);
        return popup;
    }
}
