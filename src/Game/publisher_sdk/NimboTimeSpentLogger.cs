using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Sends "time_spent" once for every minute of play, over all launches: the minute under way when the app last
/// stopped is finished first, then one comes every 60 s of game time for the rest of the run.
/// </summary>
public sealed partial class NimboTimeSpentLogger
{
    public const string MinutesPassedKey = "nimboSdk.minutes_passed";
    public const string LastTimeSpentKey = "nimboSdk.last_time_spent";
    public const float Minute = 60f;

    private WaitForSeconds? minute;

    private static PreferenceStore Prefs => Runtime.Current.Prefs;

    /// <summary>Time-spent events sent so far, over all launches.</summary>
    public int MinutesPassed { get => Prefs.GetInt(MinutesPassedKey); private set => Prefs.SetInt(MinutesPassedKey, value); }

    /// <summary>The play time when the last one was sent.</summary>
    public float LastTimeSpent { get => Prefs.GetFloat(LastTimeSpentKey); private set => Prefs.SetFloat(LastTimeSpentKey, value); }

    public System.Collections.IEnumerator StartTimeSpentLog()
    {
        NimboSdk.AddSdkLog("Time spent logging started");
        // At most a minute: a play time stored behind the last event (a run that ended without quitting) must not
        // hold the next event back for longer.
        var first = Math.Min(Minute, LastTimeSpent + Minute - NimboSdk.Context.PlayTime);
        if (first > 0f) yield return new WaitForSeconds(first);
        minute ??= new WaitForSeconds(Minute);
        while (true)
        {
            LogTimeSpent();
            yield return minute;
        }
    }

    /// <summary>One minute: counted, sent, and kept with the play time it was sent at.</summary>
    internal void LogTimeSpent()
    {
        var minutes = MinutesPassed + 1;
        MinutesPassed = minutes;
        NimboSdk.Event.LogTimeSpent(minutes);
        LastTimeSpent = NimboSdk.Context.PlayTime;
        // The total goes with it, so a run that ends without quitting loses at most a minute of play time.
        NimboPlayTimer.KeepTotal();
    }
}
