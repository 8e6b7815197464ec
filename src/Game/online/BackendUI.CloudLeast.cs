namespace IdleArcher.Game;

public sealed partial class BackendUI
{
    /// <summary>A finished logout closes the login and account popups.</summary>
    public void SetLogOutSuccess()
    {
        loginPopup?.ClosePopup();
        saveLoadPopup?.SetActive(false);
    }
}
