namespace IdleArcher.Game;

public partial class NimboSdk
{
    /// <summary>A facade call before the SDK is up, or after its start-up failed.</summary>
    public sealed class NimboSdkNotInitializedException : Exception
    {
    }
}
