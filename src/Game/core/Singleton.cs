using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Base of the single-instance scene managers: <see cref="Instance"/> finds the one copy in the loaded scenes, and a
/// second copy created later switches itself off and destroys its object.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static T? _instance;
    // Tests and headless runs make a fresh runtime each; a copy left from an older runtime is not ours.
    private static Runtime? _instanceRuntime;

    /// <summary>The single instance, searched for in the loaded scenes when none is known; null (logged) when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (IsCurrent(_instance)) return _instance;
            var found = Runtime.HasCurrent ? FindObjectOfType<T>() : null;
            if (found == null)
            {
                Debug.Log("no Singleton obj");
                return null;
            }
            Claim(found);
            return found;
        }
    }

    /// <summary>True when this object lost to an earlier copy and is on its way out.</summary>
    protected bool isDuplicate { get; private set; }

    protected override void Awake()
    {
        if (IsCurrent(_instance) && !ReferenceEquals(_instance, this))
        {
            isDuplicate = true;
            // Disabled first so that neither Start nor any loop of the copy runs before the end-of-frame destroy.
            enabled = false;
            Destroy(gameObject);
            return;
        }
        Claim((T)this);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    private static void Claim(T instance)
    {
        _instance = instance;
        _instanceRuntime = Runtime.Current;
    }

    private static bool IsCurrent(T? candidate) =>
        candidate != null && IsAlive(candidate) && Runtime.HasCurrent && ReferenceEquals(_instanceRuntime, Runtime.Current);
}
