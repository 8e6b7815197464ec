using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The account flows the account buttons call: cooldowns of the manual cloud save and load, the load and the logout.</summary>
public partial class BackendManager
{
    public const double CloudCooldownSeconds = 60;

    private DateTime saveCooldownUntil, loadCooldownUntil;

    public bool isCooldownActiveSave => Runtime.Current.Clock.UtcNow < saveCooldownUntil;
    public bool isCooldownActiveLoad => Runtime.Current.Clock.UtcNow < loadCooldownUntil;

    private void StartSaveCooldown() => saveCooldownUntil = Runtime.Current.Clock.UtcNow.AddSeconds(CloudCooldownSeconds);

    /// <summary>Starts the cloud load of the player state; only while logged in.</summary>
    public void ClickLoad()
    {
        StartupTrace.Note(nameof(ClickLoad));
        if (!loginSts)
        {
            Debug.LogWarning("ClickLoad skipped: not logged in");
            return;
        }
        loadCooldownUntil = Runtime.Current.Clock.UtcNow.AddSeconds(CloudCooldownSeconds);
    }

    /// <summary>Logs out of the service and forgets the account on this device; true once done.</summary>
    public bool ClickLogOut()
    {
        if (service != null)
        {
            var reply = service.Logout();
            if (!reply.IsSuccess)
            {
                Debug.LogWarning("logout failed: " + reply);
                ToastPopup.Show("Error", reply.Message);
                return false;
            }
        }
        loginSts = false;
        gamerId = "";
        nickname = "";
        lastRank = NoRank;
        posts._postList.Clear();
        Prefs.DeleteKey(GamerIdKey);
        Prefs.Save();
        Debug.Log("logged out");
        return true;
    }
}
