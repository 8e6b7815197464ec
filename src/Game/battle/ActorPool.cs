using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Reuses short-lived battle objects (arrows, damage numbers, coins): a released object is put away and handed out
/// again later. Grows without limit, never shrinks; objects destroyed with their scene are skipped. An object that
/// can hide itself is parked through <c>show</c> (it stays active and idles without a picture); others are switched off.
/// </summary>
public sealed class ActorPool<T> where T : Behaviour
{
    private readonly Func<T> create;
    private readonly Action<T, bool>? show;
    private readonly Stack<T> free = new();
    private readonly List<T> active = new();

    public ActorPool(Func<T> create, Action<T, bool>? show = null)
    {
        this.create = create;
        this.show = show;
    }

    /// <summary>The objects handed out and not yet released.</summary>
    public IReadOnlyList<T> Active => active;

    /// <summary>A shown object, reused when one is free.</summary>
    public T Get()
    {
        T? item = null;
        while (free.Count > 0)
        {
            var candidate = free.Pop();
            if (!Component.IsAlive(candidate)) continue;
            item = candidate;
            break;
        }
        item ??= create();
        active.Add(item);
        if (show != null) show(item, true);
        else if (!item.gameObject.activeSelf) item.gameObject.SetActive(true);
        return item;
    }

    /// <summary>Puts the object away (hidden or switched off) and keeps it for reuse; releasing an object twice does nothing.</summary>
    public void Release(T item)
    {
        var i = active.IndexOf(item);
        if (i < 0) return;
        active[i] = active[^1];
        active.RemoveAt(active.Count - 1);
        if (!Component.IsAlive(item)) return;
        if (show != null) show(item, false);
        else item.gameObject.SetActive(false);
        free.Push(item);
    }
}
