namespace IdleArcher.Game;

/// <summary>The time-spent logger's routine; it starts here and its events come later.</summary>
public sealed partial class NimboTimeSpentLogger
{
    public System.Collections.IEnumerator StartTimeSpentLog()
    {
        NimboSdk.AddSdkLog("Time spent logging started");
        yield break;
    }
}
