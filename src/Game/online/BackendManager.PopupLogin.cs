using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class BackendManager
{
    /// <summary>
    /// The login of the main scene's login popup: signs in first when needed, then the federated login and the
    /// user info. True when the login went through within the call; a failure is logged and false.
    /// </summary>
    public bool PlayGamesLogin()
    {
        if (service == null || signIn == null)
        {
            Debug.LogWarning("login failed: no backend is connected");
            return false;
        }
        if (signIn.IsSignedIn) return PopupFederatedLogin();
        var done = false;
        // The sign-in may answer later on a device; the stand-in answers on the spot, and then the login goes on now.
        signIn.SignIn(signedIn =>
        {
            if (!signedIn) Debug.LogWarning("login failed: sign-in refused");
            else done = PopupFederatedLogin();
        });
        return done;
    }

    private bool PopupFederatedLogin()
    {
        var reply = service!.FederatedLogin(signIn!.GetIdToken() ?? "", FederationLabel, null);
        if (reply is not { IsSuccess: true })
        {
            Debug.LogWarning($"login failed: {reply?.ErrorCode} {reply?.Message}");
            return false;
        }
        GetUserInfoTest();
        return true;
    }
}
