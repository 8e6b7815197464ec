/*
 * Carries a behaviour from registration to removal. Register numbers and lists it, then
 * OnActivityChanged runs its callbacks, at once or, during a scene build, later from AwakePending.
 * Changes of enabled or of the object's activity arrive at OnActivityChanged too, where the awoken
 * and enabledCalled flags stop a callback from being repeated. Destroys wait in destroyQueue until
 * RunFrame calls FlushDestroys, which tears down children before parents and then drops the
 * destroyed behaviours from the lists.
 */
namespace IdleArcher.Engine;

public sealed partial class Runtime
{
    internal void Register(Behaviour b)
    {
        b.hooks = BehaviourHooks.For(b.GetType());
        b.creationOrder = nextCreationOrder++;
        all.Add(b);
        if (b.hooks.HasUpdate) updaters.Reserve();
        if (b.hooks.HasFixedUpdate) fixedUpdaters.Reserve();
        if (b.hooks.HasLateUpdate) lateUpdaters.Reserve();
        if (b is Canvas) canvasBehaviours.Add(b);
        if (Scenes.IsBuilding) { b.awaitingSceneAwake = true; toAwake.Add(b); }
        else OnActivityChanged(b);
    }

    /// <summary>Awakes what a scene builder created, in creation order, once the whole scene exists.</summary>
    internal void AwakePending()
    {
        var batch = toAwake.ToArray();
        toAwake.Clear();
        // All flags are cleared before the first Awake, because OnActivityChanged ignores a
        // waiting behaviour: an Awake that switches on a later one in the batch would otherwise
        // have no effect on it yet.
        foreach (var b in batch) b.awaitingSceneAwake = false;
        foreach (var b in batch) OnActivityChanged(b);
    }

    /// <summary>Brings a behaviour's callbacks in line with its activity: Awake once, then OnEnable / OnDisable.</summary>
    internal void OnActivityChanged(Behaviour b)
    {
        if (b.IsDestroyed || b.awaitingSceneAwake) return;
        var objectActive = b.gameObject.activeInHierarchy;
        if (objectActive && !b.awoken)
        {
            b.awoken = true;
            try { b.CallAwake(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        // Read only after Awake, which may itself have disabled the behaviour or its object;
        // OnEnable is then skipped.
        var shouldRun = b.isActiveAndEnabled;
        if (shouldRun) JoinRunLists(b);
        if (shouldRun && !b.enabledCalled)
        {
            b.enabledCalled = true;
            try { b.CallOnEnable(); }
            catch (Exception e) { Debug.LogException(e); }
            // Start is left to RunStarts. A behaviour toggled before then can be queued twice, but
            // RunStarts skips one that has already started.
            if (!b.started) toStart.Add(b);
        }
        else if (!shouldRun && b.enabledCalled)
        {
            b.enabledCalled = false;
            try { b.CallOnDisable(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        // Only an inactive object stops the routines; disabling just the behaviour leaves them
        // running.
        if (!objectActive) Routines.StopAll(b);
    }

    private void JoinRunLists(Behaviour b)
    {
        if (b.hooks.HasUpdate) updaters.Join(b);
        if (b.hooks.HasFixedUpdate) fixedUpdaters.Join(b);
        if (b.hooks.HasLateUpdate) lateUpdaters.Join(b);
    }

    internal void QueueDestroy(object target) => destroyQueue.Add(target);

    /// <summary>Carries out the destroys asked for this frame (and any their OnDestroy asks for).</summary>
    internal void FlushDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            // Works on a copy, since OnDisable and OnDestroy may queue more; the outer loop takes
            // those up in the same flush.
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject go) DestroyObject(go);
                else if (target is Component c) DestroyComponent(c);
            }
        }
        if (removedSinceCompact > 0) Compact();
    }

    private int removedSinceCompact;

    private void DestroyObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Copied because each destroyed child removes itself from this list.
        foreach (var child in go.transform.Children.ToArray()) DestroyObject(child.gameObject);
        foreach (var c in go.Components.ToArray())
            if (c is not Transform) DestroyComponent(c);
        go.IsDestroyed = true;
        go.transform.IsDestroyed = true;
        var parent = go.transform.parentTransform;
        if (parent != null) parent.children.Remove(go.transform);
        else go.scene.RemoveRoot(go);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            if (b.enabledCalled) { b.enabledCalled = false; Safe(b.CallOnDisable); }
            // A behaviour that was never active gets no OnDestroy, just as it got no Awake.
            if (b.awoken) Safe(b.CallOnDestroy);
            Routines.StopAll(b);
            Invokes.Cancel(b, null);
            removedSinceCompact++;
            if (b.hooks.HasUpdate) updaters.Unreserve();
            if (b.hooks.HasFixedUpdate) fixedUpdaters.Unreserve();
            if (b.hooks.HasLateUpdate) lateUpdaters.Unreserve();
        }
        // Set after the callbacks, so that OnDisable and OnDestroy can still find this component
        // through GetComponent.
        c.IsDestroyed = true;
        c.IsDestroyQueued = true;
        Safe(c.OnDetached);
        c.gameObject.RemoveComponent(c);
    }

    private void Compact()
    {
        // One sweep per flush instead of a list removal per destroyed behaviour; RemoveAll keeps
        // the creation order of the rest.
        all.RemoveAll(IsGone);
        canvasBehaviours.RemoveAll(IsGone);
        removedSinceCompact = 0;
    }

    private static bool IsGone(Behaviour b) => b.IsDestroyed;

    private static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
