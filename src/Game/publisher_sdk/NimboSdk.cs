using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The publisher SDK's host: one object, kept across scenes, that brings the SDK up (its start-up sequence), runs its
/// delayed calls and routines and holds its on-screen log. A later host destroys itself. The statics belong to the
/// running engine runtime: a new runtime starts them afresh, as a new app load would.
/// </summary>
public partial class NimboSdk : Behaviour
{
    public const string SdkLogPrefix = "NimboSdk Log :: ";
    public const string QaLogPrefix = "NimboSdk QaLog :: ";
    public const string LogCanvasName = "LogCanvas";
    public const string TextLogName = "TextLog";

    /// <summary>Mirror the SDK's and the QA channel's lines on the screen.</summary>
    public bool showSdkLog = true, showQaLog = true;
    public NimboPlayTimer? playTimer;
    /// <summary>Where the SDK's popups and ads go, above the game.</summary>
    public RectTransform? canvasRoot;
    /// <summary>The outside services; tests put scripted ones here before the host starts.</summary>
    public IRemoteConfigService? remoteService;
    public IMediationService? mediation;
    public IAppAnalytics? appAnalytics;

    private Text? textLog;
    private GameObject? logCanvas;

    /// <summary>The running host, or null.</summary>
    public static NimboSdk? Host => Statics.host;

    public static string CUID => Statics.cuid;
    public static bool IsInitialized => Statics.initialized;

    public static event Action OnInitialized
    {
        add => Statics.onInitialized += value;
        remove => Statics.onInitialized -= value;
    }

    internal static NimboSdkConfigs? SdkConfigs => Statics.configs;

    /// <summary>Where start-up stands: "done", "waiting at step N" or "stopped at step N".</summary>
    public static string StartupState => Statics.StartupText;

    internal static NimboSdkStatics Statics => NimboSdkStatics.Of(Runtime.Current);

    protected override void Awake()
    {
        var statics = Statics;
        if (statics.host != null && statics.host != this)
        {
            Destroy(gameObject);
            return;
        }
        statics.host = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (Statics.host != this) return;
        Runtime.Current.MainThread.Run(StartupAsync);
    }

    protected override void OnDestroy()
    {
        if (Runtime.HasCurrent && NimboSdkStatics.Has(Runtime.Current) && Statics.host == this) Statics.host = null;
    }

    /// <summary>Returns when the SDK is up, else throws <see cref="NimboSdkNotInitializedException"/>.</summary>
    public static void CheckIsInitialized()
    {
        if (!IsInitialized) throw new NimboSdkNotInitializedException();
    }

    internal static void AddSdkLog(string text)
    {
        Debug.Log(SdkLogPrefix + text);
        var host = Statics.host;
        if (host != null && host.showSdkLog) host.Mirror(text);
    }

    internal static void AddQaLog(string text)
    {
        Debug.Log(QaLogPrefix + text);
        var host = Statics.host;
        if (host != null && host.showQaLog) host.Mirror(text);
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/> of game time, on the host.</summary>
    internal static void InvokeAfter(Action action, float seconds)
    {
        var host = Statics.host;
        if (host == null)
        {
            Debug.LogWarning("NimboSdk: no host to run a delayed call");
            return;
        }
        host.StartCoroutine(After(action, seconds));
    }

    /// <summary>Runs a routine that waits across frames on the host.</summary>
    internal static Coroutine? RunRoutine(System.Collections.IEnumerator routine) => Statics.host?.StartCoroutine(routine);

    private static System.Collections.IEnumerator After(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    private void Mirror(string text)
    {
        if (textLog == null) return;
        textLog.text = NimboLogText.Append(textLog.text, text);
    }

    /// <summary>Takes the on-screen log from "LogCanvas/TextLog"; without those children start-up cannot go on.</summary>
    private void InitLog()
    {
        var canvas = transform.Find(LogCanvasName) ?? throw new InvalidOperationException("NimboSdk: the host has no child " + LogCanvasName);
        var label = canvas.Find(TextLogName) ?? throw new InvalidOperationException("NimboSdk: " + LogCanvasName + " has no child " + TextLogName);
        textLog = label.GetComponent<Text>();
        logCanvas = canvas.gameObject;
        logCanvas.SetActive(showSdkLog || showQaLog);
    }
}
