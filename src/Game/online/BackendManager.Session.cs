using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The session: the start sequence, the version check and the logins of the loading scene.</summary>
public partial class BackendManager
{
    public const string GamerIdKey = "GamerId";
    public const string SaveInDateKey = "SaveInDate";
    public const string FederationLabel = "playgames";
    /// <summary>The shipped short pages, opened when no other address is set.</summary>
    public const string ShippedPrivacyPage = "Pages/privacy.html";
    public const string ShippedTermsPage = "Pages/terms.html";
    public const string StoreLink = "https://idlearcher.invalid/store";

    public string nickname = "";
    public string saveInDate = "";
    public string PrivacyUrl = ShippedPrivacyPage;
    public string TermsUrl = ShippedTermsPage;
    /// <summary>A user-info request is out; the gate waits for it so the main scene starts with the final login state.</summary>
    public bool userInfoPending;
    /// <summary>The last version check failed (as opposed to not having answered yet).</summary>
    public bool versionCheckFailed;
    /// <summary>How the loading gate went, for the run's summary.</summary>
    public readonly GateOutcome gate = new();

    private IBackendService? service;
    private LocalSignIn? signIn;
    private readonly PlatformSdk platform = new();

    public IBackendService? Service => service;
    public LocalSignIn? SignInService => signIn;

    /// <summary>Joins the backend and the sign-in service and asks the platform to initialise; its ready starts the session.</summary>
    public void Connect(IBackendService backend, LocalSignIn signInService)
    {
        service = backend;
        signIn = signInService;
        platform.Initialize(OnZephyrlineMindorReady);
    }

    /// <summary>Connects to the stand-in backend in the save folder and the local sign-in.</summary>
    public void ConnectLocal() =>
        Connect(new LocalBackend(Path.Combine(Runtime.Current.Options.SaveDir, DocumentStore.FileName), AppVersion.Current)
        {
            SeedPlayers = OnlineTables.LoadSeedPlayers(), RankRewards = OnlineTables.LoadRankRewards(),
        }, new LocalSignIn());

    protected override void Update()
    {
        platform.Tick();
        service?.Pump();
    }

    protected override void OnApplicationQuit()
    {
        (service as IDisposable)?.Dispose();
    }

    /// <summary>The start sequence, run when the platform reports ready.</summary>
    public void OnZephyrlineMindorReady()
    {
        if (service == null) return;
        var init = service.Initialize();
        if (init.IsSuccess) Debug.Log("backend initialised");
        else Debug.LogWarning("backend initialisation failed: " + init);
        updateSts = false;
        UpdateCheck();
        ReadDeveloperSettings();
        if (InitTest)
        {
            Prefs.DeleteAll();
            Prefs.Save();
        }
        var token = service.TokenLogin();
        if (!(token.IsSuccess && loginSts))
        {
            if (!token.IsSuccess) loginSts = false;
            if (Prefs.HasKey(GamerIdKey))
            {
                gamerId = Prefs.GetString(GamerIdKey);
                if (TestMode) TestLogin();
                else LoadingPlayGamesLogin();
            }
            else
            {
                gamerId = "";
                loginSts = false;
            }
            if (Prefs.HasKey(SaveInDateKey)) saveInDate = Prefs.GetString(SaveInDateKey);
        }
        CheckCooldownStatus(LastSaveTimeKey, false, StartSaveCooldown);
        CheckCooldownStatus(LastLoadTimeKey, false, StartLoadCooldown);
    }

    /// <summary>Asks for the latest version: not newer than this build passes; newer opens the update popup; a failure is offered a retry.</summary>
    public void UpdateCheck()
    {
        versionCheckFailed = false;
        if (service == null) return;
        service.GetLatestVersion(reply =>
        {
            var client = AppVersion.Parse(AppVersion.Current)!;
            var server = reply.IsSuccess ? AppVersion.Parse(reply.Json?["version"]?.ToString()) : null;
            if (server == null)
            {
                Debug.LogWarning("Version check failed: " + (reply.IsSuccess ? "the server's version is not a version number" : reply.Message));
                versionCheckFailed = true;
                gate.versionCheck = GateOutcome.Failed;
                return;
            }
            if (AppVersion.Compare(server, client) <= 0)
            {
                updateSts = true;
                gate.versionCheck = GateOutcome.Passed;
                return;
            }
            Debug.Log("a newer version is out: " + reply.Json?["version"]);
            gate.versionCheck = GateOutcome.Update;
            LoadingSceneManager.Instance?.OpenUpdateUI();
        });
    }

