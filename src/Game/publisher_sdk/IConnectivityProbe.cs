namespace IdleArcher.Game;

/// <summary>
/// How the watchdog asks whether the internet is there: one ping is one request, polled from the main thread until
/// its task completes. True means a site answered with a success status; anything else counts as offline.
/// </summary>
public interface IConnectivityProbe
{
    Task<bool> Ping();
}
