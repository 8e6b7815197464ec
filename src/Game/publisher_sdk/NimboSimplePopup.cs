/*
 * Puts a one-button message on the SDK host's canvas, with its words taken from a fixed table
 * keyed by resource name. ShowFromResource builds the parts through NimboUi and fills the fields,
 * and only then calls Show, which reads them to wire the button and start NimboPopupOpening. A
 * press ends in PressOk, and ShowFromResourceTask turns that press into a completed task.
 */
using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>A one-button popup of the SDK: its OK raises <see cref="OnClickOK"/> and destroys it.</summary>
public sealed class NimboSimplePopup : Behaviour
{
    public event Action? OnClickOK;
    public RectTransform? popUpRectTransform;
    public Button? okButton;

    private static readonly Dictionary<string, (string en, string ko)> Messages = new()
    {
        ["NimboAdNotReadyPopup"] = ("No ad is ready. Please try again later.", "준비된 광고가 없습니다. 잠시 후 다시 시도해 주세요."),
        ["NimboCheckInternetPopup"] = ("Please check your internet connection.", "인터넷 연결을 확인해 주세요."),
        ["NimboRestartPleasePopup"] = ("Please restart the app.", "앱을 다시 시작해 주세요."),
    };

    /// <summary>Creates the popup of that resource name on the SDK's canvas and shows it.</summary>
    public static NimboSimplePopup? ShowFromResource(string path)
    {
        var parent = NimboSdk.Host?.canvasRoot;
        // A missing host or canvas and an unknown name end alike: an error is logged and the
        // caller gets null.
        if (parent == null || !Messages.TryGetValue(path, out var message))
        {
            Debug.LogError("NimboSdk: no popup " + path);
            return null;
        }
        var (root, panel) = NimboUi.Frame(path, parent, new Vector2(860, 520));
        root.gameObject.tag = NimboSdk.PopupTag;
        // The panel reaches 260 above and below its centre; the message spans -50 to 210 and the
        // button -230 to -110, so the two stay apart.
        NimboUi.Label(NimboUi.Rect("Message", panel, new Vector2(0, 80), new Vector2(780, 260)), message.en, message.ko, 44);
        var popup = root.gameObject.AddComponent<NimboSimplePopup>();
        popup.popUpRectTransform = panel;
        popup.okButton = NimboUi.Button("okButton", panel, new Vector2(0, -170), new Vector2(360, 120), "OK", "확인");
        popup.Show();
        return popup;
    }

    /// <summary>Shows the popup and completes when its OK is pressed.</summary>
    public static Task ShowFromResourceTask(string path)
    {
        var popup = ShowFromResource(path);
        // With no popup there is no OK to wait for, so an awaiting caller goes straight on.
        if (popup == null) return Task.CompletedTask;
        var pressed = new TaskCompletionSource();
        popup.OnClickOK += () => pressed.TrySetResult();
        return pressed.Task;
    }

    public void Show()
    {
        gameObject.SetActive(true);
        gameObject.transform.SetAsLastSibling();
        okButton?.onClick.AddListener(PressOk);
        var opening = gameObject.AddComponent<NimboPopupOpening>();
        opening.popUpRectTransform = popUpRectTransform;
        opening.Begin();
    }

    private void PressOk()
    {
        // Handlers run first, before the popup's object is given up for destruction.
        OnClickOK?.Invoke();
        Destroy(gameObject);
    }
}
