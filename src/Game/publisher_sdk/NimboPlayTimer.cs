using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>The SDK's play timer: loads the total play time kept across launches.</summary>
public partial class NimboPlayTimer : Behaviour
{
    public void Initialize()
    {
        NimboSdk.Context.PlayTime = Runtime.Current.Prefs.GetFloat(NimboSdk.Context.PlayTimerKey);
        NimboSdk.AddSdkLog("Play timer ready");
    }
}
