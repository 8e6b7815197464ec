namespace IdleArcher.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = new();

    /// <summary>Whether the toggle that is on may be clicked off, leaving none on.</summary>
    public bool allowSwitchOff;

    public bool AnyTogglesOn()
    {
        foreach (var t in toggles)
            if (t.isOn) return true;
        return false;
    }

    /// <summary>Turns every other toggle off, each raising its own change.</summary>
    internal void NotifyToggleOn(Toggle chosen)
    {
        foreach (var t in toggles.ToArray())
            if (t != chosen && t.isOn) t.Set(false, notify: true);
    }

    internal void Register(Toggle t) { if (!toggles.Contains(t)) toggles.Add(t); }
    internal void Unregister(Toggle t) => toggles.Remove(t);
}
