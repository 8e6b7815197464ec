/*
 * Finds a behaviour type's contact methods by reflection and turns them into delegates that accept
 * a plain Behaviour. PhysicsWorld calls For with the behaviour's runtime type while delivering
 * contacts, then invokes the delegate that fits the event. Results stay in a static cache, so
 * later lookups of a type skip the search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace IdleArcher.Engine;

/// <summary>
/// The contact callbacks a behaviour type declares (any visibility, found up its base types), bound once per type
/// so a contact costs no reflection: OnTriggerEnter2D / OnTriggerExit2D (Collider2D other) and
/// OnCollisionEnter2D / OnCollisionExit2D (Collision2D collision).
/// </summary>
internal sealed class ContactHooks
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, ContactHooks> Cache = new();
    private static readonly MethodInfo BindMethod = typeof(ContactHooks).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// Null when the type has no matching method; the caller then skips the call.
    /// </summary>
    public Action<Behaviour, Collider2D>? TriggerEnter { get; private init; }
    public Action<Behaviour, Collider2D>? TriggerExit { get; private init; }
    public Action<Behaviour, Collision2D>? CollisionEnter { get; private init; }
    public Action<Behaviour, Collision2D>? CollisionExit { get; private init; }

    public static ContactHooks For(Type type) => Cache.GetOrAdd(type, t => new ContactHooks
    {
        TriggerEnter = Find<Collider2D>(t, "OnTriggerEnter2D"),
        TriggerExit = Find<Collider2D>(t, "OnTriggerExit2D"),
        CollisionEnter = Find<Collision2D>(t, "OnCollisionEnter2D"),
        CollisionExit = Find<Collision2D>(t, "OnCollisionExit2D"),
    });

    private static Action<Behaviour, TArg>? Find<TArg>(Type type, string name)
    {
        // Starts at the most derived type, so a subclass's method wins over its base's. The walk
        // also reaches private base methods, which a lookup on the subclass alone would miss.
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, Declared, new[] { typeof(TArg) });
            if (m == null || m.ReturnType != typeof(void)) continue;
            var bind = BindMethod.MakeGenericMethod(m.DeclaringType!, typeof(TArg));
            return (Action<Behaviour, TArg>)bind.Invoke(null, new object[] { m })!;
        }
        return null;
    }

    private static Action<Behaviour, TArg> Bind<TTarget, TArg>(MethodInfo method) where TTarget : Behaviour
    {
        // The cast in the wrapper lets delegates with different target types share one signature.
        var call = method.CreateDelegate<Action<TTarget, TArg>>();
        return (b, arg) => call((TTarget)b, arg);
    }
}
