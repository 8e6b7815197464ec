/*
 * Builds and runs the consent popup that stands before the game. Build creates the panel, the
 * three tick boxes and the buttons but connects nothing; Show then clears the boxes, attaches the
 * listeners and starts the opening animation. While the popup lives, Update keeps the start button
 * in step with the two required boxes. Both start buttons end in StartGame, which stores the
 * notification choice, raises OnStartGame and destroys the popup, so a caller should subscribe
 * before the player can press.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The consent popup: terms and privacy must both be ticked to start; notifications are optional.</summary>
public sealed class NimboPrivacyPolicyPopUp : Behaviour
{
    public const string ResourceName = "NimboPrivacyPolicyPopup";

    /// <summary>One tick box: its button toggles it and its mark shows while on.</summary>
    public sealed class CheckBox
    {
        public Button? button;
        public GameObject? checkMark;
        public bool IsOn { get; private set; }

        /// <summary>
        /// The only place that changes IsOn, so the flag and the visible mark change together.
        /// </summary>
        public void Set(bool on)
        {
            IsOn = on;
            checkMark?.SetActive(on);
        }
    }

    /// <summary>
    /// Raised after the notification choice is stored and before the popup is destroyed, so a
    /// handler can read NotificationAgreed.
    /// </summary>
    public event Action? OnStartGame;
    public RectTransform? popUpRectTransform;
    public readonly CheckBox tosCheckBox = new(), ppCheckBox = new(), notificationCheckBox = new();
    public Button? startButton, agreeAllAndStartButton, tosLinkButton, ppLinkButton;

    public static NimboPrivacyPolicyPopUp Build(RectTransform parent)
    {
        var (root, panel) = NimboUi.Frame(ResourceName, parent, new Vector2(940, 1240));
        root.gameObject.tag = NimboSdk.PopupTag;
        var popup = root.gameObject.AddComponent<NimboPrivacyPolicyPopUp>();
        popup.popUpRectTransform = panel;
        NimboUi.Label(NimboUi.Rect("Title", panel, new Vector2(0, 520), new Vector2(860, 110)), "Before you play", "시작하기 전에", 56);
        Box(panel, popup.tosCheckBox, "tosCheckBox", 320, "I agree to the Terms of Service", "서비스 이용약관에 동의합니다");
        popup.tosLinkButton = NimboUi.Button("tosLinkButton", panel, new Vector2(280, 220), new Vector2(280, 80), "View", "보기");
        Box(panel, popup.ppCheckBox, "ppCheckBox", 100, "I agree to the Privacy Policy", "개인정보 처리방침에 동의합니다");
        popup.ppLinkButton = NimboUi.Button("ppLinkButton", panel, new Vector2(280, 0), new Vector2(280, 80), "View", "보기");
        Box(panel, popup.notificationCheckBox, "notificationCheckBox", -120, "Send me notifications (optional)", "알림 수신에 동의합니다 (선택)");
        popup.startButton = NimboUi.Button("startButton", panel, new Vector2(0, -340), new Vector2(700, 120), "Start", "시작하기");
        popup.agreeAllAndStartButton = NimboUi.Button("agreeAllAndStartButton", panel, new Vector2(0, -500), new Vector2(700, 120), "Agree to all and start", "모두 동의하고 시작하기");
        return popup;
    }

    /// <summary>
    /// Button and label share the same y and so form one row. The View buttons are placed by Build,
    /// 100 lower than their rows: 320 gives 220, and 100 gives 0.
    /// </summary>
    private static void Box(RectTransform panel, CheckBox box, string name, float y, string english, string korean)
    {
        var button = NimboUi.Button(name, panel, new Vector2(-380, y), new Vector2(90, 90), "", "");
        var mark = NimboUi.Rect("CheckMark", button.transform, Vector2.Zero, new Vector2(56, 56));
        mark.gameObject.AddComponent<Image>().color = new Color(1f, 1f, 1f, 1f);
        box.button = button;
        // The mark is left as created here; Show hides it through Set(false).
        box.checkMark = mark.gameObject;
        var label = NimboUi.Label(NimboUi.Rect("Label", panel, new Vector2(60, y), new Vector2(720, 90)), english, korean, 38);
        label.alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>
    /// Call once per built popup. A second call would attach the listeners again, and a box toggled
    /// twice by one click ends where it began.
    /// </summary>
    public void Show()
    {
        gameObject.SetActive(true);
        gameObject.transform.SetAsLastSibling();
        foreach (var box in new[] { tosCheckBox, ppCheckBox, notificationCheckBox })
        {
            box.Set(false);
            // The loop variable is new in each pass, so each listener toggles its own box.
            box.button?.onClick.AddListener(() => box.Set(!box.IsOn));
        }
        startButton?.onClick.AddListener(StartGame);
        agreeAllAndStartButton?.onClick.AddListener(AgreeAllAndStartGame);
        tosLinkButton?.onClick.AddListener(OpenTerms);
        ppLinkButton?.onClick.AddListener(OpenTerms);
        var opening = gameObject.AddComponent<NimboPopupOpening>();
        opening.popUpRectTransform = popUpRectTransform;
        // Begin sets the panel's scale to zero, so it does not appear at full size before the
        // animation's first step.
        opening.Begin();
        // Disables the start button at once instead of waiting for the first Update.
        UpdateStartButton();
    }

    /// <summary>
    /// Checked each frame because a CheckBox does not tell the popup when it changes.
    /// </summary>
    protected override void Update() => UpdateStartButton();

    private void UpdateStartButton()
    {
        if (startButton != null) startButton.interactable = tosCheckBox.IsOn && ppCheckBox.IsOn;
    }

    public void StartGame()
    {
        // The button's state is refreshed only once a frame and this method is public, so the
        // consent rule is checked again here.
        if (!tosCheckBox.IsOn || !ppCheckBox.IsOn) return;
        NimboSdk.Context.NotificationAgreed = notificationCheckBox.IsOn;
        OnStartGame?.Invoke();
        Destroy(gameObject);
    }

    /// <summary>
    /// Ticks the optional notification box too, so NotificationAgreed becomes true on this path.
    /// </summary>
    public void AgreeAllAndStartGame()
    {
        tosCheckBox.Set(true);
        ppCheckBox.Set(true);
        notificationCheckBox.Set(true);
        StartGame();
    }

    /// <summary>
    /// Serves both View buttons, so the terms and the privacy policy open the same link, chosen by
    /// device language.
    /// </summary>
    private static void OpenTerms() => ApplicationInfo.OpenUrl(NimboSdk.PrivacyPolicy.GetTermsLink(ApplicationInfo.Device.Language));
}
