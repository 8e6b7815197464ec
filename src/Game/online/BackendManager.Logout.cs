using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class BackendManager
{
    /// <summary>Starts the logout; false while the service's reply is outstanding, which then ends the session.</summary>
    public bool ClickLogOut()
    {
        if (service == null) return false;
        service.Logout(reply =>
        {
            if (!reply.IsSuccess)
            {
                Debug.LogWarning("logout failed: " + CutText(reply.Message));
                ToastPopup.Show("Error", reply.Message);
                return;
            }
            if (Prefs.HasKey(GamerIdKey)) Prefs.DeleteKey(GamerIdKey);
            Prefs.Save();
            gamerId = "";
            nickname = "";
            loginSts = false;
            // The board and the mailbox were the account's: nothing of them is shown to the next player.
            lastRank = NoRank;
            posts._postList.Clear();
            BackendUI.Instance?.SetLogOutSuccess();
        });
        return false;
    }

    /// <summary>The nickname the service holds for the session; empty when it holds none or cannot answer.</summary>
    public string GetNickname()
    {
        var reply = service?.GetNickname();
        if (reply is not { IsSuccess: true }) return "";
        return reply.Json?["nickname"]?.GetValue<string>() ?? "";
    }
}
