/*
 * Reflects over a behaviour type once and caches which of the three per-frame callbacks it
 * overrides, so that Runtime can keep a behaviour out of the run lists it has no use for.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace IdleArcher.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides, found once per type so empty ones cost nothing.</summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, t => new BehaviourHooks
    {
        HasUpdate = Overrides(t, "Update"),
        HasFixedUpdate = Overrides(t, "FixedUpdate"),
        HasLateUpdate = Overrides(t, "LateUpdate"),
    });

    private static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // GetMethod finds the most derived declaration, so an override inherited from an
        // intermediate base class counts too; only Behaviour's own empty body gives false.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
