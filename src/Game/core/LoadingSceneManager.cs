using System.Collections;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The loading gate: waits for the version check, lets the player choose a way in (login or guest, or offline when
/// the check failed), loads the main scene behind a bar of at least <see cref="fakeLoadingTime"/> seconds and enters
/// it on a touch or click.
/// </summary>
public sealed class LoadingSceneManager : Singleton<LoadingSceneManager>
{
    public const string MainSceneName = GameBoot.MainBattleSceneName;
    /// <summary>The scene load's progress while its activation is held back.</summary>
    public const float HeldProgress = 0.9f;

    public float fakeLoadingTime = 3f;
    public bool canProceed;
    public AsyncOperation? asyncLoad;
    public GameObject? LoginPopup;
    public bool loading;
    public bool startLoading;
    public GameObject? LoadingBar;
    public GameObject? LoadingText;
    public GameObject? EnterText;
    public Image? loadingBar;
    public Text? VersionText;
    public GameObject? LoadingBar2;
    public GameObject? UpdateInfoPopup;
    /// <summary>Offered when the version check failed: retry, or play offline as a guest.</summary>
    public GameObject? VersionFailPopup;
    /// <summary>The player chose to play without a passed version check.</summary>
    public bool offline;

    private BackendManager? backend;
    private bool activated;

    protected override void Start()
    {
        backend = BackendManager.Instance;
        var texts = LanguageManager.Instance;
        if (VersionText != null) VersionText.text = "v" + AppVersion.Current + "\n" + (texts?.GetGateText("Notice") ?? "");
        loading = false;
        startLoading = false;
        SetActive(LoadingBar, false);
    }

    protected override void Update()
    {
        if (backend == null) return;
        if (!backend.updateSts && !offline)
        {
            SetActive(VersionFailPopup, backend.versionCheckFailed);
            return;
        }
        if (!loading)
        {
            if (backend.loginSts)
            {
                SetActive(LoginPopup, false);
                loading = true;
            }
            else
            {
                SetActive(LoginPopup, true);
                return;
            }
        }
        if (!startLoading)
        {
            // The main scene's start-up reads the login state: let the user-info answer land first.
            if (backend.userInfoPending) return;
            if (backend.gate.login.Length == 0) backend.gate.login = backend.loginSts ? GateOutcome.Login : GateOutcome.Guest;
            startLoading = true;
            SetActive(LoginPopup, false);
            SetActive(LoadingBar, true);
            SetActive(LoadingBar2, false);
            StartLoading();
            return;
        }
        SetActive(LoadingBar, true);
        if (!canProceed) return;
        var input = Runtime.Current.Input;
        if (input.PointerHeld) ActivateMainScene();
        if (input.PointerPressedThisFrame) ActivateMainScene();
    }

    /// <summary>A way in was chosen: a login succeeded, or guest play.</summary>
    public void SetLoading()
    {
        SetActive(LoadingBar2, false);
        loading = true;
    }

    public void OpenUpdateUI() => SetActive(UpdateInfoPopup, true);

    public void OpenStoreLink() => backend?.OpenStoreLink();

    /// <summary>The failed check's retry button.</summary>
    public void RetryVersionCheck()
    {
        SetActive(VersionFailPopup, false);
        backend?.UpdateCheck();
    }

    /// <summary>The failed check's other button: in as a guest, without the check.</summary>
    public void PlayOffline()
    {
        Debug.Log("playing offline: the version check did not pass");
        offline = true;
        SetActive(VersionFailPopup, false);
        if (backend != null) backend.gate.login = GateOutcome.Offline;
        SetLoading();
    }

    public void StartLoading()
    {
        SetActive(LoadingBar, true);
        SetActive(LoadingText, true);
        SetActive(EnterText, false);
        StartCoroutine(LoadRoutine());
    }

    /// <summary>The fill: half from time (full at <see cref="fakeLoadingTime"/>), half from the load's progress.</summary>
    public static float Fill(float seconds, float progress, float fakeLoadingTime) =>
        Math.Clamp(seconds / fakeLoadingTime * 0.5f, 0f, 1f) + Math.Clamp(progress / HeldProgress, 0f, 1f) * 0.5f;

    private IEnumerator LoadRoutine()
    {
        var start = Time.realtimeSinceStartup;
        asyncLoad = Runtime.Current.Scenes.LoadSceneAsync(MainSceneName);
        asyncLoad.allowSceneActivation = false;
        while (!asyncLoad.isDone)
        {
            var t = Time.realtimeSinceStartup - start;
            var p = asyncLoad.progress;
            if (loadingBar != null) loadingBar.fillAmount = Math.Clamp(Fill(t, p, fakeLoadingTime), 0f, 1f);
            if (t >= fakeLoadingTime && p >= HeldProgress)
            {
                canProceed = true;
                SetActive(LoadingText, false);
                SetActive(EnterText, true);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Lets the held-back main scene take over; once, however many touches and clicks ask.</summary>
    public void ActivateMainScene()
    {
        if (activated || asyncLoad == null) return;
        activated = true;
        SetActive(LoadingBar2, true);
        if (backend != null) backend.gate.enteredAt = Math.Round(Time.time, 3);
        asyncLoad.allowSceneActivation = true;
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null && go.activeSelf != active) go.SetActive(active);
    }
}
