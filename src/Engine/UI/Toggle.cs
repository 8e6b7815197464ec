namespace IdleArcher.Engine;

/// <summary>
/// An on/off control; a click flips it. In a <see cref="ToggleGroup"/> turning one on turns the others off, and
/// the one that is on stays on when clicked unless the group allows switching off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool on;
    private ToggleGroup? groupValue;

    /// <summary>Shown while on (enabled / disabled with the state).</summary>
    public Graphic? graphic;

    public UIEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            groupValue?.Unregister(this);
            groupValue = value;
            groupValue?.Register(this);
            if (on) groupValue?.NotifyToggleOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (on && groupValue != null && !groupValue.allowSwitchOff) return;
        isOn = !on;
    }

    protected override void Start() => ShowState();

    internal void Set(bool value, bool notify)
    {
        if (on == value) return;
        on = value;
        if (on) groupValue?.NotifyToggleOn(this);
        ShowState();
        if (notify) onValueChanged.Invoke(on);
    }

    private void ShowState()
    {
        if (graphic != null) graphic.enabled = on;
    }
}
