/*
 * Builds the account popup's save, load and logout buttons and handles their presses. Save and
 * load first open a confirmation, whose confirm button checks the matching cooldown on
 * BackendManager, closes the popup and passes the request on. Logout goes straight to
 * BackendManager, whose reply handler calls SetLogOutSuccess once the service agrees.
 * BuildAccountButtons has to run before the confirmations can open, since it creates them; until
 * then opening and closing do nothing.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The account popup's buttons: log out, and save to or load from the server behind a confirmation.</summary>
public sealed partial class BackendUI
{
    public GameObject? SaveInfoPopup, LoadPopup;

    public void PlayGamesLogOut()
    {
        if (BackendManager.Instance?.ClickLogOut() == true) SetLogOutSuccess();
    }

    public void OpenSaveInfoPopup() => SaveInfoPopup?.SetActive(true);
    public void CloseSaveInfoPopup() => SaveInfoPopup?.SetActive(false);
    public void OpenLoadPopup() => LoadPopup?.SetActive(true);
    public void CloseLoadPopup() => LoadPopup?.SetActive(false);

    /// <summary>While the last manual save cools down, "TryAgain" and the confirmation stays open.</summary>
    public void ClickSave()
    {
        var backend = BackendManager.Instance;
        if (backend == null) return;
        if (backend.isCooldownActiveSave)
        {
            ToastPopup.Show("TryAgain", "");
            return;
        }
        // Closed only once the cooldown check has passed, so a refused press leaves the
        // confirmation up for another try.
        CloseSaveInfoPopup();
        backend.ClickSave();
    }

    /// <summary>
    /// Load has its own cooldown flag, so a recent save does not block it.
    /// </summary>
    public void ClickLoad()
    {
        var backend = BackendManager.Instance;
        if (backend == null) return;
        if (backend.isCooldownActiveLoad)
        {
            ToastPopup.Show("TryAgain", "");
            return;
        }
        CloseLoadPopup();
        backend.ClickLoad();
    }

    /// <summary>Puts the save, load and logout buttons on the account popup and builds their confirmations under <paramref name="root"/>.</summary>
    public static void BuildAccountButtons(BackendUI ui, RectTransform account, RectTransform root)
    {
        OnlineUi.WordsButton(account, "SaveButton", "Save", -240, -420, 220, ArtPaths.FrameButtonGreen).onClick.AddListener(ui.OpenSaveInfoPopup);
        OnlineUi.WordsButton(account, "LoadButton", "Load", 0, -420, 220, ArtPaths.FrameButton).onClick.AddListener(ui.OpenLoadPopup);
        OnlineUi.WordsButton(account, "LogoutButton", "Logout", 240, -420, 220, ArtPaths.FrameButtonGrey).onClick.AddListener(ui.PlayGamesLogOut);
        // The open buttons above are wired before these fields are set; that works because the
        // handlers read the field when pressed.
        ui.SaveInfoPopup = Confirmation(root, "SaveInfoPopup", "Save", "SaveInfo", ui.ClickSave, ui.CloseSaveInfoPopup);
        ui.LoadPopup = Confirmation(root, "LoadPopup", "Load", "LoadInfo", ui.ClickLoad, ui.CloseLoadPopup);
    }

    private static GameObject Confirmation(RectTransform root, string name, string titleKey, string infoKey, Action confirm, Action close)
    {
        var rt = OnlineUi.Popup(name, root, new Vector2(760, 560), titleKey);
        var info = SettingsManager.At("Info", rt, 0, -150, 640, 180);
        // Bound to a function instead of a fixed string, so the words can be looked up again
        // later.
        LiveText.Bind(UiBuild.AddLabel(info, "", 36, TextAnchor.MiddleCenter), () => OnlineTexts.Words(infoKey));
        OnlineUi.WordsButton(rt, "ConfirmButton", "Check", -170, -400, 300, ArtPaths.FrameButtonGreen).onClick.AddListener(confirm);
        OnlineUi.WordsButton(rt, "CancelButton", "Cancel", 170, -400, 300, ArtPaths.FrameButtonGrey).onClick.AddListener(close);
        OnlineUi.Closes(rt, close);
        // Hidden once it is fully built; the open handlers only switch it on.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