    /// <summary>The loading scene's login: sign in when needed, then the federated login, then the user info.</summary>
    public void LoadingPlayGamesLogin()
    {
        if (TestMode)
        {
            TestLogin();
            return;
        }
        if (service == null || signIn == null)
        {
            LoginFailed("no backend is connected");
            return;
        }
        if (signIn.IsSignedIn)
        {
            service.FederatedLogin(signIn.GetIdToken() ?? "", FederationLabel, OnLoadingFederatedLogin);
            return;
        }
        signIn.SignIn(signedIn =>
        {
            if (!signedIn) { LoginFailed("sign-in refused"); return; }
            OnLoadingFederatedLogin(service.FederatedLogin(signIn.GetIdToken() ?? "", FederationLabel, null)!);
        });
    }

    private void TestLogin()
    {
        if (!Test()) return;
        GetUserInfoTest();
        LoadingSceneManager.Instance?.SetLoading();
    }

    private void OnLoadingFederatedLogin(BackendReply reply)
    {
        if (!reply.IsSuccess)
        {
            LoginFailed(CutText($"{reply.StatusCode} {reply.ErrorCode} {reply.Message}"));
            return;
        }
        GetUserInfoTest();
        LoadingSceneManager.Instance?.SetLoading();
    }

    private static void LoginFailed(string why)
    {
        Debug.LogWarning("login failed: " + why);
        ToastPopup.Show("Error", "");
        var gateScene = LoadingSceneManager.Instance;
        if (gateScene != null) SetActive(gateScene.LoadingBar2, false);
    }

    /// <summary>Reads the user info and completes the login: the gamer id, the nickname, "GamerId" stored, then logged in.</summary>
    public void GetUserInfoTest()
    {
        if (service == null) return;
        userInfoPending = true;
        service.GetUserInfo(reply =>
        {
            userInfoPending = false;
            if (!reply.IsSuccess)
            {
                Debug.LogWarning("user info failed: " + CutText(reply.Message));
                ToastPopup.Show("Error", reply.Message);
                return;
            }
            var row = reply.Json?["row"];
            gamerId = row?["gamerId"]?.GetValue<string>() ?? "";
            nickname = row?["nickname"]?.GetValue<string>() ?? SetFirstNickname();
            Prefs.SetString(GamerIdKey, gamerId);
            Prefs.Save();
            loginSts = true;
            GameManager.Instance?.TalkToBackend();
        });
    }

    /// <summary>Attempts at a first nickname when the made one is taken.</summary>
    public const int FirstNicknameTries = 5;

    /// <summary>
    /// The first eight characters of the gamer id, four digits and two capitals, registered with the service; a taken
    /// one is made again. The result is what the service holds: empty when none went through (the next login retries).
    /// </summary>
    public string SetFirstNickname()
    {
        var random = Runtime.Current.Random;
        var head = gamerId.Length > 8 ? gamerId[..8] : gamerId;
        for (var attempt = 0; attempt < FirstNicknameTries; attempt++)
        {
            var letters = new string(new[] { (char)('A' + random.Range(0, 26)), (char)('A' + random.Range(0, 26)) });
            var made = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}{2}", head, random.Range(1000, 10000), letters);
            var reply = service?.CreateNickname(made);
            if (reply is { IsSuccess: true }) return made;
            Debug.LogWarning($"first nickname refused: {reply?.StatusCode} {reply?.ErrorCode}");
            if (reply is not { StatusCode: 409 }) break;
        }
        return GetNickname();
    }

    /// <summary>The update popup's button: the game's store page.</summary>
    public void OpenStoreLink() => LinkOpener.Open(StoreLink);

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
