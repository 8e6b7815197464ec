using System.Globalization;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace AnalyticsSessionTime;

/// <summary>
/// Counts minutes of focused play across runs and sends the attribution event "timer" with the total at each
/// whole minute. The seconds towards the next minute are kept in the preferences, so a restart loses none.
/// </summary>
public sealed class AnalyticsTimeEvent : Behaviour
{
    public const string SessionSecondsPrefsKey = "SessionTimeSeconds";
    public const string SessionMinutesPrefsKey = "SessionTimeMinutes";
    public const string TimerEvent = "timer";
    public const float Minute = 60f;

    public float _sessionTime;

    public static float SavedSessionTime
    {
        get => float.TryParse(Prefs.GetString(SessionSecondsPrefsKey, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && float.IsFinite(s) && s >= 0 ? s : 0f;
        set => Prefs.SetString(SessionSecondsPrefsKey, value.ToString("R", CultureInfo.InvariantCulture));
    }

    public static long SavedPlaytimeMinutes
    {
        get => long.TryParse(Prefs.GetString(SessionMinutesPrefsKey, "0"), NumberStyles.None, CultureInfo.InvariantCulture, out var m) ? m : 0;
        set => Prefs.SetString(SessionMinutesPrefsKey, value.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Start()
    {
        _sessionTime = SavedSessionTime;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Update()
    {
        if (!Runtime.Current.IsFocused) return;
        _sessionTime += Time.unscaledDeltaTime;
        // One minute a frame at most: a long stall is counted over the frames after it.
        if (_sessionTime < Minute) return;
        _sessionTime -= Minute;
        SavedSessionTime = _sessionTime;
        var minutes = SavedPlaytimeMinutes + 1;
        SavedPlaytimeMinutes = minutes;
        Prefs.Save();
        var text = minutes.ToString(CultureInfo.InvariantCulture);
        Debug.Log("Send playtime event. Elapsed minutes: " + text);
        AttributionController.SendEvent(TimerEvent, new Dictionary<string, string> { ["time"] = text });
    }

    protected override void OnApplicationQuit() => Keep();

    protected override void OnDestroy() => Keep();

    private void Keep()
    {
        SavedSessionTime = _sessionTime;
        Prefs.Save();
    }
}
