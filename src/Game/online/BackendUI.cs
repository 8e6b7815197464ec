using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The main scene's login popup: its button logs in and, once in, swaps the popup for the account popup.</summary>
public sealed partial class BackendUI : Behaviour
{
    public const string PopupName = "LoginPopup";

    public LoginPopup? loginPopup;
    public GameObject? saveLoadPopup;

    /// <summary>Logs in through the backend; a failure is logged and told by the toast "Error".</summary>
    public void PlayGamesLogIn()
    {
        var backend = BackendManager.Instance;
        if (backend == null || !backend.PlayGamesLogin())
        {
            Debug.LogWarning("login from the settings failed");
            ToastPopup.Show("Error", "");
            return;
        }
        SetLogInSuccess();
    }

    /// <summary>Builds the popup, hidden, under <paramref name="root"/>.</summary>
    public static BackendUI Build(RectTransform root, GameObject saveLoadPopup)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(PopupName, root, middle, middle, middle, new Vector2(0, 100), new Vector2(760, 560));
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        rt.gameObject.tag = GameManager.PopupTag;
        var ui = rt.gameObject.AddComponent<BackendUI>();
        ui.loginPopup = rt.gameObject.AddComponent<LoginPopup>();
        ui.saveLoadPopup = saveLoadPopup;
        ui.loadingBar = BuildLoadingBar(root);
        // Set here, not on waking: the popup is built hidden and the cloud flows reach its loading bar before it shows.
        Instance = ui;
        SettingsManager.Words(SettingsManager.At("Title", rt, 0, -40, 500, 80), "Account", 52, TextAnchor.MiddleCenter);
        var info = SettingsManager.At("Info", rt, 0, -150, 640, 150);
        LiveText.Bind(AddLabel(info, "", 36, TextAnchor.MiddleCenter), () => SettingsTexts.Words("LoginInfo"));
        var login = SettingsManager.At("LoginButton", rt, 0, -360, 480, 120);
        var button = LiveText.BindLabel(AddButton(login, ArtPaths.FrameButtonGreen, "", 44), () => SettingsTexts.Words("Login"));
        button.onClick.AddListener(ui.PlayGamesLogIn);
        SettingsManager.CloseButton(rt).onClick.AddListener(ui.loginPopup.ClosePopup);
        rt.gameObject.SetActive(false);
        return ui;
    }
}
