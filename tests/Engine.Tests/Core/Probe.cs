/*
 * Gives the lifecycle tests an observable behaviour: callbacks write "name.Callback" lines to the
 * static CallLog, which tests filter by object name or by ending.
 */
namespace IdleArcher.Engine.Tests;

/// <summary>Writes each lifecycle callback to <see cref="CallLog"/>; <see cref="OnUpdate"/> lets a test act inside Update.</summary>
public class Probe : Behaviour
{
    public Action<Probe>? OnUpdate;
    public int Updates;

    protected override void Awake() => CallLog.Add(name + ".Awake");
    protected override void OnEnable() => CallLog.Add(name + ".OnEnable");
    protected override void Start() => CallLog.Add(name + ".Start");

    protected override void Update()
    {
        // Counts and logs before calling the hook, so the hook sees the current update's number
        // and an exception from it loses neither.
        Updates++;
        CallLog.Add(name + ".Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => CallLog.Add(name + ".LateUpdate");
    protected override void OnDisable() => CallLog.Add(name + ".OnDisable");
    protected override void OnDestroy() => CallLog.Add(name + ".OnDestroy");
}
