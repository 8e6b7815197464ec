using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A stand-in of the device's sign-in service: one local account, made when its token is first asked for and kept in the
/// preference store. Its identity token goes only to the backend, never to the log.
/// </summary>
public sealed class LocalSignIn
{
    public const string AccountKey = "LocalSignInAccount";

    /// <summary>Set by tests to make the next sign-in requests fail.</summary>
    public bool refuse;
    /// <summary>The device's user has signed out; the next successful sign-in clears it. Signed in by default.</summary>
    public bool signedOut;

    public bool IsSignedIn => !signedOut && !refuse;

    /// <summary>Signs in (making the account the first time); the answer comes on the spot.</summary>
    public void SignIn(Action<bool> done)
    {
        if (refuse) { done(false); return; }
        signedOut = false;
        done(true);
    }

    private static string Account()
    {
        if (!Prefs.HasKey(AccountKey))
        {
            var random = Runtime.Current.Random;
            var id = new char[32];
            for (var i = 0; i < id.Length; i++) id[i] = "0123456789abcdef"[random.Range(0, 16)];
            Prefs.SetString(AccountKey, new string(id));
            Prefs.Save();
        }
        return Prefs.GetString(AccountKey);
    }

    /// <summary>The signed-in account's identity token, or null (noted in the log) when nobody is signed in.</summary>
    public string? GetIdToken()
    {
        if (!IsSignedIn)
        {
            Debug.Log("sign-in: no signed-in user, no token");
            return null;
        }
        return "local." + Account();
    }
}
