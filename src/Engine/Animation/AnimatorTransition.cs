namespace IdleArcher.Engine;

/// <summary>
/// A move from one state (or from any state) to another when every condition holds; with
/// <see cref="hasExitTime"/> it also waits for the current pass to reach its end.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(string? from, string to)
    {
        this.from = from;
        this.to = to;
    }

    /// <summary>The source state; null for any state.</summary>
    public string? from { get; }
    public string to { get; }
    public bool hasExitTime { get; private set; }

    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        conditions.Add(new AnimatorCondition(parameter, value ? ConditionMode.If : ConditionMode.IfNot));
        return this;
    }

    public AnimatorTransition WhenTrigger(string parameter)
    {
        conditions.Add(new AnimatorCondition(parameter, ConditionMode.Trigger));
        return this;
    }

    public AnimatorTransition WhenInt(string parameter, ConditionMode mode, int threshold)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Waits for the source state's pass to finish before moving.</summary>
    public AnimatorTransition AfterExitTime()
    {
        hasExitTime = true;
        return this;
    }
}
