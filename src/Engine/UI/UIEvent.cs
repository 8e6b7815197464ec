namespace IdleArcher.Engine;

/// <summary>
/// A list of listeners. Listeners may add or remove listeners while it is raised; the change applies from the next
/// raise. A throwing listener is logged and the rest still run.
/// </summary>
public sealed class UIEvent
{
    private Action[] listeners = Array.Empty<Action>();

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action listener)
    {
        var i = Array.IndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => listeners = Array.Empty<Action>();

    public void Invoke()
    {
        var current = listeners;
        foreach (var l in current)
        {
            try { l(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
