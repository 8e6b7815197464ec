namespace IdleArcher.Game;

/// <summary>The attribution service's start; the app token is a secret and never logged.</summary>
public sealed partial class NimboAttribution
{
    public bool initialized;

    public void Initialize(NimboSdkConfigs configs)
    {
        initialized = true;
        NimboSdk.AddSdkLog("Attribution ready (" + configs.attributionEnvironment + ")");
    }
}
