/*
 * Calls parameterless methods on behaviours by name after a delay, once or repeatedly. Schedule
 * resolves the name to a cached delegate and queues an entry; Step collects the due entries,
 * orders them and runs them. Cancel only flags entries, which Step skips and finally removes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace IdleArcher.Engine;

/// <summary>Delayed calls by method name. Several calls of one name may be pending at once.</summary>
public sealed class InvokeScheduler
{
    private sealed class Pending
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action<Behaviour> Call;
        public double Due;
        /// <summary>
        /// Seconds between calls; zero or less means a single call.
        /// </summary>
        public float Repeat;
        public long Order;
        public bool Cancelled;
    }

    /// <summary>
    /// Shared by all schedulers; a name that resolves to nothing is cached as null, so the failed
    /// search is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> Methods = new();
    private readonly List<Pending> pending = new();
    // Reused each frame so a frame with pending calls allocates nothing.
    private readonly List<Pending> due = new();
    private readonly Runtime runtime;
    private long order;

    internal InvokeScheduler(Runtime runtime) { this.runtime = runtime; }

    internal void Schedule(Behaviour owner, string name, float seconds, float repeat)
    {
        var call = Methods.GetOrAdd((owner.GetType(), name), key => Resolve(key.Item1, key.Item2));
        if (call == null)
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
            return;
        }
        pending.Add(new Pending
        {
            Owner = owner, Name = name, Call = call,
            Due = runtime.TimeState.TimeExact + Math.Max(0, seconds),
            Repeat = repeat, Order = order++,
        });
    }

    internal void Cancel(Behaviour owner, string? name)
    {
        foreach (var p in pending)
            if (p.Owner == owner && (name == null || p.Name == name)) p.Cancelled = true;
    }

    internal bool IsPending(Behaviour owner, string? name)
    {
        foreach (var p in pending)
            if (!p.Cancelled && p.Owner == owner && (name == null || p.Name == name)) return true;
        return false;
    }

    /// <summary>Runs every call that fell due, earliest first; a call scheduled now waits for the next frame.</summary>
    internal void Step()
    {
        if (pending.Count == 0) return;
        var now = runtime.TimeState.TimeExact;
        due.Clear();
        // Due entries are copied out first because a call may schedule more, which changes
        // pending.
        foreach (var p in pending)
            if (!p.Cancelled && p.Due <= now + 1e-5) due.Add(p);
        // List sorting is unstable, so equal times fall back to scheduling order.
        due.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var p in due)
        {
            // An earlier call in this pass may have cancelled it.
            if (p.Cancelled) continue;
            if (p.Owner.IsDestroyed) { p.Cancelled = true; continue; }
            // Settled before the call, so the method can cancel its own repeat or schedule itself
            // again. Counting from Due rather than now avoids drift: due 1.0, repeat 0.5, run at
            // 1.02 gives 1.5. A late repeat runs once per Step until it catches up.
            if (p.Repeat > 0) p.Due += p.Repeat; else p.Cancelled = true;
            try { p.Call(p.Owner); }
            catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e); }
            catch (Exception e) { Debug.LogException(e); }
        }
        due.Clear();
        pending.RemoveAll(p => p.Cancelled);
    }

    private static Action<Behaviour>? Resolve(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            // Each level is searched separately because private methods of a base class are not
            // found through the derived type; the most derived match wins.
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null) return b => m.Invoke(b, null);
        }
        return null;
    }
}
