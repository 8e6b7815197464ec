/*
 * Puts together the screen shown before play: Build makes the backend client, camera and canvas,
 * then the gate component, and passes the gate to helpers that each build one part and store it in
 * the gate's fields. The gate and the login manager get their buttons wired here but hold the
 * logic themselves. The text service must exist before Build runs, because the helpers use its
 * Instance without a null check. Captions are read from it once, as plain strings, so a later
 * change of language does not reach them through this code.
 */
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// Builds "LoadingScene" in code: the backend client (it outlives the scene, as the text service made before it does), the gate, the login
/// screen with its guest note, the update and failed-check popups, the bar, the captions, the busy indicator and a toast.
/// </summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Color GroundColour = new(0.33f, 0.21f, 0.12f);

    public static void Build(Scene scene)
    {
        // Runs before the gate is created, so that a client already exists when the gate comes to
        // life.
        ConnectBackend();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.localPosition = new Vector3(0, 0, -10);
        // Shares the battle scene's camera size, as the backdrop comes from that scene's builder
        // too.
        camera.AddComponent<Camera>().orthographicSize = MainBattleScene.CameraSize;
        MainBattleScene.CreateBackdrop(0, new GameObject("Backdrop").transform);

        var canvas = GameObject.CreateUI("LoadingCanvas").AddComponent<Canvas>();
        var root = canvas.gameObject.rectTransform;
        // The backdrop's ground ends a little above the canvas's foot; the strip below it carries on the earth.
        var foot = Rect("Ground", root, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, 80));
        var earth = foot.gameObject.AddComponent<Image>();
        earth.color = GroundColour;
        earth.raycastTarget = false;
        // Has to exist before the helpers below, which fill its fields and attach its methods to
        // buttons.
        var gate = new GameObject(nameof(LoadingSceneManager)).AddComponent<LoadingSceneManager>();
        AddLabel(At("Title", root, new Vector2(0, 560), new Vector2(1000, 200)), "IdleArcher", 130, TextAnchor.MiddleCenter, wrap: false);
        var bottomLeft = new Vector2(0, 0);
        // Built empty and handed to the gate; it starts 30 by 24 units in from the lower left
        // corner.
        gate.VersionText = AddLabel(Rect("VersionText", root, bottomLeft, bottomLeft, bottomLeft, new Vector2(30, 24), new Vector2(1020, 100)),
            "", 30, TextAnchor.LowerLeft);
        BuildBar(gate, root);
        // The manager is kept because the guest note, a separate popup, calls back into it.
        var login = BuildLoginPopup(gate, root);
        BuildGuestNote(login, root);
        BuildUpdatePopup(gate, root);
        BuildFailPopup(gate, root);
        // Added after the popups, so as a later sibling it is drawn over them; with raycastTarget
        // off it lets taps through to what lies beneath.
        var busy = At("LoadingBar2", root, new Vector2(0, -40), new Vector2(140, 140));
        AddImage(busy, ArtPaths.IconTimer).raycastTarget = false;
        busy.gameObject.AddComponent<BusySpinner>();
        busy.gameObject.SetActive(false);
        gate.LoadingBar2 = busy.gameObject;
        // Comes last so that a toast is drawn above everything else on the canvas.
        ToastPopup.Build(root);
    }

    /// <summary>The client outlives the scene: a reloaded gate finds it with its flags and does not connect again.</summary>
    private static void ConnectBackend()
    {
        if (Component.FindObjectOfType<BackendManager>() != null) return;
        new GameObject(nameof(BackendManager)).AddComponent<BackendManager>().ConnectLocal();
    }

    /// <summary>
    /// Stacks the captions over the bar in a group 200 high: the bar takes the lowest 64 units and
    /// the captions the top 100, which leaves a gap of 36.
    /// </summary>
    private static void BuildBar(LoadingSceneManager gate, RectTransform root)
    {
        var bottom = new Vector2(0.5f, 0);
        var group = Rect("LoadingBar", root, bottom, bottom, bottom, new Vector2(0, 240), new Vector2(940, 200));
        var frame = Rect("Bar", group, bottom, bottom, bottom, Vector2.Zero, new Vector2(900, 64));
        AddImage(frame, ArtPaths.FrameBar, sliced: true).raycastTarget = false;
        var fill = Rect("Fill", frame);
        // An inset of 8 on each side keeps the fill inside the frame: 900 by 64 becomes 884 by 48.
        fill.StretchToParent(8, 8, 8, 8);
        var image = AddImage(fill, ArtPaths.FrameBarFill);
        // Filled makes fillAmount, from 0 to 1, decide how much of the picture shows;
        // preserveAspect is off so that the picture spans the whole inset area.
        image.type = ImageType.Filled;
        image.preserveAspect = false;
        image.fillAmount = 0f;
        image.raycastTarget = false;
        gate.loadingBar = image;
        var texts = LanguageManager.Instance!;
        var top = new Vector2(0.5f, 1);
        gate.LoadingText = AddLabel(Rect("LoadingText", group, top, top, top, Vector2.Zero, new Vector2(900, 100)),
            texts.GetGateText("Loading"), 50, TextAnchor.MiddleCenter).gameObject;
        // Lies on exactly the same spot as LoadingText, so only one of the two should be active at
        // a time; this one starts hidden.
        gate.EnterText = AddLabel(Rect("EnterText", group, top, top, top, Vector2.Zero, new Vector2(900, 100)),
            texts.GetGateText("Enter"), 50, TextAnchor.MiddleCenter).gameObject;
        gate.EnterText.SetActive(false);
        // LoadingBar is the whole group, captions included, while loadingBar above is just the
        // fill image; hiding the group hides both captions.
        gate.LoadingBar = group.gameObject;
    }

    /// <summary>
    /// Puts the LoginManager on the popup object itself, so it goes inactive together with the
    /// popup, and returns it for the guest note to use.
    /// </summary>
    private static LoginManager BuildLoginPopup(LoadingSceneManager gate, RectTransform root)
    {
        var texts = LanguageManager.Instance!;
        var (popup, panel) = Popup("LoginPopup", root, new Vector2(940, 980));
        popup.gameObject.AddComponent<LoginPopup>();
        var manager = popup.gameObject.AddComponent<LoginManager>();
        AddLabel(At("Title", panel, new Vector2(0, 380), new Vector2(820, 110)), texts.GetGateText("LoginTitle"), 60, TextAnchor.MiddleCenter, wrap: false);
        (manager.privacyToggle, manager.privacyLinkButton) = ConsentRow("Privacy", panel, 200, texts);
        (manager.termsToggle, manager.termsLinkButton) = ConsentRow("Terms", panel, 60, texts);
        var loginButton = AddButton(At("LoginButton", panel, new Vector2(0, -130), new Vector2(640, 120)), ArtPaths.FrameButtonGreen, texts.GetGateText("Login"), 48);
        // Both buttons call the same method and differ only in the argument: 0 here, 1 for the
        // guest button.
        loginButton.onClick.AddListener(() => manager.OnLoginButtonClicked(0));
        var guestButton = AddButton(At("GuestButton", panel, new Vector2(0, -300), new Vector2(640, 120)), ArtPaths.FrameButton, texts.GetGateText("Guest"), 48);
        guestButton.onClick.AddListener(() => manager.OnLoginButtonClicked(1));
        popup.gameObject.SetActive(false);
        gate.LoginPopup = popup.gameObject;
        return manager;
    }

    /// <summary>
    /// Lays out one row 840 wide: the toggle covers 0 to 84, the label 100 to 620 and the link
    /// button 650 to 840. The link gets no listener here; the caller stores it and the toggle in
    /// the manager.
    /// </summary>
    private static (Toggle Toggle, Button Link) ConsentRow(string key, RectTransform panel, float y, LanguageManager texts)
    {
        var row = At(key + "Row", panel, new Vector2(0, y), new Vector2(840, 100));
        var left = new Vector2(0, 0.5f);
        var box = Rect(key + "Toggle", row, left, left, left, Vector2.Zero, new Vector2(84, 84));
        var toggle = AddToggle(box, ArtPaths.FrameSlot, 16);
        // Starts ticked, set without raising the toggle's change event.
        toggle.SetIsOnWithoutNotify(true);
        AddLabel(Rect("Label", row, left, left, left, new Vector2(100, 0), new Vector2(520, 96)), texts.GetGateText(key), 36, TextAnchor.MiddleLeft);
        var right = new Vector2(1, 0.5f);
        var link = AddButton(Rect(key + "Link", row, right, right, right, Vector2.Zero, new Vector2(190, 84)), ArtPaths.FrameButtonGrey, texts.GetGateText("View"), 36);
        return (toggle, link);
    }

    /// <summary>
    /// Hangs the note under the canvas root, not under the login popup, so that it can show whether
    /// or not that popup is active.
    /// </summary>
    private static void BuildGuestNote(LoginManager manager, RectTransform root)
    {
        var texts = LanguageManager.Instance!;
        var (popup, panel) = NotePopup("GuestInfoPopup", root, 620, "GuestNote");
        AddButton(At("ConfirmButton", panel, new Vector2(0, -200), new Vector2(480, 120)), ArtPaths.FrameButtonGreen, texts.GetGateText("Confirm"), 48)
            .onClick.AddListener(manager.GuestLogin);
        AddCloseButton(panel).onClick.AddListener(manager.CloseGuestInfoPopup);
        popup.gameObject.SetActive(false);
        manager.GuestInfoPopup = popup.gameObject;
    }

    private static void BuildUpdatePopup(LoadingSceneManager gate, RectTransform root)
    {
        var texts = LanguageManager.Instance!;
        var (popup, panel) = NotePopup("UpdateInfoPopup", root, 560, "UpdateNote");
        AddButton(At("UpdateButton", panel, new Vector2(0, -170), new Vector2(480, 120)), ArtPaths.FrameButtonGreen, texts.GetGateText("Update"), 48)
            .onClick.AddListener(gate.OpenStoreLink);
        popup.gameObject.SetActive(false);
        gate.UpdateInfoPopup = popup.gameObject;
    }

    private static void BuildFailPopup(LoadingSceneManager gate, RectTransform root)
    {
        var texts = LanguageManager.Instance!;
        var (popup, panel) = NotePopup("VersionFailPopup", root, 560, "CheckFailed");
        // Two buttons 370 wide, centred at -200 and 200, leave 30 units between them and stay
        // inside the 900 wide panel.
        AddButton(At("RetryButton", panel, new Vector2(-200, -170), new Vector2(370, 120)), ArtPaths.FrameButton, texts.GetGateText("Retry"), 44)
            .onClick.AddListener(gate.RetryVersionCheck);
        AddButton(At("OfflineButton", panel, new Vector2(200, -170), new Vector2(370, 120)), ArtPaths.FrameButtonGreen, texts.GetGateText("PlayOffline"), 44)
            .onClick.AddListener(gate.PlayOffline);
        popup.gameObject.SetActive(false);
        gate.VersionFailPopup = popup.gameObject;
    }

    /// <summary>A popup whose panel shows a note above its buttons, which sit in the panel's lower part.</summary>
    private static (RectTransform Popup, RectTransform Panel) NotePopup(string name, RectTransform root, float height, string noteKey)
    {
        var (popup, panel) = Popup(name, root, new Vector2(900, height));
        // Taking 340 off the panel height keeps the note clear of the buttons: at height 560 it is
        // 220 high and ends at -20, while a button centred at -170 begins at -110. A panel of 340
        // or less would leave no room for text.
        AddLabel(At("Note", panel, new Vector2(0, 90), new Vector2(780, height - 340)), LanguageManager.Instance!.GetGateText(noteKey), 44, TextAnchor.MiddleCenter);
        return (popup, panel);
    }

    /// <summary>A popup: a dimmed cover over the whole canvas that takes stray taps, and a framed panel in its middle.</summary>
    private static (RectTransform Popup, RectTransform Panel) Popup(string name, RectTransform root, Vector2 size)
    {
        // Returns both parts because they serve different ends: the outer one is switched on and
        // off, the panel takes the children. It is still active when returned, so each caller
        // hides it once its content is built.
        var popup = Rect(name, root);
        popup.StretchToParent();
        popup.gameObject.tag = GameManager.PopupTag;
        popup.gameObject.AddComponent<Image>().color = Dim;
        var panel = At("Panel", popup, Vector2.Zero, size);
        AddImage(panel, ArtPaths.FramePanel, sliced: true);
        return (popup, panel);
    }

    private static Button AddCloseButton(RectTransform panel)
    {
        var topRight = new Vector2(1, 1);
        // Anchored to the corner but with its pivot in the middle, so -50 places the button's
        // centre; at 72 wide it spans 14 to 86 units in from the edges.
        var close = Rect("CloseButton", panel, topRight, topRight, Middle, new Vector2(-50, -50), new Vector2(72, 72));
        AddImage(close, ArtPaths.IconClose);
        return close.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Positions count from the parent's centre with y upwards, so (0, 380) puts the middle of the
    /// new rect 380 above it.
    /// </summary>
    private static RectTransform At(string name, RectTransform parent, Vector2 position, Vector2 size) =>
        Rect(name, parent, Middle, Middle, Middle, position, size);
}
