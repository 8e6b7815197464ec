using System.Collections;

namespace IdleArcher.Engine;

/// <summary>
/// Base of every scripted component. Lifecycle: Awake (once, when first active), OnEnable, Start (once, before the
/// first Update), Update / FixedUpdate / LateUpdate while active and enabled, OnDisable, OnDestroy.
/// Within a scene load every Awake runs before any Start.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal bool awaitingSceneAwake;
    internal BehaviourHooks hooks = null!;
    internal long creationOrder;
    /// <summary>The run lists this behaviour is in, one bit each.</summary>
    internal byte runLists;

    /// <summary>Whether this behaviour runs; an inactive object runs none of its behaviours.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            Runtime.Current.OnActivityChanged(this);
        }
    }

    /// <summary>Active and enabled: the state in which callbacks run.</summary>
    public bool isActiveAndEnabled => enabledFlag && gameObject.activeInHierarchy && !IsDestroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    /// <summary>Starts a routine; it runs at once up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);
    public void StopCoroutine(Coroutine? handle) { if (handle != null) Runtime.Current.Routines.Stop(handle); }
    public void StopAllCoroutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls the parameterless method of that name after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(string methodName, float seconds) => Runtime.Current.Invokes.Schedule(this, methodName, seconds, -1);
    public void InvokeRepeating(string methodName, float seconds, float repeatRate) => Runtime.Current.Invokes.Schedule(this, methodName, seconds, repeatRate);
    /// <summary>Cancels every pending call of that name on this behaviour.</summary>
    public void CancelInvoke(string methodName) => Runtime.Current.Invokes.Cancel(this, methodName);
    public void CancelInvoke() => Runtime.Current.Invokes.Cancel(this, null);
    public bool IsInvoking(string methodName) => Runtime.Current.Invokes.IsPending(this, methodName);
    public bool IsInvoking() => Runtime.Current.Invokes.IsPending(this, null);

    internal override void OnHierarchyActiveChanged(bool active) => Runtime.Current.OnActivityChanged(this);
}
