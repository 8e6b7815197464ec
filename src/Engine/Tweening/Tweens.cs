namespace IdleArcher.Engine;

/// <summary>Entry points for tweens that are not tied to one engine property.</summary>
public static class Tweens
{
    /// <summary>
    /// Tweens a float from its value at start to <paramref name="to"/>. The tween dies with <paramref name="target"/>
    /// when given, else with the setter's object when that is a component.
    /// </summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration, object? target = null) =>
        new ValueTween(getter, setter, to, duration, target);

    /// <summary>An empty sequence, ready for Append / Join / Insert.</summary>
    public static Sequence Sequence() => new();
}
