using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A pool of scene objects. Scenes are built in code, so the pool makes its copies with <see cref="createObject"/>
/// instead of cloning a template: <see cref="poolSize"/> of them at start, more on demand (the pool grows without
/// limit and never shrinks). An object is free when its own active flag is off; users hand it back by deactivating it.
/// </summary>
public class ObjectPool : Behaviour
{
    /// <summary>Makes one copy under the given parent (null: a root object, or a growth copy its user re-parents).</summary>
    public Func<Transform?, GameObject>? createObject;
    public int poolSize;
    public readonly List<GameObject> pooledObjects = new();

    private bool filled;

    /// <summary>Where the start-up copies go; battlefield pools make root objects.</summary>
    protected virtual Transform? StartParent => null;

    protected override void Start() => Fill();

    /// <summary>Makes the start-up copies once; a pool asked for an object before its start fills itself first.</summary>
    public void Fill()
    {
        if (filled) return;
        filled = true;
        for (var i = 0; i < poolSize; i++) Add(StartParent);
    }

    /// <summary>
    /// The first free object in pool order, or a new inactive copy when every object is in use. The caller activates
    /// and places it. Only the object's own flag counts: one whose parent is hidden may still be shown by its user.
    /// </summary>
    public GameObject GetPooledObject()
    {
        Fill();
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var pooled = pooledObjects[i];
            if (!pooled.IsDestroyed && !pooled.activeSelf) return pooled;
        }
        return Add(null);
    }

    private GameObject Add(Transform? parent)
    {
        var make = createObject ?? throw new InvalidOperationException($"{gameObject.name}: the pool has nothing to make its objects with.");
        var copy = make(parent);
        copy.SetActive(false);
        pooledObjects.Add(copy);
        return copy;
    }
}
