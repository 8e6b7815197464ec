namespace IdleArcher.Engine;

/// <summary>Anything attached to a <see cref="GameObject"/>.</summary>
public abstract class Component
{
    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public string name => gameObject.name;
    public string tag => gameObject.tag;

    /// <summary>True once the component or its object has been destroyed (at the end of the frame of the request).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment a destroy was asked for; the component still runs until the end of that frame.</summary>
    public bool IsDestroyQueued { get; internal set; }

    /// <summary>Whether the component is still usable: attached and not destroyed.</summary>
    public static bool IsAlive(Component? c) => c != null && !c.IsDestroyed && !c.gameObject.IsDestroyed;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public static void Destroy(GameObject? obj) => obj?.Destroy();
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyQueued) return;
        if (component is Transform) { component.gameObject.Destroy(); return; }
        component.IsDestroyQueued = true;
        Runtime.Current.QueueDestroy(component);
    }
    public static void DontDestroyOnLoad(GameObject obj) => Runtime.Current.Scenes.MoveToPersistent(obj);

    public static T? FindObjectOfType<T>() where T : class => Runtime.Current.Scenes.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => Runtime.Current.Scenes.FindObjectsOfType<T>();

    /// <summary>Hook for subclasses that keep engine-side registrations (renderers, bodies).</summary>
    internal virtual void OnAttached() { }
    internal virtual void OnDetached() { }
    internal virtual void OnHierarchyActiveChanged(bool active) { }
}
