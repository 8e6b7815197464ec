using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Adds each frame's real time to the play time, over all launches, once start-up has loaded the total. The frame
/// after a return from the background spans the time away and is not counted; the total is stored whenever the app
/// may stop (focus loss, pause, quit).
/// </summary>
public partial class NimboPlayTimer : Behaviour
{
    public const string KEY_TIMER = NimboSdk.Context.PlayTimerKey;

    internal bool _skipFrame;
    private bool initialized;

    public void Initialize()
    {
        NimboSdk.Context.PlayTime = Runtime.Current.Prefs.GetFloat(KEY_TIMER);
        NimboSdk.Context.SessionPlayTime = 0f;
        initialized = true;
        NimboSdk.AddSdkLog("Play timer ready");
    }

    protected override void Update()
    {
        if (!initialized) return;
        if (_skipFrame)
        {
            _skipFrame = false;
            return;
        }
        var delta = Time.unscaledDeltaTime;
        NimboSdk.Context.PlayTime += delta;
        NimboSdk.Context.SessionPlayTime += delta;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) _skipFrame = true;
        else Store();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Store();
        else _skipFrame = true;
    }

    protected override void OnApplicationQuit() => Store();

    /// <summary>Keeps the total; before start-up loaded it there is nothing of this launch to keep.</summary>
    internal void Store()
    {
        if (initialized) KeepTotal();
    }

    /// <summary>Writes the play time as it stands to the preference store.</summary>
    internal static void KeepTotal()
    {
        var prefs = Runtime.Current.Prefs;
        prefs.SetFloat(KEY_TIMER, NimboSdk.Context.PlayTime);
        prefs.Save();
    }
}
