using IdleArcher.Engine;

namespace IdleArcher.Game;

public partial class BackendManager
{
    /// <summary>
    /// The login of the main scene's login popup: the federated login and the user info. True when the login went
    /// through within the call; a failure is logged and false.
    /// </summary>
    public bool PlayGamesLogin()
    {
        if (service == null || signIn == null)
        {
            Debug.LogWarning("login failed: no backend is connected");
            return false;
        }
        if (TestMode)
        {
            // Logged in only when the test account's login went through.
            if (!Test()) return false;
            loginSts = true;
            GetUserInfoTest();
            return true;
        }
        if (signIn.IsSignedIn) return PopupFederatedLogin();
        // Signed out: the sign-in is requested and the login finishes behind the popup; a second press finds it done.
        signIn.SignIn(signedIn =>
        {
            if (!signedIn) Debug.LogWarning("login failed: sign-in refused");
            else PopupFederatedLogin();
        });
        return false;
    }

    private bool PopupFederatedLogin()
    {
        var reply = service!.FederatedLogin(signIn!.GetIdToken() ?? "", FederationLabel, null);
        if (reply is not { IsSuccess: true })
        {
            Debug.LogWarning(CutText($"login failed: {reply?.StatusCode} {reply?.ErrorCode} {reply?.Message}"));
            return false;
        }
        GetUserInfoTest();
        return true;
    }
}
