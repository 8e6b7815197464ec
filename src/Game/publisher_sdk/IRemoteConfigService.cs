namespace IdleArcher.Game;

/// <summary>The remote-configuration side of the app-analytics service, as the SDK uses it.</summary>
public interface IRemoteConfigService
{
    /// <summary>The values a key has while nothing fetched and activated says otherwise.</summary>
    Task SetDefaultsAsync(IReadOnlyList<KeyValuePair<string, object>> defaults);

    /// <summary>Fetches the remote values; the task's state tells whether it was cancelled or failed.</summary>
    Task FetchAsync(TimeSpan maxCacheAge);

    /// <summary>The last fetch's status, and why it failed when it did.</summary>
    bool LastFetchSucceeded { get; }
    string LastFetchFailure { get; }

    /// <summary>Makes the fetched values current.</summary>
    Task ActivateAsync();

    /// <summary>The current value of a key (default, or fetched and activated).</summary>
    RemoteConfigValue GetValue(string key);
}
