using System.Collections;
using System.Globalization;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The 60-second cooldowns of the manual cloud save and load; their start stamps survive a restart.</summary>
public partial class BackendManager
{
    public void StartSaveCooldown()
    {
        isCooldownActiveSave = true;
        var now = Stamp(LastSaveTimeKey);
        StartCoroutine(CooldownRoutine(now, () => isCooldownActiveSave = false, LastSaveTimeKey));
    }

    public void StartLoadCooldown()
    {
        isCooldownActiveLoad = true;
        var now = Stamp(LastLoadTimeKey);
        StartCoroutine(CooldownRoutine(now, () => isCooldownActiveLoad = false, LastLoadTimeKey));
    }

    /// <summary>Waits until 60 seconds after <paramref name="startTime"/> on the local clock, then resets once.</summary>
    public IEnumerator CooldownRoutine(DateTime startTime, Action resetCooldownAction, string timeKey)
    {
        var clock = Runtime.Current.Clock;
        while (CooldownSeconds - (float)(clock.Now - startTime).TotalSeconds > 0) yield return null;
        resetCooldownAction();
    }

    /// <summary>
    /// A stamp under 60 seconds old restores its own cooldown for the rest of the minute, so a restart does not
    /// lift it; an unreadable or future stamp is ignored.
    /// </summary>
    public void CheckCooldownStatus(string timeKey, bool isCooldownActive, Action startCooldownAction)
    {
        if (!Prefs.HasKey(timeKey)) return;
        if (!DateTime.TryParse(Prefs.GetString(timeKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var start))
        {
            Debug.LogWarning("cooldown stamp " + timeKey + " is unreadable; ignored");
            return;
        }
        var age = (Runtime.Current.Clock.Now - start).TotalSeconds;
        if (age < 0 || age >= CooldownSeconds) return;
        if (timeKey == LastSaveTimeKey) isCooldownActiveSave = true;
        else isCooldownActiveLoad = true;
        Action reset = timeKey == LastSaveTimeKey ? () => isCooldownActiveSave = false : () => isCooldownActiveLoad = false;
        StartCoroutine(CooldownRoutine(start, reset, timeKey));
    }

    private static DateTime Stamp(string key)
    {
        var now = Runtime.Current.Clock.Now;
        Prefs.SetString(key, now.ToString("o", CultureInfo.InvariantCulture));
        Prefs.Save();
        return now;
    }
}
