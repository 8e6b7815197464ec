namespace IdleArcher.Game;

/// <summary>What the SDK starts its attribution service with; the app token is a secret and is never logged.</summary>
public sealed record AttributionConfig(
    string AppToken,
    string Environment,
    string LogLevel,
    bool SuppressLogLevel,
    bool SendInBackground,
    bool LaunchDeferredDeepLink);
