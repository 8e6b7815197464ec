/*
 * Holds a scene node's components and its cached active state, and keeps both in step with the
 * transform tree and the Runtime. Creating an object links it to its parent or to its scene's
 * roots; adding a component stores it and registers a behaviour with the Runtime, which may awake
 * it at once. A change of activity or parent ends in RefreshActive, which recomputes the cached
 * flag down the tree and tells components only where it flipped. Destroy merely queues; the
 * Runtime's flush does the removal and sets IsDestroyed.
 */
namespace IdleArcher.Engine;

/// <summary>A node of a scene: name, tag, layer, activity, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelfFlag = true;

    public string name;
    public string tag = "Untagged";
    public int layer;
    public Transform transform { get; }
    public Scene scene { get; internal set; }
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy { get; private set; }
    public bool IsDestroyed { get; internal set; }
    public bool IsDestroyQueued { get; internal set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Creates an object in the scene being built, or else the active scene.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null, bool ui = false)
    {
        this.name = name;
        var runtime = Runtime.Current;
        // A parent's scene wins over the scene for new objects, so a child starts out in the same
        // scene as its parent.
        scene = parent?.gameObject.scene ?? runtime.Scenes.SceneForNewObjects;
        transform = ui ? new RectTransform() : new Transform();
        transform.gameObject = this;
        components.Add(transform);
        if (parent != null)
        {
            transform.parentTransform = parent;
            parent.children.Add(transform);
        }
        else
        {
            scene.AddRoot(this);
        }
        // Comes after the linking because it reads the parent: a child made under an inactive
        // parent starts inactive, although its own flag is true.
        activeInHierarchy = ComputeActiveInHierarchy();
    }

    /// <summary>Creates an interface object with a <see cref="RectTransform"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, ui: true);

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{name} has no RectTransform");

    /// <summary>
    /// On an active object outside a scene build, Awake and OnEnable have already run when this
    /// returns, so values the caller sets afterwards come too late for them.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>
    /// Returns the first match in the order of attachment, or null. A component merely queued for
    /// destruction is still found until the flush destroys it.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>
    /// Searches depth first, this object before its children. Without includeInactive, an inactive
    /// object ends the search of its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// One list is passed down the whole tree, so matches come out parent first, then child by
    /// child.
    /// </summary>
    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !activeInHierarchy)) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in transform.children)
            child.gameObject.CollectInChildren(into, includeInactive);
    }

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        // The own flag changes even under an inactive parent; activeInHierarchy then stays false
        // and no callback runs until the parent is switched on.
        activeSelfFlag = value;
        RefreshActive();
    }

    /// <summary>Queues this object and its children for destruction at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyQueued || IsDestroyed) return;
        IsDestroyQueued = true;
        Runtime.Current.QueueDestroy(this);
    }

    public static GameObject? Find(string name) => Runtime.Current.Scenes.FindByName(name);
    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindByTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.Scenes.FindAllByTag(tag);

    public override string ToString() => name;

    internal void AttachComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        // The owner and the list entry are set before the hooks below, since Register can run
        // Awake immediately and Awake may use gameObject or GetComponent.
        c.gameObject = this;
        components.Add(c);
        if (c is ContentSizeFitter or LayoutGroup) layoutComponents++;
        c.OnAttached();
        if (c is Behaviour b) Runtime.Current.Register(b);
    }

    internal void RemoveComponent(Component c)
    {
        if (components.Remove(c) && c is ContentSizeFitter or LayoutGroup) layoutComponents--;
    }

    // Fitters and layout groups on this object: the layout pass visits every object each frame and looks for them
    // only where there are any.
    private int layoutComponents;

    internal bool HasLayoutComponents => layoutComponents > 0;

    internal void OnParentChanged()
    {
        var root = transform.parentTransform == null;
        // Here scene is still the old one, so a former root leaves the right root list; only
        // afterwards does the subtree take over the new parent's scene.
        if (root) scene.AddRoot(this); else scene.RemoveRoot(this);
        var newScene = transform.parentTransform?.gameObject.scene ?? scene;
        SetSceneRecursive(newScene);
        RefreshActive();
    }

    internal void SetSceneRecursive(Scene s)
    {
        scene = s;
        foreach (var child in transform.children) child.gameObject.SetSceneRecursive(s);
    }

    internal void RefreshActive()
    {
        var now = ComputeActiveInHierarchy();
        if (now != activeInHierarchy)
        {
            // Stored before the callbacks, so that they and the children's refresh below already
            // read the new state.
            activeInHierarchy = now;
            // By index, not over a copy: pooled objects switch on and off every frame. A component added by a
            // callback here was already brought in line when it was attached; seeing it again changes nothing.
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsDestroyed) c.OnHierarchyActiveChanged(now);
            }
        }
        var children = transform.children;
        for (var i = 0; i < children.Count; i++) children[i].gameObject.RefreshActive();
    }

    /// <summary>
    /// Looks only at the direct parent's cached flag, so parents must be refreshed before children.
    /// With A on, B under it off and C under B on, B and C are both inactive; switching B on makes
    /// B true first, and C then reads that and becomes true.
    /// </summary>
    private bool ComputeActiveInHierarchy()
    {
        if (!activeSelfFlag || IsDestroyed) return false;
        var p = transform.parentTransform;
        return p == null || p.gameObject.activeInHierarchy;
    }
}
