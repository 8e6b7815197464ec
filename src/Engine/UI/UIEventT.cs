/*
 * Hands one value to listeners in the order they were added, and replaces the array on each change
 * instead of editing it, so a running raise keeps its own.
 */
namespace IdleArcher.Engine;

/// <summary>A list of listeners taking one value; the same rules as <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T>
{
    private Action<T>[] listeners = Array.Empty<Action<T>>();

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        // Only the first match goes, so a listener added twice still runs once.
        var i = Array.IndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var current = listeners;
        foreach (var l in current)
        {
            try { l(value); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
