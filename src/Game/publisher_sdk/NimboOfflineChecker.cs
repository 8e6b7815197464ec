using System.Collections;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The connectivity watchdog. At start-up it is a gate that ends only once a ping is answered (each failed ping shows
/// the check-internet popup first); then it checks again every <c>offlineCheckInterval</c> seconds for the rest of the
/// run. An offline check dims the screen and asks the player to check the connection; the fifth in a row asks for a
/// restart, whose OK quits the game through the engine. One check runs at a time: a check that falls due while
/// another, or its popup, is still going is skipped, so popups never stack and every counted check is a real one.
/// </summary>
public sealed partial class NimboOfflineChecker
{
    public const string LogPrefix = "NimboOfflineChecker :: ";
    public const string CheckInternetPopup = "NimboCheckInternetPopup";
    public const string RestartPleasePopup = "NimboRestartPleasePopup";
    public const string DimName = "NimboDim";
    /// <summary>Pings of one check before it counts as offline.</summary>
    public const int PingsPerCheck = 3;
    /// <summary>Offline checks in a row that the player may dismiss; the next one asks for a restart.</summary>
    public const int ChecksBeforeRestart = 4;
    private const float PollSeconds = 0.1f;

    /// <summary>The outside service asked; tests put a scripted one here before the host starts.</summary>
    public IConnectivityProbe? probe;

    private readonly WaitForSecondsRealtime poll = new(PollSeconds);
    private float pingInterval = 30f;
    private int offlineCounter;
    private int pings;
    private bool checking;
    private bool quit;
    private GameObject? dim;

    /// <summary>Offline checks in a row since the gate; one online check clears it.</summary>
    public int OfflineCounter => offlineCounter;
    /// <summary>Pings sent since launch, the gate's included.</summary>
    public int Pings => pings;
    public bool DimShown => dim != null && !dim.IsDestroyed && dim.activeSelf;
    /// <summary>True once the restart popup's OK has asked the engine to quit.</summary>
    public bool QuitAsked => quit;

    /// <summary>The gate: completes once a ping was answered, after starting the periodic checks on the host.</summary>
    public Task Run(NimboSdkConfigs configs)
    {
        pingInterval = configs.offlineCheckInterval;
        probe ??= new EchoServerProbe(configs.echoServers);
        var passed = new TaskCompletionSource();
        if (NimboSdk.RunRoutine(Gate(passed)) == null) throw new InvalidOperationException("NimboSdk: no host to run the connectivity gate");
        return passed.Task;
    }

    /// <summary>The watchdog's part of the headless summary.</summary>
    public Dictionary<string, object?> Summary() => new()
    {
        ["pings"] = pings,
        ["offlineChecksInRow"] = offlineCounter,
        ["dim"] = DimShown,
        ["quit"] = quit,
    };

    private IEnumerator Gate(TaskCompletionSource passed)
    {
        while (true)
        {
            yield return Ping();
            if (!NimboSdk.Context.IsOffline) break;
            yield return ShowPopup(CheckInternetPopup);
            yield return poll;
        }
        NimboSdk.RunRoutine(Periodic());
        passed.TrySetResult();
    }

    private IEnumerator Periodic()
    {
        var interval = new WaitForSecondsRealtime(pingInterval);
        while (!quit)
        {
            yield return interval;
            if (checking)
            {
                if (!quit) Debug.Log(LogPrefix + "a check is still running; this one is skipped");
                continue;
            }
            checking = true;
            yield return Check();
        }
    }

    /// <summary>One check; the caller has set <see cref="checking"/>, so nothing can start another in between.</summary>
    private IEnumerator Check()
    {
        for (var offline = 0; offline < PingsPerCheck; offline++)
        {
            yield return Ping();
            var isOffline = NimboSdk.Context.IsOffline;
            Debug.Log(LogPrefix + "IsOffline = " + (isOffline ? "True" : "False"));
            if (!isOffline) break;
        }
        if (!NimboSdk.Context.IsOffline)
        {
            offlineCounter = 0;
            dim?.SetActive(false);
            checking = false;
            yield break;
        }
        ShowDim();
        offlineCounter++;
        if (offlineCounter > ChecksBeforeRestart)
        {
            yield return ShowPopup(RestartPleasePopup);
            quit = true;
            NimboSdk.AddSdkLog("No internet connection: the game closes");
            Runtime.Current.Quit();
            // The check stays marked as running: nothing more is asked before the game closes.
            yield break;
        }
        yield return ShowPopup(CheckInternetPopup);
        // The one more check that the OK promises starts at once; the flag stays set across the hand-over.
        NimboSdk.RunRoutine(Check());
    }

    private IEnumerator Ping()
    {
        pings++;
        var request = (probe ?? throw new InvalidOperationException("NimboOfflineChecker: no probe")).Ping();
        while (!request.IsCompleted) yield return poll;
        NimboSdk.Context.IsOffline = !(request.IsCompletedSuccessfully && request.Result);
    }

    private static IEnumerator ShowPopup(string path)
    {
        var pressed = NimboSimplePopup.ShowFromResourceTask(path);
        while (!pressed.IsCompleted) yield return null;
    }

    /// <summary>The dim overlay, made on first need; shown again on top of the game and below the popup that follows.</summary>
    private void ShowDim()
    {
        var parent = NimboSdk.Host?.canvasRoot;
        if (parent == null) return;
        if (dim == null || dim.IsDestroyed)
        {
            var rt = GameObject.CreateUI(DimName, parent).rectTransform;
            rt.StretchToParent();
            rt.gameObject.AddComponent<Image>().color = NimboUi.Backdrop;
            dim = rt.gameObject;
        }
        dim.SetActive(true);
        dim.transform.SetAsLastSibling();
    }
}
