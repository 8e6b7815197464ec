using System.Collections;
using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>
/// The keyed toast: one message of <see cref="ToastMessages"/> with extra text, for a while. A request made while
/// one shows is dropped, not queued.
/// </summary>
public sealed class ToastPopup : Behaviour
{
    public const float DefaultSeconds = 2f;
    public const string MissingPartsWarning = "ToastPanel 또는 ToastText가 설정되지 않았습니다.";

    private static ToastPopup? instance;
    // Tests and headless runs make a fresh runtime each; a copy left from an older runtime is not ours.
    private static Runtime? instanceRuntime;

    public GameObject? toastPanel;
    public Text? toastText;

    /// <summary>The first copy; null when none is alive.</summary>
    public static ToastPopup? Instance =>
        IsAlive(instance) && Runtime.HasCurrent && ReferenceEquals(instanceRuntime, Runtime.Current) ? instance : null;

    /// <summary>Shows a keyed toast for the usual two seconds, when a toast exists in the scene.</summary>
    public static void Show(string key, string subStr) => Instance?.ShowToast(key, subStr, DefaultSeconds);

    /// <summary>A toast panel across the canvas's middle, hidden; the canvas's last child so it lies over the rest.</summary>
    public static ToastPopup Build(RectTransform canvasRoot)
    {
        var holder = new GameObject(nameof(ToastPopup), canvasRoot.transform);
        var panel = Rect("ToastPanel", canvasRoot, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(900, 170));
        panel.gameObject.tag = GameManager.OverlayTag;
        AddImage(panel, ArtPaths.FramePanel, sliced: true).raycastTarget = false;
        var label = Rect("ToastText", panel);
        label.StretchToParent(30, 18, 30, 18);
        var toast = holder.AddComponent<ToastPopup>();
        toast.toastPanel = panel.gameObject;
        toast.toastText = AddLabel(label, "", 44, TextAnchor.MiddleCenter);
        return toast;
    }

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(instance, this))
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        instanceRuntime = Runtime.Current;
    }

    protected override void Start()
    {
        toastPanel?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void ShowToast(string messageKey, string subStr, float duration)
    {
        if (toastPanel != null && toastPanel.activeSelf) return;
        var message = ToastMessages.GetMessage(messageKey);
        if (toastPanel == null || toastText == null)
        {
            Debug.LogWarning(MissingPartsWarning);
            return;
        }
        toastText.text = message + subStr;
        StartCoroutine(Showing(duration));
    }

    private IEnumerator Showing(float duration)
    {
        toastPanel!.SetActive(true);
        yield return new WaitForSeconds(duration);
        toastPanel.SetActive(false);
    }
}
