namespace IdleArcher.Game;

/// <summary>What the SDK starts its attribution service with. The app token is a secret: it is never logged, nor printed.</summary>
public sealed record AttributionConfig(
    string AppToken,
    string Environment,
    string LogLevel,
    bool SuppressLogLevel,
    bool SendInBackground,
    bool LaunchDeferredDeepLink)
{
    public override string ToString() =>
        $"{Environment}, log level {LogLevel}, suppress {SuppressLogLevel}, background {SendInBackground}, deferred deep links {LaunchDeferredDeepLink}";
}
