using System.Numerics;
using IdleArcher.Engine;
using static IdleArcher.Game.UiBuild;

namespace IdleArcher.Game;

/// <summary>The account flows' ends: the popups after a login or logout, the cloud buttons and the loading bar.</summary>
public sealed partial class BackendUI
{
    public const string LoadingBarName = "CloudLoadingBar";

    public static BackendUI? Instance { get; private set; }

    /// <summary>Shown while a cloud save or load runs.</summary>
    public GameObject? loadingBar;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetLogInSuccess()
    {
        loginPopup?.ClosePopup();
        saveLoadPopup?.SetActive(true);
    }

    public void SetLogOutSuccess()
    {
        loginPopup?.ClosePopup();
        saveLoadPopup?.SetActive(false);
    }

    public void ShowLoadingBar() => loadingBar?.SetActive(true);

    public void CloseLoadingBar() => loadingBar?.SetActive(false);

    /// <summary>A dimmed band with a turning spinner, over everything, hidden until a cloud call runs.</summary>
    private static GameObject BuildLoadingBar(RectTransform root)
    {
        var middle = new Vector2(0.5f, 0.5f);
        var rt = Rect(LoadingBarName, root, middle, middle, middle, Vector2.Zero, new Vector2(1080, 240));
        AddImage(rt, ArtPaths.FramePanel, sliced: true);
        var spinner = Rect("Spinner", rt, middle, middle, middle, Vector2.Zero, new Vector2(120, 120));
        AddImage(spinner, ArtPaths.IconTimer).raycastTarget = false;
        spinner.gameObject.AddComponent<BusySpinner>();
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
