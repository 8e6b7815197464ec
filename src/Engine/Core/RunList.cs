namespace IdleArcher.Engine;

/// <summary>
/// The behaviours with one per-frame callback (Update, FixedUpdate or LateUpdate) that are active and enabled, in
/// creation order. Parked ones (inactive or disabled) leave it after the pass that finds them so, and join again when
/// enabled, so they cost nothing per frame. A pass sees joins the way a walk over every behaviour would: one placed
/// after the behaviour running now is reached in the same pass, one before it is not, and one created during the
/// pass waits for the next.
/// </summary>
internal sealed class RunList
{
    private readonly List<Behaviour> items = new();
    private readonly byte bit;
    private readonly Predicate<Behaviour> leaves;
    private int cursor = -1;
    private int depth;
    private bool parkedSeen;
    private int reserved;

    public RunList(byte bit)
    {
        this.bit = bit;
        leaves = Leaves;
    }

    public int Count => items.Count;

    /// <summary>
    /// Makes room for one more behaviour with the callback, when it is created: joining later, from a pool in the
    /// middle of a frame, then never allocates.
    /// </summary>
    public void Reserve() => items.EnsureCapacity(++reserved);

    /// <summary>Gives back the room of a destroyed behaviour with the callback.</summary>
    public void Unreserve() => reserved--;

    /// <summary>Adds a behaviour that has just been enabled, at its place in creation order.</summary>
    public void Join(Behaviour b)
    {
        if ((b.runLists & bit) != 0) return;
        b.runLists |= bit;
        var at = items.Count;
        // Almost always the newest: search from the end.
        while (at > 0 && items[at - 1].creationOrder > b.creationOrder) at--;
        items.Insert(at, b);
        if (depth > 0 && at <= cursor) cursor++;
    }

    /// <summary>Calls <paramref name="call"/> on every started, running member created before the pass began.</summary>
    public void Run(Action<Behaviour> call, long createdBefore)
    {
        var outer = cursor;
        depth++;
        try
        {
            for (cursor = 0; cursor < items.Count; cursor++)
            {
                var b = items[cursor];
                if (b.creationOrder >= createdBefore) break;
                if (b.IsDestroyed || !b.isActiveAndEnabled) { parkedSeen = true; continue; }
                if (!b.started) continue;
                try { call(b); }
                catch (Exception e) { Debug.LogException(e); }
            }
        }
        finally
        {
            depth--;
            cursor = outer;
        }
        if (depth == 0) RemoveParked();
    }

    /// <summary>Drops the members that are parked now (one re-enabled since the pass stays).</summary>
    public void RemoveParked()
    {
        if (!parkedSeen || depth > 0) return;
        parkedSeen = false;
        items.RemoveAll(leaves);
    }

    private bool Leaves(Behaviour b)
    {
        if (!b.IsDestroyed && b.isActiveAndEnabled) return false;
        b.runLists &= (byte)~bit;
        return true;
    }
}
