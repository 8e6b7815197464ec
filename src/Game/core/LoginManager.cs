using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The login screen's buttons: consent, the two ways in, the guest note and the two links.</summary>
public sealed class LoginManager : Behaviour
{
    public Toggle? privacyToggle;
    public Toggle? termsToggle;
    public Button? privacyLinkButton;
    public Button? termsLinkButton;
    public GameObject? GuestInfoPopup;

    protected override void Start()
    {
        // Consent is asked afresh each time: both boxes start ticked.
        privacyToggle?.SetIsOnWithoutNotify(true);
        termsToggle?.SetIsOnWithoutNotify(true);
        privacyLinkButton?.onClick.AddListener(() => OpenLink(BackendManager.Instance?.PrivacyUrl ?? BackendManager.ShippedPrivacyPage));
        termsLinkButton?.onClick.AddListener(() => OpenLink(BackendManager.Instance?.TermsUrl ?? BackendManager.ShippedTermsPage));
    }

    /// <summary>Type 0 logs in; any other plays as a guest (after its note). Both need the two consents.</summary>
    public void OnLoginButtonClicked(int type)
    {
        if (privacyToggle is { isOn: false } || termsToggle is { isOn: false })
        {
            Debug.LogWarning("약관에 동의해야 로그인이 가능합니다.");
            ToastPopup.Show("AgreeCondition", "");
            return;
        }
        Debug.Log("로그인 - 약관 동의 확인됨!");
        if (type != 0)
        {
            GuestInfoPopup?.SetActive(true);
            return;
        }
        var gate = LoadingSceneManager.Instance;
        gate?.LoadingBar2?.SetActive(true);
        BackendManager.Instance?.LoadingPlayGamesLogin();
    }

    public void GuestLogin()
    {
        Debug.Log("게스트 로그인 시도");
        GuestInfoPopup?.SetActive(false);
        var gate = LoadingSceneManager.Instance;
        var backend = BackendManager.Instance;
        if (backend != null) backend.gate.login = GateOutcome.Guest;
        gate?.SetLoading();
    }

    public void CloseGuestInfoPopup() => GuestInfoPopup?.SetActive(false);

    public void OpenLink(string url) => LinkOpener.Open(url);
}
