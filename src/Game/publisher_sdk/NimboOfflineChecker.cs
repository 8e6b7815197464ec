namespace IdleArcher.Game;

/// <summary>The connectivity gate of start-up; the local build is online, so it answers at once.</summary>
public sealed partial class NimboOfflineChecker
{
    public Task Run(NimboSdkConfigs configs)
    {
        NimboSdk.AddSdkLog("Connectivity: online");
        return Task.CompletedTask;
    }
}
