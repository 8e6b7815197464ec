namespace IdleArcher.Game;

/// <summary>
/// Lets a test watch the order in which the start-up reaches its neighbours. Costs one null check per call; nothing
/// listens in play.
/// </summary>
internal static class StartupTrace
{
    internal static Action<string>? Listener;

    internal static void Note(string step) => Listener?.Invoke(step);
}
